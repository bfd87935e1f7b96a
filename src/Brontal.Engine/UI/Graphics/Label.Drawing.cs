using System.Runtime.InteropServices;

namespace Brontal.Engine;

public partial class Label
{
    /// <summary>From the top of a line to its baseline, in ems: where capitals and digits look centred.</summary>
    private const float Baseline = LineHeight / 2f + 0.355f;

    /// <summary>A layout may size a label only after its first draw with a new text, so a spill must last this long.</summary>
    private const int LastingSpill = 3;

    /// <summary>A text that pops up from nothing is not drawn anew for every size on the way.</summary>
    private const float SmallestScale = 0.5f;

    /// <summary>How far the strokes of tall scripts, and an outline, may reach beyond the lines, in ems.</summary>
    private const float Overhang = 0.6f;

    private static readonly List<ShapedGlyph> Standing = [];
    private static readonly List<UiVertex> OutlineQuads = [];

    private GlyphAtlas? atlas;
    private string? spilledText;
    private int spillingDraws;
    private (int Pixels, int Fonts) drawnAt;

    /// <summary>
    /// Raised when a label is drawn whose text spills out of its rectangle or is cut inside a word, for a few draws in a
    /// row, once for each text that it is given. The texts that code sets while the game runs can only be judged so; the tests listen.
    /// </summary>
    public static event Action<Label>? Spilled;

    protected override Texture MainTexture => (atlas ?? GlyphAtlas.Current).Texture;

    /// <summary>A line's glyphs as they stand, from the left. The list is reused.</summary>
    internal List<ShapedGlyph> GlyphsOf(int lineIndex)
    {
        var line = Fit().Lines[lineIndex];
        Standing.Clear();
        Standing.AddRange(CollectionsMarshal.AsSpan(shaped.Glyphs)[line.Start..line.End]);
        Bidi.Reorder(CollectionsMarshal.AsSpan(Standing));
        return Standing;
    }

    internal override void Draw(DrawList list, in Matrix4x4 toScreen)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0f)
            return;
        var block = TextRect;
        float scale = MathF.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        var reach = new Vector2((block.Size.Length() / 2f + Overhang * fittedSize) * scale);
        var centre = Vector3.Transform(block.Center.WithZ(0f), toScreen).XY;
        if (!list.Clip.Overlaps(new(centre - reach, reach * 2f)))
            return;

        // In the world a scale is a change of units, and may well be small.
        scale = list.View.IsIdentity ? MathF.Max(scale, SmallestScale) : scale;
        Set(ref drawnAt, (GlyphAtlas.PixelsFor(fittedSize * scale * Screen.Density), Fonts.Version));
        if (Spilled is not null)
            WatchSpill();
        base.Draw(list, toScreen);
    }

    private void WatchSpill()
    {
        // A label with no room of its own is a point that its text stands around.
        bool spills = Area.Width > 0f && Area.Height > 0f && (Overflows || BreaksWord);
        spillingDraws = spills ? spillingDraws + 1 : 0;
        if (spillingDraws < LastingSpill || ReferenceEquals(spilledText, Text))
            return;
        spilledText = Text;
        Spilled?.Invoke(this);
    }

    protected override void Build(List<UiVertex> into, Rect area)
    {
        AddGlyphs(into);
        if (atlas == GlyphAtlas.Current)
            return;
        // The page filled up on the way, and a label draws from one page only.
        into.Clear();
        AddGlyphs(into);
    }

    protected override void AfterEffects(List<UiVertex> into) => into.InsertRange(0, OutlineQuads);

    private void AddGlyphs(List<UiVertex> into)
    {
        atlas = GlyphAtlas.Current;
        OutlineQuads.Clear();
        var block = TextRect;
        // A panel is not mirrored for a right-to-left text, so its block stays put; only the lines in it keep to the right.
        float side = shaped.RightToLeft && Anchor.X == 0f ? 1f : Anchor.X;
        for (int i = 0; i < fitted.Lines.Count; i++)
        {
            var pen = new Vector2(
                block.X + (block.Width - fitted.Lines[i].Width * fittedSize) * side,
                block.Max.Y - (Baseline + i * LineHeight * LineSpacing) * fittedSize
            );
            foreach (var glyph in GlyphsOf(i))
            {
                AddGlyph(into, glyph, pen + glyph.Offset * fittedSize);
                pen.X += glyph.Advance * fittedSize;
            }
        }
    }

    private void AddGlyph(List<UiVertex> into, in ShapedGlyph glyph, Vector2 origin)
    {
        int pixels = drawnAt.Pixels > 0 ? drawnAt.Pixels : GlyphAtlas.PixelsFor(fittedSize);
        var key = new GlyphKey(glyph.Face, glyph.Id, pixels);
        var color = glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
        AddPicture(into, key, origin, color);
        if (OutlineWidth <= 0f && OutlineDrop <= 0f)
            return;

        float steps = (float)pixels * GlyphAtlas.StepsPerPixel / FontSize;
        key = key with
        {
            Outline = Maths.RoundToInt(OutlineWidth * steps),
            Drop = Maths.RoundToInt(OutlineDrop * steps),
        };
        // The outline lies under the whole letter, and would muddy a fading one if it did not fade faster.
        AddPicture(OutlineQuads, key, origin, OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A));
    }

    private void AddPicture(List<UiVertex> into, in GlyphKey key, Vector2 origin, Color color)
    {
        var (bounds, uv) = atlas!.Get(key);
        if (!bounds.IsEmpty)
            AddQuad(into, new(origin + bounds.Min * fittedSize, bounds.Size * fittedSize), uv, color);
    }
}
