namespace Brontal;

/// <summary>Drifts for ever towards where the hero stood, slowing to a halt as it comes to the left of the middle.</summary>
public sealed class AIMove1001(EntityBase entity) : AIMoveBase(entity)
{
    private const float endx = -1f;

    /// <summary>The least speed, as a share of its own, at which it drifts on through what stops shots.</summary>
    private const float LeastDriftOverCover = 0.3f;

    private float startx;

    protected override void OnInitBase()
    {
        Aim(Utils.GetDirection(Utils.getAngle(OffsetTo(GameLogic.Self?.position ?? Position))));
        AIMoveStart();
        startx = m_Entity.Node.LocalPosition.X;
    }

    protected override void OnUpdate()
    {
        AIMoving();
        float left = MathF.Max(m_Entity.Node.LocalPosition.X, endx) - endx;
        float speedFactor = startx == endx ? 0f : left / (startx - endx);
        var heading = m_MoveData.direction.Normalized;
        // It flies over stones, but were it to come to rest in one, no arrow could reach it and the room would never
        // be won: there it drifts on until it is out. It may have been knocked in after its drift had died away and
        // left no heading in the sample, so it takes up the one that it set out on.
        if (speedFactor < LeastDriftOverCover && Room.StopsShots(Position))
            (heading, speedFactor) = (Utils.GetDirection(m_MoveData.angle), LeastDriftOverCover);
        m_MoveData.direction = heading * speedFactor;
    }

    protected override void OnEnd() => AIMoveEnd();
}
