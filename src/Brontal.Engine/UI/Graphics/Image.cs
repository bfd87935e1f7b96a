namespace Brontal.Engine;

public enum ImageMode
{
    /// <summary>Stretches the middle and keeps the sprite's border, if it has one.</summary>
    Sliced,

    /// <summary>Stretches the whole sprite.</summary>
    Simple,

    /// <summary>Repeats the sprite from the lower left corner.</summary>
    Tiled,
}

/// <summary>How an image is cut down to its fill amount.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite. With none it shows nothing; <see cref="Sprite.White"/> is plain colour.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set => Set(ref field, value);
    }
    public ImageMode Mode
    {
        get;
        set => Set(ref field, value);
    }
    public ImageFill Fill
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Set(ref field, Maths.Clamp01(value));
    } = 1f;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fits the sprite inside the rectangle, in its own proportions.</summary>
    public bool KeepAspect
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Enlarges a sliced sprite's border, or a tile.</summary>
    public float DetailScale
    {
        get;
        set => Set(ref field, value);
    } = 1f;

    protected override Texture MainTexture => Sprite?.Texture ?? Texture.White;

    /// <summary>Gives the node the size that the sprite was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            RectNode.Size = Sprite.Size;
    }

    protected override void Build(List<UiVertex> into, Rect area)
    {
        if (Sprite is not { } sprite || area.IsEmpty)
            return;
        if (KeepAspect)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new(area.Center - size / 2f, size);
        }

        if (Fill == ImageFill.Radial)
            AddSweep(into, sprite, area);
        else if (Mode == ImageMode.Tiled)
            AddTiles(into, sprite, area);
        else if (Mode == ImageMode.Sliced && !sprite.Border.IsEmpty)
            AddSlices(into, sprite, area);
        else
            AddPart(into, area, sprite.Uv, Filled(area));
    }

    /// <summary>The point of a unit square's edge that lies at a share of a turn clockwise from the top.</summary>
    private static Vector2 EdgeAt(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))) + new Vector2(0.5f);
    }

    private Rect Filled(Rect area)
    {
        var size =
            area.Size
            * Fill switch
            {
                ImageFill.Horizontal => new(FillAmount, 1f),
                ImageFill.Vertical => new(1f, FillAmount),
                _ => Vector2.One,
            };
        return new(FillReversed ? area.Max - size : area.Min, size);
    }

    private void AddPart(List<UiVertex> into, Rect rect, Rect uv, Rect shown)
    {
        var part = rect.Intersect(shown);
        if (part.IsEmpty)
            return;
        var scale = uv.Size / rect.Size;
        AddQuad(into, part, new(uv.Min + (part.Min - rect.Min) * scale, part.Size * scale), Color);
    }

    private void AddSlices(List<UiVertex> into, Sprite sprite, Rect area)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // Where there is no room the border shrinks both ways alike, so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, new(0.001f));
        float fit = MathF.Min(DetailScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uv =
        [
            sprite.Uv.Min,
            sprite.UvAt(low / sprite.Size),
            sprite.UvAt(Vector2.One - high / sprite.Size),
            sprite.Uv.Max,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            AddPart(into, DrawList.Cell(at, column, row), DrawList.Cell(uv, column, row), Filled(area));
    }

    private void AddTiles(List<UiVertex> into, Sprite sprite, Rect area)
    {
        var tile = Vector2.Max(sprite.Size * DetailScale, Vector2.One);
        for (float y = area.Y; y < area.Max.Y; y += tile.Y)
        for (float x = area.X; x < area.Max.X; x += tile.X)
            AddPart(into, new(new(x, y), tile), sprite.Uv, Filled(area));
    }

    private void AddSweep(List<UiVertex> into, Sprite sprite, Rect area)
    {
        float direction = FillReversed ? -1f : 1f;
        for (float turn = 0f; turn < FillAmount; turn += 1f / Octants)
        {
            var end = EdgeAt(direction * MathF.Min(FillAmount, turn + 1f / Octants));
            foreach (var point in (ReadOnlySpan<Vector2>)[new(0.5f), EdgeAt(direction * turn), end, end])
                into.Add(new(area.Min + area.Size * point, sprite.UvAt(point), Color));
        }
    }
}
