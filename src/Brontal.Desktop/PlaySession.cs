using System.Runtime.InteropServices;
using Brontal.Content;

namespace Brontal.Desktop;

/// <summary>The game in its window, from launch until the player or the system ends it.</summary>
internal static class PlaySession
{
    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    /// <exception cref="NoWindowException">There is no display.</exception>
    public static void Run(LaunchOptions options)
    {
        Log.Message += Print;
        (App.Language, App.LaunchLink) = (DesktopLanguage.Find(), options.Link);
        Rng.Seed(Random.Shared.Next());

        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var game = new GameProcess(options.DataFolder);
        using var window = GameWindow.Open();
        using var speakers = Speakers.Open();
        game.Launch();
        World.Current.Step();
        window.Draw();
        if (options.TimesStart)
            Console.WriteLine(StartProbe.FirstFrame);
        Rehearsal.Begin();
        Loop(window, speakers, options.TellsTicks ? new TickProbe() : null);
    }

    private static void Loop(GameWindow window, Speakers? speakers, TickProbe? probe)
    {
        var pacer = new TickPacer();
        // With no window manager the focus never arrives, so only a loss of it counts.
        bool hasHadFocus = false;
        while (!App.QuitRequested && !window.CloseRequested)
        {
            int ticks = pacer.WaitForTicks();
            window.PumpInput();
            hasHadFocus |= !window.IsInBackground;
            FollowFocus(hasHadFocus && window.IsInBackground);
            for (int tick = 0; tick < ticks; tick++)
                World.Current.Step();
            probe?.Tell();
            speakers?.TopUp();
            if (!window.IsMinimised)
                window.Draw();
        }
    }

    private static void FollowFocus(bool background)
    {
        if (background == App.InBackground)
            return;
        if (background)
            Input.Feed.ReleaseAll();
        App.ReportBackground(background);
    }

    /// <summary>Ends the loop instead of the process, so that the game saves first.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                App.Quit();
            }
        );

    private static void Print(string text, string trace, LogKind kind)
    {
        if (kind >= LogKind.Error)
            Console.Error.WriteLine($"{text}\n{trace}");
    }
}
