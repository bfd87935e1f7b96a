/*
 * These effects react when their owner is hit. The base class ties OnHitted to the owner's event
 * while the effect is installed, and each subclass supplies the answer: sparks, a shimmer or a
 * buff on the source. A subclass that overrides OnInstall or OnUninstall has to call the base
 * version, or the handler is not attached or not removed. The source may be null, so the effects
 * that buff it ask IsAlive first.
 */
namespace Brontal;

/// <summary>An effect that answers each hit that its owner takes.</summary>
public abstract class HurtEffect : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnHitted += OnHitted;

    protected override void OnUninstall() => m_Entity.OnHitted -= OnHitted;

    protected abstract void OnHitted(EntityBase? source, long hit);

    protected static bool IsAlive(EntityBase? attacker) => attacker != null && !attacker.GetIsDead();
}

/// <summary>Each hit shakes eight sparks out of the owner, in a ragged ring.</summary>
public sealed class SkillAlone1052 : HurtEffect
{
    private const int Spark = 3009;
    private const int Count = 8;
    private const float LongestWait = 0.5f;
    private const float Scatter = 30f;

    private readonly ActionBasic action = new();

    protected override void OnInstall()
    {
        base.OnInstall();
        action.Init();
    }

    protected override void OnUninstall()
    {
        // Detached first, so no later hit can add a volley to a runner that is already shut down.
        base.OnUninstall();
        action.DeInit();
    }

    protected override void OnHitted(EntityBase? source, long hit)
    {
        var volley = new ActionBasic.ActionParallel();
        // Headings lie 45 degrees apart: i = 3 gives 3 * 360 / 8 = 135, which the scatter turns
        // into 105 to 165.
        for (int i = 0; i < Count; i++)
            volley.Add(DelayedShot(i * 360f / Count));
        action.AddAction(volley);
    }

    private AIBase.ActionSequence DelayedShot(float heading)
    {
        var shot = new AIBase.ActionSequence { m_Entity = m_Entity };
        shot.AddAction(new ActionBasic.ActionWait { waitTime = GameLogic.Random(0f, LongestWait) });
        // The delegate's body runs after the wait, so position and scatter are worked out at
        // firing, not when the hit lands.
        shot.AddAction(
            new ActionBasic.ActionDelegate
            {
                action = () => Fire(Spark, Chest, heading + GameLogic.Random(-Scatter, Scatter)),
            }
        );
        return shot;
    }
}

/// <summary>After a hit the owner is safe for longer, inside a shimmer. Argument: the added seconds.</summary>
public sealed class SkillAlone1053 : HurtEffect
{
    private float time;

    protected override void OnInstall()
    {
        time = Args.Float(0);
        OwnerData.Modify_HittedInterval(time);
        base.OnInstall();
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        // Takes off what OnInstall added, so time must not change in between.
        OwnerData.Modify_HittedInterval(-time);
    }

    protected override void OnHitted(EntityBase? source, long hit)
    {
        var shimmer = OwnVisual("OnHitted effect :");
        shimmer.SetParentNormal(m_Entity.m_Body.EffectMask);
        // Uses the owner's whole interval, not just the seconds added here.
        shimmer?.GetOrAdd<AutoDespawn>().SetDespawnTime(OwnerData.HittedInterval);
    }
}

/// <summary>Whoever hurts the owner is scalded.</summary>
public sealed class SkillAlone1057 : HurtEffect
{
    private const int ScaldedBuff = 1022;

    protected override void OnHitted(EntityBase? source, long hit)
    {
        if (IsAlive(source))
            GameLogic.SendBuff(source, m_Entity, ScaldedBuff);
    }
}

/// <summary>Whoever hurts the owner gets the debuff that the skill names.</summary>
public sealed class SkillAlone1066 : HurtEffect
{
    private int debuffid;

    protected override void OnInstall()
    {
        // Without a valid whole number the base is not called, so no hit is ever answered.
        if (HasArguments(1) && int.TryParse(Args[0], out debuffid))
            base.OnInstall();
    }

    protected override void OnHitted(EntityBase? source, long hit)
    {
        if (IsAlive(source))
            GameLogic.SendBuff(source, debuffid);
    }
}
