/*
 * Downloads one file over HTTP and stores it together with the host's last-modified value, which
 * lets a later download of an unchanged file stop early. Send puts a client on a node of its own,
 * and StartSend runs Download frame by frame, or goes straight to Finish without a network. Store
 * writes a complete reply, and Finish destroys the node and then runs the callback, which learns
 * the outcome from IsCurrent.
 */
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Brontal;

/// <summary>One download into the data folder. It stops early when the host's copy is the one already stored.</summary>
public sealed partial class S3SendClient : Component
{
    public const string Folder_Config = "data/config";
    public const string Folder_TiledMap = "data/tiledmap";
    public const string Folder_Excel = "data/excel";
    public const string Config_Game = "game_config.json";
    public const string Config_BattlePass = "battlePassConfigData.json";

    private const string TagHeader = "last-modified";
    private const int MaxForcedDownloads = 5;

    private static readonly Dictionary<string, int> mDownloadCounts = [];

    private S3SendData mData = null!;
    private WebRequest? request;

    public static string HTTPPATH => BaseAddress(NetSettings.Files, NetConfig.HttpPath_formal);

    /// <summary>
    /// The fallback loses its slash because BaseAddress appends one.
    /// </summary>
    public static string HTTPPATH_TEST => BaseAddress(NetSettings.TestFiles, HTTPPATH.TrimEnd('/'));

    public static string GetHTTPPATH() => NetConfig.IsTest ? HTTPPATH_TEST : HTTPPATH;

    public static void Send(S3SendData data)
    {
        if (data.bCanReload)
            new Node(nameof(S3SendClient)).Add<S3SendClient>().StartSend(data);
    }

    /// <summary>Grants a few forced downloads of a file in each run, so that a bad file on the host cannot cause a loop.</summary>
    public static bool get_can_redownload(string path)
    {
        // Calls one to five for a path find 0 to 4 and are granted; the sixth finds 5 and is
        // refused.
        int granted = mDownloadCounts.GetValueOrDefault(path);
        if (granted >= MaxForcedDownloads)
            return false;
        mDownloadCounts[path] = granted + 1;
        return true;
    }

    public void StartSend(S3SendData data)
    {
        mData = data;
        if (NetManager.IsNetConnect)
            StartRoutine(Download());
        else
            Finish();
    }

    protected override void OnDestroyed() => request?.Dispose();

    private static string BaseAddress(string setting, string fallback) =>
        Settings.Get(setting) is { Length: > 0 } address ? address : $"{fallback}/";

    private IEnumerator<Wait> Download()
    {
        // The game server has signed its own certificate; any other host answers to the system's authorities.
        bool pinned = mData.get_path().StartsWith($"{NetConfig.HttpPath_formal}/", StringComparison.Ordinal);
        request = new WebRequest("GET", mData.get_path())
        {
            CertificateCheck = pinned ? HTTPSendClient.CServerCertVerify.ValidateCertificate : null,
        };
        request.Send();
        string storedTag = mData.localtag;
        do
        {
            mData.ondownloading?.Invoke(request.Progress);
            yield return Wait.NextFrame;
            // The header can be compared before the body is complete, so a match ends the loop
            // early. An empty stored tag never matches, which is how check_can_reload forces a
            // full download.
            mData.IsCurrent = storedTag is not "" && request.GetReplyHeader(TagHeader) == storedTag;
        } while (!mData.IsCurrent && !request.IsDone);

        if (!mData.IsCurrent && request.Status == (int)HttpStatusCode.OK)
            Log.Guard(() => Store(request));
        mData.ondownloading?.Invoke(mData.IsCurrent ? 1f : request.Progress);
        Finish();
    }

    private void Store(WebRequest done)
    {
        if (!mData.Save(done.Reply))
            return;
        // The tag follows the bytes: stored first, it would make later downloads skip a file whose
        // write had failed.
        mData.update_localtag(done.GetReplyHeader(TagHeader));
        mData.IsCurrent = true;
    }

    private void Finish()
    {
        Node.Destroy();
        Log.Guard(mData.callback);
    }
}
