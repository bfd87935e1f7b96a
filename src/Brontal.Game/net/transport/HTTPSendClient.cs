using HttpStatusCode = System.Net.HttpStatusCode;

namespace Brontal;

/// <summary>
/// Carries one request to the server and its reply back: it staggers attempts, tries other addresses after errors,
/// keeps the offline queue in step, calls back exactly once, and then removes itself.
/// </summary>
public sealed partial class HTTPSendClient : Component
{
    private const int DefaultAttempts = 2;
    private const int DefaultTimeout = 10;

    private readonly List<WebRequest> inFlight = [];
    private NetCacheOne entry = null!;
    private Action<NetResponse>? callback;
    private SendType mSendType;

    /// <summary>How many more malformed or foreign replies are answered by sending again.</summary>
    private int sendcount = 10;

    /// <summary>Counts down at each HTTP error, and at each time-out of a looping request.</summary>
    private int sendlastcount = 5;
    private int timeout = DefaultTimeout;
    private int count = DefaultAttempts;
    private bool bShowMask;

    /// <summary>The fallback address in use; empty for the default one.</summary>
    private string mIP = "";

    private ushort sendcode => entry.sendcode;

    private static string SHA_KEY => Settings.Get(NetSettings.Salt);

    public void StartSend(CProtocolBase packet, SendType sendtype, Action<NetResponse>? callback) =>
        StartSend(packet, sendtype, DefaultAttempts, DefaultTimeout, callback);

    public void StartSend(CProtocolBase packet, SendType sendtype, int count, int time, Action<NetResponse>? callback)
    {
        (this.count, timeout) = (Math.Max(1, count), time);
        // Otherwise the queue would send this request a second time while it is on its way.
        if (sendtype.IsCache)
            NetManager.mNetCache.SetEnable(false);
        Begin(new NetCacheOne { sendcode = packet.GetMsgType, data = packet }, sendtype, callback);
    }

    public void StartSend(NetCacheOne senddata, Action<NetResponse>? callback) =>
        Begin(senddata, SendType.eCache, callback);

    public static string GetSHA256(long time, byte[] body) => RequestSignature.Compute(SHA_KEY, $"{time}", body);

    public static void KillRequest(WebRequest request) => request.Dispose();

    /// <summary>Ends the exchange and removes the client.</summary>
    public void DeInit()
    {
        DeInitBefore();
        if (mSendType.IsCache)
            NetManager.mNetCache.SetEnable(true);
        DestroyNow();
    }

    /// <summary>Stops every attempt, also those that have yet to start, and gives input back to the player.</summary>
    public void DeInitBefore()
    {
        ShowMask(false);
        StopAllRoutines();
        inFlight.ForEach(KillRequest);
        inFlight.Clear();
    }

    private void Begin(NetCacheOne senddata, SendType sendtype, Action<NetResponse>? onResponse)
    {
        (entry, mSendType, callback) = (senddata, sendtype, onResponse);
        for (int index = 0; index < count && !IsDestroyed; index++)
            StartRoutine(Attempt(index, delay: index * timeout));
    }

    private IEnumerator<Wait> Attempt(int index, int delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        if (Prepare() is not { } frame)
            yield break;
        if (mSendType.IsCache && !NetManager.mNetCache.IsWritten)
        {
            // The queue must hold a report on the disk before the server can take it. The reports queued in one tick,
            // such as a run's takings and its kills for the pass, leave together at its end, after one writing of the
            // queue: the replies are heard at the start of the next tick all the same.
            yield return Wait.EndOfFrame;
            NetManager.mNetCache.WriteNow();
        }

        // Later attempts are given less, so that all end at the same moment.
        int seconds = timeout * (count - index);
        var request = Send(frame, seconds);
        float start = Clock.RealTime;
        while (!request.IsDone && Clock.RealTime - start < seconds)
            yield return Wait.NextFrame;

        if (request.Status == (int)HttpStatusCode.OK)
        {
            LedgerDisk.Answered();
            AnsweredCommits.Heard(AnsweredCommits.Read(request.GetReplyHeader(AnsweredCommits.Header)));
            OnReply(index, request);
        }
        else if (request.Status == LedgerDisk.FullStatus)
            OnLedgerFull(LedgerDisk.MeansUnwritable(request.GetReplyHeader(LedgerDisk.CauseHeader)));
        else
            OnNoReply(index, timedOut: !request.IsDone || request.TimedOut);
    }

    /// <summary>The frame to send, or null if the exchange has ended instead.</summary>
    private byte[]? Prepare()
    {
        // The id that the request carries reaches the disk before the request leaves or is queued there. A disk that
        // will not take it would not keep what the player waits for either: that is not asked of the server at all.
        if (!IssuedIds.Write() && mSendType.IsForce)
        {
            FaultSink.Report(ReportName, $"sendcode {sendcode} was not sent: the disk is full.");
            FinishOnFullDisk();
            return null;
        }
        if (BuildFrame() is not { } frame)
        {
            Finish(NetResponse.Failed(CCommonRespMsg.MSG_LOCAL_NOT_ACHIEVE));
            return null;
        }
        KeepQueued(countTry: sendcount < 0);
        if (NetManager.IsNetConnect && sendcount >= 0)
        {
            ShowMask(mSendType.IsForce);
            return frame;
        }

        if (mSendType.IsForce)
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
        Finish(
            NetResponse.Failed(
                NetManager.IsNetConnect ? CCommonRespMsg.MSG_LOCAL_RETRY_COUNT_MAX : CCommonRespMsg.MSG_LOCAL_NO_NET
            )
        );
        return null;
    }

