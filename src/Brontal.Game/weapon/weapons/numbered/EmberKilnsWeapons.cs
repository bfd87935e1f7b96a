namespace Brontal;

/// <summary>The Bellows Bat's puff: three shots in a tight fork.</summary>
public sealed class Weapon3042 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-20f, 0f, 20f);
}

/// <summary>The Spark Cricket's three darts, along the three lines that it aimed.</summary>
public sealed class Weapon3043 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 0f, 30f);
}

/// <summary>The Clinker Mole's ring of six burrs, with none straight at its target.</summary>
public sealed class Weapon3045 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(6, first: 30f);
}

/// <summary>The Crock Imp's pot, which sets the floor alight where it lands.</summary>
public sealed class Weapon3046 : Weapon1003;

/// <summary>The Spark Finch's three quick shots in a row.</summary>
public sealed class Weapon3048 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(3, 0.15f, _ => Fan(0f));
}

/// <summary>The Firebrick Brute's three heavy burrs in a fork.</summary>
public sealed class Weapon3050 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 0f, 30f);
}
