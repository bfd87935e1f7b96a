namespace Brontal;

/// <summary>Gathers a glow during the wind-up, then fires a beam.</summary>
public class Weapon1024 : WeaponBase
{
    protected int AttackEffect = 1024;

    /// <summary>Where the glow gathers; null for the left hand.</summary>
    protected Node? effectparent;

    /// <summary>The first of the body's extra muzzles, if it has any.</summary>
    protected Node? FirstMuzzle => m_Entity.m_Body.BulletList.FirstOrDefault();

    protected override void OnInstall() => SetCreateEffect(AttackEffect, effectparent);
}

/// <summary>A glow, then a thin beam.</summary>
public sealed class Weapon1025 : Weapon1024;

/// <summary>A glow, then a broad beam.</summary>
public sealed class Weapon1048 : Weapon1024;

/// <summary>A glow, then a cross of four beams.</summary>
public sealed class Weapon1026 : Weapon1024
{
    protected override void OnAttack(params object[] args) => Ring(4);
}

/// <summary>A glow on its crown, then a turning cross of four beams.</summary>
public sealed class Weapon1027 : Weapon1024
{
    private const int bulletcount = 4;

    protected override void OnInit() => effectparent = FirstMuzzle;

    protected override void OnAttack(params object[] args) => Ring(bulletcount);
}

/// <summary>Gathers sparks, then fires one fast shot.</summary>
public class Weapon1074 : Weapon1024
{
    protected override void OnInit() => AttackEffect = 1074;
}

/// <summary>Gathers sparks, then fires one heavy shot.</summary>
public sealed class Weapon1086 : Weapon1074;

/// <summary>A turret's glow, then one shot.</summary>
public sealed class Weapon4004 : Weapon1024
{
    protected override void OnInit() => AttackEffect = 4004;
}

/// <summary>A glow, then three beams from straight ahead round to the right.</summary>
public sealed class Weapon5036 : Weapon1024
{
    protected override void OnAttack(params object[] args) => Fan(0f, 45f, 90f);
}

/// <summary>A glow, then a star of eight, square to the room.</summary>
public sealed class Weapon5133 : Weapon1024
{
    protected override void OnAttack(params object[] args) => Ring(8, -m_Entity.m_AttackCtrl.GetHeroRotate());
}

/// <summary>Shows where its shots will go with lines that grow out to the walls, and vanish as it fires.</summary>
public abstract class WeaponSightedBase(params float[] angles) : Weapon1024
{
    private const int SightEffect = 1066;

    private readonly BulletRedLineCtrls ctrl = new();

    protected override void OnInstall()
    {
        AttackEffect = SightEffect;
        ctrl.Init(m_Entity, angles.Length, angles);
        base.OnInstall();
    }

    protected override void OnUnInstall() => RemoveLines();

    protected void RemoveLines() => ctrl.Deinit();
}

/// <summary>A sniper's line, then one shot along it.</summary>
public sealed class Weapon1066() : WeaponSightedBase(0f)
{
    protected override void OnAttack(params object[] args)
    {
        RemoveLines();
        base.OnAttack(args);
    }
}

/// <summary>Three lines in a wide fork, then a shot along each.</summary>
public class Weapon5073() : WeaponSightedBase(-45f, 0f, 45f)
{
    protected override void OnAttack(params object[] args)
    {
        RemoveLines();
        Spread(3, 90f);
    }
}

/// <summary>The same three lines and shots, with the glow on its crown.</summary>
public sealed class Weapon5074 : Weapon5073
{
    protected override void OnInit() => effectparent = FirstMuzzle;
}
