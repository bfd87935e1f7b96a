using System.Diagnostics;

namespace Brontal;

/// <summary>Marks the bounds of a piece of work in the diagnostic log; compiled away as that log is.</summary>
public static class ProfilerHelper
{
    public static bool EnableProfilerSample = true;
    public static bool EnableFormatStringOutput = true;

    [Conditional(Debugger.TraceSymbol)]
    public static void BeginSample(string formatName, params object?[] args) =>
        Debugger.Log("[begin] " + formatName, args);

    [Conditional(Debugger.TraceSymbol)]
    public static void EndSample() => Debugger.Log("[end]");
}
