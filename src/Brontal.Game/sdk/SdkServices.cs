using PulseMetrics;

namespace Brontal;

/// <summary>The services that must be in the scene from its first frame.</summary>
public static class SdkServices
{
    public static Node Create()
    {
        var node = new Node("Services");
        // The log hook comes first, so that it hears of a failure in the others' set-up.
        node.Add<ErrorLog>();
        node.Add<PMAnalytics>();
        node.Add<DeepLinkControl>();
        return node;
    }
}
