namespace Brontal;

/// <summary>Measures the network's delay once. Only one such probe runs at a time.</summary>
public sealed class NetPing : Component
{
    private const int NoAnswer = -1;
    private const int ChecksPerSecond = 10;
    private const int TimeoutAfterFirstProbe = 20;

    private static string s_ip = "";
    private static Action<int>? s_callback;
    private static NetPing? s_netPing;
    private static int s_timeout = 2;

    /// <summary>In seconds; only a value above 0 is taken.</summary>
    public static int Timeout
    {
        get => s_timeout;
        set => s_timeout = value > 0 ? value : s_timeout;
    }

    /// <param name="ip">Must not be empty, but the probe goes to the address in the settings.</param>
    /// <param name="callback">Gets the delay in milliseconds, or -1.</param>
    public static void CreatePing(string? ip, Action<int>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(ip) || s_netPing != null)
            return;
        (s_ip, s_callback) = (Settings.Get("ping.probe_address"), callback);
        s_netPing = new Node(nameof(NetPing)).Add<NetPing>();
    }

    protected override void OnStarted()
    {
        if (NetManager.IsNetConnect)
            StartRoutine(Probe());
        else
            Finish(NoAnswer);
    }

    protected override void OnDestroyed() =>
        (s_ip, s_callback, s_netPing, s_timeout) = ("", null, null, TimeoutAfterFirstProbe);

    private IEnumerator<Wait> Probe()
    {
        var ping = new Ping(s_ip);
        for (int checks = 0; checks < s_timeout * ChecksPerSecond && !ping.IsDone; checks++)
            yield return Wait.Seconds(1f / ChecksPerSecond);
        Finish(ping.Milliseconds);
    }

    private void Finish(int milliseconds)
    {
        Node.Destroy();
        s_callback?.Invoke(milliseconds);
    }
}
