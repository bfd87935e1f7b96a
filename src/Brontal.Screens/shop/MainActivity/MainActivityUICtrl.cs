using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The day's offers, under a count-down to the end of their day. When the day is over the window asks the server for
/// the next day's: at most once for each opening and once at each tick of the count-down, so that a reply that is
/// stale or unreadable cannot set off a stream of questions.
/// </summary>
public sealed class MainActivityUICtrl() : ClosableWindowCtrl(WindowID.WindowID_MainActivity)
{
    private const float TickSeconds = 60f;

    public RectNode window = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_DailyTitle = null!;
    public ZorText Text_DailyTime = null!;
    public ZorText Text_Empty = null!;
    public ButtonCtrl Button_Close = null!;
    public MainActivityListCtrl listCtrl = null!;

    private readonly SequencePool mDailySeqPool = new();
    private float topoffset;
    private string timestring = "";
    private long last;
    private long currenttime;
    private long endtime;
    private bool askedThisOpening;

    public void UpdateDaily() => UpdateDaily(onTick: false);

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name is not (NotifyConst.MainActivity_UpdateUI or NotifyConst.ShopUI.Update))
            return;
        StartCountDown();
        UpdateDaily();
        listCtrl.Refresh();
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("mainactivity_title");
        timestring = Language.GetLanguageByTIDNotArabic("mainactivity_lasttime");
        Text_Empty.text = TextOf("mainactivity_empty");
        Text_DailyTitle.text = TextOf("DailyActivity_title");
    }

    protected override void OnInit()
    {
        topoffset = MathF.Abs(PlatformHelper.GetFringeHeight());
        window.Size = new(window.Size.X, RectNode.Size.Y + window.AnchoredPosition.Y - topoffset);
        window.AnchoredPosition -= new Vector2(0f, 0.5f * topoffset);
        Button_Close.onClick = CloseUI;
    }

    protected override void OnOpen()
    {
        askedThisOpening = false;
        OnLanguageChange();
        TakeBackKey();
        Facade.Instance.SendNotification(NotifyConst.MainActivity_UpdateUI);
        StartCountDown();
        listCtrl.OnOpen();
        UpdateDaily();
    }

    protected override void OnClose()
    {
        listCtrl.OnClose();
        mDailySeqPool.Clear();
        base.OnClose();
    }

    /// <summary>Ticks for as long as the window is open, also past the day's end, so that a stale day is asked about again.</summary>
    private void StartCountDown()
    {
        mDailySeqPool.Clear();
        mDailySeqPool
            .Get()
            .AppendInterval(TickSeconds)
            .AppendCallback(() => UpdateDaily(onTick: true))
            .SetLoops(Tween.Endless)
            .SetUnscaled();
    }

    private void UpdateDaily(bool onTick)
    {
        currenttime = Utils.GetTimeStamp();
        endtime = Save.mDailyActivity.dayend_timestamp;
        last = endtime - currenttime;
        if (endtime < currenttime)
        {
            Text_DailyTime.text = "";
            if (onTick || !askedThisOpening)
            {
                askedThisOpening = true;
                Save.send_daily_activity();
            }
            return;
        }
        Text_DailyTime.text = $"{timestring}: {Language.GetCountDownMinute(last)}";
    }
}
