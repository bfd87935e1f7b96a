namespace Brontal;

/// <summary>What a box throws out, in order.</summary>
public sealed class BoxOpenProxy(BoxOpenProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "BoxOpenProxy";

    public sealed class Transfer
    {
        public List<Drop_DropModel.DropData> list = [];
    }
}
