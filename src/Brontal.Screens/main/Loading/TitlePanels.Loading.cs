/*
 * Registers the loading panel, which is the title scene and name alone.
 */
namespace Brontal.Screens;

public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void RegisterLoading() =>
        WindowPanels.Register(LoadingModuleMediator.Panel, () => Kit.Group(Scene(), Name()));
}
