/*
 * Builds small node trees in code and registers a factory for each under a template path. Apart
 * from Banner, a factory makes its control first, lets the kit's out parameters and Bind fill the
 * control's fields as the tree is put together, and carries the control on the root. Banner names
 * its nodes instead, and its clips address the board by that name. Hop and Looping supply the
 * motion of the badge. The paths and node names are plain strings, so a change to one must be made
 * wherever it is used.
 */
namespace Brontal.Screens;

/// <summary>The small views that the game makes on demand: badges, dividers, messages and the tutorial's pointer.</summary>
public static class SharedViews
{
    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("UIPanel/ACommon/RedNodeOne", Badge);
        Templates.Register("UIPanel/ACommon/UILineOne", TitledLine);
        Templates.Register("Game/UI/TipsUIOne", Message);
        Templates.Register("Game/UI/TipsOne", Banner);
        // Both pointers come from one factory and differ only in which of the vertical arrows
        // stays active.
        Templates.Register("UIPanel/GuideUI/guide_nomask_eTop", () => Pointer(fromAbove: true));
        Templates.Register("UIPanel/GuideUI/guide_nomask_eBottom", () => Pointer(fromAbove: false));
        Templates.Register("UIPanel/MainUI/PowerUpdate", PowerChange);
        Templates.Register("UIPanel/BattleUI/condition/condition1001", HitsCondition);
        Templates.Register("UIPanel/BattleUI/condition/condition1002", TimeCondition);
    }

    private static RectNode Badge()
    {
        // Hop moves a node by name, so its target must stay equal to the name given to the disc
        // below. The disc moves inside the root, which leaves the root free to be placed on a
        // corner.
        var ctrl = new RedNodeOneCtrl { ani = Looping(Hop("child", 6f)) };
        var disc = Kit.Picture(out ctrl.image, Sprites.Require("uicommon", "UICommon_RedNode"))
            .Named("child")
            .Bind(out ctrl.child)
            .With(
                Kit.Icon(out ctrl.image_icon).Stretch(7f),
                // The disc widens to a word such as "New"; see RedNodeOneCtrl.
                Kit.Text(out ctrl.text_count, 20)
                    .Stretch(-4f, -4f, 0f, 2f)
                    .Set<Label>(label => label.SizedByOwner = true)
            );
        return Kit.Slot("", disc).Carry(ctrl.ani).Carry(ctrl);
    }

    private static RectNode TitledLine()
    {
        // Both dividers are made alike and get no place of their own here. The control receives
        // them, the text and the root through its fields.
        var ctrl = new UILineCtrlOne();
        return Kit.Slot(
                "",
                Kit.Divider(100f).Tinted(Palette.Violet).Bind(out ctrl.Image_Left),
                Kit.Divider(100f).Tinted(Palette.Violet).Bind(out ctrl.Image_Right),
                Kit.Text(out ctrl.text, 28).Unshrunk()
            )
            .Size(600f, 40f)
            .Bind(out ctrl.mParent)
            .Carry(ctrl);
    }

    private static RectNode Message()
    {
        var ctrl = new TipsUICtrl();
        // The text is 60 narrower than the board, which leaves a margin of 30 on each side. The
        // violet patch reaches 4 further than the ink one on each edge (4 against 0, 14 against
        // 10, 16 against 12), and that difference is the rim. The ink must come second to cover
        // the middle.
        var text = Kit.Text(out ctrl.text1, 28).Unshrunk().Wrapped().Width(560f);
        // Opaque, with a violet rim: it floats over busy cards and rooms alike, and must read over any of them.
        var board = Kit.Group(
            Kit.Patch(default, Palette.Violet).Stretch(-4f, -4f, -14f, -16f),
            Kit.Patch(default, Palette.Ink).Stretch(0f, 0f, -10f, -12f),
            text
        );
        return board.Size(620f, 50f).Passive().Bind(out ctrl.mTransform).Bind(out ctrl.canvasgroup).Carry(ctrl);
    }

    /// <summary>Names a skill in battle, without hiding the room.</summary>
    private static RectNode Banner()
    {
        // Shared by the node and both clips, since the clips find the board by this name.
        const string Board = "Image_BG";
        var board = Kit.Patch(new(560f, 104f), Palette.Ink.WithAlpha(0.78f))
            .Named(Board)
            .At(0f, -960f)
            .With(
                Kit.Text(out _, 32).Named("Text1").Tinted(Palette.Amber).Top(32f).StretchX(20f),
                Kit.Text(out _, 22).Named("Text2").Bottom(30f).StretchX(20f)
            );
        // Key times are shares of the clip's length. The first clip grows the board from 0.6 to
        // full size in 0.3 s and is fully visible after half of that; the second lifts it by 50
        // while it fades over 0.4 s.
        var player = new ClipPlayer
        {
            Clips =
            [
                new Clip("TipsOne", 0.3f)
                    .Scale(Board, (0f, 0.6f), (1f, 1f, Ease.OutBack))
                    .Fade("", (0f, 0f), (0.5f, 1f)),
                new Clip("TipsOne_Miss", 0.4f).Move(Board, (0f, 0f), (1f, 0f, 50f, 0f)).Fade("", (0f, 1f), (1f, 0f)),
            ],
        };
        return Kit.Slot("", board).Passive().Carry(player).Carry(new TipsCtrl { ani = player });
    }

    /// <summary>Stretched over the control it points at: a frame round it and an arrow beside it, placed by its control.</summary>
    private static RectNode Pointer(bool fromAbove)
    {
        // The canvas is made first because the sort order takes a reference to it, and both are
        // carried on the same root as the control.
        var ctrl = new GuideNoMaskCtrl { mCanvas = new Canvas() };
        ctrl.mSortOrder = new UISortOrder { canvas = ctrl.mCanvas };
        // The tree holds all four arrows. The side arrows start hidden, and one vertical arrow is
        // switched off after the tree is built, because Bind fills the arrow fields only while it
        // is being built.
        var face = Kit.Slot(
                "Face",
                Kit.Picture(Kit.Art("selection"))
                    .Stretch(-GuideNoMaskCtrl.RingReach)
                    .Tinted(Palette.Amber)
                    .Pulses(GuideNoMaskCtrl.RingPulse, 1f)
                    .Bind(out ctrl.ring),
                Arrow(GuideNoMaskCtrl.ArrowAbove, Icons.ArrowDown).Bind(out ctrl.arrowAbove),
                Arrow(GuideNoMaskCtrl.ArrowBelow, Icons.ArrowUp).Bind(out ctrl.arrowBelow),
                // The up arrow turned, so that all four are the same arrow.
                Arrow(GuideNoMaskCtrl.ArrowLeft, Icons.ArrowUp).Turned(-90f).Hidden().Bind(out ctrl.arrowLeft),
                Arrow(GuideNoMaskCtrl.ArrowRight, Icons.ArrowUp).Turned(90f).Hidden().Bind(out ctrl.arrowRight)
            )
            .Stretch()
            .Bind(out ctrl.face);
        (fromAbove ? ctrl.arrowBelow : ctrl.arrowAbove).Active = false;
        return Kit.Slot("", face).Passive().Carry(ctrl.mCanvas).Carry(ctrl.mSortOrder).Carry(ctrl);
    }

    /// <summary>
    /// The icon bobs inside a slot, so the slot can be placed or turned without disturbing the
    /// motion, and a turned slot turns the direction of the bob with it.
    /// </summary>
    private static RectNode Arrow(string name, Sprite? icon) =>
        Kit.Slot(name, Kit.Icon(icon, 80f).Bobs(10f, 0.9f)).Size(80f);

    private static RectNode PowerChange()
    {
        var ctrl = new PowerUpdateCtrl();
        // The pivot on the left edge makes a longer text grow to the right instead of both ways.
        var change = Kit.Text(out ctrl.Text_Change, 32).Unshrunk().Aligned(TextAlign.Left).Left(0f).Pivot(0f, 0.5f);
        var strip = Kit.Slot(
            "child",
            Kit.Patch(new(600f, 84f), Palette.Ink.WithAlpha(0.85f)).Bind(out ctrl.image_bg),
            Kit.Text(out ctrl.Text_Value, 38).Unshrunk().Tinted(Palette.Amber),
            change
        );
        return Kit.Slot("", strip.Bind(out ctrl.child)).Passive().Carry(ctrl);
    }

    private static RectNode HitsCondition()
    {
        // The text is itself the root here, so the control sits on the same node as the label it
        // writes to.
        var ctrl = new BattleConditionUI1001();
        return Kit.Text(out ctrl.Text_Content, 24).Carry(ctrl);
    }

    private static RectNode TimeCondition()
    {
        var ctrl = new BattleConditionUI1002();
        return Kit.Text(out ctrl.Text_Content, 24).Carry(ctrl);
    }

    /// <summary>
    /// Two hops, the second half as high, then a rest. With a length of 1.6 s the first peak comes
    /// at 0.16 s and the last landing at 0.576 s, so the node lies still for about a second before
    /// the loop starts again.
    /// </summary>
    private static Clip Hop(string target, float height) =>
        new Clip("Hop", 1.6f, loop: true).Move(
            target,
            (0f, 0f),
            (0.1f, 0f, height, 0f),
            (0.2f, 0f),
            (0.28f, 0f, height / 2f, 0f),
            (0.36f, 0f)
        );

    /// <summary>
    /// AutoPlay takes the name from the clip itself, so the two can't drift apart. Unscaled time
    /// keeps the loop running while game time is slowed or stopped.
    /// </summary>
    public static ClipPlayer Looping(Clip clip) =>
        new()
        {
            Clips = [clip],
            AutoPlay = clip.Name,
            Unscaled = true,
        };
}
