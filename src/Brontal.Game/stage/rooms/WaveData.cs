namespace Brontal;

/// <summary>What the wave banner of a chapter shows.</summary>
public sealed class BattleLevelWaveData
{
    public bool showui;

    /// <summary>Counted from 1.</summary>
    public int currentwave;
    public int maxwave;

    /// <summary>Seconds until the next wave.</summary>
    public int lasttime;

    public bool is_last_wave() => currentwave >= maxwave;
}

/// <summary>What the wave and survival banners of a daily mode show.</summary>
public sealed class BattleDailyWaveData
{
    public bool ShowWave;
    public bool ShowSurvival;

    /// <summary>Counted from 1.</summary>
    public int CurrentWave;
    public int MaxWave;

    /// <summary>Seconds until the next wave.</summary>
    public int LastTime;
    public int SurvivalTime;

    public bool IsLastWave() => CurrentWave >= MaxWave;
}
