using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Brontal.Engine;

/// <summary>
/// One HTTP exchange on a connection of its own. It runs on another thread; its results change only on the main
/// thread, at the start of a tick, so a routine can poll <see cref="IsDone"/>.
/// </summary>
public sealed class WebRequest(string method, string url) : IDisposable
{
    private const int ChunkLength = 16 * 1024;

    /// <summary>How many exchanges have been sent, which gives each its turn.</summary>
    private static long sent;

    private readonly CancellationTokenSource cancel = new();
    private readonly World world = World.Current;
    private Dictionary<string, string> replyHeaders = [];
    private bool aborted;
    private long turn;

    public string Url => url;
    public byte[]? Body { get; init; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>By the wall clock, for the whole exchange; with no window there is none, as the host waits for every reply.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>A longer reply counts as a broken transfer.</summary>
    public int MaxReplyLength { get; init; } = 256 * 1024 * 1024;

    /// <summary>
    /// Judges the server's certificate (DER), on another thread, in place of the system's list of authorities.
    /// </summary>
    public Func<byte[], bool>? CertificateCheck { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status of a reply that arrived whole; 0 until then, and after any failure.</summary>
    public int Status { get; private set; }

    public byte[] Reply { get; private set; } = [];

    /// <summary>Why no whole reply arrived, or null.</summary>
    public string? Error { get; private set; }

    public bool TimedOut { get; private set; }

    /// <summary>The share of the reply received, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Empty if the reply has no such header, or has not begun to arrive. Letter case is ignored.</summary>
    public string GetReplyHeader(string name) => replyHeaders.GetValueOrDefault(name, "");

    /// <summary>
    /// Starts the exchange. Whatever goes wrong, a bad address too, ends up in <see cref="Error"/>. Replies that come in
    /// for one tick are heard in the order sent. In a world whose clock follows the stepped ticks no wall clock cuts an
    /// exchange short, as the host waits for every reply before the next tick: the game hears back on the same tick and in
    /// the same order, however busy the machine.
    /// </summary>
    public void Send()
    {
        var work = world.BeginOutsideWork();
        turn = Interlocked.Increment(ref sent);
        if (world.Time.SteppedFrom is null)
            cancel.CancelAfter(Timeout);
        Task.Run(async () =>
        {
            using (work)
                await Run();
        });
    }

    /// <summary>Abandons the exchange; nothing changes afterwards.</summary>
    public void Dispose()
    {
        aborted = true;
        cancel.Cancel();
    }

    private async Task Run()
    {
        try
        {
            using var connection = await Network.TakeConnection(cancel.Token);
            var (status, reply) = await Exchange();
            Publish(() => (IsDone, Status, Reply, Progress) = (true, status, reply, 1f));
        }
        catch (Exception fault)
        {
            bool timedOut = cancel.IsCancellationRequested;
            Publish(() => (IsDone, Error, TimedOut) = (true, fault.GetBaseException().Message, timedOut));
        }
    }

    private async Task<(int Status, byte[] Reply)> Exchange()
    {
        using var client = new HttpMessageInvoker(CreateHandler());
        using var request = new HttpRequestMessage(new HttpMethod(method), url);
        request.Content = Body is null ? null : new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);

        using var response = await client.SendAsync(request, cancel.Token);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        Publish(() => replyHeaders = headers);
        return ((int)response.StatusCode, await Receive(response.Content));
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        using var source = await content.ReadAsStreamAsync(cancel.Token);
        var received = new MemoryStream();
        var chunk = new byte[ChunkLength];
        while (await source.ReadAsync(chunk, cancel.Token) is > 0 and int count)
        {
            if (received.Length + count > MaxReplyLength)
                throw new IOException($"The reply is longer than {MaxReplyLength} bytes.");
            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and long length)
            {
                float share = (float)received.Length / length;
                Publish(() => Progress = share);
            }
        }
        return received.ToArray();
    }

    // A shared connection would have been judged by another request's check, so each request opens its own.
    private SocketsHttpHandler CreateHandler()
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = !new Uri(url).IsLoopback,
            UseCookies = false,
            AllowAutoRedirect = false,
        };
        if (CertificateCheck is { } check)
            handler.SslOptions = new SslClientAuthenticationOptions
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate != null && check(certificate.GetRawCertData()),
                // The check alone decides, so the system's authorities need not be loaded.
                CertificateChainPolicy = new()
                {
                    TrustMode = X509ChainTrustMode.CustomRootTrust,
                    RevocationMode = X509RevocationMode.NoCheck,
                    DisableCertificateDownloads = true,
                },
            };
        return handler;
    }

    private void Publish(Action change) =>
        world.Post(
            () =>
            {
                if (!aborted)
                    change();
            },
            turn
        );
}
