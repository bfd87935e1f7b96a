/*
 * Builds the feats window as a tree of nodes and writes the parts that the controllers drive into
 * their fields. Register ties the build to the mediator's panel name. Feats makes the window and
 * its carousel, FeatPage the page that the carousel copies, and FeatRow the row that a page
 * copies. Each copied part is hidden, yet still placed in the tree beside the parts that use it.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The windows of the activities, the trials and the feats.</summary>
public static partial class TrialPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(AchieveMediator.Panel, Feats);

    private const float RowWidth = 600f;

    /// <summary>A page of feats for each island, in a carousel.</summary>
    private static RectNode Feats()
    {
        var ctrl = new AchieveUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        // This call hands out the carousel's controller, so copyItem and mScrollChild can be set
        // only after it.
        var carousel = Kit.ScrollSideways(
            out ctrl.mScrollInt,
            new(Screen.Width, 980f),
            Kit.Slot("Content", items).Height(980f)
        );
        var page = FeatPage().Hidden();
        (ctrl.mScrollInt.copyItem, ctrl.mScrollInt.mScrollChild) = (page, items);
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(560f)).Top(150f).Passive(),
            carousel.At(0f, -70f),
            page,
            Kit.Back(out ctrl.Button_Close)
        );
    }

    private static RectNode FeatPage()
    {
        var item = new AchieveItemCtrl();
        // Starts with no height; AchieveItemCtrl.Refresh sets it from the number of rows.
        var rows = Kit.Slot("Rows").Size(RowWidth, 0f);
        var scroll = Kit.Scroll(out ScrollView _, new(RowWidth + 20f, 860f), rows);
        item.mContent = rows;
        item.copyachieve = FeatRow().Hidden();
        // The scroll hangs by its top edge, 96 below the card's top, so its 860 end at 956, inside
        // the card's 980.
        return Kit.Slot(
                "Page",
                Kit.Card(new(RowWidth + 60f, 980f)),
                Kit.Heading(out item.Text_Chapter, 32).Width(RowWidth).Top(28f),
                scroll.Pivot(0.5f, 1f).Top(96f),
                item.copyachieve
            )
            .Size(RowWidth + 60f, 980f)
            .Carry(item);
    }

    private static RectNode FeatRow()
    {
        var row = new AchieveOneCtrl();
        var progress = Kit.Bar(new(250f, 40f), out row.mProgress, Hue.Green);
        // The bar brings its own text, found here by path; renaming those nodes in Kit.Bar would
        // break the lookup.
        row.Text_Progress = progress.Find("Slider/Text")!.Require<ZorText>();
        var collected = Kit.Slot("Got", Kit.Icon(Icons.Check, 64f), Kit.Note(out _, 22, "").Width(160f).At(0f, -46f));
        // Hung from its right end, so that amounts placed leftwards by their widths line up end to end.
        var reward = Kit.Price(size: 28).Pivot(1f, 0.5f).Attach(out GoldTextCtrl _).Hidden();
        row.copyreward = reward;
        // At 172 high against a pitch of 188, rows stand 16 apart. The condition text runs from
        // 108 to 358 and the button starts at 600 - 24 - 200 = 376, so the two stay clear of each
        // other.
        return Kit.Well(
                new(RowWidth, 172f),
                Kit.Icon(Icons.Star, 72f).Pivot(0f, 1f).TopLeft(22f, 22f),
                Kit.Heading(out row.Text_Name, 30).Aligned(TextAlign.Left).Width(300f).Pivot(0f, 1f).TopLeft(108f, 22f),
                Kit.Body(out row.Text_Info, 22)
                    .Aligned(TextAlign.Left)
                    .Wrapped()
                    .Size(250f, 70f)
                    .Pivot(0f, 1f)
                    .TopLeft(108f, 64f),
                Kit.Slot("Rewards").Size(10f, 40f).BottomLeft(240f, 30f).Bind(out row.rewardparent),
                reward,
                progress.Pivot(1f, 0f).BottomRight(26f, 22f).Bind(out row.progressparent),
                Kit.Primary(out row.Button_Get, out row.Text_Get)
                    .Size(200f, 84f)
                    .Font(28)
                    .Pivot(1f, 0.5f)
                    .Right(24f, 0f),
                collected.Right(120f, 10f).Bind(out row.gotparent)
            )
            .Carry(row);
    }
}
