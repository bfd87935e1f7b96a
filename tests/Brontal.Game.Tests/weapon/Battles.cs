namespace Brontal.Tests;

internal static class Battles
{
    /// <summary>Gives each story a battle of its own in one game, since starting the game takes longer than most of them.</summary>
    public static void Play(GameDriver game, params Action<GameDriver>[] stories)
    {
        foreach (var story in stories)
        {
            story(game);
            game.EndBattle();
        }
    }
}
