namespace Brontal.Engine;

/// <summary>The look of a mesh: two tones and an outline. The limbs of one creature share one, so a change reaches them all.</summary>
[Copied]
public sealed class ToonMaterial
{
    public static readonly Color Ink = Color.Hex(0x1d1830);

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint = Color.White;

    /// <summary>Replaces the mesh's hues with this one, keeping light and dark, as far as its opacity says: gilding, or a recoloured cousin.</summary>
    public Color Dye = Color.Clear;

    /// <summary>From 0 to 1: how far the whole mesh is washed out to white.</summary>
    public float Flash;

    /// <summary>A light that is strongest at the edges and, near a power of 1, floods the whole body.</summary>
    public Color RimColor = Color.White;

    public float RimPower;
    public Color OutlineColor = Ink;

    /// <summary>In world units at the battle camera's zoom; it grows more slowly than the model does.</summary>
    public float OutlineWidth = 0.04f;

    public float Alpha = 1f;
}
