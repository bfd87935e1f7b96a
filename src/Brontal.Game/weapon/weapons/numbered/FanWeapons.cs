namespace Brontal;

/// <summary>Three shots in a wide fork.</summary>
public class Weapon1004 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-45f, 0f, 45f);
}

/// <summary>Three splitting orbs in a wide fork.</summary>
public sealed class Weapon1085 : Weapon1004;

/// <summary>Three thorns in a wide fork.</summary>
public sealed class Weapon1107 : Weapon1004;

/// <summary>A turret's three shots in a wide fork.</summary>
public sealed class Weapon4006 : Weapon1004;

/// <summary>Three pellets in a wide fork.</summary>
public class Weapon1058 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-45f, 0f, 45f);
}

/// <summary>Three darts in a wide fork.</summary>
public sealed class Weapon1084 : Weapon1058;

/// <summary>Three shots that halt and then home in, laid from right to left.</summary>
public sealed class Weapon1036 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(45f, 0f, -45f);
}

/// <summary>Three shots in a fork.</summary>
public sealed class Weapon1033 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-30f, 0f, 30f);
}

/// <summary>Three shots in a tight fork.</summary>
public sealed class Weapon1059 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(-20f, 0f, 20f);
}

/// <summary>A curling shot ahead and one behind.</summary>
public sealed class Weapon1053 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Fan(0f, 180f);
}

/// <summary>Five shots across the front.</summary>
public class Weapon1010 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 120f);
}

/// <summary>Five thorns across the front.</summary>
public sealed class Weapon1108 : Weapon1010;

/// <summary>Five pellets across the front.</summary>
public sealed class Weapon1103 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(5, 120f);
}

/// <summary>Six shots across the front, with a gap straight ahead.</summary>
public sealed class Weapon1060 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(6, 125f);
}

/// <summary>Two spinning bars, one to either side of the target.</summary>
public sealed class Weapon1093 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(2, 50f);
}

/// <summary>Four shots, with a gap straight ahead.</summary>
public sealed class Weapon1098 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(4, 90f);
}

/// <summary>Four thorns, with a gap straight ahead.</summary>
public sealed class Weapon1111 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(4, 90f);
}

/// <summary>Four shots that appear in an arc two units out.</summary>
public sealed class Weapon1099 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        for (int i = 0; i < 4; i++)
            ShotFromRim(Utils.GetBulletAngle(i, 4, 120f), 2f);
    }
}

/// <summary>A wide fork, never aimed quite the same.</summary>
public sealed class Weapon1101 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 90f, GameLogic.Random(-20f, 20f));
}

/// <summary>Three blobs, sputtered roughly forward.</summary>
public sealed class Weapon1047 : WeaponBase
{
    private const float startoffset = 0.5f;
    private const float rotateoffset = 15f;

    protected override void OnAttack(params object[] args) => Spray(3, startoffset, rotateoffset);
}
