namespace Brontal;

/// <summary>The player's fighter: he follows the joystick, shoots when he stands, gathers pickups and takes doors.</summary>
public sealed partial class EntityHero : EntityBase
{
    /// <summary>After a hit, nothing else hurts him for this many seconds.</summary>
    public const float MercySeconds = 0.5f;

    /// <summary>How far his floor ring reaches from his feet. Water stops him before the ring lies over it.</summary>
    public const float RingRadius = 0.44f;

    /// <summary>
    /// Coming up to a pond from the near side his body rises over the water in the picture, so water stops him this much
    /// further back on that side. More would shut the lanes one cell deep between two ponds.
    /// </summary>
    public const float BankReachAhead = 0.2f;

    private const int LevelUpEffect = 3000012;
    private const float FrontShieldRatio = 0.4f;

    private readonly List<LevelUpData> mLevelUps = [];
    private PlayerCharacter_Character mCharacterData = null!;
    private SuperSkillBase? mSuperSkill;

    /// <summary>The ring at his feet; there is none in the bomb arena.</summary>
    public Node? FootDirection { get; set; }

    /// <summary>What pulls pickups in.</summary>
    public Node? Coin_Absorb { get; private set; }

    public void SetCharacterData(PlayerCharacter_Character data) => mCharacterData = data;

    protected override void OnInitBefore() => GameLogic.Release.Entity.SetSelf(this);

    protected override void InitCharacter() => m_EntityData.Init(this, m_Data.CharID);

    protected override void OnCreateModel()
    {
        if (GameLogic.Hold.BattleData.GetMode() != GameMode.eBombArena)
            CreateFootDirection();
    }

    protected override void OnInit()
    {
        m_MoveCtrl = new MoveControlHero();
        m_AttackCtrl = new HeroAttackControl();
        m_MoveCtrl.Init(this);
        m_AttackCtrl.Init(this);
        m_EntityData.HittedInterval = MercySeconds;
        mHitCtrl.SetWaterFootprint(RingRadius, BankReachAhead);
        SetSuperArmor(true);
        Coin_Absorb = Node.Find(nameof(Coin_Absorb));
        m_AttackCtrl.SetRotate(0f);
        OnLevelUp += OnLevelUpEvent;
    }

    protected override void StartInit()
    {
        m_EntityData.InitExp();
        float attackSpeed = m_EntityData.attribute.AttackSpeed.Value;
        m_EntityData.ExcuteAttributes("AttackSpeed%", (long)(attackSpeed * EntityAttributeBase.Whole));
        InitEquipSkills();
        InitWeapon(LocalSave.Instance.GetBattleWeapon());
        InitSkillList();
        if (!GameConfig.bShowTestServer)
            return;
        if (SettingDebug.ThroughWall)
            AddSkillInternal(SettingDebug.ThroughWallSkill);
        if (SettingDebug.ThroughWater)
            AddSkillInternal(SettingDebug.ThroughWaterSkill);
    }

    protected override void OnDeInit() => Reborn_DeadEndInternal();

    protected override void OnDeInitLogic() => DeInitSuperSkill();

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        m_AttackCtrl?.UpdateProgress();
        LetStoneShowThrough(delta);
    }

    protected override void UpdateFixed() => m_MoveCtrl?.UpdateProgress();

    /// <summary>A front shield softens whatever does not come from behind or pierce.</summary>
    protected override HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle)
    {
        bool fromBehind = MathF.Abs(Maths.DeltaAngle(bulletangle, eulerAngles.Y)) < 90f;
        if (m_EntityData.GetFrontShield() && !bulletthrough && !fromBehind)
            (data.type, data.hitratio) = (EHittedType.eDefence, FrontShieldRatio);
        return data;
    }

    /// <summary>Celebrates a level.</summary>
    public void LevelUp()
    {
        GameNode.CameraShake(CameraShakeType.Crit);
        PlayEffect(LevelUpEffect);
    }

    /// <summary>Notes an attribute that he gains at every level from now on.</summary>
    public void ExcuteLevelUpAttributes(string name, long value) => mLevelUps.Add(new(name, value));

    public void OnLevelUpEvent(int level)
    {
        foreach (var (name, value) in mLevelUps)
            m_EntityData.ExcuteAttributes(name, value);
    }

    /// <summary>Puts a skill on the joystick's double tap.</summary>
    public void InitSuperSkill(int skillid)
    {
        JoyEvents.DoubleClick = OnDoubleClick;
        RemoveOldSuperSkill();
        mSuperSkill = SuperSkillClasses.Create(skillid);
        mSuperSkill?.Init(this);
    }

    public void RemoveOldSuperSkill()
    {
        mSuperSkill?.DeInit();
        mSuperSkill = null;
    }

    public void DeInitSuperSkill()
    {
        RemoveOldSuperSkill();
        JoyEvents.DoubleClick = null;
    }

    public void OnDoubleClick()
    {
        if (mSuperSkill is { CanUseSkill: true })
            mSuperSkill.UseSkill();
    }

    private void CreateFootDirection()
    {
        FootDirection = ResourceManager.Instantiate("Game/Player/FootDirection");
        FootDirection.SetParentNormal(Node);
    }

    /// <summary>An attribute that every level brings.</summary>
    public sealed record LevelUpData(string name, long value);
}
