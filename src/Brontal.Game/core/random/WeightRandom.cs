namespace Zor.Util;

/// <summary>Picks one of its records with a chance in proportion to its weight, by one draw.</summary>
public sealed class WeightRandom<T>
    where T : WeightRandomDataBase
{
    private readonly List<T> list = [];
    private int allweight;

    public void Add(T t, int weight)
    {
        t.weight = weight;
        list.Add(t);
        allweight += weight;
    }

    public int GetAllWeight() => allweight;

    /// <exception cref="InvalidOperationException">Nothing has any weight.</exception>
    public T GetRandom() =>
        TryDraw()
        ?? throw new InvalidOperationException($"WeightRandom<{typeof(T).Name}>.GetRandom Weight Random Error!!!");

    public override string ToString() => string.Concat(list.Select(entry => $"{entry.id}:{entry.weight} "));

    internal T? TryDraw()
    {
        int ran = Rng.Range(0, allweight);
        foreach (var entry in list)
        {
            if (ran < entry.weight)
                return entry;
            ran -= entry.weight;
        }
        return null;
    }
}

/// <summary>Picks an id with a chance in proportion to its weight.</summary>
public sealed class WeightRandom
{
    internal const string NothingToPick = "WeightRandom.GetRandom Weight Random Error!!!";

    private readonly WeightRandom<WeightRandomDataBase> entries = new();

    public void Add(int id, int weight) => entries.Add(new WeightRandomDataBase(id), weight);

    public int GetAllWeight() => entries.GetAllWeight();

    /// <exception cref="InvalidOperationException">Nothing has any weight.</exception>
    public int GetRandom() => entries.TryDraw()?.id ?? throw new InvalidOperationException(NothingToPick);

    public override string ToString() => entries.ToString();
}

/// <summary>Picks ids by weight, but none more than so many times in a row: how a boss varies its attacks.</summary>
public sealed class WeightRandomCount(int maxcontinuecount)
{
    private readonly WeightRandom<WeightRandomCountData> entries = new();
    private int randomindex;

    /// <summary>Starts with the ids from 0 to below <paramref name="maxcount"/>, all as likely.</summary>
    public WeightRandomCount(int maxcontinuecount, int maxcount)
        : this(maxcontinuecount)
    {
        for (int id = 0; id < maxcount; id++)
            Add(id, 1);
    }

    public void Add(int id, int weight) => entries.Add(new WeightRandomCountData(id), weight);

    /// <exception cref="InvalidOperationException">Nothing has any weight.</exception>
    public int GetRandom()
    {
        while (true)
        {
            var entry = entries.TryDraw() ?? throw new InvalidOperationException(WeightRandom.NothingToPick);
            bool isOnlyChoice = entry.weight >= entries.GetAllWeight();
            if (entry.GetCanRandom(randomindex, Math.Max(maxcontinuecount, 1)) || isOnlyChoice)
            {
                entry.RandomSelf(++randomindex);
                return entry.id;
            }
        }
    }
}
