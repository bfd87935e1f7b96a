namespace Brontal;

/// <summary>Flips its node's colliders some game seconds after the node is switched on.</summary>
public sealed class ColliderEnable : Component
{
    public float DelayTime;

    /// <summary>The state that the colliders take after the delay; until then they have the other.</summary>
    public bool bDelayEnable;

    private float mTime;
    private float starttime;
    private bool bExcute;

    public void SetColliderEnable(bool enable)
    {
        Node.Get<BoxCollider>()?.Enabled = enable;
        Node.Get<SphereCollider>()?.Enabled = enable;
        Node.Get<CapsuleCollider>()?.Enabled = enable;
    }

    protected override void OnEnabled()
    {
        (mTime, starttime, bExcute) = (DelayTime, Updater.AliveTime, false);
        SetColliderEnable(!bDelayEnable);
    }

    protected override void OnTick()
    {
        if (bExcute || Updater.AliveTime - starttime < mTime)
            return;
        bExcute = true;
        SetColliderEnable(bDelayEnable);
    }
}
