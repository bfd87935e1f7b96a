using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A glyph at a size in pixels to the em, grown by an outline and dropped by a lip, both in quarter pixels.</summary>
internal readonly record struct GlyphKey(Typeface Face, ushort Id, int Pixels, int Outline = 0, int Drop = 0);

/// <summary>A drawn glyph: where it lies about its origin, in ems, and in the texture.</summary>
internal readonly record struct GlyphPicture(Rect Bounds, Rect Uv);

/// <summary>
/// One page of white glyphs, each drawn when it is first shown. When the page is full a fresh one takes over,
/// and the old one lives for as long as a label still shows it.
/// </summary>
internal sealed class GlyphAtlas
{
    public const int StepsPerPixel = 4;

    private const int Width = 2048;
    private const int Height = 1024;
    private const int Margin = 1;
    private const int SmallestPixels = 12;
    private const int LargestPixels = 192;

    /// <summary>Glyphs lie between the screen's pixels, and stay crisp there only if drawn a little finer than they show.</summary>
    private const float Oversampling = 1.3f;

    private const float SizesPerDoubling = 3f;

    private readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];
    private (int X, int Y, int Height) shelf;

    public static GlyphAtlas Current { get; private set; } = new();

    public Texture Texture { get; } = new(Width, Height);

    /// <summary>The size to draw at for an em of that many pixels: one of a few, so that a growing text reuses its glyphs.</summary>
    public static int PixelsFor(float shown)
    {
        float wanted = Math.Clamp(shown * Oversampling, SmallestPixels, LargestPixels);
        return (int)MathF.Pow(2f, MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling);
    }

    /// <summary>Answers an empty picture, and starts the next page, if there is no room for the glyph.</summary>
    public GlyphPicture Get(in GlyphKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Draw(key);
        return picture;
    }

    private GlyphPicture Draw(in GlyphKey key)
    {
        using var font = new SKFont(key.Face.Source, key.Pixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;

        float outline = (float)key.Outline / StepsPerPixel;
        float drop = (float)key.Drop / StepsPerPixel;
        var bounds = path.Bounds;
        bounds.Inflate(outline + Margin, outline + Margin);
        bounds.Bottom += drop;
        var box = SKRectI.Ceiling(bounds, outwards: true);
        if (!Reserve(box.Width, box.Height, out int x, out int y))
            return default;

        Paint(path, outline, drop, box, x, y);
        var corner = new Vector2(box.Left, -box.Bottom);
        return new(
            new(corner / key.Pixels, new Vector2(box.Width, box.Height) / key.Pixels),
            Texture.UvOf(x, y, box.Width, box.Height)
        );
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        if (shelf.X + width > Width)
            shelf = (0, shelf.Y + shelf.Height, 0);
        (x, y) = (shelf.X, shelf.Y);
        if (y + height > Height || width > Width)
        {
            if (Current == this)
                Current = new();
            return false;
        }
        shelf = (x + width, y, Math.Max(shelf.Height, height));
        return true;
    }

    private unsafe void Paint(SKPath path, float outline, float drop, SKRectI box, int x, int y)
    {
        fixed (byte* corner = &Texture.Pixels[(y * Width + x) * Texture.BytesPerPixel])
        {
            var info = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, Width * Texture.BytesPerPixel);
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var stroke = fill.Clone();
            (stroke.Style, stroke.StrokeWidth, stroke.StrokeJoin) = (
                SKPaintStyle.Stroke,
                outline * 2f,
                SKStrokeJoin.Round
            );

            var canvas = surface.Canvas;
            canvas.Translate(-box.Left, -box.Top);
            for (int pass = drop > 0f ? 2 : 1; pass > 0; pass--)
            {
                canvas.DrawPath(path, fill);
                if (outline > 0f)
                    canvas.DrawPath(path, stroke);
                canvas.Translate(0f, drop);
            }
        }
        Texture.MarkDirty(y, box.Height);
    }
}
