/*
 * Registers the storm chapter's greeting, with the shared Greeting layout in violet.
 */
namespace Brontal.Screens;

public static partial class ChapterPanels
{
    [RegistersTemplates]
    public static void RegisterUnlockStageHero() =>
        WindowPanels.Register(UnlockStageHeroMediator.Panel, () => Greeting(new UnlockStageHeroUICtrl(), Hue.Violet));
}
