namespace Brontal;

/// <summary>Drifts for ever towards where the hero stood, slowing to a halt as it comes to the left of the middle.</summary>
public sealed class AIMove1001(EntityBase entity) : AIMoveBase(entity)
{
    private const float endx = -1f;

    /// <summary>The least speed, as a share of its own, at which it makes its way out of what stops shots.</summary>
    private const float LeastDriftOverCover = 0.3f;

    private float startx;

    /// <summary>The heading that it set out on, which it keeps whenever it is not making its way out of cover.</summary>
    private float setOut;

    /// <summary>Whether it has made its way out of cover; the rest of its drift could take it straight back in.</summary>
    private bool cameOut;

    protected override void OnInitBase()
    {
        Aim(Utils.GetDirection(Utils.getAngle(OffsetTo(GameLogic.Self?.position ?? Position))));
        AIMoveStart();
        startx = m_Entity.Node.LocalPosition.X;
        setOut = m_MoveData.angle;
        cameOut = false;
    }

    protected override void OnUpdate()
    {
        AIMoving();
        float left = MathF.Max(m_Entity.Node.LocalPosition.X, endx) - endx;
        float speedFactor = cameOut || startx == endx ? 0f : left / (startx - endx);
        var heading = m_MoveData.direction.Normalized;
        float angle = setOut;
        // It flies over stones, but were it to come to rest in one, no arrow could reach it and the room would never
        // be won: there it makes for the nearest open floor, whatever its heading, and rests once it is out. Drifting
        // on along its heading could take it into a wall with the stone still under it.
        if (
            speedFactor < LeastDriftOverCover
            && Room.StopsShots(Position)
            && Room.GetNearestOpenToShots(Position, Utils.GetDirection(setOut), out var open)
        )
        {
            angle = Utils.getAngle(OffsetTo(Room.GetWorldPosition(open)));
            (heading, speedFactor, cameOut) = (Utils.GetDirection(angle), LeastDriftOverCover, true);
        }
        m_MoveData.angle = angle;
        m_MoveData.direction = heading * speedFactor;
    }

    protected override void OnEnd() => AIMoveEnd();
}
