namespace Zor.Net;

/// <summary>The game's door to its server: it sends requests, keeps the server's time and watches the network.</summary>
public static partial class NetManager
{
    private static bool _netconnect = true;
    private static long _localtime;
    private static NetCaches? _NetCache;

    /// <summary>The real time at which <see cref="NetTime"/> was set.</summary>
    public static float anchortime { get; private set; }

    /// <summary>The last time that the server sent, in Unix seconds; 0 before the first login.</summary>
    public static long NetTime { get; private set; }

    /// <summary>The device's time when it was first asked for. It never moves, so turning the clock on gains nothing.</summary>
    public static long LocalTime => _localtime is 0 ? _localtime = Utils.GetLocalTime() : _localtime;

    public static bool IsLogin => NetTime > 0;

    public static bool IsNetConnect => Network.Reachability != Reachability.None;

    public static NetCaches mNetCache
    {
        get
        {
            if (_NetCache is null)
            {
                _NetCache = NetCaches.Load();
                _NetCache.Refresh();
            }
            return _NetCache;
        }
    }

    /// <summary>Sends a request. Whatever happens, the callback runs exactly once, on the main thread.</summary>
    public static void SendInternal(CProtocolBase packet, SendType sendtype, Action<NetResponse>? callback) =>
        NewClient().StartSend(packet, sendtype, callback);

    /// <param name="count">How many attempts may be started, each <paramref name="time"/> seconds after the last.</param>
    public static void SendInternal(
        CProtocolBase packet,
        SendType sendtype,
        int count,
        int time,
        Action<NetResponse>? callback
    ) => NewClient().StartSend(packet, sendtype, count, time, callback);

    /// <summary>Sends an entry of the offline queue.</summary>
    public static void SendInternal(NetCacheOne senddata, Action<NetResponse>? callback) =>
        NewClient().StartSend(senddata, callback);

    /// <summary>Whether the offline queue can hold requests of this type.</summary>
    public static bool CheckCache(ushort sendcode) => NetCacheFile.CanHold(sendcode);

    public static void SetNetTime(long time)
    {
        NetTime = time;
        RefreshAnchorTime();
    }

    public static void RefreshAnchorTime() => anchortime = Clock.RealTime;

    public static string GetNetType() =>
        Network.Reachability switch
        {
            Reachability.CarrierData => "2G/3G/4G",
            Reachability.LocalNetwork => "Wifi",
            _ => "nonet",
        };

    /// <summary>Tells the windows when the network has come or gone, and logs in again when it has come.</summary>
    public static void UpdateNetConnect()
    {
        if (_netconnect == IsNetConnect)
            return;
        _netconnect = !_netconnect;
        if (_netconnect && SdkManager.isTryStoreLogin)
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
        else if (_netconnect)
            LocalSave.Instance.DoLogin_Start(null, SendType.eLoop);
        WindowHooks.Send(NotifyConst.PUB_NETCONNECT_UPDATE);
    }

    private static HTTPSendClient NewClient() => GameNode.m_Net.Add<HTTPSendClient>();
}
