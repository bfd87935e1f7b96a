namespace Brontal.Screens;

/// <summary>The window that opens ten boxes at once.</summary>
public sealed class BoxOpenModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "BoxOpenUIPanel";
}
