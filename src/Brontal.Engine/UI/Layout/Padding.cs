namespace Brontal.Engine;

/// <summary>Room left free inside the edges of a rectangle.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    /// <summary>The room taken across and down.</summary>
    public readonly Vector2 Size => new(Left + Right, Top + Bottom);
}
