/*
 * Counts down waves and survival time on screen, and moves the wave data on when a count ends.
 * Both components work alike: SetInfo keeps the data object, restarts a WaveClock and ticks at
 * once, then OnTick rewrites a label when its clock reports a new second. When a wave's time is
 * up, OnTick raises the wave number in that same object and calls SetInfo again, so whoever passed
 * the object in sees the change.
 */
namespace Brontal.Screens;

/// <summary>Whole seconds left of a stretch of game time. Its label is rewritten only when they change.</summary>
internal struct WaveClock
{
    private float starttime;
    /// <summary>
    /// Null after Restart, so that the first Ticks always reports a change.
    /// </summary>
    private int? shown;

    public static string Describe(int wave, int waves, string countdownText, int seconds)
    {
        var language = GameLogic.Hold.Language;
        return Utils.FormatString(
            "{0}:{1}/{2}     {3}:{4}",
            language.GetLanguageByTID("battle_level_wave"),
            wave,
            waves,
            language.GetLanguageByTID(countdownText),
            language.GetSecond(seconds)
        );
    }

    public void Restart() => (starttime, shown) = (Updater.AliveTime, null);

    /// <summary>True when another second has to be shown; below 0, the time is up.</summary>
    public bool Ticks(int length, out int remaining)
    {
        // With length 10, 0.4 seconds in gives 10 and 9.5 gives 1. From 10 until just before 11 it
        // gives 0, and at 11 it gives -1, so 0 stays up for a full second.
        remaining = Maths.CeilToInt(length - (Updater.AliveTime - starttime));
        bool changed = remaining != shown;
        shown = remaining;
        return changed;
    }
}

/// <summary>In a wave chapter: which wave this is, and how long until the next.</summary>
public sealed class BattleLevelWaveCtrl : Component
{
    public Node child = null!;
    public ZorText Text_Wave = null!;

    private BattleLevelWaveData? mData;
    private WaveClock clock;

    public void SetInfo(BattleLevelWaveData data)
    {
        mData = data;
        clock.Restart();
        child.Active = data.showui;
        OnTick();
    }

    protected override void OnCreated() => child.Active = false;

    protected override void OnTick()
    {
        if (mData is not { showui: true } || !clock.Ticks(mData.lasttime, out int remaining))
            return;
        Text_Wave.text = WaveClock.Describe(mData.currentwave, mData.maxwave, "battle_level_nexttime", remaining);
        if (remaining >= 0)
            return;
        // With maxwave 5, wave 3 becomes 4 and counts again; 4 becomes 5 and the display is
        // hidden, as nothing follows the last wave.
        mData.showui = ++mData.currentwave < mData.maxwave;
        SetInfo(mData);
    }
}

/// <summary>In a daily mode: the waves, and the time to survive, at whose end all monsters fall.</summary>
public sealed class BattleDailyWaveCtrl : Component
{
    public Node SurvivalChild = null!;
    public Node WaveChild = null!;
    public ZorText Text_Wave = null!;
    public ZorText Text_Survival = null!;

    private BattleDailyWaveData? waveData;
    private WaveClock survivalClock;
    private WaveClock waveClock;
    /// <summary>
    /// Set when survival ends, by time or by an open door. It stops all ticking until SetInfo gets
    /// wave 1.
    /// </summary>
    private bool ifKillAll;

    public void SetInfo(BattleDailyWaveData data)
    {
        waveData = data;
        waveClock.Restart();
        // Survival time runs across the waves, so only the first wave restarts it.
        if (data.CurrentWave == 1)
        {
            survivalClock.Restart();
            ifKillAll = false;
        }
        (WaveChild.Active, SurvivalChild.Active) = (data.ShowWave, data.ShowSurvival);
        OnTick();
    }

    protected override void OnCreated() => WaveChild.Active = SurvivalChild.Active = false;

    protected override void OnTick()
    {
        if (waveData == null || ifKillAll)
            return;
        // An open door ends survival only once no wave is being counted any more.
        if (waveData.ShowWave)
            CountWave(waveData);
        else if (waveData.ShowSurvival && GameLogic.Release.Mode.RoomGenerate?.IsDoorOpen() == true)
            EndSurvival(waveData);
        if (waveData.ShowSurvival)
            CountSurvival(waveData);
    }

    private void CountWave(BattleDailyWaveData data)
    {
        if (!waveClock.Ticks(data.LastTime, out int remaining))
            return;
        Text_Wave.text = WaveClock.Describe(data.CurrentWave, data.MaxWave, "Daily_Survival_Title_2", remaining);
        if (remaining >= 0)
            return;
        data.ShowWave = ++data.CurrentWave < data.MaxWave;
        SetInfo(data);
    }

    private void CountSurvival(BattleDailyWaveData data)
    {
        if (!survivalClock.Ticks(data.SurvivalTime, out int remaining))
            return;
        if (remaining < 0)
        {
            // Sent only when the time runs out, not when the door opens.
            GameLogic.SendHit_Survival();
            EndSurvival(data);
            return;
        }
        var language = GameLogic.Hold.Language;
        Text_Survival.text = $"{language.GetLanguageByTID("Daily_Survival_Title_1")}:{language.GetSecond(remaining)}";
    }

    private void EndSurvival(BattleDailyWaveData data) =>
        (data.ShowSurvival, ifKillAll, SurvivalChild.Active) = (false, true, false);
}
