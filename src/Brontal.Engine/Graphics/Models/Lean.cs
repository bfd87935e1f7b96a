namespace Brontal.Engine;

/// <summary>Tips its node and all below it away from the camera so that faces show. Only the picture moves, never a position.</summary>
public sealed class Lean : Component
{
    public float Degrees = 17f;

    internal Matrix4x4 Matrix => Matrix4x4.CreateRotationX(Degrees * Maths.DegToRad, Node.Position);
}
