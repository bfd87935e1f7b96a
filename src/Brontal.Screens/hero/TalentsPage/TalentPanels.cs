/*
 * Builds the node trees of the talent page and of a single card, and wires their parts into the
 * controllers that drive them. Register hands Page and Card over as builders, and
 * CardOneCtrl.Create asks for the card by the same path constant. Page calls UpgradeArea and
 * InfoBubble, and UpgradeArea calls LevelLimit; each returns its node and gives its controller
 * through an out parameter. The out and Bind calls fill fields that the controllers declare as
 * null!, so a part dropped here compiles and fails only when its controller reaches for it.
 */
namespace Brontal.Screens;

/// <summary>The talent page, its cards, and the window that presents a drawn one.</summary>
public static partial class TalentPanels
{
    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("UIPanel/MainUI/3Card", Page);
        Templates.Register(CardOneCtrl.TemplatePath, Card);
    }

    /// <summary>
    /// Shrinks the cards and the highlight together, since both hang under the grid: a card 196
    /// wide shows about 167 wide.
    /// </summary>
    private const float GridScale = 0.85f;
    private const float BubbleWidth = 400f;

    /// <summary>
    /// Shared by the card's slot, its quality picture and the highlight, so that the highlight
    /// keeps fitting the card it lies on.
    /// </summary>
    private static readonly Vector2 CardSize = new(196f, 200f);

    /// <summary>"Reach level (7) to draw again", which its controller lays out.</summary>
    public static RectNode LevelLimit(out CardUILevelLimitCtrl limit)
    {
        limit = new();
        var badge = Kit.Picture(Kit.Art("round_blue"))
            .Size(64f, 67f)
            .With(Kit.Text(out limit.Text_Level, 30).Width(52f).At(0f, 4f));
        // Init centres the three parts by their widths, so the texts must keep their natural size.
        // With texts of 200 and 180, the badge of 64 and two gaps of 10, the line is 464 wide, and
        // the centres fall at -132, 10 and 142.
        var line = Kit.Pill(
            new(580f, 84f),
            Kit.Text(out limit.Text_Info1, 28).Unshrunk(),
            badge.Bind(out limit.levelrect),
            Kit.Text(out limit.Text_Info2, 28).Unshrunk()
        );
        // Show switches the pill and not the slot around it, so the node that carries the
        // controller stays active while the line is hidden.
        return Kit.Slot("LevelLimit", line.Hidden().Bind(out limit.child)).Carry(limit);
    }

    private static RectNode Page()
    {
        var ctrl = new CardUICtrl();
        var title = Kit.Slot(
            "Title",
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(440f).At(0f, 500f),
            Kit.Text(out ctrl.Text_Content, 22).Width(620f).At(0f, 438f).Tinted(Palette.Mist)
        );
        var highlight = Kit.Slot("Highlight", Kit.Glow(340f), Kit.Selection()).Size(CardSize.X, CardSize.Y).Hidden();
        var grid = Kit.Slot("Cards", highlight.Bind(out ctrl.randomobj)).At(0f, 60f).Scaled(GridScale);
        var window = Kit.Group(
            Kit.TapArea(out ctrl.Button_BG),
            title.Bind(out ctrl.cardstitle),
            grid.Bind(out ctrl.cardparent),
            // High enough that the count of draws under the button stands clear of the raised tab of the talents.
            UpgradeArea(out ctrl.mUpgradeCtrl).At(0f, -366f),
            InfoBubble(out ctrl.mInfoCtrl)
        );
        ctrl.Button_BG.Button_ClickSound = SoundButtonType.eNone;
        // The page's controller holds the same button as the upgrade area. This must follow the
        // building of the window, because UpgradeArea is what sets mUpgradeCtrl.
        ctrl.Button_Upgrade = ctrl.mUpgradeCtrl.Button_Upgrade;
        return Kit.Panel(ctrl, window.Bind(out ctrl.window));
    }

    private static RectNode UpgradeArea(out CardUpgradeCtrl area)
    {
        area = new();
        var button = Kit.PriceButton(out area.Button_Upgrade, out area.Text_UpgradeContent, out GoldTextCtrl price);
        area.Button_Upgrade.mGoldCtrl = price;
        // The button and the level line share the middle of the slot. UpdateUpgrade shows the
        // button when the level suffices and the line when it does not, so they never overlap, and
        // it hides both once no draw is left.
        return Kit.Slot(
                "Upgrade",
                button.Width(300f).Bind(out area.Image_ButtonBG),
                LevelLimit(out area.mLevelLimitCtrl),
                Kit.Text(out area.Text_UpgradeCount, 22).At(0f, -82f).Tinted(Palette.Mist)
            )
            .Carry(area);
    }

    private static RectNode InfoBubble(out CardInfoCtrl info)
    {
        // Half the bubble and 12 more: the two side slots lie 212 from the middle, just outside
        // its edges.
        const float Reach = BubbleWidth / 2f + 12f;
        // The clip finds its target by name under the node that carries the player, so "Bubble"
        // must match the slot's name below.
        var spring = new Clip(CardInfoCtrl.ShowClip, 0.18f).Scale("Bubble", (0f, 0.7f), (1f, 1f, Ease.OutBack));
        info = new() { ani = new ClipPlayer { Clips = [spring] } };
        var card = Kit.Card(
            new(BubbleWidth, 150f),
            Kit.Heading(out info.Text_Name, 28).Top(36f).StretchX(20f),
            Kit.Note(out info.Text_Info).Bottom(56f).StretchX(20f)
        );
        var bubble = Kit.Slot(
            "Bubble",
            Kit.Slot("Body", card.At(0f, 96f)).Bind(out info.bgparent),
            Kit.Picture(Kit.Art("bubble_tail")).At(0f, 19.5f)
        );
        var child = Kit.Slot(
            "child",
            bubble.At(0f, 56f),
            Kit.Slot("Left").At(-Reach, 0f).Bind(out info.left),
            Kit.Slot("Right").At(Reach, 0f).Bind(out info.right)
        );
        return Kit.Slot("Info", child.Hidden().Carry(info.ani).Bind(out info.child)).Passive().Carry(info);
    }

    private static RectNode Card()
    {
        var card = new CardOneCtrl();
        // CardOneCtrl reads the width of this tag: 108 less a margin of 12 on either side leaves
        // 84 for the words. A caption of 80 and a level of 20 with the space of 4 are too wide, so
        // both shrink by 0.8 to 64 and 16. It replaces the x of both texts but keeps the heights
        // given here.
        var level = Kit.Picture(Kit.Art("card"))
            .Set<Image>(tag => tag.DetailScale = 0.6f)
            .Size(108f, 50f)
            .With(
                // Set side by side in the middle by the card, as wide as the words are.
                Kit.Heading(out card.Text_LevelContent, 22).At(0f, 3f),
                Kit.Text(out card.Text_Level, 28).At(0f, 5f)
            );
        // The icon and the unknown picture overlap on purpose: UpdateUI shows one or the other by
        // whether the talent is unlocked.
        var face = Kit.Pressable(
            out card.button,
            Kit.Picture(out card.Image_Quality).Size(CardSize.X, CardSize.Y),
            Kit.Icon(out card.Image_Icon, 122f).At(6f, 14f),
            Kit.Icon(out card.Image_Unknow, 112f).At(0f, 20f),
            Kit.Text(out card.Text_Name, 23).Bottom(32f).StretchX(10f),
            // Inside the card's corner: a tag over its edge reads as a label that spilled.
            level.Scaled(0.82f).TopLeft(52f, 28f).Bind(out card.levelTag)
        );
        return Kit.Slot("Card", face).Size(CardSize.X, CardSize.Y).Pops().Attach(out card.mCanvas).Carry(card);
    }
}
