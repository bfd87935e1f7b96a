namespace Brontal.Engine;

/// <summary>Names for the 32 layers that casts, contacts and cameras choose by. A name gets its number at first use.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The mask of every layer.</summary>
    public const int All = -1;

    private const int Most = 32;
    private static readonly List<string> Names = ["Default"];

    public static int Of(string name)
    {
        int layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Most)
            throw new InvalidOperationException($"There is no room for a layer \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Of(name);
        return mask;
    }
}
