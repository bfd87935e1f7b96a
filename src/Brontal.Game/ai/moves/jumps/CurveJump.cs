namespace Brontal;

/// <summary>
/// Flies in a straight line over the ground to a spot, at a height that one of the curve table's jump curves gives.
/// However it ends, it ends on the ground.
/// </summary>
/// <param name="curveId">The row of the curve table: the height, from 0 to 1, over the flight from 0 to 1.</param>
/// <param name="height">
/// The height at which the curve reaches 1; less by the north wall, so that the fighter is drawn over the floor all the
/// way.
/// </param>
public abstract class CurveJump(EntityBase entity, int curveId, float height) : AIMoveBase(entity)
{
    /// <summary>How far, at most, a landing on the very spot of the take-off is moved along each axis.</summary>
    private const float LeastNudge = 0.01f;
    private const float MostNudge = 0.1f;

    /// <summary>How many points of its way a jump looks at to find how high it may go.</summary>
    private const int Soundings = 24;

    private readonly Curve curve = LocalModelManager.Instance.Curve_curve.GetCurve(curveId);

    protected Vector3 startpos;
    protected Vector3 endpos;

    /// <summary>The way that <see cref="lift"/> was worked out for.</summary>
    private (Vector3 From, Vector3 To)? planned;
    private float lift;

    protected override void OnEnd() => SetHeight(0f);

    /// <param name="progress">0 at the take-off, 1 at the landing.</param>
    protected void PlaceAt(float progress)
    {
        if (planned != (startpos, endpos))
            Plan();
        m_Entity.SetPosition(
            startpos + (endpos - startpos) * progress + Vector3.UnitY * (curve.Evaluate(progress) * lift)
        );
    }

    /// <summary>Lands the body wholly over the floor, and lowers the curve where it would be drawn over the north wall.</summary>
    private void Plan()
    {
        endpos = OverFloor(endpos);
        planned = (startpos, endpos);
        lift = height;
        for (int i = 1; i < Soundings; i++)
        {
            float progress = (float)i / Soundings;
            float rise = curve.Evaluate(progress);
            var under = startpos + (endpos - startpos) * progress;
            if (rise > 0f)
                lift = MathF.Min(lift, HighestDrawnAt(under) / rise);
        }
    }

    /// <summary>A landing on the very spot of the take-off, moved a little, so that no jump has length zero.</summary>
    protected Vector3 AwayFromStart(Vector3 landing)
    {
        if (landing != startpos)
            return landing;
        float x = GameLogic.Random(LeastNudge, MostNudge) * MathZor.RandomSymbol();
        float z = GameLogic.Random(LeastNudge, MostNudge) * MathZor.RandomSymbol();
        return landing + new Vector3(x, 0f, z);
    }
}
