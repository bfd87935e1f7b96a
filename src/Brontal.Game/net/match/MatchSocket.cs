using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading.Channels;

namespace Brontal;

/// <summary>
/// A secure web socket that reports on the main thread: its opening, each text, each binary frame, a fault and its
/// end. The handlers of a socket that has been closed are never called again.
/// </summary>
public sealed class MatchSocket
{
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(2);

    private readonly Uri address;
    private readonly Func<X509Certificate, bool> certificateCheck;
    private readonly string key;
    private readonly World world = World.Current;
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private volatile bool open;
    private bool detached;

    /// <param name="key">The match key, which the server asks of every socket; an empty one is not sent.</param>
    public MatchSocket(string url, Func<X509Certificate, bool> certificateCheck, string key)
    {
        address = new Uri(url);
        this.certificateCheck = certificateCheck;
        this.key = key;
    }

    public event Action? OnOpen;
    public event Action<string>? OnMessage;
    public event Action<byte[]>? OnBinary;
    public event Action<string>? OnError;
    public event Action<string>? OnClose;

    public bool IsOpen => open && !detached;

    /// <summary>Whether the server turned the socket away because its match key was missing or not the server's.</summary>
    public bool KeyRefused { get; private set; }

    public void Connect()
    {
        socket.Options.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate != null && certificateCheck(certificate);
        socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(15);
        socket.Options.CollectHttpResponseDetails = true;
        if (key != "")
            socket.Options.SetRequestHeader(MatchDefenceTimeSocketCtrl.KeyHeader, key);
        _ = Task.Run(Run);
    }

    /// <summary>Queued behind the texts sent before; dropped unless the socket is open.</summary>
    public void Send(string text)
    {
        if (IsOpen)
            outgoing.Writer.TryWrite(text);
    }

    /// <summary>Sends what is queued, says goodbye and lets go. Nothing is reported after this.</summary>
    public void Close()
    {
        if (detached)
            return;
        detached = true;
        outgoing.Writer.TryComplete();
        stop.CancelAfter(ClosePatience);
    }

    private async Task Run()
    {
        try
        {
            await socket.ConnectAsync(address, stop.Token);
            open = true;
            Publish(() => OnOpen?.Invoke());
            var sending = Task.Run(SendQueued);
            await Receive();
            await sending;
        }
        catch (Exception fault)
        {
            KeyRefused = socket.HttpStatusCode == HttpStatusCode.Forbidden;
            Publish(() => OnError?.Invoke(fault.Message));
        }
        finally
        {
            open = false;
            Publish(() => OnClose?.Invoke(socket.CloseStatusDescription ?? ""));
            socket.Dispose();
        }
    }

    private async Task SendQueued()
    {
        await foreach (string text in outgoing.Reader.ReadAllAsync(stop.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, stop.Token);
        if (socket.State == WebSocketState.Open)
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", stop.Token);
    }

    private async Task Receive()
    {
        var buffer = new byte[MatchMessage.MaxLength];
        var frame = new MemoryStream();
        while (socket.State is WebSocketState.Open or WebSocketState.CloseSent)
        {
            var part = await socket.ReceiveAsync(buffer, stop.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                break;
            frame.Write(buffer, 0, part.Count);
            if (frame.Length > MatchMessage.MaxLength * 4)
                throw new WebSocketException("A message was longer than any the match sends.");
            if (!part.EndOfMessage)
                continue;
            byte[] bytes = frame.ToArray();
            frame.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Text)
            {
                string text = Encoding.UTF8.GetString(bytes);
                Publish(() => OnMessage?.Invoke(text));
            }
            else
                Publish(() => OnBinary?.Invoke(bytes));
        }
        outgoing.Writer.TryComplete();
    }

    private void Publish(Action report) =>
        world.Post(() =>
        {
            if (!detached)
                report();
        });
}
