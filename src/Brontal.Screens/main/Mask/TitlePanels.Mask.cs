/*
 * Registers the mask's panel as an empty group that blocks input.
 */
namespace Brontal.Screens;

public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void RegisterMask() => WindowPanels.Register(MaskModuleMediator.Panel, () => Kit.Group().Blocking());
}
