using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Something on a canvas that fills its node's rectangle with quads. They are rebuilt only after a change.</summary>
public abstract class Graphic : Component, IFadeable
{
    private readonly List<UiVertex> vertices = [];
    private Rect builtArea;
    private bool dirty = true;

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drains the colour, for what is locked or disabled.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds light instead of covering, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the pointer hits the rectangle, however clear the picture is.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Canvas? Canvas => Node.GetInParent<Canvas>();

    /// <summary>The quads as they will be drawn, after the node's <see cref="MeshEffect"/>s.</summary>
    public ReadOnlySpan<UiVertex> Vertices
    {
        get
        {
            var area = Area;
            if (dirty || area != builtArea)
                Rebuild(area);
            return CollectionsMarshal.AsSpan(vertices);
        }
    }

    /// <summary>The node's rectangle; a point, on a plain node.</summary>
    protected Rect Area => Node is RectNode rect ? rect.Rect : default;

    protected abstract Texture MainTexture { get; }

    /// <summary>Has the quads built again before they are next drawn.</summary>
    public void SetDirty() => dirty = true;

    /// <summary>Whether a point of the world is on the graphic, for the pointer.</summary>
    protected internal virtual bool Contains(Vector2 point) =>
        Node.LocalToWorld is var m
        && Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
        && Area.Contains(Vector2.Transform(point, toLocal));

    internal virtual void Draw(DrawList list, in Matrix4x4 toScreen)
    {
        var corners = Vertices;
        var texture = MainTexture;
        list.Blend =
            Grey ? Blend.Grey
            : Additive ? Blend.Additive
            : Blend.Normal;
        var (color, packed) = (Color.Clear, 0u);
        Span<ScreenVertex> quad = stackalloc ScreenVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            if (corner.Color != color)
                (color, packed) = (corner.Color, list.Pack(corner.Color));
            quad[i % 4] = new(Vector3.Transform(corner.Position.WithZ(0f), toScreen), corner.Uv, packed);
            if (i % 4 == 3)
                list.ScreenQuad(texture, quad[0], quad[1], quad[2], quad[3]);
        }
    }

    protected static void AddQuad(List<UiVertex> into, Rect rect, Rect uv, Color color)
    {
        into.Add(new(rect.Min, uv.Min, color));
        into.Add(new(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color));
        into.Add(new(rect.Max, uv.Max, color));
        into.Add(new(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color));
    }

    protected abstract void Build(List<UiVertex> into, Rect area);

    /// <summary>For quads that the mesh effects should leave alone.</summary>
    protected virtual void AfterEffects(List<UiVertex> into) { }

    /// <summary>Before the quads are built for a rectangle of a new size.</summary>
    protected virtual void OnResized() { }

    /// <summary>Stores a value that shapes the quads.</summary>
    protected void Set<T>(ref T field, T value)
    {
        dirty |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }

    private void Rebuild(Rect area)
    {
        if (area.Size != builtArea.Size)
            OnResized();
        vertices.Clear();
        Build(vertices, area);
        foreach (var component in Node.Components)
            if (component is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(vertices);
        AfterEffects(vertices);
        (builtArea, dirty) = (area, false);
    }
}
