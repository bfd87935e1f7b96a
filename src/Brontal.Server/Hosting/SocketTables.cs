using System.Buffers;
using System.Net;

namespace Brontal.Server;

/// <summary>
/// Reads the system's tables of all TCP sockets for the owners of connections. One reading takes milliseconds while a
/// flood fills them, so one runs at a time, on one thread of the pool, and answers every look-up that came before it
/// began; those that come meanwhile wait, holding no thread, for the next, which answers them all at once.
/// </summary>
internal sealed class SocketTables(Func<string, Stream> open)
{
    private const string Sockets4 = "/proc/net/tcp";
    private const string Sockets6 = "/proc/net/tcp6";

    /// <summary>Longer than any row of either table, which pads each to a fixed width.</summary>
    private const int LongestRow = 256;

    private const int ChunkBytes = 64 * 1024;

    public static SocketTables OfSystem { get; } =
        new(table => new FileStream(table, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1));

    private readonly Lock gate = new();
    private List<LookUp> waiting = [];
    private bool reading;
    private int readings;

    /// <summary>How many times the tables have been read.</summary>
    public int Readings => Volatile.Read(ref readings);

    /// <summary>
    /// The owners of both ends of a connection that this machine holds now, or null if either end is not in the tables:
    /// the peer is on another machine or has gone, or the tables cannot be read.
    /// </summary>
    public Task<(int Ours, int Theirs)?> Owners(IPEndPoint ours, IPEndPoint theirs)
    {
        var lookUp = new LookUp(ours, theirs);
        bool start;
        lock (gate)
        {
            waiting.Add(lookUp);
            start = !reading;
            reading = true;
        }
        if (start)
            _ = Task.Run(ReadWhileAsked);
        return lookUp.Answer.Task;
    }

    private void ReadWhileAsked()
    {
        while (Next() is { } asked)
        {
            try
            {
                var sought = new SoughtRows(asked.Select(lookUp => (lookUp.Ours, lookUp.Theirs)));
                Interlocked.Increment(ref readings);
                // Either end may be a socket of either family, one that speaks IPv4 through an IPv6 address included.
                Scan(Sockets4, sought);
                if (!sought.Found)
                    Scan(Sockets6, sought);
                foreach (var lookUp in asked)
                    lookUp.Answer.TrySetResult(sought.Owners(lookUp.Ours, lookUp.Theirs));
            }
            catch (Exception fault)
            {
                // A fault that no disk explains is told to those who asked, not guessed over; those that came meanwhile
                // still have their reading.
                foreach (var lookUp in asked)
                    lookUp.Answer.TrySetException(fault);
            }
        }
    }

    /// <summary>The look-ups that wait, taken for one reading; null if none wait, and then the reading ends.</summary>
    private List<LookUp>? Next()
    {
        lock (gate)
        {
            if (waiting.Count == 0)
            {
                reading = false;
                return null;
            }
            var asked = waiting;
            waiting = [];
            return asked;
        }
    }

    private void Scan(string table, SoughtRows sought)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            using var file = open(table);
            int kept = 0;
            while (!sought.Found)
            {
                int read = file.Read(buffer, kept, buffer.Length - kept);
                int end = kept + read;
                int start = 0;
                for (int newline; (newline = Array.IndexOf(buffer, (byte)'\n', start, end - start)) >= 0; )
                {
                    sought.Read(buffer.AsSpan(start, newline - start));
                    start = newline + 1;
                }
                if (read == 0)
                {
                    sought.Read(buffer.AsSpan(start, end - start));
                    return;
                }
                kept = end - start;
                if (kept > LongestRow)
                    return;
                buffer.AsSpan(start, kept).CopyTo(buffer);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>A connection whose owners are asked for, and their answer, which its asker awaits on its own thread.</summary>
    private sealed class LookUp(IPEndPoint ours, IPEndPoint theirs)
    {
        public IPEndPoint Ours { get; } = ours;
        public IPEndPoint Theirs { get; } = theirs;
        public TaskCompletionSource<(int Ours, int Theirs)?> Answer { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
