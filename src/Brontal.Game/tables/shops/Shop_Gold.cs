namespace TableTool;

/// <summary>The gold that a diamond buys, in ascending order of progress.</summary>
[Table]
public sealed partial class Shop_Gold : LocalBean
{
    public int ID { get; set; }

    /// <summary>The best layer from which the row applies.</summary>
    public int Level { get; set; }

    public int Price { get; set; }
}
