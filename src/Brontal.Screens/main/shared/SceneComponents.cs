namespace Brontal.Screens;

/// <summary>Centres a part of a panel, and moves it clear of the screen's notch.</summary>
public sealed class FringeCtrl : Component
{
    protected override void OnStarted() =>
        RectNode.AnchoredPosition = new(0f, RectNode.AnchoredPosition.Y + PlatformHelper.GetFringeHeight());
}

/// <summary>Keeps a target marker unturned, whatever the fighter under it does.</summary>
public sealed class TargetRedCtrl : Component
{
    protected override void OnTick() => Node.Rotation = Quaternion.Identity;
}

/// <summary>A flier that always steers for its target, too slowly to hit it, and so wheels around it.</summary>
public sealed class SeagullFollowController : Component
{
    public float speed = 1f;

    /// <summary>How quickly it turns.</summary>
    public float dampTime = 2f;

    public Node targetTransform = null!;

    /// <summary>How far its aim swings from side to side.</summary>
    public float scatter;

    public float scatterSpeed = 1f;
    public float orthoCamScale = 1f;
    public bool isUseOffset;
    public Vector3 offset;

    /// <summary>Its wings, which beat faster as it climbs and rest as it dives.</summary>
    public ClipPlayer? animator;

    /// <summary>1 when it flies straight down, -1 when straight up.</summary>
    public float Facing => -Node.Up.Y;

    protected override void OnTick()
    {
        var aim = targetTransform.Position + (isUseOffset ? offset * orthoCamScale : Vector3.Zero);
        aim.X += scatter * MathF.Sin(Clock.Time * scatterSpeed);
        var way = aim - Node.Position;
        var wanted = Quaternion.FromEuler(0f, 0f, MathF.Atan2(-way.X, way.Y) * Maths.RadToDeg);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, wanted, Maths.Clamp01(dampTime * Clock.Delta));
        Node.Position += Node.Up * (speed * orthoCamScale * Clock.Delta);
        animator?.Speed = 1f - Facing;
    }
}
