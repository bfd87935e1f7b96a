namespace TableTool;

/// <summary>What the idle harvest yields at one of its levels.</summary>
[Table]
public sealed partial class Drop_harvest : LocalBean
{
    public int ID { get; set; }

    /// <summary>Per minute.</summary>
    public int GoldDrop { get; set; }

    /// <summary>The chance of a scroll each minute, in 1/10000.</summary>
    public int EquipExp { get; set; }
}
