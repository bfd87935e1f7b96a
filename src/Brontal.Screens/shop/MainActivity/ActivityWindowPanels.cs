/*
 * Builds the node tree of the activity window and wires it to its controllers. Window creates the
 * window's controller together with the list's, fills their fields through out arguments and Bind,
 * and attaches the list's to the scroll view with Carry. Row builds the offer row that the list
 * copies when it needs one, and Cell builds the reward holder that the row pools in turn.
 */
namespace Brontal.Screens;

/// <summary>The activity window: the day's section, with its count-down and the free offer that an ad pays for.</summary>
public static class ActivityWindowPanels
{
    private const float ListWidth = 660f;
    private const float ListTop = 250f;
    private const float CellScale = 0.86f;

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(MainActivityMediator.Panel, Window);

    private static RectNode Window()
    {
        var ctrl = new MainActivityUICtrl { listCtrl = new() };
        var list = ctrl.listCtrl;
        var title = Kit.Slot(
                "DailyTitle",
                Kit.Text(out ctrl.Text_DailyTitle, 34)
                    .Aligned(TextAlign.Left)
                    .Width(360f)
                    .Pivot(0f, 0.5f)
                    .Left(20f, 10f),
                Kit.Pill(
                        new(270f, 50f),
                        Kit.Icon(Icons.Clock, 44f).Left(14f),
                        Kit.Text(out ctrl.Text_DailyTime, 22).Stretch(44f, 12f, 0f, 3f)
                    )
                    .Pivot(1f, 0.5f)
                    .Right(10f, 10f)
            )
            .Size(ListWidth, 120f)
            .Pivot(0.5f, 1f)
            .Top(0f)
            .Bind(out list.dailyTitle);
        // Stays hidden as a template, which MainActivityListCtrl instantiates under the content.
        // Title and row both hang from the top by a pivot of 1, because the list places them at
        // negative offsets: 0 for the title, -130 for the row.
        var row = Row().Pivot(0.5f, 1f).Top(0f).Hidden();
        list.copyDailyItem = row;
        var content = Kit.Slot("Content", title, row).Width(ListWidth).Bind(out list.contentParent);
        // The view takes the height left below ListTop, less 180: a screen height of 1280 would
        // give 850.
        var scroll = Kit.Scroll(out list.scroll, new(ListWidth, Screen.Height - ListTop - 180f), content);
        var frame = Kit.Slot(
                "Window",
                Kit.Ribbon(out ctrl.Text_Title, Hue.Amber).Width(560f).Top(130f),
                scroll.Pivot(0.5f, 1f).Top(ListTop).Carry(list),
                Kit.Heading(out ctrl.Text_Empty, 30).Width(560f).At(0f, 60f).Tinted(Palette.Mist)
            )
            .Size(Screen.Width, Screen.Height);
        // Both controllers hold the same text: the window sets its words, the list shows or hides
        // it.
        list.Text_Empty = ctrl.Text_Empty;
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Veil(Palette.Ink.WithAlpha(0.3f)),
            frame.Bind(out ctrl.window),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    private static RectNode Row()
    {
        var row = new DailyActivityOneCtrl();
        // The two labels lie over each other, and the row's controller shows one at a time.
        // Text_ADBuy shares the Ad slot with the icon because the controller switches that text's
        // parent, which hides both together.
        var claim = Kit.Button(
                out row.Button_Buy,
                Hue.Green,
                Kit.Slot(
                        "Ad",
                        Kit.Icon(Icons.Ad, 52f).Left(40f),
                        Kit.Text(out row.Text_ADBuy, 26).Stretch(70f, 12f, 0f, 4f)
                    )
                    .Stretch(),
                Kit.Text(out row.Text_HasBuy, 26).Wrapped().Stretch(14f, 14f, 0f, 4f)
            )
            .Size(200f, 96f);
        // The card is 206 high against the list's RowHeight of 220, which leaves 14 units below
        // it.
        var card = Kit.Card(
            new(ListWidth, 206f),
            Kit.Heading(out row.Text_Title, 30).Aligned(TextAlign.Left).Width(420f).TopLeft(236f, 34f),
            Kit.Slot("Items").Size(10f, 10f).TopLeft(84f, 118f).Bind(out row.itemparent),
            claim.Right(118f, -12f),
            Cell().Bind(out row.itemone)
        );
        return card.Carry(row);
    }

    /// <summary>
    /// The reward view is created from the child slot at run time, so the scale is set on the slot
    /// and not on the view.
    /// </summary>
    private static RectNode Cell()
    {
        var holder = new MainActivityOneBGCtrl();
        return Kit.Slot(
                "Reward",
                Kit.Picture(out holder.Image_BG, Kit.Art("well")).Size(136f),
                Kit.Slot("child").Scaled(CellScale).Bind(out holder.child)
            )
            .Size(136f)
            .Carry(holder);
    }
}
