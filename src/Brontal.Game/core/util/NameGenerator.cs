namespace U2;

/// <summary>Makes names from a prefix and a running number that starts at 1. Safe on any thread.</summary>
public sealed class NameGenerator(string prefix)
{
    private ulong ulNext = 1;

    public string Generate() => prefix + (Interlocked.Increment(ref ulNext) - 1);

    /// <summary>The next name ends in 0.</summary>
    public void Reset() => SetNext(0);

    public void SetNext(ulong val) => Interlocked.Exchange(ref ulNext, val);

    public ulong GetNext() => Interlocked.Read(ref ulNext);
}
