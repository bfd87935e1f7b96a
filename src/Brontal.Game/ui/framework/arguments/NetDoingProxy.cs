namespace Brontal;

/// <summary>Why the player is kept waiting.</summary>
public enum NetDoingType
{
    netdoing_http = 1,
    netdoing_purchase = 10,
    netdoing_sync = 20,
}

/// <summary>What the network-wait window is waiting for.</summary>
public sealed class NetDoingProxy(NetDoingProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "NetDoingProxy";

    public sealed class Transfer
    {
        public NetDoingType type;
    }
}
