namespace Brontal;

/// <summary>
/// Before the game ends at the player's word while the disk refuses its files, tells him what would be lost and lets
/// him wait for the room to be made instead.
/// </summary>
public static class DiskQuit
{
    private const string Title = "quit_diskfull_title";
    private const string Content = "quit_diskfull_content";
    private const string Progress = "quit_diskfull_progress";
    private const string Run = "quit_diskfull_run";
    private const string QuitAnyway = "quit_diskfull_quit";
    private const string Wait = "quit_diskfull_wait";

    /// <summary>The file that holds a run that was left before its end, whatever the account.</summary>
    private const string RunFileEnding = "-battle.txt";

    public static void Guard() => App.MayQuit = MayQuit;

    private static bool MayQuit()
    {
        var refused = SaveWriter.Refused;
        if (refused.Count == 0)
            return true;
        if (!WindowUI.IsWindowOpened(WindowID.WindowID_PopWindow))
            WindowUI.ShowPopWindowUI(
                Text(Title),
                Text(Content, WhatIsLost(refused)),
                App.QuitNow,
                sure: Text(QuitAnyway),
                refuse: Text(Wait)
            );
        return false;
    }

    /// <summary>
    /// One line for each kind of thing that waits: the run under way, which could not be taken up again, and
    /// everything else that the save holds. Out of battle the run's file only says that no run is left to take up.
    /// </summary>
    private static string WhatIsLost(IReadOnlyList<string> refused)
    {
        bool run = false;
        bool progress = false;
        foreach (string name in refused)
        {
            bool isRun = GameLogic.InGame && name.EndsWith(RunFileEnding, StringComparison.Ordinal);
            run |= isRun;
            progress |= !isRun;
        }
        var lines = new List<string>(2);
        if (progress)
            lines.Add(Text(Progress));
        if (run)
            lines.Add(Text(Run));
        return string.Join("\n", lines);
    }

    private static string Text(string id, params string[] args) => GameLogic.Hold.Language.GetLanguageByTID(id, args);
}
