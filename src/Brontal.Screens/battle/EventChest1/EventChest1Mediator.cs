namespace Brontal.Screens;

/// <summary>The window of the chest wheel.</summary>
public sealed class EventChest1Mediator() : MediatorBase(Panel)
{
    public const string Panel = "EventChest1UIPanel";
}
