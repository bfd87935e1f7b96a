namespace Brontal;

// Entering the battle and leaving it. A fighter that splits, and the hero, are told to leave more than once.
public partial class EntityBase
{
    private const int FirstHeroId = 1001;
    private const int LastFriendId = 3000;
    private const long LeastPlausibleHealth = 100;
    private const string DeathEffect = "Effect/Battle/eff_die";

    private bool meshRemoved;

    /// <summary>True from <see cref="DeInitLogic"/> on.</summary>
    public bool HasLeft { get; private set; }

    public static string GetBodyString(string model) => "Game/Models/" + model;

    public void Init(int id)
    {
        ClassID = id;
        m_Data = LocalModelManager.Instance.Character_Char.Require(id);
        UpdateName();
        if (m_Data.Speed == 0)
            rigid.Frozen = true;
        if (m_Type == EntityType.Invalid)
            SetEntityType((EntityType)m_Data.TypeID);

        OnInitBefore();
        CreateParts();
        SetPosition(Node.Position);
        InitCharacter();
        CreateModel();
        if (KeepsToTheFloor)
            ShowOnlyOverFloor();
        OnInit();
        OnInitAfter();
        MissBossHP();
    }

    /// <summary>Removes the fighter outright, with no death to be seen.</summary>
    public void DeInit()
    {
        DeInitLogic();
        DeInitMesh(false);
        OnDeInit();
    }

    /// <summary>Takes the fighter out of the fight, leaving its body where it is.</summary>
    public void DeInitLogic()
    {
        if (HasLeft)
            return;
        HasLeft = true;
        Event_DeInit?.Invoke();
        GameLogic.Release.Entity.RemoveLogic(this);
        m_AttackCtrl?.DeInit();
        m_MoveCtrl?.DeInit();
        m_HitEdit?.DeInit();
        mAction.DeInit();
        if (m_Body != null)
            m_Body.DeInit();
        RemoveHP();
        RemoveWeapon();
        m_EntityData.DeInit();
        m_MoveCtrl?.ResetRigidBody();
        StopRings();
        SetCollider(false);
        RemoveColliders();
        RemoveControllers();
        UnInstallAllSkills();
        RemoveDivideUpdate();
        OnDeInitLogic();
    }

    public void DeInitMesh(bool showeffect)
    {
        if (meshRemoved || IsDestroyed)
            return;
        meshRemoved = true;
        if (showeffect && m_Body != null)
            GameLogic.Release.MapEffect.Get(DeathEffect)?.Position = m_Body.DeadNode.Position;
        m_AniCtrl.DeInit();
        mDeadSeq?.Kill();
        mDeadSeq = null;
        if (m_Body != null)
            m_Body.CacheEffect();
        if (Child != null)
            GameLogic.EntityCache(Child, m_Data.Cache);
        Child = null;
        _position = Node.Position;
        Node.Destroy();
    }

    /// <summary>Before the battle state and the model exist.</summary>
    protected virtual void OnInitBefore() { }

    protected virtual void InitCharacter() => m_EntityData.Init(this, ClassID);

    protected virtual void OnCreateModel() { }

    /// <summary>After the model exists: the place to make the movement and attack controls.</summary>
    protected virtual void OnInit() { }

    /// <summary>When all else is ready.</summary>
    protected virtual void StartInit() { }

    protected virtual void OnDeInitLogic() { }

    protected virtual void OnDeInit() { }

    /// <summary>What the fighter adds to the boss bar.</summary>
    protected virtual long GetBossHP() =>
        throw new InvalidOperationException($"Entity {m_Data.CharID} not achieve [GetBossHP]");

    /// <summary>Says how the health differs from what the tables give for this room.</summary>
    protected string DescribeHealthMismatch(long expected)
    {
        var battle = GameLogic.Hold.BattleData;
        return $"{ClassID}: getmaxhp:{expected} != hp:{m_EntityData.MaxHP} chapter:{battle.BattleStage} "
            + $"roomid:{GameLogic.Release.Mode.GetCurrentRoomID()} Mode:{battle.GetMode()}";
    }

    private void CreateParts()
    {
        m_HitEdit = Node.Get<HitEdit>();
        SdkManager.Crash_Report(m_HitEdit != null, ClassName, " dont have HitEdit!!!");
        m_EntityData = new();
        m_AniCtrl = new();
        mHitCtrl.Init(this);
        AddController<EntityLifeCtrl>();
        AddController<BuffCtrl>();
        mAction.Init();
    }

    private void CreateModel()
    {
        Child = ResourceManager.Instantiate(ChooseModel(), Node);
        Child.ResetPlacement();
        m_Body = Child.Require<BodyMask>();
        CreateHP();
        m_AniCtrl.Init(this);
        OnCreateModel();
    }

    private string ChooseModel() => ModelOf(m_Data, IsSelf);

    /// <summary>The template of a fighter's body: the first hero wears the model of his armour, if it has one.</summary>
    public static string ModelOf(Character_Char row, bool self)
    {
        if (self && row.CharID == FirstHeroId && LocalSave.Instance.Equip_GetCloth() is > 0 and var cloth)
        {
            string dressed = GetBodyString(cloth.ToString());
            if (ResourceManager.TryLoad(dressed))
                return dressed;
        }
        return GetBodyString(row.ModelID);
    }

    private void OnInitAfter()
    {
        m_MoveCtrl?.Start();
        m_AttackCtrl?.Start();
        m_HitEdit?.Init(this);
        m_HPSlider?.Init(this);
        AddInitSkills();
        AliveTime = Updater.AliveTime;
        InitBossHP();
        m_Body.SetEntity(this);
        m_EntityData.InitAfter();
        StartInit();
        if (PlatformHelper.GetLowPhone())
            BattleResourceCreator.Instance.GetEntityShadow(Node);
    }

    private void InitBossHP()
    {
        var battle = GameLogic.Hold.BattleData;
        // Turrets have high ids too, but a room strengthens only its monsters.
        if (this is EntityMonsterBase && ClassID > LastFriendId && battle.mModeData != null)
        {
            long expected = GameLogic.GetMaxHP(this, ClassID);
            if (expected != m_EntityData.MaxHP)
            {
                SdkManager.Crash_Report("BossHP", "EntityBase_Type.InitBossHP " + DescribeHealthMismatch(expected));
                SdkManager.send_event_cheat("maxhpchange1");
            }
        }
        if (m_EntityData.MaxHP < LeastPlausibleHealth)
            SdkManager.send_event_cheat("maxhpchange2");
        if (Type == EntityType.Boss && !bDivide && !bCall)
            battle.AddBossMaxHP(GetBossHP());
    }

    /// <summary>A boss that fights in one piece needs no bar of its own beside the one across the screen.</summary>
    private void MissBossHP()
    {
        if (Type == EntityType.Boss && m_Data.Divide == 0 && DivideID.Length == 0 && !bDivide)
            ShowHP(false);
    }
}
