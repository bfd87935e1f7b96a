/*
 * Builds the node trees of the battle pass and fills in the fields of the components that drive
 * them. Register hands over Window, which makes the header, the bubble and one template row; Row
 * calls Side for each column, and Side calls Cell for the reward itself. A component is made
 * before its parts, because the Kit calls write those parts into its fields through out arguments.
 * Several positions here must agree with the row spacing and column shift in BattlePassUICtrl, so
 * change them together. Entry stands apart and builds the button on the battle page.
 */
namespace Brontal.Screens;

/// <summary>The battle pass's window, its rows and cells, and its entry on the battle page.</summary>
public static class BattlePassPanels
{
    private const float ListWidth = 680f;
    /// <summary>
    /// Used twice: it places the list and is taken off the screen's height to size it, so moving
    /// the list also resizes it.
    /// </summary>
    private const float ListTop = 330f;
    /// <summary>
    /// Must stay below the controller's RowPitch of 210, by which the rows are spaced. At 196 it
    /// leaves a gap of 14 between rows.
    /// </summary>
    private const float RowHeight = 196f;
    private const float CellSide = 132f;

    /// <summary>
    /// The kill count's pop: it grows from 0.7 to full size, and OutBack carries it slightly past
    /// before it settles. The name comes from the control's own constant, so the two stay in step.
    /// </summary>
    private static readonly Clip GainSpring = new Clip(MainUIBattlePassControl.GainClip, 0.18f).Scale(
        "",
        (0f, 0.7f),
        (1f, 1f, Ease.OutBack)
    );

    /// <summary>
    /// Window is passed as a method, not called, so registering builds no nodes.
    /// </summary>
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(BattlePassMediator.Panel, Window);

    /// <summary>The entry on the battle page, which shows the season, the level and the way to the next.</summary>
    public static RectNode Entry(out MainUIBattlePassControl entry)
    {
        entry = new();
        var badge = Kit.Disc(86f, Palette.Violet).With(Kit.Text(out entry.textLevel, 36).Width(70f).At(0f, 2f));
        // The slider's out argument is filled before Carry's argument is evaluated, so the tween
        // gets the finished slider. Splitting or reordering that chain could hand it null.
        var plate = Kit.Plate(
            new(250f, 120f),
            Kit.Text(out entry.textSeason, 22).Width(200f).Top(10f, 20f).Tinted(Palette.Amber),
            badge.Pivot(0f, 0.5f).Left(8f, -6f),
            Kit.Slider(out entry.m_slider, 150f, Hue.Green)
                .Passive()
                .At(30f, -22f)
                .Carry(entry.tween = new() { slider = entry.m_slider }),
            // The game's own "something waits here" dot, not a warning: nothing is wrong when a reward waits.
            Kit.Slot(
                    "Notice",
                    Kit.Picture(Sprites.Require("uicommon", "UICommon_RedNode")).Size(34f).Pulses(0.1f, 1.4f)
                )
                .TopRight(4f, 4f)
                .Bind(out entry.notice),
            Kit.Pill(new(170f, 44f), Kit.Text(out entry.textKillCount, 22).Stretch(10f, 10f, 0f, 3f))
                .Top(-40f, 30f)
                .Carry(entry.anim = new ClipPlayer { Clips = [GainSpring] })
                .Bind(out entry.killCountParent),
            Kit.TapArea(out entry.buttonOpenBattlePass)
        );
        return Kit.Slot("BattlePass", plate).Size(250f, 120f).Carry(entry);
    }

