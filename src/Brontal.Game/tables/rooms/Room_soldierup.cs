namespace TableTool;

/// <summary>Attributes of the monsters of a room. The game does not read it.</summary>
[Table]
public sealed partial class Room_soldierup : LocalBean
{
    public int RoomID { get; set; }
    public string Notes { get; set; } = "";
    public string[] Attributes { get; set; } = [];
}
