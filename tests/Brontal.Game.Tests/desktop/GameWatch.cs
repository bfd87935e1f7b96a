namespace Brontal.Tests;

/// <summary>A stopwatch on a running game's own clock, which a busy machine slows as much as it slows the game.</summary>
internal sealed class GameWatch(RunningProgram game)
{
    private TimeSpan? start;

    public static GameWatch StartNew(RunningProgram game)
    {
        var watch = new GameWatch(game);
        watch.Restart();
        return watch;
    }

    public bool IsRunning => start is not null;

    public TimeSpan Elapsed => start is { } from ? game.Time - from : TimeSpan.Zero;

    public void Restart() => start = game.Time;
}
