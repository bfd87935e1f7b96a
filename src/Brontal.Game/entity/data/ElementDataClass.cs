namespace Brontal;

/// <summary>How an element shows on a projectile and in a floating number. Of several, the highest priority shows.</summary>
public sealed class ElementDataClass
{
    public int TrailPriority;

    /// <summary>0 for none.</summary>
    public int TrailEffectID;
    public int HeadPriority;

    /// <summary>0 for none.</summary>
    public int HeadEffectID;
    public Color color;

    public static ElementDataClass Head(int priority, int effect, int rgb) =>
        new()
        {
            HeadPriority = priority,
            HeadEffectID = effect,
            color = Color.Hex(rgb),
        };

    public static ElementDataClass Trail(int priority, int effect, int rgb) =>
        new()
        {
            TrailPriority = priority,
            TrailEffectID = effect,
            color = Color.Hex(rgb),
        };
}
