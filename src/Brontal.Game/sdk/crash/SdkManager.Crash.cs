using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>Where the save met an equipment item whose id is 0.</summary>
public enum EquipErrorType
{
    eServer01,
    eServer02,
    eAddEquipBase01,
    eAddEquips01,
    eUpdateEquip01,
}

/// <summary>What the game itself found to have been tampered with.</summary>
public enum CheatOnceType
{
    eHarvest = 1,
    eHPLock = 2,
}

// The game reports a fault here and goes on. Nothing in this file throws to its caller.
public static partial class SdkManager
{
    /// <summary>Takes the faults that the lowest parts of the game report, which cannot name this class.</summary>
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "Core's faults must reach the crash reporter before any code of the game runs, in the program, the tools and the tests alike."
    )]
    internal static void TakeFaults() => FaultSink.Sink = Crash_Report;

    /// <summary>Raised for each report, on the thread that made it. Tests and tools use it to make faults fatal.</summary>
    public static event Action<CrashReport>? Reported;

    public static ICrashReporter CrashReporter { get; set; } = new LocalCrashReporter();

    public static string CrashAppID => Settings.Get(GameConfig.bShowTestServer ? "crash.test_app_id" : "crash.app_id");

    public static void Crash_Report(string? name, string? message) => Crash_Report(name, message, "");

    public static void Crash_Report(string? name, string? message, string? stackTrace)
    {
        var report = new CrashReport(name, message, stackTrace);
        Deliver(CrashReporter.Report, report);
        foreach (var listener in Delegate.EnumerateInvocationList(Reported))
            Deliver(listener, report);
    }

    /// <summary>Reports only if <paramref name="excute"/>, the condition that should hold, is false.</summary>
    public static void Crash_Report(bool excute, string? name, string? message)
    {
        if (!excute)
            Crash_Report(name, message);
    }

    public static void Crash_Report(Exception e, string? message) =>
        Crash_Report(e.GetType().Name, message, e.ToString());

    public static void Crash_EquipError(EquipErrorType type) => Crash_Report("LocalSave_Equip.id==0", type.ToString());

    /// <summary>Tells the player that a reward failed its check. Main thread only.</summary>
    public static void ReportCheatOnce(CheatOnceType type, string info)
    {
        var language = GameLogic.Hold.Language;
        string userId = LocalSave.Instance.GetServerUserIDSub();
        WindowUI.ShowPopWindowOneUI(
            language.GetLanguageByTID("popwindow_title_tips"),
            language.GetLanguageByTID("popwindow_content_cheat_once", userId),
            language.GetLanguageByTID("popwindow_sure"),
            closebuttonshow: false,
            callback: () => { },
            showsurebutton: true
        );
        send_cheat_once_client(userId, type, info);
    }

    /// <summary>Starts the service, and has it hear of an exception that ends the program. <see cref="ErrorLog"/> brings it the rest.</summary>
    public static void Crash_Init()
    {
        CrashReporter.Start(CrashAppID, $"{PlatformHelper.GetAppVersionName()}({PlatformHelper.GetAppVersionCode()})");
        AppDomain.CurrentDomain.UnhandledException -= ReportUnhandled;
        AppDomain.CurrentDomain.UnhandledException += ReportUnhandled;
    }

    private static void ReportUnhandled(object sender, UnhandledExceptionEventArgs e) =>
        Crash_Report("Unhandled", e.ExceptionObject.ToString());

    private static void Deliver(Action<CrashReport> receiver, CrashReport report)
    {
        try
        {
            receiver(report);
        }
        catch (Exception)
        {
            // The caller is already coping with one fault, and a report of this one would go round in a circle.
        }
    }
}
