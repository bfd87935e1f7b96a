namespace Brontal.Server;

/// <summary>Where the player stands in the running season of the battle pass. Its public fields are stored.</summary>
internal sealed class PassStanding
{
    private const int LevelsPerByte = 2;
    private const int BitsPerLevel = 4;

    /// <summary>The season that the kills and claims belong to; 0 before the first.</summary>
    public int Tag;

    public long Kills;

    /// <summary>The rewards taken, as level id times two plus the reward's index.</summary>
    public List<int> Claimed = [];

    /// <summary>
    /// The standings of the seasons that the player left with kills or claims in them, the latest first, each once. The
    /// clock may walk to any season of the file and back, however many it passes on the way, so every one of them must
    /// find his kills and claims as he left them, or a reward would pay twice. There are only as many as the file has
    /// seasons.
    /// </summary>
    public List<SeasonStanding> Left = [];

    /// <summary>A season that the player never played starts from nothing; one that he left, from where he left it.</summary>
    public void Follow(int tag)
    {
        if (tag == Tag)
            return;
        var leaving = new SeasonStanding
        {
            Tag = Tag,
            Kills = Kills,
            Claimed = [.. Claimed],
        };
        var back = Left.Find(season => season.Tag == tag);
        Left.RemoveAll(season => season.Tag == tag);
        if (Tag != 0 && (Kills != 0 || Claimed.Count != 0))
            Left.Insert(0, leaving);
        (Tag, Kills) = (tag, back?.Kills ?? 0);
        Claimed.Clear();
        Claimed.AddRange(back?.Claimed ?? []);
    }

    /// <summary>
    /// Takes in a season's standing as a reply once told it: the higher kills, and every reward that its mask holds
    /// among the season's levels besides those claimed here.
    /// </summary>
    public void Take(int tag, ulong kills, byte[] mask, int levels)
    {
        if (Tag == 0)
            Follow(tag);
        long heard = (long)Math.Min(kills, int.MaxValue);
        List<int> taken = [.. Taken(mask, levels)];
        if (tag == Tag)
        {
            Kills = Math.Max(Kills, heard);
            Claimed.AddRange(taken.Except(Claimed).ToList());
            return;
        }
        if (Left.Find(season => season.Tag == tag) is not { } left)
            Left.Add(left = new SeasonStanding { Tag = tag });
        left.Kills = Math.Max(left.Kills, heard);
        left.Claimed.AddRange(taken.Except(left.Claimed).ToList());
    }

    public bool HasClaimed(int level, int index) => Claimed.Contains(Key(level, index));

    public void Claim(int level, int index) => Claimed.Add(Key(level, index));

    /// <summary>Two levels a byte, the first level in the last byte, the free reward in each half's lowest bit.</summary>
    public byte[] Mask(int levels)
    {
        var mask = new byte[(levels + LevelsPerByte - 1) / LevelsPerByte];
        foreach (int key in Claimed)
        {
            var (level, index) = (key / 2, key % 2);
            if (level >= 1 && level <= levels)
                mask[^(1 + (level - 1) / LevelsPerByte)] |= (byte)Bit(level, index);
        }
        return mask;
    }

    /// <summary>The rewards that a mask holds, read as <see cref="Mask"/> writes them.</summary>
    private static IEnumerable<int> Taken(byte[] mask, int levels)
    {
        for (int level = 1; level <= Math.Min(levels, mask.Length * LevelsPerByte); level++)
        for (int index = 0; index < 2; index++)
            if ((mask[^(1 + (level - 1) / LevelsPerByte)] & Bit(level, index)) != 0)
                yield return Key(level, index);
    }

    private static int Bit(int level, int index) => 1 << ((level - 1) % LevelsPerByte * BitsPerLevel + index);

    private static int Key(int level, int index) => level * 2 + index;
}

/// <summary>Where the player stood in a season when he left it. Its public fields are stored.</summary>
internal sealed class SeasonStanding
{
    public int Tag;
    public long Kills;
    public List<int> Claimed = [];
}
