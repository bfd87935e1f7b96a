using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>The server's HTTP face: a signed frame by PUT, the configuration files by GET, the feedback page, and nothing else.</summary>
internal sealed class Gateway(string salt, Dispatcher dispatcher, FeedbackDesk? feedback = null)
{
    private static readonly Dictionary<string, string> AssetsByPath = new[]
    {
        S3SendClient.Config_Game,
        S3SendClient.Config_BattlePass,
    }.ToDictionary(file => $"/{S3SendClient.Folder_Config}/{file}", Rules.ConfigAsset);

    public async Task Handle(HttpContext http)
    {
        try
        {
            if (feedback != null && FeedbackDesk.Serves(http.Request.Path.Value ?? ""))
                await feedback.Handle(http.Request, http.Response);
            else if (HttpMethods.IsPut(http.Request.Method) && http.Request.Path == "/")
                await Exchange(http.Request, http.Response);
            else if (HttpMethods.IsGet(http.Request.Method))
                await SendFile(http.Request.Path.Value ?? "", http.Response);
            else
                http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
        catch (BadHttpRequestException refused)
        {
            http.Response.StatusCode = refused.StatusCode;
        }
    }

    private async Task Exchange(HttpRequest request, HttpResponse response)
    {
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        byte[] frame = body.ToArray();
        if (!IsSigned(request.Headers, frame))
            response.StatusCode = StatusCodes.Status403Forbidden;
        else if (TryAnswer(frame) is { } reply)
            await Send(response, reply);
        else
            response.StatusCode = StatusCodes.Status503ServiceUnavailable;
    }

    /// <summary>Null if the ledger failed. An HTTP error, unlike a refusal, makes the game keep a report for later.</summary>
    private byte[]? TryAnswer(byte[] frame)
    {
        try
        {
            return dispatcher.Answer(frame);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return null;
        }
    }

    // The time is signed but not judged: the game's clock stands still until it has logged in.
    private bool IsSigned(IHeaderDictionary headers, byte[] frame)
    {
        string expected = RequestSignature.Compute(salt, $"{headers[RequestSignature.TimeHeader]}", frame);
        return headers[RequestSignature.VersionHeader] == $"{NetConfig.NetVersion}"
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(expected),
                Encoding.UTF8.GetBytes($"{headers[RequestSignature.CheckHeader]}")
            );
    }

    private static async Task SendFile(string path, HttpResponse response)
    {
        if (!AssetsByPath.TryGetValue(path, out string? asset) || Assets.ReadBytes(asset) is not { } bytes)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        response.Headers.LastModified = File.GetLastWriteTimeUtc(Assets.FullPath(asset)).ToString("R");
        await Send(response, bytes);
    }

    private static async Task Send(HttpResponse response, byte[] bytes)
    {
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }
}
