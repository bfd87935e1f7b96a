using System.Text.RegularExpressions;

namespace Brontal.Tools;

/// <summary>
/// A window, as docs/architecture.md makes one: its folder under <c>src/Brontal.Screens/&lt;area&gt;/</c> with its
/// mediator, controller and panel, its number in <c>WindowID</c>, its row of <c>UI_ui</c> in the area's file, and its
/// English title. It opens as a dialog with that title and a close button.
/// </summary>
public sealed partial class NewWindow(Edits edits, string name, string area, string? title)
{
    /// <summary>The windows of the main screen and of battle have numbers below this; the rest are kept for others.</summary>
    private const int OrdinaryWindows = 1000;

    private const string Ids = "src/Brontal.Game/ui/framework/windows/WindowID.cs";
    private const string Titles = "content/texts/EN/windows.txt";

    /// <summary>The areas of the screens, each with its file of the window table, and where its windows show.</summary>
    private static readonly Dictionary<string, int> Areas = new()
    {
        ["battle"] = 1,
        ["main"] = 0,
        ["hero"] = 0,
        ["shop"] = 0,
        ["net"] = 0,
    };

    public void Write()
    {
        if (!WindowName().IsMatch(name))
            throw new UsageException($"a window's name is a word in capitals, such as Almanac, not \"{name}\"");
        if (!Areas.TryGetValue(area, out int state))
            throw new UsageException($"there is no area \"{area}\": {string.Join(", ", Areas.Keys)}");
        string ids = edits.Read(Ids);
        if (ids.Contains($"WindowID_{name} "))
            throw new UsageException($"WindowID_{name} exists already");
        int number = FreeNumber(ids);
        string text = $"{name.ToLowerInvariant()}_title";
        string shown = title ?? string.Join(' ', Regex.Split(name, "(?<=[a-z])(?=[A-Z])"));

        WriteMediator(shown);
        WriteController(text, shown);
        string before = ids[..ids.LastIndexOf('}')].TrimEnd();
        edits.Write(Ids, $"{before}\n    WindowID_{name} = {number},\n}}\n");
        string table = $"content/tables/UI_ui/{area}.csv";
        edits.Write(
            table,
            edits.Read(table).TrimEnd('\n') + $"\n{number}, WindowID_{name}, {shown}, {name}Mediator, {state}, 1, ,\n"
        );
        WritePanel();
        edits.Write(Titles, edits.Read(Titles).TrimEnd('\n') + $"\n{text} = {shown}\n");
    }

    /// <summary>One above the highest number of the ordinary windows.</summary>
    private static int FreeNumber(string ids) =>
        WindowNumber()
            .Matches(ids)
            .Select(match => int.Parse(match.Groups[1].Value))
            .Where(number => number < OrdinaryWindows)
            .Max() + 1;

    private void WriteMediator(string shown) =>
        edits.Create(
            $"src/Brontal.Screens/{area}/{name}/{name}Mediator.cs",
            $$"""
            namespace Brontal.Screens;

            /// <summary>{{shown}}.</summary>
            public sealed class {{name}}Mediator() : MediatorBase(Panel)
            {
                public const string Panel = "{{name}}UIPanel";
            }

            """
        );

    private void WriteController(string text, string shown) =>
        edits.Create(
            $"src/Brontal.Screens/{area}/{name}/{name}UICtrl.cs",
            $$"""
            using static Brontal.ScreenServices;

            namespace Brontal.Screens;

            /// <summary>{{shown}}: so far its title and a close button.</summary>
            public sealed class {{name}}UICtrl() : ClosableWindowCtrl(WindowID.WindowID_{{name}})
            {
                public ZorText Text_Title = null!;
                public ButtonCtrl Button_Close = null!;

                public override void OnLanguageChange() => Text_Title.text = TextOf("{{text}}");

                protected override void OnInit() => Button_Close.onClick = CloseUI;

                protected override void OnOpen() => TakeBackKey();
            }

            """
        );

    private void WritePanel() =>
        edits.Create(
            $"src/Brontal.Screens/{area}/{name}/{name}Panel.cs",
            $$"""
            namespace Brontal.Screens;

            /// <summary>The panel of <see cref="{{name}}UICtrl"/>: a dialog with its title and a close button.</summary>
            public static class {{name}}Panel
            {
                [RegistersTemplates]
                public static void Register() => WindowPanels.Register({{name}}Mediator.Panel, Build);

                private static RectNode Build()
                {
                    var ctrl = new {{name}}UICtrl();
                    var dialog = Kit.Dialog(new(600f, 520f), out ctrl.Text_Title, Kit.Close(out ctrl.Button_Close));
                    return Kit.Panel(ctrl, Kit.Dim(), dialog);
                }
            }

            """
        );

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex WindowName();

    [GeneratedRegex(@"WindowID_\w+ = (\d+),")]
    private static partial Regex WindowNumber();
}
