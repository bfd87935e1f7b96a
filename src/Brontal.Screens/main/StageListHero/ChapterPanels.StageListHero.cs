/*
 * Registers the storm chapters' list, with the shared List layout in violet.
 */
namespace Brontal.Screens;

public static partial class ChapterPanels
{
    [RegistersTemplates]
    public static void RegisterStageListHero() =>
        WindowPanels.Register(StageListHeroMediator.Panel, () => List(new StageListHeroUICtrl(), Hue.Violet));
}
