namespace TableTool;

/// <summary>A box earned by reaching a layer. Ids run from 1 without gaps, in the order of earning.</summary>
public abstract class LayerBox : LocalBean
{
    public int ID { get; set; }

    /// <summary>The layer that earns it, counted over all chapters.</summary>
    public int Chapter { get; set; }

    [WrittenAs(TextForm.Reward)]
    public string[] Reward { get; set; } = [];
}

/// <summary>A layer box of the normal chapters.</summary>
[Table]
public sealed partial class Box_ChapterBox : LayerBox;

/// <summary>A layer box of the hero chapters.</summary>
[Table]
public sealed partial class Box_ChapterHeroBox : LayerBox;
