/*
 * Recolours the vertices of a mesh in place, replacing the colours they had. Both effects first
 * measure the bounds of the whole vertex list and then derive a colour from where a vertex lies in
 * them, so several lines of text share one grade. The static helpers keep no state and also serve
 * other effects.
 */
using System.Runtime.InteropServices;

namespace Zor.UI;

/// <summary>Grades a text or image from one colour at the bottom to another at the top.</summary>
public sealed class TextColorZor : MeshEffect
{
    public Color topColor;
    public Color bottomColor;

    public override void ModifyMesh(List<UiVertex> vertices) => Grade(vertices, bottomColor, topColor);

    internal static void Grade(List<UiVertex> vertices, Color bottom, Color top)
    {
        var bounds = BoundsOf(vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Color = Color.Lerp(bottom, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y));
    }

    internal static Rect BoundsOf(List<UiVertex> vertices)
    {
        if (vertices.Count == 0)
            return default;
        // Starting from a real vertex instead of zero keeps the origin out of the bounds when the
        // mesh lies away from it.
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.FromCorners(min, max);
    }
}

/// <summary>Grades a graphic along any direction. The offset shifts the grade, which wraps around.</summary>
public sealed class GradientAngle : MeshEffect
{
    private const float QuarterTurn = 90f;

    public Color startColor = Color.White;
    public Color endColor = Color.Black;
    public float angle;
    public float offset;

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        var bounds = TextColorZor.BoundsOf(vertices);
        // An angle of 200 gives quarter 2 and rest 20: the axis is that of 20 degrees, and
        // swapping the colours turns the direction round.
        int quarter = (int)(angle / QuarterTurn);
        float rest = angle - QuarterTurn * quarter;
        bool mirrored = quarter % 2 == 1;
        var (sin, cos) = MathF.SinCos((mirrored ? QuarterTurn - rest : rest) * Maths.DegToRad);
        var axis = new Vector2(cos, sin);
        float start = Vector2.Dot(axis, bounds.Size * new Vector2(mirrored ? -0.5f : 0.5f, 0.5f));
        float length = 2f * MathF.Abs(start);
        var (from, to) = quarter % 4 >= 2 ? (endColor, startColor) : (startColor, endColor);

        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            float along = MathF.Abs(Vector2.Dot(axis, vertex.Position - bounds.Center) - start);
            // At angle 0 and width 100, a vertex in the centre has along 50 and t 0.5; an offset
            // of 0.25 or -0.25 makes it 0.75.
            float t = (length > 0f ? along / length : 0f) + MathF.Abs(offset);
            vertex.Color = Color.Lerp(from, to, t % 1f);
        }
    }
}
