namespace Brontal.Engine;

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

/// <summary>What all web requests share.</summary>
public static class Network
{
    private static SemaphoreSlim connections = new(ConnectionLimit);

    /// <summary>Whether the game's servers can be reached. The host keeps it up to date, from any thread.</summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>How many requests may be under way at once; further ones wait their turn.</summary>
    public static int ConnectionLimit
    {
        get => field > 0 ? field : DefaultConnectionLimit;
        set => (field, connections) = (value, new(value));
    }

    private const int DefaultConnectionLimit = 8;

    internal static async Task<IDisposable> TakeConnection(CancellationToken cancel)
    {
        var pool = connections;
        await pool.WaitAsync(cancel);
        return new Lease(pool);
    }

    private sealed class Lease(SemaphoreSlim pool) : IDisposable
    {
        public void Dispose() => pool.Release();
    }
}
