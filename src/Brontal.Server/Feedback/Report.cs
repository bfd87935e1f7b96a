using System.Text;

namespace Brontal.Server;

/// <summary>What the desk keeps of a report: its message and contact, cleaned and cut, and the player's part as it came.</summary>
/// <param name="Player">The JSON object that the page sent, byte for byte; null if it sent none.</param>
internal sealed record Report(string Message, string Contact, byte[]? Player)
{
    /// <summary>
    /// The file, in one line of JSON. Its texts are written with no escape but those that JSON needs, each of which the
    /// sender had to write too, and the player's part as it came: so the file is no longer than what was received, but
    /// for the names of missing fields and the time of its arrival.
    /// </summary>
    public byte[] ToFile(DateTime received)
    {
        var file = new MemoryStream();
        Write(file, $"{{\"message\":{Quoted(Message)},\"contact\":{Quoted(Contact)},\"player\":");
        file.Write(Player ?? "null"u8);
        Write(file, $",\"received\":{Quoted(received.ToString("O"))}}}");
        return file.ToArray();
    }

    private static void Write(MemoryStream file, string text) => file.Write(Encoding.UTF8.GetBytes(text));

    /// <summary>A JSON string of a text that holds no control characters but line breaks and tabs.</summary>
    private static string Quoted(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (char c in text)
        {
            if (c is '"' or '\\')
                quoted.Append('\\').Append(c);
            else if (c == '\n')
                quoted.Append("\\n");
            else if (c == '\t')
                quoted.Append("\\t");
            else
                quoted.Append(c);
        }
        return quoted.Append('"').ToString();
    }
}
