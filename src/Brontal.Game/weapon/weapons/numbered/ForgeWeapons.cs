namespace Brontal;

/// <summary>Three hot rivets, snapped from a tong crab's claws.</summary>
public sealed class Weapon3105 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 50f);
}

/// <summary>A fan of five puffs of soot out of a bellows toad's cheeks.</summary>
public sealed class Weapon3112 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 60f);
}

/// <summary>A broad gout of five heavy gobs of slag.</summary>
public sealed class Weapon5119 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 120f);
}
