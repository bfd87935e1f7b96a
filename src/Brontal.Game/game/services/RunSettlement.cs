using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>
/// What a finished run brings home, for the game-over screens: the chapter's progress and new best, the last wheel's
/// multipliers, the gold, and the report that books the rest with the server. The screens read the battle, call these
/// in their own order, and show the outcome.
/// </summary>
public sealed class RunSettlement(IRequests server)
{
    /// <summary>The encrypted preference that counts game-overs since the last new best.</summary>
    public const string RunsSinceBestKey = "game_end_newbest";

    public static RunSettlement Live { get; } = new(ServerRequests.Instance);

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>What the last spin of the reward wheel multiplies: gold, and each find of equipment.</summary>
    public static (int Gold, int Items) FactorsOf(TurnTableType wheelResult) =>
        wheelResult switch
        {
            TurnTableType.Reward_Gold2 => (2, 1),
            TurnTableType.Reward_Gold3 => (3, 1),
            TurnTableType.Reward_Item2 => (1, 2),
            TurnTableType.Reward_Item3 => (1, 3),
            TurnTableType.Reward_All2 => (2, 2),
            TurnTableType.Reward_All3 => (3, 3),
            _ => (1, 1),
        };

    /// <summary>
    /// The run's gold and finds after the wheel: a stack's count grows and it stays one entry, any other find is
    /// listed again as many times.
    /// </summary>
    public static int Multiply(
        int gold,
        IEnumerable<LocalSave.EquipOne> found,
        TurnTableType wheelResult,
        out List<LocalSave.EquipOne> equips
    )
    {
        var (goldFactor, items) = FactorsOf(wheelResult);
        equips = [];
        foreach (var find in found)
        {
            if (find.Overlying)
                find.Count *= items;
            equips.AddRange(Enumerable.Repeat(find, find.Overlying ? 1 : items));
        }
        return gold * goldFactor;
    }

    /// <summary>Unlocks the next chapter if the run reached its end, raises the best layer, and answers whether it was a new best.</summary>
    public static bool SettleProgress(int layer, int allLayers)
    {
        Save.Stage_CheckUnlockNext(layer);
        Save.Stage_UpdateMaxLevel(allLayers);
        bool newBest = Save.Stage_GetNewBest();
        Save.Stage_SetNewBest();
        return newBest;
    }

    /// <summary>Counts this game-over among those since the last new best, and answers the count.</summary>
    public static int CountRunsSinceBest(bool newBest)
    {
        int runs = newBest ? 0 : PlayerPrefsEncrypt.GetInt(RunsSinceBestKey, 0) + 1;
        PlayerPrefsEncrypt.SetInt(RunsSinceBestKey, runs);
        return runs;
    }

    public static void CreditGold(int gold) => Save.Modify_Gold(gold);

    /// <summary>
    /// Adds a run's experience to the save, rising through as many levels as it fills, and answers the stretches of
    /// the level bar in order: one for each level reached, then the rest. At the top level it adds nothing.
    /// </summary>
    public static List<LevelStretch> CreditExperience(int exp)
    {
        var levels = LocalModelManager.Instance.Character_Level;
        List<LevelStretch> stretches = [];
        int level = Math.Max(Save.GetLevel(), 1);
        int top = levels.GetMaxLevel();
        if (level >= top)
            return stretches;
        long shown = Save.GetExp();
        long total = shown + exp;
        while (level < top)
        {
            int needed = levels.GetExp(level);
            if (total < needed)
            {
                stretches.Add(new((float)shown / needed, (float)total / needed, LevelReached: null));
                break;
            }
            stretches.Add(new((float)shown / needed, 1f, ++level));
            (shown, total) = (0, total - needed);
        }
        Save.SetLevel(level);
        Save.SetExp((int)total);
        return stretches;
    }

