using System.Reflection;

namespace Brontal.Content;

/// <summary>Marks a static method that registers templates, so that no central list has to name it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistersTemplatesAttribute : Attribute;

/// <summary>Makes all of the game's templates known to the engine.</summary>
public static class ContentCatalog
{
    public static void Register()
    {
        ScreensCatalog.Register();
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var registrars = typeof(ContentCatalog)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(RegistersTemplatesAttribute)));
        foreach (var registrar in registrars)
            registrar.CreateDelegate<Action>()();
    }
}
