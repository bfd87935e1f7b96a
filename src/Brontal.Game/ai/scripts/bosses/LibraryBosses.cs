namespace Brontal;

/// <summary>The Archivist: up to three snap shots that rebound, then a walk or a skim to another spot.</summary>
public sealed class AI5006 : BossScript
{
    private const int FirstShot = 5012;
    private const int LastShot = 5014;

    protected override void OnInit()
    {
        bReRandom = true;
        var move = OneOf((10, new AIMove1023(m_Entity, range: 3)), (10, new AIMove1024(m_Entity, range: 4)));
        AddAction(InOrder([.. Times(GameLogic.Random(1, 4), GetActionAttacks), move]));
    }

    private ActionSequence GetActionAttacks() =>
        InOrder(ShootSpecial(GameLogic.Random(FirstShot, LastShot + 1)), Rest(100, 100));
}

/// <summary>Blotmother: lobs ink from every cell that she crosses, and half of the time five pots before she sets off.</summary>
public sealed class AI5007 : BossScript
{
    private const int InkPot = 5057;

    protected override void OnInit() =>
        AddAction(OneOf((10, GetActionMoveOne()), (10, GetActionAttackOne())).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1025(m_Entity, range: 3), Rest(400));

    private ActionSequence GetActionAttackOne() =>
        InOrder([.. Times(5, () => GetActionAttackWait(InkPot, 500)), Rest(800), GetActionMoveOne()]);
}

/// <summary>The Bookbinder: three to five charges, then up to three throws of its shears, with never a pause.</summary>
public sealed class AI5008 : BossScript
{
    private const int FirstThrow = 5016;
    private const int Throws = 2;

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(Times(2 + GameLogic.Random(1, 4), Charge));
        AddActions(Times(GameLogic.Random(1, 4), () => Shoot(FirstThrow + GameLogic.Random(0, Throws))));
    }

    private AIMove1032 Charge() => new(m_Entity, move2playerratio: 1f, time: 1000, speedratio: 1f);
}

/// <summary>Sleeping Atlas: never wakes.</summary>
public sealed class AI5011 : BossScript;

/// <summary>The Errant Globe: two to four fans or volleys with a plod after each, then a charge that rebounds.</summary>
public sealed class AI5012 : BossScript
{
    private const int FirstAttack = 5001;
    private const int Attacks = 4;

    protected override void OnInit()
    {
        bReRandom = true;
        var rounds = Times(GameLogic.Random(2, 5), () => GetActionSequence(FirstAttack + GameLogic.Random(0, Attacks)));
        AddActions(Rest(200, 500), InOrder([.. rounds, new AIMove1028(m_Entity)]));
    }

    private ActionSequence GetActionSequence(int attackId) =>
        InOrder(Shoot(attackId), Rest(2000), new AIMove1018(m_Entity, min: 1000, max: 0), Rest(1000));
}
