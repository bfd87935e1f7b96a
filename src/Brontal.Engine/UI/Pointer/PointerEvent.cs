namespace Brontal.Engine;

/// <summary>What a pointer handler is told. Places are on the virtual screen, y up. The one object is reused.</summary>
public sealed class PointerEvent
{
    /// <summary>Which finger; the mouse is 0.</summary>
    public int PointerId { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous tick.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The wheel's notches; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>From the beginning of a drag until after its release has been told.</summary>
    public bool Dragging { get; set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; set; }
}
