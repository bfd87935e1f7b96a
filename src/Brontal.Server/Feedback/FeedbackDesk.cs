using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brontal.Server;

/// <summary>
/// The feedback page that the settings' report button opens, and the reports that its form sends, each kept as a file
/// of the data folder's "feedback" folder. The server names the files; nothing that the form sends goes into a path.
/// </summary>
internal sealed class FeedbackDesk(string folder, Func<DateTime> utcNow, HostLimits? limits = null)
{
    public const string Root = "/brontal/v1/";
    public const string PagePath = Root + "index.html";
    public const string ReportPath = Root + "report";
    public const string FontPath = Root + "font.ttf";

    /// <summary>The most that one report may weigh, the player's save included.</summary>
    public const int MaxBodyBytes = 256 * 1024;
    public const int MaxMessageLength = 4000;
    public const int MaxContactLength = 200;

    /// <summary>How deep a report's objects and lists may stand, the report itself counted.</summary>
    public const int MostDepth = 64;

    /// <summary>A full folder takes no more, so that a page gone wrong cannot fill the disk.</summary>
    public const int MaxReports = 1000;

    /// <summary>
    /// Nor does a folder whose reports weigh this much together: a thousand reports with an average save, or some two
    /// hundred of the heaviest.
    /// </summary>
    public const long MaxFolderBytes = 64 * 1024 * 1024;

    /// <summary>The draft that a report is written to before it takes its name.</summary>
    private const string DraftPattern = "*.json.tmp";

    private const string PageAsset = "config/server/feedback.html";
    private const string FontWeight = "ExtraBold";

    private readonly Lock writing = new();
    private readonly Refusals refusals = new();
    private readonly TimeSpan bodyDeadline = (limits ?? new()).BodyDeadline;

    public string Folder { get; } = folder;

    public static bool Serves(string path) => path.StartsWith(Root, StringComparison.Ordinal);

    public async Task Handle(HttpRequest request, HttpResponse response)
    {
        string path = request.Path.Value ?? "";
        if (HttpMethods.IsGet(request.Method) && path == PagePath)
            await SendPage(response);
        else if (HttpMethods.IsGet(request.Method) && path == FontPath)
            await SendFont(response);
        else if (HttpMethods.IsPost(request.Method) && path == ReportPath)
            await TakeReport(request, response);
        else
            await Refuse(response, StatusCodes.Status404NotFound, "failed", "No such page.");
    }

    private static async Task SendPage(HttpResponse response)
    {
        if (Assets.ReadBytes(PageAsset) is not { } page)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        response.ContentType = "text/html; charset=utf-8";
        response.Headers.CacheControl = "no-store";
        // The page runs its own script and nobody else's, and sends only to this server.
        response.Headers.ContentSecurityPolicy =
            "default-src 'self'; script-src 'unsafe-inline'; style-src 'unsafe-inline'; font-src 'self'";
        response.ContentLength = page.Length;
        await response.Body.WriteAsync(page);
    }

