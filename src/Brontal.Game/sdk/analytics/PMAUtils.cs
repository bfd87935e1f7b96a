using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PulseMetrics;

/// <summary>The form in which properties are handed to an analytics library.</summary>
public static class PMAUtils
{
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A JSON object with no blanks, its members in the order in which they were set.</summary>
    public static string DictionaryToJson(EventProperties map) =>
        "{" + string.Join(',', map.Select(entry => $"\"{entry.Key}\":{ValueToJson(entry.Value)}")) + "}";

    /// <summary>
    /// Texts, numbers and truth values are written as the serializer writes them, but without it: its first call works
    /// out how to write any object, which at the start of the game held up the first frame.
    /// </summary>
    private static string ValueToJson(object? value)
    {
        if (value is not (null or string or bool or int or long or float or double))
            return Json.Write(value);
        if (value is float narrow && !float.IsFinite(narrow) || value is double wide && !double.IsFinite(wide))
            return Json.Write(value);
        var output = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(output, Plain))
            switch (value)
            {
                case null:
                    writer.WriteNullValue();
                    break;
                case string text:
                    writer.WriteStringValue(text);
                    break;
                case bool truth:
                    writer.WriteBooleanValue(truth);
                    break;
                case int whole:
                    writer.WriteNumberValue(whole);
                    break;
                case long whole:
                    writer.WriteNumberValue(whole);
                    break;
                case float single:
                    writer.WriteNumberValue(single);
                    break;
                case double number:
                    writer.WriteNumberValue(number);
                    break;
            }
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }
}
