namespace Brontal;

/// <summary>The part of a hit that tells the target which projectile dealt it.</summary>
public sealed class HitBulletStruct
{
    public Weapon_weapon weapon = null!;
    public BulletBase bullet = null!;
}
