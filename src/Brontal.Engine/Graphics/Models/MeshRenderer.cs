/*
 * Hands a mesh and its material to the draw list, and reports itself solid only at full opacity,
 * which SceneGatherer reads to order it.
 */
namespace Brontal.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;
    public ToonMaterial Material = new();

    public override float Alpha
    {
        get => Material.Alpha;
        set => Material.Alpha = value;
    }

    internal override bool IsSolid => Material.Alpha >= 1f;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh != null)
            list.Mesh(Mesh, Node.LocalToWorld, Material);
    }
}
