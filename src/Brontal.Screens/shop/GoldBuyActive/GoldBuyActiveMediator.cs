namespace Brontal.Screens;

/// <summary>The window of the fixed gold offer.</summary>
public sealed class GoldBuyActiveMediator() : MediatorBase(Panel)
{
    public const string Panel = "GoldBuyActiveUIPanel";
}
