using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>
/// The panels that windows open. They are registered apart from the views that panels are made of, and remember
/// where, so that <c>check</c> can hold each against the window table: a panel that no window opens is never seen.
/// </summary>
public static class WindowPanels
{
    private const string Folder = "UIPanel/";

    private static readonly List<WindowPanel> registered = [];

    /// <summary>Every window panel, in the order of registration.</summary>
    public static IReadOnlyList<WindowPanel> All => registered;

    /// <summary>The template of a window's panel, from the name that its mediator gives.</summary>
    public static string PathOf(string panel) => Folder + panel;

    /// <param name="panel">The name that the window's mediator gives, such as <c>KeyBuyMediator.Panel</c>.</param>
    public static void Register(
        string panel,
        Func<Node> build,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Templates.Register(PathOf(panel), build);
        registered.Add(new(panel, file, line));
    }
}

/// <summary>A window panel, and the line of source that registered it.</summary>
public sealed record WindowPanel(string Name, string File, int Line);
