namespace TableTool;

/// <summary>The room lists of a level: a default one and five alternatives. The game does not read it.</summary>
[Table]
public sealed partial class Room_level : LocalBean
{
    public int LevelID { get; set; }
    public string Notes { get; set; } = "";
    public string[] RoomIDs { get; set; } = [];
    public string[] RoomIDs1 { get; set; } = [];
    public string[] RoomIDs2 { get; set; } = [];
    public string[] RoomIDs3 { get; set; } = [];
    public string[] RoomIDs4 { get; set; } = [];
    public string[] RoomIDs5 { get; set; } = [];
}
