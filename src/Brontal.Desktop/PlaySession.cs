using System.Runtime.ExceptionServices;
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
        WarningLog.Listen();
        (App.Language, App.LaunchLink) = (DesktopLanguage.Find(), options.Link);
        Rng.Seed(Random.Shared.Next());
        // The window takes a while to open: meanwhile other threads make the templates known and read what the first
        // screen needs.
        Settings.ReadAhead();
        var registering = Task.Run(ContentCatalog.Register);
        Fonts.ReadAhead();
        GameLauncher.ReadTablesAhead();
        FirstScene.ReadArtAhead();

        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var game = GameProcess.BehindWindow(options.DataFolder, registering);
        // A folder that cannot be used is named before a missing display.
        GameWindow.RequireDisplay();
        game.StartBehind();
        // A window will show the textures, so that those that the launch paints may be made ahead.
        Texture.MadeAhead = true;
        var launch = new Launch(game);
        using var window = launch.Beside(GameWindow.Open);
        using var speakers = launch.Beside(Speakers.Open);
        launch.Finish();
        WebView.Drawer = new WebKitPages(window.ToDesktop);
        window.Draw();
        if (options.TimesStart)
            Console.WriteLine(StartProbe.FirstFrame);
        if (game.SettingsSetAside is { } setAside)
            TellOfSettings(window, setAside);
        Rehearsal.Begin();
        Loop(window, speakers, options.TellsTicks ? new TickProbe() : null);
    }

    /// <summary>
    /// Launches the game and runs its first tick on a thread of its own, while the window and the speakers, which touch
    /// none of the game's state, open on the caller's. From the first frame on the game runs on the caller's thread.
    /// </summary>
    private sealed class Launch
    {
        /// <summary>As deep as the main thread's, which runs the game from the first frame on.</summary>
        private const int StackBytes = 8 << 20;

        private readonly Thread thread;
        private ExceptionDispatchInfo? fault;

        public Launch(GameProcess game)
        {
            thread = new(
                () =>
                {
                    try
                    {
                        game.Launch();
                        World.Current.Step();
                    }
                    catch (Exception obstacle)
                    {
                        fault = ExceptionDispatchInfo.Capture(obstacle);
                    }
                },
                StackBytes
            )
            {
                Name = "Launch",
            };
            thread.Start();
        }

        /// <summary>Opens something beside the launch. If that fails, the launch is let finish before the caller tidies up.</summary>
        public T Beside<T>(Func<T> open)
        {
            try
            {
                return open();
            }
            catch (Exception)
            {
                thread.Join();
                throw;
            }
        }

        /// <summary>Waits for the first tick to end, and throws what the launch threw.</summary>
        public void Finish()
        {
            thread.Join();
            fault?.Throw();
        }
    }

    private static void Loop(GameWindow window, Speakers? speakers, TickProbe? probe)
    {
        var pacer = new TickPacer();
        // With no window manager the focus never arrives, so only a loss of it counts.
        bool hasHadFocus = false;
        while (!App.QuitRequested)
        {
            // The game may keep running, to tell the player what ending now would lose.
            if (window.CloseRequested)
                App.Quit();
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

    /// <summary>The game waits while the player reads that his settings were not used; the log has the details.</summary>
    private static void TellOfSettings(GameWindow window, SetAsideSettings setAside)
    {
        string language = GameLogic.Hold.Language.GetLanguageString();
        NoticeWindow.Show(
            window,
            NoticeTexts.Get(language, setAside.Notice, setAside.KeptAs),
            NoticeTexts.Get(language, NoticeTexts.Close)
        );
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
                App.QuitNow();
            }
        );
}
