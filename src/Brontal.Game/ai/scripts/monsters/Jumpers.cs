namespace Brontal;

/// <summary>A monster that leaps high and lands in a ring of shots. Half of the time an elite sprays at the hero instead.</summary>
public abstract class LeaperScript : AIBase
{
    protected void AddLeaping(ActionBase leap, int eliteSpray)
    {
        var choice = OneOf((5, leap)).When(GetIsAlive);
        if (IsElite)
            choice.AddAction(5, GetActionAttackWait(eliteSpray, 1000, 1500));
        AddAction(choice);
    }

    protected ActionSequence GetActionMoveOne(int waittime, int waitmaxtime) =>
        InOrder(Rest(500, 1000), new AIMove1013(m_Entity), Rest(waittime, waitmaxtime));
}

/// <summary>Brine Flea: is off again soon after it lands.</summary>
public class AI3013 : LeaperScript
{
    protected override void OnInit() => AddLeaping(GetActionMoveOne(300, 600), eliteSpray: 1090);
}

/// <summary>Stamper: sits for a good while after it lands.</summary>
public class AI3022 : LeaperScript
{
    protected override void OnInit() => AddLeaping(GetActionMoveOne(1500, 2000), eliteSpray: 1089);
}

/// <summary>A monster that hops a cell nearer or spits. Now and then an elite spits a shot that scatters more.</summary>
public abstract class HopperScript : AIBase
{
    private const int ScatteringShot = 5062;

    protected void AddHopping(ActionBase afterHop, ActionBase afterSpit, ActionBase afterScatter)
    {
        var hop = InOrder(new AIMove1015(m_Entity), afterHop);
        var spit = InOrder(Shoot(OwnWeapon), afterSpit);
        var choice = IsElite
            ? OneOf((10, hop), (15, spit), (5, GetBulletSeq(afterScatter)))
            : OneOf((10, hop), (20, spit));
        AddAction(choice.When(GetIsAlive));
    }

    private ActionSequence GetBulletSeq(ActionBase rest) => InOrder(Shoot(ScatteringShot), rest);
}

/// <summary>Puddlehop: quick on its legs, slow to spit again.</summary>
public sealed class AI3015 : HopperScript
{
    protected override void OnInit() =>
        AddHopping(afterHop: Rest(300, 600), afterSpit: Rest(600, 1000), afterScatter: Rest(1350));
}

/// <summary>Margin Newt: slow on its legs, quick to spit again.</summary>
public sealed class AI3024 : HopperScript
{
    protected override void OnInit() =>
        AddHopping(afterHop: Rest(800, 1300), afterSpit: Rest(450, 850), afterScatter: Rest(1000));
}
