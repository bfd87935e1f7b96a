namespace Brontal.Screens;

/// <summary>The gold pack that the player is about to buy.</summary>
public sealed class BuyGoldSureProxy(BuyGoldSureProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = nameof(BuyGoldSureProxy);

    /// <param name="index">The pack, from 0.</param>
    /// <param name="item">Its view on the shop page.</param>
    /// <param name="callback">Buys it.</param>
    public sealed record Transfer(int index, Component? item, Action<int, Component?>? callback);
}
