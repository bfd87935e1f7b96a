/*
 * Takes its course once, from where the target stands at the start, and never steers again; with
 * no target it ends at once.
 */
namespace Brontal;

/// <summary>Runs at where its target stood for so many milliseconds, spraying weaving shots all round.</summary>
public sealed class AIMove1043(EntityBase entity, int time) : SteeredMove(entity)
{
    private const int Shot = 5046;
    private const float ShotInterval = 0.3f;
    private const float ShotHeight = 2f;

    /// <summary>
    /// Holds the moment the move began, not its end: OnUpdate adds the duration to it.
    /// </summary>
    private float Move_NextTime;
    private bool isStart;
    private float movetime;

    protected override void OnInitBase()
    {
        if (CheckEnd())
            return;
        (movetime, isStart, Move_NextTime) = (0f, false, Now);
        SetCourseFor(m_Entity.m_HatredTarget!.position);
    }

    protected override void OnUpdate()
    {
        if (Now >= Move_NextTime + AIBase.Seconds(time))
        {
            End();
            return;
        }
        if (!isStart)
        {
            isStart = true;
            Aim(Course);
            AIMoveStart();
        }
        Spray();
        AIMoving();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        ForceIdle();
    }

    private void Spray()
    {
        movetime += Updater.delta;
        if (movetime < ShotInterval)
            return;
        // Subtracting keeps the remainder: at 0.35 seconds a shot goes off and 0.05 counts towards
        // the next. One tick fires one shot at most.
        movetime -= ShotInterval;
        Fire(Shot, Position + Vector3.UnitY * ShotHeight, GameLogic.Random(0f, 360f));
    }
}
