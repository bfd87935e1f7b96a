namespace Brontal;

/// <summary>Something that a kill leaves on the floor for a while. When its time is up it tells whoever placed it.</summary>
public class SkillCreateBase : Component
{
    protected EntityBase m_Entity = null!;

    /// <summary>Its life in seconds, which <see cref="OnInit"/> sets.</summary>
    protected float time;

    private Action<SkillCreateBase>? mCallback;
    private Sequence? seq;

    public void Init(EntityBase entity, string[] args)
    {
        m_Entity = entity;
        OnInit(args);
        if (time == 0f)
            SdkManager.Crash_Report(nameof(SkillCreateBase), $"Init {GetType().Name} time is 0");
        seq = Tween.After(time, () => mCallback?.Invoke(this)).SetTarget(this);
    }

    public void SetTimeCallback(Action<SkillCreateBase> callback) => mCallback = callback;

    public void Deinit()
    {
        seq?.Kill();
        seq = null;
        OnDeinit();
        GameLogic.EffectCache(Node);
    }

    protected override void OnCreated() => OnAwake();

    protected virtual void OnAwake() { }

    protected virtual void OnInit(string[] args) { }

    protected virtual void OnDeinit() { }
}
