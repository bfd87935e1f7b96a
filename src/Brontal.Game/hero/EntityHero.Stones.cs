namespace Brontal;

// A hero grown big hides the stone that stops him, and would seem stuck on open floor: while he leans on a stone that
// stands behind or beside him, he fades enough for it to show through him.
public sealed partial class EntityHero
{
    /// <summary>How much of him still shows while a stone that he leans on lies behind him.</summary>
    public const float SeenThrough = 0.45f;

    /// <summary>How far his opacity moves in a second, so that brushing past a stone does not make him flicker.</summary>
    private const float FadePerSecond = 6f;

    /// <summary>He counts as leaning on a stone this close to it, beyond his own width.</summary>
    private const float Leaning = 0.05f;

    private static readonly int Stones = LayerManager.MaskOf(LayerManager.Stone);

    private readonly List<CastHit> stonesNear = [];

    /// <summary>His body's opacity now.</summary>
    public float Opacity { get; private set; } = 1f;

    private void LetStoneShowThrough(float delta)
    {
        float wanted = LeansOnStoneBehind() ? SeenThrough : 1f;
        if (Opacity == wanted)
            return;
        Opacity = Maths.MoveTowards(Opacity, wanted, FadePerSecond * delta);
        m_Body.SeeThrough(Opacity);
    }

    private bool LeansOnStoneBehind()
    {
        if (GetIsDead() || !GetMeshShow())
            return false;
        var at = position;
        float reach = Node.LocalScale.X * GetCollidersSize() + Leaning;
        ZorPhysics.SphereCastAll(at.WithY(0f), reach, Vector3.UnitZ, 0f, Stones, stonesNear);
        // One that stands nearer the camera than he does is drawn over him, and is seen anyway.
        foreach (var hit in stonesNear)
            if (hit.Node.Position.Z > at.Z - reach)
                return true;
        return false;
    }
}
