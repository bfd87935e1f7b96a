using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>The server's HTTP face: a signed frame by PUT, the configuration files by GET, the feedback page, and nothing else.</summary>
internal sealed class Gateway(
    string salt,
    Dispatcher dispatcher,
    FeedbackDesk? feedback = null,
    HostLimits? limits = null
)
{
    private readonly TimeSpan bodyDeadline = (limits ?? new()).BodyDeadline;
    private readonly Refusals refusals = new();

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
                await refusals.Plain(
                    http.Response,
                    StatusCodes.Status405MethodNotAllowed,
                    "Only PUT and GET are served."
                );
        }
        catch (BadHttpRequestException refused)
        {
            await refusals.Plain(http.Response, refused.StatusCode, Refusals.Malformed);
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            refusals.Fault(fault);
            await refusals.Plain(http.Response, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    private async Task Exchange(HttpRequest request, HttpResponse response)
    {
        var (frame, refusal) = await BodyReader.Read(request, ProtocolBuffer.MaxFrameLength, bodyDeadline);
        if (refusal != BodyRefusal.None)
        {
            BodyReader.CloseAfterReply(response);
            await refusals.Plain(response, BodyReader.StatusOf(refusal), Refusals.ReasonFor(refusal, "frame"));
        }
        else if (!IsSigned(request.Headers, frame))
            await refusals.Plain(response, StatusCodes.Status403Forbidden, "The frame's signature is wrong.");
        else if (TryAnswer(frame, request.Headers, response.Headers, out var refused) is { } reply)
            await Send(response, reply);
        else if (refused is DiskRefusal.NoRoom)
            await refusals.Plain(response, LedgerDisk.FullStatus, "The disk is full: nothing was applied.");
        else if (refused is DiskRefusal.Unwritable)
        {
            response.Headers[LedgerDisk.CauseHeader] = LedgerDisk.Unwritable;
            await refusals.Plain(
                response,
                LedgerDisk.FullStatus,
                "The ledger's files cannot be written: nothing was applied."
            );
        }
        else
            await refusals.Plain(response, StatusCodes.Status503ServiceUnavailable, "The ledger failed.");
    }

    /// <summary>Why the disk refused a commit, for the game to tell the player.</summary>
    private enum DiskRefusal
    {
        None,
        NoRoom,
        Unwritable,
    }

    /// <summary>Null if the ledger failed. An HTTP error, unlike a refusal, makes the game keep a report for later.</summary>
    /// <param name="asked">
    /// Carry the game's word on how many commits of its account the ledger had made, and with a save handed over its
    /// word on the pass, on what the player has taken and on its letters.
    /// </param>
    /// <param name="answering">Take how many it has made now, where the reply is the account's.</param>
    private byte[]? TryAnswer(
        byte[] frame,
        IHeaderDictionary asked,
        IHeaderDictionary answering,
        out DiskRefusal refused
    )
    {
        refused = DiskRefusal.None;
        try
        {
            uint answered = AnsweredCommits.Read($"{asked[AnsweredCommits.Header]}");
            string pass = $"{asked[HeardPass.Header]}";
            string taken = $"{asked[SavedTakings.Header]}";
            string mail = $"{asked[HeldMail.Header]}";
            byte[] reply = dispatcher.Answer(frame, answered, out uint? commits, pass, taken, mail);
            if (commits is { } count)
                answering[AnsweredCommits.Header] = $"{count}";
            return reply;
        }
        catch (CopyRefusedException refusal)
        {
            // The ledger has told once why its copy cannot be written; the game sends the request again every few
            // seconds until it can.
            refused = refusal.NoRoom ? DiskRefusal.NoRoom : DiskRefusal.Unwritable;
            return null;
        }
        catch (Exception fault)
        {
            // A report that the ledger refuses is sent again every few seconds.
            if (Ledger.IsDiskFull(fault))
            {
                refused = DiskRefusal.NoRoom;
                refusals.Warning("ledger full", $"The ledger could not commit: {fault.Message}");
            }
            else
                refusals.Fault(fault);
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

    private async Task SendFile(string path, HttpResponse response)
    {
        if (!AssetsByPath.TryGetValue(path, out string? asset) || Assets.ReadBytes(asset) is not { } bytes)
        {
            await refusals.Plain(response, StatusCodes.Status404NotFound, "No such file.");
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
