using System.Diagnostics;

namespace Brontal;

/// <summary>
/// The diagnostic log. Unless a developer builds with <see cref="TraceSymbol"/> defined, the compiler drops its calls
/// along with their arguments, so they cost nothing. Only <see cref="LogError"/> is always there.
/// </summary>
public static class Debugger
{
    public const string TraceSymbol = "BRONTAL_TRACE";

    // Steps of the player's way through the game, for LogStep.
    public const string Battle_Start = nameof(Battle_Start);
    public const string Battle_End = nameof(Battle_End);
    public const string Main_Change_Page = nameof(Main_Change_Page);
    public const string Main_Setting_Sound = nameof(Main_Setting_Sound);

    /// <summary>The topic of a line.</summary>
    public enum Tag
    {
        eHTTP,
        ePurchase,
        eTest,
        eGameServicesLogin,
        eStoreServices,
        eTips,
        eCrash,
        eHighECPM,
        eWebView,
        eObb,
        eDeepLink,
        eBattlePass,
        eS3,
        eGuide,
        eKey,
        eSystemEvent,
        ePopWindow,
        eGaming,
        eUI,
        eCommonData,
    }

    /// <summary>Switches on windows that only developers should see.</summary>
    public static bool bDebug => false;

    /// <summary>Writes to the engine's error log, from which it reaches the crash reports.</summary>
    public static void LogError(string error, params object?[] args) => Engine.Log.Error(Compose(error, args));

    [Conditional(TraceSymbol)]
    public static void Log(string value, params object?[] args) => Engine.Log.Info(Compose(value, args));

    [Conditional(TraceSymbol)]
    public static void Log(Tag tag, string value, params object?[] args) => Log($"[{tag}] {value}", args);

    [Conditional(TraceSymbol)]
    public static void Log(EntityBase? entity, string value) => Log($"{entity}: {value}");

    [Conditional(TraceSymbol)]
    public static void LogFormat(string value, params object?[] args) => Log(value, args);

    [Conditional(TraceSymbol)]
    public static void LogStep(string step, string info = "") => Log($"[step] {step} {info}");

    [Conditional(TraceSymbol)]
    public static void LogStepOpen(string name) => LogStep("Open", name);

    [Conditional(TraceSymbol)]
    public static void LogStepClose(string name) => LogStep("Close", name);

    [Conditional(TraceSymbol)]
    public static void LogEquipGet(string value) => Log($"[equipment] {value}");

    [Conditional(TraceSymbol)]
    public static void LogBullet(Component? bullet, string value) => Log($"{bullet}: {value}");

    private static string Compose(string text, object?[] args) =>
        args.Length == 0 ? text : Utils.FormatString(text, args);
}
