using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brontal.Engine;

/// <summary>
/// The layout of the preference file: its values, and a check of them by which damage is found even where it leaves
/// the file readable, as a changed letter or a lost line does. A file from before the check is taken as it stands.
/// </summary>
internal static class PreferenceFile
{
    private const string CheckField = "check";
    private const string ValuesField = "values";

    public static byte[] Encode(Dictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString(CheckField, Checksum(values));
            writer.WritePropertyName(ValuesField);
            JsonSerializer.Serialize(writer, values);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <exception cref="JsonException">The bytes are not a preference file, or not the one that was written.</exception>
    public static Dictionary<string, string> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        bool checkedLayout =
            root.ValueKind == JsonValueKind.Object
            && (root.TryGetProperty(CheckField, out _) || root.TryGetProperty(ValuesField, out _));
        if (!checkedLayout)
            return root.Deserialize<Dictionary<string, string>>() ?? throw new JsonException("it holds no values");
        var values =
            root.TryGetProperty(ValuesField, out var stored) && stored.ValueKind == JsonValueKind.Object
                ? stored.Deserialize<Dictionary<string, string>>()
                : null;
        bool intact =
            values != null
            && root.TryGetProperty(CheckField, out var check)
            && check.ValueKind == JsonValueKind.String
            && check.GetString() == Checksum(values);
        return intact ? values! : throw new JsonException("its values do not match their check");
    }

    /// <summary>Of the pairs in the order of their names, so that it does not depend on how the text is laid out.</summary>
    private static string Checksum(Dictionary<string, string> values)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string name in values.Keys.Order(StringComparer.Ordinal))
        {
            Append(hash, name);
            Append(hash, values[name]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>Each text goes in after its length, so that no two lists of texts hash alike by running together.</summary>
    private static void Append(IncrementalHash hash, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        hash.AppendData(length);
        hash.AppendData(bytes);
    }
}
