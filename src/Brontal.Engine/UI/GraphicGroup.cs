namespace Brontal.Engine;

/// <summary>Fades all graphics on and below its node together, and can let the pointer pass through them.</summary>
public sealed class GraphicGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksPointer { get; set; } = true;
}
