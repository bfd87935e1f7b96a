/*
 * Registers the hero chest window on the shared Chests layout, in violet.
 */
namespace Brontal.Screens;

public static partial class HoardPanels
{
    [RegistersTemplates]
    public static void RegisterLayerBoxHero() =>
        WindowPanels.Register(LayerBoxHeroMediator.Panel, () => Chests(new LayerBoxHeroUICtrl(), Hue.Violet));
}
