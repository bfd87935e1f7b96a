namespace Brontal.Screens;

/// <summary>The board that says, over every window, that the disk is full and that the game keeps trying.</summary>
public static class DiskNoticeView
{
    /// <summary>Below the currency bar, above what a page or the battle shows first.</summary>
    private const float Down = 150f;

    [RegistersTemplates]
    public static void Register() => Templates.Register(DiskNotice.TemplatePath, Board);

    private static RectNode Board()
    {
        var ctrl = new DiskNoticeCtrl();
        var text = Kit.Text(out ctrl.Text_Notice, 24).Unshrunk().Wrapped().Width(624f);
        // A red rim: it must not be taken for a passing tip, and must read over any room or card.
        var board = Kit.Group(
                Kit.Patch(default, Palette.Red).Stretch(-5f, -5f, -15f, -17f),
                Kit.Patch(default, Palette.Ink).Stretch(0f, 0f, -10f, -12f),
                text
            )
            .Size(656f, 64f)
            .Top(Down)
            .Bind(out ctrl.Board);
        return Kit.Group(board).Passive().Carry(ctrl);
    }
}
