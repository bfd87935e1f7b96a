/*
 * Registers and builds the panel of the whetstone. The controller comes first, with its advert
 * button already configured, and the out arguments then fill its remaining fields as the card, the
 * stone and the panel are assembled.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class MerchantPanels
{
    [RegistersTemplates]
    public static void RegisterEventStrengthen() => WindowPanels.Register(EventStrengthenMediator.Panel, Whetstone);

    private static readonly Color Steel = Color.Hex(0x9fc4ff);

    private static RectNode Whetstone()
    {
        var ctrl = new EventStrengthenUICtrl
        {
            mButtonAd = new()
            {
                Path = ButtonAdControl.ButtonPath.ButtonAdOne_LargeYellow,
                source = ADSource.eEventStrength,
            },
        };
        // The icon and heading stay without content here; the controller sets them from the boost
        // it draws at each opening.
        var boost = Kit.Card(
            new(520f, 300f),
            Kit.Glow(260f, Steel).Top(110f).Pulses(0.2f, 1.2f),
            Kit.Icon(out ctrl.Image_Icon, 150f).Top(104f),
            Kit.Heading(out ctrl.Text_Attribute, 34).Top(222f).StretchX(20f)
        );
        var stone = Kit.Slot(
            "Stone",
            Kit.Rays(720f, Steel),
            Drawing("whetstone").Bobs(6f, 2.4f),
            Kit.Sparkles(420f, 7)
        );
        // The close button starts hidden, as the controller shows it one second after opening.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Steel),
            stone.At(0f, 420f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).At(0f, 200f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 110f),
            boost.At(0f, -120f).Pops(),
            Kit.Slot("Ad").At(0f, -380f).Carry(ctrl.mButtonAd),
            Kit.Round(out ctrl.Button_Close, Icons.Close, Hue.Red).At(230f, -380f).Hidden()
        );
    }
}
