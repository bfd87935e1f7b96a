using System.Globalization;

namespace Brontal;

/// <summary>
/// The game's word on how far the ledger got with its account: how many of its requests the ledger had applied when it
/// last answered. Each request carries the word and each reply the ledger's count, so that a ledger found behind what
/// the game heard, as one put back from an older copy, asks for the save rather than overwriting it. A reply that comes
/// late still brings the count at its answer, so a report that waited cannot make the word run ahead of the ledger.
/// </summary>
public static class AnsweredCommits
{
    /// <summary>The HTTP header that carries the word with a request, and the ledger's count with its reply.</summary>
    public const string Header = "WexloCommits";

    /// <summary>The word as the save holds it; handed over by the save as it is read.</summary>
    public static Func<uint> Known { get; set; } = () => 0;

    /// <summary>Takes in the ledger's count from a reply; handed over by the save as it is read.</summary>
    public static Action<uint> Heard { get; set; } = _ => { };

    /// <summary>The header's value read as a count; 0 where there is none.</summary>
    public static uint Read(string header) =>
        uint.TryParse(header, NumberStyles.None, CultureInfo.InvariantCulture, out uint count) ? count : 0;
}
