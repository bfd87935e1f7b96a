namespace Brontal.Screens;

/// <summary>A choice of the battle page's mode among the lantern chapters, the storm chapters and the trial ladder.</summary>
public sealed class ChangeModeMediator() : MediatorBase(Panel)
{
    public const string Panel = "ChangeModeUIPanel";
}
