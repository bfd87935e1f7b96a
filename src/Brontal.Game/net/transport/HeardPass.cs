using System.Globalization;

namespace Brontal;

/// <summary>
/// The game's word on where the player stands in each season of the battle pass, as the server's replies told it: the
/// kills and the rewards taken. The save keeps it and hands it over with the save itself, beside the frame, when a
/// ledger that went back behind the save asks for it: a reward whose gold the save already holds is then not paid
/// again, and no kills that the game heard of are lost.
/// </summary>
public static class HeardPass
{
    /// <summary>The HTTP header that carries the word with the request that hands the save over.</summary>
    public const string Header = "WexloPass";

    /// <summary>More seasons than any file holds; the rest of a longer header is not read.</summary>
    private const int MostSeasons = 64;

    /// <summary>Where the player stood in one season: the kills, and the rewards taken as the replies mask them.</summary>
    public readonly record struct Season(uint Tag, ulong Kills, byte[] Mask);

    /// <summary>The word as the save holds it, in the header's form; handed over by the save as it is read.</summary>
    public static Func<string> Known { get; set; } = () => "";

    /// <summary>Takes in the standing that a pass reply tells; handed over by the save as it is read.</summary>
    public static Action<CRespBattlepassReward> Heard { get; set; } = _ => { };

    /// <summary>Each season as its tag, its kills and its mask in hexadecimal, apart by colons; the seasons by commas.</summary>
    public static string Write(IEnumerable<Season> seasons) =>
        string.Join(',', seasons.Select(season => $"{season.Tag}:{season.Kills}:{Convert.ToHexString(season.Mask)}"));

    /// <summary>What <see cref="Write"/> wrote. A season that does not read as one is left out.</summary>
    public static List<Season> Read(string header)
    {
        List<Season> seasons = [];
        foreach (string part in header.Split(',', MostSeasons + 1).Take(MostSeasons))
            if (
                part.Split(':') is [var tag, var kills, var mask]
                && uint.TryParse(tag, NumberStyles.None, CultureInfo.InvariantCulture, out uint season)
                && ulong.TryParse(kills, NumberStyles.None, CultureInfo.InvariantCulture, out ulong count)
                && season != 0
                && TryHex(mask, out byte[] taken)
            )
                seasons.Add(new(season, count, taken));
        return seasons;
    }

    private static bool TryHex(string text, out byte[] bytes)
    {
        bytes = [];
        if (text.Length % 2 != 0 || !text.All(char.IsAsciiHexDigit))
            return false;
        bytes = Convert.FromHexString(text);
        return true;
    }
}
