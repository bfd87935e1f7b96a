using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

/// <summary>
/// The account server's port under peers that any program of the machine can be: many that hold connections open,
/// some that say nothing, some that send slowly. Its limits are made short here so that each story takes seconds.
/// </summary>
public sealed class FloodTests : IDisposable
{
    private const int Cap = 8;
    private static readonly TimeSpan Short = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Long enough for the server to have answered, well within the time that a body is given.</summary>
    private static readonly TimeSpan Lag = TimeSpan.FromMilliseconds(300);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-flood-");
    private readonly HttpsHost host;
    private readonly Gateway gateway;
    private readonly List<string> faults = [];

    public FloodTests()
    {
        Log.Message += HearFault;
        var limits = new HostLimits
        {
            MaxConnections = Cap,
            HandshakeTimeout = Short,
            HeadersTimeout = Short,
            BodyDeadline = Short,
        };
        host = new HttpsHost(FreePorts.Next(), limits);
        var ledger = Ledger.Open(Path.Combine(folder.FullName, "ledger.db"));
        var dispatcher = new Dispatcher(ledger, Rules.LoadPackaged(false), () => DateTime.UtcNow);
        var desk = new FeedbackDesk(Path.Combine(folder.FullName, "feedback"), () => DateTime.UtcNow, limits);
        var certificate = ServerIdentity.LoadCertificate(folder.FullName);
        gateway = new Gateway("salt", dispatcher, desk, limits);
        host.Serve(certificate, gateway.Handle).Wait();
    }

