namespace Brontal;

/// <summary>A short lunge and a slash; an elite lunges twice as far.</summary>
public sealed class Weapon1014 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(m_Entity.IsElite ? 4f : 2f, 0.4f, 0.1f);
}

/// <summary>A short lunge and a stab; an elite lunges twice as far.</summary>
public sealed class Weapon1015 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(m_Entity.IsElite ? 4f : 2f, 0.4f, 0.1f);
}

/// <summary>A lunge of four cells and a slash.</summary>
public sealed class Weapon1044 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(4f, 0.4f, 0.1f);
}

/// <summary>A long wait, then a lunge of seven cells.</summary>
public sealed class Weapon1091 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(7f, 0.8f, 0.2f);
}

/// <summary>A boss's lunge across the whole room.</summary>
public sealed class Weapon5032 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(10f, 0.4f, 0.1f);
}

/// <summary>A boss's sudden lunge of eight cells.</summary>
public sealed class Weapon5033 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(8f, 0.2f, 0.1f);
}

/// <summary>A boss's sudden short step and slash.</summary>
public sealed class Weapon5041 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(3.5f, 0.2f, 0.1f);
}

/// <summary>A boss's sudden lunge of five cells.</summary>
public sealed class Weapon5042 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(5f, 0.2f, 0.1f);
}

/// <summary>A boss's lunge of seven cells.</summary>
public sealed class Weapon5070 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(7f, 0.5f, 0.1f);
}

/// <summary>A boss's slower glide of seven cells.</summary>
public sealed class Weapon5097 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(7f, 0.3f, 0.25f);
}

/// <summary>A boss's lunge of eight cells, after a breath.</summary>
public sealed class Weapon5098 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(8f, 0.55f, 0.1f);
}

/// <summary>A boss's long wait, then a lunge across the whole room.</summary>
public sealed class Weapon5099 : WeaponSprintBase
{
    protected override void OnInit() => SetDash(10f, 0.7f, 0.15f);
}

/// <summary>A glint in the hand, then a lunge of eight cells.</summary>
public sealed class Weapon5130 : WeaponSprintBase
{
    private const int Glint = 1066;

    protected override void OnInit()
    {
        SetDash(8f, 0.5f, 0.1f);
        SetCreateEffect(Glint, null);
    }
}

/// <summary>A lunge of nine cells that throws lobs off to both sides on the way.</summary>
public sealed class Weapon5090 : WeaponSprintBase
{
    private const int SideLobId = 5089;
    private const float SideLobDistance = 10f;

    /// <summary>The way between two pairs of lobs.</summary>
    private const float onedis = 2.4f;

    private float alldis;

    protected override void OnInit() => SetDash(9f, 0.6f, 0.1f);

    protected override void OnUpdateMove(float currentdis)
    {
        alldis += currentdis;
        if (alldis < onedis)
            return;
        alldis -= onedis;
        if (m_Entity.m_HatredTarget == null)
            return;
        Lob(1f);
        Lob(-1f);
    }

    private void Lob(float side)
    {
        float heading = m_Entity.eulerAngles.Y + side * (GameLogic.Random(-15, 15) + 90f);
        FreeShot(SideLobId, m_Entity.m_Body.EffectMask.Position, heading)?.SetPosFromTarget(SideLobDistance);
    }
}

/// <summary>A leap of four cells, or five for an elite, and a blow on landing.</summary>
public sealed class Weapon1082 : WeaponSprintBase
{
    private const int LeapCurve = 100025;
    private const int LeapSound = 5100004;
    private const float LeapHeight = 3f;

    private Curve curve = null!;
    private bool airborne;

    protected override void OnInit()
    {
        SetDash(m_Entity.IsElite ? 5f : 4f, 0.4f, 0.2f);
        curve = LocalModelManager.Instance.Curve_curve.GetCurve(LeapCurve);
    }

    protected override void OnUpdateMove(float currentdis)
    {
        if (!airborne)
            GameLogic.Hold.Sound.PlayBattleSpecial(LeapSound, m_Entity.position);
        airborne = percent < 1f;
        m_Entity.SetPosition(m_Entity.position.WithY(curve.Evaluate(percent) * LeapHeight));
    }

    protected override void EndDash()
    {
        base.EndDash();
        if (airborne && m_Entity != null)
            m_Entity.SetPosition(m_Entity.position.WithY(0f));
        airborne = false;
    }
}
