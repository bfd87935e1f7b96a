namespace Brontal;

/// <summary>Throws one seed to the spot where its owner means to summon.</summary>
public class WeaponCallBase : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        var seed = CreateBulletOverride();
        seed?.SetTarget(null, 1);
        (seed as BulletCallBase)?.SetEndPos(m_Entity.CallEndPos);
    }
}
