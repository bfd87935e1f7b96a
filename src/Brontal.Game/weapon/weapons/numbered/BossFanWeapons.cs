namespace Brontal;

/// <summary>A fork of three, with a bark.</summary>
public sealed class Weapon5001 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        Fan(-30f, 0f, 30f);
    }
}

/// <summary>A fork of three orbs that each burst into four.</summary>
public sealed class Weapon5050 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 0f, 30f);
}

/// <summary>A fork of three growing beams.</summary>
public sealed class Weapon5056 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 0f, 30f);
}

/// <summary>Five shots across the front, with a bark.</summary>
public sealed class Weapon5002 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        Spread(5, 120f);
    }
}

/// <summary>Seven shots, nearly from side to side.</summary>
public sealed class Weapon5009 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(7, 180f / 7f * 6f);
}

/// <summary>A boss's wide fork of three.</summary>
public sealed class Weapon5124 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-45f, 0f, 45f);
}

/// <summary>Nine shots across the front.</summary>
public sealed class Weapon5018 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(9, 150f);
}

/// <summary>Five shots that lean to the right, with a bark.</summary>
public sealed class Weapon5021 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        Fan(-30f, -10f, 10f, 30f, 50f);
    }
}

/// <summary>Five thorns that lean to the right, with a bark.</summary>
public sealed class Weapon5066 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        Fan(-30f, -10f, 10f, 30f, 50f);
    }
}

/// <summary>A boss's tight fork of three.</summary>
public sealed class Weapon5029 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-25f, 0f, 25f);
}

/// <summary>Five shots across the front that appear a step ahead.</summary>
public sealed class Weapon5071 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 150f);
}

/// <summary>A shot to either side of the target.</summary>
public sealed class Weapon5083 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 60f);
}

/// <summary>Two carriers of crossed beams, one to either side of the target.</summary>
public sealed class Weapon5091 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 30f);
}

/// <summary>A heavy orb to either side of the target.</summary>
public sealed class Weapon5101 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 30f);
}

/// <summary>Two shots, far out to either side.</summary>
public sealed class Weapon5094 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 120f);
}

/// <summary>A fork of three cracks that race across the room.</summary>
public sealed class Weapon5096 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-40f, 0f, 40f);
}

/// <summary>A wide fork of three crescents.</summary>
public sealed class Weapon5115 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 90f);
}

/// <summary>A wide fork of three heavy orbs.</summary>
public sealed class Weapon5117 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 90f);
}

/// <summary>Seven shots from side to side.</summary>
public sealed class Weapon5116 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(7, 180f);
}

/// <summary>A boss's four shots, with a gap straight ahead.</summary>
public sealed class Weapon5118 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(4, 90f);
}

/// <summary>Six shots from side to side, with a gap straight ahead.</summary>
public sealed class Weapon5125 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(6, 180f);
}

/// <summary>Six shots across the front, with a gap straight ahead.</summary>
public sealed class Weapon5129 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(6, 150f);
}

/// <summary>Five shots across the front, never aimed quite the same.</summary>
public sealed class Weapon5088 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 120f, GameLogic.Random(-20f, 20f));
}
