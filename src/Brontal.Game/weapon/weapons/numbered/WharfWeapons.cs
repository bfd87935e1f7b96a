namespace Brontal;

/// <summary>Two gobs of tar, spat a little apart.</summary>
public sealed class Weapon3081 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 20f);
}

/// <summary>A fan of three barbs, flicked from a sail squid's arms.</summary>
public sealed class Weapon3082 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 40f);
}

/// <summary>A broad fan of five gusts out of a windsock's mouth.</summary>
public sealed class Weapon3087 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 80f);
}

/// <summary>A ring of eight feathers, shaken out all round.</summary>
public sealed class Weapon1092 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8);
}

/// <summary>A ring of twelve gusts, spun out all round.</summary>
public sealed class Weapon5110 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(12);
}
