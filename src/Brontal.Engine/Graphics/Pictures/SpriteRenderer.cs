namespace Brontal.Engine;

/// <summary>The plane that a flat picture lies in.</summary>
public enum Facing
{
    /// <summary>The node's xy plane.</summary>
    Upright,

    /// <summary>The node's xz plane, the picture's top towards +z.</summary>
    Ground,

    /// <summary>Square to the camera, however the node is turned, but for its roll.</summary>
    Camera,
}

/// <summary>How a sprite fills a size that is not its own.</summary>
public enum SpriteMode
{
    Stretched,
    Sliced,
    Tiled,
}

/// <summary>Shows a sprite in the world.</summary>
[Recyclable]
public sealed class SpriteRenderer : Renderer
{
    /// <summary>A drawing this wide covers one world unit: about its own size on the battle screen.</summary>
    public const float ArtUnitsPerCell = 64f;

    public Sprite? Sprite;
    public Color Color = Color.White;
    public Facing Facing;
    public SpriteMode Mode;
    public bool Additive;

    /// <summary>The point of the picture that sits on the node: (0, 0) is its lower left corner.</summary>
    public Vector2 Pivot = new(0.5f);

    [Copied]
    private Vector2? size;

    /// <summary>In the node's units. Until it is set, the sprite's own.</summary>
    public Vector2 Size
    {
        get => size ?? NaturalSize;
        set => size = value;
    }

    public override float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    private Vector2 NaturalSize => (Sprite?.Size ?? Vector2.Zero) / ArtUnitsPerCell;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var view = list.View;
        var plane = PlaneOnScreen(view);
        var rect = new Rect(-Size * Pivot, Size);
        list.View = Matrix4x4.Identity;
        list.Blend = Additive ? Blend.Additive : Blend.Normal;
        if (Mode == SpriteMode.Sliced)
            list.Sliced(Sprite, plane, rect, Color, 1f / ArtUnitsPerCell);
        else if (Mode == SpriteMode.Tiled)
            list.Tiled(Sprite, plane, rect, NaturalSize, Color);
        else
            list.Quad(Sprite.Texture, plane, rect, Sprite.Uv, Color);
        list.View = view;
    }

    private Matrix4x4 PlaneOnScreen(in Matrix4x4 view)
    {
        var toScreen = Node.LocalToWorld * view;
        return Facing switch
        {
            Facing.Upright => toScreen,
            Facing.Ground => Matrix4x4.CreateRotationX(MathF.PI / 2f) * toScreen,
            _ => Matrix4x4.CreateScale(toScreen.AxisX.Length(), toScreen.AxisY.Length(), 1f)
                * Matrix4x4.CreateRotationZ(Node.LocalEuler.Z * Maths.DegToRad)
                * Matrix4x4.CreateTranslation(toScreen.Translation),
        };
    }
}
