using System.Net;

namespace Brontal.Server;

/// <summary>
/// Which user of the machine holds the other end of a connection, where the system says: on Linux it names the owner
/// of each TCP socket, the peer's among them whenever the peer is a program of this machine. It is asked for the two
/// sockets (<see cref="SocketQuery"/>), or where that cannot be done its tables of all of them are read
/// (<see cref="SocketTables"/>). A peer on another machine has no socket here, and a system that keeps no such table
/// tells nothing.
/// </summary>
internal static class PeerOwner
{
    /// <summary>Reading the tables costs far more than asking, so their use is told, once a minute with a count.</summary>
    private static readonly ThrottledLog Fallbacks = new(ThrottledLog.Minute);

    /// <summary>
    /// The user who owns the server's end of the connection and the one who owns the peer's, or null where that cannot
    /// be told: the peer is on another machine or has gone, or the system keeps no table.
    /// </summary>
    public static ValueTask<(int Ours, int Theirs)?> Of(IPEndPoint ours, IPEndPoint theirs) =>
        Of(ours, theirs, SocketQuery.OfSystem, SocketTables.OfSystem);

    /// <summary>The same, from the given question and tables.</summary>
    internal static ValueTask<(int Ours, int Theirs)?> Of(
        IPEndPoint ours,
        IPEndPoint theirs,
        SocketQuery query,
        SocketTables tables
    )
    {
        if (!OperatingSystem.IsLinux())
            return default;
        if (query.TryOwners(ours, theirs, out var asked))
            return new(asked);
        Fallbacks.Warning(
            "tables",
            "The system cannot be asked about single sockets, so the owners of connections are read from its tables."
        );
        return new(tables.Owners(ours, theirs));
    }

    /// <summary>The same, from a table as the system writes it, with its heading.</summary>
    internal static (int Ours, int Theirs)? In(string table, IPEndPoint ours, IPEndPoint theirs)
    {
        var sought = new SoughtRows([(ours, theirs)]);
        foreach (string row in table.Split('\n'))
            sought.Read(System.Text.Encoding.ASCII.GetBytes(row));
        return sought.Owners(ours, theirs);
    }
}
