/*
 * Folds the command line into an immutable record: Parse starts from the default data folder and
 * copies the options with one change per argument. A repeated folder or link therefore replaces
 * the earlier one, and a bad argument throws even after a request for help.
 */
namespace Brontal.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Link">A link that the game was opened with.</param>
internal sealed record LaunchOptions(string DataFolder, string? Link = null, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: brontal [--data DIR] [LINK]
          --data DIR   keep the saved game in DIR instead of the user's data folder
          LINK         a link for the game to open, such as "type=character&value=10000"
        """;

    public bool TimesStart { get; private init; }
    public bool TimesBareWindow { get; private init; }
    public bool TellsTicks { get; private init; }

    /// <exception cref="StartupException">An argument is unknown or incomplete.</exception>
    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions(GameProcess.DefaultDataFolder);
        // A queue, because --data takes the argument after it as well.
        for (var left = new Queue<string>(arguments); left.TryDequeue(out string? argument); )
        {
            // The first --data arm dequeues the folder in its guard; if none is left or it is
            // empty, the second arm throws. Whatever follows is taken as the folder, so "--data
            // --help" names a folder "--help".
            options = argument switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                StartProbe.GameOption => options with { TimesStart = true },
                StartProbe.BareOption => options with { TimesBareWindow = true },
                TickProbe.Option => options with { TellsTicks = true },
                "--data" when left.TryDequeue(out string? folder) && folder != "" => options with
                {
                    DataFolder = folder,
                },
                "--data" => throw new StartupException("--data needs a folder"),
                _ when !argument.StartsWith('-') && IsLink(argument) => options with { Link = argument },
                _ => throw new StartupException($"unknown option \"{argument}\""),
            };
        }
        return options;
    }

    /// <summary>
    /// "type=character&amp;value=10000" passes by its equals sign; a bare word such as "save" has
    /// neither mark and is refused as an unknown option.
    /// </summary>
    private static bool IsLink(string argument) => argument.Contains('=') || argument.Contains("://");
}
