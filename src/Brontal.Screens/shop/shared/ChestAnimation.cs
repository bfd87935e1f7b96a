namespace Brontal.Screens;

/// <summary>
/// The chest of the box windows, with its clips: it drops in and lands with a squash, shakes, swells and throws its lid
/// up in a flash of its kind's light, then stands open with beams rising from it.
/// </summary>
public static class ChestAnimation
{
    private const float DropHeight = 620f;
    private const float LidLift = 96f;
    private const float LidTilt = -16f;

    public static RectNode Chest(out BoxOpenBoxAniCtrl ctrl)
    {
        ctrl = new() { Ani_Box = new ClipPlayer { Clips = [.. Clips(large: false), .. Clips(large: true)] } };
        var body = Kit.Slot(
            "Body",
            Kit.Slot(
                    "child_box2d",
                    Kit.Picture(out ctrl.Image_Down, Sprites.Require("uicommon", ChestViews.NormalBody))
                )
                .At(0f, Rest(large: false).Body)
                .Bind(out ctrl.child_box2d),
            Kit.Slot(
                    "child_box",
                    Kit.Picture(Sprites.Require("uicommon", ChestViews.NormalLid)).Named("LidNormal"),
                    Kit.Picture(Sprites.Require("uicommon", ChestViews.LargeLid)).Named("LidLarge").Hidden()
                )
                .At(0f, Rest(large: false).Lid)
                .Bind(out ctrl.child_box)
        );
        return Kit.Slot(
                "Chest",
                Kit.Picture(out ctrl.Image_Shadow, Kit.Art("circle"))
                    .Named("Shadow")
                    .Size(240f, 50f)
                    .Tinted(Palette.Ink.WithAlpha(0.45f)),
                Kit.Glow(560f, Palette.Cream).Named("effect_open").Hidden().Bind(out ctrl.effect_open),
                Beams(ChestViews.NormalLight).Bind(out ctrl.boxshowing_normal),
                Beams(ChestViews.LargeLight).Bind(out ctrl.boxshowing_large),
                body,
                Burst(ChestViews.NormalLight).Bind(out ctrl.boxshowone_normal),
                Burst(ChestViews.LargeLight).Bind(out ctrl.boxshowone_large)
            )
            .Size(320f, 300f)
            .Carry(ctrl.Ani_Box)
            .Carry(ctrl);
    }

    /// <summary>Where body and lid rest, so that each kind's foot stands on the shadow that the game lays under it.</summary>
    private static (float Body, float Lid) Rest(bool large) => large ? (2f, 110f) : (11f, 105f);

    /// <summary>Light rising from the open chest, for as long as it stands open.</summary>
    private static RectNode Beams(Color light) =>
        Kit.Slot(
                "Beams",
                Kit.Rays(620f, light).At(0f, 70f).Pulses(0.06f, 1.4f),
                Kit.Glow(360f, light).At(0f, 50f),
                Kit.Sparkles(420f, 11).At(0f, 90f)
            )
            .Passive()
            .Hidden();

    /// <summary>The flash as the lid flies up, which swells and fades.</summary>
    private static RectNode Burst(Color light) =>
        Kit.Slot(
                "Burst",
                Kit.Slot(
                        "flash",
                        Kit.Glow(640f, light),
                        Kit.Picture(Kit.EffectArt("impact")).Size(520f).Tinted(light),
                        Kit.Glow(260f, Color.White)
                    )
                    .At(0f, 60f)
                    .Carry(new FlashOut()),
                Kit.Sparkles(520f, 15).At(0f, 60f)
            )
            .Passive()
            .Hidden();

    // Moves are offsets from where the game last placed a part, which is the normal chest's rest.
    private static IEnumerable<Clip> Clips(bool large)
    {
        string kind = large ? "eLarge" : "eNormal";
        float bodyY = Rest(large).Body - Rest(false).Body;
        float lidY = Rest(large).Lid - Rest(false).Lid;
        yield return new Clip($"{BoxOpenBoxAniCtrl.BoxAni_Show}_{kind}", 0.55f)
            .Show("Body/child_box/LidNormal", (0f, !large))
            .Show("Body/child_box/LidLarge", (0f, large))
            .Move("Body/child_box2d", (0f, 0f, bodyY, 0f))
            .Move("Body/child_box", (0f, 0f, lidY, 0f))
            .Turn("Body/child_box", (0f, 0f))
            .Move("Body", (0f, 0f, DropHeight, 0f), (0.62f, 0f, 0f, 0f, Ease.InQuad), (1f, 0f, 0f, 0f))
            .Scale("Body", (0f, 1f), (0.62f, 1f), (0.76f, 1.16f, 0.84f, 1f), (0.9f, 0.96f, 1.05f, 1f), (1f, 1f))
            .Scale("Shadow", (0f, 0.2f), (0.62f, 1f, Ease.InQuad), (0.76f, 1.12f), (1f, 1f));
        yield return new Clip($"{BoxOpenBoxAniCtrl.BoxAni_Open}_{kind}", 0.75f)
            .Turn(
                "Body",
                (0f, 0f, 0f, 0f),
                (0.12f, 0f, 0f, -4f),
                (0.24f, 0f, 0f, 4f),
                (0.36f, 0f, 0f, -6f),
                (0.48f, 0f, 0f, 6f),
                (0.6f, 0f, 0f, -8f),
                (0.72f, 0f, 0f, 8f),
                (0.84f, 0f, 0f, 0f)
            )
            .Scale("Body", (0f, 1f), (0.84f, 1.1f, 0.92f, 1f), (0.92f, 0.92f, 1.1f, 1f), (1f, 1f))
            .Move(
                "Body/child_box",
                (0f, 0f, lidY, 0f),
                (0.88f, 0f, lidY, 0f),
                (1f, 0f, lidY + LidLift, 0f, Ease.OutBack)
            )
            .Turn("Body/child_box", (0f, 0f), (0.88f, 0f), (1f, 0f, 0f, LidTilt, Ease.OutBack));
        yield return new Clip($"{BoxOpenBoxAniCtrl.BoxAni_Stand}_{kind}", 2.4f, loop: true).Move(
            "Body",
            (0f, 0f, 0f, 0f),
            (0.5f, 0f, 8f, 0f),
            (1f, 0f, 0f, 0f)
        );
    }
}
