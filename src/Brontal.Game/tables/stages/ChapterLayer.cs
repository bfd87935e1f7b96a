namespace TableTool;

/// <summary>A layer of a chapter. A chapter's table has one row for each, in the order of play.</summary>
public interface IChapterLayer
{
    string[] Attributes { get; }
    string[] MapAttributes { get; }
    long StandardDefence { get; }
    string[] RoomIDs { get; }
    string[] RoomIDs1 { get; }
}

/// <summary>The columns of most chapters' layers.</summary>
public abstract class ChapterLayer : LocalBean, IChapterLayer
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

    /// <summary>The maps for the first visit, if it has its own.</summary>
    [Names(ContentKind.Map)]
    public string[] RoomIDs1 { get; set; } = [];
}

/// <summary>The columns of the fourth chapter's layers, whose files carry no notes.</summary>
public abstract class ChapterLayerWithoutNotes : LocalBean, IChapterLayer
{
    public string RoomID { get; set; } = "";

    /// <summary>What the monsters of the layer gain.</summary>
    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    [WrittenAs(TextForm.Attribute)]
    public string[] MapAttributes { get; set; } = [];

    public long StandardDefence { get; set; }

    /// <summary>The maps that the layer's room is drawn from.</summary>
    [Names(ContentKind.Map)]
    public string[] RoomIDs { get; set; } = [];

    /// <summary>The maps for the first visit, if it has its own.</summary>
    [Names(ContentKind.Map)]
    public string[] RoomIDs1 { get; set; } = [];
}
