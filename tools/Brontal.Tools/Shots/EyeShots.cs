using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Each boss of the Eye of the Storm in the thick of a fight: on its own island once that can be opened, and until
/// then on the last island that can.
/// </summary>
public sealed class EyeBossesShot : IShot
{
    private const int Eye = 12;
    private static readonly int[] Bosses = [5045, 5046];

    public void Take(GameDriver game) => BossFights.Take(game, Math.Min(Eye, Chapters.PlayableCount), "eye", Bosses);
}

/// <summary>The end of the story: the card of the won last island, and the main page with its lantern lit.</summary>
public sealed class StoryEndShot : IShot
{
    private const int Last = Chapters.NormalCount;

    public void Take(GameDriver game)
    {
        // Until the last island can be opened, there is no end to show.
        if (!IsOpen(Last))
            return;
        game.LogInAsVeteranOf(Last);
        game.WaitForServer();
        game.Wait(1f);
        game.Snap("story-end-before");
        game.StartChapter(Last, seed: 3);
        var battle = GameLogic.Hold.BattleData;
        battle.SetLayer(LocalModelManager.Instance.Stage_Level_stagechapter.GetCurrentMaxLevel(Last, heroMode: false));
        battle.SetWin(true);
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        var result = game.WatchResult();
        game.Snap("story-end-result");
        game.Press(result.Button_Close!);
        game.WaitUntil(
            () =>
                WindowUI.IsWindowOpened(WindowID.WindowID_Main)
                && !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad),
            seconds: 20f,
            "the main page"
        );
        game.Wait(1.5f);
        game.Snap("story-end-main");
    }

    private static bool IsOpen(int chapter) => chapter <= Chapters.PlayableCount;
}
