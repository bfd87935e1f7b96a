/*
 * Builds the activity page as a tree of nodes and registers it as a template under its panel key.
 * Page makes the controller and puts one row template of each kind into the scroll content; Normal
 * and Festival differ in their title and hand the rest to Row, which builds the shared card. The
 * out parameters fill the fields of the controller and the rows as the nodes are made.
 * GamePlayActivityUICtrl later clones the templates, one clone for each mode shown, and the rows
 * switch on and off the nodes that start hidden here.
 */
namespace Brontal.Screens;

/// <summary>The activity page, where the daily modes are listed and entered, and the window that sells another play.</summary>
public static partial class ActivityPanels
{
    [RegistersTemplates]
    public static void Register() => Templates.Register("UIPanel/MainUI/4Activity", Page);

    public const float RowHeight = 520f;

    /// <summary>The kind of row (<see cref="Daily_DailyType.UIShowType"/>) of the festive modes.</summary>
    public const int FestivalType = 2;

    /// <summary>
    /// The card is pinned to the top of its row, so these 20 units stay empty below it. With the
    /// list's own ELEMENT_DISTANCE of 20, two cards stand 40 apart.
    /// </summary>
    private const float CardHeight = RowHeight - 20f;

    private const float RowWidth = 660f;
    private const float ListTop = 210f;
    /// <summary>
    /// What is left of the screen between ListTop and the tab bar, less a margin of 20.
    /// </summary>
    private const float ListHeight = Screen.Height - ListTop - MainPanels.TabBarHeight - 20f;

    private static RectNode Page()
    {
        var ctrl = new GamePlayActivityUICtrl();
        // The height starts at zero because RefreshList sets it from the rows that it places.
        var content = Kit.Slot("Content", Normal(out var normal), Festival(out var festival)).Size(RowWidth, 0f);
        // The controller files these by their Type and hides them when it starts. A kind missing
        // here gets no rows, even if the table names it.
        ctrl.copyActivty.AddRange([normal, festival]);
        var list = Kit.Scroll(out ScrollRectBase _, new(Screen.Width, ListHeight), content)
            .Pivot(0.5f, 1f)
            .Top(ListTop);
        // The inner control must sit on the scroll node itself: the controller finds its
        // ScrollRectBase through this control's node.
        list.Attach(out ctrl.mInsideCtrl);
        var heading = Kit.Slot(
            "Heading",
            Kit.Icon(MainPanels.Art("tab_daily"), 96f).At(-250f, 0f).Bobs(),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(420f)
        );
        // The name "Anim", here and in the warning, is what Find looks for below. Rename one alone
        // and the controller is left with a null node that it will try to switch.
        var loading = Kit.Slot(
            "Loading",
            Kit.Icon(MainPanels.Art("tab_daily"), 120f).At(0f, 60f).Pulses(0.08f, 0.9f).Named("Anim"),
            Kit.Text(out ctrl.LoadingText, 30).Width(560f).At(0f, -40f)
        );
        var warning = Kit.Slot(
            "Warning",
            Kit.Icon(Icons.Lock, 96f).At(0f, 60f).Named("Anim"),
            Kit.Body(out ctrl.WarningText, 30).Width(560f).At(0f, -40f)
        );
        var window = Kit.Group(
            heading.Top(150f),
            list,
            Kit.Body(out ctrl.textEmpty, 30).Width(560f).At(0f, 80f),
            loading.Bind(out ctrl.LoadingUI).Hidden(),
            warning.Bind(out ctrl.WarningUI).Hidden()
        );
        (ctrl.LoadingAnim, ctrl.WarningAnim) = (ctrl.LoadingUI.Find("Anim")!, ctrl.WarningUI.Find("Anim")!);
        ctrl.contentParent = content;
        // OnInit shrinks and moves this node to clear a notch, so the heading, the list and both
        // notices must all be within it.
        ctrl.CurrentWindow = window;
        return Kit.Panel(ctrl, window).Size(Screen.Width, Screen.Height);
    }

    /// <summary>A mode of the usual kind, whose name stands by its emblem.</summary>
    private static RectNode Normal(out GamePlayActivityOne_Normal row)
    {
        // Type must equal the table's UIShowType for the modes drawn this way, and Heigth is how
        // far the list moves down after such a row.
        row = new() { Heigth = RowHeight, Type = 1 };
        // The two titles share one place. UpdateTime shows "End", with its countdown, only while
        // limited hours are running, and "Alone" in every other state.
        var names = Kit.Group(
            Kit.Slot("Alone", LeftText(Kit.Heading(out row.textNameAlone, 38), 0f))
                .Stretch()
                .Bind(out row.TitleNameAlone),
            Kit.Slot(
                    "End",
                    LeftText(Kit.Heading(out row.textTitle, 38), 18f),
                    LeftText(Kit.Note(out row.textEndTime, 22), -22f).Tinted(Palette.Umber)
                )
                .Stretch()
                .Hidden()
                .Bind(out row.TitleNameEnd)
        );
        return Row(row, names, "Normal", festive: false);
    }

