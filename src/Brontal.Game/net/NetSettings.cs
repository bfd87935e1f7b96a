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
}