    /// <summary>Pays the rewards of the levels that a run reached, where no level bar shows them.</summary>
    public static void CreditLevelRewards(IEnumerable<LevelStretch> stretches)
    {
        foreach (var stretch in stretches)
            if (stretch.LevelReached is { } level)
                Save.Modify_drop(LocalModelManager.Instance.Character_Level.Require(level).Rewards);
    }

    /// <summary>A won rung of the main screen's ladder keeps its reward for the main screen.</summary>
    public static void SettleLadderRung(bool won)
    {
        if (won)
            Save.mChallengeMode.CurrentEnd();
    }

    /// <summary>Whether the run won the trial that the challenge list has reached, which only its first win does.</summary>
    public static bool WinsTrial(bool won, int trial) => won && trial == Save.Challenge_GetID();

    /// <summary>Moves the challenge list on, once the won trial's reward has joined what the run brings home.</summary>
    public static void SettleTrial() => Save.ChallengeSucceed();

    /// <summary>The records of the report: gold, experience, then each find.</summary>
    public static List<DropData> RewardsOf(int gold, int exp, IReadOnlyList<LocalSave.EquipOne> equips)
    {
        List<DropData> rewards = [];
        if (gold > 0)
            rewards.Add(new(PropType.eCurrency, (int)CurrencyType.Gold, gold));
        if (exp > 0)
            rewards.Add(new(PropType.eCurrency, (int)CurrencyType.LevelExp, exp));
        foreach (var item in equips)
            rewards.Add(new(PropType.eEquip, item.EquipID, item.Count));
        return rewards;
    }

    /// <summary>
    /// Puts the finds into the bag and books the run with the server, under the interrupted run's transaction; the
    /// report waits in the queue until it is answered.
    /// </summary>
    /// <param name="layers">The overall layer reached, which the server keeps with it.</param>
    public CReqItemPacket ReportChapterRun(RunTakings run, bool heroMode, int layers, EquipSource source, uint kills)
    {
        var kind = heroMode ? CReqItemPacket.eItemType.eHeroBattleType : CReqItemPacket.eItemType.EBattleType;
        var packet = Book(run, kind, inittransid: false, source, kills);
        (packet.m_nTransID, packet.m_nExtraInfo) = (Save.BattleIn_GetTransID(), (uint)layers);
        Save.BattleIn_ClearTransID();
        server.Send(packet, SendType.eCache, null);
        return packet;
    }

    /// <summary>The same for a daily run, with the mode's new level and score.</summary>
    public CReqItemPacket ReportDailyRun(RunTakings run, int dailyType, string standing, EquipSource source, uint kills)
    {
        var packet = Book(run, CReqItemPacket.eItemType.EDailyBattleType, inittransid: true, source, kills);
        (packet.m_nExtraInfo, packet.m_strExtraInfo) = ((uint)dailyType, standing);
        Save.BattleIn_ClearTransID();
        server.Send(packet, SendType.eCache, null);
        return packet;
    }

    private CReqItemPacket Book(
        RunTakings run,
        CReqItemPacket.eItemType kind,
        bool inittransid,
        EquipSource source,
        uint kills
    )
    {
        if (run.Equips.Count > 0)
            Save.mGuideData.check_diamondbox_first_open();
        foreach (var item in run.Equips)
            SdkManager.send_event_equipment("GET", item.EquipID, item.Count, 1, source, 0);
        GameOverSend.Get().SendKillMonster(kills).Send(server);
        return NetManager.GetGameOverPacket(kind, RewardsOf(run.Gold, run.Exp, run.Equips), inittransid);
    }
}

/// <summary>A stretch of the level bar's filling, as fractions of a level; a level is reached at its end if named.</summary>
public readonly record struct LevelStretch(float From, float To, int? LevelReached);

/// <summary>What a run has won, after the wheel's multipliers.</summary>
public sealed record RunTakings(int Gold, int Exp, IReadOnlyList<LocalSave.EquipOne> Equips);
