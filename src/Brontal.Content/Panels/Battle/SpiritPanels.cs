/*
 * Builds two windows in which a spirit makes an offer: one with two gift cards to choose from, one
 * with a gain set above its price. Each builder makes its controller, fills the fields through out
 * arguments and returns the panel. Both spirits are put together from Wings and a drawing, then
 * wrapped by Arriving, so that beating, bobbing and flying in run on separate nodes. Lightning is
 * used for the bargain alone.
 */
using static Brontal.Content.BattleKit;

namespace Brontal.Content;

/// <summary>The Dawn Moth with her gifts, and the Storm Imp with his bargain.</summary>
public static class SpiritPanels
{
    private static readonly Color Dawn = Color.Hex(0xffb36b);
    private static readonly Color Storm = Color.Hex(0xb57aff);

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(EventAngelMediator.Panel, Gifts);
        WindowPanels.Register(EventDemonMediator.Panel, Bargain);
    }

    private static RectNode Gifts()
    {
        var ctrl = new EventAngelUICtrl();
        // The wings come before the body among the children, and the glow and sparkles after it;
        // keep that order when adding parts.
        var moth = Kit.Slot(
            "Moth",
            Kit.Rays(820f, Dawn),
            Wings("moth_wing", new(22f, -30f), new(0.04f, 0.42f), seconds: 1.8f),
            Drawing("moth"),
            Kit.Glow(200f).At(0f, -72f).Pulses(0.15f, 1.4f),
            Kit.Sparkles(600f, 9)
        );
        // The bobbing sits on the moth itself and the flight on the slot that Arriving puts round
        // it, so neither clip has to share a node with the other.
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
    /// The choice, 0 or 1, picks the element of three controller arrays, which must already have
    /// room for it. The button goes back through an out parameter because the controller keeps the
    /// two buttons in separate fields.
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

    private static RectNode Bargain()
    {
        var ctrl = new EventDemonUICtrl();
        var imp = Kit.Slot(
            "Imp",
            Kit.Rays(760f, Storm),
            Wings("imp_wing", new(36f, -24f), new(0.03f, 0.3f), seconds: 0.9f),
            Drawing("imp"),
            Kit.Glow(190f, Storm).At(144f, 10f).Pulses(0.2f, 0.7f)
        );
        // Mind the numbering: the gain uses the controller's fields ending in 2, and the price
        // below it those ending in 1.
        var gain = Kit.Card(
            new(600f, 168f),
            Kit.Icon(out ctrl.image_2, 120f).Left(84f, 6f),
            Kit.Heading(out ctrl.text_content2, 30).Aligned(TextAlign.Left).Stretch(164f, 24f, 22f, 100f),
            Kit.Note(out ctrl.text_description, 24).Aligned(TextAlign.TopLeft).Stretch(164f, 24f, 72f, 24f)
        );
        var price = Kit.Plate(
            new(600f, 112f),
            Kit.Icon(out ctrl.image_1, 88f, Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, "cracked_heart")).Left(84f),
            Kit.Text(out ctrl.text_content1, 30)
                .Aligned(TextAlign.Left)
                .Tinted(Color.Hex(0xff8a9c))
                .Stretch(164f, 24f, 0f, 4f)
        );
        // The bolts have periods of 5 and 3.7 seconds, so they drift apart and start together
        // again only after 185 seconds.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Lightning(-250f, 5f),
            Mirror(Lightning(-270f, 3.7f)),
            Embers(Storm),
            Arriving(imp.Bobs(9f, 1.8f)).At(0f, 372f),
            Kit.Ribbon(out ctrl.texttitle, Hue.Violet).At(0f, 130f).Pops(),
            Speech(out ctrl.texttitle2).At(0f, 34f),
            Kit.Column(10f, gain, price).At(0f, -170f).Pops(),
            Kit.Row(
                    36f,
                    Kit.Secondary(out ctrl.buttoncancel, out ctrl.textcancel).Width(260f),
                    Kit.Danger(out ctrl.buttonok, out ctrl.textok).Width(260f)
                )
                .At(0f, -410f)
        );
    }

    private static RectNode Speech(out ZorText words) =>
        Kit.Text(out words, 26).Wrapped().Size(620f, 76f).Tinted(Palette.Cream);

    /// <summary>
    /// Drops the spirit from 480 above to its place in 0.6 seconds, once, as the clip does not
    /// loop. The OutBack ease carries it a little too far before it settles.
    /// </summary>
    private static RectNode Arriving(Node spirit) =>
        Kit.Slot("Arrival", spirit)
            .Playing(new Clip("Arrive", 0.6f).Move("", (0f, 0f, 480f, 0f), (1f, 0f, Ease.OutBack)));

    /// <summary>A right wing and its mirror image, beating about their shoulders.</summary>
    private static RectNode Wings(string drawing, Vector2 shoulder, Vector2 pivot, float seconds)
    {
        // Halfway through a beat the wing is narrowed to 0.82 of its width and turned to 6
        // degrees. Scale and turn share one clip, so they cannot fall out of step.
        var beat = new Clip("Beat", seconds, loop: true)
            .Scale("", (0f, 1f), (0.5f, 0.82f, 1f, 1f), (1f, 1f))
            .Turn("", (0f, 0f, 0f, -3f), (0.5f, 0f, 0f, 6f), (1f, 0f, 0f, -3f));
        // Called twice to give each side a node of its own; both play the same clip, so the wings
        // beat together.
        RectNode Wing() => Drawing(drawing).Pivot(pivot.X, pivot.Y).At(shoulder.X, shoulder.Y).Playing(beat);
        return Kit.Slot("Wings", Wing(), Mirror(Wing()));
    }

    /// <summary>
    /// The key times are shares of the period. With 5 seconds the bolt is dark for 0.5, flashes at
    /// 0.55, dims at 0.7, flashes again at 0.85 and is gone by 1.6. A longer period therefore slows
    /// the flash as well as the wait.
    /// </summary>
    private static RectNode Lightning(float x, float seconds) =>
        Kit.Picture(Sprites.Require("title", "bolt"))
            .At(x, 470f)
            .Playing(
                new Clip("Strike", seconds, loop: true).Fade(
                    "",
                    (0f, 0f),
                    (0.1f, 0f),
                    (0.11f, 1f),
                    (0.14f, 0.3f),
                    (0.17f, 1f),
                    (0.32f, 0f)
                )
            );
}
