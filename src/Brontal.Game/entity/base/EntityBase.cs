namespace Brontal;

/// <summary>A fighter: the hero, a monster, a boss, a companion, a part body or a turret. It sits on the root node.</summary>
[ClassFamily("Entity")]
public partial class EntityBase : Component
{
    public const int HeroBarEffect = 1200007;

    public string ClassName = "";

    /// <summary>The character id.</summary>
    public int ClassID;
    public int HPSliderID = HeroBarEffect;

    // These exist from Init on.
    public Character_Char m_Data { get; set; } = null!;
    public EntityData m_EntityData { get; set; } = null!;
    public AnimatorBase m_AniCtrl { get; set; } = null!;
    public MoveControl m_MoveCtrl { get; set; } = null!;
    public AttackControl m_AttackCtrl { get; set; } = null!;
    public AnimationCtrlBase mAniCtrlBase { get; set; } = null!;
    public BodyMask m_Body { get; set; } = null!;

    public HitEdit? m_HitEdit;
    public HpSlider? m_HPSlider;

    /// <summary>It was summoned. The spawner sets this before <see cref="Init"/>.</summary>
    public bool bCall;

    public readonly ActionBasic mAction = new();

    protected EntityState m_State;
    private EntityType m_Type;
    private EntityBase? m_HatredTargetP;

    /// <summary>Game seconds by the fighter's own clock, which stands still while it is stunned.</summary>
    public float AliveTime { get; protected set; }

    /// <summary>The model. It carries the facing: the root node is never turned.</summary>
    public Node? Child { get; private set; }

    public bool IsElite { get; private set; }
    public EntityState State => m_State;
    public bool IsSelf => ReferenceEquals(GameLogic.Self, this);
    public Body rigid => field ??= Node.Require<Body>();

    /// <summary>The node's name as it was at the first read.</summary>
    public string _name => field ??= Node.Name;

    public EntityType Type
    {
        get
        {
            if (m_Type == EntityType.Invalid)
                SdkManager.Crash_Report("EntityBase.cs", "EntityType Invalid " + Node.Name);
            return m_Type;
        }
    }

    /// <summary>Whom it is after. A dead monster gives way to the nearest enemy; a dead hero stays, as he may rise.</summary>
    public EntityBase? m_HatredTarget
    {
        get => CanBeHated(m_HatredTargetP) ? m_HatredTargetP : m_HatredTargetP = GameLogic.FindTarget(this);
        set
        {
            if (IsSelf || CanBeHated(value))
                m_HatredTargetP = value;
        }
    }

    protected virtual string ModelPath => "Game/Player/player";

    public void SetElite(bool value) => IsElite = value;

    /// <summary>Whatever a boss room starts with counts as a boss.</summary>
    public void SetRoomType(RoomGenerateBase.RoomType type)
    {
        if (!bCall)
            SetEntityDivide(type);
    }

    public void SetEntityDivide(RoomGenerateBase.RoomType type)
    {
        if (type == RoomGenerateBase.RoomType.eBoss)
            SetEntityType(EntityType.Boss);
    }

    public void SetEntityType(EntityType type)
    {
        m_Type = type;
        UpdateName();
    }

    public void UpdateName() =>
        Node.Name = $"Entity_{m_Type}_{m_Data?.CharID.ToString() ?? _name}_{GameLogic.Random(1000, 9999)}";

    /// <summary>Told of every shooter that hits. No fighter bears a grudge.</summary>
    public void AddHatredTarget(EntityBase? entity) { }

    public void CurrentHPUpdate() { }

    protected override void OnTick()
    {
        if (!GameLogic.Paused)
            UpdateProcess(Updater.delta);
    }

    protected override void OnFixedTick()
    {
        if (!GameLogic.Paused)
            UpdateFixed();
    }

    protected virtual void UpdateProcess(float delta)
    {
        if (m_EntityData == null)
            return;
        if (!m_EntityData.IsDizzy())
            AliveTime += Updater.delta;
        UpdateChallengeHide();
        UpdateDead();
    }

    protected virtual void UpdateFixed() { }

    private static bool CanBeHated(EntityBase? entity) => entity != null && (!entity.GetIsDead() || entity.IsSelf);
}
