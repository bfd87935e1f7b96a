namespace Brontal.Screens;

/// <summary>The window of the Dawn Moth.</summary>
public sealed class EventAngelMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventAngelUIPanel";
}
