namespace Brontal.Engine;

/// <summary>The running program as the game sees it: its data folder, its focus and its end.</summary>
public static class App
{
    /// <summary>Raised with true on losing focus or being minimised, with false on coming back and once at start.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>Raised once, on the main thread, before the process ends.</summary>
    public static event Action? Quitting;

    /// <summary>Raised after <see cref="Quitting"/>, when nothing changes any more: the moment to save.</summary>
    public static event Action? Ending;

    /// <summary>Raised after <see cref="Ending"/>, so that the engine's own stores write what the game left in them.</summary>
    internal static event Action? Closing;

    private static bool quitAnnounced;

    /// <summary>Where the player's files live. The host sets it before the game starts.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The desktop's language as a tag such as "en-GB" or "zh-TW".</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The link that the program was started with, if any.</summary>
    public static string? LaunchLink { get; set; }

    public static bool InBackground { get; private set; }

    /// <summary>True once the game has asked to end; the host then stops stepping.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Asked on the main thread when the player would end the program: false keeps it running, the game having told him
    /// what ending now would cost. Unset, the program always ends.
    /// </summary>
    public static Func<bool>? MayQuit { get; set; }

    /// <summary>Asks the host to end the program, at the player's word, if the game lets it (<see cref="MayQuit"/>). Main thread.</summary>
    public static void Quit()
    {
        if (MayQuit?.Invoke() ?? true)
            QuitRequested = true;
    }

    /// <summary>Asks the host to end the program whatever the game would say. Safe on any thread.</summary>
    public static void QuitNow() => QuitRequested = true;

    /// <summary>For the host: tells the game that it has left or regained the foreground.</summary>
    public static void ReportBackground(bool background)
    {
        InBackground = background;
        foreach (var listener in Delegate.EnumerateInvocationList(BackgroundChanged))
            Log.Guard(() => listener(background));
    }

    /// <summary>For the host: gives every listener its last word, then writes the engine's stores.</summary>
    public static void AnnounceQuit()
    {
        if (quitAnnounced)
            return;
        quitAnnounced = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting + Ending))
            Log.Guard(listener);
        Closing?.Invoke();
    }
}
