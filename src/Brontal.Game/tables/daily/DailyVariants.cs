namespace TableTool;

/// <summary>The score rules of a level, in the shorter daily sheets that the game does not load.</summary>
public abstract class DailyVariant : LocalBean
{
    public int ID { get; set; }
    public string[] Mission { get; set; } = [];
    public int Standard { get; set; }
    public int ScoreDrop { get; set; }
    public int ScoreRise { get; set; }
    public int ScoreDropLimit { get; set; }
    public int ScoreRiseLimit { get; set; }
    public int ScoreNeed { get; set; }
    public int BufferScore { get; set; }
}

/// <summary>A level of such a sheet that has wave settings.</summary>
public abstract class DailyWaveVariant : DailyVariant
{
    public int[] GameArgs { get; set; } = [];
    public string[] StyleSequence { get; set; } = [];
}

/// <summary>A level of the first daily activity.</summary>
[Table(Registered = false)]
public sealed partial class Daily_Daily1Chapter : DailyWaveVariant;

/// <summary>A level of the second daily activity.</summary>
[Table(Registered = false)]
public sealed partial class Daily_Daily2Chapter : DailyWaveVariant;

/// <summary>A level of the third daily activity.</summary>
[Table(Registered = false)]
public sealed partial class Daily_Daily3Chapter : DailyWaveVariant;

/// <summary>A level of the festival.</summary>
[Table(Registered = false)]
public sealed partial class Daily_Festival1Chapter : DailyVariant
{
    public string[] StyleSequence { get; set; } = [];
}
