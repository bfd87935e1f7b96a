namespace Brontal.Tests;

/// <summary>
/// For the rules that change the save: one save, in a folder of its own, with the tables that they read made ready as
/// the start does, and a stand-in for the server. The save lives for the whole test run, so tests compare amounts
/// before and after rather than with a fresh save's.
/// </summary>
public abstract class SaveTest : GameStateTest
{
    private static readonly Lazy<LocalSave> Prepared = new(Prepare);

    protected readonly StandInServer Server = new();

    protected SaveTest()
    {
        // The services that the save reaches for, as the start makes them.
        new Node("hold").Add<HoldManager>();
        _ = Prepared.Value;
    }

    protected static LocalSave Save => LocalSave.Instance;

    private static LocalSave Prepare()
    {
        App.DataFolder = Directory.CreateTempSubdirectory("brontal-save-").FullName;
        var tables = LocalModelManager.Instance;
        tables.Equip_equip.Init();
        tables.Character_Level.Init();
        tables.Stage_Level_stagechapter.Init();
        tables.Achieve_Achieve.Init();
        LocalSave.Instance.InitData();
        return LocalSave.Instance;
    }
}

/// <summary>The server as the rules meet it: it keeps what they asked, and answers as the test says, at once.</summary>
public sealed class StandInServer : IRequests
{
    public readonly List<(CProtocolBase Packet, SendType Type)> Sent = [];

    /// <summary>By default a bare OK.</summary>
    public Func<CProtocolBase, NetResponse> Answer { get; set; } = _ => Status(CCommonRespMsg.MSG_RESPONSE_OK);

    private readonly Queue<Action> held = [];

    /// <summary>Keeps the answers until <see cref="Release"/>, as a slow network does.</summary>
    public bool Holding { get; set; }

    /// <summary>Answers each request twice, as a reply that a retry has doubled comes.</summary>
    public bool Twice { get; set; }

    public void Send(CProtocolBase packet, SendType type, Action<NetResponse>? answered)
    {
        Sent.Add((packet, type));
        var answer = Answer(packet);
        for (int time = Twice ? 2 : 1; time > 0; time--)
            if (Holding)
                held.Enqueue(() => answered?.Invoke(answer));
            else
                answered?.Invoke(answer);
    }

    public void Send(
        CProtocolBase packet,
        SendType type,
        int attempts,
        int attemptSeconds,
        Action<NetResponse>? answered
    ) => Send(packet, type, answered);

    public void Release()
    {
        Holding = false;
        while (held.TryDequeue(out var answer))
            answer();
    }

    public T Only<T>()
        where T : CProtocolBase => Assert.IsType<T>(Assert.Single(Sent).Packet);

    public static NetResponse Status(short code) => new() { error = new() { m_unStatusCode = (ushort)code } };

    /// <summary>No answer came: the network was gone, or the attempts ran out.</summary>
    public static NetResponse Silence() =>
        new()
        {
            error = new() { m_unStatusCode = CCommonRespMsg.MSG_LOCAL_NO_NET },
            errorid = NetFailure.NoNetwork,
        };

    public static NetResponse Items(short code = CCommonRespMsg.MSG_RESPONSE_OK) =>
        new() { data = new CRespItemPacket { m_commMsg = new() { m_unStatusCode = (ushort)code } } };
}
