namespace Brontal.Server;

/// <summary>
/// A set of request ids, held as runs of consecutive ids. The game draws its ids in order and nearly all of them reach
/// the server, so a few runs hold thousands of ids.
/// </summary>
internal sealed class IdRanges
{
    /// <summary>
    /// How many runs are kept at most. Past that the oldest gap is taken into the set, so that its size does not grow
    /// with the runs played; that gap lies behind as many others, far older than any request that a game still holds.
    /// </summary>
    public const int MostRanges = 64;

    /// <summary>In order, apart, and none touching the next.</summary>
    public List<IdRange> Ranges = [];

    public bool Contains(uint id)
    {
        int at = Below(id);
        return at >= 0 && id <= Ranges[at].Last;
    }

    public void Add(uint id)
    {
        int at = Below(id);
        if (at >= 0 && id <= Ranges[at].Last)
            return;
        bool joinsBelow = at >= 0 && Ranges[at].Last + 1 == id;
        bool joinsAbove = at + 1 < Ranges.Count && Ranges[at + 1].First - 1 == id;
        if (joinsBelow && joinsAbove)
        {
            Ranges[at] = Ranges[at] with { Last = Ranges[at + 1].Last };
            Ranges.RemoveAt(at + 1);
        }
        else if (joinsBelow)
            Ranges[at] = Ranges[at] with { Last = id };
        else if (joinsAbove)
            Ranges[at + 1] = Ranges[at + 1] with { First = id };
        else
            Ranges.Insert(at + 1, new() { First = id, Last = id });
        if (Ranges.Count > MostRanges)
        {
            Ranges[0] = Ranges[0] with { Last = Ranges[1].Last };
            Ranges.RemoveAt(1);
        }
    }

    /// <summary>The last range that starts at or before the id; -1 if none does.</summary>
    private int Below(uint id)
    {
        var (low, high) = (0, Ranges.Count - 1);
        while (low <= high)
        {
            int middle = (low + high) / 2;
            if (Ranges[middle].First <= id)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return high;
    }
}

/// <summary>The ids from <see cref="First"/> to <see cref="Last"/>, both included.</summary>
internal struct IdRange
{
    public uint First;
    public uint Last;
}
