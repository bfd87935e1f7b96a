using Process = System.Diagnostics.Process;

namespace Brontal;

/// <summary>What the game asks of the program that hosts it.</summary>
public sealed class ActivityBridgeHelper : CInstance<ActivityBridgeHelper>
{
    /// <summary>Whether there are game services to sign in to.</summary>
    public bool is_gp_avalible() => SdkManager.SignIn.IsAvailable;

    /// <summary>Whether the game's content is installed.</summary>
    public bool is_obb_avalible() => Directory.Exists(Assets.Root);

    public bool is_debug_mode() => Debugger.bDebug;

    public string get_external_storage_path() => App.DataFolder;

    /// <summary>
    /// Quits in good order, and starts the program again with the same arguments once all is saved. A quit that the
    /// game holds back, to ask the player first, starts nothing.
    /// </summary>
    public void restartApplication()
    {
        if (App.QuitRequested)
            return;
        App.Quit();
        if (App.QuitRequested && Environment.ProcessPath is { } program)
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Process.Start(program, LaunchArguments(program));
    }

    /// <summary>The first word of the command line is our assembly, which only the shared host needs to be told.</summary>
    private static IEnumerable<string> LaunchArguments(string program) =>
        Environment.GetCommandLineArgs().Skip(Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1);
}
