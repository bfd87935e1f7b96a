using Microsoft.AspNetCore.Connections;

namespace Brontal.Server;

/// <summary>
/// Holds at most so many connections of one port. When they are all taken, a new connection takes the place of the
/// oldest one that has not yet said a word; if every one has, the new one is closed at once, so that taking it costs a
/// descriptor for no longer than that. A program that only opens connections and keeps them silent thus cannot keep
/// the game's own client out, whose first words follow its connection at once. A flood is told of in the log once when
/// it begins and once when it has ebbed, not once for every connection.
/// </summary>
internal sealed class ConnectionCap(string port, int most, TimeSpan silence)
{
    private readonly Lock gate = new();

    /// <summary>The connections that have said nothing yet, oldest first.</summary>
    private readonly LinkedList<Seat> silent = new();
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
            if (Take() is not { } seat)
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

    /// <summary>A seat for a new connection, if one is free or a silent one gives up its own; else null.</summary>
    private Seat? Take()
    {
        Seat? given;
        var seat = new Seat();
        lock (gate)
        {
            if (held < most)
            {
                held++;
                seat.Waiting = silent.AddLast(seat);
                return seat;
            }
            if (silent.First is not { } oldest)
                return null;
            given = oldest.Value;
            silent.Remove(oldest);
            given.Waiting = null;
            given.Handed = true;
            seat.Waiting = silent.AddLast(seat);
        }
        Flooded();
        Interlocked.Increment(ref displaced);
        given.Displaced.Cancel();
        return seat;
    }

    /// <summary>
    /// Waits for the connection's first bytes, and leaves them for the handshake to read. False if it gave its seat up
    /// first, stayed silent past its time, or was closed or reset.
    /// </summary>
    private async Task<bool> FirstWords(ConnectionContext connection, Seat seat)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(seat.Displaced.Token);
        patience.CancelAfter(silence);
        var input = connection.Transport.Input;
        try
        {
            var read = await input.ReadAsync(patience.Token);
            bool said = !read.Buffer.IsEmpty;
            input.AdvanceTo(read.Buffer.Start);
            if (!said)
                return false;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
            return false;
        }
        lock (gate)
        {
            if (seat.Waiting is not { } waiting)
                return false;
            silent.Remove(waiting);
            seat.Waiting = null;
            return true;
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

        /// <summary>Whether a new connection has taken its place in the count.</summary>
        public bool Handed;

        /// <summary>Cancelled when it gives its seat up. It holds no timer, so it is left to the collector.</summary>
        public readonly CancellationTokenSource Displaced = new();
    }
}
