using System.Security.Cryptography.X509Certificates;

namespace Brontal;

/// <summary>
/// The game's one connection to the match server. It announces the player, starts the duel when the server pairs
/// it, passes the opponent's news to the duel and sends the player's own.
/// </summary>
public sealed class MatchDefenceTimeSocketCtrl : Singleton<MatchDefenceTimeSocketCtrl>
{
    public const string Path = "/matching";
    public const int DefaultPort = 4443;

    /// <summary>The request header of the socket that carries the match key (<see cref="NetSettings.MatchKey"/>).</summary>
    public const string KeyHeader = "Match-Key";

    /// <summary>The duel's row of the activities.</summary>
    public const int MatchChallengeID = 13101;

    public enum ConnectState
    {
        eConnecting = 0,
        eConnected = 1,
        eClose = 2,
    }

    private MatchSocket? webSocket;
    private ConnectState mState = ConnectState.eClose;
    private string otheruserid = "";
    private string myname = "";

    private static string url =>
        $"wss://{Settings.Get(NetSettings.MatchHost, "127.0.0.1")}:{Settings.GetInt(NetSettings.MatchPort, DefaultPort)}{Path}";

    /// <summary>The seed and names of the latest pairing, which the duel's rules take again when the battle remakes them.</summary>
    public static MatchStart? LastStart { get; private set; }

    /// <summary>The hero whom the opponent said he plays; 0 until he says, as a game that does not tell never does.</summary>
    public static int OtherHero { get; private set; }

    public ConnectState State => mState;

    public bool IsConnected => mState == ConnectState.eConnected;

    /// <summary>
    /// How many connections the server has turned away for their match key. The waiting room explains each new one; a
    /// count, because a refusal can come within the frame of the press that made the connection.
    /// </summary>
    public int KeyRefusals { get; private set; }

    /// <summary>Sends through the game's connection, if it has one; the hero and the duel call this.</summary>
    public static void SendIfOpen(MatchMessageType msgtype, int arg)
    {
        if (HasInstance)
            Instance?.Send(msgtype, arg);
    }

    public static void CloseIfOpen()
    {
        if (HasInstance)
            Instance?.Close();
    }

    private static bool HasInstance => instanceMade;
    private static bool instanceMade;

    protected override void OnCreated() => instanceMade = true;

    public void init()
    {
        if (webSocket != null)
            return;
        webSocket = new MatchSocket(url, IsPinned, Settings.Get(NetSettings.MatchKey));
        webSocket.OnOpen += OnOpen;
        webSocket.OnMessage += OnMessage;
        webSocket.OnBinary += OnBinary;
        webSocket.OnError += OnError;
        webSocket.OnClose += OnCloseNotice;
    }

    public void Connect()
    {
        if (webSocket != null)
            return;
        mState = ConnectState.eConnecting;
        init();
        otheruserid = "";
        LastStart = null;
        OtherHero = 0;
        webSocket!.Connect();
    }

    public void Close()
    {
        if (webSocket == null)
            return;
        Send(MatchMessageType.eUserLeave, 0);
        webSocket.OnOpen -= OnOpen;
        webSocket.OnMessage -= OnMessage;
        webSocket.OnError -= OnError;
        webSocket.OnClose -= OnCloseNotice;
        webSocket.Close();
        webSocket = null;
        mState = ConnectState.eClose;
    }

    public void Deinit() => webSocket?.Close();

    public void Send(MatchMessageType msgtype, int arg)
    {
        if (webSocket is not { IsOpen: true })
            return;
        myname = LocalSave.Instance.GetUserName();
        string userid = $"{LocalSave.Instance.GetServerUserID()}";
        if (string.IsNullOrEmpty(myname))
            myname = userid;
        var message = new MatchMessage
        {
            nickname = myname,
            userid = userid,
            msgtype = (short)msgtype,
            argint = arg,
            time = 0,
            hero = LocalSave.Instance.mCharacter.curCharacter,
        };
        Send(message.ToJson());
    }

    public void Send(string text) => webSocket?.Send(text);

