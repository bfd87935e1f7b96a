using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>Why a body was not taken; the reason is short, for the peer and for the log.</summary>
internal enum BodyRefusal
{
    None,
    TooLong,
    TooSlow,
}

/// <summary>Reads a request's body whole, up to a length and within a time, or says why it did not.</summary>
internal static class BodyReader
{
    private const int ChunkLength = 16 * 1024;

    public static async Task<(byte[] Body, BodyRefusal Refusal)> Read(
        HttpRequest request,
        int maxBytes,
        TimeSpan deadline
    )
    {
        if (request.ContentLength > maxBytes)
            return ([], BodyRefusal.TooLong);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(request.HttpContext.RequestAborted);
        late.CancelAfter(deadline);
        var kept = new MemoryStream();
        byte[] chunk = new byte[ChunkLength];
        try
        {
            for (int read; (read = await request.Body.ReadAsync(chunk, late.Token)) > 0; )
            {
                if (kept.Length + read > maxBytes)
                    return ([], BodyRefusal.TooLong);
                kept.Write(chunk, 0, read);
            }
        }
        catch (OperationCanceledException) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            return ([], BodyRefusal.TooSlow);
        }
        catch (BadHttpRequestException refused) when (refused.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return ([], BodyRefusal.TooLong);
        }
        return (kept.ToArray(), BodyRefusal.None);
    }

    public static int StatusOf(BodyRefusal refusal) =>
        refusal == BodyRefusal.TooSlow ? StatusCodes.Status408RequestTimeout : StatusCodes.Status413PayloadTooLarge;

    /// <summary>
    /// Ends the connection once the refusal that follows has been sent, so that a peer that trickled its body does not
    /// keep it. Called before the refusal is written. The server lets the peer read the refusal before it closes, which
    /// cutting the connection at once would not.
    /// </summary>
    public static void CloseAfterReply(HttpResponse response) => response.Headers.Connection = "close";
}
