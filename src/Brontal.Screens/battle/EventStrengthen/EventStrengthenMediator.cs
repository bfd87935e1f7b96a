namespace Brontal.Screens;

/// <summary>The window of the whetstone, which strengthens the hero for the run in exchange for an advert.</summary>
public sealed class EventStrengthenMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventStrengthenUIPanel";
}
