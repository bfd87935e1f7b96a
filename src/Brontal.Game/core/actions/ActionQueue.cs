namespace Brontal;

/// <summary>Steps that run one after another, at most one of them in a frame.</summary>
public abstract class ActionQueue
{
    protected readonly List<ActionBasic.ActionBase> actionList = [];

    /// <summary>A cursor for owners that loop over their actions instead of using them up.</summary>
    protected int actionIndex;

    /// <summary>The action that was ticked last.</summary>
    protected ActionBasic.ActionBase? update_action;

    // Waits and calls that this queue made and has used up, to be made again: a fighter makes several a second.
    private Stack<ActionBasic.ActionDelegate>? spentCalls;
    private Stack<ActionBasic.ActionWait>? spentWaits;

    /// <summary>While an action of the queue runs, which may clear the queue that it is in.</summary>
    private protected bool ticking;

    protected int actionCount => actionList.Count;

    public int GetActionCount() => actionCount;

    public void AddAction(ActionBasic.ActionBase action) => actionList.Add(action);

    /// <summary>Appends a wait on this queue's own clock.</summary>
    public abstract void AddActionWait(float waitTime);

    public void AddActionDelegate(Action? a)
    {
        var call = spentCalls?.TryPop(out var spent) == true ? spent : new ActionBasic.ActionDelegate();
        (call.action, call.IsSpendable) = (a, true);
        AddAction(call);
    }

    /// <summary>A call that is handed a number, such as the step of a repeat, without a closure to carry it.</summary>
    public void AddActionDelegate(Action<int> step, int number)
    {
        var call = spentCalls?.TryPop(out var spent) == true ? spent : new ActionBasic.ActionDelegate();
        (call.actionint, call.resultint, call.IsSpendable) = (step, number, true);
        AddAction(call);
    }

    /// <summary>A wait of this queue's own kind, used up before or new.</summary>
    protected void AddOwnWait<T>(float waitTime, EntityBase? entity = null)
        where T : ActionBasic.ActionWait, new()
    {
        var wait = spentWaits?.TryPop(out var spent) == true ? spent : new T();
        (wait.waitTime, wait.IsSpendable) = (waitTime, true);
        if (entity != null)
            wait.m_Entity = entity;
        AddAction(wait);
    }

    public void AddActionWaitDelegate(float waitTime, Action? a)
    {
        AddActionWait(waitTime);
        AddActionDelegate(a);
    }

    /// <summary>Drops every action without ending it.</summary>
    public void ActionClear()
    {
        // The waits and calls of this queue's making go back to be made again, unless one of them is running now: a
        // clip's end clears a state's queue at every change of state.
        if (!ticking)
            foreach (var action in actionList)
                if (action.IsSpendable)
                    Spend(action);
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
        ticking = true;
        try
        {
            head.Init();
            head.Update();
        }
        finally
        {
            ticking = false;
        }
        // The action may have cleared or refilled the queue; whatever is first by now goes.
        if (head.IsEnd && actionList.Count > 0)
        {
            var gone = actionList[0];
            actionList.RemoveAt(0);
            if (ReferenceEquals(gone, head) && head.IsSpendable)
                Spend(head);
        }
    }

    /// <summary>Keeps a used-up wait or call of this queue's making, as new, for the next.</summary>
    private void Spend(ActionBasic.ActionBase action)
    {
        if (ReferenceEquals(update_action, action))
            update_action = null;
        action.Renew();
        if (action is ActionBasic.ActionDelegate call)
            (spentCalls ??= new()).Push(call);
        else if (action is ActionBasic.ActionWait wait)
            (spentWaits ??= new()).Push(wait);
    }
}
