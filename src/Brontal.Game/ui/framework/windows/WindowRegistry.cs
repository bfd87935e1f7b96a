namespace Brontal;

/// <summary>Makes a mediator from the class name in its window's row. Writing the class is all that it takes.</summary>
internal static class WindowRegistry
{
    private static readonly Dictionary<string, Type> Classes = typeof(WindowRegistry)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(WindowMediator)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    /// <summary>Lets a class from another assembly serve the window whose row names it.</summary>
    public static void Add<T>()
        where T : WindowMediator, new() => Classes[typeof(T).Name] = typeof(T);

    public static bool Has(string className) => Classes.ContainsKey(className);

    public static WindowMediator Create(string className) =>
        (WindowMediator)Activator.CreateInstance(Classes[className])!;
}
