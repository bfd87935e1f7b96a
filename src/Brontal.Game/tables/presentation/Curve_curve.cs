namespace TableTool;

/// <summary>A curve that shapes a motion.</summary>
[Table]
public sealed partial class Curve_curve : LocalBean
{
    private Curve? curve;

    public int ID { get; set; }
    public string Notes { get; set; } = "";

    [WrittenAs(TextForm.CurveKey)]
    [Entries(1)]
    public string[] Values { get; set; } = [];

    /// <summary>Built on first use, then shared by every caller.</summary>
    public Curve GetCurve() => curve ??= new Curve(Array.ConvertAll(Values, ParseKey));

    private static CurveKey ParseKey(string text)
    {
        float[] numbers = Array.ConvertAll(text.Split(','), Utils.ParseFloat);
        return new(At(0), At(1), At(2), At(3));

        float At(int index) => numbers.ElementAtOrDefault(index);
    }
}
