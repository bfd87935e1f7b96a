using System.Reflection;
using System.Text.RegularExpressions;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// A window is wired by names that the build cannot follow: its row names a <see cref="WindowID"/> and its mediator
/// class, the mediator names its panel, the panel is registered under that name, the panel's controller names the
/// window that it closes, and code that cannot name the class goes through <see cref="NameConst"/>. Whichever link
/// breaks, the window shows nothing in play.
/// </summary>
public sealed class WindowWiringRule : TableRule<UI_ui>
{
    // The game finds templates whatever the case of their paths.
    private static readonly StringComparer PanelNames = StringComparer.OrdinalIgnoreCase;

    protected override void Check(List<UI_ui> rows)
    {
        var windows = WindowRegistry
            .Names.Order(StringComparer.Ordinal)
            .Select(Make)
            .OfType<Window>()
            .ToDictionary(window => window.Class.Name);
        HashSet<string> named = [];
        HashSet<string> opened = new(PanelNames);
        foreach (var row in rows)
        {
            CheckId(row);
            if (!windows.TryGetValue(row.ClassName, out var window))
            {
                Content.Error(row, nameof(row.ClassName), $"there is no mediator class {row.ClassName}");
                continue;
            }
            named.Add(row.ClassName);
            opened.Add(window.Panel);
            CheckController(row, window);
        }
        foreach (var window in windows.Values)
        {
            CheckPanel(window);
            if (!named.Contains(window.Class.Name))
                Content.Error(window.Place, $"no row of UI_ui names {window.Class.Name}, so it never opens");
        }
        foreach (var panel in WindowPanels.All.Where(panel => !opened.Contains(panel.Name)))
            Content.Error(new(panel.File, panel.Line), $"no row of UI_ui opens the window panel {panel.Name}");
        CheckNameConst(windows.Values);
    }

    /// <summary>A mediator class, and what an instance says of itself.</summary>
    private sealed record Window(Type Class, string Name, string Panel, Place Place);

    private Window? Make(string className)
    {
        var type = WindowRegistry.Find(className)!;
        var place = SourcePlaces.Of(type);
        try
        {
            var mediator = WindowRegistry.Create(className);
            return new(type, mediator.MediatorName, mediator.UIPath, place);
        }
        catch (TargetInvocationException fault)
        {
            Content.Error(place, $"{className} cannot be made: {fault.InnerException?.Message}");
            return null;
        }
    }

    private void CheckId(UI_ui row)
    {
        var window = (WindowID)row.ID;
        if (!Enum.IsDefined(window))
            Content.Error(row, nameof(row.ID), $"WindowID has no window {row.ID}");
        else if (row.WindowID != window.ToString())
            Content.Error(
                row,
                nameof(row.WindowID),
                Enum.GetNames<WindowID>().Contains(row.WindowID)
                    ? $"{row.WindowID} is {(int)Enum.Parse<WindowID>(row.WindowID)}, not {row.ID}"
                    : $"must be {window}"
            );
    }

    /// <summary>A controller that names a window closes that one, whichever window it was opened as.</summary>
    private void CheckController(UI_ui row, Window window)
    {
        if (
            !window.Class.IsSubclassOf(typeof(MediatorBase))
            || Templates.Load(WindowPanels.PathOf(window.Panel)) is not { } template
        )
            return;
        Node panel;
        try
        {
            panel = template.Build();
        }
        catch (Exception)
        {
            return; // The templates' rule names what cannot be built.
        }
        var controller = MediatorBase.ControllerOf(panel);
        if (controller == null)
            Content.Error(window.Place, $"the panel {window.Panel} of {window.Class.Name} has no controller");
        else if (controller.mWindowID != 0 && (int)controller.mWindowID != row.ID)
            Content.Error(
                row,
                nameof(row.ID),
                $"{controller.GetType().Name}, the controller of {row.ClassName}, closes {controller.mWindowID} "
                    + $"({(int)controller.mWindowID}), not {row.ID}: {Shown(SourcePlaces.Of(controller.GetType()))}"
            );
        panel.DestroyNow();
    }

    private void CheckPanel(Window window)
    {
        string path = WindowPanels.PathOf(window.Panel);
        if (!Templates.Exists(path))
            Content.Error(
                window.Place,
                $"{window.Class.Name} opens the panel {window.Panel}, but there is no template {path}"
            );
        else if (!WindowPanels.All.Any(panel => PanelNames.Equals(panel.Name, window.Panel)))
            Content.Error(
                window.Place,
                $"the panel {window.Panel} of {window.Class.Name} is registered as a view: register it with WindowPanels.Register"
            );
    }

    private void CheckNameConst(IEnumerable<Window> windows)
    {
        HashSet<string> names = [.. windows.Select(window => window.Name)];
        var constants = typeof(NameConst)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral);
        foreach (var constant in constants)
        {
            string name = (string)constant.GetRawConstantValue()!;
            bool without = constant.IsDefined(typeof(WithoutWindowAttribute));
            if (constant.GetCustomAttribute<RegisteredAsAttribute>() is { } alias)
            {
                if (!windows.Any(window => window.Class.Name == name && window.Name == alias.Name))
                    Content.Error(
                        PlaceOf(constant),
                        $"NameConst.{constant.Name}: there is no mediator class {name} that is registered as {alias.Name}"
                    );
            }
            else if (!without && !names.Contains(name))
                Content.Error(PlaceOf(constant), $"NameConst.{constant.Name}: no mediator is registered as {name}");
            else if (without && names.Contains(name))
                Content.Error(
                    PlaceOf(constant),
                    $"NameConst.{constant.Name} is marked [WithoutWindow], but {name} is a mediator: drop the mark"
                );
        }
    }

    /// <summary>The line that declares one of <see cref="NameConst"/>'s constants, which have no code to find them by.</summary>
    private Place PlaceOf(FieldInfo constant)
    {
        var declaration = new Regex($@"\bconst string {constant.Name}\b");
        var files = ContentFiles
            .Below(Path.Combine(Content.Root, "src"))
            .Where(file => Path.GetFileName(file) == $"{nameof(NameConst)}.cs");
        foreach (string file in files)
        {
            int line = Array.FindIndex(File.ReadAllLines(file), declaration.IsMatch);
            if (line >= 0)
                return new(file, line + 1);
        }
        return new(nameof(NameConst));
    }

    /// <summary>A place in the working copy as the errors' own places are shown.</summary>
    private string Shown(Place place) =>
        (place with { File = place.File.Replace(Content.Root + Path.DirectorySeparatorChar, "") }).ToString();
}
