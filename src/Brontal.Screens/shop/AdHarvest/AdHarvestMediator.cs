namespace Brontal.Screens;

/// <summary>The window of the idle harvest.</summary>
public sealed class AdHarvestMediator() : MediatorBase(Panel)
{
    public const string Panel = "AdHarvestUIPanel";
}
