namespace Brontal;

/// <summary>While it exists, turns the engine's errors, exceptions and tween warnings into crash reports.</summary>
public sealed class ErrorLog : Component
{
    private const string TweenMarker = "TWEEN";

    /// <summary>The report made of the latest log line; empty if it made none.</summary>
    public string message { get; private set; } = "";

    public void MyLogCallback(string condition, string stackTrace, LogKind kind)
    {
        bool isFault =
            kind is LogKind.Error or LogKind.Exception || (kind == LogKind.Warning && condition.Contains(TweenMarker));
        // Kept in a local, as the save thread logs too.
        string text = isFault ? $"      receive an {kind} log,condition={condition},stackTrace={stackTrace}" : "";
        message = text;
        if (isFault)
            SdkManager.Crash_Report(kind.ToString(), text);
    }

    protected override void OnCreated() => Log.Message += MyLogCallback;

    protected override void OnDestroyed() => Log.Message -= MyLogCallback;
}
