namespace Brontal.Screens;

/// <summary>The windows that open diamond chests: one at a time with its card, ten at once onto a grid, and the choice.</summary>
public static partial class BoxWindowPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(BoxOpenSingleMediator.Panel, Single);

    /// <summary>
    /// Where the chest stands in the single window, where its mouth is, and where the card comes to rest. The chest
    /// stands low enough that its lid, flown up, stays below the reward's name and description as they come in.
    /// </summary>
    private const float ChestY = -420f;
    private const float ChestScale = 1.05f;
    private const float MouthY = ChestY + 64f * ChestScale;
    private const float CardY = 270f;

    /// <summary>The offer to open another takes the chest's old place, just under the description.</summary>
    private const float RetryY = -250f;
    private const float CardSide = 230f;

    [RegistersTemplates]
    public static void RegisterBoxButton()
    {
        Templates.Register(BoxButtonPath, BoxButton);
        Templates.Register(BoxCameraPath, BoxCamera);
    }

    /// <summary>The box button that sways until it is tapped, and then opens the window of many boxes.</summary>
    public const string BoxButtonPath = "UIPanel/ShopUI/BoxRedAni";

    /// <summary>A camera for the box windows, which converts places and draws nothing, as the interface's own does.</summary>
    public const string BoxCameraPath = "Game/UI/UINode/BoxCamera";

    private static RectNode BoxButton()
    {
        var ctrl = new BoxRedAniCtrl();
        var chest = ChestViews.Closed(large: true, 0.42f).At(0f, 6f);
        var dot = Kit.Picture(Sprites.Require("uicommon", "UICommon_RedNode")).Named("Image_RedNode").Size(34f);
        var face = Kit.Slot("fg", chest, dot.TopRight(4f, 4f)).Stretch();
        var button = Kit.Pressable(out ctrl.Button_Box, Kit.Plate(new(150f, 140f)), face)
            .Named(BoxRedAniCtrl.ButtonPath);
        ctrl.Obj_RedNode = dot;
        var sway = new Clip("BoxSway", 1.6f, loop: true)
            .Turn(
                "",
                (0f, 0f, 0f, -6f),
                (0.25f, 0f, 0f, 6f),
                (0.5f, 0f, 0f, -6f),
                (0.75f, 0f, 0f, 4f),
                (1f, 0f, 0f, -6f)
            )
            .Scale("", (0f, 1f), (0.5f, 1.06f), (1f, 1f));
        ctrl.BoxAni = new ClipPlayer
        {
            Clips = [sway],
            AutoPlay = sway.Name,
            Unscaled = true,
        };
        return Kit.Slot("BoxRedAni", button).Size(150f, 140f).Carry(ctrl.BoxAni).Carry(ctrl);
    }

    private static Node BoxCamera()
    {
        var node = new Node();
        var camera = node.Add(new Camera { Order = 1, LayerMask = 0 });
        node.Add(new BoxCameraCtrl { mCamera = camera });
        return node;
    }

    private static RectNode Single()
    {
        var ctrl = new BoxOpenSingleUICtrl();
        var names = Kit.Slot(
            "Names",
            Kit.Text(out ctrl.Text_Quality, 30).Width(560f).At(0f, 44f),
            Kit.Text(out ctrl.Text_Name, 50).Width(620f).At(0f, -6f)
        );
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.Rays(900f, Palette.Mist.WithAlpha(0.5f)).At(0f, RetryY + 120f),
            Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Found).Width(460f)).Top(150f).Bind(out ctrl.titleparent).Pops(),
            Kit.Slot("Stage", ChestAnimation.Chest(out ctrl.mBoxCtrl)).At(0f, ChestY).Scaled(ChestScale),
            Card(out ctrl.mStepCtrl),
            names.At(0f, 60f).Attach(out ctrl.nameparent),
            Kit.Text(out ctrl.Text_Info, 26).Wrapped().Size(580f, 90f).At(0f, -24f).Tinted(Palette.Cream),
            Retry(out ctrl.mRetryCtrl).At(0f, RetryY),
            // The window fills the screen, so its cross stands inside the corner rather than on it.
            Kit.Slot("CloseArea", Kit.Close(out ctrl.Button_Close).TopRight(60f, 40f))
                .Stretch(0f, 0f, 90f, 0f)
                .Hidden()
        );
    }

    /// <summary>The reward's card, which flies from the chest's mouth up to where it turns and shows its front.</summary>
    private static RectNode Card(out BoxOpenStepCtrl steps)
    {
        steps = new() { ani_equip = new ClipPlayer { Clips = TurnClips() } };
        var card = new BoxOpenEquipCtrl();
        steps.mEquipCtrl = card;
        var face = Kit.Slot(
                "Card",
                Kit.Slot("effect_charge").Bind(out card.effect_chargeparent),
                Kit.Slot("effect_front").Bind(out card.effect_frontparent),
                Kit.Picture(out card.Image_BG, Sprites.Require("uicommon", "Currency_Equip_Random_Quality_1"))
                    .Size(CardSide),
                Kit.Icon(out card.Image_Icon, CardSide * 0.74f).At(0f, 4f),
                Kit.Icon(out card.Image_Type, 64f).TopLeft(36f, 36f),
                Kit.Text(out card.Text_Count, 40).Aligned(TextAlign.Right).Bottom(36f).StretchX(22f)
            )
            .Size(CardSide)
            .Hidden()
            .Carry(card);
        var turner = Kit.Slot(
                "Turn",
                Kit.Slot("start").At(0f, MouthY - CardY).Bind(out steps.startnode),
                Kit.Slot("end").Bind(out steps.endnode),
                face
            )
            .At(0f, CardY)
            .Carry(steps.ani_equip);
        var burst = Kit.Slot("effect_out", Kit.Rays(760f, Palette.Amber), Kit.Sparkles(560f, 16))
            .At(0f, CardY)
            .Passive()
            .Hidden();
        return Kit.Group(
                Kit.Picture(out steps.Image_Light, Kit.Art("glow")).Size(520f).At(0f, CardY).Tinted(Color.Clear),
                Kit.Slot("Lights").At(0f, CardY - 250f).Bind(out steps.effect_lightparent),
                burst.Bind(out steps.effect_out),
                turner
            )
            .Named("Steps")
            .Carry(steps);
    }

    /// <summary>A good card charges and spins; a great one whirls faster and longer before it shows itself.</summary>
    private static List<Clip> TurnClips() =>
        [
            new Clip("EquipRotate_Normal", 1.6f)
                .Turn(
                    "",
                    (0f, 0f),
                    (0.15f, 0f, 0f, -7f),
                    (0.3f, 0f, 0f, 7f),
                    (0.45f, 0f, 0f, -5f),
                    (0.6f, 0f, 0f, 5f),
                    (0.75f, 0f, 0f, 0f)
                )
                .Scale("", (0f, 1f), (0.5f, 1.08f), (0.78f, 1f), (1f, 0f, 1.1f, 1f, Ease.InQuad)),
            new Clip("EquipRotate_Large", 1.6f)
                .Turn(
                    "",
                    (0f, 0f),
                    (0.1f, 0f, 0f, -10f),
                    (0.2f, 0f, 0f, 10f),
                    (0.3f, 0f, 0f, -10f),
                    (0.4f, 0f, 0f, 10f),
                    (0.5f, 0f, 0f, 0f)
                )
                .Scale(
                    "",
                    (0f, 1f),
                    (0.5f, 1.14f),
                    (0.6f, 0f, 1.14f, 1f),
                    (0.7f, 1.14f, 1.14f, 1f),
                    (0.78f, 0f, 1.16f, 1f),
                    (0.86f, 1.16f, 1.16f, 1f),
                    (0.92f, 0f, 1.18f, 1f),
                    (0.96f, 1.18f, 1.18f, 1f),
                    (1f, 0f, 1.2f, 1f)
                ),
        ];

    /// <summary>Another chest of the same kind: for an owned opening, or for its price with the first price beside it.</summary>
    private static RectNode Retry(out BoxOpenSingleRetryCtrl retry)
    {
        retry = new();
        var paid = Kit.Slot(
            "NotFree",
            Kit.Text(out retry.Text_RetryNotFree, 30).Width(300f).At(0f, 44f),
            Kit.Price(Icons.Diamond, 30).At(0f, 4f).Attach(out retry.mGoldNow),
            Kit.Price(Icons.Diamond, 22)
                .With(
                    ShopBoxPanels.StrikeLine().Bind(out retry.mGoldOldStrike),
                    // Hangs off the price's left end, which follows the amount's width.
                    Kit.Text(out retry.Text_RetryOld, 22)
                        .Width(110f)
                        .Aligned(TextAlign.Right)
                        .Pivot(1f, 0.5f)
                        .Left(-4f)
                )
                .At(0f, -30f)
                .Attach(out retry.mGoldOld)
        );
        var owned = Kit.Slot(
            "Owned",
            Kit.Text(out retry.Text_RetryExtra, 30).Width(300f).At(0f, 28f),
            Kit.Icon(out retry.Image_Extra, 56f).At(-40f, -22f),
            Kit.Text(out retry.Text_Extra, 34).Width(90f).At(34f, -22f)
        );
        var free = Kit.Slot("Free", Kit.Text(out retry.Text_RetryFree, 36).Width(300f));
        var button = Kit.Button(
                out retry.Button_Retry,
                Hue.Amber,
                paid.Bind(out retry.notfreeparent),
                owned.Hidden().Bind(out retry.extraparent),
                free.Hidden().Bind(out retry.freeparent)
            )
            .Size(340f, 150f)
            .With(Kit.RedDot(out retry.mRedNodeCtrl));
        return Kit.Slot("Retry", Kit.Group(button.Pulses(0.02f)).Named("child").Bind(out retry.child))
            .Size(340f, 150f)
            .Carry(retry);
    }
}
