namespace Brontal;

/// <summary>A splash of six droplets all round, set square to the way that the splasher faces.</summary>
public sealed class Weapon3051 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(6);
}

/// <summary>A fan of three reed darts.</summary>
public sealed class Weapon3053 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 50f);
}
