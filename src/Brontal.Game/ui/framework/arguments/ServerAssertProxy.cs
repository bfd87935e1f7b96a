namespace Brontal;

/// <summary>How long the maintenance window says the server will be away.</summary>
public sealed class ServerAssertProxy(ServerAssertProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "ServerAssertProxy";

    public sealed class Transfer
    {
        /// <summary>The end of the maintenance in local time, as <see cref="DateTime.Ticks"/>.</summary>
        public long assertendtime;
    }
}
