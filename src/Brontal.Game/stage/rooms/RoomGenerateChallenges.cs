using System.Globalization;

namespace Brontal;

/// <summary>A challenge run through rooms drawn from the level's lists, whose doors shut again behind the hero.</summary>
public class RoomGenerateChallenge101 : RoomGenerateActivity
{
    protected override void OnEnterDoorAfter() => CloseDoor();

    protected override string OnGetTmxID(int roomid) => RandomTmx(Battle.mModeData.GetTmxIds(roomid, 0));

    protected override void OnReceiveEvent(string eventName, object? data) => ReportUnexpectedEvent(eventName);
}

/// <summary>A challenge run through rooms drawn from the level's lists.</summary>
public sealed class RoomGenerateChallenge104 : RoomGenerateActivity
{
    protected override string OnGetTmxID(int roomid) => RandomTmx(Battle.mModeData.GetTmxIds(roomid, 0));

    protected override void OnReceiveEvent(string eventName, object? data) => ReportUnexpectedEvent(eventName);
}

/// <summary>The bomb dodge: one shut arena of two maps, into which the challenge drops its bombs.</summary>
public sealed class RoomGenerateBombDodge : RoomGenerateChallenge101
{
    protected override string OnGetFirstRoomTMX() => Utils.FormatString("bombdodge{0:D2}", GameLogic.Random(1, 3));

    protected override void OnStartGameEnd() => CloseDoor();
}

/// <summary>The flying dodge: the start room, shut.</summary>
public sealed class RoomGenerateFlyDodge : RoomGenerateChallenge101
{
    protected override void OnStartGameEnd() => CloseDoor();
}

/// <summary>An arena whose waves the level's rows give, one row a wave.</summary>
public abstract class RoomGenerateArena : RoomGenerateActivity
{
    protected Sequence? seq;
    protected Stage_Level_activitylevel? activitydata;
    protected int waveid;

    protected override void OnStartGameEnd() => CloseDoor();

    protected override void OnEnterDoorAfter() => CloseDoor();

    protected override string OnGetTmxID(int roomid) => RandomTmx(Battle.mModeData.GetTmxIds(roomid, 0));

    protected override void OnDeInit() => seq?.Kill();

    protected override void OnReceiveEvent(string eventName, object? data) => AcceptOnlyNextWave(eventName);

    /// <summary>The seconds before the next wave, that a row gives first.</summary>
    protected static float WaitOf(Stage_Level_activitylevel? row) =>
        row?.Args is { Length: > 0 } args && float.TryParse(args[0], CultureInfo.InvariantCulture, out float seconds)
            ? seconds
            : 0f;

    /// <summary>Whether the level has a row for that layer. Past its last row no more waves come.</summary>
    protected static bool HasLayer(int layer) =>
        layer <= LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();

    protected void After(float seconds, Action callback)
    {
        seq?.Kill();
        seq = new Sequence().AppendInterval(seconds).AppendCallback(callback);
    }

    /// <summary>Loads a wave of <paramref name="row"/>'s maps into the arena. False if the level has no such row.</summary>
    protected bool CreateWaveOf(Stage_Level_activitylevel? row, string[] maps, XRandom? random = null)
    {
        if (row == null)
            return false;
        var room = WaveRoom(currentRoomID, RandomTmx(maps, random));
        LoadWave(room.ResourcesID, room.TMXID);
        return true;
    }
}

/// <summary>Waves by the clock, whether or not the last is beaten. The door never opens.</summary>
public sealed class RoomGenerateChallenge102 : RoomGenerateArena
{
    protected override void OnStartGame()
    {
        waveid = 0;
        StartWave();
    }

    protected override bool CanOpenDoor() => false;

    private void StartWave()
    {
        if (!HasLayer(waveid + 1))
            return;
        activitydata = Battle.GetActiveLevelData(waveid);
        if (activitydata != null)
            After(WaitOf(activitydata), CreateWave);
    }

    private void CreateWave()
    {
        waveid++;
        var row = Battle.GetActiveLevelData(waveid);
        if (CreateWaveOf(row, row?.RoomIDs ?? []))
            StartWave();
    }
}

/// <summary>The next wave half a second after the last monster of the one before falls. The door never opens.</summary>
public sealed class RoomGenerateChallenge103 : RoomGenerateArena
{
    private readonly float time = 0.5f;
    private bool waiting;

    protected override void OnStartGame()
    {
        waveid = 0;
        StartWave();
    }

    protected override bool CanOpenDoor()
    {
        if (NoMonsterActive && !waiting)
            StartWave();
        return false;
    }

    private void StartWave()
    {
        if (!HasLayer(waveid + 1))
            return;
        activitydata = Battle.GetActiveLevelData(waveid);
        if (activitydata == null)
            return;
        waiting = true;
        After(time, CreateWave);
    }

    private void CreateWave()
    {
        waiting = false;
        waveid++;
        var row = Battle.GetActiveLevelData(waveid);
        CreateWaveOf(row, row?.RoomIDs ?? []);
    }
}

/// <summary>The duel's arena: the first wave after a wait, then each as soon as the last is beaten, on maps drawn alike on both sides.</summary>
public sealed class RoomGenerateMatchDefenceTime : RoomGenerateArena
{
    private const string Reporter = "RoomGenerateMatchDefenceTime.CreateWave";

    protected override void OnStartGame()
    {
        currentRoomID = 0;
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
        activitydata = Battle.GetActiveLevelData(currentRoomID);
        After(WaitOf(activitydata), CreateWave);
    }

    protected override string OnGetTmxID(int roomid)
    {
        if (roomid == 0)
            return EmptyRoomTmx;
        string[] maps = Battle.GetActiveLevelData(roomid)?.RoomIDs ?? [];
        return maps.Length == 0 ? EmptyRoomTmx : maps[GameLogic.Random(0, maps.Length)];
    }

    protected override bool CanOpenDoor()
    {
        if (NoMonsterActive)
            CreateWave();
        return false;
    }

    private void CreateWave()
    {
        if (currentRoomID >= maxRoomID)
            return;
        roomCtrl.ClearGoods();
        currentRoomID++;
        var row = Battle.GetActiveLevelData(currentRoomID);
        int index = Battle.Challenge_GetEvent(NotifyConst.MatchDefenceTime.get_random_roomid_row) as int? ?? 0;
        string[]? maps = index switch
        {
            0 => row?.RoomIDs,
            1 => row?.RoomIDs1,
            2 => row?.RoomIDs2,
            _ => null,
        };
        if (maps == null)
        {
            if (index is < 0 or > 2)
                SdkManager.Crash_Report(
                    Reporter,
                    $"(NotifyConst.MatchDefenceTime.get_random_roomid_row[{index}] is invalid."
                );
            return;
        }
        var random = Battle.Challenge_GetEvent(NotifyConst.MatchDefenceTime.get_xrandom) as XRandom;
        CreateWaveOf(row, maps, random);
    }
}
