using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>
/// Gives meshes smooth edges: they are drawn apart at twice the size, and laid onto the window with their depth.
/// Multisampling the whole window instead would more than double the cost of every sprite where there is no graphics card.
/// </summary>
internal sealed unsafe class MeshLayer
{
    private readonly MeshDrawer meshes = new();
    private readonly QuadDrawer quads = new();
    private readonly CoveredTiles tiles = new();
    private readonly ShaderProgram overlay = ShaderProgram.WithDepth();
    private readonly uint frame = Rlgl.LoadFramebuffer();
    private (uint Color, uint Depth) textures;
    private Vector2 size;

    /// <summary>How many pieces of <see cref="Rehearse"/> have run.</summary>
    private int rehearsed;

    /// <summary>Whether the piece that made the colour left the depth to the next.</summary>
    private bool depthDue;

    /// <summary>The low picture quality asks for a small screen, and gives up the smooth edges for speed.</summary>
    private static int Enlargement => GameLogic.Resolution.Width < GameLogic.DesignWidth ? 1 : 2;

    /// <param name="pixels">The size of the virtual screen in the window.</param>
    /// <param name="afresh">Whether the meshes drawn so far are to hide nothing of these.</param>
    /// <returns>The number of draw calls made.</returns>
    public int Paint(ReadOnlySpan<MeshDraw> draws, Vector2 pixels, bool afresh)
    {
        if (size != pixels * Enlargement)
            Resize(pixels * Enlargement);
        tiles.Cover(draws);
        var whole = new Rect(Vector2.Zero, size);
        Rlgl.EnableFramebuffer(frame);
        ListDrawer.SetViewport(whole);
        if (!afresh)
        {
            ListDrawer.SetClip(tiles.Bounds, whole);
            Rlgl.DisableDepthMask();
        }
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthMask();
        int calls = meshes.Draw(draws);
        Rlgl.DisableFramebuffer();
        return calls;
    }

    /// <summary>
    /// Does one piece of what the first frame that shows a model would otherwise do at once, some tens of milliseconds
    /// where the processor draws: it makes the layer's colour and then its depth, writing each once, and paints and
    /// then lays on an unseen triangle, which compiles the renderer's own code for its two programs. It leaves the
    /// window as it was, but for the depth under the triangle.
    /// </summary>
    /// <param name="pixels">The part of the window that the virtual screen is stretched over, y up.</param>
    /// <returns>False once nothing is left to do.</returns>
    public bool Rehearse(Rect pixels)
    {
        switch (rehearsed++)
        {
            case 0:
                depthDue = size != pixels.Size * Enlargement;
                if (depthDue)
                {
                    MakeColour(pixels.Size * Enlargement);
                    Clear();
                }
                return true;
            case 1:
                if (depthDue)
                {
                    MakeDepth();
                    Clear();
                }
                return true;
            case 2:
                // As the list's batches of meshes leave it.
                Rlgl.EnableDepthTest();
                Rlgl.EnableDepthMask();
                Rlgl.DisableScissorTest();
                Paint([Unseen], pixels.Size, afresh: true);
                return true;
            case 3:
                ListDrawer.SetViewport(pixels);
                ListDrawer.SetClip(tiles.Bounds, pixels);
                Show();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A clear triangle in the corner, which paints nothing but depth.</summary>
    private static MeshDraw Unseen =>
        new(
            new Engine.Mesh(
                [
                    new(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Engine.Color.White, Glows: false),
                    new(Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX, Engine.Color.White, Glows: false),
                    new(Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitX, Engine.Color.White, Glows: false),
                ],
                [0, 1, 2]
            ),
            Matrix4x4.CreateScale(4f),
            new(),
            Opacity: 0f
        );

    /// <summary>Lays what was last painted onto the window.</summary>
    /// <returns>The number of draw calls made.</returns>
    public int Show()
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.DepthSlot);
        Rlgl.EnableTexture(textures.Depth);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textures.Color);
        overlay.Use();
        quads.BeginList();
        return quads.Draw(tiles.Quads, 0, tiles.Quads.Length);
    }

    private void Resize(Vector2 wanted)
    {
        MakeColour(wanted);
        MakeDepth();
    }

    private void MakeColour(Vector2 wanted)
    {
        Rlgl.UnloadTexture(textures.Color);
        size = wanted;
        textures.Color = Rlgl.LoadTexture(null, (int)size.X, (int)size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        // A pixel of the window lies where four of these meet, so one blended look averages them.
        Rlgl.TextureParameters(textures.Color, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(textures.Color, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Attach(textures.Color, FramebufferAttachType.ColorChannel0);
    }

    private void MakeDepth()
    {
        Rlgl.UnloadTexture(textures.Depth);
        textures.Depth = Rlgl.LoadTextureDepth((int)size.X, (int)size.Y, false);
        Attach(textures.Depth, FramebufferAttachType.Depth);
    }

    /// <summary>The renderer lays its pictures' memory out only as they are first written to.</summary>
    private void Clear()
    {
        Rlgl.EnableFramebuffer(frame);
        ListDrawer.SetViewport(new(Vector2.Zero, size));
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(frame, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
