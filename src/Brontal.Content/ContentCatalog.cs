using System.Reflection;

namespace Brontal.Content;

/// <summary>Makes all of the game's templates known to the engine.</summary>
public static class ContentCatalog
{
    public static void Register()
    {
        // The windows' classes are found apart from the templates, and loading the types to find them takes about as
        // long as the templates do.
        var windows = Task.Run(ScreensCatalog.Register);
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var registrars = new[] { typeof(ContentCatalog).Assembly, typeof(ScreensCatalog).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(RegistersTemplatesAttribute)));
        foreach (var registrar in registrars)
            registrar.CreateDelegate<Action>()();
        windows.GetAwaiter().GetResult();
    }

    /// <summary>
    /// A table's rows as they come with the program, by key, for the registrars that make a template of each row.
    /// They are read apart from the game's own copy of the table, which must not be loaded so early.
    /// </summary>
    internal static IEnumerable<T> RowsOf<T, TKey>(Func<T, TKey> key)
        where T : LocalBean, new()
        where TKey : notnull
    {
        List<T> rows;
        try
        {
            rows = TableFile.ReadPackaged<T>();
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
            return [];
        }
        Dictionary<TKey, T> byKey = [];
        foreach (var row in rows)
            byKey[key(row)] = row;
        return byKey.Values;
    }
}
