namespace TableTool;

/// <summary>A layer of an activity level, under the level's prefix and the layer in three digits.</summary>
[Table]
public sealed partial class Stage_Level_activitylevel : LocalBean
{
    public string RoomID { get; set; } = "";
    public string Notes { get; set; } = "";

    /// <summary>What the monsters of the layer gain.</summary>
    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    [WrittenAs(TextForm.Attribute)]
    public string[] MapAttributes { get; set; } = [];

    public long StandardDefence { get; set; }

    /// <summary>The maps that the layer's room is drawn from.</summary>
    [Names(ContentKind.Map)]
    public string[] RoomIDs { get; set; } = [];

    [Names(ContentKind.Map)]
    public string[] RoomIDs1 { get; set; } = [];

    [Names(ContentKind.Map)]
    public string[] RoomIDs2 { get; set; } = [];

    /// <summary>For the room generator: waves, chests and the like.</summary>
    public string[] Args { get; set; } = [];
}
