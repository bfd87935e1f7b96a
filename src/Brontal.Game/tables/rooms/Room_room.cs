namespace TableTool;

/// <summary>A size of room.</summary>
[Table]
public sealed partial class Room_room : LocalBean
{
    public int RoomID { get; set; }
    public string Notes { get; set; } = "";
    public int Difficult { get; set; }

    /// <summary>From cell numbers to world coordinates, in x and y.</summary>
    [Entries(2)]
    public float[] GoodsOffset { get; set; } = [];

    public int Shape { get; set; }

    /// <summary>The camera's least and greatest x, then its least and greatest y.</summary>
    [Entries(4)]
    public float[] CameraRound { get; set; } = [];
}
