using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Brontal.Server;

/// <summary>
/// Turns a connection away before it is read when the system says that its other end belongs to another user of this
/// machine. Every program of the machine can reach the game's ports, and no limit on connections can tell a flood that
/// speaks from the game's own; the owner can. A peer whose owner the system cannot tell (one on another machine, or any
/// peer where the system keeps no table of sockets) is left to the port's other limits.
/// </summary>
internal sealed class OwnPeers(string port, Action<string> tell)
{
    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            if (
                connection.LocalEndPoint is IPEndPoint ours
                && connection.RemoteEndPoint is IPEndPoint theirs
                && await PeerOwner.Of(ours, theirs) is { } owners
                && owners.Theirs != owners.Ours
            )
            {
                tell($"The {port} refused a connection of another user of this machine (user {owners.Theirs}).");
                Refuse(connection);
                return;
            }
            await next(connection);
        };

    /// <summary>Closes at once with a reset, so that a flood of them leaves no closed sockets waiting in the system.</summary>
    private static void Refuse(ConnectionContext connection)
    {
        try
        {
            if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket)
                socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception gone) when (gone is SocketException or ObjectDisposedException) { }
        connection.Abort(new ConnectionAbortedException("a connection of another user"));
    }
}
