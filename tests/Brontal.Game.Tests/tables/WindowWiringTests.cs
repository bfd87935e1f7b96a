/*
 * Checks that WindowWiringRule names each broken link between a row of UI_ui, its mediator and its
 * panel. The test writes three faulty rows, registers a mediator and a panel that do not fit, and
 * compares five errors in order. Two of them point into this source file, so the helpers at the
 * end look up its name and the line numbers.
 */
using System.Runtime.CompilerServices;
using Brontal.Harness;
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class WindowWiringTests : IDisposable
{
    private const string OrphanPanel = "OrphanUIPanel";

    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EachBrokenLinkOfAWindowIsNamedWhereItIs()
    {
        bench.Write(
            "content/tables/UI_ui.csv",
            """
            ID,WindowID,ClassName,State
            30,WindowID_KeyBuy,KeyBuyMediatr,0
            44,WindowID_KeyBuy,KeyBuyMediator,0
            45,WindowID_Mail,MisspeltPanelMediator,0
            """
        );
        string root = bench.Root;
        string[] errors = Scenario.Run(game =>
        {
            // This mediator asks for a panel that has no template, while the panel registered next
            // has no row that opens it.
            WindowRegistry.Add<MisspeltPanelMediator>();
            WindowPanels.Register(OrphanPanel, () => new RectNode(OrphanPanel));
            var content = new ContentCheck(root);
            content.Apply(new WindowWiringRule());
            // The real screens, which these rows leave out, are not the story here.
            return content
                .Errors.Where(error =>
                    !error.Place.File.Contains($"{Path.DirectorySeparatorChar}src{Path.DirectorySeparatorChar}")
                )
                .Select(error => $"{Path.GetFileName(error.Place.File)}({error.Place.Line}) {error.Message}")
                .ToArray();
        });

        Assert.True(errors.Length == 5, string.Join("\n", errors));
        Assert.Equal("UI_ui.csv(2) ClassName: there is no mediator class KeyBuyMediatr", errors[0]);
        Assert.Equal("UI_ui.csv(3) WindowID: WindowID_KeyBuy is 30, not 44", errors[1]);
        // A pattern, because the line and column in the controller's source move whenever that
        // source is edited.
        Assert.Matches(
            @"^UI_ui\.csv\(3\) ID: KeyBuyUICtrl, the controller of KeyBuyMediator, closes WindowID_KeyBuy \(30\), not 44: "
                + @"\S*src/Brontal\.Screens/shop/KeyBuy/KeyBuyUICtrl\.cs\(\d+,\d+\)$",
            errors[2]
        );
        Assert.Equal(
            $"{ThisFile}({LineOf("MediatorBase(\"KeyBuyUIPanl\")")}) MisspeltPanelMediator opens the panel "
                + "KeyBuyUIPanl, but there is no template UIPanel/KeyBuyUIPanl",
            errors[3]
        );
        Assert.Equal(
            $"{ThisFile}({LineOf("WindowPanels.Register(OrphanPanel")}) no row of UI_ui opens the window panel {OrphanPanel}",
            errors[4]
        );
    }

    private static string ThisFile => Path.GetFileName(SourceFile());

    /// <summary>
    /// Finds the first line that holds the text and adds 1, as the index starts at 0; a text that
    /// is not found gives 0. An earlier line with the same text, even a comment, would be found
    /// instead.
    /// </summary>
    private static int LineOf(string text) =>
        Array.FindIndex(File.ReadAllLines(SourceFile()), line => line.Contains(text)) + 1;

    /// <summary>
    /// The compiler fills in the path of the calling source file, so callers pass nothing. The
    /// source must still lie there when the test runs.
    /// </summary>
    private static string SourceFile([CallerFilePath] string file = "") => file;

    public sealed class MisspeltPanelMediator() : MediatorBase("KeyBuyUIPanl");
}
