/*
 * Registers the chapter chest window on the shared Chests layout, in red.
 */
namespace Brontal.Screens;

public static partial class HoardPanels
{
    [RegistersTemplates]
    public static void RegisterLayerBox() =>
        WindowPanels.Register(LayerBoxMediator.Panel, () => Chests(new LayerBoxUICtrl(), Hue.Red));
}
