using Brontal.Server;

namespace Brontal.Tests;

/// <summary>
/// The server's rules over a ledger in a folder of its own, reached without a network, with a clock that moves only
/// when told. Every reply is checked against what the game can live with.
/// </summary>
public sealed class Desk : IDisposable
{
    public const string Phone = "phone";

    /// <summary>The first day of a story, so that the server's days fall as they do there.</summary>
    public static readonly DateTime FirstDay = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    // The statuses that lock the game, whatever it was doing.
    private static readonly short[] Locking =
    [
        CCommonRespMsg.MSG_APP_VERSION_TOO_LOW,
        CCommonRespMsg.MSG_CHEAT_NOTICE,
        CCommonRespMsg.MSG_SERVER_MAINTAIN,
    ];

    private static readonly Lazy<Rules> Packaged = new(Rules.LoadPackaged);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-ledger-");
    private Ledger ledger;
    private Dispatcher dispatcher;

    /// <summary>Each device's word on the commits of its account, learned from the replies as the game learns it.</summary>
    private readonly Dictionary<string, uint> heard = [];

    /// <summary>Each device's word on the pass: the last pass reply that it heard of each season.</summary>
    private readonly Dictionary<string, Dictionary<uint, HeardPass.Season>> passes = [];

    /// <summary>Each device's word on what the player has taken, as its save would hand it over.</summary>
    private readonly Dictionary<string, SavedTakings.Word> takings = [];

    /// <param name="rules">The packaged rules, unless a test needs rows that the content lacks.</param>
    internal Desk(Rules? rules = null)
    {
        Rules = rules ?? Packaged.Value;
        (ledger, dispatcher) = Open();
    }

    internal Rules Rules { get; }

    internal Dispatcher Dispatcher => dispatcher;

    public DateTime Clock { get; set; } = FirstDay;

    /// <summary>In Unix seconds, as the account keeps its times.</summary>
    public long Now => new DateTimeOffset(Clock).ToUnixTimeSeconds();

    public string LedgerPath => Path.Combine(folder.FullName, "ledger.db");

    /// <summary>Opens the account of a device that has never logged in, and answers its id.</summary>
    public ulong LogIn(string device = Phone) =>
        Reply.Read<CRespUserLoginPacket>(Send(new CUserLoginPacket(), device, account: 0)).m_nUserRawId;

    /// <summary>Gives a device that has never logged in the account that a save describes, as a lost ledger's game does.</summary>
    /// <param name="info">What the reply says the account came back from.</param>
    public void Restore(CRespUserLoginPacket saved, string device = Phone, string info = "") =>
        Assert.Equal(
            Replies.Status(info: info),
            Send(new CReqRestoreAccount { m_stAccount = saved }, device, saved.m_nUserRawId)
        );

    /// <summary>Sends a request as the game would frame it.</summary>
    /// <param name="account">The id that the request names; by default that of the device's account, or 0.</param>
    public byte[] Send(CProtocolBase request, string device = Phone, ulong? account = null)
    {
        var frame = Frame(request, device, account ?? Find(device)?.Id ?? 0);
        // The save hands its word on the pass over with the save.
        string pass =
            request is CReqRestoreAccount
                ? HeardPass.Write(passes.GetValueOrDefault(device)?.Values.ToList() ?? [])
                : "";
        string taken = request is CReqRestoreAccount ? SavedTakings.Write(takings.GetValueOrDefault(device)) : "";
        byte[] reply = Answer(frame, Heard(device), out uint? count, pass, taken);
        if (count > Heard(device))
            heard[device] = count.Value;
        if (
            Reply.TypeOf(reply) == CRespBattlepassReward.MsgType
            && Reply.Read<CRespBattlepassReward>(reply) is var standing
        )
        {
            var seasons = passes.TryGetValue(device, out var known) ? known : passes[device] = [];
            uint tag = standing.m_nBattlepassTag;
            if (tag != 0)
                seasons[tag] = new(tag, standing.m_i64BattleKillCounts, standing.m_arrBattlepassMask);
        }
        return reply;
    }

    /// <summary>The device's save now holds this word on what the player has taken.</summary>
    public void Took(SavedTakings.Word word, string device = Phone) => takings[device] = word;

    /// <summary>What the device's game has heard of the commits of its account, as its save keeps it.</summary>
    public uint Heard(string device = Phone) => heard.GetValueOrDefault(device);

    /// <summary>The save as it stood at another moment: the game's word goes with it.</summary>
    public void Hear(uint commits, string device = Phone) => heard[device] = commits;

    /// <summary>Frames a request with its header filled in here, where the game would take it from its save.</summary>
    public static byte[] Frame(CProtocolBase request, string device, ulong account)
    {
        (request.m_strUserID, request.m_strDeviceID, request.m_strAccessToken) = ("u1", device, $"{account}");
        return request.buildPacket();
    }

    /// <summary>Hands the dispatcher a frame as it came off the wire, from a game that has heard of no commit.</summary>
    public byte[] Answer(byte[] frame) => Answer(frame, 0, out _, "", "");

    private byte[] Answer(byte[] frame, uint answered, out uint? commits, string pass, string taken)
    {
        byte[] reply = dispatcher.Answer(frame, answered, out commits, pass, taken);
        if (Reply.TypeOf(reply) == MessageType.MSG_RESP_RETURN_MESSAGE)
        {
            // A queued request that meets a negative status comes back for ever.
            short status = Reply.Status(reply);
            Assert.True(status >= 0 && !Locking.Contains(status), $"the server answered {status}");
        }
        return reply;
    }

    /// <summary>What the ledger holds for the device, as stored.</summary>
    internal Account Account(string device = Phone) => Find(device) ?? throw new KeyNotFoundException(device);

    internal Account? Find(string device) => ledger.FindByDevice(device);

    internal bool Has(ulong account) => ledger.Has(account);

    public void Pass(TimeSpan time) => Clock += time;

    /// <summary>Closes the ledger and opens it again, as a restart of the game does.</summary>
    /// <param name="whileClosed">What befalls the file in between.</param>
    public void Restart(Action? whileClosed = null)
    {
        ledger.Dispose();
        whileClosed?.Invoke();
        (ledger, dispatcher) = Open();
    }

    public void Dispose()
    {
        ledger.Dispose();
        folder.Delete(recursive: true);
    }

    private (Ledger, Dispatcher) Open()
    {
        var opened = Ledger.Open(LedgerPath);
        return (opened, new Dispatcher(opened, Rules, () => Clock));
    }
}
