/*
 * Builds the testers' window as a tree of Kit nodes. Register hands over Build as a delegate, and
 * Build makes a dialog with two scrolling pages, one for the main screen and one for a battle. A
 * page is a column of options, and an option is a column of rows that carries its own controller.
 * The builders fill the controllers' fields through out parameters, and the controllers then set
 * the texts and click handlers. Walls, Water and Window are called once per page, so the pages
 * share no controls, just the values in SettingDebug.
 */
namespace Brontal.Screens;

/// <summary>The testers' settings: one page for the main screen and one for a battle. It is in English only.</summary>
public static class DebugPanel
{
    /// <summary>
    /// The button widths are fitted to this: two of 284 with a gap of 12 take 580, and three of the
    /// default 185 with two gaps take 579.
    /// </summary>
    private const float RowWidth = 580f;
    private const float RowHeight = 80f;

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(SettingDebugMediator.Panel, Build);

    private static RectNode Build()
    {
        var ctrl = new SettingDebugUICtrl();
        var dialog = Kit.Dialog(
            new(660f, 900f),
            out var title,
            Page(out ctrl.mScrollRect_Main, Server(), TestServer(), Window(), Room(), Walls(), Water(canKill: false)),
            Page(out ctrl.mScrollRect_Game, Walls(), Water(canKill: true), Hero(), Window()),
            Kit.Close(out ctrl.Button_Close)
        );
        title.text = "Debug";
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    /// <summary>
    /// Both pages lie at the same place and start hidden; SettingDebugUICtrl.OnOpen then shows the
    /// one that suits GameLogic.InGame.
    /// </summary>
    private static RectNode Page(out ScrollRectBase view, params ReadOnlySpan<Node> options) =>
        Kit.Scroll(out view, new(RowWidth + 20f, 760f), Kit.Column(12f, options)).Top(470f).Hidden();

    private static RectNode Server()
    {
        var ctrl = new SettingDebugServerCtrl();
        return Option(
            ctrl,
            Kit.Field(out ctrl.mInput, out var hint, RowWidth).Set<TextInput>(_ => hint.text = "Server address"),
            Kit.Row(12f, Button(out ctrl.Button_Set, "Set", 284f), Button(out ctrl.Button_Clear, "Clear", 284f)),
            Kit.Row(
                12f,
                Button(out ctrl.Button_Formal, "Live"),
                Button(out ctrl.Button_Formal1, "Live by IP"),
                Button(out ctrl.Button_Test, "Test")
            )
        );
    }

    private static RectNode TestServer()
    {
        var ctrl = new SettingTestCtrl();
        var row = Line("", Kit.Danger(out ctrl.Button_Test, out ctrl.Text_Test)).Bind(out ctrl.Text_Server);
        return Option(ctrl, row);
    }

    private static RectNode Window()
    {
        var ctrl = new SettingDebugWindowCtrl();
        return Option(ctrl, Line("Window id", Button(out ctrl.Button_Open, "Open")).With(Number(out ctrl.mInput)));
    }

    private static RectNode Room()
    {
        var ctrl = new SettingDebugRoomIDCtrl();
        return Option(
            ctrl,
            Line("First room", Number(out ctrl.mInput)),
            Line("Save and preferences", Button(out ctrl.Button_ClearLocal, "Delete", hue: Hue.Red))
        );
    }

    private static RectNode Walls()
    {
        var ctrl = new SettingDebugThroughWallCtrl();
        return Option(ctrl, Line("Through stone", SettingsPanels.Switch(out ctrl.Button_Set)));
    }

    /// <summary>
    /// Without canKill the Button_Dead field stays null, which SettingDebugThroughWaterCtrl allows
    /// for when it sets the click handler.
    /// </summary>
    private static RectNode Water(bool canKill)
    {
        var ctrl = new SettingDebugThroughWaterCtrl();
        var option = Option(ctrl, Line("Over water", SettingsPanels.Switch(out ctrl.Button_Set)));
        return canKill ? option.With(Line("The hero", Button(out ctrl.Button_Dead, "Kill", hue: Hue.Red))) : option;
    }

    private static RectNode Hero()
    {
        var ctrl = new SettingDebugSkillCtrl();
        return Option(
            ctrl,
            Line("Attack", Button(out ctrl.Button_Attack, "Set")).With(Number(out ctrl.mInput_Attack)),
            Line("Health", Button(out ctrl.Button_HPMax, "Set")).With(Number(out ctrl.mInput_HPMax)),
            Line("Skill id", Button(out ctrl.Button_Skill, "Learn")).With(Number(out ctrl.mInput_SkillID)),
            Kit.Note(out ctrl.Text_SkillName, 26)
        );
    }

    /// <summary>
    /// The rows are arguments, so their out parameters have already filled the controller's fields
    /// when Carry attaches it. Keep that order, since the controllers' OnCreated reads those
    /// fields.
    /// </summary>
    private static RectNode Option(Component ctrl, params ReadOnlySpan<Node> rows) => Kit.Column(12f, rows).Carry(ctrl);

    /// <summary>
    /// The caption stops 200 short of the right edge, which leaves room for the 185 wide control. A
    /// number field is added on top of the finished line by the callers.
    /// </summary>
    private static RectNode Line(string caption, RectNode control) =>
        Kit.Slot(
                "Line",
                Kit.Heading(out _, 26, caption).Aligned(TextAlign.Left).Stretch(8f, 200f, 0f, 0f),
                control.Size(185f, RowHeight - 4f).Right(93f)
            )
            .Size(RowWidth, RowHeight);

    private static RectNode Number(out TextInput input) => Kit.Field(out input, out _, 190f);

    private static RectNode Button<T>(out T button, string caption, float width = 185f, Hue hue = Hue.Violet)
        where T : ButtonCtrl?, new() =>
        Kit.Button(out button, out var label, hue)
            .Size(width, RowHeight - 4f)
            .Font(26)
            .Set<Label>(_ => label.text = caption);
}
