namespace Brontal.Engine;

/// <summary>The widths of a sprite's edges that keep their size when it is stretched, in its own units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => this == default;
}

/// <summary>A named part of a texture.</summary>
/// <param name="uv">See <see cref="Texture.UvOf"/>.</param>
/// <param name="size">In screen units: the width and height that its drawing declares.</param>
public sealed class Sprite(string name, Texture texture, Rect uv, Vector2 size, SpriteBorder border = default)
{
    /// <summary>For plain colour.</summary>
    public static Sprite White { get; } = new("White", Texture.White, Texture.White.UvOf(0, 0, 1, 1), new(64f));

    public string Name => name;
    public Texture Texture => texture;
    public Rect Uv => uv;
    public Vector2 Size => size;
    public SpriteBorder Border => border;

    /// <summary>The texture coordinate of a point of the sprite: (0, 0) is its lower left corner, (1, 1) its upper right.</summary>
    public Vector2 UvAt(Vector2 fraction) => uv.Min + uv.Size * fraction;

    public override string ToString() => name;
}
