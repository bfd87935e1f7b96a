using System.Buffers;
using System.Net;
using System.Net.Sockets;

namespace Brontal.Server;

/// <summary>
/// Which user of the machine holds the other end of a connection, where the system says: on Linux it names the owner
/// of each TCP socket, the peer's among them whenever the peer is a program of this machine. It is asked for the two
/// sockets (<see cref="SocketQuery"/>), or where that cannot be done its table of all of them is read. A peer on another
/// machine has no socket here, and a system that keeps no such table tells nothing.
/// </summary>
internal static class PeerOwner
{
    private const string Sockets4 = "/proc/net/tcp";
    private const string Sockets6 = "/proc/net/tcp6";

    /// <summary>A socket in its last wait after closing: the table shows it as nobody's.</summary>
    private const int ClosedState = 0x06;

    private const int LocalColumn = 1;
    private const int RemoteColumn = 2;
    private const int StateColumn = 3;
    private const int UserColumn = 7;

    /// <summary>Longer than any row of either table, which pads each to a fixed width.</summary>
    private const int LongestRow = 256;

    /// <summary>
    /// The user who owns the server's end of the connection and the one who owns the peer's, or null where that cannot
    /// be told: the peer is on another machine or has gone, or the system keeps no table.
    /// </summary>
    public static (int Ours, int Theirs)? Of(IPEndPoint ours, IPEndPoint theirs) =>
        Of(ours, theirs, SocketQuery.OfSystem);

    /// <summary>The same, from the given question.</summary>
    internal static (int Ours, int Theirs)? Of(IPEndPoint ours, IPEndPoint theirs, SocketQuery query)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        return query.TryOwners(ours, theirs, out var asked) ? asked : InTables(ours, theirs);
    }

    /// <summary>The same, from the system's tables of all TCP sockets.</summary>
    internal static (int Ours, int Theirs)? InTables(IPEndPoint ours, IPEndPoint theirs)
    {
        // Either end may be a socket of either family, one that speaks IPv4 through an IPv6 address included.
        var owners = new Owners(ours, theirs);
        Scan(Sockets4, owners);
        if (owners.Found is null)
            Scan(Sockets6, owners);
        return owners.Found;
    }

    /// <summary>The same, from a table as the system writes it, with its heading.</summary>
    internal static (int Ours, int Theirs)? In(string table, IPEndPoint ours, IPEndPoint theirs)
    {
        var owners = new Owners(ours, theirs);
        foreach (string row in table.Split('\n'))
            owners.Read(System.Text.Encoding.ASCII.GetBytes(row));
        return owners.Found;
    }

    private static void Scan(string table, Owners owners)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            using var file = new FileStream(table, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
            int kept = 0;
            while (owners.Found is null)
            {
                int read = file.Read(buffer, kept, buffer.Length - kept);
                int end = kept + read;
                int start = 0;
                for (int newline; (newline = Array.IndexOf(buffer, (byte)'\n', start, end - start)) >= 0; )
                {
                    owners.Read(buffer.AsSpan(start, newline - start));
                    start = newline + 1;
                }
                if (read == 0)
                {
                    owners.Read(buffer.AsSpan(start, end - start));
                    return;
                }
                kept = end - start;
                if (kept > LongestRow)
                    return;
                buffer.AsSpan(start, kept).CopyTo(buffer);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The two rows looked for, by their addresses as the table writes them, and the owners found so far.</summary>
    private sealed class Owners(IPEndPoint ours, IPEndPoint theirs)
    {
        private readonly Endpoint server = new(ours);
        private readonly Endpoint peer = new(theirs);
        private int? serverOwner;
        private int? peerOwner;

        public (int, int)? Found => serverOwner is { } a && peerOwner is { } b ? (a, b) : null;

        /// <summary>Notes the owner if the row is the server's end (from us to them) or the peer's (from them to us).</summary>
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
            if (!TryHex(state, out ulong kind) || kind == ClosedState)
                return;
            if (!int.TryParse(owner, out int user) || user < 0)
                return;
            if (server.Is(local) && peer.Is(remote))
                serverOwner = user;
            else if (peer.Is(local) && server.Is(remote))
                peerOwner = user;
        }
    }

    /// <summary>An address and port in the table's words: hex of each 32-bit word as the machine stores it.</summary>
    private readonly struct Endpoint(IPEndPoint endpoint)
    {
        private readonly byte[] address = endpoint.Address.MapToIPv6().GetAddressBytes();
        private readonly int port = endpoint.Port;

        public bool Is(ReadOnlySpan<byte> written)
        {
            int colon = written.IndexOf((byte)':');
            if (colon < 0 || !TryHex(written[(colon + 1)..], out ulong given) || (int)given != port)
                return false;
            var hex = written[..colon];
            Span<byte> bytes = stackalloc byte[16];
            if (hex.Length == 8)
            {
                // An IPv4 row: the same address as an IPv6 one that carries it.
                bytes[10] = bytes[11] = 0xFF;
                if (!Word(hex, bytes[12..]))
                    return false;
            }
            else if (hex.Length == 32)
            {
                for (int i = 0; i < 4; i++)
                    if (!Word(hex.Slice(i * 8, 8), bytes.Slice(i * 4, 4)))
                        return false;
            }
            else
                return false;
            return bytes.SequenceEqual(address);
        }

        private static bool Word(ReadOnlySpan<byte> hex, Span<byte> into)
        {
            if (!TryHex(hex, out ulong word))
                return false;
            BitConverter.TryWriteBytes(into, (uint)word);
            return true;
        }
    }

    private static bool TryHex(ReadOnlySpan<byte> hex, out ulong value) =>
        ulong.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, null, out value);
}
