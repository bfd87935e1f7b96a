namespace Brontal.Screens;

/// <summary>The window of the wandering merchant, who sells a few pieces for gold or diamonds.</summary>
public sealed class EventBlackShopMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventBlackShopUIPanel";
}
