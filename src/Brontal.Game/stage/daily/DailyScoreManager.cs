/*
 * Holds the player's level and score for the three daily modes and works out how a run changes
 * them. GetDeltaScore turns rooms reached into a change of score, and SaveDailyData applies such a
 * change and moves the level by at most one. The result passes through ForceSaveDailyData, which
 * stores a known level or else has SaveInitScore place the player by strength and chapter. The
 * rules come from the chapter rows, grouped by daily type, and must be loaded before any of this
 * works.
 */
namespace DailyActivity;

/// <summary>
/// The player's level and score in each daily mode. The server keeps them and hands them over at login; a daily run
/// moves the score, and the score moves the level one step at a time.
/// </summary>
public sealed class DailyScoreManager
{
    /// <summary>
    /// Marks a level or score that has not been set, and is also the answer for a mode that is not
    /// daily. No level is stored under it by ForceSaveDailyData, which wants ids above 0.
    /// </summary>
    private const int Unset = -1;
    private const float LifeWeight = 0.25f;

    /// <summary>
    /// Levels are chapter row ids, not places in a list. Each level belongs with the score of the
    /// same mode, so change them as a pair through UserInfo_SetDailyScore.
    /// </summary>
    public int Daily_Level_Near = Unset;
    public int Daily_Level_Far = Unset;
    public int Daily_Level_Survival = Unset;
    public int Daily_Score_Near = Unset;
    public int Daily_Score_Far = Unset;
    public int Daily_Score_Survival = Unset;

    /// <summary>
    /// Keyed by daily type id. The lists keep the row order, on which GetInitScore relies when it
    /// steps through them by index.
    /// </summary>
    private readonly Dictionary<int, List<DailyScoreData>> dailyDataDic = [];
    private bool ifInit;

    /// <summary>A manager of the rules in these rows, rather than in the tables.</summary>
    public DailyScoreManager(IReadOnlyList<Daily_DailyType> types, IReadOnlyList<Daily_DailyChapter> rows) =>
        Init(types, rows);

    private DailyScoreManager() => Init();

    /// <summary>
    /// Made at first use, and its constructor reads the tables at once, so they must be loaded by
    /// then.
    /// </summary>
    public static DailyScoreManager Instance => field ??= new();

    public bool IsInit => ifInit;

    public void Init()
    {
        var tables = LocalModelManager.Instance;
        Init(tables.Daily_DailyType.GetAllBeans(), tables.Daily_DailyChapter.GetAllBeans());
    }

    private void Init(IReadOnlyList<Daily_DailyType> types, IReadOnlyList<Daily_DailyChapter> rows)
    {
        dailyDataDic.Clear();
        foreach (var type in types)
            dailyDataDic[type.Id] = [];
        for (int i = 0; i < rows.Count; i++)
        {
            // Neighbours are taken from the whole table, with null past either end. A neighbour of
            // another type marks the first or last level of a mode, so the rows of one type must
            // stand together.
            var data = new DailyScoreData(rows[i], rows.ElementAtOrDefault(i - 1), rows.ElementAtOrDefault(i + 1));
            if (!dailyDataDic.TryGetValue(data.DailyType, out var list))
                dailyDataDic[data.DailyType] = list = [];
            list.Add(data);
        }
        ifInit = true;
    }

    public int GetDailyLevel(GameMode mode) =>
        mode switch
        {
            GameMode.eDailyNear => Daily_Level_Near,
            GameMode.eDailyFar => Daily_Level_Far,
            GameMode.eDailySurvival => Daily_Level_Survival,
            _ => CannotDealWith(mode),
        };

    public int GetDailyScore(GameMode mode) =>
        mode switch
        {
            GameMode.eDailyNear => Daily_Score_Near,
            GameMode.eDailyFar => Daily_Score_Far,
            GameMode.eDailySurvival => Daily_Score_Survival,
            _ => CannotDealWith(mode),
        };

    /// <summary>
    /// Stores what it is given without checking the level or the score; ForceSaveDailyData is the
    /// way in that checks both.
    /// </summary>
    public void UserInfo_SetDailyScore(GameMode mode, int dailyLevel, int dailyScore)
    {
        switch (mode)
        {
            case GameMode.eDailyNear:
                (Daily_Level_Near, Daily_Score_Near) = (dailyLevel, dailyScore);
                break;
            case GameMode.eDailyFar:
                (Daily_Level_Far, Daily_Score_Far) = (dailyLevel, dailyScore);
                break;
            case GameMode.eDailySurvival:
                (Daily_Level_Survival, Daily_Score_Survival) = (dailyLevel, dailyScore);
                break;
            default:
                CannotDealWith(mode);
                break;
        }
    }

    public bool IsIdValid(GameMode mode, int id) => GetScoreDataByLevel(mode, id) is not null;

    /// <summary>
    /// Gives null for an unknown level and for a mode without rules. The callers here read that as
    /// no change of level or score.
    /// </summary>
    public DailyScoreData? GetScoreDataByLevel(GameMode mode, int scoreLevel) =>
        LevelsOf(mode)?.Find(data => data.ID == scoreLevel);

    public bool CanLevelUp(GameMode mode, int score) => CanLevelUp(mode, GetDailyLevel(mode), score);

    /// <summary>
    /// The line to cross is the ScoreNeed of the next row, so the last level of a mode cannot be
    /// left upwards.
    /// </summary>
    public bool CanLevelUp(GameMode mode, int scoreLevel, int score) =>
        GetScoreDataByLevel(mode, scoreLevel)?.CanUp(score) ?? false;

    public bool CanLevelDown(GameMode mode, int score) => CanLevelDown(mode, GetDailyLevel(mode), score);

