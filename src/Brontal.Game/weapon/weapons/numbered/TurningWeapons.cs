namespace Brontal;

/// <summary>Keeps its owner turning after the target until <see cref="StopTurning"/>.</summary>
public abstract class WeaponTurningBase : WeaponBase
{
    protected override void OnInstall() => Updater.AddUpdate(nameof(WeaponTurningBase), OnUpdate);

    protected override void OnUnInstall() => StopTurning();

    protected void StopTurning() => Updater.RemoveUpdate(nameof(WeaponTurningBase), OnUpdate);

    protected virtual void OnUpdate(float delta)
    {
        if (m_Entity != null && !m_Entity.GetIsDead() && m_Entity.m_HatredTarget is { } target)
            m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(target.position - m_Entity.position));
    }
}

/// <summary>A ragged burst of wild shots that follows the target.</summary>
public abstract class WeaponBurstBase(int bulletcount) : WeaponTurningBase
{
    private const float range = 45f;
    private const float LongestGap = 0.1f;

    protected int bulletcount = bulletcount;

    protected override void OnAttack(params object[] args)
    {
        for (int i = 0; i < bulletcount; i++)
        {
            action.AddActionDelegate(() => WildShot(range));
            action.AddActionWait(GameLogic.Random(0f, LongestGap));
        }
        action.AddActionDelegate(StopTurning);
    }
}

/// <summary>A ragged burst of five that follows the target.</summary>
public class Weapon1090() : WeaponBurstBase(5);

/// <summary>A ragged burst of eight that follows the target.</summary>
public sealed class Weapon1089 : Weapon1090
{
    protected override void OnInit() => bulletcount = 8;
}

/// <summary>A boss's hail of thirty that follows the target.</summary>
public sealed class Weapon5011() : WeaponBurstBase(30);

/// <summary>A boss's ragged burst of eight that follows the target.</summary>
public sealed class Weapon5127() : WeaponBurstBase(8);

/// <summary>Seven wild shots at a steady beat, following the target.</summary>
public sealed class Weapon5044 : WeaponTurningBase
{
    protected override void OnAttack(params object[] args)
    {
        RepeatBetween(7, 0.2f, _ => WildShot(45f));
        action.AddActionDelegate(StopTurning);
    }
}

/// <summary>Aims for half a second, then sends spikes marching out over the ground along some lines.</summary>
public abstract class WeaponGroundLineBase(float stepSeconds, params float[] angles) : WeaponTurningBase
{
    private const float attackprevtime = 0.5f;
    private const int Steps = 5;
    private const float StepLength = 3.5f;

    private float starttime;

    protected override void OnInit() => starttime = Updater.AliveTime;

    protected override void OnUpdate(float delta)
    {
        if (Updater.AliveTime - starttime < attackprevtime)
            base.OnUpdate(delta);
        else
            StopTurning();
    }

    protected override void OnAttack(params object[] args)
    {
        var dirs = Array.ConvertAll(angles, angle => Utils.GetDirection(m_Entity.eulerAngles.Y + angle));
        Repeat(
            Steps,
            stepSeconds,
            step =>
            {
                foreach (var dir in dirs)
                    SetDown(m_Entity.position + dir * (StepLength * (step + 1)), 1);
            }
        );
    }
}

/// <summary>A line of five spikes that marches towards the target.</summary>
public class Weapon5045() : WeaponGroundLineBase(0.07f, 0f);

/// <summary>A line of five geysers that marches towards the target.</summary>
public sealed class Weapon5072 : Weapon5045;

/// <summary>Three lines of five spikes in a wide fork.</summary>
public sealed class Weapon5134() : WeaponGroundLineBase(0.1f, 0f, -45f, 45f);
