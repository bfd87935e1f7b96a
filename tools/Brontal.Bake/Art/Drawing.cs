using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Brontal.Bake;

/// <summary>
/// One SVG file as pixels. Its width and height are in screen units. Its root may give <c>data-border</c> (the nine-slice
/// border: one number, or left, bottom, right and top) and <c>data-density</c> (pixels to a unit, lower for soft pictures).
/// </summary>
internal sealed record Drawing(string Name, Vector2 Size, SpriteBorder Border, Texture Picture)
{
    private const float UsualDensity = 2f;
    private const int LongestSide = 4096;

    /// <summary>Null, after reporting why, if the file is no usable drawing.</summary>
    public static Drawing? Load(BakeJob job, string file) =>
        Load(job, file, Path.GetFileNameWithoutExtension(file), () => XElement.Load(file));

    /// <summary>A drawing made from another file's, named <paramref name="name"/>; faults are reported against that file.</summary>
    public static Drawing? Load(BakeJob job, string file, string name, Func<XElement> read)
    {
        try
        {
            return Read(name, read());
        }
        catch (XmlException fault)
        {
            job.Error(file, fault.LineNumber, fault.LinePosition, fault.Message);
        }
        catch (FormatException fault)
        {
            job.Error(file, 1, 1, fault.Message);
        }
        return null;
    }

    private static Drawing Read(string name, XElement root)
    {
        using var svg = new SKSvg();
        using var text = new MemoryStream(
            System.Text.Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting))
        );
        if (svg.Load(text) is not { CullRect: { Width: > 0f, Height: > 0f } bounds } picture)
            throw new FormatException("a drawing needs a width and a height");

        float density = Numbers(root, "data-density") is [> 0f and var given] ? given : UsualDensity;
        density = MathF.Min(density, LongestSide / MathF.Max(bounds.Width, bounds.Height));
        (int width, int height) = (Maths.CeilToInt(bounds.Width * density), Maths.CeilToInt(bounds.Height * density));
        byte[] pixels = Painting.Render(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.DrawPicture(picture);
            }
        );
        var texture = new Texture(width, height, () => pixels);
        return new(name, new(bounds.Width, bounds.Height), BorderOf(root), texture);
    }

    private static SpriteBorder BorderOf(XElement root) =>
        Numbers(root, "data-border") switch
        {
            [] => default,
            [var all] => new(all, all, all, all),
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => throw new FormatException("data-border takes one number, or four: left, bottom, right, top"),
        };

    private static float[] Numbers(XElement root, string attribute) =>
        [
            .. (root.Attribute(attribute)?.Value ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse),
        ];
}
