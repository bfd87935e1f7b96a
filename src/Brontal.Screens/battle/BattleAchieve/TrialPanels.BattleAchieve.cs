/*
 * Builds the window of island feats and registers it under the name that BattleAchieveMediator
 * uses. The controller is made first, and the Kit calls fill its fields while they lay out the
 * nodes.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class TrialPanels
{
    [RegistersTemplates]
    public static void RegisterBattleAchieve() => WindowPanels.Register(BattleAchieveMediator.Panel, IslandFeats);

    /// <summary>The feats of the island under way, over the paused battle.</summary>
    private static RectNode IslandFeats()
    {
        var ctrl = new BattleAchieveUICtrl();
        // Height 0 for now: OnOpen sets it from the number of feats.
        var rows = Kit.Slot("Rows").Size(RowWidth, 0f);
        var scroll = Kit.Scroll(out ScrollView _, new(RowWidth + 20f, 640f), rows);
        ctrl.mContent = rows;
        ctrl.copyachieve = IslandFeatRow();
        // Holds the row that the pool copies; OnInit hides it.
        ctrl.copyitems = Kit.Slot("copyitems", ctrl.copyachieve);
        var dialog = Kit.Dialog(
            new(680f, 860f),
            out ctrl.Text_Title,
            scroll.Pivot(0.5f, 1f).Top(150f),
            ctrl.copyitems,
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    private static RectNode IslandFeatRow()
    {
        var row = new BattleAchieveOneCtrl();
        var face = Kit.Pressable(
            out row.mButton,
            Kit.Picture(out row.Image_BG, Kit.Art("button_amber")).Stretch(),
            Kit.Text(out row.Text_Content, 26).Wrapped().Stretch(24f, 90f, 6f, 22f),
            Kit.Icon(Icons.Check, 56f).Right(24f, -6f).Bind(out row.Image_Finish)
        );
        // 104 high on a RowPitch of 120 leaves a gap of 16 between rows.
        return Kit.Slot("Feat", face.Stretch()).Size(RowWidth - 20f, 104f).Carry(row);
    }
}
