namespace Zor.Net;

public sealed partial class NetCaches
{
    private const float TickInterval = 0.5f;
    private const int TicksBetweenLogins = 6;
    private const int ConnectionLimit = 50;

    /// <summary>Seconds between two tries of a report while the server's disk is full.</summary>
    private const float LedgerRetryDelay = 5f;

    /// <summary>Seconds from the last answer to the login that brings the save in line with the server.</summary>
    private const float mCheckDelay = 0.1f;

    /// <summary>Entries that have been sent and not yet answered.</summary>
    private readonly List<NetCacheOne> mSendList = [];
    private bool bSendLogin;
    private float mSendLoginStartTime;
    private bool bCurrentSendOver = true;
    private bool bShowLoading;
    private int try_login_count;
    private bool bEnable = true;
    private bool started;
    private float mLedgerRetryTime;

    /// <summary>The last report went out in a run, to a ledger that had refused it for want of disk.</summary>
    private bool bSentInRun;

    /// <summary>The queue was emptied in a run, and the login that brings the save in line waits for the run's end.</summary>
    private bool bLoginAfterRun;

    /// <summary>
    /// The server would not let this device into the account, or asks for the save first. Every report would meet the
    /// same refusal, which is not one of the report, so they wait, for a login that it accepts or for the next start.
    /// </summary>
    private bool bAccountRefused;

    private static bool IsChangingAccount => WindowUI.IsWindowOpened(WindowID.WindowID_ChangeAccount);

    private static bool IsLockedOut =>
        GameLogic.bCheat || GameLogic.bServerMaintain || WindowUI.IsWindowOpened(WindowID.WindowID_ForceUpdate);

    /// <summary>Starts sending, and watching the network. The start-up after a change of user finds that done.</summary>
    public void Init()
    {
        if (started)
            return;
        started = true;
        Network.ConnectionLimit = ConnectionLimit;
        // On the real clock: a ledger that refused a report for want of disk is tried again behind a window that has
        // stopped the run, such as the pause, and the notice that says it waits goes once it is taken.
        new Sequence()
            .AppendInterval(TickInterval)
            .AppendCallback(Tick)
            .SetLoops(Tween.Endless)
            .SetUnscaled();
        new Sequence().AppendInterval(1f).OnUpdate(NetManager.UpdateNetConnect).SetLoops(Tween.Endless);
    }

    /// <summary>Pauses or resumes the sending.</summary>
    public void SetEnable(bool value) => bEnable = value;

    /// <summary>Holds the reports back: the server refused the account, not the report.</summary>
    public void HoldForAccount() => bAccountRefused = true;

    /// <summary>
    /// Holds the reports back, as for a refused account, and logs in: the server asks for the save first, which the login
    /// hands over, and once it is accepted the reports leave again.
    /// </summary>
    public void HoldForTheSave()
    {
        // Each report that was on its way meets the same request; one login answers them all.
        if (bAccountRefused)
            return;
        bAccountRefused = true;
        // Also after a login that found no server in the end: the reports then try again, and meet the request again.
        LocalSave.Instance.DoLogin(SendType.eLoop, () => bAccountRefused = false);
    }

    /// <summary>A login was accepted, so the reports leave again.</summary>
    public void AccountAccepted() => bAccountRefused = false;

    private void Tick()
    {
        if (!NetManager.IsNetConnect)
            return;
        // A login that the ledger's disk refused is asked again now and then, as the notice that says so promises; in a
        // run, whose save it would merge the ledger's account into halfway through, once the run is over.
        if (!NetManager.IsLogin && (IsChangingAccount || LedgerDisk.IsRefusing) && !IsLockedOut)
        {
            if (!IsChangingAccount && GameLogic.InGame)
                bLoginAfterRun = true;
            else
            {
                LogInNowAndThen();
                return;
            }
        }
        if (FollowAccount() || serveruserid == NoAccount)
            return;
        if (!bEnable || bAccountRefused)
        {
            show_loading(false);
            return;
        }

        LogInOnceEmptied();
        // A run sends no reports, so that no window holds it up; but a ledger that refused one for want of disk is
        // asked again in a run too, behind the notice that says that the game keeps trying, which goes when it is taken.
        if (GameLogic.bServerMaintain || (GameLogic.InGame && !LedgerDisk.IsRefusing))
            show_loading(false);
        else
            SendIfFree();
        if (IsChangingAccount)
            show_loading(false);
    }

    private void LogInNowAndThen()
    {
        try_login_count = (try_login_count + 1) % TicksBetweenLogins;
        if (try_login_count == 0)
            LocalSave.Instance.DoLogin(SendType.eUDP, null);
    }

    private void LogInOnceEmptied()
    {
        if (bLoginAfterRun && !GameLogic.InGame)
            (bLoginAfterRun, bSendLogin, mSendLoginStartTime) = (false, true, Clock.UnscaledTime);
        if (!bSendLogin || Clock.UnscaledTime - mSendLoginStartTime <= mCheckDelay)
            return;
        bSendLogin = false;
        if (IsEmpty)
            LocalSave.Instance.DoLogin(SendType.eLoop, () => show_loading(false));
    }

    private void SendIfFree()
    {
        NetManager.UpdateNetConnect();
        if (!NetManager.IsNetConnect)
            show_loading(false);
        else if (bCurrentSendOver)
            send_next();
    }

    private void send_next()
    {
        if (IsEmpty)
        {
            show_loading(false);
            return;
        }
        // A ledger whose disk is full is asked again now and then, behind the notice that says so, not behind a
        // window that would hold the player up at every try.
        if (LedgerDisk.IsRefusing && Clock.UnscaledTime < mLedgerRetryTime)
            return;
        if (find_next() is not { } entry)
            return;
        // A report queued while the device id was lost or another's leaves under this folder's own: the server takes an
        // account's reports from its own device alone, and the id is no part of what the report asks.
        entry.data!.m_strDeviceID = PlatformHelper.GetUUID();
        mSendList.Add(entry);
        bSentInRun = GameLogic.InGame;
        show_loading(!LedgerDisk.IsRefusing);
        bCurrentSendOver = false;
        NetManager.SendInternal(entry, response => OnAnswered(entry, response));
    }

    private NetCacheOne? find_next()
    {
        mList.RemoveAll(entry => entry.data is null);
        return mList.Find(entry => !mSendList.Contains(entry));
    }

    private void OnAnswered(NetCacheOne entry, NetResponse response)
    {
        bCurrentSendOver = true;
        mLedgerRetryTime = Clock.UnscaledTime + LedgerRetryDelay;
        mSendList.Remove(entry);
        // A server that keeps failing must not keep the player behind the window, and offline no tick would hide it.
        if (!response.IsSuccess || !NetManager.IsNetConnect)
            show_loading(false);
        if (!response.IsSuccess)
            return;
        Remove(entry);
        if (!IsEmpty)
            return;
        // A login merges the ledger's account into the save, which a run must not meet halfway: it waits for the run's
        // end. The run's own report leaves then, but it is its sender's, and its answer asks for no login.
        if (bSentInRun && GameLogic.InGame)
            bLoginAfterRun = true;
        else
            (bSendLogin, mSendLoginStartTime) = (true, Clock.UnscaledTime);
    }

    private void show_loading(bool value)
    {
        if (!value)
            bCurrentSendOver = true;
        if (bShowLoading == value)
            return;
        bShowLoading = value;
        WindowUI.ShowNetDoing(value, NetDoingType.netdoing_sync);
    }
}
