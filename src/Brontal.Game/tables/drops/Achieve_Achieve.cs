namespace TableTool;

/// <summary>An achievement.</summary>
[Table]
public sealed partial class Achieve_Achieve : LocalBean
{
    public int ID { get; set; }

    /// <summary>Its place in its list.</summary>
    public int Index { get; set; }

    public int Stage { get; set; }

    /// <summary>1 is global; anything else belongs to its stage alone.</summary>
    public int GlobalType { get; set; }

    public int UnlockType { get; set; }
    public int ShowTypeArgs { get; set; }

    /// <summary>The number of its condition class.</summary>
    public int CondType { get; set; }

    /// <summary>The first is the count to reach.</summary>
    [Entries(1)]
    public string[] CondTypeArgs { get; set; } = [];

    /// <summary>Each "currency:count".</summary>
    public string[] Rewards { get; set; } = [];
}
