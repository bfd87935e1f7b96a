namespace Brontal;

/// <summary>What the in-house advertisement was opened for.</summary>
public sealed class AdInsideProxy(AdInsideProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "AdInsideProxy";

    public sealed class Transfer
    {
        public ADSource source;
        public Action? finish_callback;
    }
}
