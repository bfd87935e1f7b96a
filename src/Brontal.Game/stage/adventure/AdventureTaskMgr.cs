namespace Brontal;

/// <summary>The adventure task of the run, made by name from its id.</summary>
public sealed class AdventureTaskMgr : CInstance<AdventureTaskMgr>
{
    private const int FirstTask = 1001;

    private int mTaskID = -1;
    private AdventureTaskBase? mAdventureTask;

    public void InitAdventureTask()
    {
        mTaskID = GetRandomTaskID();
        mAdventureTask = ClassFamily<AdventureTaskBase>.Create(Utils.FormatString("AdventureTask{0}", mTaskID));
    }

    /// <summary>There is one kind of task to draw from so far.</summary>
    public int GetRandomTaskID() => FirstTask;

    public void SetUIUpdateEvent(Action<string>? callback) => mAdventureTask?.SetUIUpdateEvent(callback);

    public string GetShowTaskString() =>
        mAdventureTask?.GetShowTaskString() ?? Utils.FormatString("ID:{0} is error.", mTaskID);

    public bool IsTaskFinish() => mAdventureTask?.IsTaskFinish() ?? true;

    public void OnHitted(EntityBase? source) => mAdventureTask?.Event_OnHitted?.Invoke(source);
}
