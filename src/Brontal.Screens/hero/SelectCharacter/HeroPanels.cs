/*
 * Builds the panel for choosing a hero and binds its parts to the fields of SelectCharacterUICtrl.
 * Register ties Selection to the mediator's panel, and Selection lays out the large model on its
 * stage, the sideways carousel, the name and the info card. Cell and SkillIcon each build one
 * pattern node with its component attached. Only the layout is settled here; texts, models and
 * what is visible are left to the components.
 */
namespace Brontal.Screens;

/// <summary>The choice of heroes, the question before buying one, and a hero's level-up.</summary>
public static partial class HeroPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(SelectCharacterMediator.Panel, Selection);

    private const float CellWidth = 200f;
    private const float CellScale = 70f;
    /// <summary>
    /// Content on the stage is scaled 160 / 70, about 2.3 times as much as in a carousel cell.
    /// </summary>
    private const float ShownScale = 160f;

    private static RectNode Selection()
    {
        var ctrl = new SelectCharacterUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.m_scroll,
            new(Screen.Width, 200f),
            Kit.Slot("Content", items).Height(200f)
        );
        // The scroll gets this hidden cell as its pattern and items as the parent for its cells.
        // This has to follow ScrollSideways, which fills ctrl.m_scroll.
        var cell = Cell().Hidden();
        (ctrl.m_scroll.copyItem, ctrl.m_scroll.mScrollChild) = (cell, items);
        var stage = Kit.Slot(
            "Stage",
            Kit.Disc(360f, Palette.Plum.WithAlpha(0.55f)).Height(110f).At(0f, -20f),
            Kit.Slot("modelShowParent").Scaled(ShownScale).FacingViewer().Bind(out ctrl.modelShowParent)
        );
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            stage.At(0f, 220f),
            carousel.At(0f, 20f),
            cell,
            Kit.Slot("Title", Kit.Ribbon(out ctrl.nameText, Hue.Violet).Width(420f)).At(0f, -112f),
            InfoCard(ctrl).At(0f, -330f),
            Kit.Back(out ctrl.btnClose),
            Kit.InfoBubble(out ctrl.tips)
        );
    }

    private static RectNode InfoCard(SelectCharacterUICtrl ctrl)
    {
        var buy = Kit.Button(
                out ctrl.btnBuy,
                Hue.Amber,
                Kit.Row(10f, Kit.Icon(out ctrl.priceIconImage, 44f), Kit.Heading(out ctrl.buyPriceText, 34).Unshrunk())
            )
            .Width(260f);
        // These parts share places: btnSelect and hasSelectText both stand at -140, while btnGet,
        // the buy button and the chapter text stand in the middle. The middle overlaps the sides
        // as well: a button 260 wide reaches from -130 to 130, and the left one, 240 wide, ends at
        // -20. Whoever shows one must hide those it covers.
        var bottom = Kit.Slot(
            "Bottom",
            Kit.Primary(out ctrl.btnSelect, out ctrl.selectBtnText).Width(240f).At(-140f, 0f),
            Kit.Heading(out ctrl.hasSelectText, 32).Width(240f).Tinted(Palette.Green).At(-140f, 0f),
            Kit.Primary(out ctrl.btnGet, out ctrl.getText).Width(260f),
            buy,
            Kit.Body(out ctrl.chapterUnLockText, 26).Wrapped().Size(560f, 80f),
            Kit.Secondary(out ctrl.btnUpgrade, out ctrl.upgradeText).Width(240f).At(140f, 0f)
        );
        return Kit.Card(
            new(660f, 380f),
            Kit.Heading(out ctrl.propertyTitleText, 28).Width(200f).Top(140f),
            Kit.Note(out ctrl.propertyCaptionText, 20).Width(420f).Top(176f).Tinted(Palette.Umber),
            Kit.Slot("skills").TopRight(110f, 190f).Bind(out ctrl.skillParent),
            SkillIcon(out ctrl.copySkill),
            Kit.Body(out ctrl.descText, 24).Wrapped().Size(580f, 84f).Top(56f),
            // Its two lines end in a line break, so the box is three lines high and the text is not shrunk to fit.
            Kit.Body(out ctrl.propertyText, 24).Wrapped().Size(580f, 90f).Top(240f).Tinted(Palette.Umber),
            bottom.Bottom(64f)
        );
    }

    private static RectNode SkillIcon(out Node template)
    {
        var one = new SelectCharacter_Skill();
        // Held down, it tells what the skill does, so it takes the pointer.
        var node = Kit.SkillFrame(out one.skillIcon, Hue.Violet, 68f).Blocking().Carry(one);
        // The same node goes into the card and out to ctrl.copySkill, so the template already
        // stands in the panel's tree.
        template = node;
        return node;
    }

    private static RectNode Cell()
    {
        // Made before the node because the out arguments write into its fields; Carry then
        // attaches it. CharacterModelOneCtrl hangs its model under modelParent, so the scale and
        // facing set here apply to whichever hero the cell shows.
        var one = new CharacterModelOneCtrl();
        return Kit.Slot(
                "Cell",
                Kit.Disc(150f, Palette.Violet.WithAlpha(0.45f)).Height(56f).At(0f, -60f),
                Kit.Slot("modelParent").At(0f, -70f).Scaled(CellScale).FacingViewer().Bind(out one.modelParent),
                Kit.TapArea(out one.Button_Choose),
                Kit.RedDot(out one.mRedCtrl)
            )
            .Size(CellWidth)
            .Carry(one);
    }
}
