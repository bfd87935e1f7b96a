namespace Brontal;

/// <summary>The gold that a purchase lacks, for the window that sells it.</summary>
public sealed class GoldBuyModuleProxy(GoldBuyModuleProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "GoldBuy";

    public sealed class Transfer
    {
        public CoinExchangeSource buytype;
        public long gold;

        /// <summary>Runs after the exchange, with the diamonds spent.</summary>
        public Action<int>? callback;
    }
}
