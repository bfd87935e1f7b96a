namespace Brontal;

/// <summary>What an achievement asks of a run. The class for a row is named "AchieveCondition" and its <c>CondType</c>.</summary>
[ClassFamily("AchieveCondition")]
public abstract class AchieveConditionBase
{
    protected LocalSave.AchieveDataOne mData { get; private set; } = null!;
    protected int ID => mData.achieveid;
    protected string[] Args => mData.mData?.CondTypeArgs ?? [];

    public void Init(LocalSave.AchieveDataOne data)
    {
        mData = data;
        OnInit();
    }

    /// <summary>Adds what the run has achieved to the saved progress.</summary>
    public void Excute() => OnExcute();

    // TODO(modes): the numbered conditions, and the texts and checks that the battle screen asks of them.
    protected abstract void OnInit();

    protected abstract void OnExcute();
}
