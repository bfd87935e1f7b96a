namespace Zor.Net;

/// <summary>A request on its way to the server, or waiting in the offline queue.</summary>
public sealed class NetCacheOne
{
    public ushort sendcode;

    /// <summary>Failed tries since the game started; nothing limits them.</summary>
    public int trycount;
    public CProtocolBase? data;
}
