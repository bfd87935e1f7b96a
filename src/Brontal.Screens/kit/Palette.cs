namespace Brontal.Screens;

/// <summary>The colours that buttons, bars and skill frames are drawn in.</summary>
public enum Hue
{
    Amber,
    Violet,
    Red,
    Green,
    Blue,
    Orange,
    Slate,
}

/// <summary>The colours of the game's screens.</summary>
public static class Palette
{
    /// <summary>Every outline; never black.</summary>
    public static readonly Color Ink = Color.Hex(0x1d1830);

    public static readonly Color Cream = Color.Hex(0xf3e7cc);
    public static readonly Color Violet = Color.Hex(0x6f68a8);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex(0xffc23d);

    public static readonly Color Red = Color.Hex(0xd6333f);
    public static readonly Color Green = Color.Hex(0x7ad957);
    public static readonly Color Sky = Color.Hex(0x5cd4ff);

    /// <summary>Type on cream.</summary>
    public static readonly Color Plum = Color.Hex(0x3a2f5c);

    /// <summary>Lesser type on cream.</summary>
    public static readonly Color Umber = Color.Hex(0x76664f);

    /// <summary>Lines on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xc9b48a);

    /// <summary>The face of a dark plate, for what fades into one.</summary>
    public static readonly Color Dusk = Color.Hex(0x3a345f);

    /// <summary>Lesser type on the night.</summary>
    public static readonly Color Mist = Color.Hex(0xc9c3f0);
}
