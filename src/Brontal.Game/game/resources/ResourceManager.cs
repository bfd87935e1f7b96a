using System.Diagnostics.CodeAnalysis;
using Zor;

namespace Brontal;

/// <summary>Finds templates, sounds, clips and sprites by their resource paths.</summary>
public static class ResourceManager
{
    public const string ATLAS_PATH = "Atlas";

    private const string AtlasFolder = ATLAS_PATH + "/";
    private const string Reporter = "ResourceManager.GetSprite";

    /// <summary>A map tile that most styles do without.</summary>
    private const string OptionalSprite = "element1201";

    private static readonly Dictionary<string, ZorSpriteAtlas> mAtlasList = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The bundles opened so far, by the path of their file. Each stays open for the rest of the run.</summary>
    private static readonly Dictionary<string, AssetBundle> bundleDict = [];

    public static void Init() { }

    /// <summary>Null if there is no such template.</summary>
    public static Template? Load(string path) => Templates.Load(path);

    /// <summary>Null if nothing of that class has that path. Texts and bytes are files of the packaged content.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        typeof(T) == typeof(Template) ? Load(path) as T
        : typeof(T) == typeof(SoundClip) ? Sounds.Load(path) as T
        : typeof(T) == typeof(ZorSpriteAtlas) ? LoadAtlas(path) as T
        : typeof(T) == typeof(string) ? Assets.ReadText(path) as T
        : typeof(T) == typeof(byte[]) ? Assets.ReadBytes(path) as T
        : SharedAssets.Load<T>(path);

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? t)
        where T : class => (t = Load<T>(path)) != null;

    public static bool TryLoad(string path) =>
        Templates.Exists(path)
        || Assets.Exists(path)
        || TryLoad<SoundClip>(path, out _)
        || TryLoad<ZorSpriteAtlas>(path, out _)
        || TryLoad<object>(path, out _);

    /// <summary>Makes an instance of a template that is bound to exist.</summary>
    /// <exception cref="InvalidDataException">It does not.</exception>
    public static Node Instantiate(string path, Node? parent = null) =>
        (Load(path) ?? throw new InvalidDataException($"There is no template \"{path}\".")).Instantiate(parent);

    /// <summary>Null if there is none; only a missing atlas or name is reported. Case does not matter.</summary>
    public static Sprite? GetSprite(string atlasName, string? spriteName)
    {
        if (!mAtlasList.TryGetValue(atlasName, out var atlas) && TryLoad(AtlasPath(atlasName), out atlas))
            mAtlasList[atlasName] = atlas;
        if (atlas != null && spriteName != null)
            return atlas.GetSprite(spriteName);

        string path = AtlasPath(atlasName);
        if (atlas == null)
            SdkManager.Crash_Report(Reporter, $"GetAtlas[{path}] is not found!");
        SdkManager.Crash_Report(Reporter, $"GetAtlas[{path}] try sprite:{spriteName} is not found!");
        if (spriteName != OptionalSprite)
            SdkManager.Crash_Report(Reporter, $"GetAtlas[{path}] sprite:{spriteName} is not found!");
        return null;
    }

    /// <summary>
    /// Opens the bundle of that file on the first request for it, and answers the same one ever after. Null, and asked
    /// again next time, if there is no such file or it holds no bundle.
    /// </summary>
    public static AssetBundle? GetAssetBundle(string bundlePath)
    {
        if (bundleDict.TryGetValue(bundlePath, out var opened))
            return opened;
        if (AssetBundle.LoadFromFile(bundlePath) is not { } bundle)
            return null;
        return bundleDict[bundlePath] = bundle;
    }

    /// <summary>Does nothing: what a bundle gave is freed with whatever holds it.</summary>
    public static void UnloadBundleAsset(object? asset) { }

    /// <summary>Lets go of what earlier rooms left in the pools; the runtime frees it.</summary>
    public static void UnloadUnused() => ClearPool();

    public static void ClearPool() => SceneNodePool.Clear();

    private static string AtlasPath(string name) => AtlasFolder + name.ToLowerInvariant();

    private static ZorSpriteAtlas? LoadAtlas(string path) =>
        path.StartsWith(AtlasFolder, StringComparison.OrdinalIgnoreCase)
        && Sprites.LoadAtlas(path[AtlasFolder.Length..]) is { } atlas
            ? new ZorSpriteAtlas { tag = atlas.Name, sprites = [.. atlas.Sprites] }
            : null;
}
