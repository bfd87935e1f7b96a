namespace Brontal;

/// <summary>Something that its owner polls to learn whether to stop. It notes when it was made.</summary>
public abstract class ConditionBase
{
    protected readonly float starttime = Updater.AliveTime;

    protected ConditionBase() => Init();

    public virtual bool IsEnd() => true;

    protected abstract void Init();
}

/// <summary>Ends <see cref="time"/> game seconds after it was made.</summary>
public sealed class ConditionTime : ConditionBase
{
    public float time;

    public override bool IsEnd() => time <= Updater.AliveTime - starttime;

    protected override void Init() { }
}
