/*
 * Registers the tutorial's window as a bare panel holding only its controller.
 */
namespace Brontal.Screens;

public static partial class MainPanels
{
    [RegistersTemplates]
    public static void RegisterGuide() =>
        WindowPanels.Register(GuideModuleMediator.Panel, () => Kit.Panel(new GuideUICtrl()));
}
