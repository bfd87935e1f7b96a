namespace Brontal;

/// <summary>
/// Honeydrop: rolls off a little way and settles, or spits a gob at the hero and waits; an elite settles for less and
/// spits a quicker gob.
/// </summary>
public class AI3091 : AIBase
{
    private const int QuickGob = 1097;

    protected override void OnInit() =>
        AddAction(
            IsElite
                ? OneOf((15, GetActionMoveOne(600, 200)), (15, GetActionMoveTwo(QuickGob, 400, 300))).When(GetIsAlive)
                : OneOf((15, GetActionMoveOne(600, 400)), (15, GetActionMoveTwo(OwnWeapon, 400, 600))).When(GetIsAlive)
        );

    private ActionSequence GetActionMoveOne(int movetime, int waittime) =>
        InOrder(new AIMove1002(m_Entity, min: movetime, max: SameAsMin), Rest(waittime));

    private ActionSequence GetActionMoveTwo(int bulletid, int waitmin, int waitmax) =>
        InOrder(Shoot(bulletid), Rest(waitmin, waitmax));
}

/// <summary>
/// Combback Tortoise: plods to a spot within three cells, or flicks a wax pellet, waits and plods within two; an elite
/// flicks two pellets in quick succession.
/// </summary>
public sealed class AI3092 : AIBase
{
    protected override void OnInit() =>
        AddAction(OneOf((10, GetActionMoveOne()), (10, GetActionAttackOne())).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1052(m_Entity, range: 3), Rest(600, 1200));

    private ActionSequence GetActionAttackOne()
    {
        var attack = IsElite
            ? InOrder(GetActionAttackWait(OwnWeapon, 400), GetActionAttackWait(OwnWeapon, 400))
            : GetActionAttackWait(OwnWeapon, 1000);
        return InOrder(attack, new AIMove1052(m_Entity, range: 2), Rest(400));
    }
}

/// <summary>
/// Resin Beetle: trundles to a spot within three cells or shoots a bead of resin, but never does either three times
/// running.
/// </summary>
public sealed class AI3094 : AIBase
{
    private const int Trundle = 0;
    private const int Bead = 1;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 2);

    protected override void OnInitOnce()
    {
        weight.Add(Trundle, 15);
        weight.Add(Bead, 10);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(weight.GetRandom() == Trundle ? GetActionMoveOne() : GetActionMoveTwo());
    }

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1052(m_Entity, range: 3));

    private ActionSequence GetActionMoveTwo() => InOrder(Shoot(OwnWeapon), Rest(400, 600)).When(GetHaveHatred);
}

/// <summary>
/// Honeypot Ant: trundles to a spot within three cells under its swollen belly, or spits nectar at the hero; an elite
/// spits a bar of wax instead.
/// </summary>
public class AI3095 : AIBase
{
    private const int WaxBar = 1093;

    protected override void OnInit() =>
        AddAction(OneOf((15, GetActionMoveOne()), (10, GetActionMoveTwo())).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1052(m_Entity, range: 3));

    private ActionSequence GetActionMoveTwo() => InOrder(Shoot(IsElite ? WaxBar : OwnWeapon), Rest(400, 600));
}

/// <summary>
/// Honey Dipper: stalks to a spot within three cells, or flicks honey twice, the second time where it already faces;
/// an elite also whirls and flings a ring of drops.
/// </summary>
public sealed class AI3096 : AIBase
{
    private const int DropRing = 1099;

    protected override void OnInit()
    {
        var choice = IsElite
            ? OneOf((15, GetActionMoveOne()), (10, GetActionMoveTwo()), (10, InOrder(Shoot(DropRing), Rest(900))))
            : OneOf((15, GetActionMoveOne()), (10, GetActionMoveTwo()));
        AddAction(choice.When(GetIsAlive));
    }

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1052(m_Entity, range: 3));

    private ActionSequence GetActionMoveTwo() =>
        InOrder(Shoot(OwnWeapon), GetActionAttack("", OwnWeapon, rotate: false), Rest(400, 600));
}

/// <summary>Log Earwig: scuttles out of a hollow log and acts like the Honeypot Ant, pinching shots for spit.</summary>
public sealed class AI3111 : AI3095;
