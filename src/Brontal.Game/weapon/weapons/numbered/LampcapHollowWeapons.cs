namespace Brontal;

/// <summary>The Parasol Tinker's flick: three drops of ink in a wide fork.</summary>
public sealed class Weapon3077 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-25f, 0f, 25f);
}

/// <summary>The Lumen Stag's shake: a ring of twelve spores, none of them straight at the hero.</summary>
public sealed class Weapon5100 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(12, first: 15f);
}
