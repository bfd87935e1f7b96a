/*
 * Builds the windows for feats, island feats, activities and trials, and registers their builders
 * with WindowPanels. Feats and Activities are carousels: the scroll receives a hidden template and
 * the node that holds the items. IslandFeats and Trials are dialogs whose templates sit in a
 * separate copyitems slot. Page, row, card and cell methods return nodes that carry their own
 * controllers, with fields filled during building, so a template has to be complete before it is
 * handed over.
 */
using static Brontal.Content.BattleKit;

namespace Brontal.Content;

/// <summary>The windows of the activities, the trials and the feats.</summary>
public static class TrialPanels
{
    /// <summary>
    /// The other widths are derived from this one: the scroll windows are 620, a feat page is 660
    /// and an island row is 580.
    /// </summary>
    private const float RowWidth = 600f;

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(AchieveMediator.Panel, Feats);
        WindowPanels.Register(BattleAchieveMediator.Panel, IslandFeats);
        WindowPanels.Register(ActiveMediator.Panel, Activities);
        WindowPanels.Register(ChallengeMediator.Panel, Trials);
    }

    /// <summary>A page of feats for each island, in a carousel.</summary>
    private static RectNode Feats()
    {
        var ctrl = new AchieveUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.mScrollInt,
            new(Screen.Width, 980f),
            Kit.Slot("Content", items).Height(980f)
        );
        // The page is complete, with its own row template inside, before the scroll gets it as
        // copyItem. It stays outside the items node so that the hidden original takes up no place
        // in the carousel.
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
        var rows = Kit.Slot("Rows").Size(RowWidth, 0f);
        var scroll = Kit.Scroll(out ScrollView _, new(RowWidth + 20f, 860f), rows);
        item.mContent = rows;
        // The row template is put on the page and not into rows, so emptying the rows would leave
        // it in place. It must be hidden, since it would otherwise lie over the page.
        item.copyachieve = FeatRow().Hidden();
        // The page is 980 high, the same as the carousel's strip. The scroll window hangs from its
        // top edge at 96 and is 860 high, so it ends at 956 and leaves 24 below.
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
        // Kit.Bar hands out the bar but not its label, so the label is looked up by path. The path
        // has to match the node names inside the bar. The exclamation mark just quiets the
        // compiler, so a renamed node makes this line fail when the row is built.
        row.Text_Progress = progress.Find("Slider/Text")!.Require<ZorText>();
        var collected = Kit.Slot("Got", Kit.Icon(Icons.Check, 64f), Kit.Note(out _, 22, "").Width(160f).At(0f, -46f));
        // Hung from its right end, so that amounts placed leftwards by their widths line up end to end.
        var reward = Kit.Price(size: 28).Pivot(1f, 0.5f).Attach(out GoldTextCtrl _).Hidden();
        row.copyreward = reward;
        // The progress bar, the claim button and the check mark all take the right end of the row
        // and overlap. The controller has a field for each of them and must show the one that fits
        // the feat's state.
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

    /// <summary>The feats of the island under way, over the paused battle.</summary>
    private static RectNode IslandFeats()
    {
        var ctrl = new BattleAchieveUICtrl();
        var rows = Kit.Slot("Rows").Size(RowWidth, 0f);
        var scroll = Kit.Scroll(out ScrollView _, new(RowWidth + 20f, 640f), rows);
        ctrl.mContent = rows;
        ctrl.copyachieve = IslandFeatRow();
        // The template is not hidden itself but sits in a slot of its own, which the controller
        // also knows. Hiding that slot puts the template out of sight without marking the
        // template, so the node's own state stays visible.
        ctrl.copyitems = Kit.Slot("copyitems", ctrl.copyachieve);
        var dialog = Kit.Dialog(
            new(680f, 860f),
            out ctrl.Text_Title,
            scroll.Pivot(0.5f, 1f).Top(150f),
            ctrl.copyitems,
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    private static RectNode IslandFeatRow()
    {
        var row = new BattleAchieveOneCtrl();
        // The whole row is the button, stretched over the slot that carries the controller. The
        // text's larger margin keeps it clear of the check mark, which is bound separately and can
        // be hidden until the feat is done.
        var face = Kit.Pressable(
            out row.mButton,
            Kit.Picture(out row.Image_BG, Kit.Art("button_amber")).Stretch(),
            Kit.Text(out row.Text_Content, 26).Wrapped().Stretch(24f, 90f, 6f, 22f),
            Kit.Icon(Icons.Check, 56f).Right(24f, -6f).Bind(out row.Image_Finish)
        );
        return Kit.Slot("Feat", face.Stretch()).Size(RowWidth - 20f, 104f).Carry(row);
    }

    /// <summary>A carousel of the activities, and the difficulties of the one in the middle.</summary>
    private static RectNode Activities()
    {
        var ctrl = new ActiveUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.mScrollInt,
            new(Screen.Width, 560f),
            Kit.Slot("Content", items).Height(560f)
        );
        var card = ActivityCard().Hidden();
        (ctrl.mScrollInt.copyItem, ctrl.mScrollInt.mScrollChild) = (card, items);
        var info = new ActiveInfoCtrl();
        var cells = Kit.Slot("Difficulties").Size(10f, 10f);
        info.diffparent = cells;
        info.copyDiff = Difficulty().Hidden();
        // Key times are fractions of the clip's length, not seconds. Showing takes 0.25 seconds,
        // and the fade reaches full strength at 0.5 of that, after 0.125 seconds, while the scale
        // still runs from 0.8 to 1. Hiding takes 0.15 seconds and runs both the other way. The
        // clip names come from ActiveUICtrl, so the two classes stay in step.
        ctrl.mInfoAni = new()
        {
            Clips =
            [
                new Clip(ActiveUICtrl.Ani_Info_Show, 0.25f)
                    .Scale("", (0f, 0.8f), (1f, 1f, Ease.OutBack))
                    .Fade("", (0f, 0f), (0.5f, 1f)),
                new Clip(ActiveUICtrl.Ani_Info_Hide, 0.15f)
                    .Scale("", (0f, 1f), (1f, 0.8f))
                    .Fade("", (0f, 1f), (1f, 0f)),
            ],
        };
        // The info controller, the graphic group and the animation are carried by the same node,
        // so the clips act on the card and its cells as a whole.
        var panel = Kit.Slot("Info", Kit.Card(new(680f, 300f)), cells.At(0f, -10f), info.copyDiff)
            .Size(680f, 300f)
            .Carry(info)
            .Carry(new GraphicGroup())
            .Carry(ctrl.mInfoAni);
        ctrl.mInfoCtrl = info;
        // The strip is 560 high around 190 and ends at -90, and the info panel is 300 high around
        // -330 and starts at -180, so 90 lies free between them.
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Title, Hue.Amber).Width(560f)).Top(150f).Passive(),
            carousel.At(0f, 190f),
            card,
            panel.At(0f, -330f),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    private static RectNode ActivityCard()
    {
        var one = new ActiveOneCtrl();
        return Kit.Card(
                new(380f, 440f),
                Kit.Glow(360f, Palette.Amber).At(0f, 60f),
                Kit.Icon(out one.Image_Icon, 220f, Icons.Chest).At(0f, 60f),
                Kit.Heading(out one.Text_Name, 32).Width(340f).Bottom(96f),
                Kit.Note(out one.Text_Count, 24).Width(340f).Bottom(44f)
            )
            .Carry(one);
    }

    private static RectNode Difficulty()
    {
        var cell = new ActiveDiffCtrl();
        // The open and locked faces fill the same place on one button. Each is bound to its own
        // field so that the controller can show one and hide the other.
        var open = Kit.Slot(
            "Open",
            Kit.Icon(Icons.Sword, 64f).At(0f, 30f),
            Kit.Heading(out cell.Text_Diff, 22).Width(140f).At(0f, -40f)
        );
        var locked = Kit.Slot(
            "Locked",
            Kit.Icon(Icons.Lock, 64f).At(0f, 30f),
            Kit.Note(out cell.Text_Unlock, 20).Width(150f).At(0f, -40f)
        );
        var face = Kit.Pressable(
            out cell.mButton,
            Kit.Picture(Kit.Art("button_violet")).Stretch(),
            open.Bind(out cell.unlockobj),
            locked.Bind(out cell.lockobj)
        );
        return Kit.Slot("Difficulty", face.Stretch()).Size(156f, 200f).Carry(cell);
    }

    /// <summary>The numbered row of trials, and the card of the one reached.</summary>
    private static RectNode Trials()
    {
        var ctrl = new ChallengeUICtrl();
        // The row begins at the middle of the strip, which is as wide as the screen, so a number
        // at offset 0 in the row stands in the centre. The strip clips whatever runs past its
        // ends.
        var row = Kit.Slot("Row").Size(10f, 140f).Left(Screen.Width / 2f);
        ctrl.scrollGroup = row;
        ctrl.copyitem = TrialNumber();
        ctrl.copyitems = Kit.Slot("copyitems", ctrl.copyitem);
        var strip = Kit.Slot("Strip", row).Size(Screen.Width, 160f).Clipped();
        var dialog = Kit.Dialog(
            new(680f, 1000f),
            out ctrl.Text_Title,
            strip.Pivot(0.5f, 1f).Top(120f),
            TrialInfo(out ctrl.mInfoCtrl).Pivot(0.5f, 1f).Top(300f),
            ctrl.copyitems,
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    private static RectNode TrialNumber()
    {
        var one = new ChallengeOneCtrl();
        var dots = Kit.Row(18f, Kit.Disc(14f, Palette.Sand), Kit.Disc(14f, Palette.Sand), Kit.Disc(14f, Palette.Sand));
        // The dots stand half a pitch to the right, midway to the next number, and have a field of
        // their own so that they can be hidden without the number. The two discs make a rim: (118
        // - 104) / 2 = 7 of the dark one shows around the violet one.
        return Kit.Slot(
                "Trial",
                dots.At(ChallengeUICtrl.Pitch / 2f, 0f).Bind(out one.dots),
                Kit.Disc(118f, Palette.Ink),
                Kit.Disc(104f, Palette.Violet),
                Kit.Heading(out one.Text_ID, 48).Width(100f)
            )
            .Size(120f, 120f)
            .Carry(one);
    }

    private static RectNode TrialInfo(out ChallengeInfoCtrl info)
    {
        info = new();
        var rules = new ChallengeConditionUICtrl();
        var lines = Kit.Slot("Lines").Size(560f, 40f);
        rules.child = lines;
        // The label is declared and set by Kit.Note at the start of the chain, so it is ready when
        // Carry's argument is evaluated and can go straight into the new line controller.
        rules.copyitem = Kit.Note(out var line, 24)
            .Aligned(TextAlign.Left)
            .Width(540f)
            .Carry(new ChallengeConditionOneCtrl { Text_Condition = line })
            .Hidden();
        var rulesNode = Kit.Slot(
                "Rules",
                Kit.Heading(out rules.Text_ConditionContent, 28).Aligned(TextAlign.Left).Width(540f).At(0f, 80f),
                lines.At(0f, 30f),
                rules.copyitem
            )
            .Size(560f, 200f)
            .Carry(rules);
        info.mConditionUICtrl = rules;
        // Parts with a top pivot are measured from the card's top edge to their own. The success
        // text takes 140 to 200, the rules 200 to 400, and the reward heading starts at 400, so
        // making one part taller means moving those below it. The button's negative offset lets it
        // hang over the card's lower edge.
        return Kit.Card(
                new(600f, 600f),
                Kit.Title(out info.Text_Title).Pivot(0.5f, 1f).Top(24f),
                Kit.Heading(out info.Text_SuccessContent, 28)
                    .Aligned(TextAlign.Left)
                    .Width(540f)
                    .Pivot(0.5f, 1f)
                    .Top(100f),
                Kit.Body(out info.Text_Success, 26)
                    .Aligned(TextAlign.Left)
                    .Wrapped()
                    .Size(540f, 60f)
                    .Pivot(0.5f, 1f)
                    .Top(140f),
                rulesNode.Pivot(0.5f, 1f).Top(200f),
                Kit.Heading(out info.Text_RewardContent, 28)
                    .Aligned(TextAlign.Left)
                    .Width(540f)
                    .Pivot(0.5f, 1f)
                    .Top(400f),
                Kit.Icon(out info.Image_RewardIcon, 72f, Icons.Gold).Pivot(0f, 1f).TopLeft(30f, 446f),
                Kit.Heading(out info.Text_RewardCount, 34)
                    .Aligned(TextAlign.Left)
                    .Width(300f)
                    .Pivot(0f, 1f)
                    .TopLeft(118f, 462f),
                Kit.Primary(out info.Button_Challenge, out info.Text_ChallengeButton)
                    .Size(300f, 100f)
                    .Font(34)
                    .Bottom(-40f)
            )
            .Carry(info);
    }
}
