using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A button of a column at the side of the battle page.</summary>
public interface MainUIButtonInterface
{
    bool IsShow();

    /// <summary>Lower stands higher.</summary>
    int GetPriority();

    RectNode GetTransform();

    void OnLanguageChange();
}

/// <summary>A column that stacks those of its buttons that apply now, from the top and without gaps.</summary>
public sealed class MainUIButtonBaseCtrl
{
    private const float Pitch = 120f;

    private readonly List<MainUIButtonInterface> mInterfaces = [];

    public void Add(MainUIButtonInterface button) => mInterfaces.Add(button);

    public void Refresh()
    {
        float y = PlatformHelper.GetFringeHeight();
        foreach (var button in mInterfaces.Where(each => each.IsShow()).OrderBy(each => each.GetPriority()))
        {
            button.GetTransform().AnchoredPosition = new(0f, y);
            y -= Pitch;
        }
    }

    public void OnLanguageChange() => mInterfaces.ForEach(button => button.OnLanguageChange());
}

/// <summary>Leads to the idle harvest once its talent is learnt, and is marked while there is something to take.</summary>
public sealed class MainUIHarvestCtrl : Component, MainUIButtonInterface
{
    public Node child = null!;
    public ButtonCtrl Button_Harvest = null!;
    public RedNodeCtrl mRedCtrl = null!;

    public bool IsShow() => Save.Card_GetHarvestAvailable();

    public int GetPriority() => 0;

    public RectNode GetTransform() => RectNode;

    public void OnLanguageChange() { }

    public void Show(bool value) => child.Active = value;

    public void UpdateUI()
    {
        Show(IsShow());
        if (!IsShow())
            return;
        mRedCtrl.SetType(RedNodeType.eWarning);
        mRedCtrl.Value = Save.mHarvest.can_reward ? 1 : 0;
    }

    protected override void OnCreated()
    {
        Button_Harvest.onClick = OpenHarvest;
        Show(false);
    }

    private static void OpenHarvest()
    {
        if (NetManager.NetTime > 0)
            WindowUI.ShowWindow(WindowID.WindowID_AdHarvest);
        else
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
    }
}

/// <summary>Leads to the settings.</summary>
public sealed class MainUISettingCtrl : Component, MainUIButtonInterface
{
    public ButtonCtrl Button_Setting = null!;

    public bool IsShow() => true;

    public int GetPriority() => 1;

    public RectNode GetTransform() => RectNode;

    public void OnLanguageChange() { }

    protected override void OnCreated() =>
        Button_Setting.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Setting);
}

/// <summary>Leads to the mail, and counts the letters that want attention.</summary>
public sealed class MainUIMailCtrl : Component, MainUIButtonInterface
{
    public ButtonCtrl Button_Mail = null!;
    public RedNodeCtrl mRedCtrl = null!;

    public bool IsShow() => true;

    public int GetPriority() => 0;

    public RectNode GetTransform() => RectNode;

    public void OnLanguageChange() { }

    public void UpdateUI()
    {
        mRedCtrl.SetType(RedNodeType.eRedCount);
        mRedCtrl.Value = Save.Mail.GetRedCount();
    }

    protected override void OnCreated() => Button_Mail.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Mail);
}

/// <summary>Leads to the activity window while it has something to offer, marked until its offers have been seen.</summary>
public sealed class MainUIActivityCtrl : Component, MainUIButtonInterface
{
    public Node child = null!;
    public ButtonCtrl mButton = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public Node effect = null!;

    private readonly SequencePool mSeqPool = new();
    private long currenttime;
    private long starttime;
    private long endtime;

    public bool IsShow()
    {
        if (Save.mDailyActivity.GetDataCount() > 0)
            return true;
        var activity = Save.mMainActivityData;
        (currenttime, starttime, endtime) = (Utils.GetTimeStamp(), activity.starttime, activity.endtime);
        return activity.IsValid
            && starttime <= currenttime
            && currenttime <= endtime
            && Save.GetMainActivityList().Count > 0;
    }

    public int GetPriority() => 50;

    public RectNode GetTransform() => RectNode;

    public void OnLanguageChange() { }

    public void Show(bool value) => child.Active = value;

    public void UpdateForce() => UpdateUI();

    public void UpdateUI()
    {
        effect.Active = true;
        Show(IsShow());
        mRedCtrl.SetType(RedNodeType.eWarning);
        mRedCtrl.Value = CInstance<PlayerPrefsMgr>.Instance.get_mainactivity_red_show() ? 1 : 0;
    }

    protected override void OnCreated()
    {
        mButton.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_MainActivity);
        Show(false);
    }

    protected override void OnDestroyed() => mSeqPool.Clear();
}

/// <summary>The weekly card's entry. The page hides it when it is set up, and nothing shows it again.</summary>
public sealed class MainUIWeeklyCard1Ctrl : Component
{
    public ButtonCtrl Button_WeeklyCard1 = null!;
    public RedNodeCtrl mRedCtrl = null!;

    private float starty;
    private bool bInit;

    public void UpdateUI()
    {
        if (!bInit)
            (bInit, starty) = (true, RectNode.AnchoredPosition.Y);
        RectNode.AnchoredPosition = new(RectNode.AnchoredPosition.X, starty);
    }

    protected override void OnCreated() =>
        Button_WeeklyCard1.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_WeeklyCard1);
}
