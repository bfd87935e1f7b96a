namespace Brontal;

/// <summary>
/// Watches the program's life: pauses a battle when the player looks away, counts the time played, and tells
/// pop-ups and guides when the main screen stands alone.
/// </summary>
public sealed class ApplicationEvent : Component
{
    private const string NoticeShownKey = "first_test_notice";
    private const double DaysBeforeNotice = 2.0;

    /// <summary>Raised with true on going to the background, with false on coming back.</summary>
    public static event Action<bool>? OnAppPause;

    /// <summary>Raised with true when the main window is the only one open, with false when another opens.</summary>
    public static event Action<bool>? OnOnlyMain;

    /// <summary>Skips the next return to the foreground, as after an ad.</summary>
    public static bool bDontExcuteFrontEvent;

    /// <summary>The save thread ends when it sees this.</summary>
    public static volatile bool bQuit;

    private bool bFirstInGame = true;
    private bool bCheckOnlyMain;
    private int lastgametime;

    public static ApplicationEvent Instance { get; private set; } = null!;

    public bool OnlyMain { get; private set; }

    private static PlayerPrefsMgr Prefs => CInstance<PlayerPrefsMgr>.Instance;

    /// <summary>Queues what waits for the player after the login screen.</summary>
    public bool check_app_start()
    {
        var save = LocalSave.Instance;
        save.BattleIn_CheckInit();
        if (save.BattleIn_GetIn())
            WindowUI.ShowPop(WindowID.WindowID_CheckBattleIn);
        save.Mail.CheckMainPop();
        if (NetManager.IsLogin && save.mHarvest.can_reward && save.Card_GetHarvestAvailable())
            WindowUI.ShowPop(WindowID.WindowID_AdHarvest);
        return true;
    }

    /// <summary>Opens the notice for players of two days' standing, once.</summary>
    public bool CheckNotice()
    {
        var played = TimeSpan.FromTicks(Clock.UtcNow.Ticks - SdkManager.get_first_setup_time());
        if (played.TotalDays < DaysBeforeNotice || PlayerPrefsEncrypt.HasKey(NoticeShownKey))
            return false;
        PlayerPrefsEncrypt.SetInt(NoticeShownKey, 0);
        WindowUI.ShowWindow(WindowID.WindowID_TestNotice);
        return true;
    }

    public void on_gameservices_change(string json) => Utils.DeserializeObject<SdkManager.GameServicesLoginData>(json);

    public void on_login_callback(string json) => Utils.DeserializeObject<SdkManager.GameServicesLoginData>(json);

    protected override void OnCreated()
    {
        Instance = this;
        WindowUI.OnInGameWindowClose += OnWindowClose;
        WindowUI.OnInGameWindowOpen += OnWindowOpen;
        App.BackgroundChanged += OnBackgroundChanged;
        App.Quitting += OnQuit;
    }

    protected override void OnDestroyed()
    {
        WindowUI.OnInGameWindowClose -= OnWindowClose;
        WindowUI.OnInGameWindowOpen -= OnWindowOpen;
        App.BackgroundChanged -= OnBackgroundChanged;
        App.Quitting -= OnQuit;
    }

    protected override void OnLateTick()
    {
        if (bCheckOnlyMain)
            CheckOnlyMain();
        // The program runs on behind other windows. Asked each frame, as a door's cover or an ad may end its own pause.
        if (App.InBackground)
            PauseBattle();
        else if (GameLogic.InGame)
            CountPlayTime();
    }

    private void OnBackgroundChanged(bool background)
    {
        if (bDontExcuteFrontEvent && !background)
        {
            bDontExcuteFrontEvent = false;
            return;
        }
        if (bFirstInGame)
        {
            bFirstInGame = false;
            return;
        }
        OnAppPause?.Invoke(background);
        // A desktop window can lose the focus on the login screen, before there is a save to report on.
        if (!GameLogic.bInitSuccess)
            return;
        PauseBattle();
        if (background)
            EndSitting();
        else
            ResumeSitting();
    }

    private static void EndSitting()
    {
        Prefs.gametime.flush();
        SdkManager.send_app_end();
    }

    private static void ResumeSitting()
    {
        CInstance<AttributionMgr>.Instance.check_retention();
        try_login();
        SdkManager.send_app_start();
    }

    /// <summary>A match cannot wait, since the other player's goes on.</summary>
    private static void PauseBattle()
    {
        bool canPause = GameLogic.InGame && GameLogic.Hold.BattleData.GetMode() != GameMode.eMatchDefenceTime;
        if (canPause && !GameLogic.Paused && !WindowUI.IsWindowOpened(WindowID.WindowID_Pause))
            WindowUI.ShowWindow(WindowID.WindowID_Pause);
    }

    private static void try_login()
    {
        if (!GameLogic.bCheckLogin)
            GameLogic.SetCheckLogin(true);
        else if (!(GameLogic.InGame && NetManager.IsLogin))
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
    }

    private static void OnQuit()
    {
        if (GameLogic.bInitSuccess)
            Log.Guard(EndSitting);
        bQuit = true;
    }

    private void CountPlayTime()
    {
        int second = (int)Clock.RealTime;
        if (second == lastgametime)
            return;
        lastgametime = second;
        Prefs.gametime.value++;
    }

    private void OnWindowOpen(WindowID opened, List<WindowID> open)
    {
        if (opened != WindowID.WindowID_Main)
            SetOnlyMain(false);
    }

    private void OnWindowClose(WindowID closed, List<WindowID> open)
    {
        if (open is [WindowID.WindowID_Main])
            SetOnlyMain(true);
    }

    private void SetOnlyMain(bool alone)
    {
        bCheckOnlyMain = OnlyMain = alone;
        OnOnlyMain?.Invoke(alone);
    }

    private void CheckOnlyMain()
    {
        bCheckOnlyMain = false;
        var guide = GameLogic.Hold.Guide;
        if (!guide.mCard.CheckGuide() && !guide.mEquip.CheckGuide())
            OnOnlyMain?.Invoke(true);
        Facade.Instance.SendNotification("MainUI_UpdatePage");
    }
}
