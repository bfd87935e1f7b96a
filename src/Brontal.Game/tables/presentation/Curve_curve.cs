namespace TableTool;

/// <summary>A curve that shapes a motion.</summary>
[Table]
public sealed partial class Curve_curve : LocalBean
{
    public int ID { get; set; }
    public string Notes { get; set; } = "";

    [WrittenAs(TextForm.CurveKey)]
    [Entries(1)]
    public string[] Values { get; set; } = [];
}
