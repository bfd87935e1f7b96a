namespace Brontal;

/// <summary>
/// What the parts of the game below the windows may ask of them, which they cannot name: the windows attach as the
/// game's code is loaded, before anything can ask.
/// </summary>
public static class WindowHooks
{
    /// <summary>Blocks all input while shown; each show wants its own hide.</summary>
    public static Action<bool> ShowMask { get; set; } = static _ => { };

    /// <summary>Tells the open windows that something changed: a notification's name, its body and its kind.</summary>
    public static Action<string, object?, string?> Notify { get; set; } = static (_, _, _) => { };

    public static void Send(string name, object? body = null, string? type = null) => Notify(name, body, type);
}
