/*
 * Keeps the mail window in step with the saved letters: UpdateList runs at each opening and each
 * MailUpdate, takes the list from the save and refreshes the rows through mInfinity. OnInit comes
 * before that, since it sets the callback that fills a row. A tap passes the letter on to the
 * letter window through a MailInfoProxy.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The letters that want the player's attention, newest first. A tap on one opens it.</summary>
public sealed class MailUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Mail)
{
    private const int FirstRows = 10;

    public ZorText Text_Title = null!;
    public ZorText Text_Empty = null!;
    public ButtonCtrl Button_Close = null!;
    public MailInfinity mInfinity = null!;
    public RectNode window = null!;
    public Node copyitems = null!;

    private List<CMailInfo> mList = [];
    private float topoffset;
    private int titleSize = MailOneCtrl.TitleSize;

    public void UpdateList()
    {
        mList = Save.Mail.list;
        // OnInit switches copyitems off, so the search has to include inactive nodes. With no row
        // to ask, the default size is used.
        titleSize =
            copyitems.GetInChildren<MailOneCtrl>(includeInactive: true)?.FittingTitleSize(mList)
            ?? MailOneCtrl.TitleSize;
        Text_Empty.Node.Active = mList.Count == 0;
        // UpdateChildCallBack reads mList and titleSize, so both are set before the rows are
        // refreshed.
        mInfinity.SetItemCount(mList.Count);
        mInfinity.Refresh();
    }

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.MailUI.MailUpdate)
            UpdateList();
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("邮件标题");
        Text_Empty.text = TextOf("Main_MailEmpty");
    }

    protected override void OnInit()
    {
        topoffset = MathF.Abs(PlatformHelper.GetFringeHeight());
        var panel = RectNode.Size;
        // The size is worked out before the position moves, or the fringe would count twice. With
        // a panel of 1280, a fringe of 40 and a position of 0, the height is 1240 and the position
        // becomes -40.
        window.Size = new(panel.X, panel.Y + window.AnchoredPosition.Y - topoffset);
        window.AnchoredPosition = new(window.AnchoredPosition.X, window.AnchoredPosition.Y - topoffset);
        Button_Close.onClick = CloseUI;
        mInfinity.initDisplayCount = FirstRows;
        mInfinity.updatecallback = UpdateChildCallBack;
        mInfinity.Init(0);
        copyitems.Active = false;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        UpdateList();
    }

    private void UpdateChildCallBack(int index, MailOneCtrl row)
    {
        row.Init(index, mList[index], titleSize);
        row.OnClickButton = OnClickOpen;
    }

    private void OnClickOpen(int index, MailOneCtrl row)
    {
        if (index >= mList.Count)
        {
            SdkManager.Crash_Report(nameof(MailUICtrl), $"OnClickOpen [{index}] >= mList.Count[{mList.Count}]");
            return;
        }
        // Registered before the window is shown, because the letter window reads this proxy when
        // it opens. The row goes along so that a claim can update it.
        Facade.Instance.RegisterProxy(
            new MailInfoProxy(
                new()
                {
                    data = mList[index],
                    ctrl = row,
                    poptype = MailInfoProxy.EMailPopType.eNormal,
                }
            )
        );
        WindowUI.ShowWindow(WindowID.WindowID_MailInfo);
    }
}
