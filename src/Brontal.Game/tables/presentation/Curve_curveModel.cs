namespace TableTool;

/// <summary>The curves that shape motions, by id.</summary>
public sealed partial class Curve_curveModel
{
    public const int SineId = 200002;

    public Curve GetCurve(int id) => Require(id).GetCurve();

    public Curve GetSin() => GetCurve(SineId);
}
