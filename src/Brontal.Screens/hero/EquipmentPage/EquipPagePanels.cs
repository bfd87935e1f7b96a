namespace Brontal.Screens;

/// <summary>
/// The equipment page: the hero between his six slots on a board, the bag below, all in one scrolling page. The main
/// window shows it as its second page; the same page is also the window of its own that no screen opens (8).
/// </summary>
public static partial class EquipPagePanels
{
    /// <summary>The page begins under the currency bar, so that nothing scrolls under its pills.</summary>
    private const float ViewTop = Kit.CurrencyBarHeight;

    /// <summary>
    /// The page ends above the tab bar and its raised tab, where at rest the bag's first row ends, level labels and all:
    /// what lies below that line (the materials' title under a single row) would show only in pieces round the raised
    /// tab and its badge.
    /// </summary>
    private const float ViewBottom = 150f;

    /// <summary>The board's top below the page's own top: 212 below the screen's top, where it has always stood.</summary>
    private const float BoardTop = 212f - ViewTop;
    private const float BoardHeight = 660f;
    private const float SlotColumn = 250f;
    private const float SlotPitch = 170f;

    /// <summary>The top row's height above the board's middle: the rows end clear of the pill below them, level labels and all.</summary>
    private const float TopRowY = 190f;

    /// <summary>The choice of heroes stands high enough that the guide's frame round it, pulse and all, clears the slot below.</summary>
    private const float SelectDown = 12f;

    /// <summary>How far the caption's middle stands left of the heroes' button: clear of the guide's frame round it.</summary>
    private const float LabelBeside = 117f;
    private const float HeroScale = 150f;
    private const float MaterialTitleHang = 1.2f;

    [RegistersTemplates]
    public static void Register() => Templates.Register("UIPanel/MainUI/1Char", () => Page(alone: false));

    /// <param name="alone">The same page as a window of its own, over the night sky, that its back button closes.</param>
    private static RectNode Page(bool alone)
    {
        var ctrl = new CharUICtrl();
        var content = Kit.Slot(
                "Content",
                Board(ctrl).Top(BoardTop).Bind(out ctrl.board),
                Collections(ctrl).Top(BoardTop + BoardHeight + 44f).Bind(out ctrl.mCollectionsParent),
                // The title hangs below the height it is given, clear of the level labels under the row above.
                Kit.Slot("Bag", Kit.TitledLine(out ctrl.mMaterialLineCtrl).Pivot(0.5f, MaterialTitleHang).Hidden())
                    .Top(BoardTop + BoardHeight + 96f)
                    .Bind(out ctrl.bagParent),
                Kit.Slot("wearctrlpos").Top(BoardTop + 90f).Bind(out ctrl.wearctrlpos)
            )
            .Size(720f, 1280f);
        var scroll = Kit.Scroll(out ctrl.mScrollRectBase, new(720f, 1280f), content).Stretch();
        scroll.Attach(out ctrl.mInsideCtrl);
        // The page is clipped at the currency bar's lower edge, so that no cell slides under its pills.
        var window = Kit.Slot("window", scroll, Kit.Slot("copyitems").Bind(out ctrl.copyitems))
            .Size(Screen.Width, Screen.Height - ViewTop - ViewBottom)
            .Pivot(0.5f, 1f)
            .Top(ViewTop);
        var body = alone
            ? Kit.Panel(ctrl, MainPanels.Sky(), window.Bind(out ctrl.window), Kit.Back(out ctrl.Button_Close))
            : Kit.Panel(ctrl, window.Bind(out ctrl.window), Kit.Close(out ctrl.Button_Close).Hidden());
        return Kit.Group(body.Named("offset")).Size(Screen.Width, Screen.Height);
    }

