using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Puts a shifted, coloured copy of a graphic under it.</summary>
public class ShadowEffect : MeshEffect
{
    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    } = Color.Black.WithAlpha(0.5f);

    public Vector2 EffectDistance
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    } = new(1f, -1f);

    /// <summary>The copy fades with the graphic.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    public override void ModifyMesh(List<UiVertex> vertices) =>
        ApplyShadow(vertices, EffectColor, 0, vertices.Count, EffectDistance.X, EffectDistance.Y);

    /// <summary>Appends a copy of a range, then shifts and colours the range itself, which so lies under the copy.</summary>
    protected void ApplyShadow(List<UiVertex> vertices, Color color, int start, int end, float x, float y)
    {
        for (int i = start; i < end; i++)
            vertices.Add(vertices[i]);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[start..end])
        {
            vertex.Position += new Vector2(x, y);
            vertex.Color = UseGraphicAlpha ? color.WithAlpha(color.A * vertex.Color.A) : color;
        }
    }
}
