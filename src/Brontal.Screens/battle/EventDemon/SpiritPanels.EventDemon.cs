/*
 * Builds the imp's window and registers it under the mediator's panel name. Out parameters fill
 * the controller's text, image and button fields, so every one the controller writes to must be
 * bound here. The storm around the imp is decoration that runs by itself and needs nothing from
 * the controller.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class SpiritPanels
{
    [RegistersTemplates]
    public static void RegisterEventDemon() => WindowPanels.Register(EventDemonMediator.Panel, Bargain);

    /// <summary>
    /// Shared by the rays, the glow and the embers, so the whole scene changes tint together.
    /// </summary>
    private static readonly Color Storm = Color.Hex(0xb57aff);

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
        // The fields numbered 2 belong to the skill gained, which stands above the price, whose
        // fields are numbered 1.
        var gain = Kit.Card(
            new(600f, 168f),
            Kit.Icon(out ctrl.image_2, 120f).Left(84f, 6f),
            Kit.Heading(out ctrl.text_content2, 30).Aligned(TextAlign.Left).Stretch(164f, 24f, 22f, 100f),
            Kit.Note(out ctrl.text_description, 24).Aligned(TextAlign.TopLeft).Stretch(164f, 24f, 72f, 24f)
        );
        // The controller never sets image_1, so the cracked heart chosen here is the picture the
        // player sees for each price.
        var price = Kit.Plate(
            new(600f, 112f),
            Kit.Icon(out ctrl.image_1, 88f, Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, "cracked_heart")).Left(84f),
            Kit.Text(out ctrl.text_content1, 30)
                .Aligned(TextAlign.Left)
                .Tinted(Color.Hex(0xff8a9c))
                .Stretch(164f, 24f, 0f, 4f)
        );
        // The two bolts loop every 5 and 3.7 seconds, so they quickly fall out of step and would
        // strike together again only after 185 seconds.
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

    /// <summary>
    /// A double flash: the bolt is invisible up to key 0.1, full at 0.11, dips to 0.3 at 0.14, is
    /// full again at 0.17 and has faded out by 0.32. It stays dark for the rest of the loop.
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
