namespace TableTool;

/// <summary>A layer of a daily level.</summary>
[Table]
public sealed partial class Daily_DailyMission : LocalBean
{
    public int ID { get; set; }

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

    /// <summary>The set of maps that its rooms come from.</summary>
    public int TiledID { get; set; }
}
