using System.Globalization;
using Brontal.Content;
using Brontal.Server;
using Zor.Net;

namespace Brontal.Desktop;

/// <summary>Something that the player can put right kept the game from starting; the message says what.</summary>
/// <param name="Notice">The id of the text that tells the player in a window, if the fault is one to show there.</param>
/// <param name="NoticeArgument">What the text names, such as the folder.</param>
public sealed class StartupException(
    string message,
    Exception? cause = null,
    string? notice = null,
    string noticeArgument = ""
) : Exception(message, cause)
{
    public string? Notice => notice;
    public string NoticeArgument => noticeArgument;
}

/// <summary>One running copy of the game, less the window: its data folder, its settings and its first scene.</summary>
public sealed class GameProcess : IDisposable
{
    public const string FirstScene = "Scenes/First";

    private readonly FileStream folderLock;

    /// <summary>The templates being made known on other threads, for a process that works behind its window; else null.</summary>
    private readonly Task? registering;

    /// <summary>
    /// Done once the templates are known and, for a process that works behind its window, the server has started. Null
    /// until that work has started.
    /// </summary>
    private Task? ready;

    /// <exception cref="StartupException">The folder cannot be written, is in use, or holds bad settings.</exception>
    public GameProcess(string dataFolder)
        : this(dataFolder, registering: null) { }

    private GameProcess(string dataFolder, Task? registering)
    {
        this.registering = registering;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.DataFolder = Path.GetFullPath(dataFolder);
        folderLock = FolderClaim.Take(App.DataFolder);
        LocalSave.WarmStorage();
        try
        {
            if (PlayersSettings.Apply(App.DataFolder) is { } setAside)
            {
                SettingsSetAside = setAside;
                SdkManager.Crash_Report(nameof(Settings), setAside.Message);
            }
            PlayerPrefsEncrypt.CheckSettings();
        }
        catch (InvalidDataException fault)
        {
            folderLock.Dispose();
            throw new StartupException(
                fault.Message,
                fault,
                NoticeTexts.SettingsUnusable,
                Path.Combine(App.DataFolder, Settings.FileName)
            );
        }
        Server = new EmbeddedServer(App.DataFolder) { FilesUnopened = LedgerUnopened.Tell };
        if (registering is null)
        {
            ContentCatalog.Register();
            ready = Task.CompletedTask;
        }
    }

    /// <summary>
    /// What became of a settings file that was no JSON object of settings, and so was moved aside for the defaults; null
    /// if the settings were good.
    /// </summary>
    public SetAsideSettings? SettingsSetAside { get; }

    /// <summary>The game's own server. It is left stopped when the settings name another.</summary>
    public EmbeddedServer Server { get; }

    /// <summary>The platform's per-user data folder, which on Linux follows XDG_DATA_HOME.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brontal"
        );

    /// <summary>
    /// A process whose templates the caller has begun to make known on other threads, with
    /// <see cref="ContentCatalog.Register"/>, and whose server starts on another thread from <see cref="StartBehind"/>
    /// on, while the caller opens its window. Both are done by <see cref="Launch"/>; until then the caller must leave
    /// the game's content alone.
    /// </summary>
    /// <exception cref="StartupException">The folder cannot be written, is in use, or holds bad settings.</exception>
    public static GameProcess BehindWindow(string dataFolder, Task registering) => new(dataFolder, registering);

    /// <summary>Starts the work behind the window, unless it has started.</summary>
    public void StartBehind() => ready ??= Task.WhenAll(registering!, Task.Run(StartServer));

    /// <summary>Sets the game going. From here on it needs only <see cref="World.Step"/>.</summary>
    public void Launch()
    {
        StartBehind();
        ready!.GetAwaiter().GetResult();
        if (registering is null)
            StartServer();
        Templates.Instantiate(FirstScene);
        App.ReportBackground(false);
    }

    /// <summary>Lets the game save, then frees the data folder.</summary>
    public void Dispose()
    {
        // Nothing may be half made known while the game saves. A fault in it is the launch's to report.
        try
        {
            (ready ?? registering)?.Wait();
        }
        catch (AggregateException) { }
        App.AnnounceQuit();
        Server.Dispose();
        folderLock.Dispose();
    }

    private void StartServer()
    {
        if (Settings.GetBool(NetSettings.Embedded))
            Server.Start();
    }
}
