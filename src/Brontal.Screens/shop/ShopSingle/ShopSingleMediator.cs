namespace Brontal.Screens;

/// <summary>The small shop, which <see cref="WindowUI.ShowShopSingle"/> opens. It also hears that the offers changed.</summary>
public sealed class ShopSingleMediator() : MediatorBase(Panel)
{
    public const string Panel = "ShopSingleUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests => [NotifyConst.ShopUI.Update];
}
