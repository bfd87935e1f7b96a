namespace Brontal;

/// <summary>A companion: it follows its owner through walls and doors, shares his companion bonuses and cannot be hurt.</summary>
public class EntityBabyBase : EntityCallBase
{
    /// <summary>In a new room it appears within this many degrees of straight ahead of its owner.</summary>
    private const float ArrivalSpread = 80f;

    public Character_Baby? m_BabyData { get; private set; }

    protected override string ModelPath => "Game/Baby/Baby";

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
    }

    protected virtual void InitAttackControl() => m_AttackCtrl = new();

    protected virtual void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        float angle = GameLogic.Random(-ArrivalSpread, ArrivalSpread);
        float distance = GameLogic.Random(0f, 1f);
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
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    protected override void OnDeInitLogic()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        base.OnDeInitLogic();
    }
}
