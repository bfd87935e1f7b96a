using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brontal.Server;

/// <summary>Why a body was not taken; the reason is short, for the peer and for the log.</summary>
internal enum BodyRefusal
{
    None,
    TooLong,
    TooSlow,

    /// <summary>The body breaks the rules of its own framing, such as a chunk size that no body can have.</summary>
    Malformed,
}

/// <summary>Reads a request's body whole, up to a length and within a time, or says why it did not.</summary>
internal static class BodyReader
{
    private const int ChunkLength = 16 * 1024;

    /// <summary>
    /// How much of a body that is too long is still read and dropped before the refusal. A peer whose connection closes
    /// while it still sends loses the answer with it, which a page then shows as a broken network.
    /// </summary>
    private const int MostDropped = 1024 * 1024;

    public static async Task<(byte[] Body, BodyRefusal Refusal)> Read(
        HttpRequest request,
        int maxBytes,
        TimeSpan deadline
    )
    {
        using var late = CancellationTokenSource.CreateLinkedTokenSource(request.HttpContext.RequestAborted);
        late.CancelAfter(deadline);
        byte[] chunk = new byte[ChunkLength];
        if (request.ContentLength > maxBytes)
        {
            await Drop(request, chunk, late.Token);
            return ([], BodyRefusal.TooLong);
        }
        var kept = new MemoryStream();
        try
        {
            for (int read; (read = await request.Body.ReadAsync(chunk, late.Token)) > 0; )
            {
                if (kept.Length + read > maxBytes)
                {
                    await Drop(request, chunk, late.Token);
                    return ([], BodyRefusal.TooLong);
                }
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
        catch (BadHttpRequestException)
        {
            return ([], BodyRefusal.Malformed);
        }
        // The server says so of a chunk size too large for any number, as the peer's fault and no fault of its own.
        catch (IOException) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            return ([], BodyRefusal.Malformed);
        }
        return (kept.ToArray(), BodyRefusal.None);
    }

    /// <summary>Reads what is left of a body up to <see cref="MostDropped"/>, within the body's time, and keeps none of it.</summary>
    private static async Task Drop(HttpRequest request, byte[] chunk, CancellationToken late)
    {
        if (request.ContentLength > MostDropped)
            return;
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = MostDropped;
        try
        {
            for (long dropped = 0, read; dropped <= MostDropped; dropped += read)
                if ((read = await request.Body.ReadAsync(chunk, late)) == 0)
                    return;
        }
        catch (Exception gone) when (gone is OperationCanceledException or BadHttpRequestException or IOException) { }
    }

    public static int StatusOf(BodyRefusal refusal) =>
        refusal switch
        {
            BodyRefusal.TooSlow => StatusCodes.Status408RequestTimeout,
            BodyRefusal.Malformed => StatusCodes.Status400BadRequest,
            _ => StatusCodes.Status413PayloadTooLarge,
        };

    /// <summary>
    /// Ends the connection once the refusal that follows has been sent, so that a peer that trickled its body does not
    /// keep it. Called before the refusal is written. The server lets the peer read the refusal before it closes, which
    /// cutting the connection at once would not.
    /// </summary>
    public static void CloseAfterReply(HttpResponse response) => response.Headers.Connection = "close";
}
