namespace DailyActivity;

/// <summary>A room of a daily level, as the rules read it.</summary>
public interface IMissionData
{
    int MissionId { get; }
    string[] Attributes { get; }
    string[] MapAttributes { get; }
    long StandardDefence { get; }
    string[] GetRoomIds(int count);
}

/// <summary>One mission: the maps of its room, and what its monsters and traps gain.</summary>
public sealed class DailyMissionData : IMissionData
{
    public int MissionId { get; init; }
    public string[] Attributes { get; init; } = [];
    public string[] MapAttributes { get; init; } = [];
    public long StandardDefence { get; init; }
    public string[] RoomIds { get; init; } = [];
    public string[] RoomIds1 { get; init; } = [];

    /// <summary>The other list serves a room that has never been visited, when there is one.</summary>
    public string[] GetRoomIds(int count) => count == 0 && RoomIds1.Length > 0 ? RoomIds1 : RoomIds;
}
