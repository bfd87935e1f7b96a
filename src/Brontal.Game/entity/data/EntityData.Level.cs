namespace Brontal;

// The hero's level within a run.
public sealed partial class EntityData
{
    private const int UsualMaxLevel = 11;
    private const int MatchMaxLevel = 20;

    public int MaxLevel;

    // Made at first use, as only the hero has any.
    public ProgressAniManager exp_data => field ??= new();
    private Dictionary<int, float> explist => field ??= [];

    public int Level { get; private set; } = 1;

    /// <summary>Within the level, in the bar's units.</summary>
    public float Exp { get; private set; }

    public void InitExp()
    {
        Exp = 0f;
        explist.Clear();
        foreach (var row in LocalModelManager.Instance.Exp_exp.GetAllBeans())
            explist[row.LevelID] = row.Exp;
        UpdateExp();
    }

    public void DeinitExp() => exp_data.Deinit();

    public void UpdateExp()
    {
        exp_data.Init(Level, Exp, explist);
        WindowHooks.Send(NotifyConst.BATTLE_EXP_UP, exp_data);
    }

    public void AddExp(float exp)
    {
        if (!IsMaxLevel())
        {
            exp_data.Play(exp);
            Level = Math.Max(Level, exp_data.currentlevel);
            Exp = exp_data.currentvalue;
        }
        LocalSave.Instance.BattleIn_UpdateExp(Exp);
        LocalSave.Instance.BattleIn_UpdateLevel(Level);
    }

    /// <summary>Takes up an interrupted run.</summary>
    public void SetCurrentExpLevel(float exp, int level)
    {
        (Exp, Level) = (exp, level);
        UpdateExp();
        AddExp(0f);
    }

    public float GetCurrentExp() => Exp;

    public int GetLevel() => Level;

    public bool IsMaxLevel() => Level >= MaxLevel;

    /// <summary>An orb is worth both gold and experience.</summary>
    private void TakeOrb(long value)
    {
        Battle.AddGold((GameLogic.SelfAttribute.InGameExp.Value + 1f) * value * Battle.mModeData.GetGoldRatio());
        AddExp(GameConfig.MapGood.GetExpGet() * (1f + attribute.ExpGet.Value) * value);
    }
}
