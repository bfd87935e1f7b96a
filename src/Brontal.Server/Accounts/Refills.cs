namespace Brontal.Server;

/// <summary>The keys that runs cost. The game counts them up by the same arithmetic, so both agree between syncs.</summary>
internal sealed class KeyStock
{
    public int Count;
    public long RefillStart;

    public void Refill(GameConfig.GameConfigData config, long now)
    {
        if (Count >= config.key_max || config.key_recover_second <= 0)
            return;
        // A clock that has been turned back must not stop the refill until it has caught up.
        RefillStart = Math.Min(RefillStart, now);
        long earned = (now - RefillStart) / config.key_recover_second;
        Count = (int)Math.Min(Count + earned, config.key_max);
        RefillStart += earned * config.key_recover_second;
    }

    /// <summary>Gifts and purchases go past the maximum.</summary>
    public void Add(int count) => Count = (int)Math.Min((long)Count + count, short.MaxValue);

    public void Spend(int count, GameConfig.GameConfigData config, long now)
    {
        Refusal.Unless(Count >= count, MSG_NOT_ENOUGH_LIFE);
        if (Count >= config.key_max && Count - count < config.key_max)
            RefillStart = now;
        Count -= count;
    }
}

/// <summary>The free openings of one kind of diamond box: one that time earns, and any that were given.</summary>
internal sealed class BoxStock
{
    public const int MaxTimed = 1;

    /// <summary>The time by which the game knows that the boxes have not yet opened for the player.</summary>
    public const long NotStarted = uint.MaxValue;

    public int Timed;
    public long RefillStart = NotStarted;
    public int Extra;

    public void StartTimer(long now)
    {
        if (RefillStart == NotStarted)
            RefillStart = now;
    }

    public void Refill(long period, long now)
    {
        if (RefillStart == NotStarted || Timed >= MaxTimed || period <= 0)
            return;
        RefillStart = Math.Min(RefillStart, now);
        if (now - RefillStart >= period)
            (Timed, RefillStart) = (MaxTimed, now);
    }

    public void AddExtra(int count) => Extra = Math.Min(Extra + count, ushort.MaxValue);

    /// <summary>Uses the timed opening, or else an extra one.</summary>
    public bool TryOpenFree(long now)
    {
        if (Timed > 0)
            (Timed, RefillStart) = (Timed - 1, now);
        else if (Extra > 0)
            Extra--;
        else
            return false;
        return true;
    }
}

/// <summary>How many ads the player may still watch today, for keys and for spins of the ad wheel.</summary>
internal sealed class AdAllowance
{
    public const int KeyAdsPerDay = 4;
    public const int WheelAdsPerDay = 5;

    public int KeyAds;
    public int WheelAds;

    /// <summary>When the day of these counts ends.</summary>
    public long DayEnd;

    public void Refill(long now)
    {
        if (DayEnd != Rules.EndOfDay(now))
            (KeyAds, WheelAds, DayEnd) = (KeyAdsPerDay, WheelAdsPerDay, Rules.EndOfDay(now));
    }
}
