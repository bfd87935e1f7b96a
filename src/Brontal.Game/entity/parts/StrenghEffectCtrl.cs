namespace Brontal;

/// <summary>Makes the sparks of a strengthened monster rise from all over its body.</summary>
public sealed class StrenghEffectCtrl : Component
{
    public ParticleSystem particle = null!;

    /// <summary>Fits the emitter around the monster's meshes.</summary>
    public void InitMesh(EntityBase entity)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var part in entity.m_Body.Body.GetAllInChildren<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[mesh.Min, mesh.Max])
            {
                var point = particle.Node.InverseTransformPoint(part.Node.TransformPoint(corner));
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        if (min.X > max.X)
            return;
        particle.Shape = EmitterShape.Box;
        particle.BoxSize = max - min;
        particle.Node.Position = particle.Node.TransformPoint((min + max) / 2f);
    }
}
