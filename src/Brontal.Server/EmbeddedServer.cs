using System.Net.Sockets;

namespace Brontal.Server;

/// <summary>
/// The server inside the game's own process. It tells the game where to find it and how to recognise it through the
/// settings, and for the game "the network is there" means that it runs.
/// </summary>
public sealed class EmbeddedServer(string dataFolder) : IDisposable
{
    /// <summary>The setting that makes every account of this machine a tester's.</summary>
    public const string TestersSetting = "testers";

    private HttpsHost? host;
    private MatchHost? match;
    private Task<Ledger?> opening = Task.FromResult<Ledger?>(null);

    /// <summary>Ends the wait for a ledger that another program holds.</summary>
    private CancellationTokenSource stopping = new();

    /// <summary>The names of the server's folders in the data folder.</summary>
    public const string FolderName = "server";

    public const string FeedbackFolderName = "feedback";

    /// <summary>Where the ledger, the salt and the certificate are kept.</summary>
    public string Folder { get; } = Path.Combine(dataFolder, FolderName);

    public string LedgerPath => Path.Combine(Folder, "ledger.db");

    /// <summary>
    /// Runs on the server's thread as each change to the ledger is about to be committed: where a trial can kill the
    /// game in the middle of the server's work, with what came before on disk and this change not.
    /// </summary>
    public Action? Committing { get; set; }

    /// <summary>
    /// Runs, on whichever thread found it, when the server cannot open its files and the game plays offline; it is told
    /// the server's folder, so that the player can be told where to look.
    /// </summary>
    public Action<string>? FilesUnopened { get; set; }

    /// <summary>Where the reports of the feedback page are kept.</summary>
    public string FeedbackFolder { get; } = Path.Combine(dataFolder, FeedbackFolderName);

    /// <summary>
    /// Takes a port and returns; the slow part goes on in the background. A request sent meanwhile waits on the port
    /// until the server is ready. If the server cannot start, the game runs without a network, and if its files are
    /// the reason, the player is told so in a card.
    /// </summary>
    public void Start()
    {
        if (host != null)
            return;
        try
        {
            // Made here for the owner alone, before anything writes in them.
            PrivateFiles.CreateFolder(Folder);
            PrivateFiles.CreateFolder(FeedbackFolder);
            string salt = ServerIdentity.LoadSalt(Folder);
            var listening = host = new HttpsHost(Settings.GetInt(NetSettings.Port));
            Settings.Set(NetSettings.Salt, salt);
            Settings.Set(NetSettings.Port, $"{listening.Port}");
            Network.Reachability = Reachability.LocalNetwork;
            stopping = new();
            var stop = stopping.Token;
            opening = Task.Run(() => Open(listening, salt, stop));
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            CannotOpenFiles(fault);
        }
        catch (SocketException fault)
        {
            GiveUp(fault);
        }
    }

    /// <summary>Lets the requests under way finish, then closes the port and the ledger. It can be started again.</summary>
    public void Stop()
    {
        if (host is null)
            return;
        stopping.Cancel();
        using var ledger = opening.Result;
        Network.Reachability = Reachability.None;
        host.Dispose();
        host = null;
        Interlocked.Exchange(ref match, null)?.Dispose();
    }

    public void Dispose() => Stop();

    private async Task<Ledger?> Open(HttpsHost listening, string salt, CancellationToken stop)
    {
        Ledger? ledger = null;
        try
        {
            var loadingCertificate = Task.Run(() => ServerIdentity.LoadCertificate(Folder));
            ledger = Ledger.Open(LedgerPath, stop);
            ledger.Committing = () => Committing?.Invoke();
            var dispatcher = new Dispatcher(
                ledger,
                Rules.LoadPackaged(Settings.GetBool(TestersSetting)),
                () => Clock.UtcNow
            );
            var certificate = await loadingCertificate;
            Settings.Set(NetSettings.PinnedKey, certificate.GetPublicKeyString());
            Settings.Set(NetSettings.PinnedHash, certificate.GetCertHashString());
            var feedback = new FeedbackDesk(FeedbackFolder, () => Clock.UtcNow, listening.Limits);
            feedback.ClearDrafts();
            await listening.Serve(certificate, new Gateway(salt, dispatcher, feedback, listening.Limits).Handle);
            await StartMatchesOrNot(certificate);
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            listening.Dispose();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            listening.Dispose();
            CannotOpenFiles(fault);
        }
        catch (Exception fault)
        {
            listening.Dispose();
            GiveUp(fault);
        }
        return ledger;
    }

