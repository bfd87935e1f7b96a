namespace Brontal.Engine;

/// <summary>Shows the world on the screen, without perspective, looking along its node's +z. Projection needs no window.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5f;

    /// <summary>The layers that it draws.</summary>
    public int LayerMask { get; set; } = ~Layers.Mask("Hide");

    /// <summary>Cameras draw in rising order, all of them below the user interface.</summary>
    public int Order { get; set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The running camera that draws first.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Screen units to a world unit.</summary>
    public float Zoom => Screen.Height / (2f * Size);

    /// <summary>From the world to the screen, with depth in screen units too.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(Zoom)
        * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0f);

    /// <summary>The place on the screen; z is the distance in front of the camera, in world units.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(world - Node.Position);
        return (seen.XY * Zoom + Screen.Size / 2f).WithZ(seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        Node.Position + Node.Rotation.Rotate(((screen.XY - Screen.Size / 2f) / Zoom).WithZ(screen.Z));

    /// <summary>Like <see cref="WorldToScreen"/>, with the screen running from 0 to 1 both ways.</summary>
    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size.WithZ(1f);

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport * Screen.Size.WithZ(1f));

    protected override void OnEnabled()
    {
        var cameras = RenderSystem.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => RenderSystem.Current.Cameras.Remove(this);
}
