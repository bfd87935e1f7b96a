/*
 * Builds the windows for choosing a hero, confirming a purchase, upgrading a hero, picking a mode
 * and announcing that a mode has opened. Register hands WindowPanels one builder method for each
 * window's panel key. A builder creates the window's controller first and then assembles the node
 * tree, while out arguments, Bind and Attach fill the controller's fields along the way. InfoCard
 * fills the controller of its caller, whereas SkillIcon, Cell and RewardRow make pieces that carry
 * a controller of their own.
 */
namespace Brontal.Content;

/// <summary>The choice of heroes, the question before buying one, and a hero's level-up.</summary>
public static class HeroPanels
{
    private const float CellWidth = 200f;
    /// <summary>
    /// The scales belong to the nodes that a model is hung under. The same model would stand 160 /
    /// 70, about 2.3 times, as large on the stage as in its carousel cell.
    /// </summary>
    private const float CellScale = 70f;
    private const float ShownScale = 160f;
    private const float UpgradeScale = 130f;

    /// <summary>
    /// Passes the methods themselves, not finished trees, so no window is built during
    /// registration. Each run of a builder makes a fresh controller and fresh nodes.
    /// </summary>
    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(SelectCharacterMediator.Panel, Selection);
        WindowPanels.Register(SelectCharacterPopMediator.Panel, Pop);
        WindowPanels.Register(CharUpgradeMediator.Panel, Upgrade);
        WindowPanels.Register(UnlockHeroModeMediator.Panel, HeroModeOpened);
        WindowPanels.Register(ChangeModeMediator.Panel, ModeChoice);
    }

    /// <summary>
    /// The controller must exist before the tree expression starts, because the out arguments write
    /// into its fields. C# evaluates those arguments before it enters Kit.Panel, so the panel
    /// receives a controller whose fields are already set.
    /// </summary>
    private static RectNode ModeChoice()
    {
        var ctrl = new ChangeModeUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Dialog(
                new(560f, 560f),
                out ctrl.Text_Title,
                Kit.Column(
                        24f,
                        Kit.Primary(out ctrl.Button_Normal, out ctrl.Text_Normal).Width(380f),
                        Kit.Button(out ctrl.Button_Hero, out ctrl.Text_Hero, Hue.Violet).Width(380f),
                        Kit.Secondary(out ctrl.Button_Challenge, out ctrl.Text_Challenge).Width(380f)
                    )
                    .At(0f, -30f),
                Kit.Close(out ctrl.Button_Close)
            )
        );
    }

    /// <summary>
    /// Title, level and info are separate groups with a field each on the controller, which can
    /// thus handle them one at a time.
    /// </summary>
    private static RectNode HeroModeOpened()
    {
        var ctrl = new UnlockHeroModeUICtrl();
        // The title group slides to its place far down; the ribbon rides high above it, over the crown.
        var title = Kit.Slot("title", Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(600f).At(0f, 360f))
            .Top(0f)
            .Attach(out ctrl.titlecanvas);
        var level = Kit.Slot("level", Kit.Rays(620f), Kit.Icon(Icons.Crown, 220f).Bobs(6f, 4f))
            .At(0f, 0f)
            .Attach(out ctrl.levelcanvas);
        var info = Kit.Slot(
                "info",
                Kit.Body(out ctrl.Text_Info, 30).Wrapped().Size(600f, 160f).Tinted(Palette.Cream).At(0f, -200f)
            )
            .Attach(out ctrl.infocanvas);
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            title,
            level,
            info,
            Kit.Text(out ctrl.Text_Close, 26).Width(400f).Bottom(150f).Tinted(Palette.Mist),
            Kit.TapArea(out ctrl.Button_Close)
        );
    }

    private static RectNode Selection()
    {
        var ctrl = new SelectCharacterUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.m_scroll,
            new(Screen.Width, 200f),
            Kit.Slot("Content", items).Height(200f)
        );
        // The hidden cell is the pattern that the scroll gets as copyItem. It is placed in the
        // panel beside the carousel, not among the items, so it takes up no place in the row. The
        // pair can be assigned only after ScrollSideways, which sets m_scroll.
        var cell = Cell().Hidden();
        (ctrl.m_scroll.copyItem, ctrl.m_scroll.mScrollChild) = (cell, items);
        var stage = Kit.Slot(
            "Stage",
            Kit.Disc(360f, Palette.Plum.WithAlpha(0.55f)).Height(110f).At(0f, -20f),
            Kit.Slot("modelShowParent").Scaled(ShownScale).FacingViewer().Bind(out ctrl.modelShowParent)
        );
        // Offsets count from the middle, with up as positive. The card is 380 high around -330, so
        // its top edge lies at -330 + 190 = -140, and the name ribbon at -112 is centred just
        // above it.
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
        // Several of these share a place: the select button and the selected label at -140, and
        // the get button, the buy button and the chapter text in the middle. None is hidden here,
        // so the controller has to show those that fit the hero's state. Select covers -260 to -20
        // and upgrade 20 to 260, which leaves a gap of 40.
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

    /// <summary>
    /// Gives out one node twice, as the template for the controller's field and as the child for
    /// the tree. The local keeps the type RectNode, because the out parameter is a plain Node and
    /// could not be returned without a cast.
    /// </summary>
    private static RectNode SkillIcon(out Node template)
    {
        var one = new SelectCharacter_Skill();
        // Held down, it tells what the skill does, so it takes the pointer.
        var node = Kit.SkillFrame(out one.skillIcon, Hue.Violet, 68f).Blocking().Carry(one);
        template = node;
        return node;
    }

    private static RectNode Cell()
    {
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

    private static RectNode Pop()
    {
        var ctrl = new SelectCharacterPopUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Dialog(
                new(560f, 480f),
                out ctrl.Text_Title,
                Kit.Body(out ctrl.Text_Content, 28).Wrapped().Size(480f, 90f).Top(104f),
                Kit.Icon(out ctrl.Image_Hero, 128f).At(-110f, -22f).Pops(),
                Kit.Price(size: 40).Attach(out ctrl.mGoldCtrl).At(80f, -22f),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure).Width(260f).Bottom(50f),
                Kit.Close(out ctrl.Button_Close)
            )
        );
    }

    private static RectNode Upgrade()
    {
        var ctrl = new CharUpgradeUICtrl();
        var info = Kit.Slot(
            "Info",
            Kit.Heading(out ctrl.Text_Name, 36).Width(300f).At(0f, 60f),
            Kit.Heading(out ctrl.Text_Level, 28).Width(300f).At(0f, 14f),
            Kit.Slot("atk", Kit.Body(out ctrl.Text_ATK, 26).Width(300f)).At(0f, -30f),
            Kit.Slot("hp", Kit.Body(out ctrl.Text_HPMAX, 26).Width(300f)).At(0f, -70f)
        );
        // These labels exist only once the info slot has been built, so the loop cannot move above
        // it. Text_Info gets the same setting later, after its well is built.
        foreach (var label in new[] { ctrl.Text_Level, ctrl.Text_ATK, ctrl.Text_HPMAX })
            label.ColorTags = true;
        var need = Kit.Well(
            new(580f, 110f),
            Kit.Slot("item").Left(60f).Scaled(0.6f).Bind(out ctrl.itemparent),
            Kit.Heading(out ctrl.Text_MaterialTitle, 22)
                .Aligned(TextAlign.Left)
                .Width(420f)
                .TopLeft(340f, 30f)
                .Tinted(Palette.Umber),
            Kit.Heading(out ctrl.Text_Info, 26).Aligned(TextAlign.Left).Width(420f).Left(340f, -16f)
        );
        ctrl.Text_Info.ColorTags = true;
        // The list is as wide as a reward row but has a nominal height of 1. Rows have their pivot
        // at the top edge, so they hang down from the point where they are placed.
        var rewards = Kit.Slot(
            "Rewards",
            Kit.Heading(out ctrl.Text_RewardTitle, 26).Width(560f).Top(0f),
            Kit.Slot("list").Top(40f).Size(560f, 1f).Bind(out ctrl.rewardparent),
            RewardRow(out ctrl.rewardTemplate)
        );
        // The upgrade button and Text_IsMax lie on the same spot with the same width, so they are
        // meant to show in turn.
        var buttons = Kit.Slot(
            "Buttons",
            Kit.PriceButton(out ctrl.Button_Upgrade, out ctrl.Text_Upgrade, out ctrl.mGoldCtrl).Width(280f),
            Kit.Text(out ctrl.Text_IsMax, 32).Width(280f).Tinted(Palette.Amber)
        );
        var card = Kit.Card(
            new(660f, 1060f),
            Kit.Slot("hero").TopLeft(170f, 330f).Scaled(UpgradeScale).FacingViewer().Bind(out ctrl.heroparent),
            info.TopRight(180f, 200f),
            need.Top(350f),
            rewards.Top(480f),
            TalentPanels.LevelLimit(out ctrl.mLimitCtrl).Bottom(170f),
            buttons.Bottom(70f),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), card);
    }

    private static RectNode RewardRow(out Node template)
    {
        var row = new CharUpgradeRewardOneCtrl();
        // A second layout for the same row. Its pill spans 70 to 230 and its text 240 to 480,
        // across the plain attribute text at 80 to 440, so the controller needs the allheroes
        // field to switch between the two.
        var all = Kit.Slot(
            "allheroes",
            Kit.Pill(new(160f, 40f), Kit.Note(out row.Text_AllHeroes, 20).Stretch(8f, 8f, 0f, 2f))
                .Bind(out row.Image_AllHeroes)
                .Left(150f),
            Kit.Heading(out row.Text_AttributeAH, 26).Aligned(TextAlign.Left).Width(240f).Left(360f)
        );
        var node = Kit.Plate(
                new(560f, 70f),
                Kit.Icon(out Image _, 40f, Icons.Lock).Left(40f).Bind(out row.Image_Lock),
                Kit.Icon(out Image _, 40f, Icons.Check).Left(40f).Bind(out row.Image_Unlock),
                Kit.Heading(out row.Text_Attribute, 26).Aligned(TextAlign.Left).Width(360f).Left(260f),
                all.Bind(out row.allheroes).Stretch(),
                // The level that a reward waits for must read on the dark plate.
                Kit.Heading(out row.Text_UnlockLevel, 24).Width(100f).Right(70f).Tinted(Palette.Amber)
            )
            .Bind(out row.Image_BG)
            .Pivot(0.5f, 1f)
            .Carry(row);
        template = node;
        return node;
    }
}
