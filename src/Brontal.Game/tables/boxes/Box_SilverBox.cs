namespace TableTool;

/// <summary>The large diamond box, by the player's stage.</summary>
[Table]
public sealed partial class Box_SilverBox : LocalBean
{
    public int ID { get; set; }
    public int Type { get; set; }

    /// <summary>The diamonds for each opening in turn; the last price repeats.</summary>
    [Entries(1)]
    public int[] Price1 { get; set; } = [];

    public int Price10 { get; set; }

    /// <summary>The minutes that earn a free opening.</summary>
    public int Time { get; set; }

    [RowOf<Drop_Drop>]
    public int SingleDrop { get; set; }

    public int GiftDrop { get; set; }
    public int PurpleDrop { get; set; }
}
