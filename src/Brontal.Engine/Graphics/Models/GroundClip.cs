namespace Brontal.Engine;

/// <summary>
/// Shows the meshes of all below its node, and of the renderers that come after it on its node, only over a stretch of
/// the ground, as though walls stood round it: whatever of them reaches past its edges, at any height, is hidden in the
/// walls. The nearest clip above a mesh is the one that holds.
/// </summary>
public sealed class GroundClip : Component
{
    /// <summary>The least x and z that show.</summary>
    public Vector2 Low;

    /// <summary>The greatest x and z that show.</summary>
    public Vector2 High;

    /// <summary>
    /// From a mesh's own space to its distances inside the four edges: west, east, south and north, in world units,
    /// each below 0 past its edge.
    /// </summary>
    internal Matrix4x4 EdgesFrom(in Matrix4x4 toWorld)
    {
        var edges = new Matrix4x4
        {
            M11 = 1f,
            M41 = -Low.X,
            M12 = -1f,
            M42 = High.X,
            M33 = 1f,
            M43 = -Low.Y,
            M34 = -1f,
            M44 = High.Y,
        };
        return toWorld * edges;
    }
}
