namespace TableTool;

/// <summary>An object that maps place in a room.</summary>
[Table]
public sealed partial class Goods_goods : GoodsRow
{
    public int GoodID { get; set; }
    public string Notes { get; set; } = "";
    public int GoodsType { get; set; }

    /// <summary>0 for an object that stands up from the floor.</summary>
    public int Ground { get; set; }

    public string DropSound { get; set; } = "";
    public int GetSound { get; set; }

    /// <summary>The footprint in cells.</summary>
    public int SizeX { get; set; }

    public int SizeY { get; set; }
    public float OffsetX { get; set; }
    public float OffsetY { get; set; }
    public string[] Args { get; set; } = [];

    /// <summary>It does nothing of its own, as a stone or a rail, or acts through its window: it needs no class.</summary>
    public bool PlainGoods { get; set; }

    protected override string[] AttributeStrings => Args;
}
