using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>Plays draw lists back on the graphics card, in their own order.</summary>
internal sealed class ListDrawer
{
    private readonly TextureStore textures = new();
    private readonly QuadDrawer quads = new();
    private readonly ShaderProgram plain = ShaderProgram.Plain();
    private readonly ShaderProgram grey = ShaderProgram.Grey();

    // Made as the first battle opens, or when the first model shows, which spares the first frame a shader and some
    // megabytes.
    private MeshLayer? meshes;

    private Rehearsal rehearsal;
    private Task? compiling;

    public ListDrawer() =>
        WindowUI.OnInGameWindowOpen += (id, _) =>
        {
            if (id == WindowID.WindowID_Main)
                compiling ??= Task.Run(MeshDrawer.CompileAhead);
            else if (id == WindowID.WindowID_Battle && rehearsal == Rehearsal.None)
                rehearsal = Rehearsal.Due;
        };

    public int DrawCalls { get; private set; }

    public void BeginFrame(Engine.Color background)
    {
        DrawCalls = 0;
        uint bytes = background.ToRgba32();
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        textures.EndFrame();
    }

    /// <param name="pixels">The part of the window that the virtual screen is stretched over, y up.</param>
    public void Draw(DrawList list, Rect pixels)
    {
        SetViewport(pixels);
        textures.PrepareNew(list.Batches);
        bool depthIsStale = true;
        quads.BeginList();
        foreach (ref readonly var batch in list.Batches)
        {
            SetDepth(batch);
            depthIsStale |= batch.ClearsDepth;
            if (batch.Texture is { } texture)
            {
                SetClip(batch.Clip, pixels);
                textures.Bind(texture);
                (batch.Grey ? grey : plain).Use();
                DrawCalls += quads.Draw(list.Vertices, batch.First, batch.Count);
            }
            else
            {
                DrawMeshes(list.Meshes.Slice(batch.First, batch.Count), batch.Clip, pixels, depthIsStale);
                depthIsStale = false;
            }
        }
    }

    /// <summary>
    /// After a frame's list, in the first frames of the first battle, while its cover shows: a piece of what its first
    /// frame with a model would otherwise do for the first time, all at once. The frame in which the battle opens has
    /// enough of its own.
    /// </summary>
    /// <param name="pixels">As for <see cref="Draw"/>.</param>
    public void Rehearse(Rect pixels)
    {
        switch (rehearsal)
        {
            case Rehearsal.Due:
                rehearsal = Rehearsal.Running;
                break;
            case Rehearsal.Running when meshes is null:
                meshes = new();
                break;
            case Rehearsal.Running:
                if (!meshes.Rehearse(pixels))
                    rehearsal = Rehearsal.Done;
                break;
        }
    }

    public static void SetViewport(Rect pixels) =>
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);

    private void DrawMeshes(ReadOnlySpan<MeshDraw> draws, Rect clip, Rect pixels, bool afresh)
    {
        meshes ??= new();
        rehearsal = Rehearsal.Done;
        Rlgl.DisableScissorTest();
        DrawCalls += meshes.Paint(draws, pixels.Size, afresh);
        SetViewport(pixels);
        SetClip(clip, pixels);
        DrawCalls += meshes.Show();
    }

    private static void SetDepth(in DrawBatch batch)
    {
        if (batch.ClearsDepth)
            ClearDepth();
        if (batch.TestsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (batch.Texture is null)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    private static void ClearDepth()
    {
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void SetClip(Rect clip, Rect pixels)
    {
        var scale = pixels.Size / Screen.Size;
        var min = Vector2.Round(pixels.Min + clip.Min * scale);
        var size = Vector2.Round(pixels.Min + clip.Max * scale) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private enum Rehearsal
    {
        None,
        Due,
        Running,
        Done,
    }
}
