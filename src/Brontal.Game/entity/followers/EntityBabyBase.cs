namespace Brontal;

/// <summary>A companion: it follows its owner through walls and doors, shares his companion bonuses and cannot be hurt.</summary>
public class EntityBabyBase : EntityCallBase
{
    /// <summary>In a new room it appears within this many degrees of straight ahead of its owner.</summary>
    private const float ArrivalSpread = 80f;

    /// <summary>It appears at most a unit from its owner, and no nearer than this, so as not to stand on him.</summary>
    private const float NearestArrival = 0.9f;

    /// <summary>Of its own share of the arc, how much either way it may stray, so that it never meets a neighbour.</summary>
    private const float ArrivalStray = 0.1f;

    public Character_Baby? m_BabyData { get; private set; }

    protected override string ModelPath => "Game/Baby/Baby";

    /// <summary>Where it is flitting to, while it flits, so that the others pick other spots.</summary>
    public Vector3? FlitGoal { get; set; }

    private EntityBase Owner =>
        m_Parent ?? throw new InvalidOperationException("A companion needs an owner before Init.");

    /// <summary>Brings its share of the owner's companion bonuses up to date.</summary>
    public void UpdateAttributes()
    {
        RemoveAlreadyAddAttributes();
        foreach (string text in Owner.m_EntityData.mBabyAttributes)
        {
            m_EntityData.mSelfAttributes.Add(text);
            m_EntityData.ExcuteAttributes(text);
        }
    }

    public void RemoveAlreadyAddAttributes()
    {
        foreach (var bonus in m_EntityData.mSelfAttributes.Select(Goods_goods.GetGoodData))
            m_EntityData.ExcuteAttributes(bonus.goodType, -bonus.value);
        m_EntityData.mSelfAttributes.Clear();
    }

    public void UpdateSkillIds()
    {
        foreach (int skillId in Owner.m_EntityData.mBabySkillIds)
            AddSkill(skillId);
    }

    public override bool SetHitted(HittedData data) => false;

    protected override void OnInit()
    {
        m_BabyData = LocalModelManager.Instance.Character_Baby.GetBeanById(ClassID.ToString());
        InitAttackControl();
        InitControls(m_AttackCtrl);
        GameLogic.Release.Entity.SetBaby(this);
        UpdateAttributes();
        SetCollider(Owner.m_EntityData.GetBabyResistBullet());
        ShowHP(false);
        RemoveColliders();
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        KeepOverFloor();
    }

    protected virtual void InitAttackControl() => m_AttackCtrl = new();

    /// <summary>
    /// Appears in front of its owner, each companion in its own share of the arc by its place in his list, so that
    /// none stands on him or on another.
    /// </summary>
    protected virtual void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        var companions = Owner.m_EntityData.mBabies;
        int count = Math.Max(companions.Count, 1);
        int index = Math.Max(companions.IndexOf(this), 0);
        float share = 2f * ArrivalSpread / count;
        float middle = -ArrivalSpread + share * (index + 0.5f);
        float stray = share * ArrivalStray;
        float angle = middle + GameLogic.Random(-stray, stray);
        float distance = GameLogic.Random(NearestArrival, 1f);
        Node.Position = Owner.position + new Vector3(MathZor.Sin(angle), 0f, MathZor.Cos(angle)) * distance;
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        if (!GetIsDead())
            m_AttackCtrl.UpdateProgress();
    }

    protected override void UpdateFixed()
    {
        if (GetIsDead())
            return;
        m_MoveCtrl.UpdateProgress();
        KeepOverFloor();
    }

    protected override void OnDeInitLogic()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        base.OnDeInitLogic();
    }
}
