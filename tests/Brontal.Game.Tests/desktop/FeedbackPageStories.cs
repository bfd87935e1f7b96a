using System.Diagnostics;
using System.Text.Json.Nodes;
using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>The feedback page of the game's own server, drawn by the system's page engine on a screen of its own.</summary>
public class FeedbackPageStories
{
    /// <summary>Half the virtual screen: the page's window lies at half its place in the game.</summary>
    private const float Scale = 0.5f;
    private const int Width = (int)(Screen.Width * Scale);
    private const int Height = (int)(Screen.Height * Scale);

    private const int Cream = 0xf3e7cc;
    private const int Amber = 0xffc23d;
    private const int Tolerance = 12;
    private const string Words = "The lantern on the third terrace flickers";

    /// <summary>The page loads and answers in real time, which the game's ticks must keep pace with.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    [LinuxFact]
    public void The_settings_open_the_feedback_page_which_draws_its_form_hears_who_the_player_is_and_keeps_a_sent_report()
    {
        using var screen = new VirtualScreen(Width, Height);
        using var machine = new Scenario { Display = screen.Display };
        string dump = screen.Dump;
        machine.Play(game =>
        {
            WebView.Drawer = new WebKitPages(WebKitPages.AtScale(Scale));
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var (window, view) = OpenFromTheSettings(game);

            string who = Evaluate(game, view, "document.getElementById('who').textContent");
            Assert.Equal(
                $"Player {LocalSave.Instance.GetServerUserIDSub()} · {PlatformHelper.GetAppVersionName()}",
                who
            );
            var page = Area(view);
            // The page engine paints in its own time, which a busy machine stretches.
            Await(
                game,
                () => ScreenPicture.Read(dump, Width, Height).ShareOf(page, Cream, Tolerance) > 0.3,
                "the form's cream card to be drawn"
            );
            var picture = ScreenPicture.Read(dump, Width, Height);
            Assert.True(picture.ShareOf(page, Amber, Tolerance) > 0.01, "the amber Send button is drawn");

            Click(game, view, "message");
            Do("type", "--delay", "20", Words);
            Await(game, () => Evaluate(game, view, "document.getElementById('message').value") == Words, "the typing");
            Click(game, view, "send");
            string folder = Path.Combine(game.DataFolder, "feedback");
            // A report is drafted beside its name and then renamed, so only whole ones end in .json.
            Await(
                game,
                () => Directory.Exists(folder) && Directory.GetFiles(folder, "*.json").Length == 1,
                "the report"
            );
            var report = JsonNode.Parse(File.ReadAllText(Directory.GetFiles(folder, "*.json").Single()))!;
            Assert.Equal(Words, report["message"]!.GetValue<string>());
            Assert.Equal(PlatformHelper.GetUUID(), report["player"]!["uuid"]!.GetValue<string>());
            // The report is kept before the page hears so.
            Await(game, () => Note(game, view).StartsWith("Thank you"), "the page's thanks");

            // The page's own Close button closes the window through the bridge; the window's back button does too.
            Click(game, view, "close");
            Await(game, () => !WindowUI.IsWindowOpened(WindowID.WindowID_Report), "the page to close the window");
            (window, view) = OpenFromTheSettings(game);
            game.Press(window.Button_Close);
            Await(game, () => !WindowUI.IsWindowOpened(WindowID.WindowID_Report), "the back button to close it");
            // The page's own window is taken down on the page engine's thread, which a busy machine may hold up.
            Await(
                game,
                () => ScreenPicture.Read(dump, Width, Height).ShareOf(page, Cream, Tolerance) < 0.01,
                "the page's window to go with the game's"
            );
        });
    }

    [LinuxFact]
    public void In_Arabic_the_page_reads_right_to_left_and_says_in_Arabic_what_the_page_and_the_server_refuse()
    {
        using var screen = new VirtualScreen(Width, Height);
        using var machine = new Scenario { Display = screen.Display };
        machine.Play(game =>
        {
            WebView.Drawer = new WebKitPages(WebKitPages.AtScale(Scale));
            App.Language = "ar_EG.UTF-8";
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var (_, view) = OpenFromTheSettings(game);
            string page = "[document.documentElement.lang, document.dir, document.querySelector('h1').textContent]";
            Assert.Equal("ar|rtl|كلمة إلى الحرّاس", Evaluate(game, view, page + ".join('|')"));

            // The page engine's own bubble for an empty box says the page's words.
            const string WriteFirst = "اكتب بضع كلمات أولًا من فضلك.";
            Click(game, view, "send");
            Assert.Equal(WriteFirst, Evaluate(game, view, "document.getElementById('message').validationMessage"));

            // Nothing but a bell passes the page's own check, and the server finds no message in it.
            Evaluate(game, view, "document.getElementById('message').value = '\\u0007'");
            Click(game, view, "send");
            Await(game, () => Note(game, view) == WriteFirst, "the server's refusal, in Arabic");
            string folder = Path.Combine(game.DataFolder, "feedback");
            Assert.False(Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(), "nothing is kept");

            // Half of a pair of surrogates is no character, and the player hears that one of his is broken.
            Evaluate(game, view, "document.getElementById('message').value = 'ب\\ud800'");
            Click(game, view, "send");
            Await(
                game,
                () => Note(game, view) == "في نصّك حرف تالف. احذفه وأرسل مجددًا.",
                "the refusal of a broken character"
            );
            Assert.False(Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(), "nothing is kept");

            // A report longer than one of the game's own requests is still one for the desk, up to the desk's length.
            Evaluate(game, view, "document.getElementById('message').value = 'ب'.repeat(60000)");
            Click(game, view, "send");
            Await(game, () => Note(game, view) == "شكرًا! رسالتك في طريقها إلى الحرّاس.", "a long report, kept");
            Evaluate(game, view, "document.getElementById('message').value = 'ب'.repeat(140000)");
            Click(game, view, "send");
            Await(
                game,
                () => Note(game, view) == "هذه الرسالة أكبر من أن تُرسل.",
                "the server's refusal of its length"
            );
            Assert.Single(Directory.GetFiles(folder));
        });
    }

