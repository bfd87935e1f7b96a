namespace Brontal.Screens;

/// <summary>A veil over all but one control, with a ring and an arrow that follow it.</summary>
public sealed class GuideOneCtrl : Component
{
    /// <summary>The size of target for which the ring was made.</summary>
    private const float RingTargetSize = 200f;

    public HighLightMask mHighLight = null!;
    public Node effect = null!;
    public RectNode container = null!;
    public ParticleSystem ring = null!;
    public RectNode arrow = null!;

    private float ringStartSize;
    private RectNode? target;

    public void Init(RectNode? target)
    {
        if (target == null)
            return;
        this.target = target;
        mHighLight.SetTarget(target);
        ring.Clear();
        float longest = MathF.Max(target.Size.X, target.Size.Y);
        arrow.AnchoredPosition = new(0f, longest * 0.5f);
        (container.SizeDelta, container.AnchoredPosition) = (target.Size, Vector2.Zero);
        ring.StartSize = longest * ringStartSize / RingTargetSize;
        effect.Position = target.Position;
    }

    protected override void OnCreated()
    {
        ringStartSize = ring.StartSize;
        mHighLight.Enabled = false;
    }

    protected override void OnTick()
    {
        if (target != null)
            effect.Position = target.Position;
    }
}
