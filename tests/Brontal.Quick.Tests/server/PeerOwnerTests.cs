/*
 * Tests how the users at both ends of a TCP connection are found. The first tests give
 * PeerOwner.In tables written by Row in Linux's layout, so each outcome is known beforehand. The
 * next use a live loopback connection and compare reading the tables with asking the system
 * directly. The last ones give SocketTables an opener that blocks on an event, so that look-ups
 * pile up during a reading, and then count the readings.
 */
using System.Net;
using System.Net.Sockets;
using Brontal.Server;

namespace Brontal.Tests;

/// <summary>Telling from the system's table of sockets which user holds each end of a connection to a port.</summary>
public class PeerOwnerTests
{
    /// <summary>
    /// The first line of a table, which names the columns and is no socket. In must cope with a
    /// table that has it and with one that lacks it.
    /// </summary>
    private const string Heading =
        "  sl  local_address rem_address   st tx_queue rx_queue tr tm->when retrnsmt   uid  timeout inode";

    // 127.0.0.1, ::1 and 192.168.1.5 as a little-endian machine writes them; ports 4443 and 50000.
    private const string Server = "0100007F:115B";
    /// <summary>
    /// The address is reversed byte by byte, so 7F 00 00 01 becomes 0100007F, while the port is
    /// plain hexadecimal: 50000 is C350 and 4443 is 115B.
    /// </summary>
    private const string Peer = "0100007F:C350";
    /// <summary>
    /// An IPv6 address is reversed within each group of four bytes, not as a whole, so the closing
    /// 00000001 of ::1 becomes 01000000.
    /// </summary>
    private const string Server6 = "00000000000000000000000001000000:115B";
    private const string Peer6 = "00000000000000000000000001000000:C350";
    private const string MappedServer = "0000000000000000FFFF00000100007F:115B";
    private const string LanServer = "0501A8C0:115B";
    private const string LanPeer = "0501A8C0:C350";

    private static readonly IPEndPoint Ours = new(IPAddress.Loopback, 4443);
    private static readonly IPEndPoint Theirs = new(IPAddress.Loopback, 50000);

    /// <summary>
    /// Each case has a name, its rows and the expected users as "ours theirs", in that order
    /// whichever row comes first. Null is expected unless a fitting row for each end is found: a
    /// missing, damaged or differently connected row spoils the whole answer.
    /// </summary>
    public static TheoryData<string, string[], string?> Tables =>
        new()
        {
            { "another user's peer", [Row(Server, Peer, 1, 1000), Row(Peer, Server, 1, 65534)], "1000 65534" },
            { "the player's own peer", [Row(Peer, Server, 1, 1000), Row(Server, Peer, 1, 1000)], "1000 1000" },
            { "a peer that has closed", [Row(Server, Peer, 8, 1000), Row(Peer, Server, 6, 0)], null },
            { "a peer of another machine", [Row(Server, Peer, 1, 1000)], null },
            { "another connection of the peer's port", [Row(Server, Peer, 1, 1000), Row(Peer, LanServer, 1, 7)], null },
            { "a damaged row", [Row(Server, Peer, 1, 1000), $"   3: {Peer} {Server} 01 00000000:0000"], null },
            {
                "a peer that speaks IPv4 through an IPv6 socket",
                [Row(Server, Peer, 1, 1000), Row("0000000000000000FFFF00000100007F:C350", Server, 1, 65534)],
                "1000 65534"
            },
        };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_owner_of_each_end_is_read_from_the_rows_of_both_ends(string what, string[] rows, string? owners)
    {
        var found = PeerOwner.In(string.Join('\n', [Heading, .. rows]), Ours, Theirs);
        // Both sides are compared as text, so that a failure names the case and shows what was
        // found.
        Assert.True(owners == (found is { } f ? $"{f.Ours} {f.Theirs}" : null), $"{what}: {found}");
    }

