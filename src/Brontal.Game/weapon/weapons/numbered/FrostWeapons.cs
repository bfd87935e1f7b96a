namespace Brontal;

/// <summary>A fan of three shards.</summary>
public sealed class Weapon3069 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 40f);
}

/// <summary>Two heavy lumps of ice, a little apart.</summary>
public sealed class Weapon3070 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 24f);
}

/// <summary>A shard to either side of the target, from the antlers.</summary>
public sealed class Weapon5075 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 30f);
}

/// <summary>A shard straight at the target, and one wide on either side.</summary>
public sealed class Weapon5076 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 70f);
}
