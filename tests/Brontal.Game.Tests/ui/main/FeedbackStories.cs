/*
 * Covers feedback from two sides: the report files with the desk that stores them, and the window
 * that shows the feedback page. Stories that prepare a data folder own a Scenario, while the
 * window's stories go through Scenario.Run. In those, Finish and Receive on the window's WebView
 * stand for what the page does, and Evaluated holds the scripts that the game sent back to it.
 * Post feeds a report straight to a desk, and Social builds the message by which a page asks for
 * an address to be opened.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The feedback window over the game's own view, whose page is played here by the story.</summary>
public class FeedbackStories
{
    private const string Origin = "https://feedback.example";

    /// <summary>A game killed while it wrote a report leaves its draft, which no count of reports sees.</summary>
    [Fact]
    public void The_drafts_of_reports_that_a_killed_game_left_are_removed_at_the_start_and_the_reports_are_kept()
    {
        using var scenario = new Scenario();
        string folder = Path.Combine(scenario.DataFolder, "feedback");
        Directory.CreateDirectory(folder);
        string report = Path.Combine(folder, "20270104-090000-0badcafe.json");
        File.WriteAllText(report, """{"message":"kept"}""");
        // Each draft gets a name of its own, so that none overwrites another: draft 3 ends in
        // 090003-00000003.json.tmp. The text stops inside its first key, as a write cut short
        // would leave it.
        for (int draft = 0; draft < 6; draft++)
            File.WriteAllText(Path.Combine(folder, $"20270104-09000{draft}-0000000{draft}.json.tmp"), "{\"mess");

        scenario.Play(game => game.LogIn());

        // Comparing the whole listing proves both halves at once: a leftover draft would make it
        // longer, a removed report would empty it.
        Assert.Equal([report], Directory.GetFiles(folder));
    }

    /// <summary>A full disk is to be expected of a player's machine, and is no fault of the game's to trace.</summary>
    [MountingFact]
    public void A_report_that_a_full_disk_refuses_is_told_in_one_line_with_the_reason_and_no_stack_in_the_crash_log()
    {
        using var scenario = new Scenario();
        string folder = Path.Combine(scenario.DataFolder, "reports");
        Directory.CreateDirectory(folder);
        // The reports' own disk, so that the logs still have room to tell of it.
        using var disk = SmallDisk.Over(folder);
        scenario.Play(game =>
        {
            game.LogIn();
            // The desk is built directly on the small disk's folder and takes the report from
            // Post, so the status is the desk's own answer.
            var desk = new Brontal.Server.FeedbackDesk(folder, () => DateTime.UtcNow);
            var told = new List<string>();
            // The lock keeps the list whole should messages be logged from more than one thread.
            void Hear(string text, string _, LogKind kind)
            {
                if (text.Contains("feedback report"))
                    lock (told)
                        told.Add(text);
            }
            // The order matters: the disk is filled before Hear listens, and Hear is taken off
            // right after the post, so told holds only what was logged while the report was
            // refused.
            string filler = SmallDisk.Fill(folder);
            Log.Message += Hear;
            int status = Post(desk, """{"message":"the door in room 3 sticks"}""");
            Log.Message -= Hear;
            File.Delete(filler);

            Assert.Equal(Microsoft.AspNetCore.Http.StatusCodes.Status503ServiceUnavailable, status);
            string line = Assert.Single(told);
            Assert.Contains("No space left on device", line);
            // A stack trace spans several lines, so a message without a line break carries none.
            Assert.DoesNotContain('\n', line);
            string crash = Path.Combine(App.DataFolder, CappedLog.Folder, LocalCrashReporter.FileName);
            // A crash log that was never written counts as one that does not mention the report.
            Assert.DoesNotContain("feedback report", File.Exists(crash) ? File.ReadAllText(crash) : "");
        });
    }

    [Fact]
    public void Without_a_feedback_origin_the_settings_offer_no_report() =>
        Scenario.Run(game =>
        {
            Settings.Set(FeedbackPage.OriginSetting, "");
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var settings = game.Open<MainUIPage4Ctrl>(WindowID.WindowID_Setting);
            // ActiveInHierarchy is false as well when a parent is hidden, so it does not matter at
            // which level the entry is switched off.
            Assert.False(settings.mReportCtrl.Node.ActiveInHierarchy);
        });

    [Fact]
    public void The_page_is_asked_for_in_the_player_s_language_only_a_page_of_its_origin_hears_who_the_player_is_and_only_https_pages_are_opened() =>
        Scenario.Run(game =>
        {
            Settings.Set(FeedbackPage.OriginSetting, Origin);
            List<Uri> opened = [];
            // Addresses the game wants to open land in this list, and no real browser starts.
            Browser.Launcher = opened.Add;
            // A system locale goes in and a web language tag is expected in the address: the
            // encoding is dropped and the underscore becomes a hyphen, giving pt-BR.
            App.Language = "pt_BR.UTF-8";
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var settings = game.Open<MainUIPage4Ctrl>(WindowID.WindowID_Setting);
            game.Press(settings.mReportCtrl.Button_Report);
            var window = game.WaitFor<ReportUICtrl>();
            game.Step(2);
            var view = window.viewparent.GetAllInChildren<WebView>(includeInactive: true).Single();
            Assert.Equal(Origin + FeedbackPage.PagePath + "?lang=pt-BR", view.Address);

            // The load succeeds but ends on another host, so the page's question about the player
            // must stay unanswered.
            view.Finish(200, "https://elsewhere.example/brontal/v1/index.html");
            view.Receive(new(ReportUICtrl.WEBVIEW_GET_PLAYER_INFO, new Dictionary<string, string>()));
            Assert.Empty(view.Evaluated);

            // The same question is answered once the page's own address has finished, even with a
            // 404: the address decides, not the status.
            view.Finish(404, view.Address);
            view.Receive(new(ReportUICtrl.WEBVIEW_GET_PLAYER_INFO, new Dictionary<string, string>()));
            Assert.Equal(2, view.Evaluated.Count);
            Assert.True(view.Shown, "a page that finished with an error counts as loaded");
            string script = view.Evaluated[0];
            // The script passes JSON inside a single-quoted JavaScript string, so each double
            // quote of the JSON arrives with a backslash before it.
            Assert.StartsWith("get_player_info('{\\\"serveruserid\\\":", script);
            Assert.Contains($"\\\"uuid\\\":\\\"{PlatformHelper.GetUUID()}\\\"", script);
            Assert.EndsWith("}')", script);

            view.Receive(Social("javascript:alert(1)"));
            Assert.Empty(opened);
            Assert.False(IsOpen(WindowID.WindowID_Report), "the page's message closes the window in any case");
        });

    [Fact]
    public void A_page_that_never_loads_offers_a_retry_and_closing_early_stops_the_wait() =>
        Scenario.Run(game =>
        {
            Settings.Set(FeedbackPage.OriginSetting, Origin);
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var window = game.Open<ReportUICtrl>(WindowID.WindowID_Report);
            // At 9 seconds the window still loads and at 10.5 it offers the retry, so the limit
            // must stay between the two.
            game.Wait(seconds: 9f);
            Assert.True(window.loadingparent.Active && !window.Button_Retry.Node.Active);
            game.Wait(seconds: 1.5f);
            Assert.True(window.Button_Retry.Node.Active && !window.loadingparent.Active);

            game.Press(window.Button_Retry);
            Assert.True(window.loadingparent.Active);
            // The retry has started a new wait, and closing comes at once. The 12 seconds that
            // follow outlast the limit, so a wait still running would have shown the button.
            game.Tap(Key.Escape);
            game.Wait(seconds: 12f);
            Assert.False(window.Button_Retry.Node.Active, "a closed window's wait has stopped");
        });

    /// <summary>
    /// In the second case the quote marks and the backslash each gain a backslash, and the line
    /// break becomes the two characters \n, which keeps the script on one line.
    /// </summary>
    [Theory]
    [InlineData("plain", "'plain'")]
    [InlineData("it's \"so\"\\\n", "'it\\'s \\\"so\\\"\\\\\\n'")]
    public void A_text_reaches_the_page_intact(string text, string quoted) =>
        Assert.Equal(quoted, ReportUICtrl.Quoted(text));

    /// <summary>
    /// Hands the desk a request made in memory, with no server or network between, and blocks until
    /// it is handled, so the status returned is final. An exception from the desk reaches the story
    /// unwrapped.
    /// </summary>
    private static int Post(Brontal.Server.FeedbackDesk desk, string report)
    {
        var http = new Microsoft.AspNetCore.Http.DefaultHttpContext();
        http.Request.Method = "POST";
        http.Request.Path = Brontal.Server.FeedbackDesk.ReportPath;
        http.Request.ContentType = "application/json";
        http.Request.Body = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(report));
        http.Response.Body = new MemoryStream();
        desk.Handle(http.Request, http.Response).GetAwaiter().GetResult();
        return http.Response.StatusCode;
    }

    private static WebViewMessage Social(string address) =>
        new(
            ReportUICtrl.WEBVIEW_GOTO_SOCIAL,
            new Dictionary<string, string> { ["social_url"] = address, ["social_id"] = "7" }
        );
}
