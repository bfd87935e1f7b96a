namespace Brontal.Engine;

/// <summary>
/// Shows a text, given in reading order in any script, with <c>&lt;color=#rrggbb[aa]&gt;</c> tags. Its sizes can be read
/// as soon as it is set, with no window. A text that does not fit, and may not shrink, spills out of the rectangle.
/// </summary>
public partial class Label : Graphic
{
    /// <summary>The height of one line, in ems, before <see cref="LineSpacing"/>.</summary>
    private const float LineHeight = 1.25f;

    /// <summary>Each attempt to fit keeps this much of the size.</summary>
    private const float ShrinkStep = 0.96f;

    private readonly ShapedText shaped = new();
    private readonly TextLines fitted = new();
    private readonly TextLines measured = new();
    private (string? Text, FontWeight Weight, bool Tags, int Fonts) shapedFrom;
    private (Vector2 Room, int Size, int MinSize, float Spacing, bool Wrap, bool Shrink)? fittedTo;
    private float? measuredAt;
    private float naturalWidth;
    private float fittedSize;

    public virtual string Text
    {
        get;
        set => Set(ref field, value ?? "");
    } = "";

    /// <summary>The size of an em in screen units; the largest, if the text may shrink.</summary>
    public int FontSize
    {
        get;
        set => Set(ref field, value);
    } = 28;

    public FontWeight Weight
    {
        get;
        set => Set(ref field, value);
    }
    public TextAlign Alignment
    {
        get;
        set => Set(ref field, value);
    } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Makes the text smaller, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Its owner sizes the rectangle to the text while the game runs, as a badge widens to hold a word, so only what
    /// is drawn can tell whether the text spills.
    /// </summary>
    public bool SizedByOwner { get; set; }

    public int MinFontSize
    {
        get;
        set => Set(ref field, value);
    } = 12;
    public float LineSpacing
    {
        get;
        set => Set(ref field, value);
    } = 1f;

    /// <summary>Off for what players type, which is shown as it stands.</summary>
    public bool ColorTags
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>In screen units at <see cref="FontSize"/>; 0 for none.</summary>
    public float OutlineWidth
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How much thicker the outline is below, which makes the letters stand up.</summary>
    public float OutlineDrop
    {
        get;
        set => Set(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Set(ref field, value);
    } = Color.Black;

    /// <summary>The width of the longest line at <see cref="FontSize"/>, with no wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Shape();
            return naturalWidth * FontSize;
        }
    }

    /// <summary>The height at <see cref="FontSize"/>, wrapped at the rectangle's width if the label wraps.</summary>
    public float PreferredHeight
    {
        get
        {
            Shape();
            float limit = WidthLimit(Area.Width, FontSize);
            if (measuredAt != limit)
                measured.Break(shaped, limit);
            measuredAt = limit;
            return HeightOf(measured) * FontSize;
        }
    }

    /// <summary>The size at which the text is shown, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    public int LineCount => Fit().Lines.Count;

    /// <summary>Where the text stands, in the node's space.</summary>
    public Rect TextRect
    {
        get
        {
            var size = new Vector2(Fit().Width, HeightOf(fitted)) * fittedSize;
            var area = Area;
            return new(area.Min + (area.Size - size) * Anchor, size);
        }
    }

    /// <summary>Whether the text spills out of its rectangle, shrunk as far as it may be.</summary>
    public bool Overflows => Fit() is var lines && !Fits(lines, Area.Size, fittedSize);

    /// <summary>Whether a word is cut across two lines because it is longer than a line, shrunk as far as it may be.</summary>
    public bool BreaksWord => Fit().CutsWord;

    private Vector2 Anchor => new((int)Alignment % 3 / 2f, 1f - (int)Alignment / 3 / 2f);

    public Label() => BlocksPointer = false;

    private float WidthLimit(float width, float size) => Wrap && width > 0f ? width / size : float.PositiveInfinity;

    private float HeightOf(TextLines lines) => LineHeight * (1f + (lines.Lines.Count - 1) * LineSpacing);

    /// <summary>The air above the first line and below the last may stick out.</summary>
    private bool Fits(TextLines lines, Vector2 room, float size) =>
        lines.Width * size <= room.X + 0.1f && (HeightOf(lines) - (LineHeight - 1f)) * size <= room.Y + 0.1f;

    private void Shape()
    {
        var from = (Text ?? "", Weight, ColorTags, Fonts.Version);
        if (shapedFrom == from)
            return;
        shapedFrom = from;
        shaped.Shape(shapedFrom.Text, Weight, ColorTags);
        measured.Break(shaped, float.PositiveInfinity);
        (naturalWidth, measuredAt, fittedTo) = (measured.Width, float.PositiveInfinity, null);
    }

    private TextLines Fit()
    {
        Shape();
        var room = Area.Size;
        var to = (room, FontSize, MinFontSize, LineSpacing, Wrap, ShrinkToFit);
        if (fittedTo == to)
            return fitted;
        fittedTo = to;

        float smallest = ShrinkToFit ? Math.Min(Math.Max(1, MinFontSize), FontSize) : FontSize;
        for (fittedSize = FontSize; ; fittedSize = MathF.Max(smallest, fittedSize * ShrinkStep))
        {
            fitted.Break(shaped, WidthLimit(room.X, fittedSize));
            if (fittedSize <= smallest || !fitted.CutsWord && Fits(fitted, room, fittedSize))
                return fitted;
        }
    }
}
