namespace Brontal.Content;

public static partial class Fx
{
    /// <summary>An effect that returns to its pool when its last particle is gone.</summary>
    public static Node Once(params ReadOnlySpan<Node> layers)
    {
        var effect = Group(layers);
        return effect.Carrying(new AutoDespawn { DespawnTime = LengthOf(effect) });
    }
}
