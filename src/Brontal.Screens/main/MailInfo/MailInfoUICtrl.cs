using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// One letter in full. Opening it marks it read; a letter that carries rewards shows them, with a button that collects
/// them from the server.
/// </summary>
public sealed partial class MailInfoUICtrl() : ClosableWindowCtrl(WindowID.WindowID_MailInfo)
{
    private const float NoRewardHeight = 660f;
    private const float BodySlack = 5f;
    private const float LetterFoot = 60f;
    private const float ShortestLetter = 480f;

    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public ButtonCtrl Button_Get = null!;
    public UILineCtrl mTitleLineCtrl = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Time = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Get = null!;
    public Node rewardparent = null!;
    public UILineCtrl mRewardLineCtrl = null!;
    public ScrollView mScrollRect = null!;
    public ScrollView mScrollReward = null!;

    private float haverewardy;

    /// <summary>The letter's full height, which a letter with rewards keeps.</summary>
    private float fullHeight;
    private float norewardy = NoRewardHeight;
    private MailInfoProxy.Transfer? mTranfer;

    private CMailInfo Mail => mTranfer!.data;

    public override void OnLanguageChange()
    {
        mRewardLineCtrl.SetText(TextOf("LayerBox_Rewards"));
        Text_Get.text = TextOf("获得");
    }

    protected override void OnInit()
    {
        haverewardy = BodyView.Size.Y;
        fullHeight = Letter.Size.Y;
        Button_Close.onClick = Button_Shadow.onClick = OnClickClose;
        Button_Get.onClick = OnClickGet;
        MakeRewardPool();
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        CollectRewardCells();
        mTranfer = this.ArgumentsOf<MailInfoProxy.Transfer>(
            MailInfoProxy.NAME,
            noProxy: "MailInfoProxy is null.",
            noData: "MailInfoProxy.Data is null.",
            wrongData: "MailInfoProxy.Data is not a [MailInfoProxy.Transfer] type."
        );
        if (mTranfer?.data is null)
            CloseUI();
        else
            InitUI();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // A window that closed itself for want of its letter has nothing to chain to.
        if (mTranfer is { poptype: MailInfoProxy.EMailPopType.eMain })
            Save.Mail.CheckMainPop();
    }

    private RectNode BodyView => mScrollRect.RectNode;

    private RectNode Letter => (RectNode)BodyView.Parent!;

    private void OnClickClose() => CloseUI();

    private void InitUI()
    {
        Text_Content.text = Mail.m_strContent;
        Text_Title.text = TextOf("邮件详情");
        Text_Time.text = Utils.GetTimeGo(Mail.m_i64PubTime);
        mTitleLineCtrl.SetText(Mail.m_strTitle);
        var body = mScrollRect.Content;
        body.Size = new(body.Size.X, Text_Content.PreferredHeight + BodySlack);
        BodyView.Size = new(BodyView.Size.X, Mail.IsHaveReward ? haverewardy : norewardy);
        Save.Mail.MailReaded(Mail);
        InitGet();
        FitLetter(body.Size.Y);
    }

    /// <summary>A letter with nothing inside closes up below its text, rather than stand as a large empty sheet.</summary>
    private void FitLetter(float text)
    {
        float below = -BodyView.AnchoredPosition.Y;
        float fitted = Math.Clamp(below + MathF.Min(text, BodyView.Size.Y) + LetterFoot, ShortestLetter, fullHeight);
        Letter.Size = new(Letter.Size.X, rewardparent.Active ? fullHeight : fitted);
    }
}
