namespace TableTool;

/// <summary>What a drop id can give.</summary>
[Table]
public sealed partial class Drop_Drop : LocalBean
{
    public int DropID { get; set; }
    public string Notes { get; set; } = "";

    /// <summary>1 rolls the random groups, 2 gives the fixed list.</summary>
    public int DropType { get; set; }

    /// <summary>The chance of each random group, in 1/10000.</summary>
    public string[] Prob { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Rand1 { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Rand2 { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Rand3 { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Rand4 { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Rand5 { get; set; } = [];

    [WrittenAs(TextForm.DropEntry)]
    public string[] Fixed { get; set; } = [];

    /// <summary>The entries of the five random groups.</summary>
    public string[][] Groups => [Rand1, Rand2, Rand3, Rand4, Rand5];
}
