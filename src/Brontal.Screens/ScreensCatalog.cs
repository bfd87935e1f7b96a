namespace Brontal.Screens;

/// <summary>Makes the screens known to the window framework, which cannot name them.</summary>
public static class ScreensCatalog
{
    public static void Register() => WindowRegistry.Include(typeof(ScreensCatalog).Assembly);
}
