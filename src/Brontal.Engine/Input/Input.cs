namespace Brontal.Engine;

/// <summary>The keyboard and the mouse as they stand in this tick.</summary>
public static class Input
{
    /// <summary>Where the host, or a test, reports what the player does.</summary>
    public static InputFeed Feed => World.Current.System<InputFeed>();

    /// <summary>On the virtual screen, from its lower left corner.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>The notches that the wheel turned in this tick; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The characters typed in this tick.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>True in the one tick in which the key went down.</summary>
    public static bool IsDown(Key key) => Feed.Has(key, KeyState.Down);

    /// <summary>True from the tick in which the key went down until the one before it comes up.</summary>
    public static bool IsHeld(Key key) => Feed.Has(key, KeyState.Held);

    /// <summary>True in the one tick in which the key came up.</summary>
    public static bool IsUp(Key key) => Feed.Has(key, KeyState.Up);
}
