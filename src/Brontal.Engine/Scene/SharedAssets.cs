namespace Brontal.Engine;

/// <summary>Things other than templates that code finds by resource path, such as clips and state sets. Each is made once.</summary>
public static class SharedAssets
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string path, Func<object> make) => ByPath.Add(path, new(make));

    /// <summary>Null if nothing of that class has that path.</summary>
    public static T? Load<T>(string path)
        where T : class => ByPath.GetValueOrDefault(path)?.Value as T;
}
