namespace Brontal;

/// <summary>What nearly every screen reaches for, by a short name: <c>using static Brontal.ScreenServices</c>.</summary>
public static class ScreenServices
{
    public static LanguageManager Language => GameLogic.Hold.Language;
    public static LocalSave Save => LocalSave.Instance;
    public static LocalModelManager Tables => LocalModelManager.Instance;
    public static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public static string TextOf(string id, params ReadOnlySpan<object?> args) => Language.GetLanguageByTID(id, args);

    /// <summary>"Caption : value", from a caption that has not been made ready for a label yet.</summary>
    public static string Captioned(string caption, object value) => Language.GetLanguageUpdate($"{caption} : {value}");

    /// <summary>A window's arguments; null, with a report, if its opener has left none.</summary>
    public static T? ArgumentsOf<T>(this MediatorCtrlBase window, string proxyName)
        where T : class =>
        window.ArgumentsOf<T>(
            proxyName,
            noProxy: $"OnOpen {proxyName} is null",
            noData: $"OnOpen {proxyName}.Data is null",
            wrongData: $"OnOpen {proxyName}.Data is null"
        );

    /// <summary>The same for a window that words its own reports.</summary>
    public static T? ArgumentsOf<T>(
        this MediatorCtrlBase window,
        string proxyName,
        string noProxy,
        string noData,
        string wrongData,
        string? reporter = null
    )
        where T : class
    {
        var proxy = Facade.Instance.RetrieveProxy(proxyName);
        if (proxy?.Data is T arguments)
            return arguments;
        string fault =
            proxy is null ? noProxy
            : proxy.Data is null ? noData
            : wrongData;
        SdkManager.Crash_Report(reporter ?? window.GetType().Name, fault);
        return null;
    }
}
