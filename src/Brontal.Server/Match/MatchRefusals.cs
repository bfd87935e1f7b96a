namespace Brontal.Server;

/// <summary>
/// Logs why the match server turned a peer away: each reason the first time at once, then at most once a minute with a
/// count, so that a flood of refusals does not become a flood of the log.
/// </summary>
internal sealed class MatchRefusals
{
    private readonly ThrottledLog log = new(ThrottledLog.Minute);

    /// <param name="reason">The server's own words, never what a peer sent.</param>
    public void Tell(string reason) => log.Warning(reason, reason);
}
