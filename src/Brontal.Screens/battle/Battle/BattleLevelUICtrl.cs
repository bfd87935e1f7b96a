/*
 * Runs the battle's panel from opening to closing. OnOpen subscribes to input and currency events,
 * reports the start of the run, and lets InitUI reset the displays and set the game state to
 * Gaming. From then on OnHandleNotification passes battle events to the bars, the gold label, the
 * wave displays and the level-up queue, which shares levelupCount and seq_levelup with this code.
 * OnClose undoes the subscriptions, sets the state to Over and releases the battle.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The head-up display of a run: pause, experience or boss health, gold and waves. Closing it ends the battle.</summary>
public partial class BattleLevelUICtrl : MediatorCtrlBase
{
    private const string GoldTextCache = "GoldText";

    public ButtonCtrl? Button_Pause;
    public BattleExpCtrl? mExpCtrl;
    public BattleBossHPCtrl? mHPCtrl;
    public BattleGoldCtrl mGoldCtrl = null!;
    public BattleLevelAchieveCtrl mAchieveCtrl = null!;
    public RectNode Image_Gold = null!;

    /// <summary>Pause, bars and gold: the row that the main currency bar covers when a window lifts it.</summary>
    public Node? Row;
    public Node challenge_parent = null!;
    public Node? copyitems;
    public Node? copyGold;

    /// <summary>
    /// Stays null on a panel without copyGold, and then CacheGoldText and the collecting in OnClose
    /// do nothing.
    /// </summary>
    private LocalSceneObjectPool? mObjPool;
    private BattleLevelWaveCtrl? mLevelWaveCtrl;
    private BattleDailyWaveCtrl? mDailyWaveCtrl;

    public override object? OnGetEvent(string eventName) =>
        eventName switch
        {
            BattleModuleMediator.Event_GetGoldPosition => Image_Gold.Position,
            BattleModuleMediator.Event_GetLevel => mExpCtrl?.GetLevel() ?? GameLogic.Self?.m_EntityData.GetLevel() ?? 1,
            _ => null,
        };

    public override void OnHandleNotification(Notification notification)
    {
        // Cases match on the name and the body's type together, so an experience update whose body
        // is not a ProgressAniManager, for example, is ignored.
        switch (notification.Name, notification.Body)
        {
            case (NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE, _):
                OnCloseLevelUpUI();
                break;
            case (NotifyConst.BATTLE_LEVEL_UP, _):
                // The experience bar sends this itself from update_ui, so an animation that passes
                // two levels adds two entries to the queue.
                CountLevelUp();
                break;
            case (NotifyConst.BATTLE_EXP_UP, ProgressAniManager experience):
                mExpCtrl?.ExpUP(experience);
                break;
            case (NotifyConst.UI_Currency.Currency_BattleKey, true):
                WindowUI.ShowCurrency(WindowID.WindowID_CurrencyBattleKey);
                break;
            case (NotifyConst.UI_Currency.Currency_BattleKey, false):
                WindowUI.CloseCurrency();
                break;
            case (NotifyConst.BattleUI.daily_wave_update, BattleDailyWaveData waves):
                (mDailyWaveCtrl ??= AddWaveDisplay<BattleDailyWaveCtrl>("dailywaveparent")).SetInfo(waves);
                break;
            case (NotifyConst.BattleUI.level_wave_update, BattleLevelWaveData waves):
                (mLevelWaveCtrl ??= AddWaveDisplay<BattleLevelWaveCtrl>("waveparent")).SetInfo(waves);
                break;
            // UpdateBossHP shows or hides the boss bar by the share, and the next line does the
            // opposite for experience: 0.4 shows the boss bar alone, 0 brings the experience bar
            // back.
            case (NotifyConst.BATTLE_UI_BOSSHP_UPDATE, float share) when mHPCtrl != null:
                mHPCtrl.UpdateBossHP(share);
                mExpCtrl?.Show(share <= 0f);
                break;
            // Entering a boss room changes nothing here; the boss bar appears with the first
            // health share above zero.
            case (NotifyConst.BATTLE_ROOM_TYPE, not RoomGenerateBase.RoomType.eBoss):
                ShowBossHP(false);
                break;
            case (NotifyConst.BATTLE_GET_GOLD, _):
                UpdateGold();
                break;
            // This guarded case must stand before the plain one, which would otherwise take every
            // game over. The rating window is handed ShowGameOver as its callback.
            case (NotifyConst.BATTLE_GAMEOVER, _) when GameConfig.GetCanOpenRateUI():
                WindowUI.ShowRate(ShowGameOver);
                break;
            case (NotifyConst.BATTLE_GAMEOVER, _):
                ShowGameOver();
                break;
        }
    }

    public override void OnLanguageChange() { }

    public void UpdateGold() => mGoldCtrl.SetGold(Battle.GetGold());

    /// <summary>The boss's health takes the place of the experience bar.</summary>
    public void ShowBossHP(bool show)
    {
        mHPCtrl?.Show(show);
        mExpCtrl?.Show(!show);
    }

    public void CacheGoldText(Component label) => mObjPool?.EnQueue(GoldTextCache, label.Node);

    protected override void OnInit()
    {
        if (copyGold != null)
        {
            mObjPool = LocalSceneObjectPool.Create(Node);
            mObjPool.CreateCache(GoldTextCache, copyGold);
        }
        copyitems?.SetActive(false);
    }

    protected override void OnOpen()
    {
        InputManager.Instance?.AddEscape(android_escape);
        WindowUI.OnCurrencyChanged += OnCurrencyChanged;
        int hero = Save.mCharacter.curCharacter;
        if (Battle.GetMode().IsDaily())
            SdkManager.send_event_game_start_daily(Battle.GetMode(), Battle.BattleStage, hero);
        else
            SdkManager.send_event_game_start(Battle.BattleStage, hero);
        InitUI();
    }

    protected override void OnClose()
    {
        InputManager.Instance?.RemoveEscape(android_escape);
        WindowUI.OnCurrencyChanged -= OnCurrencyChanged;
        // A currency bar may have hidden the row, and with the handler gone nothing else here
        // would show it again.
        Row?.SetActive(true);
        mHPCtrl?.DeInit();
        // Stops a skill offer still waiting out its celebration delay from opening after the panel
        // has closed.
        seq_levelup?.Kill();
        mExpCtrl?.DeInit();
        mObjPool?.Collect(GoldTextCache);
        // Unsubscribing goes through Release.Mode, so it comes before Release.Release().
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        GameLogic.SetGameState(GameLogic.EGameState.Over);
        GameLogic.Release.Release();
        // The wave displays are built on their first notification; clearing the fields after
        // destroying them lets the next run build new ones.
        mLevelWaveCtrl?.Node.Destroy();
        mDailyWaveCtrl?.Node.Destroy();
        (mLevelWaveCtrl, mDailyWaveCtrl) = (null, null);
        Overheads.ForgetCeiling();
    }

    /// <summary>Makes room for a challenge's own display.</summary>
    protected void challenge_init()
    {
        mAchieveCtrl.Show(true);
        mGoldCtrl.Node.Active = false;
        Battle.Challenge_SetUIParent(challenge_parent);
    }

    /// <summary>A challenge level shows its goal and keeps its counters in the panel's own place for them.</summary>
    private void ShowChallenge()
    {
        var challenge = Battle.mChallenge;
        challenge_parent.Get<BattleChallengeGoalCtrl>()?.Show(challenge);
        // A main challenge gets its goal shown above but is not given this parent for its
        // counters.
        if (challenge != null && !Battle.Challenge_ismainchallenge())
            Battle.Challenge_SetUIParent(challenge_parent);
    }

    private static void ShowGameOver() => WindowUI.ShowWindow(WindowID.WindowID_GameOver);

    private void InitUI()
    {
        // Level-ups left unchosen in an earlier run would otherwise keep CountLevelUp from
        // reaching 1 and opening the first choice.
        levelupCount = 0;
        mAchieveCtrl.Show(false);
        mGoldCtrl.Node.Active = true;
        ShowChallenge();
        WindowUI.CloseCurrency();
        ShowPauseButton();
        // The escape handler invokes this same action, so button and key both open the pause
        // window.
        Button_Pause?.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Pause);
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        GameLogic.Hold.Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle);
        CameraControlM.Instance.PlayStartAnimate();
        mExpCtrl?.Init();
        mHPCtrl?.Init();
        UpdateGold();
        // Shows the experience bar as well as hiding the boss's, so a subclass must set whether
        // experience drops before it calls the base OnOpen.
        ShowBossHP(false);
        GameLogic.SetGameState(GameLogic.EGameState.Gaming);
    }

    // The main bar has gaps between its pills; the row showing through them would read as a second bar.
    private void OnCurrencyChanged(WindowID? top) => Row?.SetActive(top != WindowID.WindowID_Currency);

    private void android_escape() => Button_Pause?.onClick?.Invoke();

    /// <summary>
    /// The guide's need is checked again at each room, so the pause button can appear once the
    /// guide is done.
    /// </summary>
    private void OnGotoNextRoom(RoomGenerateBase.Room room) => ShowPauseButton();

    private void ShowPauseButton() => Button_Pause?.Node.SetActive(!GameLogic.Hold.Guide.GetNeedGuide());

    /// <summary>
    /// Places the display beside the experience bar, or directly under the panel when there is no
    /// bar. The name completes the resource path: "waveparent" loads UIPanel/BattleUI/waveparent.
    /// </summary>
    private T AddWaveDisplay<T>(string name)
        where T : Component =>
        UIResourceCreator.Instance.GetCompontent<T>($"UIPanel/BattleUI/{name}", mExpCtrl?.Node.Parent ?? Node);
}
