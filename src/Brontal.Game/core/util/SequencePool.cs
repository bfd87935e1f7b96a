namespace Zor.Util;

/// <summary>The sequences of one owner, who kills them together when it closes or dies so that none outlives it.</summary>
public sealed class SequencePool
{
    private readonly List<Sequence> mList = [];

    /// <summary>A new, empty sequence.</summary>
    public Sequence Get()
    {
        var seq = new Sequence();
        mList.Add(seq);
        return seq;
    }

    public void Add(Sequence? seq)
    {
        if (seq != null)
            mList.Add(seq);
    }

    /// <summary>Kills them all where they stand.</summary>
    public void Clear()
    {
        for (int i = 0; i < mList.Count; i++)
            mList[i].Kill();
        mList.Clear();
    }
}
