namespace Brontal;

/// <summary>A move that keeps a direction of its own and walks along it, heedless of what is in the way.</summary>
public abstract class SteeredMove(EntityBase entity) : AIMoveBase(entity)
{
    private float Move_NextX;
    private float Move_NextY;

    /// <summary>Along the ground.</summary>
    protected Vector3 Course
    {
        get => new(Move_NextX, 0f, Move_NextY);
        set => (Move_NextX, Move_NextY) = (value.X, value.Z);
    }

    protected static Vector3 RandomDirection() =>
        new Vector3(GameLogic.Random(-1f, 1f), 0f, GameLogic.Random(-1f, 1f)).Normalized;

    /// <summary>Any way will do for a fighter that is standing on the place.</summary>
    protected void SetCourseFor(Vector3 place)
    {
        Course = OffsetTo(place).Normalized;
        if (Course == Vector3.Zero)
            Course = RandomDirection();
    }

    /// <summary>Ends the move if the fighter has nobody to go for.</summary>
    protected bool CheckEnd()
    {
        if (m_Entity.m_HatredTarget == null)
            End();
        return IsEnd;
    }

    protected override void OnEnd() => AIMoveEnd();
}