    private byte[]? BuildFrame()
    {
        if (mSendType.IsCache && !NetManager.CheckCache(sendcode))
        {
            FaultSink.Report(
                "HttpSendClient_CheckCache",
                $"sendcode {sendcode} is dont Achieve Cache in NetManager_Cache.CheckCache method!"
            );
            return null;
        }
        try
        {
            return entry.data?.buildPacket();
        }
        catch (OverflowException)
        {
            FaultSink.Report(ReportName, $"sendcode {sendcode} does not fit into a frame");
            return null;
        }
    }

    private WebRequest Send(byte[] frame, int seconds)
    {
        long time = Utils.GetTimeStamp();
        var request = new WebRequest("PUT", NetConfig.GetPath(sendcode, mIP))
        {
            Body = frame,
            Timeout = TimeSpan.FromSeconds(seconds),
            CertificateCheck = CServerCertVerify.ValidateCertificate,
            Headers =
            {
                [RequestSignature.TimeHeader] = $"{time}",
                [RequestSignature.CheckHeader] = GetSHA256(time, frame),
                [RequestSignature.VersionHeader] = $"{NetConfig.NetVersion}",
                [AnsweredCommits.Header] = $"{AnsweredCommits.Known()}",
            },
        };
        // The pass's standing and what was taken go with the save that the server asked for, outside the frame that
        // holds the rest.
        if (sendcode == MessageType.MSG_REQ_RESTORE_ACCOUNT && HeardPass.Known() is { Length: > 0 } pass)
            request.Headers[HeardPass.Header] = pass;
        if (sendcode == MessageType.MSG_REQ_RESTORE_ACCOUNT)
            request.Headers[SavedTakings.Header] = SavedTakings.Write(SavedTakings.Known());
        // So do the letters that the game has seen and holds.
        if (sendcode == MessageType.MSG_REQ_RESTORE_ACCOUNT && HeldMail.Known() is { Length: > 0 } mail)
            request.Headers[HeldMail.Header] = mail;
        if (mIP is not "")
            request.Headers["host"] = mIP;
        inFlight.Add(request);
        request.Send();
        return request;
    }

    private void OnNoReply(int index, bool timedOut)
    {
        if ((mSendType.IsLoop || !timedOut) && --sendlastcount >= 1)
        {
            mIP = int.IsOddInteger(sendlastcount) ? "" : NetConfig.RandomIP();
            SendAgain(index);
            return;
        }
        if (timedOut && mSendType.IsForce)
        {
            SdkManager.send_event_http($"send timeout sendcode : {sendcode}");
            TipsUIManager.Instance.ShowError(sendcode, NetConfig.ForceTimeOut);
        }
        Finish(NetResponse.Failed(timedOut ? CCommonRespMsg.MSG_LOCAL_TIME_OUT : CCommonRespMsg.MSG_LOCAL_HTTP_ERROR));
    }

    /// <summary>
    /// The server applied nothing, for its disk is full, or will not let it write its files. The player who waits is
    /// told which at once; a report stays queued, and the notice over the windows says that it waits, until the server
    /// takes one again.
    /// </summary>
    private void OnLedgerFull(bool unwritable)
    {
        if (mSendType.IsForce && unwritable)
        {
            TipsUIManager.Instance.Show(ETips.Tips_LedgerUnwritable);
            Finish(NetResponse.Failed(CCommonRespMsg.MSG_LOCAL_LEDGER_UNWRITABLE));
            return;
        }
        if (mSendType.IsForce)
        {
            FinishOnFullDisk();
            return;
        }
        LedgerDisk.Refused(unwritable);
        Finish(
            NetResponse.Failed(
                unwritable ? CCommonRespMsg.MSG_LOCAL_LEDGER_UNWRITABLE : CCommonRespMsg.MSG_LOCAL_DISK_FULL
            )
        );
    }

    private void FinishOnFullDisk()
    {
        TipsUIManager.Instance.Show(ETips.Tips_DiskFull);
        Finish(NetResponse.Failed(CCommonRespMsg.MSG_LOCAL_DISK_FULL));
    }

    private void SendAgain(int index)
    {
        DeInitBefore();
        StartRoutine(Attempt(index, delay: 0));
    }

    /// <summary>Calls back, does what is left to do, and removes the client whatever either of them throws.</summary>
    private void Finish(NetResponse response, Action? afterCallback = null)
    {
        try
        {
            do_callback(response);
            afterCallback?.Invoke();
        }
        finally
        {
            DeInit();
        }
    }

    private void do_callback(NetResponse response)
    {
        try
        {
            callback?.Invoke(response);
        }
        catch (Exception fault)
        {
            FaultSink.Report("HttpSendClient.Callback", $"sendcode:{sendcode} callback error...{fault}");
        }
    }

    private void KeepQueued(bool countTry)
    {
        if (mSendType.IsCache)
            NetManager.mNetCache.Add(entry, countTry);
    }

    private void ShowMask(bool value)
    {
        if (bShowMask == value)
            return;
        bShowMask = value;
        WindowUI.ShowMask(value);
        WindowUI.ShowNetDoing(value, NetDoingType.netdoing_http);
    }
}
