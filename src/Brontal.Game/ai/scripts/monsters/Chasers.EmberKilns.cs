namespace Brontal;

/// <summary>Crock Imp: runs the hero down to within six cells and lobs a pot that sets the floor alight.</summary>
public sealed class AI3046 : AIBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1022(m_Entity, nearpos: 6f), GetActionAttackWait(OwnWeapon, 1000));
}

/// <summary>Firebrick Brute: plods after the hero for a while, then fires a fork of heavy burrs from its firebox.</summary>
public sealed class AI3050 : AIBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1018(m_Entity, min: 500, max: 1500), GetActionAttackWait(OwnWeapon, 500));
}
