namespace Brontal;

/// <summary>Steps back for half a second, then rams at 14 times its speed at a spot somewhere near its target.</summary>
public class AIMove1009 : RamMove
{
    private const float AimError = 2f;

    public AIMove1009(EntityBase entity)
        : base(entity) => (Move_BackTime, Move_NextDurationTime) = (0.5f, 1.2f);

    protected override float BackSpeedFactor => 1f;
    protected virtual float moveRatio => 14f;

    protected override void Move2Player(EntityBase target)
    {
        var error = new Vector3(GameLogic.Random(-AimError, AimError), 0f, GameLogic.Random(-AimError, AimError));
        SetCourseFor(target.position + error);
    }

    protected override void Ram()
    {
        m_MoveData.direction = Course * moveRatio;
        AIMoving();
        OnSprintUpdate();
    }

    protected virtual void OnSprintUpdate() { }
}

/// <summary>The same ram, by one of the hero's helpers.</summary>
public sealed class AIMove1012(EntityBase entity) : AIMove1009(entity);
