namespace Brontal;

/// <summary>Puts its node back on its own layer at each use: the effect pool moves all that it takes in to the fighters'.</summary>
public sealed class FixedLayer : Component
{
    public int Layer;

    protected override void OnEnabled() => Node.Layer = Layer;
}
