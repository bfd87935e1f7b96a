using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>Lets another program time the start, and that of a bare window to compare it with.</summary>
public static class StartProbe
{
    public const string GameOption = "--time-start";
    public const string BareOption = "--time-bare-window";

    /// <summary>The line that is printed when the first frame shows.</summary>
    public const string FirstFrame = "first frame";

    /// <summary>The least that any program of this kind must do.</summary>
    /// <exception cref="NoWindowException">There is no display.</exception>
    internal static void ShowBareWindow()
    {
        GameWindow.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(540, 960, "");
        Rlgl.ClearScreenBuffers();
        Raylib.SwapScreenBuffer();
        Console.WriteLine(FirstFrame);
        Raylib.CloseWindow();
    }
}
