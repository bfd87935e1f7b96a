/*
 * Carries a pickup to the hero in timed phases once it may be absorbed. UpdateProcess decides each
 * time whether to call BeAbsorb, then lets Absorbing advance a clock that selects the wait, the
 * hop, the pause or Fly. Fly hands the pickup over when it is close enough, and AbsorbEnd returns
 * the node to the pool.
 */
namespace Brontal;

// Once drawn in, a pickup hops, hangs for a moment, and flies to the hero ever faster.
public partial class FoodBase
{
    private const int HopCurve = 100021;
    private const float HopHeight = 1.7f;

    /// <summary>What each second of flight adds to the step of one frame.</summary>
    private const float Acceleration = 2.5f;

    private const float LongestStep = 1f;
    private const float AbsorbDistance = 0.7f;
    private const float TrailGrowth = 0.5f;

    private static Curve? curve;

    protected float flyStartDelayTime;
    protected float flyTime = 0.17f;
    protected float flyDelayTime = 0.3f;
    protected float flySpeed = 1f;
    protected bool bFlyRotate = true;

    private bool bAbsorbEnable;
    private bool bStartAbsorb;
    private float absorbSeconds;
    private float startscalez;
    private EntityHero? AbsorbEntity;

    public void SetCanAbsorb(bool enable) => bAbsorbEnable = enable;

    public bool GetAbsorbing() => bStartAbsorb;

    public void BeAbsorb(EntityHero? hero)
    {
        // UpdateProcess calls this again on each update, so a flight under way must not have its
        // clock reset.
        if (bStartAbsorb || hero == null)
            return;
        (AbsorbEntity, bStartAbsorb) = (hero, true);
        (absorbSeconds, startscalez) = (0f, 0f);
        SetTrailScaleZ(0f);
        OnAbsorbStart();
    }

    public void Absorbing()
    {
        // While the hero is dead the clock stands still, but the flight stays marked as started.
        if (!bStartAbsorb || AbsorbEntity == null || AbsorbEntity.GetIsDead())
            return;
        absorbSeconds += Updater.delta;
        float t = absorbSeconds - flyStartDelayTime;
        if (t < 0f)
            return;
        if (t < flyTime)
        {
            curve ??= LocalModelManager.Instance.Curve_curve.GetCurve(HopCurve);
            // The height is set outright from the curve, not added to the current one, so the hop
            // ignores the height at which the pickup lay.
            Node.Position = Node.Position.WithY(curve.Evaluate(t / flyTime) * HopHeight);
        }
        else if (t > flyDelayTime)
            Fly(AbsorbEntity, t - flyDelayTime);
    }

    public void AbsorbEnd()
    {
        OnGetGoodsEnd();
        bStartAbsorb = false;
        GameLogic.EffectCache(Node);
    }

    protected override void UpdateProcess()
    {
        // Clearing the flag in mid-flight freezes the pickup too, as Absorbing is not reached.
        if (!bAbsorbEnable)
            return;
        var hero = GameLogic.Self;
        // With bAbsorbImme set, the hero's own absorb state is not asked.
        if (bAbsorbImme || (hero != null && hero.GetAbsorbEnable()))
            BeAbsorb(hero);
        Absorbing();
    }

    private void Fly(EntityHero hero, float seconds)
    {
        TrailShow(true);
        var way = hero.position - Node.Position;
        if (bFlyRotate)
            Node.LocalEuler = new Vector3(0f, Utils.getAngle(way), 0f);
        // At flySpeed 1 the step is 0.5 units after 0.2 seconds and reaches its limit of 1 after
        // 0.4.
        var step = way.Normalized * MathF.Min(seconds * Acceleration * flySpeed, LongestStep);
        // The trail lengthens by half of each step, so it grows with the distance flown.
        startscalez += step.Length() * TrailGrowth;
        SetTrailScaleZ(startscalez);
        Node.Position += step;
        if (Vector3.Distance(hero.position, Node.Position) > AbsorbDistance)
            return;
        Node.Position = hero.position;
        TrailShow(false);
        hero.AbsorbFoods(this);
        AbsorbEnd();
    }
}
