namespace Brontal;

/// <summary>
/// Where the lowest parts of the game report a fault that they survive. It names no reporter: the crash reporter
/// attaches itself as the game's code is loaded, before anything can report, and every report goes on to it.
/// </summary>
public static class Faults
{
    /// <summary>Takes a report's name, message and stack trace.</summary>
    public static Action<string?, string?, string?> Sink { get; set; } = static (_, _, _) => { };

    public static void Report(string? name, string? message) => Sink(name, message, "");

    public static void Report(string? name, string? message, string? stackTrace) => Sink(name, message, stackTrace);
}
