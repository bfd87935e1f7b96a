using System.Globalization;

namespace Brontal;

/// <summary>
/// The save's word on what the player has taken that the save itself holds no gold of: the day's free offer, the ads of
/// the day, and the rungs of the ladder. It goes with the save, beside the frame, when a ledger that went back behind
/// the save asks for it, so that an older ledger neither pays the day's offer or ads again nor refuses the next rung.
/// </summary>
public static class SavedTakings
{
    /// <summary>The HTTP header that carries the word with the request that hands the save over.</summary>
    public const string Header = "WexloTaken";

    private const int Parts = 5;

    /// <param name="OfferDayEnd">The end of the last day whose free offer the server said was taken; 0 if none.</param>
    /// <param name="LadderPaid">The last rung of the ladder whose reward the server booked; 0 if none.</param>
    /// <param name="AdsDayEnd">The end of the day that the counts of ads below belong to; 0 where none was heard.</param>
    /// <param name="KeyAds">The ads for keys that may still be watched that day.</param>
    /// <param name="WheelAds">The ads for the battle's wheel that may still be watched that day.</param>
    public readonly record struct Word(long OfferDayEnd, uint LadderPaid, long AdsDayEnd, int KeyAds, int WheelAds);

    /// <summary>The word as the save holds it; handed over by the save as it is read.</summary>
    public static Func<Word> Known { get; set; } = () => default;

    /// <summary>The five numbers apart by colons.</summary>
    public static string Write(Word word) =>
        FormattableString.Invariant(
            $"{word.OfferDayEnd}:{word.LadderPaid}:{word.AdsDayEnd}:{word.KeyAds}:{word.WheelAds}"
        );

    /// <summary>What <see cref="Write"/> wrote; a header that does not read as one knows of nothing taken.</summary>
    public static Word Read(string header)
    {
        var parts = header.Split(':');
        if (parts.Length != Parts || !parts.All(part => long.TryParse(part, NumberStyles.None, Invariant, out _)))
            return default;
        long[] numbers = [.. parts.Select(part => long.Parse(part, NumberStyles.None, Invariant))];
        return new(
            numbers[0],
            uint.CreateSaturating(numbers[1]),
            numbers[2],
            int.CreateSaturating(numbers[3]),
            int.CreateSaturating(numbers[4])
        );
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;
}
