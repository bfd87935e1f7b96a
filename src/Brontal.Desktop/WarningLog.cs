namespace Brontal.Desktop;

/// <summary>
/// What the game and its server warn of, such as a port that another program holds, a connection that the server
/// refused or a damaged ledger set aside: on the error stream for a player who started the game from a terminal, and in
/// logs/warnings.log of the data folder for one who started it from a menu. The log is the player's alone and capped
/// as the crash log is; errors go to the error stream and, through the game's own reports, to the crash log.
/// </summary>
internal static class WarningLog
{
    public const string FileName = "warnings.log";

    private static readonly CappedLog Kept = new(FileName);

    public static void Listen() => Log.Message += Keep;

    private static void Keep(string text, string trace, LogKind kind)
    {
        if (kind == LogKind.Warning)
        {
            Console.Error.WriteLine(text);
            Kept.Append(text);
        }
        else if (kind >= LogKind.Error)
            Console.Error.WriteLine($"{text}\n{trace}");
    }
}