    /// <summary>What the game logged of the page engine, which says why a page did not come.</summary>
    private static string EngineWords
    {
        get
        {
            lock (engineWords)
                return engineWords.Count == 0 ? "nothing" : string.Join(" / ", engineWords);
        }
    }

    private static readonly List<string> engineWords = [];

    /// <summary>How many loads the engine has given up on.</summary>
    private static int Failures
    {
        get
        {
            lock (engineWords)
                return engineWords.Count(words => words.Contains("did not load"));
        }
    }

    static FeedbackPageStories() =>
        Log.Message += (text, _, kind) =>
        {
            if (kind == LogKind.Warning && text.Contains("page", StringComparison.OrdinalIgnoreCase))
                lock (engineWords)
                    engineWords.Add(text);
        };

    private static string Note(GameDriver game, WebView view) =>
        Evaluate(game, view, "document.getElementById('note').textContent");

    private static (ReportUICtrl, WebView) OpenFromTheSettings(GameDriver game)
    {
        var settings = game.Open<MainUIPage4Ctrl>(WindowID.WindowID_Setting);
        Assert.True(settings.mReportCtrl.Node.ActiveInHierarchy, "the settings offer a report");
        game.Press(settings.mReportCtrl.Button_Report);
        var window = game.WaitFor<ReportUICtrl>();
        game.Step(2);
        var view = window.viewparent.GetAllInChildren<WebView>(includeInactive: true).Single();
        Assert.Equal(
            FeedbackPage.AddressIn(LanguageManager.Tags[GameLogic.Hold.Language.GetLanguageString()]),
            view.Address
        );
        // A page that the engine gave up on leaves the window offering its retry, which the player takes.
        int retried = 0;
        Await(
            game,
            () =>
            {
                if (window.Button_Retry.Node.ActiveInHierarchy && retried < Failures)
                {
                    retried++;
                    game.Press(window.Button_Retry);
                }
                return view.Shown && FeedbackPage.IsOurs(view.PageAddress);
            },
            "the page to load"
        );
        // The page's window shows at the next placing, and draws soon after.
        Await(game, () => Evaluate(game, view, "document.readyState") == "complete", "the page to be drawn");
        game.Wait(1f);
        return (window, view);
    }

    /// <summary>Where the view lies on the screen, in its pixels from the top left corner.</summary>
    private static Rect Area(WebView view)
    {
        var pixels = WebKitPages.AtScale(Scale)(((RectNode)view.Node).WorldRect);
        return new(pixels.X, pixels.Y, pixels.Width, pixels.Height);
    }

    /// <summary>Scrolls a part of the page, by its id, into sight, moves the pointer to its middle and clicks it.</summary>
    private static void Click(GameDriver game, WebView view, string id)
    {
        string part = $"document.getElementById('{id}')";
        string Measure() =>
            Evaluate(
                game,
                view,
                $"{part}.scrollIntoView({{ block: 'nearest' }}); JSON.stringify({part}.getBoundingClientRect())"
            );
        // The page may still be scrolling or laying out after the last change; aim once the part has come to rest.
        string before = Measure();
        for (int tries = 0; tries < 20; tries++)
        {
            Thread.Sleep(150);
            string now = Measure();
            if (now == before)
                break;
            before = now;
        }
        var box = JsonNode.Parse(before)!;
        var area = Area(view);
        int x = (int)(area.X + box["x"]!.GetValue<double>() + box["width"]!.GetValue<double>() / 2);
        int y = (int)(area.Y + box["y"]!.GetValue<double>() + box["height"]!.GetValue<double>() / 2);
        Do("mousemove", $"{x}", $"{y}", "click", "1");
        game.Wait(0.3f);
    }

    /// <summary>Runs a script in the page and steps the game, at the pace of the clock, until its answer has come.</summary>
    private static string Evaluate(GameDriver game, WebView view, string script)
    {
        string? answer = null;
        view.EvaluateJavaScript(script, result => answer = result);
        Await(game, () => answer != null, script);
        return answer!;
    }

    private static void Await(GameDriver game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"waited in vain for {what}; the page engine said: {EngineWords}");
            Thread.Sleep(15);
            game.Step();
        }
    }

    /// <summary>Works the screen as a user would; the story's process was started on it.</summary>
    private static void Do(params string[] command)
    {
        using var tool = Process.Start("xdotool", command);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
