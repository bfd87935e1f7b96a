namespace Brontal.Screens;

// Heavy white type with an ink outline goes on colour, dark type on cream. Every text shrinks to fit its rectangle,
// since some language is always longer.
public static partial class Kit
{
    private const int SmallestFont = 16;
    private const float LineRoom = 1.35f;
    private const float OutlineShare = 0.085f;
    private const float DropShare = 0.07f;

    /// <summary>The edge of dark type, thinner than the outline of white type: it only has to hold a bright word.</summary>
    private const float EdgeShare = 0.05f;

    /// <summary>Large outlined type, for the name of a screen.</summary>
    public static RectNode Title(out ZorText label, string text = "") => Text(out label, 42, text).Width(560f);

    /// <summary>One line of white, outlined type, for anywhere but cream.</summary>
    public static RectNode Text(out ZorText label, int size = 30, string text = "")
    {
        var node = Line(out label, size, text, Color.White);
        (label.Weight, label.OutlineColor) = (FontWeight.ExtraBold, Palette.Ink);
        Outline(label);
        return node;
    }

    /// <summary>One line of heavy dark type, for cream.</summary>
    public static RectNode Heading(out ZorText label, int size = 30, string text = "")
    {
        var node = Line(out label, size, text, Palette.Plum);
        label.Weight = FontWeight.ExtraBold;
        return node;
    }

    /// <summary>
    /// Heavy dark type for cream whose every letter has an ink edge, so that a word the text itself colours bright
    /// (a count in green) still reads on the cream.
    /// </summary>
    public static RectNode InkedHeading(out ZorText label, int size = 30, string text = "")
    {
        var node = Heading(out label, size, text);
        // The edge thickens every letter, so the type is a step lighter to keep its counters open.
        (label.Weight, label.OutlineColor, label.OutlineWidth) = (
            FontWeight.Bold,
            Palette.Ink,
            MathF.Max(1.5f, size * EdgeShare)
        );
        return node;
    }

    /// <summary>Wrapped dark type that fills a dialog between its ribbon and its buttons, until it is given a size.</summary>
    public static RectNode Body(out ZorText label, int size = 28, string text = "") =>
        Line(out label, size, text, Palette.Plum).Wrapped().Stretch(DialogMargin + 8f, DialogMargin + 8f, 78f, 156f);

    /// <summary>Two lines of lesser type, for cream.</summary>
    public static RectNode Note(out ZorText label, int size = 22, string text = "") =>
        Line(out label, size, text, Palette.Umber).Wrapped().Height(2f * size * LineRoom);

    /// <summary>Two lines of lesser type, for the night and for plates.</summary>
    public static RectNode Hint(out ZorText label, int size = 24, string text = "") =>
        Note(out label, size, text).Width(560f).Tinted(Palette.Mist);

    /// <summary>Changes the size of the first text on or in the part, and its outline with it.</summary>
    public static RectNode Font(this RectNode node, int size) =>
        node.Set<Label>(label =>
        {
            label.FontSize = size;
            if (label.OutlineWidth > 0f)
                Outline(label);
        });

    public static RectNode Aligned(this RectNode node, TextAlign alignment) =>
        node.Set<Label>(label => label.Alignment = alignment);

    public static RectNode Wrapped(this RectNode node) => node.Set<Label>(label => label.Wrap = true);

    /// <summary>The text keeps its font size and spills over; in a row or a column it takes the room that it needs.</summary>
    public static RectNode Unshrunk(this RectNode node) => node.Set<Label>(label => label.ShrinkToFit = false);

    private static RectNode Line(out ZorText label, int size, string text, Color color)
    {
        label = new()
        {
            Text = text,
            FontSize = size,
            Color = color,
            ShrinkToFit = true,
            MinFontSize = SmallestFont,
        };
        return new RectNode("Text").Size(400f, size * LineRoom).Carry(label);
    }

    private static void Outline(Label label) =>
        (label.OutlineWidth, label.OutlineDrop) = (
            MathF.Max(2.2f, label.FontSize * OutlineShare),
            label.FontSize * DropShare
        );
}
