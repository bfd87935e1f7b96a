namespace Brontal;

// The pictures of obstacles: mostly the plain one, now and then a variant.
public sealed partial class MapCreator
{
    /// <summary>For stone, grass, wood and fence, the pairs of variant and weight that each tile set uses.</summary>
    private static readonly Dictionary<int, string> mWeightStrings = new (int[] TileSets, string Weights)[]
    {
        ([1, 7, 10, 101, 102, 103], "1,7;2,1|1,7;2,1|1,1;2,1|1,1"),
        ([2, 8], "1,15;2,1;3,1|1,9;2,1|1,1|1,1"),
        ([3, 4, 6, 9, 12], "1,7;2,1|1,7;2,1|1,1|1,1"),
        ([5, 11], "1,15;2,1|1,9;2,1|1,1|1,1"),
    }
        .SelectMany(group => group.TileSets.Select(id => (id, group.Weights)))
        .ToDictionary();

    private readonly Dictionary<int, List<WeightRandom>> mElementData = [];

    /// <summary>Reads the weights of the current chapter's tile set, whatever the argument.</summary>
    public void InitElementData(int id)
    {
        if (!mElementData.ContainsKey(TileSetId) && mWeightStrings.TryGetValue(TileSetId, out string? weights))
            mElementData[TileSetId] = [.. weights.Split('|').Select(ReadVariants)];
    }

    /// <summary>0 for an element that has no variants here.</summary>
    public int GetRandomElementID(int elementid)
    {
        InitElementData(elementid);
        return mElementData.GetValueOrDefault(TileSetId)?.ElementAtOrDefault(elementid - 1)?.GetRandom() ?? 0;
    }

    public Sprite? GetRandomElement(int elementid) =>
        SpriteManager.GetMap($"element{elementid:D2}{GetRandomElementID(elementid):D2}");

    public Sprite? GetElementShadow(int elementid) => SpriteManager.GetMap($"elementshadow{elementid:D2}");

    private static WeightRandom ReadVariants(string pairs)
    {
        var variants = new WeightRandom();
        foreach (string[] pair in pairs.Split(';').Select(pair => pair.Split(',')))
            variants.Add(int.Parse(pair[0]), int.Parse(pair[1]));
        return variants;
    }
}
