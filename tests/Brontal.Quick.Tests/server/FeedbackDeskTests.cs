/*
 * Tests the desk that takes players' reports over HTTP, stores each as a JSON file and serves the
 * page they are written on. No server runs: Send builds an HTTP context in memory, hands it to the
 * desk and returns it with the response filled in, and Post wraps that for reports. The tests then
 * compare the status and reply with what lies in the desk's folder. They cover the fields kept,
 * the reasons for refusal, the limits on length, depth and disk space, and the page's texts in
 * each language. Every test has a temporary folder of its own and a clock that stands still.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brontal.Server;
using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

public sealed class FeedbackDeskTests : IDisposable
{
    /// <summary>
    /// Parent of the desk's own folder, so that a file written beside that folder would be seen
    /// too.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brontal-feedback-");
    private readonly FeedbackDesk desk;

    /// <summary>
    /// The clock is fixed at 09:00 on 4 January 2027, which lets a test foretell the time in a
    /// report's file name.
    /// </summary>
    public FeedbackDeskTests() => desk = new(Path.Combine(data.FullName, "feedback"), () => Desk.FirstDay);

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_report_is_kept_under_a_name_of_the_server_s_making_with_only_its_known_fields()
    {
        // In a raw string the backslashes reach the JSON as they stand, so the parser sees an
        // escaped bell character and an escaped line feed. The contact looks like a path, and
        // "path" is a field that the desk does not know.
        string body = """
            {"message":"The door\u0007 stuck\nin room 3","contact":"../../etc/passwd","player":{"uuid":"u1"},"path":"/tmp/x"}
            """;
        var (status, reply) = Post(body);

        Assert.Equal(StatusCodes.Status201Created, status);
        string name = JsonNode.Parse(reply)!["report"]!.GetValue<string>();
        // The name is the clock's time and eight hex digits, with nothing in it from the report.
        Assert.Matches("^20270104-090000-[0-9a-f]{8}\\.json$", name);
        var kept = JsonNode.Parse(File.ReadAllText(Path.Combine(desk.Folder, name)))!.AsObject();
        // The order counts here: the known fields first, then the time added by the desk; "path"
        // is gone.
        Assert.Equal(["message", "contact", "player", "received"], kept.Select(field => field.Key));
        // The bell character is dropped, while the line feed stays.
        Assert.Equal("The door stuck\nin room 3", kept["message"]!.GetValue<string>());
        Assert.Equal("u1", kept["player"]!["uuid"]!.GetValue<string>());
        // Searches the whole temporary tree, so a second file anywhere in it, such as one placed
        // by the contact or path, would fail the test.
        Assert.Single(Directory.GetFiles(data.FullName, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Each row holds the body, its content type, the status and the refusal word. "unreadable"
    /// rows are not valid UTF-8: Latin-1 writes é as the single byte 0xE9, and ED A0 80 would
    /// encode half of a surrogate pair. "brokenText" rows are plain ASCII whose escapes name such a
    /// half alone, in a message, a nested value or a field name. "twiceNamed" rows repeat a name
    /// within one object, at the top or deeper. The last two rows go one level past the limit and
    /// far past it.
    /// </summary>
    public static TheoryData<byte[], string, int, string> NoReports =>
        new()
        {
            { Encoding.UTF8.GetBytes("""{"message":"   "}"""), "application/json", 400, "empty" },
            { Encoding.UTF8.GetBytes("""["message"]"""), "application/json", 400, "empty" },
            { Encoding.UTF8.GetBytes("""{"message":"""), "application/json", 400, "empty" },
            { Encoding.Latin1.GetBytes("""{"message":"café"}"""), "application/json", 400, "unreadable" },
            { [.. "{\"message\":\""u8, 0xED, 0xA0, 0x80, .. "\"}"u8], "application/json", 400, "unreadable" },
            { Encoding.UTF8.GetBytes("message=hello"), "application/x-www-form-urlencoded", 415, "notJson" },
            { Encoding.UTF8.GetBytes("""{"message":"a \ud800 b"}"""), "application/json", 400, "brokenText" },
            {
                Encoding.UTF8.GetBytes("""{"message":"hi","player":{"name":"\udc00"}}"""),
                "application/json",
                400,
                "brokenText"
            },
            { Encoding.UTF8.GetBytes("""{"\ud83d":1,"message":"hi"}"""), "application/json", 400, "brokenText" },
            { Encoding.UTF8.GetBytes("""{"message":"hi","message":"again"}"""), "application/json", 400, "twiceNamed" },
            {
                Encoding.UTF8.GetBytes("""{"message":"hi","player":{"a":1,"a":2}}"""),
                "application/json",
                400,
                "twiceNamed"
            },
            { Encoding.UTF8.GetBytes(Nested(FeedbackDesk.MostDepth + 1)), "application/json", 400, "tooDeep" },
            { Encoding.UTF8.GetBytes(Nested(1000)), "application/json", 400, "tooDeep" },
        };

    [Theory]
    [MemberData(nameof(NoReports))]
    public void A_post_that_is_no_report_is_refused_with_its_reason_in_the_log_and_nothing_is_kept(
        byte[] body,
        string type,
        int expected,
        string refusal
    )
    {
        var logged = new List<string>();
        void Hear(string text, string _, LogKind kind)
        {
            // Log.Message is shared by the whole process, so lines from tests running beside this
            // one may arrive, perhaps on other threads; hence the filter and the lock.
            if (text.Contains(FeedbackDesk.ReportPath))
                lock (logged)
                    logged.Add(text);
        }
        // Hear listens just while the request runs; left subscribed, it would go on collecting
        // lines after the test.
        Log.Message += Hear;
        var http = Send("POST", FeedbackDesk.ReportPath, body, type);
        Log.Message -= Hear;

        Assert.Equal(expected, http.Response.StatusCode);
        var reply = JsonNode.Parse(((MemoryStream)http.Response.Body).ToArray())!;
        Assert.Equal(refusal, reply["refusal"]!.GetValue<string>());
        string reason = reply["error"]!.GetValue<string>();
        // The log line must give the same status and reason as the reply, for example "415: " and
        // then the error text.
        Assert.Contains(logged, line => line.Contains($"{expected}: {reason}"));
        // The folder need not exist when nothing was ever kept, and listing a missing folder would
        // throw.
        Assert.False(Directory.Exists(desk.Folder) && Directory.EnumerateFiles(desk.Folder).Any());
    }

    [Fact]
    public void A_report_too_long_is_refused_and_a_long_message_is_cut()
    {
        // The text alone fills the limit, and the 14 bytes of JSON around it push the body over.
        string huge = new('x', FeedbackDesk.MaxBodyBytes);
        Assert.Equal(StatusCodes.Status413PayloadTooLarge, Post($$"""{"message":"{{huge}}"}""").Status);

        // Fifty characters too many for a message, but small enough as a body, so it is cut and
        // not refused.
        string longer = new('y', FeedbackDesk.MaxMessageLength + 50);
        var (status, reply) = Post($$"""{"message":"{{longer}}"}""");
        Assert.Equal(StatusCodes.Status201Created, status);
        string name = JsonNode.Parse(reply)!["report"]!.GetValue<string>();
        var kept = JsonNode.Parse(File.ReadAllText(Path.Combine(desk.Folder, name)))!;
        Assert.Equal(FeedbackDesk.MaxMessageLength, kept["message"]!.GetValue<string>().Length);
    }

    [Fact]
    public void The_page_is_served_with_its_policy_and_other_paths_are_not()
    {
        var page = Send("GET", FeedbackDesk.PagePath);
        Assert.Equal(StatusCodes.Status200OK, page.Response.StatusCode);
        Assert.StartsWith("default-src 'self'", $"{page.Response.Headers.ContentSecurityPolicy}");
        Assert.Contains(
            "function get_player_info(text)",
            Encoding.UTF8.GetString(((MemoryStream)page.Response.Body).ToArray())
        );
        // The path is set on the request directly, so no client or server tidies away the ".."
        // before the desk sees it.
        Assert.Equal(
            StatusCodes.Status404NotFound,
            Send("GET", FeedbackDesk.Root + "../server/ledger.db").Response.StatusCode
        );
        // The report path answers to POST; a GET is treated like an unknown path.
        Assert.Equal(StatusCodes.Status404NotFound, Send("GET", FeedbackDesk.ReportPath).Response.StatusCode);
    }

    [Fact]
    public void The_page_says_every_word_that_it_shows_in_each_language_of_the_game()
    {
        string page = Encoding.UTF8.GetString(
            ((MemoryStream)Send("GET", FeedbackDesk.PagePath).Response.Body).ToArray()
        );
        // The page carries its words as one JSON object, keyed by language tag and then by word.
        var texts = JsonNode.Parse(Between(page, "<script type=\"application/json\" id=\"texts\">", "</script>"))!;
        // Both sides are sorted, so the order of languages is free, but a missing or surplus one
        // fails.
        Assert.Equal(LanguageManager.Tags.Values.Order(), texts.AsObject().Select(language => language.Key).Order());

        string script = Between(page, "<script>", "</script>");
        // Takes each quoted word from the script's refusals list, up to the first closing bracket.
        string[] refusals =
        [
            .. Regex.Matches(Between(script, "refusals = [", "]"), "\"(\\w+)\"").Select(match => match.Groups[1].Value),
        ];
        // The first argument is the larger set: the script must know these three refusals and may
        // know more.
        Assert.Subset(
            refusals.ToHashSet(),
            new HashSet<string>
            {
                ReportShape.BrokenText.Refusal,
                ReportShape.TwiceNamed.Refusal,
                ReportShape.TooDeep.Refusal,
            }
        );
        // Words reach the screen in three ways: through data attributes in the markup, as
        // words.name in the script, and through the refusals. A word fetched in another manner
        // would not be found here and would count as surplus below.
        string[] shown =
        [
            .. Regex.Matches(page, "data-(?:text|placeholder)=\"(\\w+)\"").Select(match => match.Groups[1].Value),
            .. Regex.Matches(script, "words\\.(\\w+)").Select(match => match.Groups[1].Value),
            .. refusals,
        ];
        foreach (var (language, words) in texts.AsObject())
        {
            // Equal lists mean that no word is missing and none is left unused; the language
            // stands in both strings so that a failure names it.
            Assert.Equal(
                $"{language}: {string.Join(", ", shown.Distinct().Order())}",
                $"{language}: {string.Join(", ", words!.AsObject().Select(word => word.Key).Order())}"
            );
            Assert.All(words.AsObject(), word => Assert.False(string.IsNullOrWhiteSpace($"{word.Value}"), language));
        }
        // Whatever the markup said itself would show in English to everyone.
        string markup = Regex.Replace(Between(page, "<body>", "<script"), "<[^>]*>|0 / 4000|\\s", "");
        // The pattern strips the tags, the figures "0 / 4000" and white space, so a word written
        // straight into the markup would be left over.
        Assert.Equal("", markup);
    }

    [Fact]
    public void A_report_nested_as_deep_as_the_desk_reads_is_kept_whole()
    {
        var (status, reply) = Post(Nested(FeedbackDesk.MostDepth));

        Assert.Equal(StatusCodes.Status201Created, status);
        string name = JsonNode.Parse(reply)!["report"]!.GetValue<string>();
        string kept = File.ReadAllText(Path.Combine(desk.Folder, name));
        // The report itself is one level without an "a", hence one fewer than the depth.
        Assert.Equal(FeedbackDesk.MostDepth - 1, Regex.Matches(kept, "\"a\":").Count);
    }

    /// <summary>
    /// Two bodies near the size limit that would swell if rewritten carelessly. In the second, the
    /// message decodes to 6 characters × 600 = 3,600, few enough to be kept uncut, as the test
    /// demands; the bulk sits in the player's name, at 6 bytes × 40,000.
    /// </summary>
    public static TheoryData<string> HeavyReports =>
        new()
        {
            // Written out with an indent for each level, each zero of this list would take a line of a hundred spaces.
            "{\"message\":\"deep\",\"player\":{\"a\":"
                + new string('[', 60)
                + Zeros(FeedbackDesk.MaxBodyBytes - 200)
                + new string(']', 60)
                + "}}",
            // Escaped as the usual writer escapes, each of these characters would take three to six times its bytes.
            "{\"message\":\""
                + string.Concat(Enumerable.Repeat("<\\\"😀\\\\&", 600))
                + "\",\"player\":{\"name\":\""
                + string.Concat(Enumerable.Repeat("😀<'", 40_000))
                + "\"}}",
        };

    [Theory]
    [MemberData(nameof(HeavyReports))]
    public void A_report_takes_no_more_room_on_the_disk_than_it_was_sent_in_but_for_its_time_and_missing_fields(
        string body
    )
    {
        // Counted in bytes, not characters: the emoji is two characters in a string but four bytes
        // in UTF-8.
        int sent = Encoding.UTF8.GetByteCount(body);
        // Checks the test data itself: a body must be heavy enough to matter and still within what
        // the desk accepts.
        Assert.InRange(sent, FeedbackDesk.MaxBodyBytes / 2, FeedbackDesk.MaxBodyBytes);
        var (status, reply) = Post(body);

        Assert.Equal(StatusCodes.Status201Created, status);
        string name = JsonNode.Parse(reply)!["report"]!.GetValue<string>();
        byte[] kept = File.ReadAllBytes(Path.Combine(desk.Folder, name));
        Assert.InRange(kept.Length, 0, sent + MostAdded);
        var read = JsonNode.Parse(kept)!;
        var sentJson = JsonNode.Parse(body)!;
        Assert.Equal(sentJson["message"]!.GetValue<string>(), read["message"]!.GetValue<string>());
        // Compares meaning, not text, so the desk may write escapes and spacing in its own way as
        // long as the values agree.
        Assert.True(JsonNode.DeepEquals(sentJson["player"], read["player"]), "the player's part is kept whole");
    }

    [Fact]
    public void A_folder_of_reports_that_weigh_their_most_together_takes_no_more()
    {
        Directory.CreateDirectory(desk.Folder);
        string heavy = Path.Combine(desk.Folder, "20270101-000000-00000000.json");
        // SetLength gives the file its size without writing its content. Ten bytes stay free,
        // fewer than the report needs.
        using (var file = File.Create(heavy))
            file.SetLength(FeedbackDesk.MaxFolderBytes - 10);

        var (status, reply) = Post("""{"message":"one more, please"}""");

        Assert.Equal(StatusCodes.Status507InsufficientStorage, status);
        Assert.Equal("full", JsonNode.Parse(reply)!["refusal"]!.GetValue<string>());
        // The refused report leaves nothing behind, and the older file is not removed to make room
        // for it.
        Assert.Equal([heavy], Directory.GetFiles(desk.Folder));
        File.Delete(heavy);
        // The same desk accepts the report once the file is gone, so a full folder does not shut
        // it for good.
        Assert.Equal(StatusCodes.Status201Created, Post("""{"message":"one more, please"}""").Status);
    }

    /// <summary>What the desk adds to a report: the time that it came, and the names of the fields that it lacked.</summary>
    private const int MostAdded = 64;

    /// <summary>
    /// Each zero but the last brings a comma, so the result is one byte short of an even count: 10
    /// gives five zeros and four commas, 9 bytes.
    /// </summary>
    private static string Zeros(int bytes) => string.Join(',', Enumerable.Repeat('0', bytes / 2));

    /// <summary>A report whose objects stand so many deep, the report itself counted.</summary>
    private static string Nested(int depth)
    {
        // One level fewer, as the report is the first. A depth of 3 gives {"a":{"a":0}} as the
        // player; the three closing braces are its two and the report's one.
        string opening = string.Concat(Enumerable.Repeat("{\"a\":", depth - 1));
        return $$"""{"message":"deep","player":{{opening}}0{{new string('}', depth)}}""";
    }

    /// <summary>
    /// Returns what lies between the first start mark and the first end mark after it: "a[b]c" with
    /// "[" and "]" gives "b". Both marks must be in the text.
    /// </summary>
    private static string Between(string text, string start, string end)
    {
        int from = text.IndexOf(start, StringComparison.Ordinal) + start.Length;
        return text[from..text.IndexOf(end, from, StringComparison.Ordinal)];
    }

    private (int Status, string Reply) Post(string body, string type = "application/json")
    {
        var http = Send("POST", FeedbackDesk.ReportPath, Encoding.UTF8.GetBytes(body), type);
        return (http.Response.StatusCode, Encoding.UTF8.GetString(((MemoryStream)http.Response.Body).ToArray()));
    }

    /// <summary>
    /// Runs one request through the desk and waits for it to finish, so that the response can be
    /// read at once. A missing body is sent as an empty one.
    /// </summary>
    private DefaultHttpContext Send(string method, string path, byte[]? body = null, string? type = null)
    {
        var http = new DefaultHttpContext();
        (http.Request.Method, http.Request.Path, http.Request.Body) = (method, path, new MemoryStream(body ?? []));
        http.Request.ContentType = type;
        // A new context discards what is written to its response, so a memory stream takes its
        // place; callers cast the body back to read it.
        http.Response.Body = new MemoryStream();
        desk.Handle(http.Request, http.Response).GetAwaiter().GetResult();
        return http;
    }
}