    public void Dispose()
    {
        Log.Message -= HearFault;
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_crowd_of_idle_connections_holds_no_more_than_the_cap_and_the_port_answers_once_they_go()
    {
        // Silent peers are let go after the handshake's time, so the crowd keeps coming back, as a flood would.
        var crowd = new List<Socket>();
        using var flooding = new CancellationTokenSource();
        int mostHeld = 0;
        // The crowd comes only once the watch runs: on a busy machine its task may start late, and see nothing held.
        using var watching = new ManualResetEventSlim();
        var watch = Task.Run(() =>
        {
            watching.Set();
            while (!flooding.IsCancellationRequested)
                mostHeld = Math.Max(mostHeld, host.Connections.Held);
        });
        Assert.True(watching.Wait(Patience), "the watch never began");
        for (int i = 0; i < Cap * 6; i++)
            crowd.Add(Connect());

        Assert.True(SpinWait.SpinUntil(() => Closed(crowd) >= Cap * 5, Patience), $"{Closed(crowd)} let go");
        flooding.Cancel();
        await watch;
        Assert.InRange(mostHeld, 1, Cap);

        foreach (var peer in crowd)
            peer.Dispose();
        Assert.True(SpinWait.SpinUntil(() => host.Connections.Held == 0, Patience));
        Assert.StartsWith(
            "HTTP/1.1 404",
            Exchange("GET /nothing HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n\r\n")
        );
    }

    /// <summary>
    /// Another user's program can fill the port with connections that say nothing; the game's own client speaks as
    /// soon as it has connected, so it takes the place of the oldest silent one. Peers that have spoken keep theirs.
    /// </summary>
    [Fact]
    public async Task A_peer_that_speaks_gets_in_past_a_port_full_of_silent_ones_but_not_past_a_port_full_of_speakers()
    {
        using var patient = new HttpsHost(FreePorts.Next(), new HostLimits { MaxConnections = Cap });
        await patient.Serve(ServerIdentity.LoadCertificate(folder.FullName), NotFound);
        var silent = new List<Socket>();
        for (int i = 0; i < Cap; i++)
            silent.Add(Connect(patient));
        Assert.True(SpinWait.SpinUntil(() => patient.Connections.Held == Cap, Patience));

        string request = "GET /nothing HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n\r\n";
        Assert.StartsWith("HTTP/1.1 404", Exchange(request, patient));
        Assert.True(SpinWait.SpinUntil(() => Closed(silent) == 1, Patience), $"{Closed(silent)} silent ones let go");

        var speakers = new List<SslStream>();
        for (int i = 0; i < Cap; i++)
            speakers.Add(Secure(Connect(patient)));
        Assert.True(SpinWait.SpinUntil(() => Closed(silent) == Cap, Patience), $"{Closed(silent)} silent ones let go");
        Assert.Equal(Cap, patient.Connections.Held);
        Assert.ThrowsAny<IOException>(() => Exchange(request, patient));

        foreach (var peer in speakers)
            peer.Dispose();
        foreach (var peer in silent)
            peer.Dispose();
    }

    /// <summary>
    /// Silent peers that come back as soon as they are let go ask for the oldest silent seat many times a second, also
    /// in the moment after a new peer's greeting has come and before the port has read it. That peer keeps its seat.
    /// </summary>
    [Fact]
    public async Task A_peer_whose_greeting_has_come_is_never_let_go_for_a_silent_one()
    {
        const int Few = 4;
        const int Speakers = 60;
        using var tight = new HttpsHost(FreePorts.Next(), new HostLimits { MaxConnections = Few });
        await tight.Serve(ServerIdentity.LoadCertificate(folder.FullName), NotFound);
        using var crowd = new Crowd(tight.Port, Few * 4, greets: false);
        crowd.WaitUntilRefused();

        int unanswered = 0;
        for (int i = 0; i < Speakers; i++)
            if (!Greeting.Answered(tight.Port, Patience))
                unanswered++;
        Assert.True(unanswered == 0, $"{unanswered} of {Speakers} greeted peers were let go");
    }

    [Fact]
    public async Task A_peer_that_says_nothing_or_trickles_its_headers_is_let_go()
    {
        using var silent = Connect();
        using var tls = Secure(Connect());
        tls.Write("PUT / HTTP/1.1\r\nHost: localhost\r\n"u8);
        var trickling = Task.Run(() =>
        {
            try
            {
                for (int i = 0; i < 600; i++, Thread.Sleep(100))
                    tls.Write("X-Slow: 1\r\n"u8);
            }
            catch (IOException) { }
        });

        Assert.True(SpinWait.SpinUntil(() => Closed([silent]) == 1, Patience), "the silent peer is held");
        Assert.True(await Ends(trickling), "the trickling peer is held");
    }

    [Theory]
    [InlineData("PUT / HTTP/1.1", "", "The frame took too long to arrive.")]
    [InlineData("POST /brontal/v1/report HTTP/1.1", "Content-Type: application/json\r\n", "\"refusal\":\"tooSlow\"")]
    public async Task A_body_that_trickles_is_refused_with_its_reason(string line, string headers, string reason)
    {
        // Only the body's time is short here: a busy machine must not run out the handshake's or the headers' first.
        using var patient = await Patient();
        using var tls = Secure(Connect(patient));
        tls.Write(Encoding.ASCII.GetBytes($"{line}\r\nHost: localhost\r\n{headers}Content-Length: 1000\r\n\r\n"));
        var trickling = Task.Run(() =>
        {
            try
            {
                for (int i = 0; i < 1000; i++, Thread.Sleep(50))
                    tls.Write("{"u8);
            }
            catch (IOException) { }
        });

        string reply = ReadAll(tls);
        Assert.StartsWith("HTTP/1.1 408", reply);
        Assert.Contains(reason, reply);
        Assert.True(await Ends(trickling), "the connection stays open after the refusal");
        Assert.Empty(faults);
    }

    /// <summary>A body that breaks the rules of its framing is the peer's fault, never a fault of the server's.</summary>
    [Theory]
    [InlineData("PUT / HTTP/1.1", "", "FFFFFFFFFFFFFFFF\r\n")]
    [InlineData("POST /brontal/v1/report HTTP/1.1", "Content-Type: application/json\r\n", "FFFFFFFFFFFFFFFF\r\n")]
    [InlineData("PUT / HTTP/1.1", "", "2\r\n{}\r\nzz\r\n")]
    [InlineData("POST /brontal/v1/report HTTP/1.1", "Content-Type: application/json\r\n", "2\r\n{}XX")]
    public async Task A_body_of_broken_chunks_is_refused_as_malformed_and_no_fault_is_logged(
        string line,
        string headers,
        string chunks
    )
    {
        using var patient = await Patient();
        string reply = Exchange(
            $"{line}\r\nHost: localhost\r\n{headers}Transfer-Encoding: chunked\r\nConnection: close\r\n\r\n{chunks}",
            patient
        );
        Assert.StartsWith("HTTP/1.1 400", reply);
        Assert.Contains("The request is malformed.", reply);
        Assert.Empty(faults);
    }

    /// <summary>Another user's program can have the port refuse it as often as it likes; the log must not say so as often.</summary>
    [Fact]
    public async Task A_flood_of_refused_requests_is_logged_once_and_not_once_a_request()
    {
        using var patient = await Patient();
        var refusals = new List<string>();
        void Hear(string text, string _, LogKind kind)
        {
            if (kind == LogKind.Warning && text.StartsWith("The server refused", StringComparison.Ordinal))
                lock (refusals)
                    refusals.Add(text);
        }
        Log.Message += Hear;
        const int Requests = 200;
        string ask = "GET /nothing HTTP/1.1\r\nHost: localhost\r\n\r\n";
        string reply = Exchange(
            string.Concat(Enumerable.Repeat(ask, Requests - 1))
                + "GET /nothing HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n\r\n",
            patient
        );
        Log.Message -= Hear;

        Assert.Equal(Requests, reply.Split("HTTP/1.1 404").Length - 1);
        lock (refusals)
            Assert.Equal(["The server refused GET /nothing with 404: No such file."], refusals);
    }

    [Theory]
    [InlineData(FeedbackDesk.MaxBodyBytes - 1000, "HTTP/1.1 201", "\"report\"")]
    [InlineData(FeedbackDesk.MaxBodyBytes + 1000, "HTTP/1.1 413", "\"refusal\":\"tooBig\"")]
    public void A_report_longer_than_a_frame_is_the_desk_s_to_judge(int length, string status, string answer)
    {
        string body = $$"""{"message":"{{new string('m', length - 20)}}"}""";
        string reply = Exchange(
            $"POST /brontal/v1/report HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"
        );
        Assert.StartsWith(status, reply);
        Assert.Contains(answer, reply);
    }

    /// <summary>
    /// A page sends its whole report before it reads the answer, and on a busy machine it may still be sending when the
    /// server has judged the length. A server that closes on what it has not read resets the connection, and the refusal
    /// is lost with it; so the rest is read and dropped first.
    /// </summary>
    [Fact]
    public void A_report_too_long_sent_whole_before_the_answer_is_read_still_hears_its_refusal()
    {
        byte[] body = Encoding.UTF8.GetBytes($$"""{"message":"{{new string('m', 3 * FeedbackDesk.MaxBodyBytes)}}"}""");
        using var tls = Secure(Connect());
        tls.Write(
            Encoding.ASCII.GetBytes(
                "POST /brontal/v1/report HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\n"
                    + $"Content-Length: {body.Length}\r\n\r\n"
            )
        );
        const int Piece = 16 * 1024;
        tls.Write(body, 0, Piece);
        Thread.Sleep(Lag);
        tls.Write(body, Piece, body.Length - Piece);

        string reply = ReadAll(tls);
        Assert.StartsWith("HTTP/1.1 413", reply);
        Assert.Contains("\"refusal\":\"tooBig\"", reply);
    }

    /// <summary>The same server behind a port with the usual limits, for a story that a busy machine must not time out.</summary>
    private async Task<HttpsHost> Patient()
    {
        var patient = new HttpsHost(FreePorts.Next(), new HostLimits());
        await patient.Serve(ServerIdentity.LoadCertificate(folder.FullName), gateway.Handle);
        return patient;
    }

    private static Task NotFound(Microsoft.AspNetCore.Http.HttpContext http)
    {
        http.Response.StatusCode = 404;
        return Task.CompletedTask;
    }

    private void HearFault(string text, string _, LogKind kind)
    {
        if (kind == LogKind.Exception)
            lock (faults)
                faults.Add(text);
    }

    private static async Task<bool> Ends(Task work) => await Task.WhenAny(work, Task.Delay(Patience)) == work;

    private Socket Connect(HttpsHost? to = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, (to ?? host).Port);
        return socket;
    }

