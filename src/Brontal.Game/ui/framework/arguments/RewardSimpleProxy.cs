namespace Brontal;

/// <summary>The rewards that the simple reward window lists.</summary>
public sealed class RewardSimpleProxy(RewardSimpleProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "RewardSimpleProxy";

    public sealed class Transfer
    {
        public List<Drop_DropModel.DropData> list = [];
    }
}
