namespace Brontal.Screens;

/// <summary>The window of the gold wheel.</summary>
public sealed class EventFirstGoldMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventFirstGoldUIPanel";
}
