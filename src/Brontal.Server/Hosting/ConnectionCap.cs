using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Brontal.Server;

/// <summary>
/// Holds at most so many connections of one port. When they are all taken, a new connection takes the place of the
/// oldest one that has not yet said a word (one whose first bytes have come is never let go, even before it has read
/// them); if every one has, the new one is closed at once, so that taking it costs a descriptor for no longer than
/// that. A program that only opens connections and keeps them silent thus cannot keep the game's own client out, whose
/// first words follow its connection at once. A flood is told of in the log once when it begins and once when it has
/// ebbed, not once for every connection.
/// </summary>
internal sealed class ConnectionCap(string port, int most, TimeSpan silence)
{
    /// <summary>Far longer than a connection takes to move bytes that it has taken from the system into its own buffer.</summary>
    private static readonly TimeSpan InFlight = TimeSpan.FromMilliseconds(20);

    private readonly Lock gate = new();

    /// <summary>The connections that have said nothing yet, oldest first.</summary>
    private readonly LinkedList<Seat> silent = new();

    /// <summary>The silent that were asked for their seats and have not answered yet.</summary>
    private readonly HashSet<Seat> asking = [];
    private int held;
    private int refused;
    private int displaced;
    private int flooded;

    /// <summary>A flood that comes and goes is told once a minute, with a count, not at each of its waves.</summary>
    private readonly ThrottledLog floods = new(ThrottledLog.Minute);

    public int Held => Volatile.Read(ref held);

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            if (await Take() is not { } seat)
            {
                Flooded();
                Interlocked.Increment(ref refused);
                connection.Abort(new ConnectionAbortedException(FullReason));
                return;
            }
            try
            {
                if (await FirstWords(connection, seat))
                    await next(connection);
                else
                    connection.Abort(new ConnectionAbortedException(SilentReason));
            }
            finally
            {
                Release(seat);
            }
        };

    private string FullReason => $"the {port} holds its most connections ({most})";

    private string SilentReason => $"the {port} let go of a connection that said nothing";

    /// <summary>
    /// A seat for a new connection, if one is free or a silent one gives up its own; else null. A silent one that is
    /// asked but finds that its first bytes have come meanwhile keeps its seat, and the next is asked. While the silent
    /// that were asked have not yet answered, the port is not yet known to be full of speakers, so their answers are
    /// waited for.
    /// </summary>
    private async Task<Seat?> Take()
    {
        var seat = new Seat();
        while (true)
        {
            Seat asked;
            bool mine = false;
            lock (gate)
            {
                if (held < most)
                {
                    held++;
                    seat.Waiting = silent.AddLast(seat);
                    return seat;
                }
                if (silent.First is { } oldest)
                {
                    asked = oldest.Value;
                    silent.Remove(oldest);
                    asked.Waiting = null;
                    asked.Heir = seat;
                    asking.Add(asked);
                    mine = true;
                }
                else if (asking.FirstOrDefault() is { } another)
                    asked = another;
                else
                    return null;
            }
            if (mine)
            {
                Flooded();
                asked.Displaced.Cancel();
            }
            if (await asked.GaveUp.Task && mine)
            {
                Interlocked.Increment(ref displaced);
                return seat;
            }
        }
    }

    /// <summary>
    /// Waits for the connection's first bytes, and leaves them for the handshake to read. False if it stayed silent
    /// past its time, was closed or reset, or was asked for its seat before a byte had come.
    /// </summary>
    private async Task<bool> FirstWords(ConnectionContext connection, Seat seat)
    {
        bool said = false;
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(seat.Displaced.Token);
            patience.CancelAfter(silence);
            var input = connection.Transport.Input;
            var read = await input.ReadAsync(patience.Token);
            said = !read.Buffer.IsEmpty;
            input.AdvanceTo(read.Buffer.Start);
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
            said = HasSpoken(connection) || await SpokeJustNow(connection);
        }
        finally
        {
            Settle(seat, said);
        }
        return said;
    }

    /// <summary>Leaves the silent, and answers a new connection that asked for the seat meanwhile.</summary>
    private void Settle(Seat seat, bool said)
    {
        lock (gate)
        {
            if (seat.Heir is not { } heir)
            {
                if (seat.Waiting is { } waiting)
                    silent.Remove(waiting);
                seat.Waiting = null;
                return;
            }
            asking.Remove(seat);
            // The one that asked is among the silent at once: a third that asks meanwhile finds it there, and is not
            // told that the port is full.
            seat.Handed = !said;
            if (!said)
                heir.Waiting = silent.AddLast(heir);
        }
        seat.GaveUp.SetResult(!said);
    }

    /// <summary>
    /// Whether bytes have come that the wait did not see: into the system's buffer, or into the connection's own at the
    /// moment that the wait was given up. The system's is looked at first, as the connection moves bytes from it into its own.
    /// </summary>
    private static bool HasSpoken(ConnectionContext connection)
    {
        try
        {
            if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is { Available: > 0 })
                return true;
        }
        catch (Exception gone) when (gone is SocketException or ObjectDisposedException) { }
        try
        {
            var input = connection.Transport.Input;
            if (!input.TryRead(out var read))
                return false;
            input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether bytes reach the connection's own buffer within a moment: at the moment that it was asked, it may have taken
    /// them from the system and not yet put them there, where neither buffer shows them.
    /// </summary>
    private static async Task<bool> SpokeJustNow(ConnectionContext connection)
    {
        using var moment = new CancellationTokenSource(InFlight);
        try
        {
            var input = connection.Transport.Input;
            var read = await input.ReadAsync(moment.Token);
            input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException or InvalidOperationException)
        {
            return false;
        }
    }

    private void Release(Seat seat)
    {
        int now;
        lock (gate)
        {
            if (seat.Waiting is { } waiting)
                silent.Remove(waiting);
            seat.Waiting = null;
            now = seat.Handed ? held : --held;
        }
        Ebbed(now);
    }

    private void Flooded()
    {
        if (Interlocked.Exchange(ref flooded, 1) == 0)
            floods.Error(
                "full",
                $"The {port} is full: {FullReason}. A new connection takes the place of one that has said nothing yet, "
                    + "or else is refused."
            );
    }

    // The flood has ebbed once half the connections are free again.
    private void Ebbed(int now)
    {
        if (now > most / 2 || Volatile.Read(ref flooded) == 0 || Interlocked.Exchange(ref flooded, 0) == 0)
            return;
        floods.Warning(
            "ebbed",
            $"The {port} takes connections again, after refusing {Interlocked.Exchange(ref refused, 0)} and "
                + $"letting {Interlocked.Exchange(ref displaced, 0)} silent ones go for new ones."
        );
    }

    private sealed class Seat
    {
        /// <summary>Its place among the silent, while it is there.</summary>
        public LinkedListNode<Seat>? Waiting;

        /// <summary>The new connection that has asked for its seat. It answers once it knows whether it has spoken.</summary>
        public Seat? Heir;

        /// <summary>Whether a new connection has taken its place in the count.</summary>
        public bool Handed;

        /// <summary>Its answer to the one that asked: true if it gave its seat up, false if it had spoken.</summary>
        public readonly TaskCompletionSource<bool> GaveUp = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Cancelled when it gives its seat up. It holds no timer, so it is left to the collector.</summary>
        public readonly CancellationTokenSource Displaced = new();
    }
}
