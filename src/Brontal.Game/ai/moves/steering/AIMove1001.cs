namespace Brontal;

/// <summary>Drifts for ever towards where the hero stood, slowing to a halt as it comes to the left of the middle.</summary>
public sealed class AIMove1001(EntityBase entity) : AIMoveBase(entity)
{
    private const float endx = -1f;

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
        m_MoveData.direction = m_MoveData.direction.Normalized * speedFactor;
    }

    protected override void OnEnd() => AIMoveEnd();
}
