using System.Collections.Concurrent;

namespace Brontal.Engine;

/// <summary>
/// A picture in memory: four bytes a pixel (red, green, blue, opacity), premultiplied, the top row first; or, for one
/// that nothing writes into, in the blocks of its <see cref="Format"/>.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>Prepared textures, in the order that they were asked for, for the host to take up before they show.</summary>
    private static readonly ConcurrentQueue<Texture> Ahead = [];

    /// <summary>Textures that the host holds, asked for again, for the host to keep for longer.</summary>
    private static readonly ConcurrentQueue<Texture> AskedAgain = [];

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

    /// <summary>
    /// Whether it is drawn much smaller than it is, and needs reduced copies to stay smooth. Its pixels then hold the
    /// whole <see cref="MipChain"/>, which its source makes too, so that the host only has to copy them.
    /// </summary>
    public bool Mipmapped { get; init; }

    /// <summary>How <see cref="Pixels"/> holds them. A texture in blocks is only read, never written into.</summary>
    public TextureFormat Format { get; init; }

    /// <summary>Whether its pixels take long to make again, so that the host should keep its copy for longer.</summary>
    public bool SlowToRemake { get; init; }

    /// <summary>Pictures in <see cref="Pixels"/>: the full-size one, and the reduced copies of one that is mipmapped.</summary>
    public int Levels => Mipmapped ? MipChain.Levels(Width, Height) : 1;

    public int ByteCount => MipChain.Bytes(Width, Height, Levels, Format);

    /// <summary>Whether its pixels can be made again, and so are let go once the host holds a copy.</summary>
    public bool HasSource => source != null;

    /// <summary>Whether the pixels are there to be read without waiting.</summary>
    public bool IsMade => pixels != null || making is { IsCompleted: true };

    /// <summary>After writing here, call <see cref="MarkDirty"/>.</summary>
    public byte[] Pixels => pixels ??= TakeMade() ?? source?.Invoke() ?? new byte[ByteCount];

    /// <summary>
    /// Starts making the pixels on another thread, for a texture that will soon be shown and is slow to make, so that
    /// the frame that shows it need not wait. Its source must then be safe to run off the main thread. If the host
    /// holds a copy already, it is asked to keep it for a while longer instead.
    /// </summary>
    public void Prepare()
    {
        if (!MadeAhead || source is null || pixels != null || making != null)
            return;
        if (handedOver)
        {
            AskedAgain.Enqueue(this);
            return;
        }
        making = Task.Run(source);
        Ahead.Enqueue(this);
    }

    /// <summary>For the host: the next texture that was prepared, to copy once <see cref="IsMade"/>.</summary>
    public static bool TakeAhead(out Texture texture) => Ahead.TryDequeue(out texture!);

    /// <summary>For the host: the next texture whose copy it holds that was prepared again.</summary>
    public static bool TakeAskedAgain(out Texture texture) => AskedAgain.TryDequeue(out texture!);

    /// <summary>
    /// The pixels, to read for a moment: those held, or else a fresh copy that nothing keeps, if they can be made again.
    /// A texture that is only read from, such as a page of stamps for paintings, so holds no pixels between readings.
    /// </summary>
    public byte[] ReadPixels() => pixels ?? (source != null && making is null ? source() : Pixels);

    /// <summary>The full-size picture at four bytes a pixel, to read for a moment, as <see cref="ReadPixels"/>.</summary>
    public byte[] ReadRgba() =>
        Format.IsBlocks() ? BlockCompression.Decode(ReadPixels(), Width, Height, Format) : ReadPixels();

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

    /// <summary>For the host, once it has let its copy go: the pixels may be made ahead again.</summary>
    public void Reclaim() => handedOver = false;
}
