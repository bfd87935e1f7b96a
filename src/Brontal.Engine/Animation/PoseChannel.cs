namespace Brontal.Engine;

/// <summary>One animated property of one node, with the resting value that clips work from.</summary>
internal sealed class PoseChannel(Node node, Channel channel)
{
    private readonly IFadeable? fadeable = channel == Channel.Fade ? node.Get<IFadeable>() : null;
    private Vector4 rest;
    private Vector4? written;
    private Vector3 shown = Neutral(channel);
    private Vector3 fadingFrom;

    public Node Node => node;
    public Channel Channel => channel;

    /// <summary>What the playing clip asks for in this tick; null if it leaves the property alone.</summary>
    public Vector3? Wanted { get; set; }

    public void BeginFade() => fadingFrom = channel == Channel.Fade ? new(fadeable?.Alpha ?? 1f) : shown;

    /// <param name="weight">How far a cross-fade has come, 1 when there is none.</param>
    public void Apply(float weight)
    {
        var wanted = Wanted;
        Wanted = null;
        // Placement falls back to rest when no clip drives it; opacity and switches stay as they were left.
        if (wanted is null && (channel >= Channel.Fade || shown == Neutral(channel)))
            return;
        var value = wanted ?? Neutral(channel);
        shown = weight < 1f && channel != Channel.Show ? Vector3.Lerp(fadingFrom, value, weight) : value;
        if (channel == Channel.Show)
            node.Active = shown.X > 0.5f;
        else if (channel == Channel.Fade)
            fadeable?.Alpha = shown.X;
        else
            Place();
    }

    private void Place()
    {
        // If someone else has placed the node since our last write, that is its new rest.
        if (Read() != written)
            rest = Read();
        if (channel == Channel.Move)
            node.LocalPosition = rest.AsVector3() + shown;
        else if (channel == Channel.Scale)
            node.LocalScale = rest.AsVector3() * shown;
        else
            node.LocalRotation = Quaternion.FromEuler(shown) * rest.AsQuaternion();
        written = Read();
    }

    private Vector4 Read() =>
        channel switch
        {
            Channel.Move => new(node.LocalPosition, 0f),
            Channel.Scale => new(node.LocalScale, 0f),
            _ => node.LocalRotation.AsVector4(),
        };

    private static Vector3 Neutral(Channel channel) =>
        channel is Channel.Move or Channel.Turn ? Vector3.Zero : Vector3.One;
}
