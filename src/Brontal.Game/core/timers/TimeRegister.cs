namespace Zor.Util;

/// <summary>Keeps repeaters by id, for owners that would rather hold a number. Ids start at 1 and are never reused.</summary>
public static class TimeRegister
{
    private static readonly Dictionary<int, TimeRepeat> mList = [];
    private static int mIndex;

    public static int Register(
        string name,
        float updatetime,
        Action? callback,
        bool firstdo = false,
        float delaytime = 0f
    )
    {
        mList.Add(++mIndex, new TimeRepeat(name, updatetime, callback, firstdo, delaytime));
        return mIndex;
    }

    public static void UnRegister(int index)
    {
        if (mList.Remove(index, out var repeat))
            repeat.UnRegister();
    }
}
