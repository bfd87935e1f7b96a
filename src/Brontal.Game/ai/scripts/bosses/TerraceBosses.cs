/*
 * Scripts five bosses, four of them by the actions that OnInit queues and the Burr King by what it
 * adds to BurrScript. Where bReRandom is set, OnInit runs again for each round, so a pattern can
 * be drawn by plain code while the list is built. Where it is not, the list has to hold all the
 * choices, and OneOf picks among them as the script runs. The bosses that summon register their
 * callid through InitCallData in OnInitOnce, before any action asks for it.
 */
namespace Brontal;

/// <summary>Old Stumpfoot: a fan or a volley, a long breath, and a second of plodding after the hero.</summary>
public sealed class AI5001 : BossScript
{
    private const int FanOfThree = 5001;
    private const int FanOfFive = 5002;
    private const int TwoFans = 5003;
    private const int Stream = 5004;
    private const int Ring = 5128;
    private const int Sweep = 5132;

    /// <summary>
    /// Each row is one elite round, fired from left to right; [Sweep, Sweep] gives two sweeps, each
    /// with its own rest and walk.
    /// </summary>
    private static readonly int[][] EliteAttacks =
    [
        [Ring],
        [FanOfThree],
        [FanOfFive],
        [TwoFans],
        [Stream],
        [Sweep, Sweep],
    ];

    /// <summary>
    /// Draws a row of EliteAttacks. The count comes from the table, so a new row joins the draw by
    /// itself.
    /// </summary>
    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 1, EliteAttacks.Length);

    protected override void OnInit()
    {
        if (IsElite)
        {
            bReRandom = true;
            foreach (int weapon in EliteAttacks[mWeightRandom.GetRandom()])
                AddAction(GetActionSequence(weapon, 2000));
            AddAction(Rest(200, 500));
            return;
        }
        var attack = OneOf(
            (20, GetActionSequence(FanOfThree, 2000)),
            (20, GetActionSequence(FanOfFive, 2000)),
            (20, GetActionSequence(TwoFans, 2500)),
            (20, GetActionSequence(Stream, 2500))
        );
        // The rest stands outside the condition, so a round without a target still takes 200 to
        // 500 ms.
        AddActions(Rest(200, 500), attack.When(GetHaveHatred));
    }

    private ActionSequence GetActionSequence(int attackId, int waitTime) =>
        InOrder(Shoot(attackId), Rest(waitTime), new AIMove1018(m_Entity, min: 1000, max: 0));
}

/// <summary>Queen Foxglove: three kinds of seed shower. An elite adds a slowly drawn star every third time.</summary>
public sealed class AI5002 : BossScript
{
    private const int Cloudburst = 5005;
    private const int Arcs = 5006;
    private const int Waves = 5007;
    private const int Star = 5133;
    private const int randommaxcount = 2;

    private readonly WeightRandomCount mWeightRandom = Patterns(30, 20, 20);
    private int randomcount;

    protected override void OnInit()
    {
        if (IsElite)
        {
            bReRandom = true;
            AddActions([.. ElitePattern(), Rest(200, 500)]);
            return;
        }
        var shower = OneOf(
            (20, ShootAndRest(Cloudburst, 1500)),
            (20, ShootAndRest(Arcs, 1500)),
            (20, ShootAndRest(Waves, 1500))
        );
        AddActions(Rest(200, 500), shower.When(GetHaveHatred));
    }

    private ActionBase[] ElitePattern()
    {
        // Counts the elite's rounds: the first two give 1 and 2 and fall through to the weighted
        // draw, the third gives 3, which is over randommaxcount, so it resets the count and fires
        // the star.
        if (++randomcount > randommaxcount)
        {
            randomcount = 0;
            return AtPace(ShootAndRest(Star, 1100), windUp: -0.5f);
        }
        return mWeightRandom.GetRandom() switch
        {
            0 => Times(3, () => ShootAndRest(Cloudburst, 700)),
            1 => [ShootAndRest(Arcs, 1100)],
            _ => [ShootAndRest(Waves, 1100)],
        };
    }
}

