/*
 * Feeds a ThrottledLog bursts of warnings and checks which lines come out and when. The
 * constructor subscribes to the static Log.Message and Dispose unsubscribes, or the event would
 * keep calling finished tests. The list of heard lines is written and copied under one lock, as a
 * line may arrive while the test is waiting.
 */
namespace Brontal.Engine.Tests;

public sealed class ThrottledLogTests : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(400);

    private readonly List<string> heard = [];

    public ThrottledLogTests() => Log.Message += Hear;

    public void Dispose() => Log.Message -= Hear;

    [Fact]
    public void A_line_that_keeps_coming_is_told_at_once_then_once_an_interval_with_its_count_and_other_kinds_apart()
    {
        var log = new ThrottledLog(Interval);
        for (int i = 0; i < 200; i++)
            log.Warning("refused", $"refused peer {i}");
        log.Warning("other", "another reason");
        Assert.Equal(["refused peer 0", "another reason"], Heard());

        Assert.True(SpinWait.SpinUntil(() => Heard().Count == 3, Interval * 10), "the count was never told");
        Assert.Equal("refused peer 199 (and 198 more in the last 0.4 seconds)", Heard()[2]);

        // An interval line has just gone out, so this one is held until the next; being alone, it
        // carries no count.
        log.Warning("refused", "refused peer 200");
        Assert.Equal(3, Heard().Count);
        Assert.True(SpinWait.SpinUntil(() => Heard().Count == 4, Interval * 10), "the next interval's line was lost");
        Assert.Equal("refused peer 200", Heard()[3]);

        Thread.Sleep(Interval * 2);
        log.Warning("refused", "refused peer 201");
        Assert.Equal("refused peer 201", Heard()[^1]);
        Assert.Equal(5, Heard().Count);
    }

    private List<string> Heard()
    {
        lock (heard)
            return [.. heard];
    }

    private void Hear(string text, string _, LogKind kind)
    {
        // The event is static and may bring lines from elsewhere, so those that this test did not
        // write are dropped.
        if (kind == LogKind.Warning && (text.StartsWith("refused") || text.StartsWith("another")))
            lock (heard)
                heard.Add(text);
    }
}
