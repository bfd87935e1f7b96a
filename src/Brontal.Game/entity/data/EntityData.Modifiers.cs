namespace Brontal;

// What skills and buffs switch on. Each source adds to a count and later takes its share back.
public sealed partial class EntityData
{
    public int InvincibleCount;
    public int MissHP_Count;
    public int mBabyResistBulletCount;

    /// <summary>Extra spins of the wheel of fortune.</summary>
    public int TurnTableCount;

    /// <summary>Seconds after a loss during which it cannot be hit again.</summary>
    public float HittedInterval;

    /// <summary>A factor on the speed of its own projectiles.</summary>
    public float BulletSpeed = 1f;

    /// <summary>The share of the damage that the second hit of each hit deals.</summary>
    public float mHitCreate2Percent;

    /// <summary>Its latest projectile, for the line that joins it to the next.</summary>
    public BulletBase? mLastBullet;

    private int mFlyStoneCount;
    private int mFlyWaterCount;
    private int mBulletScaleCount;
    private int mOnlyDemonCount;
    private int mFrontShieldCount;
    private int mLight45;
    private int mBulletSpeedHittedCount;
    private float mBulletSpeedHitted = 1f;
    private float mBulletSpeedHittedTime;
    private float mBulletSpeed1Ratio = 1f;
    private float mBulletSpeed1Range;

    public int BulletThroughCount { get; private set; }
    public int BulletLineCount { get; private set; }
    public int BulletSputter { get; private set; }
    public int HitCreate2 { get; private set; }
    public int ThroughEnemy { get; private set; }

    /// <summary>The share of its damage that a projectile keeps after piercing.</summary>
    public float ThroughRatio { get; private set; } = 1f;

    /// <summary>The attack bonus at no health; at full health there is none.</summary>
    public float HP2AttackRatio { get; private set; }

    public void Modify_FlyStone(int count)
    {
        mFlyStoneCount += count;
        m_Entity.SetFlyStone(IsFlyStone());
    }

    public bool IsFlyStone() => mFlyStoneCount > 0;

    public void Modify_FlyWater(int count)
    {
        mFlyWaterCount += count;
        m_Entity.SetFlyWater(IsFlyWater());
    }

    public bool IsFlyWater() => mFlyWaterCount > 0;

    public void Modify_Invincible(bool value) => InvincibleCount += value ? 1 : -1;

    public bool GetInvincible() => InvincibleCount > 0;

    /// <summary>True hides the health bar.</summary>
    public void Modify_MissHP(bool value)
    {
        bool wasHidden = GetMissHP();
        MissHP_Count += value ? 1 : -1;
        if (m_Entity.m_HPSlider != null && wasHidden != GetMissHP())
            m_Entity.m_HPSlider.ShowHP(wasHidden);
    }

    public bool GetMissHP() => MissHP_Count > 0;

    public void Modify_BulletThroughCount(int count) => BulletThroughCount += count;

    public void Modify_BulletLineCount(int count) => BulletLineCount += count;

    public bool GetBulletLine() => BulletLineCount > 0;

    public void Modify_ButtetSputter(int count) => BulletSputter += count;

    public void Modify_BulletScale(int count) => mBulletScaleCount += count;

    public bool GetBulletScale() => mBulletScaleCount > 0;

    public void Modify_OnlyDemon(int count) => mOnlyDemonCount += count;

    public bool GetOnlyDemon() => mOnlyDemonCount > 0;

    public void Modify_BabyResistBullet(int count)
    {
        bool resisted = GetBabyResistBullet();
        mBabyResistBulletCount += count;
        if (resisted != GetBabyResistBullet())
            BabyResistBullet(!resisted);
    }

    public bool GetBabyResistBullet() => mBabyResistBulletCount > 0;

    public void Modify_FrontShield(int count) => mFrontShieldCount += count;

    public bool GetFrontShield() => mFrontShieldCount > 0;

    public void Modify_Light45(int count) => mLight45 += count;

    public bool GetLight45() => mLight45 > 0;

    public void Modify_TurnTableCount(int value) => TurnTableCount += value;

    public void Modify_HittedInterval(float value) => HittedInterval += value;

    public void Modify_HitCreate2(int count, float percent)
    {
        HitCreate2 += count;
        mHitCreate2Percent = percent;
    }

    /// <summary>The first source's ratio holds until the last is gone.</summary>
    public void Modify_ThroughEnemy(int count, float ratio)
    {
        ThroughEnemy += count;
        if (count > 0 && ThroughEnemy == 1)
            ThroughRatio = ratio;
        else if (count < 0 && ThroughEnemy == 0)
            ThroughRatio = 1f;
    }

    public void Modify_HP2Attack(float value) => HP2AttackRatio += value;

    public void Modify_BulletSpeed(float value) => BulletSpeed += value;

    /// <summary>Slows enemy projectiles for a time after the fighter is hit.</summary>
    public void Modify_BulletSpeedHitted(int count, float ratio, float time)
    {
        mBulletSpeedHittedCount += count;
        mBulletSpeedHitted += ratio;
        mBulletSpeedHittedTime += time;
    }

    /// <summary>Slows enemy projectiles within a range of the fighter.</summary>
    public void Modify_BulletSpeedRatio(float ratio, float range) =>
        (mBulletSpeed1Ratio, mBulletSpeed1Range) = (ratio, range);

    /// <summary>What this fighter does to the speed of an enemy's projectile.</summary>
    public float GetBulletSpeedRatio(BulletBase bullet)
    {
        float factor = 1f;
        if (mBulletSpeed1Range > 0f && Vector3.Distance(bullet.Node.Position, m_Entity.position) < mBulletSpeed1Range)
            factor *= mBulletSpeed1Ratio;
        if (mBulletSpeedHittedCount > 0 && Updater.AliveTime - m_Entity.HittedLastTime < mBulletSpeedHittedTime)
            factor *= mBulletSpeedHitted;
        return factor;
    }
}
