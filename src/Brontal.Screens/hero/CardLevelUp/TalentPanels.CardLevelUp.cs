/*
 * Lays out the talent reveal window and its two kinds of attribute row, and registers their
 * builders under the names by which they are asked for. Each builder makes a new controller, fills
 * its fields through out arguments while the nodes are built, and returns the root node. Start
 * positions are worked out from the controller's Rise, so layout and animation must change
 * together.
 */
namespace Brontal.Screens;

public static partial class TalentPanels
{
    [RegistersTemplates]
    public static void RegisterCardLevelUp()
    {
        WindowPanels.Register(CardLevelUpMediator.Panel, Reveal);
        Templates.Register(CardLevelUpUICtrl.LevelUpRowPath, LevelUpRow);
        Templates.Register(CardLevelUpUICtrl.UnlockRowPath, UnlockRow);
    }

    private const float RevealScale = 1.7f;

    /// <summary>
    /// Rows are 124 high and the controller sets them 150 apart, which leaves a gap of 26.
    /// </summary>
    private static readonly Vector2 RowSize = new(560f, 124f);

    private static RectNode Reveal()
    {
        const float CardLevel = 130f;
        var ctrl = new CardLevelUpUICtrl();
        // Name and card start low by the distance that the controller lifts them. The name goes
        // from 410 - 100 = 310 to 410. The card's slot is scaled by 1.7, so its rise of 100 counts
        // as 170: from -40 to 130, the centre of the rays.
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.Rays(860f).At(0f, CardLevel),
            Kit.Sparkles(640f, 11).At(0f, CardLevel),
            Kit.Slot("Name", Kit.Text(out ctrl.Text_CardName, 60).Width(640f)).At(0f, 410f - CardLevelUpUICtrl.Rise),
            Kit.Slot("Card")
                .At(0f, CardLevel - CardLevelUpUICtrl.Rise * RevealScale)
                .Scaled(RevealScale)
                .Bind(out ctrl.CardParent),
            Kit.Slot("Attributes").At(0f, -180f).Bind(out ctrl.AttributeParent),
            Kit.TapToClose(out ctrl.mCloseCtrl)
        );
    }

    private static RectNode LevelUpRow()
    {
        var row = new CardLevelUpAttCtrl();
        // The old value is right-aligned and the new one left-aligned, so longer numbers grow away
        // from the arrow between them.
        var values = Kit.Group(
            Kit.Text(out row.Text_Before, 38).Width(200f).Aligned(TextAlign.Right).At(-144f, 0f),
            Kit.Text(out row.Text_After, 38).Width(200f).Aligned(TextAlign.Left).At(144f, 0f).Tinted(Palette.Green)
        );
        // The values hang on the arrow, so that the name moves to the middle when there are none.
        var arrow = Kit.Icon(out row.Image_Arrow, 48f, Icons.ArrowRight).With(values);
        var name = Kit.Text(out row.Text_Name, 28).Width(520f).Tinted(Palette.Mist);
        return Kit.Plate(RowSize, Kit.Column(2f, name, arrow).At(0f, 3f)).Passive().Carry(row);
    }

    private static RectNode UnlockRow()
    {
        var row = new CardLevelUpAtt2Ctrl();
        return Kit.Plate(RowSize, Kit.Text(out row.Text_Value, 34).Wrapped().Stretch(20f).Tinted(Palette.Green))
            .Passive()
            .Carry(row);
    }
}
