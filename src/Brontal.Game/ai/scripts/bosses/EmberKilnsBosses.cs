namespace Brontal;

/// <summary>
/// Old Clinker: a braid or a wave of weaving shots, a spray from its chimney, or a rake of its tongs; then it runs at
/// where the hero stood, trailing sparks. It does not rake in its first two rounds.
/// </summary>
public sealed class AI5021 : BossScript
{
    private const int Waves = 5049;
    private const int Braids = 5047;
    private const int Rake = 3;
    private const int NoRakeRounds = 2;

    private readonly WeightRandomCount weight = Patterns(1, 1, 1, 1);
    private int randomcount;

    protected override void OnInit()
    {
        bReRandom = true;
        if (randomcount++ == 0)
            AddAction(Rest(1000));
        int pattern = weight.GetRandom();
        if (pattern == Rake && randomcount <= NoRakeRounds)
            pattern = weight.GetRandom();
        AddAction(
            pattern switch
            {
                0 => Shoot(Waves),
                1 => Shoot(Braids),
                2 => new AIMove1041(m_Entity),
                _ => new AIMove1042(m_Entity, range: 2),
            }
        );
        AddAction(new AIMove1043(m_Entity, time: GameLogic.Random(1500, 2500)));
    }
}

/// <summary>The Bottle Kiln: shuffles about up to twice, then fires seven in a row or a fork of bursting orbs.</summary>
public sealed class AI5022 : BossScript
{
    private const int Row = 5052;
    private const int BurstingFork = 5050;

    /// <summary>It is slow to cool after a row.</summary>
    private const float RowRecovery = -0.6f;

    protected override void OnInit()
    {
        bReRandom = true;
        for (int moves = GameLogic.Random(0, 3); moves > 0; moves--)
            AddAction(new AIMove1002(m_Entity, min: GameLogic.Random(500, 1000), max: SameAsMin));
        if (GameLogic.Random(0, 2) == 1)
            AddActions(AtPace(Shoot(Row), windUp: 0f, recovery: RowRecovery));
        else
            AddAction(Shoot(BurstingFork));
    }
}

/// <summary>
/// The Crucible Mother: never turns. Rains clinkers all over the room, fires five shots that rebound and rebound, or
/// pours three growing beams, and simmers between.
/// </summary>
public sealed class AI5023 : BossScript
{
    private const int Clinkers = 5054;
    private const int Rebounders = 5055;
    private const int Beams = 5056;

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2, maxcount: 3);

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(
            mWeightRandom.GetRandom() switch
            {
                0 => AddAttack5054(),
                1 => [Unturned(Rebounders)],
                _ => AddAttack5056(),
            }
        );
        AddAction(Rest(1000, 2000));
    }

    private ActionBase[] AddAttack5054() => AtPace(Unturned(Clinkers), windUp: 0f, recovery: -0.6f);

    private ActionBase[] AddAttack5056() => AtPace(Unturned(Beams), windUp: 0f, recovery: -0.4f);

    private ActionAttack Unturned(int weapon) => GetActionAttack("", weapon, rotate: false);
}

/// <summary>Old Charburner: throws a seed that a Fourspout springs from, or flings two or three hot coals in a row.</summary>
public sealed class AI5024 : BossScript
{
    private const int callid = 3003;
    private const int SeedThrow = 4501;
    private const int Coal = 5058;

    private int count;

    protected override void OnInitOnce() =>
        InitCallData(callid, alivecount: 3, Unlimited, percount: 1, radiusmin: 4, radiusmax: 10);

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(Rest(600, 1000));
        if (GameLogic.Random(0, 100) < 50 && GetCanCall(callid))
        {
            AddActionAddCall(callid, SeedThrow);
            return;
        }
        count = GameLogic.Random(2, 4);
        AddActions(Times(count, () => GetActionSequence(Coal, 50)));
    }

    private ActionSequence GetActionSequence(int attackId, int waitTime) => InOrder(Shoot(attackId), Rest(waitTime));
}

/// <summary>Madame Tallow: lobs three to five pots of wax that burst in crosses, or throws a seed of a Candle Wisp.</summary>
public sealed class AI5025 : BossScript
{
    private const int callid = 3005;
    private const int SeedThrow = 4501;
    private const int WaxPot = 5060;

    protected override void OnInitOnce() =>
        InitCallData(callid, alivecount: 2, Unlimited, percount: 1, radiusmin: 2, radiusmax: 8);

    protected override void OnInit()
    {
        bReRandom = true;
        if (GameLogic.Random(0, 100) > 39)
            AddAction(GetActionAttackOne());
        else if (GetCanCall(callid))
        {
            AddAction(Rest(500));
            AddActionAddCall(callid, SeedThrow);
        }
        else
            AddAction(GetActionAttackOne());
        AddAction(GetActionMoveOne());
    }

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1002(m_Entity, min: 300, max: 600), Rest(200));

    private ActionSequence GetActionAttackOne()
    {
        var attack = InOrder(Times(GameLogic.Random(3, 6), () => GetActionAttackWait(WaxPot, 400)));
        attack.AddAction(Rest(300, 500));
        attack.AddAction(GetActionMoveOne());
        return attack;
    }
}
