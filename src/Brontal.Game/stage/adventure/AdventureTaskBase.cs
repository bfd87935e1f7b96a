namespace Brontal;

/// <summary>
/// A small goal for one run, counted from what happens in the battle and shown as a line of progress. A task fills the
/// slots of the events that it counts.
/// </summary>
[ClassFamily("AdventureTask")]
public abstract class AdventureTaskBase
{
    public Action? Event_GameFinish;
    public Action<int>? Event_RecoverHP;
    public Action<EntityBase?>? Event_OnMiss;
    public Action<EntityBase?, int>? Event_OnCrit;
    public Action<EntityBase?>? Event_OnHitted;

    /// <summary>Hears the progress text whenever it changes.</summary>
    public Action<string>? UIEvent_Update;

    public bool IsTaskFinish() => _IsTaskFinish();

    public void SetUIUpdateEvent(Action<string>? callback) => UIEvent_Update = callback;

    public void UpdateUI() => UIEvent_Update?.Invoke(GetShowTaskString());

    public abstract string GetShowTaskString();

    protected virtual bool _IsTaskFinish() => false;
}

/// <summary>Get through the run hit fewer than three times.</summary>
public sealed class AdventureTask1001 : AdventureTaskBase
{
    public const int HittedMaxCount = 3;

    private int mHittedCount;

    public AdventureTask1001() =>
        Event_OnHitted = _ =>
        {
            mHittedCount++;
            UpdateUI();
        };

    public override string GetShowTaskString() =>
        Utils.FormatString("受击次数 : {0}/{1}", mHittedCount, HittedMaxCount);

    protected override bool _IsTaskFinish() => mHittedCount < HittedMaxCount;
}

/// <summary>Land twenty critical hits in the run.</summary>
public sealed class AdventureTask1002 : AdventureTaskBase
{
    public const int CritMaxCount = 20;

    private int mCritCount;

    public AdventureTask1002() =>
        Event_OnCrit = (_, _) =>
        {
            mCritCount++;
            UpdateUI();
        };

    public override string GetShowTaskString() => Utils.FormatString("暴击次数 : {0}/{1}", mCritCount, CritMaxCount);

    protected override bool _IsTaskFinish() => mCritCount >= CritMaxCount;
}
