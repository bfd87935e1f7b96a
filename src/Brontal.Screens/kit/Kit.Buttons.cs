namespace Brontal.Screens;

// A button's root takes the pointer and carries a new component of the field's class: ButtonCtrl, or one derived from
// it. All that shows is under its "child", which the press animation moves.
public static partial class Kit
{
    private const string ButtonFace = "child";

    /// <summary>The amber button for the one main action.</summary>
    public static RectNode Primary<T>(out T button, out ZorText label)
        where T : Component?, new() => Button(out button, out label, Hue.Amber);

    public static RectNode Primary<T>(out T button)
        where T : Component?, new() => Primary(out button, out _);

    public static RectNode Secondary<T>(out T button, out ZorText label)
        where T : Component?, new() => Button(out button, out label, Hue.Violet);

    public static RectNode Secondary<T>(out T button)
        where T : Component?, new() => Secondary(out button, out _);

    /// <summary>The red button for what cannot be undone.</summary>
    public static RectNode Danger<T>(out T button, out ZorText label)
        where T : Component?, new() => Button(out button, out label, Hue.Red);

    public static RectNode Danger<T>(out T button)
        where T : Component?, new() => Danger(out button, out _);

    /// <summary>A chunky button with a text, and an icon before it if one is given.</summary>
    public static RectNode Button<T>(out T button, out ZorText label, Hue hue, Sprite? icon = null)
        where T : Component?, new()
    {
        var text = Text(out label, 32);
        return icon is null
            ? Button(out button, hue, text.Stretch(16f, 16f, 0f, 0f))
            : Button(out button, hue, Icon(icon, 56f).Left(48f), text.Stretch(80f, 18f, 0f, 0f));
    }

    /// <summary>A chunky button with anything on it. The contents are centred on the face, above the lip.</summary>
    public static RectNode Button<T>(out T button, Hue hue, params ReadOnlySpan<Node> contents)
        where T : Component?, new() =>
        Pressable(
                out button,
                Picture(Art("button", hue)).Stretch(),
                Group(contents).Named("Face").Stretch(0f, 0f, 3f, 18f)
            )
            .Size(232f, 96f);

    /// <summary>A button that shows a cost: <paramref name="price"/> is a GoldTextCtrl on a <see cref="Price"/>.</summary>
    public static RectNode PriceButton<T, TPrice>(out T button, out TPrice price, Hue hue = Hue.Amber)
        where T : Component?, new()
        where TPrice : Component?, new() => Button(out button, hue, Price().Attach(out price));

    /// <summary>A taller button that says what is bought, above its cost.</summary>
    public static RectNode PriceButton<T, TPrice>(
        out T button,
        out ZorText label,
        out TPrice price,
        Hue hue = Hue.Amber
    )
        where T : Component?, new()
        where TPrice : Component?, new() =>
        Button(
                out button,
                hue,
                Text(out label, 28).At(0f, 23f).StretchX(18f),
                Price(size: 28).At(0f, -19f).Attach(out price)
            )
            .Size(260f, 124f);

    public static RectNode Round<T>(out T button, Sprite icon, Hue hue = Hue.Violet)
        where T : Component?, new() =>
        Pressable(out button, Picture(Art("round", hue)).Stretch(), IconOnFace(icon)).Size(88f, 92f);

    public static RectNode Square<T>(out T button, Sprite icon, Hue hue = Hue.Violet)
        where T : Component?, new() =>
        Pressable(out button, Picture(Art("button", hue)).Stretch(), IconOnFace(icon)).Size(88f, 96f);

    /// <summary>The red cross, already on the upper right corner of its dialog.</summary>
    public static RectNode Close<T>(out T button)
        where T : Component?, new() =>
        Round(out button, Icons.Close, Hue.Red).Named("Close").Size(72f, 75f).TopRight(16f, 18f);

    /// <summary>The way out of a page, already in the lower left corner of the screen.</summary>
    public static RectNode Back<T>(out T button)
        where T : Component?, new() =>
        Button(out button, Hue.Violet, Icon(Icons.Back, 58f)).Named("Back").Width(124f).BottomLeft(86f, 70f);

    /// <summary>Makes a button of any parts, such as a card or an item frame. It takes the size of the first.</summary>
    public static RectNode Pressable<T>(out T button, params ReadOnlySpan<Node> contents)
        where T : Component?, new()
    {
        var node = new RectNode("Button").Blocking().With(Group(contents).Named(ButtonFace));
        if (contents is [RectNode first, ..] && first.AnchorMin == first.AnchorMax)
            node.SizeDelta = first.SizeDelta;
        return node.Attach(out button);
    }

    /// <summary>An unseen button over the whole parent, for "tap anywhere".</summary>
    public static RectNode TapArea<T>(out T button)
        where T : Component?, new() => Pressable(out button).Stretch();

    /// <summary>A <see cref="Dim()"/> that is a button too, for a window that a tap beside it closes.</summary>
    public static RectNode Dim<T>(out T button)
        where T : Component?, new() => Dim().With(TapArea(out button));

    /// <summary>A tab to stand on a card's upper edge. <paramref name="chosen"/> starts hidden, and covers its dark face.</summary>
    public static RectNode Tab<T>(out T button, out ZorText label, out Node chosen)
        where T : Component?, new() =>
        Pressable(
                out button,
                Picture(Art("tab_off")).Stretch(0f, 0f, 8f, 0f),
                Picture(Art("tab_on")).Stretch().Hidden().Bind(out chosen),
                Text(out label, 26).Stretch(14f, 14f, 14f, 4f)
            )
            .Size(180f, 76f);

    /// <summary>Buttons side by side, already at the foot of their dialog.</summary>
    public static RectNode ButtonRow(params ReadOnlySpan<Node> buttons) =>
        Row(20f, buttons).Named("Buttons").Bottom(102f);

    /// <summary>Keeps its share of the face at any size of button.</summary>
    private static RectNode IconOnFace(Sprite icon)
    {
        var node = Icon(icon).Named("Icon").Stretch();
        (node.AnchorMin, node.AnchorMax) = (new(0.19f, 0.26f), new(0.81f, 0.85f));
        return node;
    }
}
