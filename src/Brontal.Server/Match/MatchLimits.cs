namespace Brontal.Server;

/// <summary>
/// What the match server grants one machine's programs, every one of which can reach its port: enough for every real
/// duel, and too little for a flood to cost the game its memory.
/// </summary>
public sealed record MatchLimits
{
    /// <summary>
    /// News waiting for one socket. A duel sends a few a second and a game reads them as they come; a peer this far
    /// behind has stopped reading, and what it is sent would only pile up in the game's memory (up to 8 KB a message).
    /// </summary>
    public const int DefaultQueueLength = 128;

    /// <summary>
    /// Open sockets. A machine's players are a handful, each with one socket; beyond a few dozen it is a flood, and
    /// with each socket's queue full they still hold no more than some tens of megabytes.
    /// </summary>
    public const int DefaultSockets = 64;

    /// <summary>
    /// How often the server asks each socket whether it is still there. A game's socket answers at once from its own
    /// reading task, whatever its battle does (a long room with no gold, a pause, a loading), as long as the game runs.
    /// </summary>
    public static readonly TimeSpan DefaultPingInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a socket may leave that question unanswered before it is closed. A game answers within milliseconds,
    /// and a machine so busy that it is late by seconds still keeps its player; a socket that reads nothing is gone
    /// within 40 s, and frees the slot of the one who waits or the player it was paired with.
    /// </summary>
    public static readonly TimeSpan DefaultSilence = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A TLS handshake or a first request that takes longer than this is not a game's: the game makes its socket on
    /// loopback or a local network in well under a second, and a busy machine in a few.
    /// </summary>
    public static readonly TimeSpan DefaultHandshake = TimeSpan.FromSeconds(20);

    public int QueueLength { get; init; } = DefaultQueueLength;
    public int Sockets { get; init; } = DefaultSockets;
    public TimeSpan PingInterval { get; init; } = DefaultPingInterval;
    public TimeSpan Silence { get; init; } = DefaultSilence;
    public TimeSpan Handshake { get; init; } = DefaultHandshake;
}
