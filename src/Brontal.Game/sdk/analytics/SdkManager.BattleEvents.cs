/*
 * Reports the start, the end and the revivals of a run, in the main modes and in the daily ones.
 * Both kinds share the events "game_start" and "game_end" and are told apart by "source", which
 * MainModeSource takes from the current battle data and DailySource from the mode passed in.
 * SendGameStart and DescribeRun hold the common keys, so a change there reaches main and daily
 * runs alike. All events leave through the class's Send, which drops them while analytics is
 * absent.
 */
using PulseMetrics;

namespace Brontal;

// Analytics of a run.
public static partial class SdkManager
{
    /// <summary>
    /// Evaluated anew at each start and end event, so the battle data must still describe the run
    /// in question when "game_end" is sent. Whatever is not hero mode counts as the world mode.
    /// </summary>
    private static BattleSource MainModeSource =>
        GameLogic.Hold.BattleData.IsHeroMode() ? BattleSource.eHero : BattleSource.eWorld;

    public static void send_event_game_start(int chapter, int characterId) =>
        SendGameStart(MainModeSource, chapter, characterId);

    /// <summary>
    /// Takes its source from the mode argument and never consults the battle data, unlike the
    /// main-mode start.
    /// </summary>
    public static void send_event_game_start_daily(GameMode mode, int chapter, int characterId) =>
        SendGameStart(DailySource(mode), chapter, characterId);

    /// <param name="survive_times">Revives left.</param>
    /// <param name="newbest">Runs since the last best result.</param>
    public static void send_event_game_end(
        int survive_times,
        BattleEndType end_type,
        int coins,
        int equipment,
        int end_stage,
        int end_layer,
        int newbest,
        int exp,
        int levelupcount,
        int level,
        int killMonster
    ) =>
        Send(
            "game_end",
            DescribeRun(
                MainModeSource,
                survive_times,
                end_type,
                coins,
                equipment,
                end_stage,
                end_layer,
                newbest,
                exp,
                levelupcount,
                level,
                killMonster
            )
        );

    public static void send_event_game_end_daily(
        GameMode mode,
        int survive_times,
        BattleEndType end_type,
        int coins,
        int equipment,
        int end_stage,
        int end_layer,
        int newbest,
        int exp,
        int levelupcount,
        int level,
        int killMonster,
        int deltaDailyScore,
        int currentDailyScore,
        int currentDailyLevel
    )
    {
        // DescribeRun returns a new object each time, so the daily keys can be added to it without
        // touching another event.
        var run = DescribeRun(
            DailySource(mode),
            survive_times,
            end_type,
            coins,
            equipment,
            end_stage,
            end_layer,
            newbest,
            exp,
            levelupcount,
            level,
            killMonster
        );
        // The numbered equipment keys are borrowed here: the score gained, the score now and the
        // daily level, in that order. A main-mode "game_end" lacks all three.
        run["equipment_1"] = deltaDailyScore;
        run["equipment_2"] = currentDailyScore;
        run["equipment_3"] = currentDailyLevel;
        Send("game_end", run);
    }

    /// <summary>
    /// Only the source is put in upper case; the result goes out exactly as the caller spells it.
    /// </summary>
    public static void send_event_revival(string result, int stage, int layer, int gems, RebornSource source) =>
        Send(
            "revival",
            new()
            {
                ["result"] = result,
                ["stage"] = stage,
                ["layer"] = layer,
                ["gems"] = gems,
                ["source"] = Upper(source),
            }
        );

    public static void send_battlepass_killMonster(int count) =>
        Send("battlepass_killMonster", new() { ["count"] = count });

    /// <summary>The room in which the hero fell goes to the diagnostic log only; "game_end" carries it to analytics.</summary>
    public static void send_deadlayer(int layer) => Debugger.Log("dead in room {0}", layer);

    /// <summary>
    /// The hero's id travels under "product". Upper works on the enum's name, so eHero is sent as
    /// EHERO, while DAILY_101 stays as it is.
    /// </summary>
    private static void SendGameStart(BattleSource source, int chapter, int characterId) =>
        Send(
            "game_start",
            new()
            {
                ["source"] = Upper(source),
                ["chapter"] = chapter,
                ["product"] = characterId,
            }
        );

    /// <summary>
    /// Everything comes from the arguments except "duration", which is read from the stored
    /// gametime during this call. That value must therefore still belong to the finished run and
    /// not have been reset for the next one.
    /// </summary>
    private static EventProperties DescribeRun(
        BattleSource source,
        int survive_times,
        BattleEndType end_type,
        int coins,
        int equipment,
        int end_stage,
        int end_layer,
        int newbest,
        int exp,
        int levelupcount,
        int level,
        int killMonster
    ) =>
        new()
        {
            ["survive_times"] = survive_times,
            ["source"] = Upper(source),
            ["end_type"] = Upper(end_type),
            ["coins"] = coins,
            ["equipment"] = equipment,
            ["stage"] = end_stage,
            ["layer"] = end_layer,
            ["attempts_from_last_new_best"] = newbest,
            ["exp"] = exp,
            ["levelupcount"] = levelupcount,
            ["level"] = level,
            ["duration"] = PlayerPrefsMgr.Instance.gametime.value,
            ["count"] = killMonster,
        };

    /// <summary>
    /// Links each daily mode to the source name that analytics receives. A new daily mode needs its
    /// own case here, or its runs are counted under DAILY_101.
    /// </summary>
    private static BattleSource DailySource(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.eDailyNear:
                return BattleSource.DAILY_101;
            case GameMode.eDailyFar:
                return BattleSource.DAILY_102;
            case GameMode.eDailySurvival:
                return BattleSource.DAILY_103;
            default:
                // An unknown mode is logged and not thrown, so the run is still reported, though
                // its source then equals that of eDailyNear.
                Debugger.LogError("Cannot find battlesource by mode " + mode);
                return BattleSource.DAILY_101;
        }
    }
}
