namespace Brontal.Engine;

/// <summary>The virtual screen that the game is laid out on: (0, 0) is its lower left corner.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0f, 0f, Width, Height);

    /// <summary>How many of the window's pixels one unit covers. The host keeps it up to date.</summary>
    public static float Density { get; set; } = 1f;
}
