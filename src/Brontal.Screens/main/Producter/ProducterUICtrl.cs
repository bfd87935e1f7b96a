using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Rolls the credits slowly. A second after a drag they roll on, the way that it went or away from the end.</summary>
public sealed class ProducterUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Producer)
{
    public const int TextCount = 8;

    /// <summary>Of the whole length, each second.</summary>
    private const float RollSpeed = 0.03f;
    private const float ResumeDelay = 1f;

    public ButtonCtrl Button_Close = null!;
    public ScrollRectBase mScroll = null!;
    public List<ProducterOneCtrl> mList = [];

    private readonly SequencePool mPool = new();
    private bool bMove = true;

    /// <summary>The last two positions of a drag, 1 being the top. Their order is the way that the text rolls.</summary>
    private float verticalPrev;
    private float verticalCurrent;

    public void InitUI()
    {
        foreach (var (index, row) in mList.Index())
            row.Init(Language.GetLanguageByTID($"Credits_{index + 1}"));
        bMove = true;
        mScroll.VerticalPosition = verticalPrev = verticalCurrent = 1f;
    }

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        mScroll.BeginDrag = _ => Hold();
        mScroll.Drag = _ => (verticalPrev, verticalCurrent) = (verticalCurrent, mScroll.VerticalPosition);
        mScroll.EndDrag = _ => Release();
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        InitUI();
    }

    protected override void OnClose()
    {
        base.OnClose();
        mPool.Clear();
    }

    protected override void OnTick()
    {
        // The wheel glides the view by itself, and setting its position would cut that short.
        if (Input.Wheel != 0f)
        {
            Hold();
            Release();
        }
        if (!bMove)
            return;
        float step = (verticalPrev < verticalCurrent ? RollSpeed : -RollSpeed) * Clock.Delta;
        mScroll.VerticalPosition = Maths.Clamp01(mScroll.VerticalPosition + step);
    }

    private void Hold()
    {
        bMove = false;
        mPool.Clear();
    }

    private void Release()
    {
        if (mScroll.VerticalPosition >= 1f)
            verticalPrev = verticalCurrent = 1f;
        else if (mScroll.VerticalPosition <= 0f)
            (verticalPrev, verticalCurrent) = (0f, 0.001f);
        mPool.Get().AppendInterval(ResumeDelay).AppendCallback(() => bMove = true);
    }
}
