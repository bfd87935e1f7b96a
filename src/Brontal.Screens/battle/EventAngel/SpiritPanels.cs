/*
 * Builds the Dawn Moth's window and registers it under the mediator's panel name. Gifts creates
 * the controller first, because the ribbon, the speech and the two Gift cards write their nodes
 * into its fields through out parameters. Wings and Arriving supply the movement of the moth.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The Dawn Moth with her gifts, and the Storm Imp with his bargain.</summary>
public static partial class SpiritPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EventAngelMediator.Panel, Gifts);

    private static readonly Color Dawn = Color.Hex(0xffb36b);

    private static RectNode Gifts()
    {
        var ctrl = new EventAngelUICtrl();
        var moth = Kit.Slot(
            "Moth",
            Kit.Rays(820f, Dawn),
            Wings("moth_wing", new(22f, -30f), new(0.04f, 0.42f), seconds: 1.8f),
            Drawing("moth"),
            Kit.Glow(200f).At(0f, -72f).Pulses(0.15f, 1.4f),
            Kit.Sparkles(600f, 9)
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Fade(new(Screen.Width, 700f), Dawn.WithAlpha(0.35f)).Turned(180f).Top(350f),
            Embers(Palette.Cream),
            Arriving(moth.Bobs(10f, 3.6f)).At(0f, 360f),
            Kit.Ribbon(out ctrl.texttitle, Hue.Amber).At(0f, 130f).Pops(),
            Speech(out ctrl.texttitle2).At(0f, 34f),
            Kit.Row(36f, Gift(ctrl, 0, out ctrl.buttonok1), Gift(ctrl, 1, out ctrl.buttonok2)).At(0f, -230f).Pops()
        );
    }

    /// <summary>
    /// The choice is the index into the controller's image and text arrays, and it must match the
    /// one used there by Offer: 0 for the skill, 1 for the heal.
    /// </summary>
    private static RectNode Gift(EventAngelUICtrl ctrl, int choice, out ButtonCtrl button) =>
        Kit.Pressable(
            out button,
            Kit.Card(
                new(270f, 390f),
                Kit.Icon(out ctrl.image[choice], 176f).Top(116f).Pulses(0.015f, 1.8f),
                Kit.Heading(out ctrl.text_content[choice], 29).Top(238f).StretchX(14f),
                Kit.Divider(220f).Top(266f),
                Kit.Note(out ctrl.text_description[choice], 23).Height(96f).Top(318f).StretchX(18f)
            )
        );

    private static RectNode Speech(out ZorText words) =>
        Kit.Text(out words, 26).Wrapped().Size(620f, 76f).Tinted(Palette.Cream);

    /// <summary>
    /// The entrance plays on an outer slot, while the spirit's own bobbing runs on the node inside
    /// it, so the two movements add up. The offset falls from 480 to 0.
    /// </summary>
    private static RectNode Arriving(Node spirit) =>
        Kit.Slot("Arrival", spirit)
            .Playing(new Clip("Arrive", 0.6f).Move("", (0f, 0f, 480f, 0f), (1f, 0f, Ease.OutBack)));

    /// <summary>A right wing and its mirror image, beating about their shoulders.</summary>
    private static RectNode Wings(string drawing, Vector2 shoulder, Vector2 pivot, float seconds)
    {
        // The first and last keys are equal, so the loop closes without a jump. At 1.8 seconds a
        // beat, the wing is narrowest, at 82 percent of its width, after 0.9 seconds.
        var beat = new Clip("Beat", seconds, loop: true)
            .Scale("", (0f, 1f), (0.5f, 0.82f, 1f, 1f), (1f, 1f))
            .Turn("", (0f, 0f, 0f, -3f), (0.5f, 0f, 0f, 6f), (1f, 0f, 0f, -3f));
        // Called once for each side, since both need a node of their own. They share one clip,
        // which keeps the beat equal.
        RectNode Wing() => Drawing(drawing).Pivot(pivot.X, pivot.Y).At(shoulder.X, shoulder.Y).Playing(beat);
        return Kit.Slot("Wings", Wing(), Mirror(Wing()));
    }
}
