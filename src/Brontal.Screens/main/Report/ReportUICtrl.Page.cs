/*
 * Answers the web view's events, to which init_view subscribes. A finished page stops the timeout,
 * is shown and gets the player's description; a message may ask for that again, close the window
 * or open a social page. The description goes from PlayerInfo.Now through Json.Write and Quoted
 * into a script call. The handlers do nothing unless bOpen is set.
 */
using System.Text;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// What the page says, and what it is told.
public sealed partial class ReportUICtrl
{
    /// <summary>
    /// Keys of the goto_social arguments. Both must be there for the browser to open, though only
    /// the address is used.
    /// </summary>
    private const string SocialUrl = "social_url";
    private const string SocialId = "social_id";

    private void OnPageFinished(int status, string address)
    {
        if (!bOpen)
            return;
        // From here on a lost content process is answered with a reload.
        bAlreadyShow = true;
        // Left running, the timeout would hide the loaded page again and offer the retry.
        seq_delay?.Kill();
        seq_delay = null;
        ShowView(true);
        send_player_info();
    }

    private void OnMessageReceived(WebViewMessage message)
    {
        if (!bOpen)
            return;
        // A path that is not listed here is ignored.
        switch (message.Path)
        {
            case WEBVIEW_CLOSE:
                // Goes through the button's own handler, so the page closes the window just as the
                // player does.
                Button_Close.onClick?.Invoke();
                break;
            case WEBVIEW_GET_PLAYER_INFO:
                send_player_info();
                break;
            case WEBVIEW_GOTO_SOCIAL:
                if (message.Args.TryGetValue(SocialUrl, out string? social) && message.Args.ContainsKey(SocialId))
                    Browser.Open(social);
                // The window closes even when an argument is missing and no browser was opened.
                Button_Close.onClick?.Invoke();
                break;
        }
    }

    private void OnContentProcessTerminated()
    {
        // Before the first finished page there is no reload, as the timeout still runs and leads
        // to the retry button.
        if (bOpen && bAlreadyShow)
            mView?.Reload();
    }

    /// <summary>Only a page of the feedback origin hears who the player is.</summary>
    private void send_player_info()
    {
        // The address is read from the view at each call, not taken from the one that was loaded,
        // because the page may have moved on since.
        if (!bOpen || mView == null || !FeedbackPage.IsOurs(mView.PageAddress))
            return;
        string info = Json.Write(PlayerInfo.Now());
        // The page's function receives one string of JSON, not an object: {"ip":""} is sent as
        // get_player_info('{\"ip\":\"\"}').
        mView.EvaluateJavaScript($"get_player_info({Quoted(info)})");
    }

    /// <summary>A JavaScript string in single quotes that holds the text as it stands.</summary>
    public static string Quoted(string text)
    {
        // Starts with the opening quote. The 8 is only spare room for the quotes and a few
        // escapes; the builder grows when it needs more.
        var quoted = new StringBuilder("'", text.Length + 8);
        // Each character is looked at once, so an added backslash is not escaped again: it's
        // becomes 'it\'s'. Raw line breaks would end the literal, and older JavaScript engines
        // count U+2028 and U+2029 among them.
        foreach (char c in text)
            quoted.Append(
                c switch
                {
                    '\'' => "\\'",
                    '"' => "\\\"",
                    '\\' => "\\\\",
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\u2028' => "\\u2028",
                    '\u2029' => "\\u2029",
                    _ => c.ToString(),
                }
            );
        return quoted.Append('\'').ToString();
    }

    /// <summary>Who the player is, on what, and the parts of the save that a reply may need; in the page's order.</summary>
    public sealed class PlayerInfo
    {
        public ulong serveruserid;
        public string serveruseridsub = "";
        public string uuid = "";
        public string platform = "";
        public string sdklogintype = "";
        public string sdkloginid = "";
        public string devicemodel = "";
        public int memorysize;
        public string appversion = "";
        public string operationsystem = "";
        public string graphicsDeviceName = "";
        public string nettype = "";
        /// <summary>
        /// Now does not set this field, pma_distinctid or ip, so they go out with the defaults
        /// given here.
        /// </summary>
        public string pma_deviceid = "unknown";
        public string pma_distinctid = "unknown";
        public string ip = "";
        public ReportData savedata = new();

        /// <summary>
        /// Asks every source anew, so a later request is answered with the values of that moment.
        /// </summary>
        public static PlayerInfo Now() =>
            new()
            {
                serveruserid = Save.GetServerUserID(),
                serveruseridsub = Save.GetServerUserIDSub(),
                uuid = PlatformHelper.GetUUID(),
                platform = PlatformHelper.GetPlatformID(),
                sdklogintype = SdkManager.GetLoginType(),
                sdkloginid = Save.GetUserID(),
                devicemodel = PlatformHelper.GetDeviceModel(),
                memorysize = PlatformHelper.GetSystemMemorySize(),
                appversion = PlatformHelper.GetAppVersionName(),
                operationsystem = PlatformHelper.GetOperationSystem(),
                graphicsDeviceName = PlatformHelper.GetGraphicsDeviceName(),
                nettype = NetManager.GetNetType(),
                savedata = ReportData.Now(),
            };
    }

    /// <summary>The sections of the save, each as its file holds it.</summary>
    public sealed class ReportData
    {
        public LocalSave.UserInfo? userInfo;
        public LocalSave.CardData? mCardData;
        public LocalSave.TimeBoxData? mTimeBoxData;
        public LocalSave.Stage? mStage;
        public LocalSave.LocalSaveExtra? mExtra;
        public LocalSave.HarvestData? mHarvest;
        public LocalSave.GuideData? mGuideData;

        public static ReportData Now()
        {
            // The sections are passed on as the save holds them, null ones included;
            // send_player_info turns them into text at once.
            var sections = Save.mSaveData;
            return new()
            {
                userInfo = sections.userInfo,
                mCardData = sections.mCardData,
                mTimeBoxData = sections.mTimeBoxData,
                mStage = sections.mStage,
                mExtra = sections.mExtra,
                mHarvest = sections.mHarvest,
                mGuideData = sections.mGuideData,
            };
        }
    }
}
