using System.Collections.Concurrent;
using Brontal.Server;
using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

/// <summary>Takes the place of the game's own server, under its certificate, and answers as a story tells it to.</summary>
internal sealed class ScriptedServer : IDisposable
{
    public const string DefaultHost = "localhost";
    public const string FallbackHost = "127.0.0.1";

    private readonly HttpsHost host = new(preferredPort: 0);
    private readonly ConcurrentQueue<string> hosts = [];
    private readonly string realPort = Settings.Get(NetSettings.Port);
    private RequestDelegate[] script = [Error];

    public ScriptedServer(GameDriver game)
    {
        host.Serve(ServerIdentity.LoadCertificate(game.Process.Server.Folder), Handle).Wait();
        Settings.Set(NetSettings.Host, DefaultHost);
        Settings.Set(NetSettings.Port, $"{host.Port}");
    }

    /// <summary>The host that each request since the last <see cref="Answer"/> was addressed to.</summary>
    public string[] Requests => [.. hosts];

    public static RequestDelegate Error => Sending([], StatusCodes.Status500InternalServerError);

    /// <summary>Holds the request until the game gives it up.</summary>
    public static RequestDelegate Silence => http => Task.Delay(Timeout.Infinite, http.RequestAborted);

    public static RequestDelegate Status(short code, string info = "") => Sending(Replies.Status(code, info));

    public static RequestDelegate Sending(
        byte[] body,
        int status = StatusCodes.Status200OK,
        (string Name, string Value)? header = null,
        int bytesWithheld = 0
    ) =>
        async http =>
        {
            (http.Response.StatusCode, http.Response.ContentLength) = (status, body.Length + bytesWithheld);
            if (header is var (name, value))
                http.Response.Headers[name] = value;
            await http.Response.Body.WriteAsync(body);
        };

    /// <summary>One answer for each coming request; the last stands for all further ones.</summary>
    public void Answer(params RequestDelegate[] answers)
    {
        hosts.Clear();
        script = answers;
    }

    public void AwaitRequests(int count)
    {
        SpinWait.SpinUntil(() => hosts.Count >= count, TimeSpan.FromSeconds(30));
        Assert.Equal(count, hosts.Count);
    }

    /// <summary>Gives the game its own server back.</summary>
    public void Dispose()
    {
        Settings.Set(NetSettings.Port, realPort);
        host.Dispose();
    }

    private Task Handle(HttpContext http)
    {
        var answer = script[Math.Min(hosts.Count, script.Length - 1)];
        hosts.Enqueue(http.Request.Host.Host);
        return answer(http);
    }
}
