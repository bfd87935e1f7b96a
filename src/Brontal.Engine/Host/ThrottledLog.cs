using System.Diagnostics;

namespace Brontal.Engine;

/// <summary>
/// Tells lines that can come again and again, such as a refusal that any program of the machine may provoke or a fault
/// that every try meets, so that a flood of them cannot flood the log: the first of a kind at once, then at most one an
/// interval, which says how many more there were. Those held back are told when their interval ends, also if no more
/// come. Safe on any thread.
/// </summary>
public sealed class ThrottledLog(TimeSpan interval)
{
    public static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>More kinds than a caller has share one count: a kind is never made of what a peer sends.</summary>
    private const int MostKinds = 64;

    private const string OtherKinds = "";

    private readonly Lock gate = new();
    private readonly Dictionary<string, Repeats> kinds = [];

    public void Warning(string kind, string line) => Tell(kind, line, Log.Warning);

    public void Error(string kind, string line) => Tell(kind, line, Log.Error);

    /// <summary>The first is told with its stack; those held back are told by their count, with no stack.</summary>
    public void Exception(string kind, Exception fault) =>
        Tell(kind, $"{fault.GetType().Name}: {fault.Message}", _ => Log.Exception(fault), Log.Error);

    /// <param name="kind">What makes two lines the same, for counting.</param>
    private void Tell(string kind, string line, Action<string> say) => Tell(kind, line, say, say);

    private void Tell(string kind, string line, Action<string> sayFirst, Action<string> sayMore)
    {
        lock (gate)
        {
            if (!kinds.TryGetValue(kind, out var repeats))
            {
                if (kinds.Count >= MostKinds)
                    kind = OtherKinds;
                if (!kinds.TryGetValue(kind, out repeats))
                    kinds[kind] = repeats = new(this);
            }
            long now = Stopwatch.GetTimestamp();
            if (repeats.Untold == 0 && now >= repeats.QuietUntil)
                repeats.QuietUntil = now + (long)(interval.TotalSeconds * Stopwatch.Frequency);
            else
            {
                repeats.Hold(
                    line,
                    sayMore,
                    TimeSpan.FromSeconds((double)(repeats.QuietUntil - now) / Stopwatch.Frequency)
                );
                return;
            }
        }
        sayFirst(line);
    }

    /// <summary>Tells what a kind held back, as its interval ends.</summary>
    private void TellHeld(Repeats repeats)
    {
        string line;
        Action<string> say;
        lock (gate)
        {
            if (repeats.Untold == 0)
                return;
            int more = repeats.Untold - 1;
            line = more == 0 ? repeats.Last : $"{repeats.Last} (and {more} more in the last {Span()})";
            say = repeats.Say;
            repeats.Untold = 0;
            repeats.QuietUntil = Stopwatch.GetTimestamp() + (long)(interval.TotalSeconds * Stopwatch.Frequency);
        }
        say(line);
    }

    private string Span() => interval == Minute ? "minute" : $"{interval.TotalSeconds:0.##} seconds";

    /// <summary>The lines of one kind; guarded by the log's gate.</summary>
    private sealed class Repeats(ThrottledLog log)
    {
        public long QuietUntil;
        public int Untold;
        public string Last = "";
        public Action<string> Say = Log.Warning;
        private Timer? timer;

        public void Hold(string line, Action<string> say, TimeSpan left)
        {
            (Last, Say) = (line, say);
            if (Untold++ > 0)
                return;
            timer ??= new Timer(_ => log.TellHeld(this));
            timer.Change(left > TimeSpan.Zero ? left : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }
}
