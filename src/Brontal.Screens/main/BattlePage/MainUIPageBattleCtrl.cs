using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The page that starts a run: the panel of the chosen mode, between two columns of side buttons.</summary>
public sealed class MainUIPageBattleCtrl : MediatorCtrlBase
{
    // TODO(mail): the mail button, first in the right column, refreshed by "MainUI_MailUpdate".
    // TODO(shop): the activity button, after the harvest in the left column, and the battle-pass entry.
    public RectNode levelui = null!;
    public RectNode heroui = null!;
    public MainUIChangeModeCtrl mChangeModeCtrl = null!;
    public MainUIHarvestCtrl mHarvestCtrl = null!;
    public MainUISettingCtrl mSettingCtrl = null!;

    private readonly MainUIButtonBaseCtrl mButtonLeftCtrl = new();
    private readonly MainUIButtonBaseCtrl mButtonRightCtrl = new();
    private MainUILevelCtrl? mLevelCtrl;
    private MainUIHeroCtrl? mHeroCtrl;
    private MainUIChallengeCtrl? mChallengeCtrl;

    private MainUILevelCtrl? ShownPanel =>
        mLevelCtrl is { Node.Active: true } ? mLevelCtrl
        : mHeroCtrl is { Node.Active: true } ? mHeroCtrl
        : null;

    public void InitUI()
    {
        update_harvest();
        mButtonRightCtrl.Refresh();
        update_modechange();
    }

    public void update_modechange() => mChangeModeCtrl.UpdateUI();

    /// <summary>Stores the mode and shows its panel. A mode that has none leaves the page empty.</summary>
    public void change_mode(object? mode)
    {
        if (mode is not GameMode chosen)
            return;
        Battle.ChangeMode(chosen);
        ShownPanel?.Close();
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.Close();
        mLevelCtrl?.Node.Active = false;
        mHeroCtrl?.Node.Active = false;
        mChallengeCtrl?.Node.Active = false;
        if (chosen == GameMode.eMainChallenge)
        {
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

    public void update_harvest()
    {
        mHarvestCtrl.UpdateUI();
        mButtonLeftCtrl.Refresh();
    }

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.MainUI.ChangeMode)
            change_mode(notification.Body);
        else if (notification.Name is NotifyConst.PUB_LOGIN_SUCCESS or NotifyConst.MainUI.HarvestUpdate)
        {
            update_harvest();
            update_modechange();
        }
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
    }

    protected override void OnInit()
    {
        mButtonLeftCtrl.Add(mHarvestCtrl);
        mButtonRightCtrl.Add(mSettingCtrl);
        mChangeModeCtrl.Init();
    }

    protected override void OnOpen()
    {
        InitUI();
        change_mode(Battle.m_Mode);
    }

    protected override void OnClose()
    {
        ShownPanel?.Close();
        if (mChallengeCtrl is { Node.Active: true })
            mChallengeCtrl.Close();
    }

    private static T CreatePanel<T>(T panel)
        where T : MainUILevelCtrl
    {
        panel.ExcuteScale = false;
        panel.Init();
        return panel;
    }
}
