namespace Brontal.Engine;

/// <summary>The drawings of content/art/ATLAS/NAME.svg, by atlas and name in any case. A lookup reads no pixels.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Atlas?> Loaded = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> AtlasNames =>
        Assets.List(Atlas.Folder, "*" + Atlas.Extension).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>Null if there is no such atlas.</summary>
    /// <remarks>Also from paintings that are made ahead of need on another thread.</remarks>
    public static Atlas? LoadAtlas(string name)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var atlas))
            {
                string path = Atlas.PathOf(name);
                Loaded[name] = atlas = Assets.ReadBytes(path) is { } bytes
                    ? Atlas.Read(name, bytes, () => File.OpenRead(Assets.FullPath(path)))
                    : null;
            }
            return atlas;
        }
    }

    /// <summary>Null if there is no such sprite.</summary>
    public static Sprite? Find(string atlas, string name) => LoadAtlas(atlas)?.Find(name);

    /// <summary>For templates, whose sprites are bound to exist.</summary>
    public static Sprite Require(string atlas, string name) =>
        Find(atlas, name) ?? throw new InvalidOperationException($"There is no drawing art/{atlas}/{name}.svg.");
}
