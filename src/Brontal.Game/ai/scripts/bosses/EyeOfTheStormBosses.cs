namespace Brontal;

/// <summary>
/// The Stone Wyrm: rears up and spits a heavy shot, or dives through the broken ground and comes up four cells away,
/// throwing a ring of six rubble shots as it goes down and another as it comes up.
/// </summary>
public sealed class AI5045 : AIGroundBase
{
    private const int Spit = 5121;
    private const int Rubble = 5122;
    private const int RingShots = 6;
    private const float RingStep = 60f;

    /// <summary>How far above its middle the rubble flies out, so that the hole does not swallow it.</summary>
    private static readonly Vector3 Raised = new(0f, 1f, 0f);

    private readonly WeightRandomCount weight = BossScript.Patterns(10, 10);

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(
            weight.GetRandom() == 0
                ? GetActionAttacks(Spit, 100, 100)
                : new AIMove1026(m_Entity, range: 4) { onDown = onCreateBullets, onUp = onCreateBullets }
        );
    }

    private void onCreateBullets()
    {
        float r = GameLogic.Random(0f, 360f);
        var from = m_Entity.position + Raised;
        for (int i = 0; i < RingShots; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Rubble, from, r + i * RingStep);
    }
}

/// <summary>
/// The Stormheart, at the calm in the middle of the storm: spits a fan of three, or leaps onto the hero three times
/// (half of the time six) and lands each time in a ring of eight, or looses three bursts of aimed sparks.
/// </summary>
public sealed class AI5046 : BossScript
{
    private const int Fan = 5124;
    private const int LandingRing = 5123;
    private const int Burst = 5127;
    private const int movecount = 3;

    private readonly WeightRandomCount mWeight = Patterns(10, 10, 10);

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(
            mWeight.GetRandom() switch
            {
                0 => [Shoot(Fan), Rest(1000)],
                1 => Leaps(),
                _ => [.. Times(3, () => GetActionAttackWait(Burst, 100)), Rest(500)],
            }
        );
    }

    private ActionBase[] Leaps()
    {
        ActionBase[] first = [.. Times(movecount, () => GetActionMoveOne(200, 200)), Rest(1000)];
        if (!MathZor.RandomBool())
            return first;
        return [.. first, Rest(500), .. Times(3, () => GetActionMoveOne(200, 200)), Rest(1000)];
    }

    private ActionSequence GetActionMoveOne(int waittime, int waitmaxtime) =>
        InOrder(new AIMove1019(m_Entity) { attackid = LandingRing }, Rest(waittime, waitmaxtime));
}
