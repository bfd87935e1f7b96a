namespace Brontal.Screens;

// Whatever shows an item or how much there is of something.
public static partial class Kit
{
    private const float BarRim = 4f;

    /// <summary>A dark capsule, for a short text or an amount.</summary>
    public static RectNode Pill(Vector2 size, params ReadOnlySpan<Node> children) =>
        Picture(Art("pill")).Size(size.X, size.Y).With(children);

    /// <summary>An amount in a capsule, with its icon over the left end.</summary>
    public static RectNode Pill(Sprite icon, out ZorText amount, float width = 180f) =>
        Pill(new(width, 48f), Icon(icon, 60f).Named("Icon").Left(16f), Text(out amount, 26).Stretch(48f, 16f, 0f, 3f));

    /// <summary>
    /// A full bar, laid out as ProgressCtrl and ProgressTextCtrl expect ("Slider/Fill", "Slider/Text"): attach either,
    /// or set the width of the fill.
    /// </summary>
    public static RectNode Bar(Vector2 size, Hue hue = Hue.Blue)
    {
        var inner = size - new Vector2(2f * BarRim);
        var fill = Capsule(Art("bar", hue), inner).Named("Fill").Pivot(0f, 0.5f).At(-inner.X / 2f, 0f);
        var text = Text(out _, Math.Clamp((int)(size.Y * 0.62f), 20, 30)).Stretch(8f, 8f, -6f, -4f);
        return Slot("Bar", Capsule(Art("track"), size).Named("Slider").With(fill, text)).Size(size.X, size.Y);
    }

    /// <summary>A bar that follows <see cref="Image.FillAmount"/>.</summary>
    public static RectNode Bar(Vector2 size, out Image fill, Hue hue = Hue.Blue)
    {
        var bar = Bar(size, hue);
        fill = bar.Find("Slider/Fill")!.Require<Image>();
        fill.Fill = ImageFill.Horizontal;
        return bar;
    }

    /// <summary>A ring that follows <see cref="Image.FillAmount"/>, clockwise from the top.</summary>
    public static RectNode Dial(float diameter, out Image fill)
    {
        var ring = Picture(out fill, Art("ring")).Stretch(diameter * 0.04f).Tinted(Palette.Amber);
        fill.Fill = ImageFill.Radial;
        return Disc(diameter, Palette.Ink)
            .With(Picture(Art("ring")).Stretch(diameter * 0.04f).Tinted(Palette.Plum), ring);
    }

    /// <summary>An icon and an amount, laid out as GoldTextCtrl expects ("Image", "Text"): attach one to centre the two.</summary>
    public static RectNode Price(Sprite? icon = null, int size = 32)
    {
        float side = size * 1.45f;
        var image = Icon(icon ?? Icons.Gold, side).Named("Image").Pivot(0f, 0.5f).At(-side * 1.4f, 0f);
        var text = Text(out _, size).Unshrunk().Aligned(TextAlign.Left).Pivot(0f, 0.5f).At(-side * 0.3f, 0f);
        return Slot("Price", image, text).Size(side * 3f, side);
    }

    /// <summary>The frame of a quality from 1 to 9, around an item's icon. The game may swap either sprite.</summary>
    public static RectNode ItemFrame(out Image frame, out Image icon, int quality = 1, float size = 128f) =>
        Picture(out frame, Sprites.Require("charui", $"CharUI_Quality{quality}"))
            .Named("Frame")
            .Size(size)
            .With(Inset(out icon, 0.13f));

    /// <summary>A shining tile around the icon of a skill or a talent.</summary>
    public static RectNode SkillFrame(out Image icon, Hue hue = Hue.Blue, float size = 160f) =>
        Picture(Art("tile", hue)).Named("Frame").Size(size).With(Inset(out icon, 0.12f));

    /// <summary>How many there are, already in the lower right corner of an item's frame.</summary>
    public static RectNode Count(out ZorText count) =>
        Text(out count, 26).Named("Count").Aligned(TextAlign.Right).Bottom(26f).StretchX(13f);

    /// <summary>A red dot with a number, already on the upper right corner of its parent.</summary>
    public static RectNode Badge(out ZorText count) =>
        Picture(Sprites.Require("uicommon", "UICommon_RedNode"))
            .TopRight(8f, 8f)
            .With(Text(out count, 20).Stretch(4f, 4f, 0f, 2f));

    private static RectNode Inset(out Image icon, float share)
    {
        var node = Icon(out icon).Named("Icon").Stretch();
        (node.AnchorMin, node.AnchorMax) = (new(share, share + 0.02f), new(1f - share, 1f - share + 0.02f));
        return node;
    }

    /// <summary>Its ends stay half circles at any height.</summary>
    private static RectNode Capsule(Sprite sprite, Vector2 size) =>
        Picture(sprite).Size(size.X, size.Y).Set<Image>(image => image.DetailScale = size.Y / sprite.Size.Y);
}
