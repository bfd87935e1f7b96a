namespace Brontal.Screens;

/// <summary>The window that confirms a gold pack.</summary>
public sealed class BuyGoldSureMediator() : MediatorBase(Panel)
{
    public const string Panel = "BuyGoldSureUIPanel";
}
