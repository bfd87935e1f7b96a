namespace Brontal;

/// <summary>Piper Wren: flits to a spot within three cells and pipes a fan of three reed darts.</summary>
public sealed class AI3053 : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1052(m_Entity, range: 3), Shoot(OwnWeapon));
}

/// <summary>Sickle Swift: flits to a spot within four cells and flings a blade that comes back; an elite's is wider.</summary>
public sealed class AI3054 : AIBase
{
    private const int EliteBlade = 1096;

    private int bulletid;

    protected override void OnInitOnce() => bulletid = IsElite ? EliteBlade : OwnWeapon;

    protected override void OnInit() => AddActions(new AIMove1052(m_Entity, range: 4), Shoot(bulletid));
}
