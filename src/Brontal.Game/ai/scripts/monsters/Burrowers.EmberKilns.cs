namespace Brontal;

/// <summary>Clinker Mole: burrows, comes up within two cells of the hero, and throws a ring of burrs.</summary>
public sealed class AI3045 : AIGroundBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1027(m_Entity, range: 2), GetActionAttacks(OwnWeapon, 500, 500));
}
