/*
 * Registers the ordinary chapter's greeting, with the shared Greeting layout in red.
 */
namespace Brontal.Screens;

public static partial class ChapterPanels
{
    [RegistersTemplates]
    public static void RegisterUnlockStageNormal() =>
        WindowPanels.Register(UnlockStageNormalMediator.Panel, () => Greeting(new UnlockStageNormalUICtrl(), Hue.Red));
}
