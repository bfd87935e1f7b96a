using System.Threading.Channels;

namespace Brontal.Server;

/// <summary>
/// What waits to be sent to one socket. A peer that falls a whole queue behind is let go instead of being kept in
/// memory: nothing is sent to it any more, and <paramref name="overflow"/> is called once.
/// </summary>
internal sealed class MatchOutbox(int length, Action overflow)
{
    private readonly Channel<string> queue = Channel.CreateBounded<string>(
        new BoundedChannelOptions(length) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait }
    );

    public ChannelReader<string> Reader => queue.Reader;

    public bool Overflowed { get; private set; }

    /// <summary>Called on any thread; after the queue is closed it drops the text.</summary>
    public void Put(string text)
    {
        if (queue.Writer.TryWrite(text) || !queue.Writer.TryComplete())
            return;
        Overflowed = true;
        overflow();
    }

    public void Complete() => queue.Writer.TryComplete();
}
