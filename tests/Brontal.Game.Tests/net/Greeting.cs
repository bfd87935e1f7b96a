using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Brontal.Tests;

/// <summary>The first words of a TLS client, as this machine's sends them: a record that opens a handshake.</summary>
internal static class Greeting
{
    private const int RecordHeader = 5;

    public static byte[] ClientHello => Hello.Value;

    private static readonly Lazy<byte[]> Hello = new(Hear);

    /// <summary>Sends the greeting on a new connection to the port; true if the port answers it, false if it closes.</summary>
    public static bool Answered(int port, TimeSpan patience)
    {
        byte[] hello = ClientHello;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.ReceiveTimeout = (int)patience.TotalMilliseconds;
        try
        {
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(hello);
            var answer = new byte[1];
            return socket.Receive(answer) == 1 && answer[0] == hello[0];
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Has a real client greet a listener of its own, and keeps the first record that it sends.</summary>
    private static byte[] Hear()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var client = Task.Run(async () =>
            {
                using var tcp = new TcpClient();
                await tcp.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
                using var tls = new SslStream(tcp.GetStream(), false, (_, _, _, _) => true);
                try
                {
                    await tls.AuthenticateAsClientAsync("localhost");
                }
                catch (Exception closed) when (closed is IOException or AuthenticationException) { }
            });
            byte[] record;
            using (var server = listener.AcceptSocket())
            {
                var header = ReadExactly(server, RecordHeader);
                int length = (header[3] << 8) | header[4];
                record = [.. header, .. ReadExactly(server, length)];
            }
            client.Wait();
            return record;
        }
        finally
        {
            listener.Stop();
        }
    }

    private static byte[] ReadExactly(Socket socket, int count)
    {
        var bytes = new byte[count];
        for (int read = 0; read < count; )
        {
            int more = socket.Receive(bytes, read, count - read, SocketFlags.None);
            if (more == 0)
                throw new IOException("The client closed before its greeting was whole.");
            read += more;
        }
        return bytes;
    }
}
