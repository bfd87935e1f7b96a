namespace Brontal;

/// <summary>Acts once, some time after its node was switched on. A pooled node counts anew each time.</summary>
public abstract class Countdown : Component
{
    protected float TimeLeft;
    protected bool bStart;

    protected abstract float Duration { get; }

    protected virtual float TickSeconds => Updater.delta;

    protected override void OnEnabled() => Restart();

    protected sealed override void OnTick()
    {
        if (!bStart)
            return;
        TimeLeft -= TickSeconds;
        if (TimeLeft > 0f)
            return;
        bStart = false;
        OnTimeUp();
    }

    protected void Restart() => (TimeLeft, bStart) = (Duration, true);

    protected abstract void OnTimeUp();
}

/// <summary>Returns an effect to its pool.</summary>
[Recyclable]
public sealed class AutoDespawn : Countdown
{
    public float DespawnTime = 2f;

    protected override float Duration => DespawnTime;

    /// <summary>Does not wake an effect that is back in its pool: that waits for its next activation.</summary>
    public void SetDespawnTime(float value) => TimeLeft = DespawnTime = value;

    protected override void OnTimeUp() => GameLogic.EffectCache(Node);
}

/// <summary>Hands a sound's node back when its clip is over. It counts through a pause, as the sound plays on.</summary>
public sealed class AutoDespawnSound : Countdown
{
    public float DespawnTime = 1f;
    public SoundManager.SoundData sounddata { get; set; } = null!;

    /// <summary>Given the node's name. With no callback the node is destroyed.</summary>
    public Action<string, SoundManager.SoundData>? callback;

    protected override float Duration => DespawnTime;

    protected override float TickSeconds => Updater.deltaIgnoreTime;

    public void SetDespawnTime(float time)
    {
        DespawnTime = time;
        Restart();
    }

    protected override void OnTimeUp()
    {
        if (callback != null)
            callback(Node.Name, sounddata);
        else
            Node.Destroy();
    }
}

/// <summary>Destroys its node.</summary>
public sealed class AutoDestroy : Countdown
{
    public float DestroyTime = 1f;

    protected override float Duration => DestroyTime;

    public void SetDestroyTime(float time)
    {
        DestroyTime = time;
        Restart();
    }

    protected override void OnTimeUp() => Node.Destroy();
}

/// <summary>Keeps its node's sphere collider on for a while only.</summary>
public sealed class AutoDisable : Countdown
{
    public float DisableTime = 1f;

    protected override float Duration => DisableTime;

    public void ColliderEnable(bool enable) => Node.Get<SphereCollider>()?.Enabled = enable;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ColliderEnable(true);
    }

    protected override void OnTimeUp() => ColliderEnable(false);
}
