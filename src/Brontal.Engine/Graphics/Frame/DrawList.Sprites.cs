namespace Brontal.Engine;

public sealed partial class DrawList
{
    /// <summary>Stretches a part of a texture over a rectangle in the xy plane of <paramref name="toWorld"/>.</summary>
    /// <param name="uv">Its <see cref="Rect.Min"/> goes to the rectangle's lower left corner; see <see cref="Texture.UvOf"/>.</param>
    public void Quad(Texture texture, in Matrix4x4 toWorld, Rect rect, Rect uv, Color color) =>
        Patch(texture, toWorld * View, rect, uv, Pack(color));

    /// <summary>Stretches a sprite over a rectangle, keeping the size of its border.</summary>
    /// <param name="unit">The rectangle's units to one of the sprite's.</param>
    public void Sliced(Sprite sprite, in Matrix4x4 toWorld, Rect rect, Color color, float unit = 1f)
    {
        var toScreen = toWorld * View;
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var fit = Vector2.Min(new(unit), rect.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        ReadOnlySpan<Vector2> uv =
        [
            sprite.Uv.Min,
            sprite.UvAt(low / sprite.Size),
            sprite.UvAt(Vector2.One - high / sprite.Size),
            sprite.Uv.Max,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            if (Cell(at, column, row) is { IsEmpty: false } cell)
                Patch(sprite.Texture, toScreen, cell, Cell(uv, column, row), Pack(color));
    }

    /// <summary>Repeats a sprite over a rectangle from its lower left corner, cutting the last ones short.</summary>
    public void Tiled(Sprite sprite, in Matrix4x4 toWorld, Rect rect, Vector2 tile, Color color)
    {
        if (tile.X <= 0f || tile.Y <= 0f)
            return;
        var toScreen = toWorld * View;
        for (float y = rect.Y; y < rect.Max.Y; y += tile.Y)
        for (float x = rect.X; x < rect.Max.X; x += tile.X)
        {
            var cell = new Rect(new(x, y), tile).Intersect(rect);
            Patch(sprite.Texture, toScreen, cell, new(sprite.Uv.Min, sprite.Uv.Size * cell.Size / tile), Pack(color));
        }
    }

    /// <summary>A sprite on the screen, from its middle and the half lengths of its two sides.</summary>
    internal void Spanned(Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Parallelogram(sprite.Texture, centre - right - up, right * 2f, up * 2f, sprite.Uv, Pack(color));

    internal static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    private void Patch(Texture texture, in Matrix4x4 toScreen, Rect rect, Rect uv, uint color) =>
        Parallelogram(
            texture,
            Vector3.Transform(rect.Min.WithZ(0f), toScreen),
            Vector3.TransformNormal(new(rect.Width, 0f, 0f), toScreen),
            Vector3.TransformNormal(new(0f, rect.Height, 0f), toScreen),
            uv,
            color
        );

    private void Parallelogram(Texture texture, Vector3 corner, Vector3 right, Vector3 up, Rect uv, uint color) =>
        ScreenQuad(
            texture,
            new(corner, uv.Min, color),
            new(corner + right, new(uv.Max.X, uv.Y), color),
            new(corner + right + up, uv.Max, color),
            new(corner + up, new(uv.X, uv.Max.Y), color)
        );
}
