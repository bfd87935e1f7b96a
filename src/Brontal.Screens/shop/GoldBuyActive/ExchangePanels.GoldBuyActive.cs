/*
 * Registers the fixed gold offer on the shared Gold layout, with pack 2's icon.
 */
namespace Brontal.Screens;

public static partial class ExchangePanels
{
    [RegistersTemplates]
    public static void RegisterGoldBuyActive() =>
        WindowPanels.Register(GoldBuyActiveMediator.Panel, () => Gold(new GoldBuyActiveUICtrl(), pack: 2));
}
