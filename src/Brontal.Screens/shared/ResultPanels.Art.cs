namespace Brontal.Screens;

// The drawings of the end of a run, which the account's level-up window also shows.
public static partial class ResultPanels
{
    private static Sprite Art(string name) => Sprites.Require(SpriteManager.ATLAS_GAMEOVER, name);
}
