/*
 * Walks through the menus as a player would and photographs each stop. A shot logs in with the
 * save it needs, fresh or a veteran's, then presses buttons, taps Escape or opens windows
 * directly, and snaps after a wait. Where the game decides the moment, such as a server's answer
 * or a window opening by itself, the wait is on a condition with a time limit. Pictures within a
 * shot build on each other, so a window left open or a step moved changes all that follow.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The two pictures of the opening.</summary>
public sealed class MainIntroShot : IShot
{
    /// <summary>
    /// Timed from the launch: the first picture falls at 1.25 seconds and the second at 4.45, so a
    /// change to the intro's pace needs new waits here.
    /// </summary>
    public void Take(GameDriver game)
    {
        game.Launch();
        game.Wait(1.25f);
        game.Snap("main-intro-storm");
        game.Wait(3.2f);
        game.Snap("main-intro-keeper");
    }
}

/// <summary>The battle page with each island, the list of chapters, and the greeting for a new one.</summary>
public sealed class MainChaptersShot : IShot
{
    /// <summary>
    /// Starts from a fresh login, so that a locked chapter can be shown before the loop below
    /// unlocks the islands one by one.
    /// </summary>
    public void Take(GameDriver game)
    {
        game.LogIn();
        game.Snap("main-page-1");
        game.Press(game.Find<MainUILevelItem>()!.Button_Click);
        var list = game.Find<StageListUICtrl>()!;
        game.Snap("main-chapters-open");
        // The names fit an index that counts from zero: 1 is the second chapter, still locked, and
        // PlayableCount is the entry just past the last playable one.
        foreach (var (index, name) in new[] { (1, "locked"), (Chapters.PlayableCount, "to-come") })
        {
            list.mScrollInt.GotoInt(index);
            game.Wait(0.5f);
            game.Snap($"main-chapters-{name}");
        }
        game.Tap(Key.Escape);

        // Finishing one chapter brings the greeting for the next: the first pass finishes chapter
        // 1 and takes main-unlock-2 and main-page-2. With a single playable chapter the loop does
        // not run.
        for (int chapter = 2; chapter <= Chapters.PlayableCount; chapter++)
        {
            game.FinishChapter(chapter - 1);
            var greeting = game.WaitFor<UnlockStageNormalUICtrl>();
            // The close button becoming active is the sign that the greeting can be photographed
            // and then dismissed with Escape.
            game.WaitUntil(() => greeting.Button_Close.Node.Active);
            game.Snap($"main-unlock-{chapter}");
            game.Tap(Key.Escape);
            game.Wait(0.5f);
            game.Snap($"main-page-{chapter}");
        }
    }
}

/// <summary>The settings and every window that they lead to.</summary>
public sealed class MainSettingsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        game.Press(game.Find<MainUISettingCtrl>()!.Button_Setting);
        var settings = game.Find<MainUIPage4Ctrl>()!;
        // Pressed before the picture, so the music switch is shown in its other state.
        game.Press(settings.mMusicCtrl.Button_Music);
        game.Snap("main-settings");
        game.Press(settings.mLanguageCtrl.Button_Language);
        game.Snap("main-languages");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Press(settings.mProducterCtrl.Button_producter);
        game.Snap("main-credits");
        // Two presses for two layers: the first leaves the credits, the second the settings
        // beneath them.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        WindowUI.ShowWindow(WindowID.WindowID_SettingDebug);
        game.Wait(0.5f);
        game.Snap("main-debug");
        game.Tap(Key.Escape);
        // The battle comes last because it leaves the menus behind. The debug window is then
        // opened a second time to show it from inside a run.
        game.StartChapter();
        WindowUI.ShowWindow(WindowID.WindowID_SettingDebug);
        game.Wait(0.5f);
        game.Snap("main-debug-battle");
    }
}

/// <summary>The dialogs that ask or tell one thing.</summary>
public sealed class MainDialogsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        string title = GameLogic.Hold.Language.GetLanguageByTID("account_restored_title");
        string text = GameLogic.Hold.Language.GetLanguageByTID("account_restored_content");
        string sure = GameLogic.Hold.Language.GetLanguageByTID("account_restored_sure");
        // Proxies carry what a dialog has to say, so those needed are registered before the loop
        // below opens the first window.
        Facade.Instance.RegisterProxy(new PopWindowProxy(new() { title = title, content = text }));
        // The longest card that tells one thing: the lost save's, with where the damaged one lies.
        string kept = Path.Combine("Save", FileUtils.File_LocalSave + ".damaged");
        Facade.Instance.RegisterProxy(
            new PopWindowOneProxy(
                new()
                {
                    title = GameLogic.Hold.Language.GetLanguageByTID("save_lost_title"),
                    content = GameLogic.Hold.Language.GetLanguageByTID("save_lost_content", kept),
                    sure = sure,
                    showclosebutton = true,
                }
            )
        );
        Facade.Instance.RegisterProxy(new RateProxy(new()));
        Facade.Instance.RegisterProxy(new ChangeAccountProxy(new()));
        (WindowID, string)[] dialogs =
        [
            (WindowID.WindowID_PopWindow, "question"),
            (WindowID.WindowID_PopWindowOne, "message"),
            (WindowID.WindowID_Rate, "rating"),
            (WindowID.WindowID_TestNotice, "notice"),
            (WindowID.WindowID_ChangeAccount, "change-account"),
            (WindowID.WindowID_ForceUpdate, "update"),
        ];
        // Each dialog is closed before the next opens, so no picture shows one lying over another.
        foreach (var (window, name) in dialogs)
        {
            WindowUI.ShowWindow(window);
            game.Wait(0.5f);
            game.Snap($"main-dialog-{name}");
            WindowUI.CloseWindow(window);
        }
    }
}

/// <summary>The plain list of rewards, and each stage of the ceremonial one.</summary>
public sealed class MainRewardsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        string[] texts = ["3,1010103,1", "1,1,1500", "1,2,30", "3,30101,12", "1,4,1", "3,1020102,1"];
        // ToList parses the texts once, so both reward windows get the same objects. Left lazy,
        // the query would parse them anew on each reading.
        var rewards = texts.Select(Drop_DropModel.GetDropData).ToList();
        WindowUI.ShowRewardSimple(rewards, "rateui_thanks");
        game.Wait(1f);
        game.Snap("main-rewards-list");
        game.Tap(Key.Escape);

        WindowUI.ShowRewardUI(rewards);
        // The ceremony plays on its own from here, with pictures at 2.6 and 4 seconds. Adding or
        // reordering rewards can change what is on screen at those times.
        game.Wait(2.6f);
        game.Snap("main-rewards-item");
        game.Wait(1.4f);
        game.Snap("main-rewards-currency");
        // The end is read from the window's own state rather than timed. The window has to stay
        // open throughout, since a Find that returned null would throw here.
        game.WaitUntil(() => game.Find<RewardShowUICtrl>()!.mState == RewardShowUICtrl.EState.eDone, seconds: 20f);
        game.Wait(0.3f);
        game.Snap("main-rewards-all");
    }
}

/// <summary>The chapter chests: the next one in the middle, one opened, and a side chest tapped to the middle.</summary>
public sealed class ChestsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        WindowUI.ShowWindow(WindowID.WindowID_LayerBox);
        var window = game.WaitFor<LayerBoxUICtrl>();
        game.Wait(1f);
        game.Snap("chests");
        game.Press(window.Button_Get);
        // The rewards open some time after the press, so the wait is on the window itself, for up
        // to 10 seconds.
        game.WaitUntil(
            () => WindowUI.IsWindowOpened(WindowID.WindowID_RewardSimple),
            seconds: 10f,
            "the chest's rewards"
        );
        game.Wait(0.6f);
        game.Snap("chests-rewards");
        WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
        game.Wait(1f);
        game.Snap("chests-opened");
        // The next chest stands one chest's width to the right of the middle.
        var middle = GameDriver.MiddleOf(window.mScrollInt.Node);
        // The step is the width of the list's template item, so the click still lands on the
        // neighbour if the chests are resized. With the middle at 360 and a chest 240 wide, it
        // falls at 600, at the same height.
        game.Click(middle + new Vector2(((RectNode)window.mScrollInt.copyItem).SizeDelta.X, 0f));
        game.Wait(1f);
        game.Snap("chests-tapped");
    }
}

/// <summary>A tip over the busy cards of the talents page.</summary>
public sealed class MainTipShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Talents]!);
        game.Wait(2f);
        TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("Main_Equip_Locked"));
        game.Wait(0.4f);
        game.Snap("main-tip");
    }
}

/// <summary>The talent tutorial's first pointer, on the tab bar at the foot of the screen.</summary>
public sealed class MainGuideTabShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // The shot opens no tutorial itself: it hands over the gold and then waits for the guide
        // to report that it has begun.
        LocalSave.Instance.Modify_Gold(500);
        var guide = GameLogic.Hold.Guide.mCard;
        game.WaitUntil(guide.IsGuiding, seconds: 10f, "the talent tutorial");
        // Guiding can begin before the pointer is on screen, so the pointer has a wait of its own,
        // with its own limit and label.
        game.WaitUntil(() => guide.mGuideOneCtrl.IsShowing, seconds: 5f, "its pointer");
        game.Wait(0.5f);
        game.Snap("main-guide-tab");
    }
}

/// <summary>The mail list, an announcement, and a letter that carries rewards.</summary>
public sealed class MainMailShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // Letters are not assumed to be there right after the login, so the list is watched for up
        // to 10 seconds.
        game.WaitUntil(() => LocalSave.Instance.Mail.list.Count > 0, 10f, "the first letters");
        game.Wait(0.5f);
        game.Snap("main-page-mail");
        game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
        game.Wait(0.5f);
        game.Snap("main-mail-list");
        var rows = game.Find<MailUICtrl>()!.Node.GetAllInChildren<MailOneCtrl>();
        // The pattern also passes over rows that have no mail data yet. First throws if no letter
        // without rewards is listed.
        game.Press(rows.First(row => row.mData is { IsHaveReward: false }).Button_Open);
        game.Wait(0.5f);
        game.Snap("main-mail-announcement");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        // The rows are looked up again after the return to the list, so nothing depends on the
        // earlier ones having survived.
        var welcome = game.Find<MailUICtrl>()!
            .Node.GetAllInChildren<MailOneCtrl>()
            .First(row => row.mData is { IsHaveReward: true });
        game.Press(welcome.Button_Open);
        game.Wait(0.5f);
        game.Snap("main-mail-letter");
        game.Press(game.Find<MailInfoUICtrl>()!.Button_Get);
        game.WaitFor<RewardSimpleUICtrl>();
        game.Wait(1f);
        game.Snap("main-mail-collected");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Snap("main-mail-list-after");
    }
}

/// <summary>The battle pass's entry on the battle page, its window, and a reward claimed from it.</summary>
public sealed class MainBattlePassShot : IShot
{
    /// <summary>
    /// A veteran of three islands, with kills to his season's name, opens the pass from its entry on the battle page,
    /// which is shown to <paramref name="atEntry"/> first.
    /// </summary>
    public static void Open(GameDriver game, Action? atEntry = null)
    {
        const uint Kills = 75;
        game.LogInAsVeteranOf(3);
        // Reports the kills under the current season's tag, so that the pass has progress to show
        // and a reward to claim.
        game.Ask(
            new CReqBattlepassReward
            {
                m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                m_nType = CReqBattlepassReward.KillReport,
                m_nBattleTag = (uint)LocalSave.Instance.GetBattlePassTag(),
                m_nKillsOrRewardId = Kills,
            },
            SendType.eCache
        );
        // Logs in again after the report and waits for the server, so that its answer comes after
        // the kills were sent. The main page is then reopened to be drawn from the new state.
        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        WindowUI.ReOpenMain();
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        // The pattern fails both when the entry does not exist and when it is hidden, so the press
        // below finds a button that is present and in view.
        game.WaitUntil(
            () => game.Find<MainUIBattlePassControl>() is { Node.ActiveInHierarchy: true },
            10f,
            "the entry"
        );
        game.Wait(0.5f);
        atEntry?.Invoke();
        game.Press(game.Find<MainUIBattlePassControl>()!.buttonOpenBattlePass);
        game.Wait(2.5f);
    }

    public void Take(GameDriver game)
    {
        // Open calls back once the entry is visible and before it is pressed, the only moment at
        // which this picture can be taken.
        Open(game, () => game.Snap("main-battle-pass-entry"));
        game.Snap("main-battle-pass");
        // Rows without table data compare as unequal to 1 and are skipped. The row is chosen by
        // its id, so the order in which rows are found does not matter.
        var first = game.FindAll<BattlePassReward>().First(row => row.tableData?.id == 1);
        game.Press(first.normalReward.mButton);
        game.WaitFor<RewardSimpleUICtrl>();
        game.Wait(0.8f);
        game.Snap("main-battle-pass-claimed");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Snap("main-battle-pass-after");
    }
}

/// <summary>The activity window with the day's free offer, before and after it is taken.</summary>
public sealed class MainActivityShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // Closes any letter that the login brought up, so that it does not cover the battle page.
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        var button = game.Find<MainUIActivityCtrl>()!;
        game.WaitUntil(() => button.child.ActiveInHierarchy, 10f, "the activity button");
        game.Wait(0.5f);
        game.Snap("main-page-activity");
        game.Press(button.mButton);
        game.Wait(0.8f);
        game.Snap("main-activity");
        // Rows that are not on display are found too and have to be filtered out. Single throws
        // unless exactly one remains, so a second visible offer would stop the shot rather than
        // have the wrong one taken.
        game.Press(game.FindAll<DailyActivityOneCtrl>().Single(row => row.Node.ActiveInHierarchy).Button_Buy);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_RewardSimple), 20f, "the offer's rewards");
        game.Wait(1f);
        game.Snap("main-activity-taken");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Snap("main-activity-after");
    }
}

/// <summary>The feedback window while it waits for its page and once it offers a retry, and the weekly card.</summary>
public sealed class MainFeedbackShot : IShot
{
    public void Take(GameDriver game)
    {
        // Set before the login, and to a reserved example name that no real site answers to. The
        // page therefore cannot load, which lets the window be caught waiting at 1.2 seconds and
        // offering a retry 10 seconds later.
        Settings.Set(FeedbackPage.OriginSetting, "https://feedback.example");
        game.LogIn();
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        WindowUI.ShowWindow(WindowID.WindowID_Setting);
        game.Wait(0.6f);
        game.Snap("main-settings-report");
        game.Press(game.Find<MainUIPage4Ctrl>()!.mReportCtrl.Button_Report);
        game.Wait(1.2f);
        game.Snap("main-feedback-loading");
        game.Wait(10f);
        game.Snap("main-feedback-retry");
        // One press leaves the feedback window and one the settings under it, so that the weekly
        // card opens over neither.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        WindowUI.ShowWindow(WindowID.WindowID_WeeklyCard1);
        game.Wait(0.6f);
        game.Snap("main-weekly-card");
    }
}
