namespace Brontal;

/// <summary>
/// A projectile: it is taken from the pool, started from its row of the weapon table, flies, hits and goes back.
/// Its template decides which subclass it is.
/// </summary>
[ClassFamily(ConstString.BulletClass)]
public partial class BulletBase : PauseObject
{
    /// <summary>The stem of the names of the clips that some projectiles play at their end.</summary>
    public string ClassName = "";

    /// <summary>Called once, when this flight is over and the projectile goes back to the pool.</summary>
    public Action? OnBulletCache;

    protected readonly SequencePool mSeqPool = new();

    /// <summary>The arguments of <see cref="SetArgs"/>.</summary>
    protected float[] mArgs = [];

    /// <summary>Ends the flight when its time is up.</summary>
    protected ConditionBase? mCondition;

    /// <summary>Marks a lightning strike, whose hits must not call down further ones.</summary>
    protected bool bLight45;

    private EntityBase? shooter;
    private BulletTransmit? snapshot;

    /// <summary>Kept from the start of the flight, which may outlast the shooter.</summary>
    private int team;
    private bool bInit;

    public Node mTransform => Node;
    public Node mSceneObject => Node;
    public int BulletID { get; private set; }

    /// <summary>The serial number of this flight.</summary>
    public int bulletids { get; private set; }

    public Weapon_weapon m_Data { get; private set; } = null!;

    /// <summary>The shooter; null if there never was one or it has been destroyed.</summary>
    public EntityBase? m_Entity => shooter != null ? shooter : null;

    /// <summary>What a hit does. A projectile that nobody has armed carries its shooter's bare attack.</summary>
    public BulletTransmit mBulletTransmit => snapshot ??= BulletTransmit.Take(m_Entity, BulletID, clear: true);

    public Node? AttackSoundObj { get; private set; }

    /// <summary>From <see cref="Init"/> until it is back in the pool, which can happen in the middle of its own step.</summary>
    public bool InPlay => bInit && !IsDestroyed;

    /// <summary>Whether going back to the pool may leave other projectiles: not when preloading or clearing a room.</summary>
    protected bool MayLeaveShots => shooter is not null && GameLogic.Release is { Bullet.IsClearing: false };

    public bool GetInit() => bInit;

    public EntityBase? GetEntity() => m_Entity;

    public bool GetLight45() => bLight45;

    /// <summary>The arguments that go with the row's debuff.</summary>
    public float[] GetBuffArgs() => OnGetBuffArg();

    /// <summary>Starts a flight from where the node stands, the way that it faces.</summary>
    public void Init(EntityBase? entity, int BulletID)
    {
        Node.ChangeChildLayerDifferent(LayerManager.Bullet);
        this.BulletID = BulletID;
        bool fresh = m_Data is null;
        m_Data = LocalModelManager.Instance.Weapon_weapon.Require(BulletID);
        // A reused projectile has sounded as it left the pool; a new one had no row then.
        if (fresh && entity != null)
            PlayCreateSound();
        InitModel();
        bulletids = GameLogic.GetBulletID();
        ForgetLastFlight();
        if (m_Data.AliveTime > 0 && m_Data.bCache)
            mCondition = AIMoveBase.GetConditionTime(m_Data.AliveTime);
        bInit = true;
        shooter = entity;
        team = GameLogic.GetTeam(entity);
        ResetChild();
        childMesh?.SetActive(true);
        BoxEnable(!bFlyCantHit);
        ShadowShow(true);
        InitFlight();
        ShowCreateEffect();
        OnInit();
    }

    /// <summary>Arms the projectile.</summary>
    public virtual void SetBulletAttribute(BulletTransmit bullet)
    {
        if (snapshot != bullet)
            snapshot?.Recycle();
        snapshot = bullet;
        foreach (string text in m_Data.Attributes)
            bullet.attribute.Excute(text);
        TrailShow(true);
        UpdateBulletAttribute();
        OnSetBulletAttribute();
    }

    /// <summary>Draws the numbers of rebounds and bounces anew; call it after changing those attributes.</summary>
    public void UpdateBulletAttribute()
    {
        DrawReboundCount();
        mArrowEjectCount = mArrowEjectMaxCount = mBulletTransmit.attribute.ArrowEject.Value;
    }

    public void SetArgs(params float[] args)
    {
        mArgs = args;
        OnSetArgs();
    }

    public void FlyOver() { }

    protected override void OnCreated()
    {
        CollectColliders();
        AwakeInit();
    }

    protected override void OnEnabled()
    {
        if (!bInit)
            PlayCreateSound();
    }

    /// <summary>Once for each pooled object.</summary>
    protected virtual void AwakeInit() { }

    protected virtual void StartInit() { }

    /// <summary>The last step of <see cref="Init"/>.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnSetBulletAttribute() { }

    protected virtual void OnSetArgs() { }

    protected virtual float[] OnGetBuffArg() => [];

    /// <summary>Calls back after some game seconds, unless the projectile has gone back to the pool by then.</summary>
    protected void After(float seconds, Action callback) =>
        mSeqPool.Get().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Another projectile of the same shooter and on the same side.</summary>
    protected BulletBase? Spawn(int id, Vector3 position, float heading, bool clear = true)
    {
        int side = team;
        var child = GameLogic.Release.Bullet.CreateBulletInternal(m_Entity, id, position, heading, clear);
        child?.team = side;
        return child;
    }

    /// <summary>Projectiles evenly spaced around a point, the first along <paramref name="firstHeading"/>.</summary>
    protected void SpawnRing(int id, int count, Vector3 position, float firstHeading, bool clear = true)
    {
        for (int i = 0; i < count; i++)
            Spawn(id, position, firstHeading + 360f / count * i, clear);
    }

    private void PlayCreateSound()
    {
        if (m_Data is { CreateSoundID: not 0 })
            AttackSoundObj = GameLogic.Hold.Sound.PlayBulletCreate(m_Data.CreateSoundID, Node.Position);
    }

    private void ForgetLastFlight()
    {
        HitWallAction = plainWallHit ??= HitWall;
        TriggerTest_TriggerFrame = 0;
        mInitFrameCount = 0;
        mTriggerList.Clear();
        mHitList.Clear();
        currentHitRatio = bulletscale = mSpeedRatio = 1f;
        bShowBullet = true;
        bGetTrackTarget = bExcuteReboundWall = false;
        Target = mTrackTarget = null;
        StopDeathDelay();
    }
}
