using Microsoft.AspNetCore.Connections;

namespace Brontal.Server;

/// <summary>
/// Holds at most so many connections of one port; a connection beyond them is closed at once, so that taking it costs
/// a descriptor for no longer than that. A flood is told of in the log once when it begins and once when it has ebbed,
/// not once for every connection.
/// </summary>
internal sealed class ConnectionCap(string port, int most)
{
    private int held;
    private int refused;
    private int flooded;

    public int Held => Volatile.Read(ref held);

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            if (!TryTake())
            {
                Refuse();
                connection.Abort(new ConnectionAbortedException(FullReason));
                return;
            }
            try
            {
                await next(connection);
            }
            finally
            {
                Release();
            }
        };

    private bool TryTake()
    {
        int now;
        do
        {
            now = Volatile.Read(ref held);
            if (now >= most)
                return false;
        } while (Interlocked.CompareExchange(ref held, now + 1, now) != now);
        return true;
    }

    private string FullReason => $"the {port} holds its most connections ({most})";

    private void Refuse()
    {
        Interlocked.Increment(ref refused);
        if (Interlocked.Exchange(ref flooded, 1) == 0)
            Log.Error($"Connections to {port} are refused: {FullReason}.");
    }

    // The flood has ebbed once half the connections are free again.
    private void Release()
    {
        if (Interlocked.Decrement(ref held) > most / 2 || Volatile.Read(ref flooded) == 0)
            return;
        if (Interlocked.Exchange(ref flooded, 0) == 1)
            Log.Warning($"The {port} takes connections again, after refusing {Interlocked.Exchange(ref refused, 0)}.");
    }
}