    /// <summary>How many of the peers the server has closed on.</summary>
    private static int Closed(List<Socket> peers)
    {
        int closed = 0;
        foreach (var peer in peers)
            if (peer.Poll(0, SelectMode.SelectRead) && peer.Available == 0)
                closed++;
        return closed;
    }

    private static SslStream Secure(Socket socket)
    {
        var tls = new SslStream(new NetworkStream(socket, ownsSocket: true), false, (_, _, _, _) => true);
        tls.AuthenticateAsClient("localhost");
        return tls;
    }

    /// <summary>The whole answer. A server that refuses early may close before the request is all written.</summary>
    private string Exchange(string request, HttpsHost? to = null)
    {
        using var tls = Secure(Connect(to));
        var writing = Task.Run(() =>
        {
            try
            {
                tls.Write(Encoding.UTF8.GetBytes(request));
            }
            catch (IOException) { }
        });
        string reply = ReadAll(tls);
        writing.Wait(Patience);
        return reply;
    }

    private static string ReadAll(SslStream tls)
    {
        tls.ReadTimeout = (int)Patience.TotalMilliseconds;
        var reply = new MemoryStream();
        try
        {
            tls.CopyTo(reply);
        }
        catch (IOException) when (reply.Length > 0) { }
        return Encoding.UTF8.GetString(reply.ToArray());
    }
}
