namespace Brontal;

/// <summary>Which shelf the small shop shows. <see cref="Proxy.Event_Para0"/> runs when it closes.</summary>
public sealed class ShopSingleProxy(ShopSingleProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "ShopSingleProxy";

    public enum SingleType
    {
        eDiamond = 0,
    }

    public sealed class Transfer
    {
        public SingleType type;
    }
}