    private static RectNode Window()
    {
        var ctrl = new BattlePassUICtrl();
        // The titles sit at -170 and 170, the same offsets as the two sides in Row, so each stands
        // over its column. The controller shows textHasActive only while the pass is active.
        var header = Kit.Slot(
                "Header",
                Kit.Heading(out ctrl.textNormalRewardTile, 30).Width(260f).Top(40f, -170f).Tinted(Palette.Green),
                Kit.Heading(out ctrl.textTokenRewardTitle, 30).Width(260f).Top(40f, 170f).Tinted(Palette.Amber),
                Kit.Note(out ctrl.textHasActive, 22).Width(260f).Top(86f, 170f).Tinted(Palette.Green)
            )
            .Size(ListWidth, 160f)
            .Pivot(0.5f, 1f)
            .Top(0f);
        // Beside the rows rather than in the header, so that it can stand over any of them. Over the first row it stands
        // under the header's words, which may take two lines, with its tail on the reward.
        var bubble = Kit.Bubble(
                new(300f, 48f),
                Kit.Text(out ctrl.firstGetText, 22).Stretch(8f),
                Kit.TapArea(out ctrl.buttonFirstGet)
            )
            .Top(148f, -170f)
            .Bind(out ctrl.firstGetObj);
        // Only the width is fixed here. RefreshList sets the height to 210 for each level plus
        // 160, so 10 levels give 2260. The bubble has to be a child of the content, since it is
        // moved in step with the rows and raised above them as their sibling.
        var content = Kit.Slot("Content", header, bubble).Width(ListWidth).Bind(out ctrl.transContent);
        var row = Row(ctrl);
        // The template row goes into the same content as its copies, and the controller's OnInit
        // switches it off so that it never shows as a level of its own.
        var scroll = Kit.Scroll(out ScrollView _, new(ListWidth, Screen.Height - ListTop - 20f), content.With(row));
        // The disc shows the last level reached, and the bar the share of the way from that level
        // to the next. With levels at 100 and 300 kills, 150 kills fill it to (150 - 100) / (300 -
        // 100) = 0.25.
        var progress = Kit.Plate(
            new(640f, 150f),
            Kit.Disc(110f, Palette.Violet).With(Kit.Text(out ctrl.battlePassLevel, 44).Width(90f).At(0f, 2f)).Left(70f),
            Kit.Slider(out ctrl.m_slider, 420f, Hue.Green).Passive().At(50f, 18f),
            Kit.Text(out ctrl.textLevelUpLast, 24).Width(440f).At(50f, -34f).Tinted(Palette.Mist)
        );
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Veil(Palette.Ink.WithAlpha(0.3f)),
            Kit.Ribbon(out ctrl.textSeason, Hue.Violet).Width(560f).Top(70f),
            Kit.Text(out ctrl.lastTime, 24).Width(560f).Top(140f).Tinted(Palette.Mist),
            progress.Top(245f),
            scroll.Pivot(0.5f, 1f).Top(ListTop),
            Kit.Back(out ctrl.buttonClose)
        );
    }

    /// <summary>
    /// Builds the one row that MakeRow copies for each level. The row component has to be carried
    /// by the root node, because MakeRow looks for it on the copy.
    /// </summary>
    private static RectNode Row(BattlePassUICtrl ctrl)
    {
        var row = new BattlePassReward();
        var free = Side(
            out row.normalReward,
            out row.normalBG,
            out row.normalActiveBG,
            out row.normalGetText,
            Palette.Green
        );
        var holders = Side(
            out row.tokenReward,
            out row.tokenBG,
            out row.tokenActiveBG,
            out row.tokenGetText,
            Palette.Amber
        );
        var level = Kit.Disc(96f, Palette.Plum).With(Kit.Text(out row.textLevel, 40).Width(80f).At(0f, 2f));
        // The upright bar is RowHeight + 14 = 210 high, exactly the controller's RowPitch, so the
        // bars of neighbouring rows meet in one unbroken line. The divider at the foot is left on
        // by MakeRow for the last level only.
        var node = Kit.Slot(
                "Row",
                free.At(-170f, 0f),
                holders.At(170f, 0f),
                Kit.Patch(new(8f, RowHeight + 14f), Palette.Plum).At(0f, 0f),
                level.At(0f, 0f),
                Kit.Divider(ListWidth - 40f).Bottom(-12f).Bind(out row.bottomLine)
            )
            .Size(ListWidth, RowHeight)
            .Top(0f)
            .Carry(row);
        // These are the template's own labels. InitText writes to them, while each copy gets its
        // text from its row's OnLanguageChange.
        ctrl.copyItem = node;
        ctrl.normalCanGetText = row.normalGetText;
        ctrl.tokenCanGetText = row.tokenGetText;
        return node;
    }

    /// <summary>
    /// One column of a row. The plain and the active card have the same size and place, and
    /// BattlePassReward.Refresh shows one of them at a time: active for a reward that can be
    /// claimed, plain otherwise.
    /// </summary>
    private static RectNode Side(
        out BattlePass_PropOne cell,
        out Node plain,
        out Node active,
        out ZorText canGet,
        Color glow
    )
    {
        // Has to come first: it creates the cell whose Button_Title the label below fills in.
        var reward = Cell(out cell);
        var label = Kit.Text(out canGet, 22)
            .Width(200f)
            .Bottom(22f)
            .Tinted(glow)
            .With(Kit.TapArea(out cell.Button_Title));
        // SetCanGet switches this label, and the tap area inside it goes along, so the word can be
        // pressed only while the reward is claimable.
        cell.canGetTitle = label;
        return Kit.Slot(
                "Side",
                Kit.Card(new(300f, RowHeight - 10f)).Bind(out plain),
                Kit.Card(new(300f, RowHeight - 10f), Kit.Glow(280f, glow.WithAlpha(0.5f)).Pulses(0.05f, 1.6f))
                    .Bind(out active),
                reward.At(0f, 20f),
                label
            )
            .Size(300f, RowHeight);
    }

    private static RectNode Cell(out BattlePass_PropOne cell)
    {
        // Button_Title is still null when this method returns; Side sets it. The cell's OnAwake
        // uses it, so a cell built without Side would fail there.
        cell = new();
        var face = Kit.Pressable(
            out cell.mButton,
            Kit.Picture(out cell.Image_BG, Sprites.Require("charui", "CharUI_Quality0")).Size(CellSide),
            Kit.Picture(out cell.Image_QualityGold, Kit.Art("selection")).Stretch(-4f),
            Kit.Icon(out cell.Image_Icon, 98f).At(0f, 3f),
            Kit.Text(out cell.Text_Content, 24).Wrapped().Stretch(12f, 12f, 12f, 34f),
            Kit.Icon(out cell.Image_Type, 42f).TopLeft(16f, 16f),
            Kit.Count(out cell.Text_Value)
        );
        // The frame uses the same art as the claim mark canGetForm, so a fresh cell would look
        // marked if this were left on.
        cell.Image_QualityGold.Enabled = false;
        // The marks form three groups: lockIcon, getIcon, and canGetForm with canGetIcon. SetLock,
        // SetAlreadyGet and SetCanGet switch them, and after a row's Refresh just one group shows.
        // canGetForm comes before the face and reaches past its edges, so it reads as a rim.
        return Kit.Slot(
                "Reward",
                Kit.Picture(Kit.Art("selection")).Stretch(-10f).Pulses(0.04f, 1.2f).Bind(out cell.canGetForm),
                face,
                RoundVeil(Palette.Ink.WithAlpha(0.55f))
                    .Passive()
                    .Bind(out cell.lockIcon)
                    .With(Kit.Icon(Icons.Lock, 56f)),
                Kit.Slot("Got", RoundVeil(Palette.Ink.WithAlpha(0.4f)), Kit.Icon(Icons.Check, 72f))
                    .Stretch()
                    .Passive()
                    .Bind(out cell.getIcon),
                Kit.Icon(Icons.Star, 40f).TopRight(-6f, -6f).Spins(90f).Bind(out cell.canGetIcon)
            )
            .Size(CellSide)
            .Carry(cell);
    }

    /// <summary>A shade cut to the item frame's own rounded corners, so no square shows past them.</summary>
    private static RectNode RoundVeil(Color color) =>
        Kit.Picture(Sprites.Require("charui", "CharUI_Quality0")).Stretch().Tinted(color);
}
