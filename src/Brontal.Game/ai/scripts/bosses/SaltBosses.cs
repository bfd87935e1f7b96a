namespace Brontal;

/// <summary>Baron Brinelegs: leaps onto the hero, throws a flea, or sprays. Badly hurt, he leaps three to five times.</summary>
public sealed class AI5005 : BossScript
{
    private const int callid = 3013;
    private const int FleaThrow = 4502;
    private const int Spray = 5011;
    private const float Enraged = 0.4f;

    protected override void OnInitOnce() =>
        InitCallData(callid, alivecount: 2, Unlimited, percount: 1, radiusmin: 4, radiusmax: 10);

    protected override void OnInit()
    {
        var leaps = FirstOf(
            GetActionMoves(1).When(GetHPMore40),
            GetActionMoves(3).When(() => Chance(34)),
            GetActionMoves(4).When(() => Chance(50)),
            GetActionMoves(5)
        );
        var spray = GetActionAttackWait(Spray, 3000, 4000);
        AddAction(OneOf((5, leaps), (5, GetCall(callid, FleaThrow)!), (5, spray)).When(GetIsAlive));
    }

    private bool GetHPMore40() => m_Entity.m_EntityData.GetHPPercent() >= Enraged;

    private ActionSequence GetActionMoves(int count) => InOrder(Times(count, GetActionMoveOne));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1019(m_Entity), Rest(1000, 2000));
}

/// <summary>Mirage Scorpion: a dashing slash and a quick fan, a line of spikes, or a dive that ends in a ring.</summary>
public sealed class AI5009 : BossScript
{
    private const int Slash = 5070;
    private const int Fan = 5071;
    private const int Spikes = 5072;

    private readonly WeightRandomCount mWeight = Patterns(1, 1, 1);

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions([.. Pattern(), Rest(300)]);
    }

    private ActionBase[] Pattern() =>
        mWeight.GetRandom() switch
        {
            0 =>
            [
                .. AtPace(Shoot(Slash), windUp: -0.25f, recovery: 1f),
                .. AtPace(Shoot(Fan), windUp: 1f, recovery: 1f),
            ],
            1 => AtPace(Shoot(Spikes), windUp: -0.3f),
            _ => [new AIMove1050(m_Entity)],
        };
}

/// <summary>The Great Lugworm: spits a wide fan, calls two Wormlings, or burrows and spits where it comes up.</summary>
public sealed class AI5010 : AIGroundBase
{
    private const int callid = 3044;
    private const int Fan = 5018;

    private readonly WeightRandomCount weight = BossScript.Patterns(10, 10, 10);

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        InitCallData(callid, alivecount: 3, Unlimited, percount: 2, radiusmin: 2, radiusmax: 3);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(Pattern());
    }

    private ActionBase[] Pattern() =>
        weight.GetRandom() switch
        {
            0 => [Spit()],
            1 => [SummonIfAllowed(callid, rest: 500)],
            _ => [new AIMove1026(m_Entity, range: 4), Rest(100), Spit()],
        };

    private ActionSequence Spit() => GetActionAttacks(Fan, 200, 200);
}

/// <summary>The Pillar: tumbles round the room, and splits into two Salt Blocks.</summary>
public sealed class AI5014 : SaltScript
{
    protected override void OnDeadBefore() => Divide(3058, DivideCount);
}

/// <summary>Rustback: rolls at the hero shedding shots, or stands and fires two in a row or three abreast.</summary>
public sealed class AI5015 : BossScript
{
    private const int TwoInARow = 5028;
    private const int ThreeAbreast = 5029;

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(OneOf((7, GetMove()), (5, GetAttack(TwoInARow)), (5, GetAttack(ThreeAbreast))).When(GetIsAlive));
    }

    private ActionSequence GetMove() =>
        ChargeOnceOrTwice(() => new AIMove1036(m_Entity, move2playerratio: 1f, time: 1000, speedratio: 1f));

    private ActionSequence GetAttack(int attackid) => ShootAndRest(attackid, 1000).When(GetIsAlive);
}
