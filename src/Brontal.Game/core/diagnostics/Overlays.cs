namespace Brontal;

/// <summary>What the lowest parts of the game may ask of the windows, which they cannot name; the windows attach as they load.</summary>
public static class Overlays
{
    /// <summary>Blocks all input while shown; each show wants its own hide.</summary>
    public static Action<bool> ShowMask { get; set; } = static _ => { };
}
