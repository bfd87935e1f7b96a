namespace Zor.Net;

/// <summary>How hard a request tries, and whether the player waits for it.</summary>
public enum SendType
{
    /// <summary>A plain request, over HTTP like all the others.</summary>
    eUDP = 0,

    /// <summary>Stays in the offline queue until the server has answered.</summary>
    eCache = 1,
    eCacheForce = 2,

    /// <summary>Tries again after a time-out too.</summary>
    eLoop = 3,
    eForceLoop = 4,

    /// <summary>Blocks input behind the busy window, and tells the player when it fails.</summary>
    eForceOnce = 5,
}

/// <summary>The three traits that a <see cref="SendType"/> combines.</summary>
public static class SendTypeTraits
{
    extension(SendType type)
    {
        public bool IsCache => type is SendType.eCache or SendType.eCacheForce;
        public bool IsLoop => type is SendType.eLoop or SendType.eForceLoop;
        public bool IsForce => type is SendType.eCacheForce or SendType.eForceLoop or SendType.eForceOnce;
    }
}
