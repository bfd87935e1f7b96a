using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Brontal.Server;

/// <summary>
/// Asks Linux's socket diagnostics for the owners of the two ends of one TCP connection by their addresses: a look-up
/// of two sockets, where reading the system's table of all of them takes milliseconds while a flood fills it.
/// </summary>
/// <remarks>
/// A system without the diagnostics for TCP says "no such socket" to every question, as it says of a peer on another
/// machine; so before its first answer is believed, it is asked about a socket that is known to exist.
/// </remarks>
internal sealed class SocketQuery
{
    private const int Netlink = 16;
    private const int Datagram = 2;
    private const int CloseOnExec = 0x80000;
    private const int Diagnostics = 4;
    private const int DontWait = 0x40;

    private const ushort ByFamily = 20;
    private const ushort Request = 1;
    private const ushort Error = 2;
    private const int NoSuchSocket = 2;
    private const int InetFamily = 2;
    private const int Inet6Family = 10;
    private const byte Tcp = 6;

    private const int HeaderLength = 16;
    private const int AskLength = HeaderLength + 56;
    private const int StateAt = HeaderLength + 1;
    private const int PortsAt = HeaderLength + 4;
    private const int OwnerAt = HeaderLength + 64;
    private const int ReplyLength = OwnerAt + 8;

    /// <summary>A socket in its last wait after closing, shown as nobody's; and one that listens.</summary>
    private const byte ClosedState = 6;
    private const byte ListeningState = 10;

    private const int Untried = 0;
    private const int Present = 1;
    private const int Missing = 2;

    /// <summary>The system's reply to one question, written into <c>reply</c>: its length, or below zero if none came.</summary>
    internal delegate nint Reply(byte[] ask, byte[] reply);

    /// <summary>What the socket asked about was found to be.</summary>
    private enum Heard
    {
        NoAnswer,
        NoSuchSocket,
        Socket,
    }

    public static SocketQuery OfSystem { get; } = new(null);

    private readonly Reply? system;

    /// <summary>Whether the system has diagnostics for TCP: untried until it has answered about a known socket.</summary>
    private int diagnostics = Untried;

    /// <param name="system">Stands in for the system's replies; null to ask the system itself.</param>
    internal SocketQuery(Reply? system) => this.system = system;

