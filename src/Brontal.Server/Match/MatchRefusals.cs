using System.Diagnostics;

namespace Brontal.Server;

/// <summary>
/// Logs why the match server turned a peer away: the first time at once, then at most once a minute with a count, so
/// that a flood of refusals does not become a flood of the log.
/// </summary>
internal sealed class MatchRefusals
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Stopwatch sinceTold = new();
    private int untold;

    public void Tell(string reason)
    {
        int more;
        lock (gate)
        {
            if (sinceTold.IsRunning && sinceTold.Elapsed < Quiet)
            {
                untold++;
                return;
            }
            (more, untold) = (untold, 0);
            sinceTold.Restart();
        }
        Log.Warning(more == 0 ? reason : $"{reason} (and {more} more since the last such line)");
    }
}
