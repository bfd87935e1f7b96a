namespace TableTool;

/// <summary>A daily activity.</summary>
[Table]
public sealed partial class Daily_DailyType : LocalBean
{
    public int Id { get; set; }

    [Names(ContentKind.Text)]
    public string Name { get; set; } = "";

    public int Order { get; set; }
    public int Times { get; set; }
    public int OpenType { get; set; }
    public int[] OpenDay { get; set; } = [];
    public int LastTime { get; set; }

    [Names(ContentKind.Text)]
    public string Describe { get; set; } = "";

    [RowOf<Daily_DailyChapter>]
    public int FirstLevel { get; set; }

    public int Energycost { get; set; }

    /// <summary>1 is played as wave rooms.</summary>
    public int GameType { get; set; }

    /// <summary>Which widget shows it in the activity list.</summary>
    public int UIShowType { get; set; }

    /// <summary>The rewards shown in the list, with "|" between them.</summary>
    public string Reward { get; set; } = "";

    public string ChargeCost { get; set; } = "";
}
