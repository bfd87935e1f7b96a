namespace DailyActivity;

/// <summary>The score rules of one daily level, and where its neighbours in the table draw the lines up and down.</summary>
public sealed class DailyScoreData
{
    public readonly int ID;
    public readonly int DailyType;

    /// <summary>The strength from which a new player is placed here.</summary>
    public readonly int InitValue;

    /// <summary>The rooms reached that leave the score as it is.</summary>
    public readonly int StandardMin;
    public readonly int StandardMax;

    /// <summary>Score lost for each room below the standard, and gained for each room above it.</summary>
    public readonly int ScoreDrop;
    public readonly int ScoreRise;
    public readonly int InitScore;
    public readonly int ScoreDropLimit;
    public readonly int ScoreRiseLimit;
    public readonly int ScoreNeed;
    public readonly int BufferScore;
    public readonly bool isFirst;
    public readonly bool isLast;

    /// <summary>The main chapter that a player must have reached to be placed here.</summary>
    public readonly int StageLevelLimit;
    public readonly int ScoreToUp;
    public readonly int ScoreToDown;

    public DailyScoreData(Daily_DailyChapter row, Daily_DailyChapter? before, Daily_DailyChapter? after)
    {
        (ID, DailyType, InitValue) = (row.ID, row.DailyType, row.Initially);
        (StandardMin, StandardMax) = (row.Standard.ElementAtOrDefault(0), row.Standard.ElementAtOrDefault(1));
        (ScoreDrop, ScoreRise, ScoreDropLimit, ScoreRiseLimit) = (
            row.ScoreDrop,
            row.ScoreRise,
            row.ScoreDropLimit,
            row.ScoreRiseLimit
        );
        (InitScore, ScoreNeed, BufferScore, StageLevelLimit) = (
            row.BufferScore,
            row.ScoreNeed,
            row.BufferScore,
            row.StageLevel
        );
        isFirst = before is null || before.DailyType != row.DailyType;
        isLast = after is null || after.DailyType != row.DailyType;
        ScoreToUp = isLast ? int.MaxValue : after!.ScoreNeed;
        ScoreToDown = isFirst ? int.MinValue : BufferScore;
    }

    public bool CanUp(int score) => !isLast && score >= ScoreToUp;

    public bool CanDown(int score) => !isFirst && score < ScoreToDown;
}
