namespace Zor.Net;

/// <summary>The names of the settings that say where the server is and how it is recognised.</summary>
public static class NetSettings
{
    /// <summary>Whether the game starts a server of its own, which then fills in the port, the salt and the pin.</summary>
    public const string Embedded = "server.embedded";
    public const string Host = "server.host";
    public const string IP = "server.ip";
    public const string Port = "server.port";

    /// <summary>Bare addresses, separated by commas.</summary>
    public const string FallbackIPs = "server.fallback_ips";
    public const string Salt = "server.salt";
    public const string PinnedKey = "server.pinned_key";
    public const string PinnedHash = "server.pinned_hash";
    public const string TestIP = "server.test_ip";
    public const string TestPort = "server.test_port";

    /// <summary>The base address of the configuration files, ending in "/". Empty means the game server.</summary>
    public const string Files = "server.files";
    public const string TestFiles = "server.test_files";

    /// <summary>Where the game looks for the match server; by default its own.</summary>
    public const string MatchHost = "match.host";

    /// <summary>The address on which the game's own server takes matches: loopback, or the machine's on a network.</summary>
    public const string MatchAddress = "match.address";
    public const string MatchPort = "match.port";

    /// <summary>The match server's certificate, filled in by the game's own; set it to meet another machine's.</summary>
    public const string MatchPinnedKey = "match.pinned_key";
    public const string MatchPinnedHash = "match.pinned_hash";

    /// <summary>
    /// What the match server asks of every socket before it pairs it, filled in by the game's own; a second game has it
    /// from the first one's join settings.
    /// </summary>
    public const string MatchKey = "match.key";
}
