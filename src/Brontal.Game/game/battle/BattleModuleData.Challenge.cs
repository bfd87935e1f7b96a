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

    public string GetActiveLayer(string stagelevel, int layerid) =>
        Utils.FormatString("{0}{1:D3}", stagelevel, layerid);

    /// <summary>Ends the running challenge and, unless <paramref name="id"/> is 0, prepares that activity's.</summary>
    public void Challenge_Init(int id)
    {
        Challenge_DeInit();
        if (id == 0)
            return;
        ActiveID = id;
        if (ActiveData is { Args.Length: 0 })
            SdkManager.Crash_Report("BattleModuleData", "InitChallengeData args length == 0.");
        // TODO(modes): otherwise mChallenge = the class "ChallengeMode" + the number before the ":" of Args[0] (none if
        // there is no such number or class), then mChallenge.Init(row).
    }

    public void Challenge_UpdateMode(int id, BattleSource source = BattleSource.eActivity)
    {
        Challenge_Init(id);
        SetMode(ActiveData?.GetMode() ?? mMode, source);
    }

    public void Challenge_MainUpdateMode(int id) => Challenge_UpdateMode(id, BattleSource.eWorld);

    // TODO(modes): each hook below gives the answer of a run without a challenge. With a ChallengeModeBase mChallenge,
    // forward to its member of the same name (GetMonsterHide and GetMonsterHideRange for the two about hiding);
    // Challenge_DeInit also drops it, and Challenge_ismainchallenge is mChallenge != null && isEnterSourceMain().
    public void Challenge_DeInit() { }

    public void Challenge_Start() { }

    public bool Challenge_ismainchallenge() => false;

    public void Challenge_SetUIParent(Node parent) { }

    public void Challenge_SendEvent(string eventname, object? body = null) { }

    public object? Challenge_GetEvent(string eventname) => null;

    public string Challenge_GetSuccessString() => "";

    public List<string> Challenge_GetConditions() => [];

    public bool Challenge_RecoverHP() => true;

    public bool Challenge_DropExp() => true;

    public bool Challenge_AttackEnable() => true;

    public bool Challenge_BombArenaEnable() => false;

    public float Challenge_BombArenaTime() => UsualBombSeconds;

    public void Challenge_MonsterDead() { }

    public bool Challenge_MonsterHide() => false;

    public float Challenge_MonsterHideRange() => float.MaxValue;

    public void Challenge_GetRewards() { }
}
