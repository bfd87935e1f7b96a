namespace Brontal.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where the engine and the game say what went wrong. It keeps nothing: listeners do.</summary>
public static class Log
{
    /// <summary>Raised with the text, the stack trace (empty below Error) and the kind, on the thread that logged.</summary>
    public static event Action<string, string, LogKind>? Message;

    public static void Info(string text) => Message?.Invoke(text, "", LogKind.Info);

    public static void Warning(string text) => Message?.Invoke(text, "", LogKind.Warning);

    public static void Error(string text) => Message?.Invoke(text, Environment.StackTrace, LogKind.Error);

    public static void Exception(Exception fault) =>
        Message?.Invoke($"{fault.GetType().Name}: {fault.Message}", fault.ToString(), LogKind.Exception);

    /// <summary>Calls <paramref name="callback"/>, if any, logging what it throws so that the frame can go on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }
}
