namespace Brontal.Screens;

/// <summary>The window that opens when a purchase lacks gold.</summary>
public sealed class GoldBuyMediator() : MediatorBase(Panel)
{
    public const string Panel = "GoldBuyUIPanel";
}
