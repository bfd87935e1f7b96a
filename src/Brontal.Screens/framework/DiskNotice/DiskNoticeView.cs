namespace Brontal.Screens;

/// <summary>The board that says, over every window, that the disk is full and that the game keeps trying.</summary>
public static class DiskNoticeView
{
    /// <summary>How far the red rim reaches past the board on each side, and above and below it.</summary>
    private static readonly Vector2 Rim = new(5f, 17f);

    [RegistersTemplates]
    public static void Register() => Templates.Register(DiskNotice.TemplatePath, Board);

    private static RectNode Board()
    {
        var ctrl = new DiskNoticeCtrl();
        // The text grows the board to its lines, and so fills it.
        var text = Kit.Text(out ctrl.Text_Notice, 24).Unshrunk().Wrapped().Stretch(16f, 16f, 0f, 0f);
        ctrl.Rim = Rim;
        // A red rim: it must not be taken for a passing tip, and must read over any room or card.
        var board = Kit.Group(
                Kit.Patch(default, Palette.Red).Stretch(-Rim.X, -Rim.X, -15f, -Rim.Y),
                Kit.Patch(default, Palette.Ink).Stretch(0f, 0f, -10f, -12f),
                text
            )
            .Size(656f, 64f)
            // Its place is the notice's to choose, by what the screen shows beneath it.
            .Bottom(Rim.Y)
            .Bind(out ctrl.Board);
        return Kit.Group(board).Passive().Carry(ctrl);
    }
}
