using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>How the server says no: a status, a short reason for whoever reads the answer, and a line in the log.</summary>
internal static class Refusals
{
    public static async Task Plain(HttpResponse response, int status, string reason)
    {
        Log.Warning($"The server refused {Describe(response.HttpContext.Request)} with {status}: {reason}");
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
    public static async Task Json(HttpResponse response, int status, string refusal, string reason)
    {
        Log.Warning($"The server refused {Describe(response.HttpContext.Request)} with {status}: {reason}");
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

    private static string Describe(HttpRequest request) => $"{request.Method} {request.Path}";
}
