namespace Brontal;

/// <summary>The window that is open while a screen tutorial runs.</summary>
public sealed class GuideModuleMediator() : MediatorBase("GuideUIPanel");

/// <summary>Shows and blocks nothing. Being open, it keeps pop-ups and a second tutorial waiting.</summary>
public sealed class GuideUICtrl : MediatorCtrlBase
{
    public override void OnLanguageChange() { }
}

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

/// <summary>An arrow in a room, which gets out of the way when the hero comes near.</summary>
public sealed class GuideArrowCtrl : Component
{
    public const string ShowClip = "guidearrow_show";
    public const string MissClip = "guidearrow_miss";

    private const float mindis = 5f;

    /// <summary>How much further he must go for it to come back, so that it does not flicker.</summary>
    private const float Slack = 1f;

    public ClipPlayer ani = null!;

    private Vector3 pos;

    public bool bShow { get; private set; } = true;

    protected override void OnStarted() => pos = Node.Position;

    protected override void OnTick()
    {
        if (GameLogic.Self is not { } hero)
            return;
        float distance = Vector3.Distance(hero.position, pos);
        if (bShow ? distance >= mindis : distance <= mindis + Slack)
            return;
        bShow = !bShow;
        ani.Play(bShow ? ShowClip : MissClip);
    }
}
