/*
 * Builds the node tree of the merge result window and hands its parts to a new
 * EquipCombineUpUICtrl. Register ties the builder Window to the panel name of
 * EquipCombineUpMediator. Window fills the controller's public fields through out bindings before
 * it passes the controller to the panel, and Line builds the template from which the controller's
 * pool makes value lines. Positions here and the distances in the controller belong together, so a
 * change to one usually needs the other.
 */
namespace Brontal.Screens;

/// <summary>The merge result: the pieces rush together on a stage, then the merged one rises above its new values.</summary>
public static class MergeResultPanels
{
    /// <summary>Where the stage stands; the pieces start 380 below it and end 120 below it.</summary>
    private const float StageY = 330f;
    private const float TableY = 0f;
    private static readonly Color Gain = Color.Hex(0x3f9a2c);

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EquipCombineUpMediator.Panel, Window);

    /// <summary>
    /// The controller's node fields start as null and are bound here, so a part taken out of this
    /// tree leaves its field null for the code that plays the merge.
    /// </summary>
    private static RectNode Window()
    {
        var ctrl = new EquipCombineUpUICtrl();
        // Two bolts turned opposite ways, between the pieces. Play shrinks the slot's width to
        // zero while the pieces slide together.
        var thunder = Kit.Slot(
            "thunder",
            Kit.Glow(300f, Palette.Mist).Height(120f).Width(420f),
            Kit.Picture(Kit.EffectArt("bolt")).Size(120f, 90f).At(-90f, 0f).Turned(90f).Tinted(Palette.Amber),
            Kit.Picture(Kit.EffectArt("bolt")).Size(120f, 90f).At(90f, 0f).Turned(-90f).Tinted(Palette.Amber)
        );
        var rotate = Kit.Slot("rotate", Kit.Rays(420f, Palette.Amber)).Passive();
        // FlashOut is carried by the inner flash slot alone, so the sparkles beside it are not
        // part of what it handles.
        var bomb = Kit.Slot(
            "bomb",
            Kit.Slot(
                    "flash",
                    Kit.Glow(360f, Palette.Cream),
                    Kit.Picture(Kit.EffectArt("ring")).Size(300f).Tinted(Palette.Amber.WithAlpha(0.6f))
                )
                .Carry(new FlashOut()),
            Kit.Sparkles(300f, 11)
        );
        // The same -380 as CellsY, to which InitUI returns this slot before each showing.
        var icons = Kit.Slot("iconparent", thunder.Bind(out ctrl.effect_thunder), rotate.Bind(out ctrl.effect_rotate))
            .Size(EquipCellPanels.Side)
            .At(0f, -380f);
        // With the stage at 330, the pieces start at 330 - 380 = -50 in the window and the merged
        // one comes to rest at 330 - 120 = 210.
        var stage = Kit.Slot("stage", bomb.At(0f, -120f).Bind(out ctrl.effect_bomb), icons).At(0f, StageY);
        ctrl.iconparent = icons;
        var banner = Kit.Slot("success", Kit.Ribbon(out ctrl.Text_Success, Hue.Red).Width(480f)).At(0f, 520f);
        var names = Kit.Group(
            Kit.Text(out ctrl.Text_Name, 48).Width(600f).At(0f, 420f),
            Kit.Text(out ctrl.Text_Quality, 30).Width(400f).At(0f, 368f)
        );
        // The card hangs from its top edge, so its 530 of height extend downwards, behind the two
        // cells and the lines.
        var table = Kit.Slot(
            "attributes",
            Kit.Card(new(620f, 530f)).Pivot(0.5f, 1f).At(0f, 50f),
            Kit.Slot("before").At(-150f, -10f).Scaled(0.7f).Bind(out ctrl.beforeparent),
            Kit.Icon(Icons.ArrowRight, 56f).Tinted(Gain).At(0f, -10f),
            Kit.Slot("after").At(150f, -10f).Scaled(0.7f).Bind(out ctrl.afterparent),
            Kit.Slot("lines").At(0f, -120f).Bind(out ctrl.attparent)
        );
        // Holds the line template and also serves as the place where OnInit makes the cell
        // template; OnInit then hides the whole slot.
        var copies = Kit.Slot("copyitems", Line().Bind(out ctrl.copyatt)).Bind(out ctrl.copyitems);
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            banner.Bind(out ctrl.successparent),
            names,
            stage,
            table.At(0f, TableY).Bind(out ctrl.attributeparent),
            copies,
            Kit.TapToClose(out ctrl.mCloseCtrl)
        );
    }

    /// <summary>"Name: before -> after", or the new ability's name over its description.</summary>
    private static RectNode Line()
    {
        var line = new EquipCombineAttCtrl();
        var values = Kit.Slot(
            "baseatt",
            Kit.Heading(out line.Text_Before, 30).Width(150f).Aligned(TextAlign.Right).At(40f, 0f),
            Kit.Icon(Icons.ArrowRight, 36f).Tinted(Palette.Violet).At(150f, 0f),
            Kit.Heading(out line.Text_After, 30).Width(150f).Aligned(TextAlign.Left).Tinted(Gain).At(260f, 0f)
        );
        var skill = Kit.Slot(
            "skills",
            Kit.Heading(out line.Text_Down, 24).Width(540f).Tinted(Palette.Umber).At(0f, -36f),
            Kit.Icon(Icons.Star, 36f).Tinted(Palette.Amber).At(-258f, 0f)
        );
        // ValueHeight is also the step that BuildLines leaves under the top line, so that line and
        // its follower do not overlap.
        return Kit.Slot(
                "Line",
                Kit.Heading(out line.Text_Name, 28).Width(250f).Aligned(TextAlign.Left).At(-105f, 0f),
                values.Bind(out line.baseatt),
                skill.Bind(out line.skills)
            )
            .Size(560f, EquipCombineAttCtrl.ValueHeight)
            .Carry(line);
    }
}
