namespace Brontal.Screens;

public static partial class EquipPagePanels
{
    /// <summary>The equipment page as a window of its own.</summary>
    [RegistersTemplates]
    public static void RegisterCharModule() => WindowPanels.Register(CharModuleMediator.Panel, () => Page(alone: true));
}
