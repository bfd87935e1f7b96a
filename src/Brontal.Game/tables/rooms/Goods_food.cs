namespace TableTool;

/// <summary>A pickup.</summary>
[Table]
public sealed partial class Goods_food : GoodsRow
{
    public int GoodID { get; set; }
    public string Notes { get; set; } = "";
    public string DropSound { get; set; } = "";

    [RowOf<Sound_sound>]
    public int GetSound { get; set; }

    /// <summary>What it does to whoever takes it.</summary>
    [WrittenAs(TextForm.Attribute)]
    public string[] Values { get; set; } = [];

    /// <summary>It is read for its values and never dropped: it needs no class.</summary>
    public bool PlainFood { get; set; }

    protected override string[] AttributeStrings => Values;

    public static int GetSymbol(string s) => Goods_goods.GetSymbol(s);
}
