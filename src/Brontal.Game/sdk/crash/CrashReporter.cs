namespace Brontal;

/// <summary>A fault that the game survived. The name is as a rule that of the class that met it.</summary>
public sealed record CrashReport(string? Name, string? Message, string? StackTrace)
{
    public override string ToString() =>
        $"{Name}: {Message}{(string.IsNullOrEmpty(StackTrace) ? "" : "\n")}{StackTrace}";
}

/// <summary>The service that keeps crash reports. It is called on any thread, also before it has been started.</summary>
public interface ICrashReporter
{
    void Start(string appId, string version);

    void Report(CrashReport report);
}

/// <summary>Keeps crash reports in logs/crash.log, where a player can find them and pass them on.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FileName = "crash.log";

    /// <summary>Enough for the reports of a disk that has filled up, and the faults that follow.</summary>
    private const int RoomBytes = 64 * 1024;

    private readonly CappedLog log = new(FileName, roomBytes: RoomBytes);
    private string build = "starting";

    public void Start(string appId, string version)
    {
        build = $"{appId} {version}";
        log.Prepare();
    }

    public void Report(CrashReport report) => log.Append($"[{build}] {report}");
}
