namespace Brontal;

/// <summary>
/// What an achievement asks of a run. The class for a row is named "AchieveCondition" and its <c>CondType</c>; the
/// row's first argument is the count to reach, and the class reads the ones after it.
/// </summary>
[ClassFamily("AchieveCondition")]
public abstract class AchieveConditionBase
{
    private bool m_isfinish;

    protected LocalSave.AchieveDataOne mData { get; private set; } = null!;
    public int ID { get; private set; }
    protected string[] mArgs { get; private set; } = [];

    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Init(LocalSave.AchieveDataOne data)
    {
        mData = data;
        ID = data.achieveid;
        mArgs = data.mData?.CondTypeArgs ?? [];
        OnInit();
    }

    /// <summary>The count to reach.</summary>
    public int GetMax() => mData.maxcount;

    public int GetCurrent() => mData.currentcount;

    /// <summary>Adds what the run has achieved to the saved progress.</summary>
    public void Excute() => OnExcute();

    public void SetFinish() => m_isfinish = true;

    /// <summary>Whether the battle so far keeps to the condition.</summary>
    public bool IsFinish() => m_isfinish || OnIsFinish();

    /// <summary>The most that the battle panel shows the run's count against.</summary>
    public string GetBattleMaxString() => OnGetBattleMaxString();

    public string GetConditionString() => OnGetConditionString();

    protected abstract void OnInit();

    protected virtual string OnGetBattleMaxString() => "";

    protected virtual void OnExcute() { }

    protected virtual bool OnIsFinish() => false;

    protected abstract string OnGetConditionString();

    protected void AddProgress(int count)
    {
        if (count > 0)
            LocalSave.Instance.Achieve_AddProgress(ID, count);
    }

    /// <summary>The condition's text, its placeholders filled.</summary>
    protected string Text(params object[] args) =>
        GameLogic.Hold.Language.GetLanguageByTID(Utils.FormatString("成就_条件{0}", mData.mData?.CondType ?? 0), args);

    /// <summary>Reports an argument list of the wrong length; the operation goes on.</summary>
    protected void ExpectArgs(int count)
    {
        if (mArgs.Length != count)
            SdkManager.Crash_Report(
                GetType().Name,
                Utils.FormatString("Args.Length:{0} != {1}   !!!", mArgs.Length, count)
            );
    }

    /// <summary>The argument as a whole number; 0, with a report, if it is missing or not one.</summary>
    protected int IntArg(int index)
    {
        if (index < mArgs.Length && CellText.TryInt(mArgs[index], out int value))
            return value;
        SdkManager.Crash_Report(GetType().Name, $"Args[{index}] is not a int type");
        return 0;
    }

    protected static string MonsterName(int entityid) =>
        GameLogic.Hold.Language.GetLanguageByTID(Utils.FormatString("monstername{0}", entityid));
}
