namespace Brontal;

public partial class BulletBase
{
    private const int SideShotId = 3001;
    private const float SideShotHeight = 1f;
    private const int SplashEffect = 3100042;
    private const float SplashRange = 4f;
    private const float SplashHalfAngle = 90f;
    private const float HitSputter_hitratio = 0.5f;

    /// <summary>Called when the sweep meets a part of the shooter.</summary>
    public Action? OnHitSelf;

    /// <summary>Those that this projectile may not hit, or not again.</summary>
    protected readonly List<EntityBase> mHitList = [];

    /// <summary>What piercing, bouncing and rebounding have left of the damage.</summary>
    private float currentHitRatio = 1f;
    private int mArrowEjectCount;
    private int mArrowEjectMaxCount;

    public void AddCantHit(EntityBase? entity)
    {
        if (entity != null)
            mHitList.Add(entity);
    }

    /// <summary>Hits the fighter that the collider belongs to, if it is an enemy.</summary>
    protected virtual void TriggerExtra(Collider o)
    {
        if (EnemyOf(o) is not { } entity)
            return;
        var load = mBulletTransmit;
        bool bounces = load.attribute.ArrowEject.Enable;
        if (bounces)
            mHitList.Clear();
        if (!m_Data.bMoreHit)
            mHitList.Add(entity);
        bool pierces = load.GetThroughEnemy();
        if (!entity.GetHittedData(this).GetCanHitted())
        {
            if (!m_Data.bThroughEntity && !pierces)
                HitHero(entity, o);
            return;
        }

        int flight = bulletids;
        Hurt(entity, load);
        if (!IsStill(flight))
            return;
        bool bounced = bounces && ExcuteArrowEject(entity);
        if (pierces)
            currentHitRatio *= load.mThroughRatio;
        else if (!bounced)
            HitHero(entity, o);
        OnHitEvent(entity, bulletAngle);
    }

    protected virtual void OnArrowEject(EntityBase nextentity) { }

    private void TriggerEnter1(Collider o)
    {
        int layer = o.Node.Layer;
        if (layer == LayerManager.Bullet2Map || layer == LayerManager.MapOutWall)
            MeetWall(o);
        else if (layer == LayerManager.BulletResist)
            MeetShield(o);
        else
            TriggerExtra(o);
    }

    private void MeetShield(Collider o)
    {
        if (!m_Data.bThroughEntity && o.Node.Get<EntityParentBase>() is { } shield && !shield.IsSelf(m_Entity))
            overDistance();
        TriggerExtra(o);
    }

    private EntityBase? EnemyOf(Collider o)
    {
        if (o.Node.Layer != LayerManager.Player && o.Node.Layer != LayerManager.Fly)
            return null;
        var entity = GameLogic.Release.Entity.GetEntityByChild(o.Node);
        if (entity == null)
            return null;
        if (entity != m_Entity)
            return GameLogic.GetTeam(entity) == team || mHitList.Contains(entity) ? null : entity;
        OnHitSelf?.Invoke();
        return null;
    }

    private HitBulletStruct? payload;

    private void Hurt(EntityBase entity, BulletTransmit load)
    {
        var target_hs = load.GetAttackStruct(bulletscale);
        int damage = Math.Min((int)(currentHitRatio * target_hs.before_hit), -1);
        load.AddDebuffsToTarget(entity);
        // Whoever keeps a hit sees the same projectile and weapon in a kept payload as in a new one.
        if (payload is not { } kept || kept.weapon != m_Data)
            payload = new HitBulletStruct { bullet = this, weapon = m_Data };
        GameLogic.SendHit_Bullet(entity, m_Entity, damage, target_hs.type, payload);
    }

    /// <summary>Leaps on from one enemy towards the next; false if it cannot.</summary>
    private bool ExcuteArrowEject(EntityBase entity)
    {
        if (mArrowEjectCount <= 0 || GameLogic.Release.Entity.FindArrowEject(entity) is not { } next)
            return false;
        OnArrowEject(next);
        float kept = GameConfig.GetArrowEject();
        currentHitRatio *= kept;
        if (mArrowEjectCount == mArrowEjectMaxCount)
            mSpeed *= kept;
        mBulletTransmit.ArrowEjectAction(kept);
        mArrowEjectCount--;
        Node.Position = entity.position.WithY(Node.Position.Y);
        HeadFor(next.position);
        return true;
    }

    private void OnHitEvent(EntityBase entity, float heading)
    {
        // Read first: this projectile may be back in the pool, and come out again as one of its own side shots.
        var (load, swell) = (mBulletTransmit, bulletscale);
        if (load.GetHitCreate2())
            HitCreate2(entity, heading, load.mHitCreate2Percent);
        if (load.GetHitSputter())
            HitSputter(entity, heading, load, swell);
    }

    private void HitCreate2(EntityBase entity, float heading, float ratio)
    {
        for (int i = 0; i < 2; i++)
        {
            var shot = Spawn(SideShotId, entity.position.WithY(SideShotHeight), heading - 90f + i * 180f, clear: false);
            shot?.AddCantHit(entity);
            shot?.mBulletTransmit.AddAttackRatio(ratio);
        }
    }

    private static void HitSputter(EntityBase entity, float heading, BulletTransmit load, float swell)
    {
        if (GameLogic.EffectGet(SplashEffect) is { } splash)
            (splash.Position, splash.Euler) = (entity.position, new Vector3(0f, heading, 0f));
        load.mHitSputter = 0;
        var behind = GameLogic.Release.Entity.GetSectorEntities(entity, SplashRange, heading, SplashHalfAngle, true);
        // The registry refills that list, and a death may make it do so.
        using var targets = Snapshot<EntityBase>.Of(behind);
        foreach (var target in targets.Items)
            GameLogic.SendHit_Skill(
                target,
                MathZor.CeilToInt(HitSputter_hitratio * load.GetAttackStruct(swell).before_hit)
            );
    }
}
