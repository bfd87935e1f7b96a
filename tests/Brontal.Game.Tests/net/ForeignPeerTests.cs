using System.Net;
using System.Net.Sockets;
using Brontal.Server;

namespace Brontal.Tests;

/// <summary>Telling that a program of another user of the machine holds the other end of a connection to the game.</summary>
public sealed class ForeignPeerTests
{
    /// <summary>The test's own user, as only the administrator can run a program as another.</summary>
    private const int Administrator = 0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string> Systems => ["with diagnostics for TCP", "without them"];

    [OtherUserTheory]
    [MemberData(nameof(Systems))]
    public async Task Another_user_s_connection_is_told_as_his_whether_or_not_the_system_has_diagnostics_for_TCP(
        string system
    )
    {
        // A system without them says "no such socket" to every question, of sockets that exist as of those that don't.
        var query =
            system == "without them" ? new SocketQuery((_, reply) => NoSuchSocket(reply)) : SocketQuery.OfSystem;
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var stranger = Task.Run(() => OtherUser.Run("curl", "-s", "--max-time", "5", $"http://127.0.0.1:{port}/"));
        using var patience = new CancellationTokenSource(Patience);
        using var accepted = await listener.AcceptSocketAsync(patience.Token);

        var owners = await PeerOwner.Of(
            (IPEndPoint)accepted.LocalEndPoint!,
            (IPEndPoint)accepted.RemoteEndPoint!,
            query,
            SocketTables.OfSystem
        );
        accepted.Close();
        await stranger;

        Assert.Equal((Administrator, OtherUser.Id), owners);
    }

    /// <summary>The system's error reply "no such socket".</summary>
    private static nint NoSuchSocket(byte[] reply)
    {
        const int Length = 36;
        BitConverter.TryWriteBytes(reply, Length);
        BitConverter.TryWriteBytes(reply.AsSpan(4), (ushort)2);
        BitConverter.TryWriteBytes(reply.AsSpan(16), -2);
        return Length;
    }
}
