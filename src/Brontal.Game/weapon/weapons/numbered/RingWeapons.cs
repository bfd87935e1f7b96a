namespace Brontal;

/// <summary>A cross of four shots.</summary>
public class Weapon1005 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(4);
}

/// <summary>A cross of four thorns.</summary>
public sealed class Weapon1109 : Weapon1005;

/// <summary>A star of eight shots.</summary>
public class Weapon1011 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8);
}

/// <summary>A star of eight thorns.</summary>
public sealed class Weapon1110 : Weapon1011;

/// <summary>A ring of six shots.</summary>
public sealed class Weapon1051 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(6);
}

/// <summary>A ring of six lobs.</summary>
public sealed class Weapon1052 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(6);
}

/// <summary>A ring of twelve shots that burst out and slow.</summary>
public sealed class Weapon1028 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(12);
}

/// <summary>Four shots along the room's diagonals, whichever way the shooter faces.</summary>
public sealed class Weapon1040 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(4, 45f - m_Entity.eulerAngles.Y);
}

/// <summary>A star of eight shots, turned at random.</summary>
public sealed class Weapon1088 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8, GameLogic.Random(0f, 360f));
}

/// <summary>Four shots along the room's rows and columns.</summary>
public sealed class Weapon1100 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        for (int i = 0; i < 4; i++)
        {
            float heading = 90f * i;
            FreeShot(BulletID, m_Entity.position + 0.5f * Utils.GetDirection(heading).WithY(1f), heading);
        }
    }
}

/// <summary>A boss's star of eight shots.</summary>
public class Weapon5010 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8);
}

/// <summary>A boss's star of eight thorns.</summary>
public sealed class Weapon5123 : Weapon5010;

/// <summary>A star of eight shots that halt and then home in.</summary>
public sealed class Weapon5035 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8);
}

/// <summary>A star of eight shots, with a bark.</summary>
public sealed class Weapon5128 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        Ring(8);
    }
}

/// <summary>A star of eight shots, square to the room.</summary>
public sealed class Weapon5038 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Ring(8, -m_Entity.eulerAngles.Y);
}

/// <summary>Three shots, evenly all round.</summary>
public sealed class Weapon5104 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Spread(3, 240f);
}
