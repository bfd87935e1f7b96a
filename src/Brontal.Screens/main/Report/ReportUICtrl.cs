/*
 * Runs the feedback window's life around one web view, which OnOpen obtains and OnClose destroys.
 * A load starts in startload, waits a frame, and ends in OnPageFinished or, when that is late, in
 * do_time_out with the retry button. The dots and the timeout are sequences of the same pool.
 * bOpen and mView decide whether events and ShowView have any effect, so the order of steps in
 * OnOpen and OnClose matters.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The feedback page in a web view, asked for in the player's language. While it loads the window shows running dots,
/// and after ten seconds without a page it offers to try again. A page of the feedback origin is handed the player's
/// description once it has loaded and whenever it asks; it may close the window or open a social page, in the browser
/// and over https only.
/// </summary>
public sealed partial class ReportUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Report)
{
    /// <summary>
    /// These three must match the paths that the page sends.
    /// </summary>
    public const string WEBVIEW_CLOSE = "close";
    public const string WEBVIEW_GET_PLAYER_INFO = "get_player_info";
    public const string WEBVIEW_GOTO_SOCIAL = "goto_social";

    private const float TimeOutSeconds = 10f;
    private const float DotSeconds = 0.5f;
    /// <summary>
    /// Counts the states, not the most dots: 0, 1, 2 and 3, then 0 again.
    /// </summary>
    private const int Dots = 4;

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Retry = null!;
    public ZorText Text_Retry = null!;
    public Node loadingparent = null!;
    public ZorText Text_Loading = null!;
    public RectNode viewparent = null!;

    private readonly SequencePool mPool = new();
    private WebView? mView;
    /// <summary>
    /// Held apart from the pool so that the timeout can be killed alone while the dots go on.
    /// </summary>
    private Sequence? seq_delay;
    private Routine? start_load;
    private int loadingindex;
    private bool bOpen;
    private bool bAlreadyShow;
    private bool mViewShow;

    /// <summary>
    /// Worked out at each read, so a retry asks for the language of that moment.
    /// </summary>
    private static string url => FeedbackPage.AddressIn(LanguageManager.Tags[Language.GetLanguageString()]);

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("setting_report");
        Text_Retry.text = TextOf("common_retry");
    }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        Button_Retry.onClick = () =>
        {
            StartTimeOut();
            startload();
        };
    }

    protected override void OnOpen()
    {
        // Comes before the load, which needs mView; bOpen follows, as OnPageFinished ignores a
        // page while it is false.
        init_view();
        bOpen = true;
        TakeBackKey();
        bAlreadyShow = false;
        startload();
        SetLoading(0);
        // Adds a dot each half second, so a round takes two seconds. It has no end of its own and
        // stops when OnClose clears the pool.
        mPool
            .Get()
            .AppendInterval(DotSeconds)
            .AppendCallback(() => SetLoading(loadingindex = (loadingindex + 1) % Dots))
            .SetLoops(Tween.Endless)
            .SetUnscaled();
        StartTimeOut();
    }

    protected override void OnClose()
    {
        base.OnClose();
        bAlreadyShow = false;
        // Must run while bOpen is still true and mView is still set, or ShowView returns without
        // hiding the page.
        ShowView(false);
        mPool.Clear();
        StopStartLoad();
        if (mView != null)
        {
            // Done before mView is dropped, so that no late event of the old view reaches this
            // window.
            Unsubscribe(mView);
            mView.Node.Destroy();
        }
        mView = null;
        bOpen = false;
    }

    private void init_view()
    {
        mView = UIResourceCreator.Instance.GetWebView(viewparent);
        mView.PageFinished += OnPageFinished;
        mView.MessageReceived += OnMessageReceived;
        mView.ContentProcessTerminated += OnContentProcessTerminated;
        mView.LogEnabled = false;
        (mView.BackButtonEnabled, mView.HorizontalScrollBar, mView.VerticalScrollBar) = (false, false, true);
        (mView.Immersive, mView.Bounces, mView.Transparent, mView.JavaScriptEnabled) = (true, false, true, true);
        mView.Hide();
        // Set directly to match the hidden view, since ShowView does nothing before bOpen is set.
        mViewShow = false;
    }

    private void Unsubscribe(WebView view)
    {
        view.PageFinished -= OnPageFinished;
        view.MessageReceived -= OnMessageReceived;
        view.ContentProcessTerminated -= OnContentProcessTerminated;
    }

    private void startload()
    {
        loadingparent.Active = true;
        Button_Retry.Node.Active = false;
        // Drops a load that still waits for its frame, so that a quick retry does not load twice.
        StopStartLoad();
        start_load = StartRoutine(LoadAfterAFrame());
    }

    private IEnumerator<Wait> LoadAfterAFrame()
    {
        yield return Wait.NextFrame;
        // The view may have gone during the frame that was waited.
        if (mView != null)
            mView.Load(url);
    }

    private void StartTimeOut()
    {
        // The ten seconds count anew from the latest try.
        seq_delay?.Kill();
        seq_delay = mPool.Get().AppendInterval(TimeOutSeconds).AppendCallback(do_time_out).SetUnscaled();
    }

    private void SetLoading(int count) => Text_Loading.text = $"{TextOf("Main_Loading")}{new string('.', count)}";

    private void do_time_out()
    {
        ShowView(false);
        StopStartLoad();
        loadingparent.Active = false;
        Button_Retry.Node.Active = true;
    }

    private void ShowView(bool value)
    {
        // Also returns when the view is already in the wanted state, so Show and Hide run only on
        // a change.
        if (!bOpen || mView == null || mViewShow == value)
            return;
        mViewShow = value;
        if (value)
        {
            mView.Show();
        }
        else
        {
            mView.StopLoading();
            mView.Hide();
        }
    }

    private void StopStartLoad()
    {
        if (start_load != null)
            StopRoutine(start_load);
        start_load = null;
    }
}
