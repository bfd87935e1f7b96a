namespace TableTool;

/// <summary>The share of players beaten by reaching a layer. Ids run from 0 without gaps.</summary>
[Table]
public sealed partial class Beat_beat : LocalBean
{
    public int ID { get; set; }

    /// <summary>The layer, counted over all chapters.</summary>
    public int Score { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Rate { get; set; }
}
