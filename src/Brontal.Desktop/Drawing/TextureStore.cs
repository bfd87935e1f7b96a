using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>
/// The graphics card's copies of the textures in use, which hold the only copy of their pixels. Textures that were
/// prepared ahead are copied a few a frame before they first show; one that has stopped showing, and that nothing has
/// asked for again lately, is soon dropped. What a battle has shown stays until it ends, since its windows (the skill
/// choice, the pause) open again and again, and each copy made anew would stall the frame that shows it.
/// </summary>
internal sealed unsafe class TextureStore
{
    /// <summary>A pause between two screens is shorter; a screen that is closed for longer gives its pictures back.</summary>
    private const int UnseenTicks = 10 * Clock.TicksPerSecond;

    /// <summary>For a painting, such as a room's floor, which takes a tenth of a second to make again.</summary>
    private const int LongUnseenTicks = 60 * Clock.TicksPerSecond;

    /// <summary>How long a copy that was made or asked for ahead waits for what will show it.</summary>
    private const int AheadTicks = 60 * Clock.TicksPerSecond;

    /// <summary>About 20 ms of copying, on a processor that draws the pictures too.</summary>
    private const int AheadBytesAFrame = 24 << 20;

    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly List<Texture> ahead = [];

    /// <summary>
    /// The pixels of copies made since the last collection. Once copied, they are garbage among the large objects, which
    /// the runtime sweeps only in its rare full collections, so that they would otherwise pile up by the hundred megabytes.
    /// </summary>
    private const long CopiedBytesToCollect = 64L << 20;

    private long copiedSinceCollection;

    /// <summary>The frame at which the battle screen last opened, or null while it is closed.</summary>
    private int? battleBegan;

    public TextureStore() =>
        WindowUI.OnInGameWindowOpen += (id, _) =>
        {
            if (id == WindowID.WindowID_Battle)
                battleBegan = Clock.Frame;
        };

    public void Bind(Texture texture)
    {
        var copy = copies.TryGetValue(texture, out var held)
            ? held with
            {
                Id = Refresh(texture, held.Id),
                LastSeen = Clock.Frame,
            }
            : new(Upload(texture), Clock.Frame, Copy.NeverAsked);
        copies[texture] = copy;
        Rlgl.EnableTexture(copy.Id);
    }

    /// <summary>Has the pixels of every texture that a list shows for the first time made side by side, on other threads.</summary>
    public void PrepareNew(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
            if (batch.Texture is { } texture && !copies.ContainsKey(texture))
                texture.Prepare();
    }

    public void EndFrame()
    {
        if (!WindowUI.IsWindowOpened(WindowID.WindowID_Battle))
            battleBegan = null;
        foreach (var (texture, copy) in copies)
            if (IsForgotten(texture, copy) && copies.Remove(texture))
            {
                Rlgl.UnloadTexture(copy.Id);
                texture.Reclaim();
            }
        TakeUpAhead();
        if (copiedSinceCollection > CopiedBytesToCollect)
        {
            copiedSinceCollection = 0;
            // In the background: the frame goes on while the runtime looks for what is still in use.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private bool IsForgotten(Texture texture, Copy copy) =>
        Clock.Frame - copy.LastSeen > (texture.SlowToRemake ? LongUnseenTicks : UnseenTicks)
        && Clock.Frame - copy.LastAsked > AheadTicks
        && !(copy.LastSeen >= battleBegan);

    /// <summary>
    /// Copies textures that were prepared, in order, as far as their pixels are made and the frame can spare, and keeps
    /// for longer those that were asked for again.
    /// </summary>
    private void TakeUpAhead()
    {
        while (Texture.TakeAskedAgain(out var again))
            if (copies.TryGetValue(again, out var held))
                copies[again] = held with { LastAsked = Clock.Frame };
        while (Texture.TakeAhead(out var texture))
            ahead.Add(texture);
        int budget = AheadBytesAFrame;
        for (int i = 0; i < ahead.Count && budget > 0; i++)
        {
            var texture = ahead[i];
            if (!copies.ContainsKey(texture) && !texture.IsMade)
                continue;
            if (!copies.ContainsKey(texture))
            {
                copies[texture] = new(Upload(texture), Copy.NeverSeen, Clock.Frame);
                budget -= texture.ByteCount;
            }
            ahead.RemoveAt(i--);
        }
    }

    private uint Upload(Texture texture)
    {
        if (texture.HasSource)
            copiedSinceCollection += texture.ByteCount;
        uint id;
        if (!texture.Format.IsBlocks())
            fixed (byte* pixels = texture.Pixels)
                id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, texture.Levels);
        else if (!BlockTextures.TryLoad(texture, out id))
            id = LoadUnpacked(texture);
        texture.TakeDirtyRows();
        texture.ReleasePixels();
        int shrinking = texture.Mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    /// <summary>For a card that reads no blocks: the full-size picture, and reduced copies that the card makes.</summary>
    private static uint LoadUnpacked(Texture texture)
    {
        uint id;
        fixed (byte* pixels = BlockCompression.Decode(texture.Pixels, texture.Width, texture.Height, texture.Format))
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        if (texture.Mipmapped)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
        return id;
    }

    private static uint Refresh(Texture texture, uint id)
    {
        var (first, end) = texture.TakeDirtyRows();
        if (end <= first)
            return id;
        fixed (byte* rows = &texture.Pixels[first * texture.Width * Texture.BytesPerPixel])
            Rlgl.UpdateTexture(id, 0, first, texture.Width, Math.Min(end, texture.Height) - first, Format, rows);
        // Only the full-size picture was written to.
        int levels;
        if (texture.Mipmapped)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        return id;
    }

    /// <param name="LastSeen">The frame that last drew it.</param>
    /// <param name="LastAsked">The frame that last took it up as prepared ahead.</param>
    private readonly record struct Copy(uint Id, int LastSeen, int LastAsked)
    {
        public const int NeverSeen = int.MinValue / 2;
        public const int NeverAsked = int.MinValue / 2;
    }
}
