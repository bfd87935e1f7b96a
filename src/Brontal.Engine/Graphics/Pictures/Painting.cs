using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>Pictures that code paints, such as a room's floor.</summary>
public static class Painting
{
    /// <summary>
    /// The pixels of the pages that paintings stamp sprites from, unpacked once for all the paintings in progress and
    /// freed when the last of them ends, so that no copy of a page stays beside the window's own. They are kept outside
    /// the runtime's heap, which would hold on to the space of such large blocks long after they were let go.
    /// </summary>
    private static readonly Dictionary<Texture, NativePixels> Lent = [];

    private static int paintingsInProgress;

    /// <summary>
    /// Paintings stay at four bytes a pixel. A room's floor covers the whole screen every frame, and where the processor
    /// draws, reading a picture in blocks costs it about a third more than reading one plainly; packed, the island's
    /// room pictures would take about 70 MB less.
    /// </summary>
    private const TextureFormat PaintingFormat = TextureFormat.Rgba;

    /// <summary>
    /// A sprite that is painted when it is first shown, and so never with no window. Keep it in a static field:
    /// <paramref name="paint"/> may run again at any time, and must always paint the same.
    /// </summary>
    /// <param name="size">In the sprite's units, which the canvas uses too, from its top left corner.</param>
    /// <param name="density">Pixels to a unit.</param>
    public static Sprite Make(string name, Vector2 size, float density, Action<SKCanvas> paint)
    {
        (int width, int height) = (Maths.CeilToInt(size.X * density), Maths.CeilToInt(size.Y * density));
        var texture = new Texture(width, height, () => RenderReduced(width, height, size, paint))
        {
            Mipmapped = true,
            SlowToRemake = true,
            Format = PaintingFormat,
        };
        return new(name, texture, texture.UvOf(0, 0, width, height), size);
    }

    /// <summary>Paints pixels in the form that a <see cref="Texture"/> holds.</summary>
    public static byte[] Render(int width, int height, Action<SKCanvas> paint)
    {
        byte[] pixels = new byte[width * height * Texture.BytesPerPixel];
        RenderInto(pixels, width, height, paint);
        return pixels;
    }

    /// <summary>A painting and its reduced copies, as its texture holds them.</summary>
    /// <remarks>The pixels are painted outside the runtime's heap and given back as soon as they are copied.</remarks>
    private static byte[] RenderReduced(int width, int height, Vector2 size, Action<SKCanvas> paint)
    {
        using var chain = new NativePixels(MipChain.Bytes(width, height));
        chain.Span[..(width * height * Texture.BytesPerPixel)].Clear();
        RenderInto(
            chain.Start,
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                paint(canvas);
            }
        );
        MipChain.Reduce(chain.Span, width, height);
        return BlockCompression.Encode(chain.Span, width, height, MipChain.Levels(width, height), PaintingFormat);
    }

    private static unsafe void RenderInto(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* start = pixels)
            RenderInto((nint)start, width, height, paint);
    }

    private static void RenderInto(nint pixels, int width, int height, Action<SKCanvas> paint)
    {
        lock (Lent)
            paintingsInProgress++;
        try
        {
            using var surface = SKSurface.Create(Layout(width, height), pixels);
            paint(surface.Canvas);
        }
        finally
        {
            lock (Lent)
                if (--paintingsInProgress == 0)
                {
                    foreach (var page in Lent.Values)
                        page.Dispose();
                    Lent.Clear();
                }
        }
    }

    /// <summary>A page's full-size pixels for as long as the painting in progress lasts.</summary>
    private static nint Borrow(Texture page)
    {
        lock (Lent)
        {
            if (!Lent.TryGetValue(page, out var pixels))
            {
                Lent[page] = pixels = new(page.Width * page.Height * Texture.BytesPerPixel);
                BlockCompression.Decode(page.ReadPixels(), page.Width, page.Height, page.Format, pixels.Span);
            }
            return pixels.Start;
        }
    }

    /// <summary>Stamps a baked sprite, such as a floor tile, onto a painting.</summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, SKRect place, SKPaint? paint = null)
    {
        var (texture, uv) = (sprite.Texture, sprite.Uv);
        var source = new SKRect(
            uv.X * texture.Width,
            uv.Max.Y * texture.Height,
            uv.Max.X * texture.Width,
            uv.Y * texture.Height
        );
        if (paintingsInProgress == 0)
            throw new InvalidOperationException("Sprites are stamped only onto a painting in progress.");
        using var pixels = new SKPixmap(Layout(texture.Width, texture.Height), Borrow(texture));
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A texture as the bytes of a PNG file.</summary>
    public static byte[] ToPng(this Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.ReadRgba());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A block of pixels outside the runtime's heap, given back to the system when disposed.</summary>
    private sealed unsafe class NativePixels(int length) : IDisposable
    {
        public nint Start { get; private set; } = (nint)NativeMemory.Alloc((nuint)length);

        public Span<byte> Span => new((void*)Start, length);

        public void Dispose()
        {
            NativeMemory.Free((void*)Start);
            Start = 0;
        }
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
