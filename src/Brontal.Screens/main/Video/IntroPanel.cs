/*
 * Builds the node tree of the opening and registers its builder under the video panel's name.
 * Build creates the controller and fills its fields through out parameters, so the controller
 * finds its pictures, texts and button ready. Two timelines then run side by side: the clip from
 * Weather moves the gloom, flash, bolt and lanterns, while the controller's sequence fades the
 * pictures and texts. They share no clock, so the lightning here and the thunder there agree only
 * through their numbers.
 */
namespace Brontal.Screens;

/// <summary>The opening: the storm blows the islands dark, and the fox rises with the one lantern that still burns.</summary>
public static class IntroPanel
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(VideoMediator.Panel, Build);

    private static RectNode Build()
    {
        var ctrl = new VideoUICtrl();
        var storm = Kit.Picture(out ctrl.Image_Boss, Sprites.Require("title", "storm")).Top(300f).Pulses(0.015f, 2.2f);
        var crag = Kit.Picture(out ctrl.Image_Hero, Sprites.Require("title", "crag"));
        return Kit.Panel(
                ctrl,
                MainPanels.Sky(),
                Kit.Veil(Palette.Ink).Named("Gloom"),
                TitlePanels.Drawing("bolt").Scaled(1.3f).At(-150f, -10f),
                DyingLight("salt", 0.95f, new(45f, 68f)).At(-262f, -30f),
                DyingLight("library", 0.95f, new(-44f, 70f)).At(250f, -40f),
                storm,
                Kit.Slot("Keeper", crag.With(TitlePanels.Keeper().At(0f, 96f).FadingWith(ctrl.Image_Hero)))
                    .Scaled(0.86f)
                    .At(-30f, -350f),
                Kit.Veil(Color.White).Named("Flash"),
                Kit.Fade(new(Screen.Width, 300f), Palette.Ink.WithAlpha(0.9f)).Bottom(150f),
                Kit.Text(out ctrl.Text_1, 36).Width(680f).Bottom(128f),
                Kit.Text(out ctrl.Text_2, 56).Width(680f).Bottom(128f).Tinted(Palette.Amber),
                Kit.Hint(out ctrl.Text_Skip, 22).Bottom(44f),
                Kit.TapArea(out ctrl.Button_Skip)
            )
            .Clipped()
            .Carry(Weather());
    }

    /// <summary>The thunder comes a second in, and the far lanterns go out with it.</summary>
    private static ClipPlayer Weather()
    {
        // Key times are fractions of the five seconds: the flash peaks at 0.205, about 1.03 s in,
        // just after the controller's thunder at 1 s. The salt lantern is out at 0.28 (1.4 s), the
        // library's at 0.34 (1.7 s). Each track finds its part by node name, so renaming a part in
        // Build means renaming it here.
        var story = new Clip("Story", 5f)
            .Fade("Gloom", (0f, 1f), (0.12f, 0.25f), (0.3f, 0.55f), (0.45f, 0.55f), (0.7f, 0.15f))
            .Fade("Flash", (0f, 0f), (0.195f, 0f), (0.205f, 0.5f), (0.27f, 0f))
            .Fade("bolt", (0f, 0f), (0.195f, 0f), (0.205f, 1f), (0.23f, 0.3f), (0.25f, 1f), (0.36f, 0f))
            .Scale("salt_light", (0f, 1f), (0.2f, 1.15f), (0.28f, 0f))
            .Scale("library_light", (0f, 1f), (0.26f, 1.15f), (0.34f, 0f));
        return new() { Clips = [story], AutoPlay = story.Name };
    }

    /// <summary>
    /// The light sits in a slot of its own, so the clip can shrink it to nothing while the island
    /// stays and keeps bobbing.
    /// </summary>
    private static RectNode DyingLight(string island, float scale, Vector2 lantern) =>
        TitlePanels
            .Drawing(island)
            .Scaled(scale)
            .Bobs(6f, 4f)
            .With(Kit.Slot($"{island}_light", Kit.Glow(220f), Kit.Icon(Icons.Lantern, 44f)).At(lantern.X, lantern.Y));

    /// <summary>
    /// The controller fades only the crag's picture; this makes the keeper on it appear in step.
    /// </summary>
    private static RectNode FadingWith(this RectNode part, Graphic leader) =>
        part.Carry(new GraphicGroup()).Carry(new FadeAlong { Leader = leader });

    /// <summary>Gives a group of parts the opacity of one picture.</summary>
    private sealed class FadeAlong : Component
    {
        public Graphic Leader = null!;

        protected override void OnLateTick() => Node.Require<GraphicGroup>().Alpha = Leader.Alpha;
    }
}
