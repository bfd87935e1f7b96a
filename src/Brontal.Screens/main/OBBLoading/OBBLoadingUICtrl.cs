/*
 * Shows how far the download is and offers another try when it fails. OnCreated prepares the
 * screen; start_download then has S3SendMgr report to update_progress and, at the end, to
 * OnDownloadEnd. That either invokes onDownloadFinish, which must be set beforehand to have any
 * effect, or shows the retry button.
 */
namespace Brontal.Screens;

/// <summary>The expansion file's download screen. The language table is in that file, so it has texts of its own.</summary>
public sealed class OBBLoadingUICtrl : MediatorCtrlBase
{
    private const float RetryDelay = 3f;
    private const float DotTime = 1f;
    private const int MostDots = 3;

    public RectNode bg = null!;
    public ProgressTextCtrl mProgress = null!;
    public ZorText Text_Loading = null!;
    public ButtonCtrl Button_Retry = null!;
    public ZorText Text_Retry = null!;

    /// <summary>Runs only for a file that is complete and verified.</summary>
    public Action? onDownloadFinish;

    /// <summary>
    /// The retry offer that waits after full progress. A click on the button kills it, so that it
    /// cannot interrupt the new download.
    /// </summary>
    private Sequence? retryOffer;
    private float time;
    private int count;

    public static OBBLoadingUICtrl? Instance { get; private set; }

    /// <summary>
    /// The exact codes come first because the second pattern takes any code that begins with "zh".
    /// So "zh-TW" gets the first pair, "zh-CN" the second, and "fr" the English one.
    /// </summary>
    private static (string Retry, string Downloading) Texts =>
        App.Language switch
        {
            "zh-TW" or "zh-HK" or "zh-MO" or "zh-Hant" => ("重試", "正在下載資源包"),
            ['z', 'h', ..] => ("重试", "正在下载资源包"),
            _ => ("Retry", "Downloading resource files."),
        };

    public void start_download() => S3SendMgr.Instance.send_obb(update_progress, OnDownloadEnd);

    public override void OnLanguageChange() { }

    protected override void OnCreated()
    {
        Instance = this;
        Init();
        bg.LocalScale = new Vector3(Screen.Size.Y / GameLogic.DesignHeight);
        Text_Retry.text = Texts.Retry;
        Button_Retry.onClick = () =>
        {
            retryOffer?.Kill();
            showretry(false);
            start_download();
        };
        showretry(false);
        update_progress(0f);
        update_loading(0);
    }

    // The launcher has not measured the screen yet.
    protected override void OnInitBefore() => (Node.LocalScale, bInitSize) = (Vector3.One, false);

    protected override void OnTick()
    {
        if (Clock.Time - time <= DotTime)
            return;
        time = Clock.Time;
        // Runs 0, 1, 2, 3 and back to 0, since (3 + 1) % 4 is 0.
        count = (count + 1) % (MostDots + 1);
        update_loading(count);
    }

    // Restarting without the file would only come back here, again and again.
    private void OnDownloadEnd(bool verified)
    {
        if (verified)
            onDownloadFinish?.Invoke();
        else
            showretry(true);
    }

    private void update_progress(float fraction)
    {
        mProgress.Value = fraction;
        // The cast cuts off decimals: 0.996 reads 99%, and 100% appears only at a full 1.
        mProgress.SetText($"{(int)(fraction * 100f)}%");
        // Repeated reports of 1 must not stack up offers, so a running one is left alone.
        if (fraction >= 1f && retryOffer is not { IsActive: true })
            retryOffer = new Sequence().AppendInterval(RetryDelay).AppendCallback(() => showretry(true));
    }

    private void update_loading(int dots) => Text_Loading.text = Texts.Downloading + new string('.', dots);

    private void showretry(bool value)
    {
        Text_Loading.Node.Active = !value;
        Button_Retry.Node.Active = value;
    }
}
