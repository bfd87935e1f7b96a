using System.Net;

namespace Brontal.Server;

/// <summary>
/// The rows of the system's socket tables that some look-ups want, by the ends that they join, and the owners found so
/// far: for each connection the server's end (from us to them) and the peer's (from them to us).
/// </summary>
internal sealed class SoughtRows
{
    /// <summary>A socket in its last wait after closing: the table shows it as nobody's.</summary>
    private const int ClosedState = 0x06;

    private const int LocalColumn = 1;
    private const int RemoteColumn = 2;
    private const int StateColumn = 3;
    private const int UserColumn = 7;

    private readonly Dictionary<(SocketEnd Local, SocketEnd Remote), int?> owners = [];
    private int unfound;

    public SoughtRows(IEnumerable<(IPEndPoint Ours, IPEndPoint Theirs)> connections)
    {
        foreach (var (ours, theirs) in connections)
        {
            Seek((SocketEnd.Of(ours), SocketEnd.Of(theirs)));
            Seek((SocketEnd.Of(theirs), SocketEnd.Of(ours)));
        }
    }

    /// <summary>Whether every row sought has been found.</summary>
    public bool Found => unfound == 0;

    /// <summary>The owners of both ends of the connection, or null unless both rows were found.</summary>
    public (int Ours, int Theirs)? Owners(IPEndPoint ours, IPEndPoint theirs)
    {
        var (server, peer) = (SocketEnd.Of(ours), SocketEnd.Of(theirs));
        return owners.GetValueOrDefault((server, peer)) is { } a && owners.GetValueOrDefault((peer, server)) is { } b
            ? (a, b)
            : null;
    }

    /// <summary>Notes the owner if the row is one of those sought.</summary>
    public void Read(ReadOnlySpan<byte> row)
    {
        ReadOnlySpan<byte> local = default,
            remote = default,
            state = default,
            owner = default;
        for (int column = 0; column <= UserColumn; column++)
        {
            row = row.TrimStart((byte)' ');
            int space = row.IndexOf((byte)' ');
            var word = space < 0 ? row : row[..space];
            if (word.IsEmpty)
                return;
            row = row[word.Length..];
            switch (column)
            {
                case LocalColumn:
                    local = word;
                    break;
                case RemoteColumn:
                    remote = word;
                    break;
                case StateColumn:
                    state = word;
                    break;
                case UserColumn:
                    owner = word;
                    break;
            }
        }
        if (!SocketEnd.TryHex(state, out ulong kind) || kind == ClosedState)
            return;
        if (!int.TryParse(owner, out int user) || user < 0)
            return;
        if (!SocketEnd.TryRead(local, out var from) || !SocketEnd.TryRead(remote, out var to))
            return;
        if (owners.TryGetValue((from, to), out int? known) && known is null)
        {
            owners[(from, to)] = user;
            unfound--;
        }
    }

    private void Seek((SocketEnd, SocketEnd) row)
    {
        if (owners.TryAdd(row, null))
            unfound++;
    }
}
