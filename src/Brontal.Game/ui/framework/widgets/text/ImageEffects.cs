using System.Runtime.InteropServices;

namespace Zor.UI;

/// <summary>Mirrors a graphic about its pivot.</summary>
public sealed class UIFlip : MeshEffect
{
    public bool horizontal { get; set; }

    public bool vertical { get; set; }

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        var mirror = new Vector2(horizontal ? -1f : 1f, vertical ? -1f : 1f);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Position *= mirror;
    }
}

/// <summary>Greys the graphic on its node for as long as it is enabled.</summary>
public sealed class GrayColor : Component
{
    private Graphic m_Graphic => field ??= Node.Require<Graphic>();

    protected override void OnEnabled() => m_Graphic.Grey = true;

    protected override void OnDisabled() => m_Graphic.Grey = false;
}

/// <summary>Repeats a texture at its own size over any rectangle.</summary>
public sealed class TiledImage : TextureImage
{
    protected override void OnResized()
    {
        base.OnResized();
        if (Texture != null)
            UvRect = new Rect(Vector2.Zero, RectNode.SizeDelta / new Vector2(Texture.Width, Texture.Height));
    }
}
