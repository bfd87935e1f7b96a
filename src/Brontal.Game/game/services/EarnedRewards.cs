namespace Brontal;

/// <summary>
/// What the game pays without asking the server first: an account level's currencies, and the free openings of a
/// diamond box that waiting has earned. The save's own reports tell the server of them.
/// </summary>
public static class EarnedRewards
{
    private static LocalSave Save => LocalSave.Instance;

    /// <summary>Credits the currencies of the level reached, once for each opening of its window, and answers them.</summary>
    public static string[] CreditLevel(int level)
    {
        string[] rewards = LocalModelManager.Instance.Character_Level.GetBeanById(level)?.Rewards ?? [];
        Save.Modify_drop(rewards);
        return rewards;
    }

    /// <summary>
    /// Earns the free openings of a box that the time since its clock started has come for, up to the box's most, and
    /// starts its clock again; the time past the last whole period is dropped. A full box earns nothing.
    /// </summary>
    /// <param name="period">Seconds a free opening takes to earn.</param>
    /// <param name="now">The server's time, in seconds.</param>
    /// <returns>The seconds until the next opening; null when one has just been earned or the box is full.</returns>
    public static long? EarnTimedOpenings(LocalSave.TimeBoxType box, int period, long now)
    {
        if (Save.IsTimeBoxMax(box))
            return null;
        long start = Save.GetTimeBoxTime(box);
        // Divided as floats, as the counter on the box always has been.
        int count = (int)((float)(now - start) / period);
        if (count < 1)
            return start + period - now;
        Save.Modify_TimeBoxCount(box, count, over: false);
        Save.SetTimeBoxTime(box, now);
        return null;
    }
}
