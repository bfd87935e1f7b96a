namespace Zor;

/// <summary>A named set of sprites, looked up without regard to case.</summary>
public sealed class ZorSpriteAtlas
{
    public string tag = "";
    public List<Sprite> sprites = [];

    private readonly Dictionary<string, int> nameToIndex = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Indexes the sprites, once. Two names that differ only in case are an error.</summary>
    public void Initialize()
    {
        if (nameToIndex.Count > 0)
            return;
        for (int i = 0; i < sprites.Count; i++)
            nameToIndex.Add(sprites[i].Name, i);
    }

    public Sprite? GetSprite(string spriteName)
    {
        Initialize();
        return nameToIndex.TryGetValue(spriteName, out int index) ? sprites[index] : null;
    }
}
