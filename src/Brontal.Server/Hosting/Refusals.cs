using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>
/// How the server says no: a status, a short reason for whoever reads the answer, and a line in the log. Any program of
/// the machine can make the server refuse it as often as it likes, so each reason is logged at most once a minute, with
/// a count.
/// </summary>
internal sealed class Refusals
{
    private readonly ThrottledLog log = new(ThrottledLog.Minute);

    public async Task Plain(HttpResponse response, int status, string reason)
    {
        Tell(response, status, reason);
        if (response.HasStarted)
            return;
        byte[] text = System.Text.Encoding.UTF8.GetBytes(reason);
        response.StatusCode = status;
        response.ContentType = "text/plain; charset=utf-8";
        response.ContentLength = text.Length;
        await response.Body.WriteAsync(text);
    }

    /// <summary>
    /// The same as JSON, for a page: <c>refusal</c> names the reason for the page, which says it in the player's
    /// language, and <c>error</c> says it in English.
    /// </summary>
    public async Task Json(HttpResponse response, int status, string refusal, string reason)
    {
        Tell(response, status, reason);
        if (response.HasStarted)
            return;
        response.StatusCode = status;
        await response.WriteAsJsonAsync(new Dictionary<string, string> { ["refusal"] = refusal, ["error"] = reason });
    }

    /// <summary>What the server says of a body that it did not take.</summary>
    public const string Malformed = "The request is malformed.";

    public static string ReasonFor(BodyRefusal refusal, string what) =>
        refusal switch
        {
            BodyRefusal.TooSlow => $"The {what} took too long to arrive.",
            BodyRefusal.Malformed => Malformed,
            _ => $"The {what} is too long.",
        };

    /// <summary>A fault of the server's own that a request meets, at most once a minute with a count.</summary>
    public void Fault(Exception fault) => log.Exception($"{fault.GetType().FullName} {fault.TargetSite}", fault);

    /// <summary>A warning that each request may bring, at most once a minute with a count.</summary>
    public void Warning(string kind, string line) => log.Warning(kind, line);

    /// <inheritdoc cref="Warning"/>
    public void Error(string kind, string line) => log.Error(kind, line);

    // The reasons are the server's own words, so a peer cannot make a kind of its own.
    private void Tell(HttpResponse response, int status, string reason) =>
        log.Warning(
            $"{status} {reason}",
            $"The server refused {Describe(response.HttpContext.Request)} with {status}: {reason}"
        );

    private static string Describe(HttpRequest request) => $"{request.Method} {request.Path}";
}
