namespace Brontal;

/// <summary>Measures the network's delay over and over, for a developer to watch. The game decides nothing by it.</summary>
public sealed class PingTest : Component
{
    private const float NoAnswer = 999f;
    private const int MaxWaits = 10;
    private const float CheckInterval = 0.3f;
    private const float PauseBetweenProbes = 1f;

    public string IP = Settings.Get("ping.address");

    /// <summary>The last delay, in milliseconds.</summary>
    public float delayTime;

    protected override void OnStarted() => StartRoutine(Probe());

    private IEnumerator<Wait> Probe()
    {
        while (true)
        {
            var ping = new Ping(IP);
            for (int waits = 0; waits < MaxWaits && !ping.IsDone; waits++)
                yield return Wait.Seconds(CheckInterval);
            delayTime = ping.IsDone ? ping.Milliseconds : NoAnswer;
            Debugger.Log(ping.IsDone ? $"Network delay : {delayTime}ms" : "No network!");
            yield return Wait.Seconds(PauseBetweenProbes);
        }
    }
}