    /// <summary>
    /// The line is the level's own BufferScore, and a score equal to it still holds the level.
    /// </summary>
    public bool CanLevelDown(GameMode mode, int scoreLevel, int score) =>
        GetScoreDataByLevel(mode, scoreLevel)?.CanDown(score) ?? false;

    /// <summary>What a run that reached <paramref name="levelCount"/> rooms of the level does to the score.</summary>
    public int GetDeltaScore(GameMode mode, int dailyLevel, int levelCount)
    {
        if (GetScoreDataByLevel(mode, dailyLevel) is not { } d)
            return 0;
        // With a standard of 3 to 5 rooms, a rise of 10 and a limit of 25, 7 rooms give 20, and 8
        // rooms give 25 instead of 30.
        if (levelCount > d.StandardMax)
            return Math.Min((levelCount - d.StandardMax) * d.ScoreRise, d.ScoreRiseLimit);
        if (levelCount >= d.StandardMin)
            return 0;
        // The absolute values let the table write its drop and limit with either sign. With a
        // standard from 3 and a drop of 10, 1 room gives -20 if the limit allows it.
        return -Math.Min(Math.Abs(d.ScoreDrop * (levelCount - d.StandardMin)), Math.Abs(d.ScoreDropLimit));
    }

    /// <summary>
    /// A level that the mode does not know leaves everything as it was, so an unplaced player is
    /// not placed from here.
    /// </summary>
    public void SaveDailyData(GameMode mode, int deltaScore)
    {
        int level = GetDailyLevel(mode);
        int score = GetDailyScore(mode);
        if (GetScoreDataByLevel(mode, level) is not { } d)
            return;
        if (deltaScore > 0)
        {
            // The limit is applied here too, so a change that did not come from GetDeltaScore is
            // also held to it.
            score += Math.Min(deltaScore, d.ScoreRiseLimit);
            // Tested against the level held before the run. The step adds 1 to the id, so the ids
            // of a mode must follow one another in row order; an id that is missing would have the
            // player placed anew.
            if (CanLevelUp(mode, level, score))
                level++;
        }
        else if (deltaScore < 0)
        {
            score -= Math.Min(Math.Abs(deltaScore), Math.Abs(d.ScoreDropLimit));
            if (CanLevelDown(mode, level, score))
                level--;
        }
        // The score is raised to 0 at the least only in there, after the test for going down has
        // seen the true value.
        ForceSaveDailyData(mode, level, score);
    }

    /// <summary>Keeps a level and score that the mode knows; anything else places the player anew.</summary>
    public void ForceSaveDailyData(GameMode mode, int dailyLevel, int dailyScore)
    {
        if (dailyLevel > 0 && IsIdValid(mode, dailyLevel))
            UserInfo_SetDailyScore(mode, dailyLevel, Math.Max(0, dailyScore));
        else
            SaveInitScore(mode);
    }

    /// <summary>Places the player by the strength of the hero.</summary>
    public void SaveInitScore(GameMode mode)
    {
        if (GameLogic.SelfAttributeShow is not { attribute: { } attribute })
        {
            // Without a hero there is no strength to judge by, so the stored level and score stay
            // untouched.
            Log.Error("DailyActivity == Cannot find role data!!!");
            return;
        }
        // The starting score is the level's BufferScore, which is also its line for going down: a
        // newly placed player stands just on it and drops only after losing points.
        GetInitScore(mode, attribute.AttackValue.Value, attribute.HPValue.Value, out int level, out int score);
        // A mode without levels places nobody, rather than asking again for ever.
        if (IsIdValid(mode, level))
            UserInfo_SetDailyScore(mode, level, Math.Max(0, score));
    }

    public void GetInitScore(GameMode mode, long attack, long life, out int dailyLevel, out int dailyScore) =>
        GetInitScore(mode, attack, life, LocalSave.Instance.mStage.CurrentStage, out dailyLevel, out dailyScore);

    /// <param name="stage">The main chapter that the player has reached.</param>
    public void GetInitScore(GameMode mode, long attack, long life, int stage, out int dailyLevel, out int dailyScore)
    {
        (dailyLevel, dailyScore) = (Unset, 0);
        // The out values are already set to -1 and 0, which SaveInitScore then rejects as no valid
        // level.
        if (LevelsOf(mode) is not { Count: > 0 } levels)
            return;
        // A quarter of the life plus the attack, cut to a whole number: 1000 life and 200 attack
        // make 450.
        int power = (int)(life * LifeWeight + attack);
        // Relies on InitValue rising along the list. For values 0, 100, 300 and 600, a power of
        // 450 finds index 3 and so starts from index 1; a power of 600 finds none above it and
        // starts from the last level.
        int above = levels.FindIndex(data => data.InitValue > power);
        // Two places below the first level that asks for more strength than the hero has.
        int i = above < 0 ? levels.Count - 1 : Math.Clamp(above - 2, 0, levels.Count - 1);
        // Steps back past levels whose chapter has not been reached. The first level is given
        // whatever its own limit says.
        while (i > 0 && stage < levels[i].StageLevelLimit)
            i--;
        (dailyLevel, dailyScore) = (levels[i].ID, levels[i].InitScore);
    }

    /// <summary>
    /// Asking IsDaily first keeps modes it turns down from being logged as errors by the type
    /// lookup.
    /// </summary>
    private List<DailyScoreData>? LevelsOf(GameMode mode) =>
        mode.IsDaily() ? dailyDataDic.GetValueOrDefault(DailyLevelManager.GetDailyTypeIdByMode(mode)) : null;

    /// <summary>
    /// Returns a value so that it can stand as an arm of the switch expressions above.
    /// </summary>
    private static int CannotDealWith(GameMode mode)
    {
        Log.Error("Can not deal with mode:" + mode);
        return Unset;
    }
}
