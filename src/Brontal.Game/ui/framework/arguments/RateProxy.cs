/*
 * Passes the base Proxy, under NAME, a Transfer whose callback may be null.
 */
namespace Brontal;

/// <summary>What follows the rate-the-game dialog.</summary>
public sealed class RateProxy(RateProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "RateProxy";

    public sealed class Transfer
    {
        public Action? closecallback;
    }
}
