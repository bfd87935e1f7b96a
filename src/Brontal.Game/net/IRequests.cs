namespace Brontal;

/// <summary>
/// The road that the rules' requests take to the account server: the network in play, and a stand-in where a rule is
/// tried on its own. Whatever happens, the callback runs exactly once, on the main thread.
/// </summary>
public interface IRequests
{
    void Send(CProtocolBase packet, SendType type, Action<NetResponse>? answered);

    /// <param name="attempts">How many attempts may be started, each <paramref name="attemptSeconds"/> after the last.</param>
    void Send(CProtocolBase packet, SendType type, int attempts, int attemptSeconds, Action<NetResponse>? answered);
}

/// <summary>Sends through <see cref="NetManager"/>, with its offline queue and its retries.</summary>
public sealed class ServerRequests : IRequests
{
    public static readonly ServerRequests Instance = new();

    private ServerRequests() { }

    public void Send(CProtocolBase packet, SendType type, Action<NetResponse>? answered) =>
        NetManager.SendInternal(packet, type, answered);

    public void Send(
        CProtocolBase packet,
        SendType type,
        int attempts,
        int attemptSeconds,
        Action<NetResponse>? answered
    ) => NetManager.SendInternal(packet, type, attempts, attemptSeconds, answered);
}
