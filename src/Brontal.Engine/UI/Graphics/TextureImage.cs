namespace Brontal.Engine;

/// <summary>Shows a whole texture, or a part of it. Beyond 0 to 1, <see cref="UvRect"/> repeats it.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The part to show, in fractions of the texture from its lower left corner.</summary>
    public Rect UvRect
    {
        get;
        set => Set(ref field, value);
    } = new(0f, 0f, 1f, 1f);

    protected override Texture MainTexture => Texture ?? Texture.White;

    protected override void Build(List<UiVertex> into, Rect area)
    {
        for (float y = MathF.Floor(UvRect.Y); y < UvRect.Max.Y; y++)
        for (float x = MathF.Floor(UvRect.X); x < UvRect.Max.X; x++)
        {
            var part = new Rect(x, y, 1f, 1f).Intersect(UvRect);
            var scale = area.Size / UvRect.Size;
            var uv = new Rect(part.X - x, 1f - (part.Y - y), part.Width, -part.Height);
            AddQuad(into, new(area.Min + (part.Min - UvRect.Min) * scale, part.Size * scale), uv, Color);
        }
    }
}
