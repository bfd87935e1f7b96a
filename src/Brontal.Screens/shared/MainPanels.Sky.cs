namespace Brontal.Screens;

// The main window's drawings and sky, which the shop's and the activities' windows also stand on.
public static partial class MainPanels
{
    /// <summary>One of the drawings in content/art/mainui.</summary>
    public static Sprite Art(string name) => Sprites.Require(SpriteManager.ATLAS_MAIN, name);

    /// <summary>The night between the islands, with a bank of cloud drifting along its foot.</summary>
    public static RectNode Sky()
    {
        var drift = new Clip("Drift", 16f, loop: true)
            .Move("clouds", (0f, -45f, 0f, 0f), (0.5f, 45f, 0f, 0f), (1f, -45f, 0f, 0f))
            .Move("wisps", (0f, 40f, 0f, 0f), (0.5f, -40f, 0f, 0f), (1f, 40f, 0f, 0f));
        return Kit.Group(
                Kit.Picture(Art("sky")).Blocking(),
                Kit.Sparkles(720f, 9).At(0f, 40f),
                Kit.Picture(Art("wisps")).At(0f, 130f),
                TitlePanels.Drawing("clouds").Bottom(150f)
            )
            .Clipped()
            .Carry(SharedViews.Looping(drift));
    }
}
