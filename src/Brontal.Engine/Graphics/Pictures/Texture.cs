namespace Brontal.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, opacity), premultiplied, the top row first.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]>? source;
    private byte[]? pixels;
    private Task<byte[]>? making;

    /// <summary>The host holds its own copy, so that making the pixels ahead again would be wasted.</summary>
    private bool handedOver;
    private (int First, int End) dirtyRows;

    /// <summary>A clear texture to write into.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>A texture whose pixels are made only when somebody looks, so that it costs nothing with no window.</summary>
    public Texture(int width, int height, Func<byte[]> source)
        : this(width, height) => this.source = source;

    /// <summary>
    /// Whether <see cref="Prepare"/> makes anything: only once a window shows textures. With none, pixels that nobody
    /// looks at would only cost time and memory.
    /// </summary>
    public static bool MadeAhead { get; set; }

    /// <summary>For plain colour.</summary>
    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it is drawn much smaller than it is, and needs reduced copies to stay smooth.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>After writing here, call <see cref="MarkDirty"/>.</summary>
    public byte[] Pixels => pixels ??= TakeMade() ?? source?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>
    /// Starts making the pixels on another thread, for a texture that will soon be shown and is slow to make, so that
    /// the frame that shows it need not wait. Its source must then be safe to run off the main thread.
    /// </summary>
    public void Prepare()
    {
        if (MadeAhead && source != null && pixels is null && making is null && !handedOver)
            making = Task.Run(source);
    }

    private byte[]? TakeMade()
    {
        var made = making;
        making = null;
        return made?.GetAwaiter().GetResult();
    }

    /// <summary>Texture coordinates for a block of pixels counted from the top left; its Min is the block's lower left.</summary>
    public Rect UvOf(float x, float y, float width, float height) =>
        new(x / Width, (y + height) / Height, width / Width, -height / Height);

    /// <summary>Notes that some rows have changed.</summary>
    public void MarkDirty(int firstRow, int rows) =>
        dirtyRows =
            dirtyRows.End == 0
                ? (firstRow, firstRow + rows)
                : (Math.Min(dirtyRows.First, firstRow), Math.Max(dirtyRows.End, firstRow + rows));

    /// <summary>For the host: the rows that changed since it last asked.</summary>
    public (int First, int End) TakeDirtyRows()
    {
        var rows = dirtyRows;
        dirtyRows = default;
        return rows;
    }

    /// <summary>For the host, once it has its own copy: frees the pixels if they can be made again.</summary>
    public void ReleasePixels()
    {
        handedOver = true;
        if (source != null)
            pixels = null;
    }
}
