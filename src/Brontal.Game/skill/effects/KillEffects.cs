namespace Brontal;

/// <summary>An effect that answers each kill of its owner and of his allies.</summary>
public abstract class KillEffect : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnMonsterDeadAction += DeadAction;

    protected override void OnUninstall() => m_Entity.OnMonsterDeadAction -= DeadAction;

    protected abstract void DeadAction(EntityBase entity);

    /// <summary>Puts this effect's hit object where a monster lies, until the room ends at the longest.</summary>
    protected void PlaceHitObject(EntityBase entity, params float[] args)
    {
        if (entity == null || OwnVisual(nameof(DeadAction)) is not { } good)
            return;
        good.Position = entity.position;
        SkillAloneAttrGoodBase.Add(m_Entity, good, true, args);
    }
}

/// <summary>Killed monsters blow up, one after another, and hurt those around them.</summary>
public sealed class SkillAlone1023 : KillEffect
{
    private const float Fuse = 0.1f;

    /// <summary>The number of the room being played; the battle's mode says so from the start.</summary>
    public static Func<int> CurrentRoom = static () => 0;

    private readonly ActionBasic action = new();
    private float hitratio;

    protected override void OnInstall()
    {
        hitratio = Args.Float(0);
        base.OnInstall();
        action.Init();
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        action.DeInit();
    }

    protected override void DeadAction(EntityBase entity)
    {
        int room = CurrentRoom();
        action.AddActionWaitDelegate(
            Fuse,
            () =>
            {
                if (room == CurrentRoom())
                    PlaceHitObject(entity, hitratio);
            }
        );
    }
}

/// <summary>Killed monsters burst into a ring of frost that freezes those around them.</summary>
public sealed class SkillAlone1032 : KillEffect
{
    protected override void DeadAction(EntityBase entity) => PlaceHitObject(entity);
}

/// <summary>A killed monster passes a debuff on to those around it. Arguments: range, buff.</summary>
public sealed class SkillAlone1064 : KillEffect
{
    private float range;
    private int debuffid;

    protected override void OnInstall()
    {
        if (HasArguments(2) && GameTools.TryParse(Args[0], out range) && int.TryParse(Args[1], out debuffid))
            base.OnInstall();
    }

    protected override void DeadAction(EntityBase entity) =>
        SendBuffToAll(Entities.GetRoundEntities(entity, range, false), debuffid);
}

/// <summary>Eight splinters fly out of each killed monster.</summary>
public sealed class SkillAlone1029 : SkillAloneBase
{
    private const int Splinter = 3001;
    private const int Count = 8;

    private float percent;

    protected override void OnInstall()
    {
        percent = Args.Float(0);
        m_Entity.OnKillAction += OnKillAction;
    }

    protected override void OnUninstall() => m_Entity.OnKillAction -= OnKillAction;

    private void OnKillAction(EntityBase entity, Vector3 direction)
    {
        float first = Utils.getAngle(direction);
        for (int i = 0; i < Count; i++)
            FireFrom(entity, Splinter, first + i * 360f / Count)?.AddAttackRatio(percent);
    }
}
