using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>Plays draw lists back on the graphics card, in their own order.</summary>
internal sealed class ListDrawer
{
    private readonly TextureStore textures = new();
    private readonly QuadDrawer quads = new();

    // Made when the first model shows, which spares the first frame a shader and some megabytes.
    private MeshDrawer? meshes;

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
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        quads.BeginList();
        foreach (ref readonly var batch in list.Batches)
        {
            SetDepth(batch);
            SetClip(batch.Clip, pixels);
            if (batch.Texture is { } texture)
            {
                textures.Bind(texture);
                DrawCalls += quads.Draw(batch, list.Vertices);
            }
            else
                DrawCalls += (meshes ??= new()).Draw(list.Meshes.Slice(batch.First, batch.Count));
        }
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

    private static void SetClip(Rect clip, Rect pixels)
    {
        var scale = pixels.Size / Screen.Size;
        var min = Vector2.Round(pixels.Min + clip.Min * scale);
        var size = Vector2.Round(pixels.Min + clip.Max * scale) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
