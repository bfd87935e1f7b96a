namespace Brontal.Screens;

/// <summary>The window that is open while a screen tutorial runs.</summary>
public sealed class GuideModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "GuideUIPanel";
}
