namespace Brontal.Server;

/// <summary>
/// What one of the game's ports lets a peer cost it. Every program of the machine can reach the port, so a peer that
/// holds connections open, sends nothing or sends slowly must not use up the process's descriptors or memory.
/// </summary>
internal sealed record HostLimits
{
    /// <summary>The most connections held at once, whatever the process may open.</summary>
    public const int MostConnections = 256;

    /// <summary>
    /// The share of the process's descriptors that one port may hold. The rest stays for the game's files, its window,
    /// its own requests and the match server, since a thread cannot even start without a descriptor.
    /// </summary>
    public const int DescriptorShare = 8;

    public const int FewestConnections = 16;

    /// <summary>
    /// Connections held at once. One beyond it takes the place of the oldest that has said nothing yet, or else is
    /// closed as soon as it is taken.
    /// </summary>
    public int MaxConnections { get; init; } = ForDescriptors(DescriptorLimit.Read());

    /// <summary>
    /// How long a peer may take to say its first word, and then to finish its handshake. Well above what a loaded
    /// machine needs, and short enough that a silent peer does not stay long.
    /// </summary>
    public TimeSpan HandshakeTimeout { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan HeadersTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long a connection may wait between requests. The game opens one for each request anyway.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How long a whole body may take to arrive. No rate is asked of it, as a loaded machine can stall the game's own
    /// sender for a while; but the game gives up on a request long before this, so only a trickle reaches it.
    /// </summary>
    public TimeSpan BodyDeadline { get; init; } = TimeSpan.FromSeconds(40);

    public static int ForDescriptors(int? limit) =>
        limit is { } descriptors
            ? Math.Clamp(descriptors / DescriptorShare, FewestConnections, MostConnections)
            : MostConnections;
}
