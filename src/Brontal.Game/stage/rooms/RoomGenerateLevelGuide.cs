namespace Brontal;

/// <summary>The tutorial: a start room and two fixed rooms, whose last door leads into the first room of a real run.</summary>
public sealed class RoomGenerateLevelGuide : RoomGenerateBase
{
    public const int LastRoom = 2;

    /// <summary>What the guide says once the cover over chapter 1 has gone; the guide sets it from the start.</summary>
    public static Action? AfterTheCover;

    public static string MapOf(int roomid) => $"Level_M_0_990{roomid}";

    protected override void OnStartGame() => maxRoomID = LastRoom;

    protected override string OnGetTmxID(int roomid) => MapOf(roomid);

    protected override void OnEnterDoorAfter()
    {
        bool last = currentRoomID >= maxRoomID;
        roomCtrl.SetText(last ? "1" : "");
        roomCtrl.LayerShow(last);
    }

    /// <summary>Chapter 1 is built behind the cover, and announced once the cover has gone.</summary>
    protected override void OnEnd() => WindowUI.ShowLoading(mGuidEndAction, end2: AfterTheCover);
}
