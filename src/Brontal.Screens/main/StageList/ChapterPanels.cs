/*
 * Builds the windows for choosing a chapter and for greeting a new one. The Register methods of
 * this partial class pass a controller and a hue to List or Greeting, which lay out the nodes and
 * fill the controller's fields through out parameters. List makes a carousel with one hidden item,
 * from which the carousel takes its copies; Greeting stacks the island, the title, the info and
 * the new skills in separate groups. The hue also picks the mood: violet brings the storm sky or
 * violet rays. Several sizes and positions come from constants of the controllers, so the layout
 * and the motion have to change together.
 */
namespace Brontal.Screens;

/// <summary>The lists of chapters, and the greetings for a new one; the storm's under a darker sky, with violet ribbons.</summary>
public static partial class ChapterPanels
{
    [RegistersTemplates]
    public static void Register() =>
        WindowPanels.Register(StageListMediator.Panel, () => List(new StageListUICtrl(), Hue.Red));

    private const float ItemWidth = 420f;
    private const float StormDarkness = 0.5f;

    /// <summary>
    /// The hue is more than a colour here: Storm compares it with Hue.Violet to decide whether to
    /// darken the sky.
    /// </summary>
    private static RectNode List(StageListUICtrl ctrl, Hue hue)
    {
        // This has to exist before the title slot below carries it. StageListUICtrl plays the hide
        // clip when a drag begins and the show clip when the scroll ends.
        ctrl.titleani = TitleMotion();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.mScrollInt,
            new(Screen.Width, 840f),
            Kit.Slot("Content", items).Height(840f)
        );
        // This item is the template that the carousel copies, so it stays hidden itself, while the
        // copies go under the items slot.
        var item = Item().Hidden();
        (ctrl.mScrollInt.copyItem, ctrl.mScrollInt.mScrollChild) = (item, items);
        // The lock plate and the change button share the foot of the screen.
        // StageListUICtrl.OnScrollEnd shows one of them at most, and neither for the chapters to
        // come.
        var locked = Kit.Plate(
            new(480f, 88f),
            Kit.Icon(Icons.Lock, 56f).Left(52f, 3f),
            Kit.Text(out ctrl.Text_Lock, 26).Stretch(92f, 24f, 0f, 4f)
        );
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Storm(hue),
            carousel.At(0f, 14f),
            item,
            Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Title, hue).Width(640f))
                .Top(176f)
                .Passive()
                .Carry(ctrl.titleani),
            Kit.Primary(out ctrl.Button_Change, out ctrl.Text_Change).Size(320f, 112f).Font(40).Bottom(176f),
            locked.Bottom(180f).Bind(out ctrl.lockparent),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    /// <summary>
    /// The empty paths aim the clips at the node that carries the player, here the title slot. The
    /// clip names are the constants that the controller plays them by.
    /// </summary>
    private static ClipPlayer TitleMotion() =>
        new()
        {
            Clips =
            [
                new Clip(StageListUICtrl.ShowClip, 0.25f)
                    .Scale("", (0f, 0.8f), (1f, 1f, Ease.OutBack))
                    .Fade("", (0f, 0f), (0.5f, 1f)),
                new Clip(StageListUICtrl.HideClip, 0.15f).Scale("", (0f, 1f), (1f, 0.8f)).Fade("", (0f, 1f), (1f, 0f)),
            ],
        };

    /// <summary>Laid out at the size that it has in the middle of the carousel.</summary>
    private static RectNode Item()
    {
        // One controller serves both faces of the item, and its Init switches between the chapter
        // and the clouds.
        var one = new StageListOneCtrl();
        var card = Kit.Card(
            new(560f, 190f),
            Kit.Heading(out one.Text_Stage, 30).Aligned(TextAlign.Left).Width(240f).TopLeft(152f, 42f),
            Kit.Heading(out one.Text_Level, 26)
                .Aligned(TextAlign.Right)
                .Width(240f)
                .Tinted(Palette.Umber)
                .TopRight(152f, 43f),
            Kit.Divider(520f).Top(72f),
            Kit.Body(out one.Text_Info, 24).Stretch(28f, 28f, 78f, 26f)
        );
        // ShownInMiddle requires a GraphicGroup on its own node, so the two are attached together,
        // here and on the text below.
        var chapter = Kit.Slot(
            "Chapter",
            Kit.Slot("Picture").Scaled(0.94f).At(0f, 118f).Bind(out one.stageparent),
            Kit.Icon(Icons.Lock, 140f).At(0f, 110f).Bind(out one.lockimage),
            card.At(0f, -268f).Attach(out GraphicGroup _).Carry(new ShownInMiddle { Item = one })
        );
        var toCome = Kit.Slot(
            "ToCome",
            Kit.Picture(Sprites.Require("islands", "hidden")).At(0f, 100f).Bobs(7f, 5f),
            Kit.Text(out one.Text_CommingSoon, 32)
                .Wrapped()
                .Size(460f, 110f)
                .At(0f, -230f)
                .Attach(out GraphicGroup _)
                .Carry(new ShownInMiddle { Item = one })
        );
        var view = Kit.Slot("View", chapter.Bind(out one.commonparent), toCome.Bind(out one.commingparent));
        // This undoes the carousel's enlargement: in the middle 1.75 times 1/1.75 gives 1, so the
        // sizes above hold there. At scale 1 the 560 wide card measures 320, which fits into the
        // item's 420.
        return Kit.Slot("Item", view.Scaled(1f / ScrollIntStageListCtrl.MiddleScale))
            .Size(ItemWidth)
            .Passive()
            .Carry(one);
    }

    /// <summary>Over the storm chapters the sky darkens and glows violet; over the others it stays clear.</summary>
    private static RectNode Storm(Hue hue) =>
        hue == Hue.Violet
            ? Kit.Slot(
                    "Storm",
                    Kit.Picture(Sprite.White).Stretch().Tinted(Palette.Dusk.WithAlpha(StormDarkness)),
                    Kit.Glow(900f, Palette.Violet).At(-220f, 420f).Pulses(0.05f, 3.1f),
                    Kit.Glow(760f, Palette.Violet).At(260f, -380f).Pulses(0.05f, 2.6f)
                )
                .Stretch()
                .Passive()
            : Kit.Slot("Clear").Passive();

    private static RectNode Greeting(UnlockStageWindowCtrl ctrl, Hue hue)
    {
        // The level controller must be made before the island is built, because Bind writes into
        // its stageparent field.
        ctrl.mLevelCtrl = new();
        // The contents lie lower than their resting heights by this much, so a slot lifted by Rise
        // brings the island to 244, the info to -32 and the skills to -304.
        const float Risen = UnlockStageWindowCtrl.Rise;
        var island = Kit.Slot(
            "Island",
            Kit.Rays(720f, hue == Hue.Violet ? Palette.Violet : null),
            Kit.Slot("Picture").Scaled(0.78f).Bind(out ctrl.mLevelCtrl.stageparent)
        );
        var title = Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Title, hue).At(0f, 500f));
        var info = Kit.Text(out ctrl.Text_Info, 26).Wrapped().Size(600f, 84f).Tinted(Palette.Cream);
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.TapArea(out ctrl.Button_Close),
            Kit.Slot("Level", island.At(0f, 244f - Risen)).Attach(out ctrl.levelcanvas).Carry(ctrl.mLevelCtrl),
            title.Top(-UnlockStageWindowCtrl.TitleY).Attach(out ctrl.titlecanvas),
            Kit.Slot("Info", info.At(0f, -32f - Risen)).Attach(out ctrl.infocanvas),
            Kit.Slot("Skills", NewSkills(out ctrl.mSkillCtrl).At(0f, -304f - Risen)).Attach(out ctrl.skillcanvas),
            Kit.Text(out ctrl.Text_Close, 28).Width(620f).Bottom(68f).Pulses(0.03f, 1.6f)
        );
    }

    private static RectNode NewSkills(out UnlockStageSkillCtrl skills)
    {
        // Five icons at a pitch of 145 would take 725, more than the scroll's 590; at this scale
        // they take about 566. UnlockStageSkillCtrl reads the scale back from the child node to
        // work out the content's height.
        const float Scale = 0.78f;
        skills = new();
        var one = new UnlockStageSkillOneCtrl();
        // This icon is the template for the pool of UnlockStageSkillCtrl, which switches it off
        // once the copies can be made.
        var icon = Kit.Icon(out one.Image_Icon, 132f).Attach(out one.mCanvasGroup).Carry(one).Bind(out skills.copyitem);
        // The rows start half a scaled pitch down, about 57, because the icons are placed by their
        // centres and the first row would otherwise be cut at the top.
        var rows = Kit.Slot("child").Scaled(Scale).Top(UnlockStageSkillCtrl.Pitch * Scale / 2f).Bind(out skills.child);
        return Kit.Plate(
                new(630f, 400f),
                Kit.Text(out skills.Text_SkillContent, 28).Tinted(Palette.Amber).Top(40f),
                Kit.Scroll(out skills.mScroll, new(590f, 300f), Kit.Slot("Content", rows).Width(590f)).Top(222f),
                // The row cut by the scroll's foot melts into the plate, which says that there is more below.
                Kit.Fade(new(590f, 64f), Palette.Dusk).Bottom(60f),
                icon
            )
            .Carry(skills);
    }

    /// <summary>Fades an item's words out as it shrinks towards the side of the carousel.</summary>
    private sealed class ShownInMiddle : Component
    {
        private const float GoneAtScale = 1.2f;

        public Component Item = null!;

        /// <summary>
        /// The scale is read from the whole item, which the carousel resizes, not from this node.
        /// At 1.2 the words are gone, at 1.475 half visible and at 1.75 fully visible.
        /// </summary>
        protected override void OnLateTick() =>
            Node.Require<GraphicGroup>().Alpha = Maths.InverseLerp(
                GoneAtScale,
                ScrollIntStageListCtrl.MiddleScale,
                Item.Node.LocalScale.X
            );
    }
}
