/*
 * Registers the missing-gold window on the shared Gold layout, with pack 1's icon.
 */
namespace Brontal.Screens;

public static partial class ExchangePanels
{
    [RegistersTemplates]
    public static void RegisterGoldBuy() =>
        WindowPanels.Register(GoldBuyMediator.Panel, () => Gold(new GoldBuyUICtrl(), pack: 1));
}