    private static RectNode Board(CharUICtrl ctrl)
    {
        ctrl.mHeroCtrl = new();
        ctrl.mChooseCtrl = new();
        var hero = Kit.Slot(
                "Hero",
                Kit.Disc(300f, Palette.Plum.WithAlpha(0.55f)).At(0f, -150f).Scaled(1f).Height(90f),
                Kit.Slot("child").At(0f, -170f).Scaled(HeroScale).FacingViewer().Bind(out ctrl.mHeroCtrl.child),
                Kit.Slot("pet0")
                    .At(-110f, -200f)
                    .Scaled(HeroScale * 0.8f)
                    .FacingViewer()
                    .Bind(out ctrl.mHeroCtrl.petsparent[0]),
                Kit.Slot("pet1")
                    .At(110f, -200f)
                    .Scaled(HeroScale * 0.8f)
                    .FacingViewer()
                    .Bind(out ctrl.mHeroCtrl.petsparent[1]),
                Kit.Slot("effects").At(0f, -60f).Bind(out ctrl.mHeroCtrl.effectparent)
            )
            .Carry(ctrl.mHeroCtrl);
        var slots = Enumerable.Range(0, LocalSave.EquipCount).Select(slot => Slot(ctrl, slot)).ToArray();
        var stats = Kit.Pill(new(460f, 56f), Kit.Text(out ctrl.Text_Attribute, 28).Stretch(20f, 20f, 0f, 2f));
        return Kit.Slot(
                "board",
                Kit.Card(new(680f, BoardHeight)).Tinted(Palette.Violet.WithAlpha(0.35f)),
                hero.Top(330f),
                Kit.Group(slots),
                stats.Bottom(44f),
                // Between the top slots and below the choice of heroes, whose caption stands level with the corner.
                Kit.Text(out ctrl.Text_MyCollections, 22).Wrapped().Size(340f, 60f).Tinted(Palette.Mist).Top(74f),
                SelectButton(ctrl).TopRight(36f, SelectDown),
                Kit.Slot("choose").Carry(ctrl.mChooseCtrl).At(9999f, 0f)
            )
            .Pivot(0.5f, 1f)
            .Size(680f, BoardHeight);
    }

    // Weapon, ornament and pet on the left; cloak, ornament and pet on the right.
    private static RectNode Slot(CharUICtrl ctrl, int slot)
    {
        (int row, float side) = slot switch
        {
            0 => (0, -1f),
            1 => (0, 1f),
            2 => (1, -1f),
            3 => (1, 1f),
            4 => (2, -1f),
            _ => (2, 1f),
        };
        var bg = new EquipBGCtrl();
        ctrl.mEquipBGList.Add(bg);
        return Kit.Slot($"EquipBG{slot}").At(side * SlotColumn, TopRowY - row * SlotPitch).Size(148f).Carry(bg);
    }

    private static RectNode SelectButton(CharUICtrl ctrl)
    {
        var select = ctrl.mSelectCharCtrl = new();
        // Small enough to sit in the board's corner above the cloak's slot.
        var button = Kit.Square(out select.Button_Select, Icons.Person).Size(64f, 70f);
        select.Image_Hero = button.FindDescendant("Icon")!.Require<Image>();
        button.With(
            Kit.RedDot(out select.mRedCtrl),
            Kit.Icon(Icons.ArrowUp, 36f).Tinted(Palette.Green).BottomRight(4f, 4f).Bind(out select.levelupnode),
            // The guide's frame hugs the button itself, a little out from its edges.
            Kit.Slot("guide").Stretch().Bind(out select.guidenode)
        );
        // The board is dark, so the caption takes the light ink of the hint beside it.
        var label = Kit.Note(out select.Text_Select, 20)
            .Width(130f)
            .Aligned(TextAlign.Right)
            .At(-LabelBeside, 0f)
            .Tinted(Palette.Mist);
        return Kit.Slot("Select", button, label).Carry(select).Hidden();
    }

    private static RectNode Collections(CharUICtrl ctrl)
    {
        ctrl.mSortCtrl = new();
        var merge = Kit.Button(out ctrl.Button_Combine, out ctrl.Text_Combine, Hue.Green)
            .Width(190f)
            .With(Kit.RedDot(out ctrl.mCombineRedCtrl));
        var sort = Kit.Button(out ctrl.mSortCtrl.Button_Sort, out ctrl.mSortCtrl.Text_Sort, Hue.Violet).Width(190f);
        return Kit.Slot(
                "collections",
                Kit.TitledLine(out ctrl.mLineCtrl).At(0f, 0f),
                merge.Scaled(0.8f).At(240f, 0f),
                Kit.Slot("Sort", sort.Scaled(0.8f)).Carry(ctrl.mSortCtrl).At(-240f, 0f),
                Kit.TapArea(out ctrl.Button_Light).Size(0f, 0f)
            )
            .Size(680f, 1f);
    }
}
