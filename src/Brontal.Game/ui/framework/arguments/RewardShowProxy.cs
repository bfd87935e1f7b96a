namespace Brontal;

/// <summary>The rewards that the reward window reveals.</summary>
public sealed class RewardShowProxy(RewardShowProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "RewardShowProxy";

    public sealed class Transfer
    {
        public List<Drop_DropModel.DropData> list = [];
    }
}
