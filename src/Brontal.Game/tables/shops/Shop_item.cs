namespace TableTool;

/// <summary>A potion of the shop at the start of a run.</summary>
[Table]
public sealed partial class Shop_item : LocalBean
{
    [Names(ContentKind.Sprite, "battleuis/ShopStart_{0}")]
    [Names(ContentKind.Text, "药水效果描述{0}")]
    public int ItemID { get; set; }
    public int Type { get; set; }
    public int Quality { get; set; }

    /// <summary>1 takes effect itself; 2 draws another potion.</summary>
    public int EffectType { get; set; }

    /// <summary>Attribute strings for type 1; "weight,id" for type 2.</summary>
    public string[] EffectArgs { get; set; } = [];
}