    [Fact]
    public void Ends_of_either_family_and_of_a_network_address_are_found()
    {
        // Our end is given in IPv6 form and the peer's in IPv4 form, as a socket that serves both
        // families reports them; the two must still match.
        var mapped = new IPEndPoint(IPAddress.Loopback.MapToIPv6(), 4443);
        Assert.Equal(
            (5, 6),
            PeerOwner.In(
                string.Join('\n', Heading, Row(MappedServer, Peer, 1, 5), Row(Peer, Server, 1, 6)),
                mapped,
                Theirs
            )
        );
        var six = (new IPEndPoint(IPAddress.IPv6Loopback, 4443), new IPEndPoint(IPAddress.IPv6Loopback, 50000));
        Assert.Equal(
            (5, 6),
            PeerOwner.In($"{Row(Server6, Peer6, 1, 5)}\n{Row(Peer6, Server6, 1, 6)}", six.Item1, six.Item2)
        );
        // Both ends have the same address here, so only the ports tell the two rows apart.
        var lan = IPAddress.Parse("192.168.1.5");
        Assert.Equal(
            (5, 6),
            PeerOwner.In(
                $"{Row(LanServer, LanPeer, 1, 5)}\n{Row(LanPeer, LanServer, 1, 6)}",
                new(lan, 4443),
                new(lan, 50000)
            )
        );
    }

    [Fact]
    public async Task A_connection_of_this_process_is_its_own_user_s_at_both_ends_where_the_system_tells()
    {
        using var connection = new Connection();
        var (ours, theirs) = (connection.Ours, connection.Theirs);
        // A port other than the peer's, so that the pair asked for below is no existing
        // connection.
        var gone = new IPEndPoint(IPAddress.Loopback, theirs.Port == 1 ? 2 : 1);
        if (!OperatingSystem.IsLinux())
        {
            // Without Linux's tables the answer is null, meaning unknown, and not an error.
            Assert.Null(await PeerOwner.Of(ours, theirs));
            return;
        }
        // Both ends belong to this process, so whatever user runs the test, the two must be equal.
        var read = await SocketTables.OfSystem.Owners(ours, theirs);
        Assert.True(read is { } owners && owners.Ours == owners.Theirs, $"the table says {read}");
        Assert.True(SocketQuery.OfSystem.TryOwners(ours, theirs, out var asked), "the system could not be asked");
        Assert.Equal(read, asked);
        // True with a null result means that the system answered and knows no such connection,
        // which differs from false, when it could not be asked.
        Assert.True(SocketQuery.OfSystem.TryOwners(ours, gone, out var none));
        Assert.Null(none);
    }

