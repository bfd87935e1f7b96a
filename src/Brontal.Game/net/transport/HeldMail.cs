using System.Globalization;
using System.Text;

namespace Brontal;

/// <summary>
/// The save's word on its letters, handed over with the save when the server has lost the account or holds an older
/// one: the newest id that the game has seen, when it last heard the list, and the letters that it holds with rewards
/// still to collect. A ledger rebuilt from the save then numbers new letters after those the game has seen, sends no
/// announcement again that the game has had, and keeps every letter that the game holds uncollected, so that it is
/// collected once.
/// </summary>
public static class HeldMail
{
    /// <summary>The HTTP header that carries the word with the request that hands the save over.</summary>
    public const string Header = "WexloMail";

    /// <summary>More letters than the mail window holds; the rest of a longer header is not read.</summary>
    public const int MostLetters = 64;

    /// <summary>A letter's title is read no further; the book's are far shorter.</summary>
    private const int LongestTitle = 256;

    /// <summary>One letter that waits to be collected: its id, and its title, by which the server knows its text.</summary>
    public readonly record struct Letter(uint Id, string Title);

    /// <param name="LastSeen">The newest id that the game has seen.</param>
    /// <param name="ListedAt">The server's time when the game last heard the list of letters; 0 if never.</param>
    public sealed record Word(uint LastSeen, long ListedAt, List<Letter> Held);

    /// <summary>The word as the save holds it, in the header's form; handed over by the save as it is read.</summary>
    public static Func<string> Known { get; set; } = () => "";

    /// <summary>The last id and the time apart by a colon, then each letter as its id and its title in hexadecimal.</summary>
    public static string Write(uint lastSeen, long listedAt, IEnumerable<Letter> held) =>
        string.Join(
            ',',
            [
                $"{lastSeen}:{listedAt}",
                .. held.Take(MostLetters)
                    .Select(letter => $"{letter.Id}:{Convert.ToHexString(Encoding.UTF8.GetBytes(letter.Title))}"),
            ]
        );

    /// <summary>What <see cref="Write"/> wrote; an empty word where the start does not read. A letter that does not read as one is left out.</summary>
    public static Word Read(string header)
    {
        var parts = header.Split(',', MostLetters + 2);
        if (
            parts[0].Split(':') is not [var last, var time]
            || !uint.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out uint lastSeen)
            || !long.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out long listedAt)
        )
            return new(0, 0, []);
        List<Letter> held = [];
        foreach (string part in parts.Skip(1).Take(MostLetters))
            if (
                part.Split(':') is [var id, var title]
                && uint.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out uint mail)
                && mail != 0
                && mail <= lastSeen
                && title.Length <= 2 * LongestTitle
                && title.Length % 2 == 0
                && title.All(char.IsAsciiHexDigit)
            )
                held.Add(new(mail, Encoding.UTF8.GetString(Convert.FromHexString(title))));
        return new(lastSeen, listedAt, held);
    }
}
