using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>A quick way through a whole chapter: a short real fight in every room, and then all that is left there dies.</summary>
internal static class Tour
{
    private const int Rooms = 20;
    private const int FightTicks = 2 * Clock.TicksPerSecond;

    /// <summary>Ends in the last room, while its boss still lives.</summary>
    public static void PlayChapter(GameDriver game, int chapter, int seed)
    {
        game.StartChapter(chapter, seed);
        game.Hero.m_EntityData.Modify_Invincible(true);
        while (true)
        {
            Play(game, FightTicks);
            if (game.RoomNumber == Rooms)
                return;
            game.ClearRoom();
            Play(game, FightTicks);
            game.NextRoom();
        }
    }

    public static void Visit(GameDriver game, params WindowID[] windows)
    {
        foreach (var window in windows.Where(WindowUI.Exists))
        {
            WindowUI.ShowWindow(window);
            game.Wait(1f);
            WindowUI.CloseWindow(window);
            game.Wait(0.3f);
        }
    }

    private static void Play(GameDriver game, int ticks)
    {
        for (int tick = 0; tick < ticks; tick++)
        {
            game.Step();
            if (WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill))
                game.ChooseSkill();
        }
    }
}
