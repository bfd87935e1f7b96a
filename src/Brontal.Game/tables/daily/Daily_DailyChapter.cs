namespace TableTool;

/// <summary>A level of a daily activity. The levels of one activity stand together, in order.</summary>
[Table]
public sealed partial class Daily_DailyChapter : LocalBean
{
    public int ID { get; set; }

    [RowOf<Daily_DailyMission>]
    [Entries(1)]
    public string[] Mission { get; set; } = [];

    [RowOf<Daily_DailyType>]
    public int DailyType { get; set; }

    /// <summary>This and the next three are in thousandths.</summary>
    public int HPMaxRatio { get; set; }

    public int AttackRatio { get; set; }
    public int BodyHitRatio { get; set; }
    public int TrapHitRatio { get; set; }
    public int Initially { get; set; }

    /// <summary>The lower and the upper standard of the score rules.</summary>
    [Entries(2, 2)]
    public int[] Standard { get; set; } = [];

    public int ScoreDrop { get; set; }
    public int ScoreRise { get; set; }
    public int ScoreDropLimit { get; set; }
    public int ScoreRiseLimit { get; set; }

    /// <summary>The score that moves the player up to this level.</summary>
    public int ScoreNeed { get; set; }

    public int StageLevel { get; set; }
    public int BufferScore { get; set; }
    public int[] GameArgs { get; set; } = [];

    [Entries(1)]
    public string[] StyleSequence { get; set; } = [];

    public float IntegralRate { get; set; }
    public int ExpBase { get; set; }
    public int ExpAdd { get; set; }

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRate { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRateBoss { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] StoneRate { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] StoneRateBoss { get; set; } = [];

    public int EquipDropID { get; set; }
    public int EquipProb { get; set; }
    public string[] AdTurn { get; set; } = [];
}
