namespace Brontal.Engine;

/// <summary>One world's cameras, and whoever paints the user interface over them.</summary>
public sealed class RenderSystem() : WorldSystem(TickPhase.Presentation)
{
    private readonly SceneGatherer gatherer = new();

    public static RenderSystem Current => World.Current.System<RenderSystem>();

    /// <summary>Draws in screen space after the cameras.</summary>
    public Action<DrawList>? ScreenPainter { get; set; }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Fills <paramref name="list"/> with everything that the world shows now. Changes nothing in the game.</summary>
    public void Gather(DrawList list)
    {
        list.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Background.A > 0f)
                list.Background = camera.Background;
            gatherer.Gather(camera, list);
        }
        list.BeginView(Matrix4x4.Identity);
        ScreenPainter?.Invoke(list);
    }

    protected internal override void Step() { }
}