    /// <summary>A festive mode: its name beside a lantern, on a card that glows amber, lanterns at its corners.</summary>
    private static RectNode Festival(out GamePlayActivityOne_Festival row)
    {
        row = new() { Heigth = RowHeight, Type = FestivalType };
        // Each title yields both a plain label and a GoldTextCtrl. The base row writes the name to
        // the label, and GamePlayActivityOne_Festival then sets the name and the gap through the
        // control.
        var names = Kit.Group(
            Kit.Slot("Alone", LanternTitle(out row.textNameAlone, out row.titleTextAlone))
                .Stretch()
                .Bind(out row.TitleNameAlone),
            Kit.Slot(
                    "End",
                    LanternTitle(out row.textTitle, out row.titleText).At(0f, 18f),
                    LeftText(Kit.Note(out row.textEndTime, 22), -22f).Tinted(Palette.Umber)
                )
                .Stretch()
                .Hidden()
                .Bind(out row.TitleNameEnd)
        );
        return Row(row, names, "Festival", festive: true);
    }

    /// <summary>A name after a lantern, the two centred together by the row.</summary>
    private static RectNode LanternTitle(out ZorText label, out GoldTextCtrl title)
    {
        const float Side = 64f;
        var lantern = Kit.Icon(Icons.Lantern, Side).Named("Image").Pivot(0f, 0.5f).Pulses(0.06f, 1.6f);
        var name = Kit.Heading(out label, 38).Width(330f).Aligned(TextAlign.Left).Pivot(0f, 0.5f);
        return Kit.Slot("Title", lantern, name).Size(420f, Side).Carry(title = new GoldTextCtrl());
    }

    /// <summary>One mode: emblem and name, what it is about, its rewards, and the buttons to play or to buy a play.</summary>
    private static RectNode Row(GamePlayActivityOne_Normal row, RectNode names, string name, bool festive)
    {
        // Both buttons are stacked in the one "Buttons" slot. RefreshData picks which is seen, and
        // lays the dark patch over a disabled enter button when no play can be had.
        var enter = Kit.PriceButton(out row.buttonEnterBattle, out row.textEnter, out row.costText, Hue.Amber);
        var charge = Kit.Button(out row.buttonCharge, out row.textCharge, Hue.Green, Icons.Diamond);
        var spent = Kit.Patch(new(260f, 124f), Palette.Ink.WithAlpha(0.35f)).Passive();
        var card = Kit.Card(
            new(RowWidth, CardHeight),
            festive ? Festoon() : Kit.Slot("Plain"),
            Kit.Slot("Emblem", Kit.Glow(170f, festive ? Palette.Amber : null), Kit.Icon(out row.Image_Icon, 140f))
                .TopLeft(100f, 94f),
            names.Size(420f, 120f).Pivot(0f, 0.5f).TopLeft(190f, 90f),
            Kit.Body(out row.textDesc, 24).Wrapped().Size(RowWidth - 60f, 90f).Top(224f),
            LeftText(Kit.Note(out row.textReward, 24), 0f).Width(200f).TopLeft(40f, 292f).Tinted(Palette.Umber),
            Kit.Slot("Rewards").TopLeft(150f, 360f).Scaled(0.72f).Bind(out row.rewardParent),
            LeftText(Kit.InkedHeading(out row.textLastTime, 26), 0f).Width(330f).BottomLeft(40f, 38f),
            LeftText(Kit.Note(out row.textStartTime, 24), 0f).Width(330f).BottomLeft(40f, 30f).Hidden(),
            Kit.Slot("Buttons", enter, charge.Size(260f, 110f).Hidden(), spent.Hidden().Bind(out row.buttonMask))
                .Size(260f, 124f)
                .BottomRight(156f, 86f),
            Kit.Text(out row.textDebug, 20).BottomLeft(30f, 4f).Hidden()
        );
        // Laid over the whole card and blocking, so that the buttons beneath cannot be pressed
        // while the mode is closed.
        var closed = Kit.Group(Kit.Patch(new(RowWidth, CardHeight), Palette.Ink.WithAlpha(0.45f)).Blocking());
        // The row component is carried by the outermost node, since that is the node the
        // controller clones and then searches for it. "MaskBg" is empty but must exist, because
        // UpdateTime switches it together with the mask.
        return Kit.Slot(
                name,
                card.Pivot(0.5f, 1f).Top(0f),
                Kit.Slot("Mask", closed)
                    .Size(RowWidth, CardHeight)
                    .Pivot(0.5f, 1f)
                    .Top(0f)
                    .Hidden()
                    .Bind(out row.maskObject),
                Kit.Slot("MaskBg").Hidden().Bind(out row.maskBg)
            )
            .Size(RowWidth, RowHeight)
            .Pivot(0.5f, 1f)
            .Top(0f)
            .Carry(row);
    }

    /// <summary>A warm light behind the name, and two lanterns hung in the card's upper corner.</summary>
    private static RectNode Festoon() =>
        Kit.Group(
                Kit.Glow(460f, Palette.Amber.WithAlpha(0.5f)).Height(200f).TopLeft(400f, 90f),
                Kit.Icon(Icons.Lantern, 56f).TopRight(44f, 50f).Pulses(0.05f, 1.9f),
                Kit.Icon(Icons.Lantern, 40f).TopRight(100f, 40f).Pulses(0.05f, 2.3f)
            )
            .Named("Festoon")
            .Passive();

    /// <summary>A label that starts at its place and runs to the right, at a height above or below it.</summary>
    private static RectNode LeftText(RectNode label, float y) =>
        label.Width(420f).Pivot(0f, 0.5f).Left(0f, y).Aligned(TextAlign.Left);
}
