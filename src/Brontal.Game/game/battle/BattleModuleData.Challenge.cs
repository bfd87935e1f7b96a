/*
 * Ties the run to an activity row and to the challenge rules made from it. Challenge_Init stores
 * the id in ActiveID, reads the row through ActiveData and, where the row has arguments, creates
 * mChallenge for its mode. Most of the other Challenge_ methods pass questions and events on to
 * that object, and fall back to a fixed answer or do nothing while it is null. Reset calls
 * Challenge_Init again with the same ActiveID, so a run starts with newly made rules.
 */
namespace Brontal;

public sealed partial class BattleModuleData
{
    private const float UsualBombSeconds = 0.5f;

    /// <summary>The activity or challenge level that the run plays; 0 for none.</summary>
    public int ActiveID { get; set; }

    public Stage_Level_activity? ActiveData
    {
        get
        {
            // Looked up anew on each read, and a missing row is reported each time, so keep the
            // result in a local when it is needed twice.
            var row = LocalModelManager.Instance.Stage_Level_activity.GetBeanById(ActiveID);
            if (row == null)
                SdkManager.Crash_Report(
                    "BattleModuleData_Active",
                    Utils.FormatString("ActiveData [{0}] is null", ActiveID)
                );
            return row;
        }
    }

    public Stage_Level_activitylevel? ActiveLevelData => GetActiveLevelData(GameLogic.Release.Mode.GetCurrentRoomID());

    public Stage_Level_activitylevel? GetActiveLevelData(int layer)
    {
        string key = GetActiveLayer(layer);
        var row = LocalModelManager.Instance.Stage_Level_activitylevel.GetBeanById(key);
        if (row == null)
            SdkManager.Crash_Report(
                "BattleModuleData_Active",
                Utils.FormatString("ActiveLevelData [{0}] is null", key)
            );
        return row;
    }

    /// <summary>The key of the current room in the table of activity rooms.</summary>
    public string GetActiveLayer() => GetActiveLayer(GameLogic.Release.Mode.GetCurrentRoomID());

    public string GetActiveLayer(int layerid) => GetActiveLayer(ActiveData?.StageLevel ?? "", layerid);

    /// <summary>
    /// The room number is padded to three digits: with a stagelevel of "12", room 7 gives "12007".
    /// </summary>
    public string GetActiveLayer(string stagelevel, int layerid) =>
        Utils.FormatString("{0}{1:D3}", stagelevel, layerid);

    /// <summary>The rules of the challenge level that is played or shown; null for none.</summary>
    public ChallengeModeBase? mChallenge { get; private set; }

    /// <summary>Ends the running challenge and, unless <paramref name="id"/> is 0, prepares that activity's.</summary>
    public void Challenge_Init(int id)
    {
        // The old rules are ended first, so every early return below leaves mChallenge null.
        Challenge_DeInit();
        if (id == 0)
            return;
        // Must be set before ActiveData is read, because that property looks up this id. An id of
        // 0 never gets here and leaves ActiveID as it was.
        ActiveID = id;
        if (ActiveData is not { } row)
            return;
        if (row.Args.Length == 0)
        {
            // The gold and chest activities have no rules of their own; only a challenge without them is a fault.
            if (row.GetMode().IsChallenge())
                SdkManager.Crash_Report("BattleModuleData", "InitChallengeData args length == 0.");
            return;
        }
        if (ChallengeModeBase.ModeOf(row) is not { } mode)
            return;
        mChallenge = ChallengeModeClasses.Create(mode);
        if (mChallenge == null)
        {
            SdkManager.Crash_Report("BattleModuleData", $"ChallengeMode{mode} is not found.");
            return;
        }
        mChallenge.bFromMatch = isEnterSourceMatch();
        // Init comes after bFromMatch is set, so the rules can already read it there.
        mChallenge.Init(row);
    }

    public void Challenge_UpdateMode(int id, BattleSource source = BattleSource.eActivity)
    {
        Challenge_Init(id);
        // A missing row leaves the run's mode as it was; the source is replaced either way.
        SetMode(ActiveData?.GetMode() ?? mMode, source);
    }

    public void Challenge_MainUpdateMode(int id) => Challenge_UpdateMode(id, BattleSource.eWorld);

    public void Challenge_DeInit()
    {
        // mChallenge still points at the rules while they shut down. A second call finds null and
        // does nothing.
        mChallenge?.DeInit();
        mChallenge = null;
    }

    public void Challenge_Start() => mChallenge?.Start();

    /// <summary>An achievement's challenge, started from a chapter's list rather than from an activity.</summary>
    public bool Challenge_ismainchallenge() => mChallenge != null && isEnterSourceMain();

    public void Challenge_SetUIParent(Node parent) => mChallenge?.SetUIParent(parent);

    public void Challenge_SendEvent(string eventname, object? body = null) => mChallenge?.SendEvent(eventname, body);

    public object? Challenge_GetEvent(string eventname) => mChallenge?.GetEvent(eventname);

    public string Challenge_GetSuccessString() => mChallenge?.GetSuccessString() ?? "";

    public List<string> Challenge_GetConditions() => mChallenge?.GetConditions() ?? [];

    /// <summary>
    /// The fallbacks from here on hold for a run without rules: healing, experience and attacks are
    /// on, the bomb arena is off.
    /// </summary>
    public bool Challenge_RecoverHP() => mChallenge?.RecoverHP ?? true;

    public bool Challenge_DropExp() => mChallenge?.DropExp ?? true;

    public bool Challenge_AttackEnable() => mChallenge?.AttackEnable ?? true;

    public bool Challenge_BombArenaEnable() => mChallenge?.BombArenaEnable ?? false;

    public float Challenge_BombArenaTime() => mChallenge?.BombArenaTime ?? UsualBombSeconds;

    public void Challenge_MonsterDead() => mChallenge?.MonsterDead();

    public bool Challenge_MonsterHide() => mChallenge?.GetMonsterHide() ?? false;

    public float Challenge_MonsterHideRange() => mChallenge?.GetMonsterHideRange() ?? float.MaxValue;

    public void Challenge_GetRewards() { }
}
