namespace Brontal;

public partial class BulletBase
{
    /// <summary>Runs the death delay. It ticks only meanwhile, since most projectiles never have one.</summary>
    private readonly ActionBasic action = new();
    private bool inDeathDelay;

    /// <summary>The registry that handed this projectile out, until it is back.</summary>
    internal BulletManager? owner { get; set; }

    /// <summary>The normal end of a flight: its range or its time has run out.</summary>
    public virtual void overDistance()
    {
        int flight = bulletids;
        PlayDeadSound();
        OnOverDistance();
        if (!IsStill(flight))
            return;
        ShowDeadEffect();
        HitHero(null);
    }

    public void BulletDestroy() => overDistance();

    /// <summary>Ends the flight at a fighter or, with none, in the air.</summary>
    public void HitHero(EntityBase? entity, Collider? o = null)
    {
        ResetChild();
        OnHitHero(entity);
        if (entity != null)
        {
            StickTo(entity.GetKetNode(m_Data.DeadNode));
            if (m_Data.bThroughEntity)
                return;
        }
        BoxEnable(false);
        StopAndHideTrail();
        DeInitDelay(m_Data.DeadDelay);
    }

    /// <summary>Goes back to the pool after some milliseconds of game time.</summary>
    public void DeInitDelay(float deaddelay)
    {
        TrailShow(false);
        if (deaddelay <= 0f)
        {
            DeInit();
            return;
        }
        StopDeathDelay();
        inDeathDelay = true;
        action.Init();
        action.AddActionWaitDelegate(deaddelay / 1000f, DeInit);
    }

    /// <summary>Goes back to the pool at once, with no sound or effect.</summary>
    public void DeInit() => Cache();

    public void CacheLater() => Cache();

    public void BulletCache() => Cache();

    public virtual void Cache()
    {
        if (!InPlay)
            return;
        DeInitData();
        GameLogic.CacheBullet(m_Data.WeaponID, this);
    }

    protected virtual void OnOverDistance() { }

    protected virtual void OnHitHero(EntityBase? entity) { }

    protected virtual void OnDeInit()
    {
        mSeqPool.Clear();
        var cached = OnBulletCache;
        OnBulletCache = null;
        cached?.Invoke();
    }

    /// <summary>A projectile that sticks in a fighter can be destroyed with it.</summary>
    protected override void OnDestroyed()
    {
        mSeqPool.Clear();
        StopDeathDelay();
        StopCatapult();
        owner?.Forget(this);
    }

    protected void StopAndHideTrail()
    {
        bbMoveEnable = false;
        TrailShow(false);
        ShadowShow(false);
    }

    private void DeInitData()
    {
        bInit = false;
        mCondition = null;
        EndBulletLine();
        mHitWall = null;
        OnDeInit();
        StopDeathDelay();
        BoxEnable(false);
        StopAndHideTrail();
        StopCatapult();
    }

    private void StopDeathDelay()
    {
        if (inDeathDelay)
            action.DeInit();
        inDeathDelay = false;
    }

    private void StickTo(Node? place)
    {
        if (place == null)
            return;
        Node.SetParent(place);
        Node.LocalPosition = Vector3.Zero;
    }

    private void PlayDeadSound()
    {
        if (m_Data.DeadSoundID != 0)
            GameLogic.Hold.Sound.PlayBulletDead(m_Data.DeadSoundID, Node.Position);
    }
}
