namespace Zor.UI;

/// <summary>A text effect made of shifted copies, whose offsets are given for a font size of 50.</summary>
public abstract class LayeredTextEffect : ShadowEffect
{
    public const float DOWNWIDTH = 6f;

    private const float PerFontSize = 0.02f;

    protected static readonly Vector2[] Corners = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    private Label m_Text => field ??= Node.Require<Label>();

    protected Vector2 ForFontSize(Vector2 offset) => offset * m_Text.FontSize * PerFontSize;
}

/// <summary>Outlines a text, and a dropped copy under it.</summary>
public sealed class OutLineZor : LayeredTextEffect
{
    public const float effectscale = 1.5f;

    public List<Vector2> shadowPosList = [Vector2.Zero, new(0f, -DOWNWIDTH)];

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        int glyphs = vertices.Count;
        foreach (var entry in shadowPosList)
        {
            var offset = ForFontSize(entry);
            if (offset != Vector2.Zero)
                CopyGlyphs(offset);
            foreach (var corner in Corners)
                CopyGlyphs(offset + corner * EffectDistance * effectscale);
        }

        // The untouched glyphs are always the last block.
        void CopyGlyphs(Vector2 to) =>
            ApplyShadow(vertices, EffectColor, vertices.Count - glyphs, vertices.Count, to.X, to.Y);
    }
}

/// <summary>A graded, outlined text on two coloured layers. It makes 128 vertices of each: for short headlines only.</summary>
public sealed class TextColor3Zor : LayeredTextEffect
{
    public Color topColor = Color.FromBytes(242, 252, 227);
    public Color bottomColor = Color.FromBytes(163, 225, 103);
    public List<Vector2> shadowPosList = [Vector2.Zero, new(0f, -DOWNWIDTH), new(0f, -DOWNWIDTH)];
    public List<Color> colorList = [Color.White, Color.FromBytes(86, 115, 59), Color.FromBytes(111, 111, 111)];
    public Color middleoutline = Color.Black;
    public Vector2 middleoutlineoffset = new(0.5f, -0.5f);

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        TextColorZor.Grade(vertices, bottomColor, topColor);
        if (shadowPosList.Count > 0)
            foreach (var corner in Corners)
                Underlay(EffectColor, ForFontSize(shadowPosList[0]) + corner * EffectDistance);
        if (shadowPosList.Count > 1)
        {
            Underlay(colorList[1], ForFontSize(shadowPosList[1]));
            Underlay(middleoutline, middleoutlineoffset);
        }
        if (shadowPosList.Count > 2)
            Underlay(colorList[2], ForFontSize(shadowPosList[2]));

        void Underlay(Color color, Vector2 to) => ApplyShadow(vertices, color, 0, vertices.Count, to.X, to.Y);
    }
}
