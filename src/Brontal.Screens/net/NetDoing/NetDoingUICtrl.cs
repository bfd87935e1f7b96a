/*
 * Shows a waiting cover with a label whose dots keep counting. OnOpen reads the kind of wait from
 * the proxy and starts two sequences, one that fades the cover in after a delay and one that loops
 * the dots; OnClose kills both. Both run on unscaled time, so slowing or pausing the game does not
 * hold them up.
 */
namespace Brontal.Screens;

/// <summary>Covers the screen while the player must wait for the server. A quick reply is over before it shows.</summary>
public sealed class NetDoingUICtrl : MediatorCtrlBase
{
    private const float FadeDelay = 0.6f;
    private const float FadeSeconds = 1f;
    private const float FullAlpha = 0.6666667f;
    private const float DotInterval = 0.5f;
    private const int MaxDots = 3;

    public RectNode window = null!;
    public RectNode RotatingParent = null!;
    public Image Image_Rotate = null!;
    public Label Text_Loading = null!;
    public GraphicGroup mCanvasGroup = null!;

    private Sequence? seq_load;
    private Sequence? seq_delay;
    private int loadingindex;
    private NetDoingProxy.Transfer? mTransfer;

    public override void OnLanguageChange() { }

    protected override void OnInit() => RectNode.Size = GameLogic.ScreenSize;

    protected override void OnOpen()
    {
        mTransfer = Facade.Instance.RetrieveProxy(NetDoingProxy.NAME)?.Data as NetDoingProxy.Transfer;
        mCanvasGroup.Alpha = 0f;
        // Invisible for 0.6 s, then fading for 1 s, so full strength comes 1.6 s after opening.
        seq_delay = new Sequence()
            .AppendInterval(FadeDelay)
            .Append(mCanvasGroup.TweenFade(FullAlpha, FadeSeconds))
            .SetUnscaled();
        ShowLabel(dots: 0);
        seq_load = new Sequence()
            .AppendInterval(DotInterval)
            .AppendCallback(NextDot)
            .SetLoops(Tween.Endless)
            .SetUnscaled();
    }

    protected override void OnClose()
    {
        seq_delay?.Kill();
        seq_load?.Kill();
    }

    private void NextDot()
    {
        // Counts 0, 1, 2, 3 and back to 0, as (3 + 1) % 4 is 0.
        loadingindex = (loadingindex + 1) % (MaxDots + 1);
        ShowLabel(loadingindex);
    }

    private void ShowLabel(int dots)
    {
        // Without a transfer the label falls back to the http text. The enum member's name is
        // itself the language key, so renaming one needs a matching key.
        var kind = mTransfer?.type ?? NetDoingType.netdoing_http;
        Text_Loading.Text = GameLogic.Hold.Language.GetLanguageByTID(kind.ToString()) + new string('.', dots);
    }
}
