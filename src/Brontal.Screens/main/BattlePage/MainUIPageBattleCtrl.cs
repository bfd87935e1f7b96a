/*
 * Hosts the panels of the three modes and the entries around them. Opening the page refreshes the
 * side entries, shows the panel of the stored mode through change_mode, and then decides whether
 * the battle pass entry appears. Panels are created on first use and kept, and change_mode closes
 * and hides the old one before it shows another. Notifications arrive here first, update the
 * matching entry, and then go on to the active panel.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The page that starts a run: the panel of the chosen mode, between two columns of side buttons.</summary>
public sealed class MainUIPageBattleCtrl : MediatorCtrlBase
{
    public RectNode levelui = null!;
    public RectNode heroui = null!;
    public MainUIChangeModeCtrl mChangeModeCtrl = null!;
    public MainUIHarvestCtrl mHarvestCtrl = null!;
    public MainUISettingCtrl mSettingCtrl = null!;
    public MainUIMailCtrl mMailCtrl = null!;
    public MainUIBattlePassControl mBattlePass = null!;
    public MainUIActivityCtrl mActivityCtrl = null!;
    public MainUIWeeklyCard1Ctrl mWeeklyCard1Ctrl = null!;

    private readonly MainUIButtonBaseCtrl mButtonLeftCtrl = new();
    private readonly MainUIButtonBaseCtrl mButtonRightCtrl = new();
    private MainUILevelCtrl? mLevelCtrl;
    private MainUIHeroCtrl? mHeroCtrl;
    private MainUIChallengeCtrl? mChallengeCtrl;

    /// <summary>
    /// Finds the chapter panel by its active node, and gives null before one is created or while
    /// both are hidden. The ladder is a different type and is not covered, so callers check
    /// mChallengeCtrl separately.
    /// </summary>
    private MainUILevelCtrl? ShownPanel =>
        mLevelCtrl is { Node.Active: true } ? mLevelCtrl
        : mHeroCtrl is { Node.Active: true } ? mHeroCtrl
        : null;

    public void InitUI()
    {
        update_mail();
        update_harvest();
        update_weeklycard1();
        update_mainactivity();
        // The left column is already restacked by update_harvest and update_mainactivity, so only
        // the right one is left to do.
        mButtonRightCtrl.Refresh();
        update_modechange();
    }

    public void update_modechange() => mChangeModeCtrl.UpdateUI();

    /// <summary>Stores the mode and shows its panel. A mode that has none leaves the page empty.</summary>
    public void change_mode(object? mode)
    {
        // A null body, or one that is not a GameMode, is ignored and leaves the current panel as
        // it is.
        if (mode is not GameMode chosen)
            return;
        Battle.ChangeMode(chosen);
        // Closing must come before the nodes are hidden: ShownPanel looks for an active node, so
        // hiding first would skip Close and leave the panel subscribed to Save.OnMaxLevelUpdate.
        ShownPanel?.Close();
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.Close();
        mLevelCtrl?.Node.Active = false;
        mHeroCtrl?.Node.Active = false;
        mChallengeCtrl?.Node.Active = false;
        if (chosen == GameMode.eMainChallenge)
        {
            // Init runs only on creation, while Open runs on each switch to the ladder. The panel
            // sits under levelui, the same parent as the lantern chapters, whose node is hidden by
            // now.
            if (mChallengeCtrl == null)
            {
                mChallengeCtrl = UIResourceCreator.Instance.GetCompontent<MainUIChallengeCtrl>(
                    "UIPanel/MainUI/challengeui",
                    levelui
                );
                mChallengeCtrl.Init();
            }
            mChallengeCtrl.Node.Active = true;
            mChallengeCtrl.Open();
            mChallengeCtrl.OnLanguageChange();
            mChangeModeCtrl.update_text();
            return;
        }
        MainUILevelCtrl panel;
        if (chosen == GameMode.eLevel)
            panel = mLevelCtrl ??= CreatePanel(UIResourceCreator.Instance.GetMainLevel(levelui));
        else if (chosen == GameMode.eMainHero)
            panel = mHeroCtrl ??= CreatePanel(UIResourceCreator.Instance.GetMainHero(heroui));
        else
            return;
        panel.Node.Active = true;
        panel.Open();
        panel.OnLanguageChange();
        mChangeModeCtrl.update_text();
    }

    public void update_mail() => mMailCtrl.UpdateUI();

    /// <summary>The entry shows once the pass is unlocked, the server has told where the player stands, and a season runs.</summary>
    public void check_battlepass_open()
    {
        var standing = Save.mServerData.mBattlePassData;
        // All four conditions must hold, and a remaining time of exactly zero hides the entry.
        // OnOpen runs only when the entry shows, so the stored kill count is not cleared while the
        // player cannot see the gain.
        bool open =
            Save.battlepass_open
            && standing.isSync
            && Save.battlePassConfigData is not null
            && standing.GetLastTime() > 0;
        mBattlePass.Node.Active = open;
        if (open)
            mBattlePass.OnOpen();
    }

    public void update_weeklycard1() => mWeeklyCard1Ctrl.UpdateUI();

    public void update_mainactivity()
    {
        // The update comes before the restacking, which asks IsShow again and closes or opens the
        // gap in the column.
        mActivityCtrl.UpdateUI();
        mButtonLeftCtrl.Refresh();
    }

    public void update_harvest()
    {
        mHarvestCtrl.UpdateUI();
        mButtonLeftCtrl.Refresh();
    }

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.MainUI.ChangeMode)
            change_mode(notification.Body);
        else if (notification.Name == NotifyConst.MainUI.MailUpdate)
            update_mail();
        else if (notification.Name == NotifyConst.MainActivity_UpdateUI)
            update_mainactivity();
        else if (notification.Name == NotifyConst.BattlePass_Ready)
            check_battlepass_open();
        else if (notification.Name == NotifyConst.UPDATE_BATTLEPASS_NOTICE)
            mBattlePass.OnGetBattlePassReward();
        else if (notification.Name is NotifyConst.PUB_LOGIN_SUCCESS or NotifyConst.MainUI.HarvestUpdate)
        {
            update_harvest();
            update_weeklycard1();
            update_modechange();
        }
        // The active panel also gets the notifications handled above. After ChangeMode that is the
        // new panel, since change_mode has already swapped them.
        ShownPanel?.OnHandleNotification(notification);
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.OnHandleNotification(notification);
    }

    public override void OnLanguageChange()
    {
        ShownPanel?.OnLanguageChange();
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.OnLanguageChange();
        mButtonLeftCtrl.OnLanguageChange();
        mButtonRightCtrl.OnLanguageChange();
        mChangeModeCtrl.OnLanguageChange();
        mBattlePass.OnLanguageChange();
    }

    protected override void OnInit()
    {
        mWeeklyCard1Ctrl.Node.Active = false;
        // The columns are filled once, at setup. Refresh sorts by GetPriority, so the order of
        // adding would matter only between equal priorities in one column.
        mButtonLeftCtrl.Add(mHarvestCtrl);
        mButtonLeftCtrl.Add(mActivityCtrl);
        mButtonRightCtrl.Add(mMailCtrl);
        mButtonRightCtrl.Add(mSettingCtrl);
        mChangeModeCtrl.Init();
    }

    protected override void OnOpen()
    {
        Save.CheckBattlePass();
        InitUI();
        // Passing the mode already stored makes the page open on the mode last chosen, and builds
        // its panel if this is the first time.
        change_mode(Battle.m_Mode);
        check_battlepass_open();
    }

    protected override void OnClose()
    {
        // Passes the close on, so that a chapter panel drops its subscription. The created panels
        // are kept for the next opening.
        ShownPanel?.Close();
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.Close();
    }

    /// <summary>
    /// Sets up a new chapter panel. The callers keep the result with ??=, so each panel goes
    /// through Init once and its buttons are wired once.
    /// </summary>
    private static T CreatePanel<T>(T panel)
        where T : MainUILevelCtrl
    {
        panel.ExcuteScale = false;
        panel.Init();
        return panel;
    }
}
