using System.Text.Json;

namespace Brontal.Server;

/// <summary>
/// What the desk asks of a report's JSON before it reads any field: that it can be turned into text and back, names each
/// field once, and stands no deeper than the desk reads.
/// </summary>
internal static class ReportShape
{
    /// <summary>A refusal of the shape: the page's name for it and a reason in English.</summary>
    public readonly record struct Flaw(string Refusal, string Reason);

    public static readonly Flaw BrokenText = new("brokenText", "The report holds a broken character.");
    public static readonly Flaw TwiceNamed = new("twiceNamed", "The report names a field twice.");
    public static readonly Flaw TooDeep = new("tooDeep", "The report is nested too deeply.");

    /// <summary>
    /// The first flaw of the body, or null if it has none or is no JSON at all (which the reading of its fields says).
    /// </summary>
    public static Flaw? Of(byte[] body, int mostDepth)
    {
        // The reader stops one level further in, so that going too deep is told apart from bad syntax.
        var reader = new Utf8JsonReader(body, new JsonReaderOptions { MaxDepth = mostDepth + 1 });
        var names = new Stack<HashSet<string>>();
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= mostDepth:
                        return TooDeep;
                    case JsonTokenType.StartObject:
                        names.Push([]);
                        break;
                    case JsonTokenType.EndObject:
                        names.Pop();
                        break;
                    case JsonTokenType.PropertyName when !names.Peek().Add(reader.GetString()!):
                        return TwiceNamed;
                    case JsonTokenType.String:
                        reader.GetString();
                        break;
                }
            }
        }
        catch (InvalidOperationException)
        {
            // A lone half of a surrogate pair, written as an escape: no text holds it.
            return BrokenText;
        }
        catch (JsonException) { }
        return null;
    }
}
