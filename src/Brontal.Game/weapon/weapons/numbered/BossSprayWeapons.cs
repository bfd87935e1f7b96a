namespace Brontal;

/// <summary>Splutters twenty lobs all over the front.</summary>
public class Weapon5005 : WeaponBase
{
    protected float posoffset = 1f;
    protected int bulletcount = 20;

    protected override void OnAttack(params object[] args)
    {
        PlaySound(SpraySound);
        Spray(bulletcount, posoffset, 90f);
    }
}

/// <summary>Splutters twenty heavier lobs all over the front.</summary>
public sealed class Weapon5025 : Weapon5005;

/// <summary>Splutters fifteen shots from close about its mouth.</summary>
public sealed class Weapon5120 : Weapon5005
{
    protected override void OnInstall() => (posoffset, bulletcount) = (0.5f, 15);
}

/// <summary>Splutters twenty pellets all over the front.</summary>
public sealed class Weapon5087 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(SpraySound);
        Spray(20, 1f, 90f);
    }
}

/// <summary>Five shots across the front that each rebound six times.</summary>
public sealed class Weapon5055 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        for (int i = 0; i < 5; i++)
            Rebounding(CreateBulletOverride(Utils.GetBulletAngle(i, 5, 150f)), 6);
    }
}

/// <summary>Five to seven wild shots that each rebound twice.</summary>
public sealed class Weapon5105 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        for (int left = GameLogic.Random(5, 8); left > 0; left--)
            Rebounding(WildShot(75f), 2);
    }
}

/// <summary>Seven to nine wild shots that each rebound twice.</summary>
public sealed class Weapon5131 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        for (int left = GameLogic.Random(7, 10); left > 0; left--)
            Rebounding(WildShot(75f), 2);
    }
}
