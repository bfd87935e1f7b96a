namespace Brontal;

// A text that counts something takes the form that its language gives that number: "1 second ago", "2 seconds ago".
public sealed partial class LanguageManager
{
    public const string One = "_one";
    public const string Two = "_two";
    public const string Few = "_few";

    /// <summary>
    /// The text of an id for a count, in the form that the language gives it, with "%s1" filled in with the count
    /// where that form shows it. A form is written under the id with <see cref="One"/>, <see cref="Two"/> or
    /// <see cref="Few"/> after it; the id's own text is the form of every other count, and stands in for a form that
    /// the language leaves unwritten.
    /// </summary>
    public string GetCountedByTID(string tid, long count)
    {
        string suffix = FormOf(GetLanguageString(), count);
        if (suffix != "" && m_LanguageList.TryGetValue(tid + suffix, out var row) && GetString(row) is [_, ..] form)
            return GetLanguageUpdate(
                form.Replace(Placeholder(1), count.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    .Replace("\\n", "\n")
            );
        return GetLanguageByTID(tid, count);
    }

    /// <summary>
    /// Which form of a counted text the language of a code uses for a count: one of the suffixes, or "" for the id's
    /// own.
    /// </summary>
    public static string FormOf(string language, long count)
    {
        long tens = Math.Abs(count) % 100;
        long units = tens % 10;
        return language switch
        {
            EN or DE or ITALIAN or ES_ES => count == 1 ? One : "",
            // Both count nought as one: "il y a 0 an" is how it is said.
            FR or PT_BR => count is 0 or 1 ? One : "",
            RU => units == 1 && tens != 11 ? One
            : units is >= 2 and <= 4 && tens is not (>= 12 and <= 14) ? Few
            : "",
            AR => count == 1 ? One
            : count == 2 ? Two
            : tens is >= 3 and <= 10 ? Few
            : "",
            // The rest put a noun after a number as it stands: "5 gün önce", "5秒前".
            _ => "",
        };
    }
}
