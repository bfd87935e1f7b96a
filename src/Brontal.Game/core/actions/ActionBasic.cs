namespace Brontal;

/// <summary>An action queue whose waits run on game time or on real time. Monster behaviours are built on it.</summary>
public partial class ActionBasic : ActionQueue
{
    protected bool mIgnoreTimeScale;

    // Made once: registering and unregistering a method anew each time would make a delegate each time.
    private Action<float>? onUpdate;

    /// <summary>Starts ticking. Each call registers once more, and each <see cref="DeInit"/> undoes one.</summary>
    /// <param name="IgnoreTimeScale">Tick during a pause too, when only real-time waits elapse.</param>
    public void Init(bool IgnoreTimeScale = false)
    {
        mIgnoreTimeScale = IgnoreTimeScale;
        Updater.AddUpdate(nameof(ActionBasic), onUpdate ??= OnUpdate, IgnoreTimeScale);
        OnInit1();
    }

    public void DeInit()
    {
        OnDeInit();
        ActionClear();
        Updater.RemoveUpdate(nameof(ActionBasic), onUpdate ??= OnUpdate);
    }

    public sealed override void AddActionWait(float waitTime) => AddOwnWait<ActionWait>(waitTime);

    public void AddActionIgnoreWait(float waitTime) => AddAction(new ActionWaitIgnoreTime { waitTime = waitTime });

    public void AddActionIgnoreWaitDelegate(float waitTime, Action? a)
    {
        AddActionIgnoreWait(waitTime);
        AddActionDelegate(a);
    }

    protected virtual void OnInit1() { }
}

/// <summary>The plain queue that battle screens run.</summary>
public sealed class ActionUpdateCtrl : ActionBasic;