/// <summary>Sir Stagbark: charges, shoots a fan, or calls a page. An elite has two fans, and three lines of thorns.</summary>
public sealed class AI5003 : BossScript
{
    private const int callid = 3021;
    private const int FanOfSeven = 5009;
    private const int FanOfSix = 5129;
    private const int ThornLines = 5134;

    /// <summary>
    /// The weights belong to cases 0 to 3 of ElitePattern in that order, so the two must change
    /// together.
    /// </summary>
    private readonly WeightRandomCount mWeightRandom = Patterns(7, 10, 10, 10);

    protected override void OnInitOnce() =>
        InitCallData(callid, alivecount: 2, Unlimited, percount: 1, radiusmin: 2, radiusmax: 3);

    protected override void OnInit()
    {
        // Only the elite's pattern is drawn while the list is built, so only the elite needs
        // OnInit again.
        bReRandom = IsElite;
        if (IsElite)
            AddActions(ElitePattern());
        else
            AddAction(OneOf((7, GetMove()), (10, GetAttack(FanOfSeven, 1000)), (10, GetCall())).When(GetIsAlive));
    }

    /// <summary>
    /// A draw of 1 tosses a coin for which fan comes first; when the guard fails, the second case 1
    /// takes it.
    /// </summary>
    private ActionBase[] ElitePattern() =>
        mWeightRandom.GetRandom() switch
        {
            0 => [GetMove()],
            1 when MathZor.RandomBool() => [GetAttack(FanOfSix, 0), GetAttack(FanOfSeven, 0)],
            1 => [GetAttack(FanOfSeven, 0), GetAttack(FanOfSix, 0)],
            2 => [GetCall()],
            _ => AtPace(GetAttack(ThornLines, 0), windUp: -0.5f),
        };

    /// <summary>
    /// Hands over a factory and not a move, so that a second charge can have a move of its own.
    /// </summary>
    private ActionSequence GetMove() =>
        ChargeOnceOrTwice(() => new AIMove1008(m_Entity, move2playertatio: 1f, time: 1000, speedratio: 1f));

    private ActionSequence GetAttack(int attackid, int waittime) => ShootAndRest(attackid, waittime).When(GetIsAlive);

    private ActionSequence GetCall() => SummonIfAllowed(callid, rest: 1700);
}

/// <summary>Burr King: bounces round the room, and splits into two Big Burrs.</summary>
public sealed class AI5004 : BurrScript
{
    /// <summary>The seconds for which an elite burr bounces between its shots, drawn at every read.</summary>
    public static float AttackTime => GameLogic.Random(2.5f, 3.5f);

    protected override void OnDeadBefore() => Divide(3008, DivideCount);
}

/// <summary>Mother Thistle: plants a Lobbloom half of the time that she can, or else fires two or three barrages.</summary>
public sealed class AI5013 : BossScript
{
    private const int callid = 3004;
    private const int rangemin = 3;
    private const int rangemax = 4;
    private const int FirstBarrage = 5025;
    private const int Barrages = 3;

    protected override void OnInitOnce() =>
        InitCallData(callid, alivecount: 2, Unlimited, percount: 1, rangemin, rangemax);

    protected override void OnInit()
    {
        bReRandom = true;
        // Settled before the opening rest. The room is checked with the same rangemin and rangemax
        // that InitCallData was given, and only once the coin and the call limit have both said
        // yes.
        bool plants = Chance(50) && GetCanCall(callid) && Room.GetCanCall(m_Entity, rangemin, rangemax);
        AddActions(Rest(600, 1000), plants ? GetActionCall(callid) : InOrder(Times(GameLogic.Random(2, 4), Barrage)));
    }

    /// <summary>
    /// Random leaves out its upper bound, so the ids run from 5025 to 5027 and must stay
    /// consecutive. Each barrage draws its own.
    /// </summary>
    private ActionSequence Barrage() => ShootAndRest(FirstBarrage + GameLogic.Random(0, Barrages), 50);
}
