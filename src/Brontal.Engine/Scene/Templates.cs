namespace Brontal.Engine;

/// <summary>Every template by its resource path, such as "Game/Bullet/Bullet1001".</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = new(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Paths => ByPath.Keys;

    /// <summary>Instances are named after the path's last part. A path can be registered once.</summary>
    public static void Register(string path, Func<Node> build) =>
        ByPath.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build, recycles: true));

    public static bool Exists(string path) => ByPath.ContainsKey(path);

    /// <summary>Null if there is no such template.</summary>
    public static Template? Load(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Null if there is no such template.</summary>
    public static Node? Instantiate(string path, Node? parent = null) => Load(path)?.Instantiate(parent);

    /// <summary>Calls back at the start of the next tick, never sooner.</summary>
    public static void LoadAsync(string path, Action<Template?> loaded) => World.Current.Post(() => loaded(Load(path)));
}
