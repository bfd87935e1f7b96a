using System.Reflection;

namespace Brontal;

/// <summary>
/// Makes a mediator from the class name in its window's row. Writing the class is all that it takes: the framework's
/// own windows are known from the start, and the screens bring theirs in before the first window opens.
/// </summary>
/// <remarks>
/// A class is looked for when its window is first asked for, rather than all of them as the game starts, which would
/// load every type of the game to find a few score.
/// </remarks>
public static class WindowRegistry
{
    /// <summary>Where mediators are looked for; one brought in later wins a name over those before it.</summary>
    private static readonly List<Assembly> Assemblies = [typeof(WindowRegistry).Assembly];

    /// <summary>Classes added by hand, which go before those of the assemblies.</summary>
    private static readonly Dictionary<string, Type> Added = [];

    /// <summary>What each name asked for so far came to, null for no class.</summary>
    private static readonly Dictionary<string, Type?> Found = [];

    /// <summary>Every mediator class of those assemblies, by its name; made when first needed.</summary>
    private static Dictionary<string, Type>? all;

    /// <summary>Brings in every mediator class of that assembly, by its name.</summary>
    public static void Include(Assembly assembly)
    {
        Assemblies.Add(assembly);
        Found.Clear();
        all = null;
    }

    /// <summary>Lets a class from another assembly serve the window whose row names it.</summary>
    public static void Add<T>()
        where T : WindowMediator, new() => Added[typeof(T).Name] = typeof(T);

    /// <summary>The names of every mediator class brought in so far.</summary>
    public static IEnumerable<string> Names => All().Keys.Union(Added.Keys);

    public static bool Has(string className) => Find(className) is not null;

    /// <summary>The class of that name; null if no assembly brought one in.</summary>
    public static Type? Find(string className)
    {
        if (Added.TryGetValue(className, out var added))
            return added;
        if (!Found.TryGetValue(className, out var type))
            Found[className] = type = Look(className);
        return type;
    }

    public static WindowMediator Create(string className) =>
        (WindowMediator)Activator.CreateInstance(Find(className) ?? throw new KeyNotFoundException(className))!;

    /// <summary>Every mediator class of the assemblies, by its name, as a search of all their types finds it.</summary>
    public static Dictionary<string, Type> All()
    {
        if (all is null)
        {
            all = [];
            foreach (var assembly in Assemblies)
            foreach (var type in assembly.GetTypes())
                if (IsMediator(type))
                    all[type.Name] = type;
        }
        return all;
    }

    /// <summary>
    /// The game's windows are written in its own namespace, where a name finds its class at once, in the latest
    /// assembly that has one; a class of another namespace is found by the search of all types.
    /// </summary>
    private static Type? Look(string className)
    {
        for (int i = Assemblies.Count - 1; i >= 0; i--)
            if (Assemblies[i].GetType($"{nameof(Brontal)}.{className}") is { } type && IsMediator(type))
                return type;
        return All().GetValueOrDefault(className);
    }

    private static bool IsMediator(Type type) => type.IsSubclassOf(typeof(WindowMediator)) && !type.IsAbstract;
}
