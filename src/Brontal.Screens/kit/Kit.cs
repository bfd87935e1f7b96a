namespace Brontal.Screens;

/// <summary>
/// The widgets that every panel is composed of. Each answers its node, ready to be placed (<see cref="Placement"/>),
/// filled and bound (<see cref="Parts"/>). This file holds the surfaces and the pictures.
/// </summary>
public static partial class Kit
{
    /// <summary>From a dialog's edge to the room for its contents.</summary>
    public const float DialogMargin = 44f;

    private const string Atlas = "kit";

    // A fitted dialog keeps the ribbon's room at its top and, below its last part, as much as a fixed one does.
    private const float FittedHeadRoom = 78f;
    private const float FittedSpacing = 22f;
    private const float FittedFoot = 54f;

    /// <summary>One of the drawings in content/art/kit.</summary>
    public static Sprite Art(string name) => Sprites.Require(Atlas, name);

    /// <summary>One of the white drawings that effects are made of.</summary>
    public static Sprite EffectArt(string name) => Sprites.Require("fx", name);

    /// <summary>The root of a window, as large as the screen, carrying its controller.</summary>
    public static RectNode Panel(Component controller, params ReadOnlySpan<Node> children) =>
        Group(children).Size(Screen.Width, Screen.Height).Carry(controller);

    /// <summary>Holds parts together and shows nothing. It fills its parent until it is given a size.</summary>
    public static RectNode Group(params ReadOnlySpan<Node> children) => new RectNode("Group").Stretch().With(children);

    /// <summary>An empty, named point to hang things on.</summary>
    public static RectNode Slot(string name, params ReadOnlySpan<Node> children) => new RectNode(name).With(children);

    /// <summary>Darkens whatever is behind a window, and keeps the pointer from it.</summary>
    public static RectNode Dim() => Surface("dim").Stretch();

    /// <summary>The stormy night behind a page that covers the screen.</summary>
    public static RectNode Backdrop() => Surface("backdrop").Stretch();

    /// <summary>A framed cream window that pops up, with its title on a ribbon. Its contents start 90 below its top.</summary>
    public static RectNode Dialog(Vector2 size, out ZorText title, params ReadOnlySpan<Node> children) =>
        Dialog(size, Ribbon(out title).Width(MathF.Min(size.X - 110f, 520f)).Top(12f)).With(children);

    /// <summary>
    /// A dialog as high as what it holds, which stand one below the other under the ribbon and close up when one of them
    /// is hidden. A text in it should be <see cref="Unshrunk"/>, so that it takes the lines it needs and no more.
    /// </summary>
    public static RectNode FittedDialog(float width, out ZorText title, params ReadOnlySpan<Node> children) =>
        FittedDialog(width, Ribbon(out title).Width(MathF.Min(width - 110f, 520f)).Top(12f), children);

    /// <summary>Like the other, with the red cross in its corner.</summary>
    public static RectNode FittedDialog<T>(
        float width,
        out ZorText title,
        out T close,
        params ReadOnlySpan<Node> children
    )
        where T : Component?, new() =>
        FittedDialog(
            width,
            Group(Ribbon(out title).Width(MathF.Min(width - 110f, 520f)).Top(12f), Close(out close)),
            children
        );

