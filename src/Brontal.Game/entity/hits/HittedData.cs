namespace Brontal;

/// <summary>How a fighter takes a hit.</summary>
public enum EHittedType
{
    /// <summary>Not at all.</summary>
    eInvincible,
    eNormal,

    /// <summary>On a shield, without flinching.</summary>
    eDefence,
}

/// <summary>A fighter's reaction to one hit.</summary>
public sealed class HittedData
{
    public EHittedType type = EHittedType.eNormal;

    /// <summary>The share of a projectile's damage that gets through.</summary>
    public float hitratio = 1f;

    /// <summary>How strongly the hit knocks back.</summary>
    public float backtatio = 1f;
    public BulletBase? bullet;
    public HitType hittype;

    /// <summary>The projectile's heading; 0 with none.</summary>
    public float angle => bullet != null ? bullet.Node.Euler.Y : 0f;

    public void SetBullet(BulletBase? bullet) => this.bullet = bullet;

    /// <summary>Makes it as a new one is, of that type.</summary>
    public HittedData Reset(EHittedType type = EHittedType.eNormal)
    {
        (this.type, hitratio, backtatio, bullet, hittype) = (type, 1f, 1f, null, default);
        return this;
    }

    public void AddBackRatio(float back) => backtatio *= back;

    public bool GetCanHitted() => type != EHittedType.eInvincible;

    public bool GetPlayHitted() => type != EHittedType.eDefence;
}
