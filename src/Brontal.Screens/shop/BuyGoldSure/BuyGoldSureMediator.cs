namespace Brontal;

// TODO(shop): open this from the shop page's row of gold packs.
/// <summary>The window that confirms a gold pack.</summary>
public sealed class BuyGoldSureMediator() : MediatorBase(Panel)
{
    public const string Panel = "BuyGoldSureUIPanel";
}
