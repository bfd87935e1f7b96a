namespace Brontal;

/// <summary>Fires a volley several times over, each with its sound and with a wait after it.</summary>
public abstract class WeaponSalvoBase(int count, float wait, int sound) : WeaponBase
{
    protected override void OnAttack(params object[] args) =>
        Repeat(
            count,
            wait,
            round =>
            {
                PlaySound(sound);
                Volley(round);
            }
        );

    protected abstract void Volley(int round);
}

/// <summary>Two wide forks of three.</summary>
public sealed class Weapon5003() : WeaponSalvoBase(2, 0.3f, VolleySound)
{
    protected override void Volley(int round) => Fan(-45f, 0f, 45f);
}

/// <summary>Five shots in a row; an elite fires five forks.</summary>
public sealed class Weapon5004() : WeaponSalvoBase(5, 0.2f, VolleySound)
{
    protected override void Volley(int round) => Fan(m_Entity.IsElite ? [-30f, 0f, 30f] : [0f]);
}

/// <summary>Three waves of seven lobs from side to side.</summary>
public sealed class Weapon5006() : WeaponSalvoBase(3, 0.2f, SpraySound)
{
    protected override void Volley(int round) => Spread(7, 180f);
}

/// <summary>Three waves of seven heavier lobs from side to side.</summary>
public sealed class Weapon5027() : WeaponSalvoBase(3, 0.2f, SpraySound)
{
    protected override void Volley(int round) => Spread(7, 180f);
}

/// <summary>Five pairs of shots, two cells apart.</summary>
public sealed class Weapon5022() : WeaponSalvoBase(5, 0.12f, VolleySound)
{
    protected override void Volley(int round)
    {
        CreateBulletOverride(Vector3.UnitX);
        CreateBulletOverride(-Vector3.UnitX);
    }
}

/// <summary>Five pairs of shots, one cell apart.</summary>
public sealed class Weapon5067() : WeaponSalvoBase(5, 0.12f, VolleySound)
{
    protected override void Volley(int round)
    {
        CreateBulletOverride(Vector3.UnitX * 0.5f);
        CreateBulletOverride(Vector3.UnitX * -0.5f);
    }
}

/// <summary>Two waves of five across the front.</summary>
public sealed class Weapon5023() : WeaponSalvoBase(2, 0.3f, VolleySound)
{
    protected override void Volley(int round) => Spread(5, 120f);
}

/// <summary>Two waves of five thorns across the front.</summary>
public sealed class Weapon5068() : WeaponSalvoBase(2, 0.3f, VolleySound)
{
    protected override void Volley(int round) => Spread(5, 120f);
}

/// <summary>Five pairs that pass close on either side of the target.</summary>
public sealed class Weapon5024() : WeaponSalvoBase(5, 0.2f, VolleySound)
{
    protected override void Volley(int round) => Fan(-10f, 10f);
}

/// <summary>Five pairs of thorns that pass close on either side of the target.</summary>
public sealed class Weapon5069() : WeaponSalvoBase(5, 0.2f, VolleySound)
{
    protected override void Volley(int round) => Fan(-10f, 10f);
}

/// <summary>Five ragged rings of eight curling shots.</summary>
public sealed class Weapon5026() : WeaponSalvoBase(5, 0.15f, SpraySound)
{
    protected override void Volley(int round)
    {
        for (int i = 0; i < 8; i++)
            CreateBulletOverride(45f * i + GameLogic.Random(-30f, 30f));
    }
}

/// <summary>Five waves of five lobs, by turns from a narrow and a wide mouth.</summary>
public sealed class Weapon5007() : WeaponSalvoBase(5, 0.15f, SpraySound)
{
    protected override void Volley(int round)
    {
        float spacing = round % 2 == 0 ? 0.2f : 0.4f;
        for (int lane = -2; lane <= 2; lane++)
            CreateBulletOverride(Vector3.UnitX * (spacing * lane), 20f * lane);
    }
}
