using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>Pictures that code paints, such as a room's floor.</summary>
public static class Painting
{
    /// <summary>
    /// The pixels of the pages that paintings stamp sprites from, made once for all the paintings in progress and let
    /// go when the last of them ends, so that no copy of a page stays beside the window's own.
    /// </summary>
    private static readonly Dictionary<Texture, byte[]> Lent = [];

    private static int paintingsInProgress;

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
            Format = TextureFormat.Bc3,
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

    /// <summary>A painting and its reduced copies, packed into blocks, as its texture holds them.</summary>
    private static byte[] RenderReduced(int width, int height, Vector2 size, Action<SKCanvas> paint)
    {
        byte[] chain = GC.AllocateUninitializedArray<byte>(MipChain.Bytes(width, height));
        chain.AsSpan(0, width * height * Texture.BytesPerPixel).Clear();
        RenderInto(
            chain,
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                paint(canvas);
            }
        );
        MipChain.Reduce(chain, width, height);
        return BlockCompression.Encode(chain, width, height, MipChain.Levels(width, height), TextureFormat.Bc3);
    }

    private static unsafe void RenderInto(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        lock (Lent)
            paintingsInProgress++;
        try
        {
            fixed (byte* start = pixels)
            {
                using var surface = SKSurface.Create(Layout(width, height), (nint)start);
                paint(surface.Canvas);
            }
        }
        finally
        {
            lock (Lent)
                if (--paintingsInProgress == 0)
                    Lent.Clear();
        }
    }

    /// <summary>A page's pixels for as long as a painting is in progress.</summary>
    private static byte[] Borrow(Texture page)
    {
        lock (Lent)
        {
            if (paintingsInProgress == 0)
                return page.ReadRgba();
            if (!Lent.TryGetValue(page, out var pixels))
                Lent[page] = pixels = page.ReadRgba();
            return pixels;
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
        var pin = GCHandle.Alloc(Borrow(texture), GCHandleType.Pinned);
        using var pixels = new SKPixmap(Layout(texture.Width, texture.Height), pin.AddrOfPinnedObject());
        using var image = SKImage.FromPixels(pixels, (_, _) => pin.Free());
        canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A texture as the bytes of a PNG file.</summary>
    public static byte[] ToPng(this Texture texture)
    {
        using var image = SKImage.FromPixelCopy(
            Layout(texture.Width, texture.Height),
            texture.Format.IsBlocks()
                ? BlockCompression.Decode(texture.Pixels, texture.Width, texture.Height, texture.Format)
                : texture.Pixels
        );
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
