/*
 * Turns the command line into a help text, a bare window to time or the game itself, and the known
 * start failures into an error line and exit code 1 or 2.
 */
using Brontal.Desktop;

const int Refused = 1;
const int BadUsage = 2;

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (StartupException mistake)
{
    Console.Error.WriteLine($"brontal: {mistake.Message}\n{LaunchOptions.Usage}");
    return BadUsage;
}

if (options.WantsHelp)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

// StartupException and NoWindowException end in exit code 1; any other exception passes through
// unhandled.
try
{
    if (options.TimesBareWindow)
        StartProbe.ShowBareWindow();
    else
        PlaySession.Run(options);
    return 0;
}
catch (Exception obstacle) when (obstacle is StartupException or NoWindowException)
{
    Console.Error.WriteLine($"brontal: {obstacle.Message}");
    // A player who started the game from a menu never sees the line above.
    if (obstacle is StartupException { Notice: { } notice } refusal)
        NoticeWindow.ShowAlone(
            NoticeTexts.Get(NoticeTexts.SystemLanguage, notice, refusal.NoticeArgument),
            NoticeTexts.Get(NoticeTexts.SystemLanguage, NoticeTexts.Close)
        );
    return Refused;
}
