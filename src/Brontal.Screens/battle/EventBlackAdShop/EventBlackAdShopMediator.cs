namespace Brontal.Screens;

/// <summary>The window of the merchant who gives his goods for watching an advert.</summary>
public sealed class EventBlackAdShopMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventBlackAdShopUIPanel";
}