    private static RectNode FittedDialog(float width, RectNode head, ReadOnlySpan<Node> children) =>
        Surface("dialog")
            .Size(width, FittedHeadRoom)
            .Pops()
            .With(Slot("Head", head).Size(width, FittedHeadRoom))
            .With(children)
            .Carry(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = FittedSpacing,
                    FitContent = true,
                    Alignment = new(0.5f, 1f),
                    Padding = new(0f, 0f, 0f, FittedFoot),
                }
            );

    /// <summary>A dialog with no title.</summary>
    public static RectNode Dialog(Vector2 size, params ReadOnlySpan<Node> children) =>
        Surface("dialog").Size(size.X, size.Y).Pops().With(children);

    /// <summary>A title's banner; there is none in orange or slate. Its height is fixed.</summary>
    public static RectNode Ribbon(out ZorText title, Hue hue = Hue.Red) =>
        Picture(Art("ribbon", hue)).Named("Ribbon").Size(600f, 104f).With(Title(out title).Stretch(72f, 72f, 12f, 36f));

    /// <summary>How much of the screen's top the bar of level, keys and money covers; a page that scrolls clips below it.</summary>
    public const float CurrencyBarHeight = 92f;

    /// <summary>How far up from a card's lower edge its lip, outline and shadow reach: its face, for text, is above.</summary>
    public const float CardLip = 19f;

    /// <summary>A raised cream card, for one choice or one row of a list.</summary>
    public static RectNode Card(Vector2 size, params ReadOnlySpan<Node> children) => Surface("card", size, children);

    /// <summary>A sunken patch on cream, which groups what is in it.</summary>
    public static RectNode Well(Vector2 size, params ReadOnlySpan<Node> children) => Surface("well", size, children);

    /// <summary>A dark board, for light type on the night.</summary>
    public static RectNode Plate(Vector2 size, params ReadOnlySpan<Node> children) => Surface("plate", size, children);

    /// <summary>A card that points down at what it speaks of.</summary>
    public static RectNode Bubble(Vector2 size, params ReadOnlySpan<Node> children) =>
        Card(size, Picture(Art("bubble_tail")).Bottom(-1.5f)).With(children);

    /// <summary>A round-cornered patch of plain colour.</summary>
    public static RectNode Patch(Vector2 size, Color color) =>
        Picture(Art("rounded")).Size(size.X, size.Y).Tinted(color);

    public static RectNode Disc(float diameter, Color color) => Picture(Art("circle")).Size(diameter).Tinted(color);

    /// <summary>Plain colour over the whole parent, for a flash or a fade.</summary>
    public static RectNode Veil(Color color) => Picture(Sprite.White).Stretch().Tinted(color);

    /// <summary>Colour that is solid at the bottom and fades out upwards; turn it for other edges.</summary>
    public static RectNode Fade(Vector2 size, Color color) => Picture(Art("fade")).Size(size.X, size.Y).Tinted(color);

    /// <summary>A line that fades at both ends, in the colour for cream.</summary>
    public static RectNode Divider(float width) => Picture(Art("divider")).Width(width).Tinted(Palette.Sand);

    /// <summary>A golden rim around the parent, for what is chosen.</summary>
    public static RectNode Selection() => Picture(Art("selection")).Stretch(-8f);

    /// <summary>A sprite at the size that it was drawn at.</summary>
    public static RectNode Picture(Sprite? sprite) => Picture(out Image _, sprite);

    /// <summary>A picture of the field's own class, whose sprite may be left for the game to set.</summary>
    public static RectNode Picture<T>(out T image, Sprite? sprite = null)
        where T : Image?, new()
    {
        var node = new RectNode(sprite?.Name ?? "Image").Attach(out image);
        (image!.Sprite, image.BlocksPointer) = (sprite, false);
        image.SetNativeSize();
        return node;
    }

    /// <summary>A sprite fitted into a square, in its own proportions.</summary>
    public static RectNode Icon(Sprite? sprite, float size = 64f) => Icon(out Image _, size, sprite);

    public static RectNode Icon<T>(out T image, float size = 64f, Sprite? sprite = null)
        where T : Image?, new()
    {
        var node = Picture(out image, sprite).Size(size);
        image!.KeepAspect = true;
        return node;
    }

    private static Sprite Art(string shape, Hue hue) => Art($"{shape}_{hue}");

    private static RectNode Surface(string art) => Picture(Art(art)).Blocking();

    private static RectNode Surface(string art, Vector2 size, ReadOnlySpan<Node> children) =>
        Surface(art).Size(size.X, size.Y).With(children);
}