    protected override void OnDestroyed()
    {
        webSocket?.Close();
        webSocket = null;
        instanceMade = false;
        base.OnDestroyed();
    }

    private void OnOpen()
    {
        mState = ConnectState.eConnected;
        Send(MatchMessageType.eUserComeIn, 0);
    }

    private void OnMessage(string text)
    {
        try
        {
            Handle(text);
        }
        catch (Exception fault)
        {
            Log.Warning($"MatchDefenceTimeSocketCtrl dropped a message: {fault.Message}");
        }
    }

    /// <summary>Whatever the text holds, it is either handled or dropped; nothing of it reaches further.</summary>
    public void Handle(string text)
    {
        if (MatchMessage.Parse(text) is not { } message)
            return;
        // A value that no game sends would decide the duel, or show a skill that does not exist.
        if (!message.HoldsAGamesValue || message.Type == MatchMessageType.eLearnSkill && !IsSkill(message.argint))
            return;
        if (message.userid != "")
        {
            if (otheruserid == "")
                otheruserid = message.userid;
            else if (message.userid != otheruserid)
                return;
        }
        if (message.hero > 0)
            OtherHero = message.hero;
        var battle = GameLogic.Hold.BattleData;
        switch (message.Type)
        {
            case MatchMessageType.eGameStart:
                // A pairing that comes while a battle runs would tear that battle down; only the lobby starts one.
                if (GameLogic.InGame)
                    return;
                LastStart = new(message.argint, MyName(), message.nickname);
                battle.Challenge_UpdateMode(MatchChallengeID, BattleSource.eMatch);
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.set_random_seed, (long)message.argint);
                WindowUI.ShowWindow(WindowID.WindowID_Battle);
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.me_updatename, MyName());
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_updatename, message.nickname);
                break;
            case MatchMessageType.eLearnSkill:
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_learn_skill, message.argint);
                break;
            case MatchMessageType.eDead:
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_dead);
                break;
            case MatchMessageType.eReborn:
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_reborn);
                break;
            case MatchMessageType.eScoreUpdate:
                battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_updatescore, message.argint);
                break;
        }
    }

    private static bool IsSkill(int id) => LocalModelManager.Instance.Skill_skill.GetBeanById(id) != null;

    private string MyName()
    {
        if (myname == "")
            myname = LocalSave.Instance.GetUserName() is { Length: > 0 } name
                ? name
                : $"{LocalSave.Instance.GetServerUserID()}";
        return myname;
    }

    private static void OnBinary(byte[] data) => Log.Info($"Match socket: a binary message of {data.Length} bytes.");

    private void OnError(string reason)
    {
        if (webSocket is { KeyRefused: true })
        {
            KeyRefusals++;
            Log.Warning(
                $"The match server refused this game's match key (\"{NetSettings.MatchKey}\" in settings.json): copy "
                    + "the join settings of the game that serves the matches again."
            );
        }
        else
            Log.Info($"Match socket: {reason}");
        Drop();
    }

    private void OnCloseNotice(string reason)
    {
        Log.Info($"Match socket closed: {reason}");
        Drop();
    }

    /// <summary>A connection that failed or ended leaves the button free to try again.</summary>
    private void Drop()
    {
        if (webSocket == null)
            return;
        webSocket.Close();
        webSocket = null;
        mState = ConnectState.eClose;
    }

    private static bool IsPinned(X509Certificate certificate)
    {
        string[] keys = Settings.Get(NetSettings.MatchPinnedKey).Split(',');
        string[] hashes = Settings.Get(NetSettings.MatchPinnedHash).Split(',');
        var (key, hash) = (certificate.GetPublicKeyString(), certificate.GetCertHashString());
        if (keys.Zip(hashes).Any(pin => pin.First != "" && pin == (key, hash)))
            return true;
        Log.Warning($"!!!!!!!!!SSL[{key}][{hash}] Certificate Info Verify Failed!!!!!!!!!");
        return false;
    }
}

/// <summary>What the match server said when it paired the player.</summary>
public sealed record MatchStart(long Seed, string MyName, string OtherName);
