using System.Reflection;

namespace Brontal;

/// <summary>
/// Makes a mediator from the class name in its window's row. Writing the class is all that it takes: the framework's
/// own windows are known from the start, and the screens bring theirs in before the first window opens.
/// </summary>
public static class WindowRegistry
{
    private static readonly Dictionary<string, Type> Classes = [];

    static WindowRegistry() => Include(typeof(WindowRegistry).Assembly);

    /// <summary>Brings in every mediator class of that assembly, by its name.</summary>
    public static void Include(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (type.IsSubclassOf(typeof(WindowMediator)) && !type.IsAbstract)
                Classes[type.Name] = type;
    }

    /// <summary>Lets a class from another assembly serve the window whose row names it.</summary>
    public static void Add<T>()
        where T : WindowMediator, new() => Classes[typeof(T).Name] = typeof(T);

    /// <summary>The names of every mediator class brought in so far.</summary>
    public static IEnumerable<string> Names => Classes.Keys;

    public static bool Has(string className) => Classes.ContainsKey(className);

    /// <summary>The class of that name; null if no assembly brought one in.</summary>
    public static Type? Find(string className) => Classes.GetValueOrDefault(className);

    public static WindowMediator Create(string className) =>
        (WindowMediator)Activator.CreateInstance(Classes[className])!;
}
