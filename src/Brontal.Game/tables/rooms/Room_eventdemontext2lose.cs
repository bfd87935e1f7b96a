/*
 * Joins two text names and an image to the cost itself, and is referred to by
 * Room_eventdemontext2skill.Loses.
 */
namespace TableTool;

/// <summary>A price that the demon may ask.</summary>
[Table]
public sealed partial class Room_eventdemontext2lose : LocalBean
{
    public int EventID { get; set; }
    public string Notes { get; set; } = "";

    [Names(ContentKind.Text)]
    public string Content1 { get; set; } = "";

    [Names(ContentKind.Text)]
    public string Content2 { get; set; } = "";

    public string Image1 { get; set; } = "";

    /// <summary>
    /// The cost is the attribute strings in that Goods_food row's Values.
    /// </summary>
    [RowOf<Goods_food>]
    public int LoseID { get; set; }
}