    [Fact]
    public async Task A_system_without_diagnostics_for_TCP_is_not_taken_to_say_that_every_peer_is_on_another_machine()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var connection = new Connection();
        // Such a system says "no such socket" to every question, of sockets that exist as of those that don't.
        var without = new SocketQuery((_, reply) => NoSuchSocket(reply));
        // The "no such socket" must not be believed by itself: the real tables do list the
        // connection, and the look-up has to end up there.
        var found = await PeerOwner.Of(connection.Ours, connection.Theirs, without, SocketTables.OfSystem);
        Assert.True(found is { } owners && owners.Ours == owners.Theirs, $"the owners found are {found}");
    }

    [Fact]
    public async Task Look_ups_that_come_while_the_tables_are_read_share_the_next_reading()
    {
        const int Crowd = 40;
        var peers = Enumerable.Range(0, Crowd).Select(i => new IPEndPoint(IPAddress.Loopback, 50000 + i)).ToArray();
        // Peer i belongs to user 2000 + i, so an answer handed to the wrong look-up would be
        // noticed.
        string table = string.Join(
            '\n',
            [
                Heading,
                .. peers.SelectMany(
                    (peer, i) =>
                        (string[])[Row(Server, Written(peer), 1, 1000), Row(Written(peer), Server, 1, 2000 + i)]
                ),
            ]
        );
        // Released when a reading opens the IPv4 table, which tells the test that the reading has
        // begun.
        using var opened = new SemaphoreSlim(0);
        // Holds that reading open until the test has queued the other look-ups.
        using var held = new ManualResetEventSlim();
        var tables = new SocketTables(path =>
        {
            // Only the IPv4 table has rows; the IPv6 one is opened too and gets an empty stream.
            bool four = path.EndsWith("/tcp", StringComparison.Ordinal);
            if (four)
            {
                opened.Release();
                // The wait is bounded, so a failed check in the test cannot leave the reading
                // thread stuck.
                held.Wait(TimeSpan.FromSeconds(10));
            }
            return new MemoryStream(four ? System.Text.Encoding.ASCII.GetBytes(table) : []);
        });

        var first = tables.Owners(Ours, peers[0]);
        // The first reading must be under way before the others ask, or they could all share it
        // and the count below would be wrong.
        Assert.True(await opened.WaitAsync(TimeSpan.FromSeconds(10)), "the tables were never read");
        // ToArray starts all 39 look-ups now; left lazy, they would start only after the reading
        // was let go.
        var rest = peers[1..].Select(peer => tables.Owners(Ours, peer)).ToArray();
        held.Set();
        var answers = await Task.WhenAll([first, .. rest]);

        Assert.Equal(peers.Select((_, i) => ((int, int)?)(1000, 2000 + i)), answers);
        // One reading for the first look-up and a single one for the 39 that came during it. They
        // may not use the one under way, as it could have passed their rows already.
        Assert.Equal(2, tables.Readings);
    }

    [Fact]
    public async Task A_reading_that_fails_in_a_way_no_disk_does_answers_its_look_up_and_those_that_waited_are_read_for()
    {
        string table = string.Join('\n', Heading, Row(Server, Peer, 1, 1000), Row(Peer, Server, 1, 65534));
        using var opened = new SemaphoreSlim(0);
        using var held = new ManualResetEventSlim();
        int openings = 0;
        var tables = new SocketTables(path =>
        {
            // Only the very first opening fails. The count is raised atomically because readings
            // may run on different threads.
            if (Interlocked.Increment(ref openings) == 1)
            {
                opened.Release();
                held.Wait(TimeSpan.FromSeconds(10));
                throw new InvalidOperationException("a table that no reader foresaw");
            }
            return new MemoryStream(System.Text.Encoding.ASCII.GetBytes(path.EndsWith('6') ? "" : table));
        });

        var first = tables.Owners(Ours, Theirs);
        Assert.True(await opened.WaitAsync(TimeSpan.FromSeconds(10)), "the tables were never read");
        // Asked while the failing reading is held, so this look-up depends on another reading
        // being started after the failure.
        var waited = tables.Owners(Ours, Theirs);
        held.Set();

        Assert.Equal((1000, 65534), await waited.WaitAsync(TimeSpan.FromSeconds(10)));
        // The failure goes to the look-up whose reading it was, and to no other.
        await Assert.ThrowsAsync<InvalidOperationException>(() => first.WaitAsync(TimeSpan.FromSeconds(10)));
        // A look-up that comes after all this shows that the failure has not blocked later
        // readings.
        Assert.Equal((1000, 65534), await tables.Owners(Ours, Theirs).WaitAsync(TimeSpan.FromSeconds(10)));
        // The failed reading counts as well: one that threw, one for the look-up that waited and
        // one for the last.
        Assert.Equal(3, tables.Readings);
    }

    /// <summary>A connection to a port of this process, and the server's ends of it.</summary>
    private sealed class Connection : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, which the client then reads from LocalEndpoint.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly TcpClient client = new();
        private readonly Socket accepted;

        public Connection()
        {
            listener.Start();
            // The system completes the connect from the listener's backlog, so one thread can
            // connect first and accept afterwards.
            client.Connect((IPEndPoint)listener.LocalEndpoint);
            accepted = listener.AcceptSocket();
        }

        /// <summary>
        /// Both ends are seen from the accepted socket, as a server would see them: its local end
        /// is ours and its remote end the client's.
        /// </summary>
        public IPEndPoint Ours => (IPEndPoint)accepted.LocalEndPoint!;
        public IPEndPoint Theirs => (IPEndPoint)accepted.RemoteEndPoint!;

        public void Dispose()
        {
            accepted.Dispose();
            client.Dispose();
            listener.Stop();
        }
    }

    /// <summary>The system's error reply "no such socket", to any question.</summary>
    private static nint NoSuchSocket(byte[] reply)
    {
        const int Length = 36;
        // A netlink error message: its length at offset 0, the message type 2 at offset 4 and the
        // error -2, Linux's negated "no such entry", at offset 16.
        BitConverter.TryWriteBytes(reply, Length);
        BitConverter.TryWriteBytes(reply.AsSpan(4), (ushort)2);
        BitConverter.TryWriteBytes(reply.AsSpan(16), -2);
        // The number of bytes received, as a real exchange with the system would give it.
        return Length;
    }

    /// <summary>
    /// Writes only the port from the end point; the address is fixed, so this serves loopback peers
    /// alone.
    /// </summary>
    private static string Written(IPEndPoint loopback) => $"0100007F:{loopback.Port:X4}";

    /// <summary>
    /// Only the two ends, the state and the user vary; the other columns are filler that keeps the
    /// user in its place. State 1 is written as 01.
    /// </summary>
    private static string Row(string local, string remote, int state, int user) =>
        $"   1: {local} {remote} {state:X2} 00000000:00000000 00:00000000 00000000 {user, 5}        0 4242 1 0 20 4 30 10 -1";
}
