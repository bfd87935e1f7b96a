namespace Brontal.Desktop;

/// <summary>
/// Lets another program follow the game's own clock, which on a busy machine runs behind the wall clock: the game
/// prints the number of the tick it has reached, a few times a game second.
/// </summary>
public sealed class TickProbe
{
    public const string Option = "--tell-ticks";

    /// <summary>What each line starts with, before the tick's number.</summary>
    public const string Prefix = "tick ";

    /// <summary>A line for every so many ticks, a tenth of a game second.</summary>
    public const int Every = Clock.TicksPerSecond / 10;

    private int told;

    /// <summary>Prints the present tick if enough have passed since the last line.</summary>
    public void Tell()
    {
        if (Clock.Frame - told < Every)
            return;
        told = Clock.Frame;
        Console.WriteLine($"{Prefix}{told}");
    }

    /// <summary>The tick that a line tells, or null for any other line.</summary>
    public static int? Read(string? line) =>
        line is not null
        && line.StartsWith(Prefix, StringComparison.Ordinal)
        && int.TryParse(line[Prefix.Length..], out int tick)
            ? tick
            : null;
}