    /// <summary>
    /// False if the system cannot be asked, or has no diagnostics for TCP. Else the owners of both ends, or null if
    /// either has no socket on this machine: the peer is on another one, or it has gone.
    /// </summary>
    public bool TryOwners(IPEndPoint ours, IPEndPoint theirs, out (int Ours, int Theirs)? owners)
    {
        owners = null;
        if (Volatile.Read(ref diagnostics) == Missing)
            return false;
        if (system is { } standIn)
            return TryOwners(standIn, ours, theirs, out owners);
        int asker;
        try
        {
            asker = socket(Netlink, Datagram | CloseOnExec, Diagnostics);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        if (asker < 0)
            return false;
        try
        {
            return TryOwners((ask, reply) => Exchange(asker, ask, reply), ours, theirs, out owners);
        }
        finally
        {
            close(asker);
        }
    }

    private bool TryOwners(Reply reply, IPEndPoint ours, IPEndPoint theirs, out (int Ours, int Theirs)? owners)
    {
        owners = null;
        if (Volatile.Read(ref diagnostics) == Untried && !Probe(reply))
            return false;
        if (!Owner(reply, ours, theirs, out int? server) || !Owner(reply, theirs, ours, out int? peer))
            return false;
        owners = server is { } a && peer is { } b ? (a, b) : null;
        return true;
    }

    /// <summary>
    /// Asks about a socket that listens on loopback for as long as the question takes, and notes whether the system
    /// found it. False if the system has no diagnostics for TCP, or gave no answer either way.
    /// </summary>
    private bool Probe(Reply reply)
    {
        Heard heard;
        try
        {
            using var known = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            known.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            known.Listen(1);
            heard = Ask(reply, (IPEndPoint)known.LocalEndPoint!, new(IPAddress.Any, 0), out _, out _, out _);
        }
        catch (SocketException)
        {
            // No descriptor or no port left for now: tried again at the next question.
            return false;
        }
        if (heard != Heard.NoAnswer)
            Volatile.Write(ref diagnostics, heard == Heard.Socket ? Present : Missing);
        return heard == Heard.Socket;
    }

    /// <summary>
    /// The owner of the socket on this machine whose own end is <paramref name="local"/>, or null if there is none.
    /// False if the system would not answer.
    /// </summary>
    private static bool Owner(Reply reply, IPEndPoint local, IPEndPoint remote, out int? owner)
    {
        owner = null;
        var heard = Ask(reply, local, remote, out byte state, out bool same, out uint user);
        if (heard == Heard.Socket && same && state is not (ClosedState or ListeningState) && user <= int.MaxValue)
            owner = (int)user;
        return heard != Heard.NoAnswer;
    }

    /// <summary>
    /// What the system says of the socket whose own end is <paramref name="local"/>: its state, whether it has the two
    /// ports asked for, and its owner.
    /// </summary>
    private static Heard Ask(
        Reply system,
        IPEndPoint local,
        IPEndPoint remote,
        out byte state,
        out bool same,
        out uint user
    )
    {
        (state, same, user) = (0, false, 0);
        byte[] reply = new byte[1024];
        nint read = system(Question(local, remote), reply);
        if (read >= HeaderLength + 4 && BitConverter.ToUInt16(reply, 4) == Error)
            return BitConverter.ToInt32(reply, HeaderLength) == -NoSuchSocket ? Heard.NoSuchSocket : Heard.NoAnswer;
        if (read < ReplyLength || BitConverter.ToUInt16(reply, 4) != ByFamily)
            return Heard.NoAnswer;
        state = reply[StateAt];
        same =
            BinaryPrimitives.ReadUInt16BigEndian(reply.AsSpan(PortsAt)) == local.Port
            && BinaryPrimitives.ReadUInt16BigEndian(reply.AsSpan(PortsAt + 2)) == remote.Port;
        user = BitConverter.ToUInt32(reply, OwnerAt);
        return Heard.Socket;
    }

    /// <summary>Sends a question to the system's diagnostics and takes its reply, which is ready once it is sent.</summary>
    private static nint Exchange(int asker, byte[] ask, byte[] reply)
    {
        byte[] kernel = new byte[12];
        BitConverter.TryWriteBytes(kernel, (ushort)Netlink);
        if (sendto(asker, ask, ask.Length, 0, kernel, kernel.Length) != ask.Length)
            return -1;
        return recv(asker, reply, reply.Length, DontWait);
    }

    /// <summary>A request for the one socket whose own end is <paramref name="local"/> and whose peer is the other.</summary>
    private static byte[] Question(IPEndPoint local, IPEndPoint remote)
    {
        byte[] ask = new byte[AskLength];
        var header = ask.AsSpan();
        BitConverter.TryWriteBytes(header, (uint)AskLength);
        BitConverter.TryWriteBytes(header[4..], ByFamily);
        BitConverter.TryWriteBytes(header[6..], Request);
        BitConverter.TryWriteBytes(header[8..], 1u);
        var body = ask.AsSpan(HeaderLength);
        bool four = IsFour(local.Address) && IsFour(remote.Address);
        body[0] = (byte)(four ? InetFamily : Inet6Family);
        body[1] = Tcp;
        BitConverter.TryWriteBytes(body[4..], uint.MaxValue);
        BinaryPrimitives.WriteUInt16BigEndian(body[8..], (ushort)local.Port);
        BinaryPrimitives.WriteUInt16BigEndian(body[10..], (ushort)remote.Port);
        Bytes(local.Address, four).CopyTo(body[12..]);
        Bytes(remote.Address, four).CopyTo(body[28..]);
        // No cookie: the socket is looked up by its addresses alone.
        BitConverter.TryWriteBytes(body[48..], uint.MaxValue);
        BitConverter.TryWriteBytes(body[52..], uint.MaxValue);
        return ask;
    }

    private static bool IsFour(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork || address.IsIPv4MappedToIPv6;

    private static byte[] Bytes(IPAddress address, bool four) =>
        (four ? address.MapToIPv4() : address.MapToIPv6()).GetAddressBytes();

    // Marshalled by the runtime, as the engine's own calls to the system are.
    [DllImport("libc", SetLastError = true)]
    private static extern int socket(int domain, int type, int protocol);

    [DllImport("libc", SetLastError = true)]
    private static extern nint sendto(int socket, byte[] buffer, nint length, int flags, byte[] to, int toLength);

    [DllImport("libc", SetLastError = true)]
    private static extern nint recv(int socket, byte[] buffer, nint length, int flags);

    [DllImport("libc")]
    private static extern int close(int socket);
}
