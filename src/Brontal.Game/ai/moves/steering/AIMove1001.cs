namespace Brontal;

/// <summary>Drifts for ever towards where the hero stood, slowing to a halt as it comes to the left of the middle.</summary>
public sealed class AIMove1001(EntityBase entity) : AIMoveBase(entity)
{
    private const float endx = -1f;

    /// <summary>The least speed, as a share of its own, at which it makes its way out of what stops shots.</summary>
    private const float LeastDriftOverCover = 0.3f;

    /// <summary>How near the middle of the open cell that it makes for it comes before it rests there.</summary>
    private const float ArrivedWithin = 0.05f;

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
        // be won: there it makes for the middle of the nearest open floor, whatever its heading, and rests there.
        // Drifting on along its heading could take it into a wall with the stone still under it. At rest half over a
        // stone, its middle just beside it, it is hardly better off: most arrows from that side graze the stone first.
        if (
            speedFactor < LeastDriftOverCover
            && (Room.StopsShots(Position) || speedFactor == 0f && LeansOnCover())
            && Room.GetNearestOpenToShots(Position, Utils.GetDirection(setOut), out var open)
            && OffsetTo(Room.GetWorldPosition(open)) is var way
            && way.Length() > ArrivedWithin
        )
        {
            angle = Utils.getAngle(way);
            (heading, speedFactor, cameOut) = (Utils.GetDirection(angle), LeastDriftOverCover, true);
        }
        m_MoveData.angle = angle;
        m_MoveData.direction = heading * speedFactor;
    }

    /// <summary>Whether any of its body, as far as its round reaches on either side, is over what stops shots.</summary>
    private bool LeansOnCover()
    {
        float reach = m_Entity.Node.LocalScale.X * m_Entity.GetCollidersSize();
        return Room.StopsShots(Position)
            || Room.StopsShots(Position + new Vector3(reach, 0f, 0f))
            || Room.StopsShots(Position - new Vector3(reach, 0f, 0f))
            || Room.StopsShots(Position + new Vector3(0f, 0f, reach))
            || Room.StopsShots(Position - new Vector3(0f, 0f, reach));
    }

    protected override void OnEnd() => AIMoveEnd();
}
