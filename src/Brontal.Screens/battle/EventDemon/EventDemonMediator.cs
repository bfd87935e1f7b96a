namespace Brontal.Screens;

/// <summary>The window of the Storm Imp.</summary>
public sealed class EventDemonMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventDemonUIPanel";
}
