using System.Text.RegularExpressions;

namespace Brontal;

/// <summary>A row of the mail list: the title, the start of the letter, its age and a dot while it wants attention.</summary>
public sealed partial class MailOneCtrl : Component
{
    /// <summary>Ideographs are wide, so a letter written in them is cut shorter.</summary>
    private const int IdeographCut = 73;
    private const int LatinCut = 135;

    /// <summary>The size of a title that has the room; a longer one is smaller.</summary>
    public const int TitleSize = 30;

    public ZorText Text_Name = null!;
    public ZorText Text_Info = null!;
    public ZorText Text_Time = null!;
    public ZorText Text_New = null!;
    public RedNodeCtrl m_RedCtrl = null!;
    public ButtonCtrl Button_Open = null!;
    public GraphicGroup mCanvasGroup = null!;

    /// <summary>Told the row's index and the row when it is tapped.</summary>
    public Action<int, MailOneCtrl>? OnClickButton;

    private Regex reg = null!;

    public CMailInfo? mData { get; private set; }

    public int mIndex { get; private set; }

    /// <param name="titleSize">The size of every title of the list, so that one short title does not stand out.</param>
    public void Init(int index, CMailInfo mail, int titleSize)
    {
        (mIndex, mData) = (index, mail);
        mCanvasGroup.Alpha = 1f;
        Text_Name.FontSize = titleSize;
        Text_Name.text = mail.m_strTitle;
        Text_Time.text = Utils.GetTimeGo(mail.m_i64PubTime);
        Text_Info.text = Utils.CutString(mail.m_strContent, reg.IsMatch(mail.m_strContent) ? IdeographCut : LatinCut);
        Text_New.text = "";
        UpdateMail();
    }

    /// <summary>The largest size at which each of the titles fits the title of this row, which it leaves as it was.</summary>
    public int FittingTitleSize(List<CMailInfo> mails)
    {
        var (size, text) = (Text_Name.FontSize, Text_Name.text);
        float fitting = TitleSize;
        foreach (var mail in mails)
        {
            Text_Name.FontSize = TitleSize;
            Text_Name.text = mail.m_strTitle;
            fitting = MathF.Min(fitting, Text_Name.FittedFontSize);
        }
        (Text_Name.FontSize, Text_Name.text) = (size, text);
        return (int)fitting;
    }

    /// <summary>Shows the dot for as long as the letter is unread, or holds a reward not yet collected.</summary>
    public void UpdateMail()
    {
        m_RedCtrl.SetType(RedNodeType.eRedNew);
        m_RedCtrl.Value = mData is { IsShowRed: true } ? 1 : 0;
    }

    protected override void OnCreated()
    {
        reg = Ideograph();
        Button_Open.onClick = () =>
        {
            OnClickButton?.Invoke(mIndex, this);
            UpdateMail();
        };
    }

    [GeneratedRegex("[\u4e00-\u9fa5]")]
    private static partial Regex Ideograph();
}
