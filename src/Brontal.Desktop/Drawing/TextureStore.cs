using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>The graphics card's copies of the textures in use. One that has long gone unseen is dropped.</summary>
internal sealed unsafe class TextureStore
{
    private const int FramesKept = 60 * Clock.TicksPerSecond;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, (uint Id, int LastSeen)> copies = [];
    private int frame;

    public void Bind(Texture texture)
    {
        uint id = copies.TryGetValue(texture, out var copy) ? Refresh(texture, copy.Id) : Upload(texture);
        copies[texture] = (id, frame);
        Rlgl.EnableTexture(id);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
            if (frame - copy.LastSeen > FramesKept && copies.Remove(texture))
                Rlgl.UnloadTexture(copy.Id);
    }

    private static uint Upload(Texture texture)
    {
        uint id;
        fixed (byte* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        texture.TakeDirtyRows();
        texture.ReleasePixels();
        Reduce(texture, id);
        int shrinking = texture.Mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    private static uint Refresh(Texture texture, uint id)
    {
        var (first, end) = texture.TakeDirtyRows();
        if (end <= first)
            return id;
        fixed (byte* rows = &texture.Pixels[first * texture.Width * Texture.BytesPerPixel])
            Rlgl.UpdateTexture(id, 0, first, texture.Width, Math.Min(end, texture.Height) - first, Format, rows);
        Reduce(texture, id);
        return id;
    }

    private static void Reduce(Texture texture, uint id)
    {
        int levels;
        if (texture.Mipmapped)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
    }
}
