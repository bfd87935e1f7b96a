using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The page that starts a run: the panel of the chosen mode, between two columns of side buttons.</summary>
public sealed class MainUIPageBattleCtrl : MediatorCtrlBase
{
    // TODO(mail): the mail button, first in the right column, refreshed by "MainUI_MailUpdate".
    // TODO(shop): the activity button, after the harvest in the left column, and the battle-pass entry.
    // TODO(modes): the mode switch, and the panels of the hero chapters and the challenge ladder (whose T key moves the
    // ladder on in test builds only: GameConfig.bShowTestServer).
    public RectNode levelui = null!;
    public MainUIHarvestCtrl mHarvestCtrl = null!;
    public MainUISettingCtrl mSettingCtrl = null!;

    private readonly MainUIButtonBaseCtrl mButtonLeftCtrl = new();
    private readonly MainUIButtonBaseCtrl mButtonRightCtrl = new();
    private MainUILevelCtrl? mLevelCtrl;

    private MainUILevelCtrl? ShownPanel => mLevelCtrl is { Node.Active: true } ? mLevelCtrl : null;

    public void InitUI()
    {
        update_harvest();
        mButtonRightCtrl.Refresh();
    }

    /// <summary>Stores the mode and shows its panel. A mode that has none leaves the page empty.</summary>
    public void change_mode(object? mode)
    {
        if (mode is not GameMode chosen)
            return;
        Battle.ChangeMode(chosen);
        ShownPanel?.Close();
        mLevelCtrl?.Node.Active = false;
        if (chosen != GameMode.eLevel)
            return;
        mLevelCtrl ??= CreateLevelPanel();
        mLevelCtrl.Node.Active = true;
        mLevelCtrl.Open();
        mLevelCtrl.OnLanguageChange();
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
            update_harvest();
        ShownPanel?.OnHandleNotification(notification);
    }

    public override void OnLanguageChange()
    {
        ShownPanel?.OnLanguageChange();
        mButtonLeftCtrl.OnLanguageChange();
        mButtonRightCtrl.OnLanguageChange();
    }

    protected override void OnInit()
    {
        mButtonLeftCtrl.Add(mHarvestCtrl);
        mButtonRightCtrl.Add(mSettingCtrl);
    }

    protected override void OnOpen()
    {
        InitUI();
        change_mode(Battle.m_Mode);
    }

    protected override void OnClose() => ShownPanel?.Close();

    private MainUILevelCtrl CreateLevelPanel()
    {
        var panel = UIResourceCreator.Instance.GetMainLevel(levelui);
        panel.ExcuteScale = false;
        panel.Init();
        return panel;
    }
}
