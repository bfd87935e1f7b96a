namespace Brontal;

/// <summary>An action queue timed by one fighter's own clock, so that its waits stand still while he is stunned.</summary>
public class ActionBattle : ActionQueue
{
    protected EntityBase m_Entity = null!;
    private Action<float>? onUpdate;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        Updater.AddUpdate(nameof(ActionBattle), onUpdate ??= OnUpdate);
        OnInits();
    }

    public void DeInit()
    {
        ActionClear();
        Updater.RemoveUpdate(nameof(ActionBattle), onUpdate ??= OnUpdate);
        OnDeInit();
    }

    public sealed override void AddActionWait(float waitTime) => AddOwnWait<ActionWait>(waitTime, m_Entity);

    protected virtual void OnInits() { }

    /// <summary>The base of actions made for this queue.</summary>
    public class ActionBase : ActionBasic.ActionUIBase;

    /// <summary>Waits on its fighter's clock.</summary>
    public class ActionWait : ActionBasic.ActionWait
    {
        protected override float Now => m_Entity.AliveTime;
    }
}
