namespace Brontal.Engine;

/// <summary>Something that takes a place in the order of drawing.</summary>
public interface IDrawable
{
    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    string SortingLayer { get; }

    /// <summary>Within a sorting layer, higher is drawn later; among equals, the nearer is.</summary>
    int SortingOrder { get; }

    void Draw(DrawList list);
}

/// <summary>A component that draws everything below its node by itself, so that cameras do not look there.</summary>
public interface IDrawsSubtree : IDrawable
{
    /// <summary>True to be drawn by the cameras; otherwise it is the screen painter's to draw.</summary>
    bool WorldSpace { get; }
}

/// <summary>A component that shows something: a mesh, a sprite, a line, a trail or particles.</summary>
public abstract class Renderer : Component, IDrawable
{
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>Under a canvas on the screen, nothing is drawn outside this part of the screen.</summary>
    public Rect? ScreenClip { get; set; }

    /// <summary>Multiplies the opacity of all that it draws.</summary>
    public abstract float Alpha { get; set; }

    /// <summary>Solid things hide what is behind them by depth, so their order does not matter.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>Whether solid things in front of it hide it, even on a sorting layer above theirs.</summary>
    internal virtual bool AlwaysTestsDepth => false;

    void IDrawable.Draw(DrawList list) => list.Add(this);

    protected internal abstract void Draw(DrawList list);
}