    private static async Task SendFont(HttpResponse response)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{FontWeight}.ttf");
        if (!File.Exists(path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        byte[] font = await File.ReadAllBytesAsync(path);
        response.ContentType = "font/ttf";
        response.ContentLength = font.Length;
        await response.Body.WriteAsync(font);
    }

    private async Task TakeReport(HttpRequest request, HttpResponse response)
    {
        // Only a script of a page may send JSON; a form of another site cannot, unasked.
        if (request.ContentType?.StartsWith("application/json", StringComparison.OrdinalIgnoreCase) != true)
        {
            await Refuse(
                response,
                StatusCodes.Status415UnsupportedMediaType,
                "notJson",
                "The report must be sent as JSON."
            );
            return;
        }
        var (body, refusal) = await BodyReader.Read(request, MaxBodyBytes, bodyDeadline);
        if (refusal != BodyRefusal.None)
        {
            // The page's own requests are never malformed: it says of one what it says of a report that it cannot read.
            string name = refusal switch
            {
                BodyRefusal.TooSlow => "tooSlow",
                BodyRefusal.Malformed => "unreadable",
                _ => "tooBig",
            };
            BodyReader.CloseAfterReply(response);
            await Refuse(response, BodyReader.StatusOf(refusal), name, Refusals.ReasonFor(refusal, "report"));
            return;
        }
        if (!System.Text.Unicode.Utf8.IsValid(body))
        {
            await Refuse(response, StatusCodes.Status400BadRequest, "unreadable", "The report is not UTF-8 text.");
            return;
        }
        if (ReportShape.Of(body, MostDepth) is { } flaw)
        {
            await Refuse(response, StatusCodes.Status400BadRequest, flaw.Refusal, flaw.Reason);
            return;
        }
        if (Read(body) is not { } report)
        {
            await Refuse(response, StatusCodes.Status400BadRequest, "empty", "The report needs a message.");
            return;
        }
        string? kept;
        try
        {
            kept = Keep(report);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // A full disk is the player's to put right, not a fault of the game's: a line says why, with no stack.
            refusals.Warning("disk", $"A feedback report could not be kept: {fault.Message}");
            await Refuse(
                response,
                StatusCodes.Status503ServiceUnavailable,
                "failed",
                "The report could not be written."
            );
            return;
        }
        if (kept is null)
        {
            await Refuse(response, StatusCodes.Status507InsufficientStorage, "full", "No more reports can be kept.");
            return;
        }
        response.StatusCode = StatusCodes.Status201Created;
        await response.WriteAsJsonAsync(new Dictionary<string, string> { ["report"] = kept });
    }

    /// <summary>The report to keep, or null if the body is not one: a message is needed, and only the known fields are kept.</summary>
    public static Report? Read(byte[] body)
    {
        try
        {
            using var sent = JsonDocument.Parse(body, new JsonDocumentOptions { MaxDepth = MostDepth });
            if (sent.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var fields = sent.RootElement;
            string message = Text(fields, "message", MaxMessageLength);
            if (message.Trim().Length == 0)
                return null;
            // The player's part is kept as it came, so that no report takes more room on the disk than it was sent in.
            byte[]? player =
                fields.TryGetProperty("player", out var part) && part.ValueKind == JsonValueKind.Object
                    ? Encoding.UTF8.GetBytes(part.GetRawText())
                    : null;
            return new(message, Text(fields, "contact", MaxContactLength), player);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A text field, cut to its length, with no control characters but line breaks and tabs.</summary>
    private static string Text(JsonElement fields, string name, int length)
    {
        string text =
            fields.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : "";
        var kept = new StringBuilder(Math.Min(text.Length, length));
        foreach (char c in text)
            if (kept.Length < length && (!char.IsControl(c) || c is '\n' or '\t'))
                kept.Append(c);
        return kept.ToString();
    }

    /// <summary>
    /// Writes the report under a name of the server's making, and answers the name; null when the folder is full, by
    /// its count or by its bytes.
    /// </summary>
    private string? Keep(Report report)
    {
        var now = utcNow();
        byte[] file = report.ToFile(now);
        string name = $"{now:yyyyMMdd-HHmmss}-{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4))}.json";
        lock (writing)
        {
            PrivateFiles.CreateFolder(Folder);
            var kept = new DirectoryInfo(Folder).EnumerateFiles("*.json").Take(MaxReports).ToList();
            if (kept.Count >= MaxReports || kept.Sum(one => one.Length) + file.Length > MaxFolderBytes)
                return null;
            AtomicFile.Write(Path.Combine(Folder, name), file);
        }
        return name;
    }

    /// <summary>
    /// Removes the drafts of reports that a game ended before it could finish them: nothing else would, and they hold
    /// room that no count sees. Only one game uses a data folder at a time, so no draft of this one is being written.
    /// </summary>
    public void ClearDrafts()
    {
        try
        {
            if (Directory.Exists(Folder))
                foreach (string draft in Directory.EnumerateFiles(Folder, DraftPattern))
                    File.Delete(draft);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Warning($"The drafts of feedback reports could not be removed: {fault.Message}");
        }
    }

    /// <param name="refusal">The page's name for the reason, which it says in the player's language.</param>
    private Task Refuse(HttpResponse response, int status, string refusal, string reason) =>
        refusals.Json(response, status, refusal, reason);
}
