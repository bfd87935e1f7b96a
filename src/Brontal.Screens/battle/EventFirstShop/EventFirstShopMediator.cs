namespace Brontal.Screens;

/// <summary>The window of the potion seller at the start of a run.</summary>
public sealed class EventFirstShopMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventFirstShopUIPanel";
}
