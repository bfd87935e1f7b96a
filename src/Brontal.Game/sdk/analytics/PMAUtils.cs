namespace PulseMetrics;

/// <summary>The form in which properties are handed to an analytics library.</summary>
public static class PMAUtils
{
    /// <summary>A JSON object with no blanks, its members in the order in which they were set.</summary>
    public static string DictionaryToJson(EventProperties map) =>
        "{" + string.Join(',', map.Select(entry => $"\"{entry.Key}\":{Json.Write(entry.Value)}")) + "}";
}
