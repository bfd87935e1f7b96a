namespace Brontal.Screens;

/// <summary>The parts and motions that the screens of a run share.</summary>
internal static class BattleKit
{
    private static readonly Color[] PaperColours = [Color.Hex(0xffc23d), Color.Hex(0xff8a5c), Color.Hex(0xfff0b8)];

    /// <summary>One of the drawings in content/art/battleuis.</summary>
    public static RectNode Drawing(string name) => Kit.Picture(Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, name));

    /// <summary>
    /// One of those drawings that show the fox, with the face of the hero who fights where it has been drawn with his.
    /// A run's panels are made anew for each run, after the hero is chosen.
    /// </summary>
    public static RectNode HeroDrawing(string name) =>
        Kit.Picture(
            SpriteManager.ForHero(SpriteManager.ATLAS_BATTLEUIS, name)
                ?? Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, name)
        );

    /// <summary>Plays a clip on the part each time that it is shown, paused or not.</summary>
    public static RectNode Playing(this RectNode node, Clip clip) => node.Playing(clip, out _);

    public static RectNode Playing(this RectNode node, Clip clip, out ClipPlayer player) =>
        node.Carry(player = SharedViews.Looping(clip));

    /// <summary>Gives the part a clip that its controller starts.</summary>
    public static RectNode WithClip(this RectNode node, Clip clip, out ClipPlayer player) =>
        node.Carry(player = new() { Clips = [clip], Unscaled = true });

    /// <summary>Rocks about its pivot for ever.</summary>
    public static RectNode Sways(this RectNode node, float degrees, float seconds) =>
        node.Playing(
            new Clip("Sway", seconds, loop: true).Turn(
                "",
                (0f, 0f, 0f, -degrees),
                (0.5f, 0f, 0f, degrees),
                (1f, 0f, 0f, -degrees)
            )
        );

    /// <summary>A part's twin on the other side of its parent's middle.</summary>
    public static RectNode Mirror(Node part)
    {
        var mirror = Kit.Slot("Mirror", part);
        mirror.LocalScale = new(-1f, 1f, 1f);
        return mirror;
    }

    /// <summary>A string of paper lanterns, already across the top of the screen.</summary>
    public static RectNode Garland()
    {
        const int Lanterns = 5;
        const float Sag = 70f;
        var garland = Kit.Slot("Garland", Drawing("garland").At(0f, -50f));
        for (int i = 0; i < Lanterns; i++)
        {
            float across = (i - Lanterns / 2) * 0.39f;
            var colour = PaperColours[Math.Abs(i - Lanterns / 2)];
            var lantern = Kit.Slot(
                "Lantern",
                Kit.Glow(230f, colour).At(0f, -52f).Pulses(0.1f, 1.3f + 0.23f * i),
                Drawing("paper_lantern").Tinted(colour).At(0f, -54f)
            );
            garland.With(
                lantern.At(across * Screen.Width / 2f, -12f - Sag * (1f - across * across)).Sways(5f, 2.2f + 0.3f * i)
            );
        }
        return garland.Top(110f);
    }

    /// <summary>Specks of light that drift up over the whole screen.</summary>
    public static RectNode Embers(Color colour)
    {
        var specks = new ParticleSystem
        {
            Sprite = Kit.Art("sparkle"),
            Additive = true,
            UnscaledTime = true,
            Loops = true,
            Burst = 0,
            Rate = 9f,
            Shape = EmitterShape.Box,
            BoxSize = new(Screen.Width, Screen.Height, 0f),
            Life = (2f, 3.5f),
            Speed = (20f, 60f),
            StartSize = 24f,
            SizeVariety = 0.6f,
            StartColor = colour,
            FadeIn = 0.2f,
        };
        return Kit.Slot("Embers").Carry(specks);
    }
}
