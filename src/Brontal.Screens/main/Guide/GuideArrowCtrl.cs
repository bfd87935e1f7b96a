namespace Brontal.Screens;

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
