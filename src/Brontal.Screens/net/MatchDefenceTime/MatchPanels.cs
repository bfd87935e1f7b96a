namespace Brontal.Screens;

/// <summary>
/// The duel's waiting room: two lanterns facing each other, the button that looks for an opponent, the way out, and a
/// line that says why no opponent can be met when the game's own match server could not start.
/// </summary>
public static class MatchPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(MatchDefenceTimeMediator.Panel, WaitingRoom);

    private static RectNode WaitingRoom()
    {
        var ctrl = new MatchDefenceTimeUICtrl();
        var searching = Kit.Slot(
            "Searching",
            Kit.Picture(Kit.Art("ring")).Size(120f).Tinted(Palette.Amber).Spins(-240f),
            Kit.Icon(Icons.Sword, 56f)
        );
        var duel = Kit.Slot(
            "Duel",
            Kit.Glow(360f, Palette.Sky).At(-150f, 0f),
            Kit.Glow(360f, Palette.Red).At(150f, 0f),
            Kit.Icon(Icons.Lantern, 150f).At(-150f, 0f).Bobs(),
            Kit.Icon(Icons.Lantern, 150f).At(150f, 0f).Bobs(10f, 2.8f),
            searching.At(0f, -10f).Bind(out ctrl.match_obj)
        );
        var button = Kit.Primary(out ctrl.Button_Match, out ctrl.Text_Match).Size(320f, 110f);
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            duel.At(0f, -60f),
            Kit.Slot("Match", button),
            Kit.Hint(out ctrl.Text_Stranded).Width(600f).At(0f, -400f),
            Kit.Close(out ctrl.Button_Close).TopRight(64f, 78f)
        );
    }
}
