namespace Brontal;

/// <summary>Walks straight at its target, wherever that goes, for between min and max milliseconds.</summary>
public class AIMove1006(EntityBase entity, int min, int max) : SteeredMove(entity)
{
    protected override void OnInitBase()
    {
        SetHatred();
        if (CheckEnd())
            return;
        Move2Player();
        AIMoveStart();
        ConditionUpdate = GetConditionRandomTime(min, max).IsEnd;
    }

    protected override void OnUpdate()
    {
        if (CheckEnd())
            return;
        Move2Player();
        AIMoving();
    }

    /// <summary>The moment at which to choose another target.</summary>
    protected virtual void SetHatred() { }

    private void Move2Player()
    {
        SetCourseFor(m_Entity.m_HatredTarget!.position);
        Aim(Course);
    }
}

/// <summary>The same chase, by one of the hero's helpers.</summary>
public sealed class AIMove1017(EntityBase entity, int min, int max) : AIMove1006(entity, min, max);