    /// <summary>
    /// Takes matches too, unless another game of this machine already does. The game then trusts its own certificate
    /// for them, unless the settings name another server's.
    /// </summary>
    /// <summary>Matches are a side line: whatever goes wrong with them, the account server goes on.</summary>
    private async Task StartMatchesOrNot(System.Security.Cryptography.X509Certificates.X509Certificate2 certificate)
    {
        try
        {
            await StartMatches(certificate);
        }
        catch (Exception fault)
        {
            Log.Warning($"The match server could not start: {fault.Message}");
        }
    }

    private async Task StartMatches(System.Security.Cryptography.X509Certificates.X509Certificate2 certificate)
    {
        if (!System.Net.IPAddress.TryParse(Settings.Get(NetSettings.MatchAddress), out var address))
        {
            Log.Warning($"The match server's address \"{Settings.Get(NetSettings.MatchAddress)}\" is not an address.");
            return;
        }
        string key = ServerIdentity.LoadMatchKey(Folder);
        var starting = new MatchHost(key);
        int port = Settings.GetInt(NetSettings.MatchPort, MatchDefenceTimeSocketCtrl.DefaultPort);
        if (!await starting.Start(certificate, address, port))
        {
            if (starting.PortTaken)
                TellPortTaken(port);
            return;
        }
        MatchServing.TakenPort = 0;
        match = starting;
        WriteJoinSettings(certificate, address, key);
        if (Settings.Get(NetSettings.MatchPinnedKey) == "")
        {
            Settings.Set(NetSettings.MatchPinnedKey, certificate.GetPublicKeyString());
            Settings.Set(NetSettings.MatchPinnedHash, certificate.GetCertHashString());
            Settings.Set(NetSettings.MatchKey, key);
        }
    }

    /// <summary>
    /// A second game of this machine that joins the first one's matches finds the port taken, as it should; any other
    /// game is left with no match server, and the player is told which setting moves it.
    /// </summary>
    private static void TellPortTaken(int port)
    {
        MatchServing.TakenPort = port;
        if (!MatchServing.Stranded)
        {
            Log.Info($"Port {port} is taken; this game joins the matches of the server that its settings pin.");
            return;
        }
        Log.Warning(
            $"Port {port} is taken by another program, so this game serves no matches and writes no "
                + $"{JoinSettingsFile}. Set \"{MatchServing.PortSetting}\" in settings.json to a free port."
        );
    }

    /// <summary>
    /// The settings file of a second game that is to meet this one in a duel: where to find this game's matches, its
    /// certificate's pin, the key that lets its sockets in, and the testers' switch, behind which the duel's waiting
    /// room lies. Copied into the second game's data folder as its settings.json, it is all that game needs.
    /// </summary>
    public string JoinSettingsPath => Path.Combine(Folder, JoinSettingsFile);

    public const string JoinSettingsFile = "join-settings.json";

    private void WriteJoinSettings(
        System.Security.Cryptography.X509Certificates.X509Certificate2 certificate,
        System.Net.IPAddress address,
        string key
    )
    {
        bool anywhere = address.Equals(System.Net.IPAddress.Any) || address.Equals(System.Net.IPAddress.IPv6Any);
        var settings = new SortedDictionary<string, object>
        {
            [NetSettings.MatchHost] = anywhere ? "127.0.0.1" : $"{address}",
            [NetSettings.MatchPort] = Settings.GetInt(NetSettings.MatchPort, MatchDefenceTimeSocketCtrl.DefaultPort),
            [NetSettings.MatchPinnedKey] = certificate.GetPublicKeyString(),
            [NetSettings.MatchPinnedHash] = certificate.GetCertHashString(),
            [NetSettings.MatchKey] = key,
            [TestersSetting] = Settings.GetBool(TestersSetting),
        };
        try
        {
            AtomicFile.Write(
                JoinSettingsPath,
                System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(settings, Indented)
            );
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Warning($"The settings for a second game could not be written: {fault.Message}");
        }
    }

    private static readonly System.Text.Json.JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static void GiveUp(Exception fault)
    {
        Network.Reachability = Reachability.None;
        Log.Error($"The game's server could not start: {fault.Message}");
    }

    /// <summary>
    /// Something in the server's folder that the player can put right, so it is a warning, which reaches the warnings'
    /// log from the first moment on, and the card tells him where to read it.
    /// </summary>
    private void CannotOpenFiles(Exception fault)
    {
        Network.Reachability = Reachability.None;
        Log.Warning(
            $"The game's server could not open its files in {Folder}, so the game plays offline: {fault.Message}"
        );
        FilesUnopened?.Invoke(Folder);
    }

    /// <summary>What the disk, the database or the ledger's own checks say of the files that the ledger stands on.</summary>
    private static bool IsFileFault(Exception fault) =>
        AtomicFile.IsDiskFault(fault) || fault is Microsoft.Data.Sqlite.SqliteException or InvalidDataException;
}
