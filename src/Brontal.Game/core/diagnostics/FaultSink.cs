namespace Brontal;

/// <summary>
/// Where the parts of the game below the phone services report a fault that they survive. It names no reporter: the crash reporter
/// attaches itself as the game's code is loaded, before anything can report, and every report goes on to it.
/// </summary>
public static class FaultSink
{
    /// <summary>Takes a report's name, message and stack trace.</summary>
    public static Action<string?, string?, string?> Sink { get; set; } = static (_, _, _) => { };

    public static void Report(string? name, string? message) => Sink(name, message, "");

    public static void Report(string? name, string? message, string? stackTrace) => Sink(name, message, stackTrace);

    /// <summary>Reports only if <paramref name="excute"/>, the condition that should hold, is false.</summary>
    public static void Report(bool excute, string? name, string? message)
    {
        if (!excute)
            Report(name, message);
    }
}
