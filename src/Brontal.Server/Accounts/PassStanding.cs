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

    /// <summary>A new season starts from nothing.</summary>
    public void Follow(int tag)
    {
        if (tag == Tag)
            return;
        (Tag, Kills) = (tag, 0);
        Claimed.Clear();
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
                mask[^(1 + (level - 1) / LevelsPerByte)] |= (byte)(
                    1 << ((level - 1) % LevelsPerByte * BitsPerLevel + index)
                );
        }
        return mask;
    }

    private static int Key(int level, int index) => level * 2 + index;
}
