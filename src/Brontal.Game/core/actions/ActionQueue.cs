namespace Brontal;

/// <summary>Steps that run one after another, at most one of them in a frame.</summary>
public abstract class ActionQueue
{
    protected readonly List<ActionBasic.ActionBase> actionList = [];

    /// <summary>A cursor for owners that loop over their actions instead of using them up.</summary>
    protected int actionIndex;

    /// <summary>The action that was ticked last.</summary>
    protected ActionBasic.ActionBase? update_action;

    protected int actionCount => actionList.Count;

    public int GetActionCount() => actionCount;

    public void AddAction(ActionBasic.ActionBase action) => actionList.Add(action);

    /// <summary>Appends a wait on this queue's own clock.</summary>
    public abstract void AddActionWait(float waitTime);

    public void AddActionDelegate(Action? a) => AddAction(new ActionBasic.ActionDelegate { action = a });

    public void AddActionWaitDelegate(float waitTime, Action? a)
    {
        AddActionWait(waitTime);
        AddActionDelegate(a);
    }

    /// <summary>Drops every action without ending it.</summary>
    public void ActionClear()
    {
        actionList.Clear();
        actionIndex = 0;
        OnActionClear();
    }

    protected virtual void OnDeInit() { }

    protected virtual void OnActionClear() { }

    protected virtual void OnUpdate(float delta)
    {
        if (actionList.Count == 0)
            return;
        var head = update_action = actionList[0];
        head.Init();
        head.Update();
        // The action may have cleared or refilled the queue; whatever is first by now goes.
        if (head.IsEnd && actionList.Count > 0)
            actionList.RemoveAt(0);
    }
}
