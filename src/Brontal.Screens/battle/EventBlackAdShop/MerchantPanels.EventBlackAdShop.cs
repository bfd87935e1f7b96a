/*
 * Builds the window of the advert stall and registers it under its mediator's panel name. The
 * trader, his speech and his measures come from the members shared by this partial class, with a
 * light and ribbon of its own.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class MerchantPanels
{
    [RegistersTemplates]
    public static void RegisterEventBlackAdShop() => WindowPanels.Register(EventBlackAdShopMediator.Panel, AdStall);

    private static RectNode AdStall()
    {
        var ctrl = new EventBlackAdShopUICtrl();
        // Made apart from the panel so that it can sit in a slot of equal size, which does the
        // pulsing.
        var start = Kit.Button(
            out ctrl.Button_Start,
            Hue.Green,
            Kit.Icon(Icons.Ad, 60f).Left(56f).Bind(out ctrl.image_ad),
            Kit.Text(out ctrl.Text_Start, 36).Stretch(96f, 24f, 0f, 0f)
        );
        // The items slot is left empty here; the controller hangs its rows there on opening.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Cream),
            Merchant("pedlar", Brew).At(0f, TraderY).Scaled(TraderScale),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Green).At(0f, 250f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 160f),
            Kit.Slot("items").At(0f, -60f).Bind(out ctrl.items).Pops(),
            Kit.Row(
                    36f,
                    Kit.Secondary(out ctrl.Button_Close, out ctrl.Text_Close).Width(240f),
                    Kit.Slot("Start", start.Size(300f, 110f)).Size(300f, 110f).Pulses(0.03f)
                )
                .At(0f, -400f)
        );
    }
}
