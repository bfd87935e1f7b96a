namespace Brontal;

/// <summary>Inkling: follows the hero round everything and never stops.</summary>
public class AI3011 : AIBase
{
    protected override void OnInit() => AddAction(new AIMove1011(m_Entity, min: 0, max: 0));
}

/// <summary>Inkpot: follows the hero, and spills two Inklings when it breaks.</summary>
public sealed class AI3020 : AI3011
{
    protected override void OnDeadBefore() => Divide(3011, count: 2);
}

/// <summary>A beast that stands, stalks the hero for a while, and lunges; an elite three times.</summary>
public abstract class LungerScript : AIBase
{
    protected void AddHunt(ActionBase stalk, Func<ActionBase> lunge)
    {
        var hunt = InOrder(Rest(1100), stalk);
        foreach (var each in Times(IsElite ? 3 : 1, lunge))
        {
            hunt.AddAction(each);
            hunt.AddAction(Rest(400));
        }
        AddAction(hunt);
    }
}

/// <summary>Bramble Boar: a long stalk and a short lunge.</summary>
public sealed class AI3014 : LungerScript
{
    protected override void OnInit() =>
        AddHunt(new AIMove1011(m_Entity, min: 600, max: 1500), () => new AIMove1014(m_Entity, time: 400));
}

/// <summary>Dune Jackal: a short stalk and a long lunge.</summary>
public sealed class AI3023 : LungerScript
{
    protected override void OnInit() =>
        AddHunt(new AIMove1011(m_Entity, min: 600, max: 1000), () => new AIMove1021(m_Entity, time: 600));
}

/// <summary>Runs the hero down, then dashes in with a slash. An elite is faster, strikes from farther and hardly rests.</summary>
public abstract class SlasherScript : AIBase
{
    private const int EliteHaste = 3500;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.m_EntityData.ExcuteAttributes("MoveSpeed%", EliteHaste);
    }

    protected override void OnInit() =>
        AddActions(
            new AIMove1022(m_Entity, nearpos: IsElite ? 4.5f : 3.3f),
            GetActionAttackWait(OwnWeapon, IsElite ? 300 : 1000)
        );
}

/// <summary>Salt Cutter, who slashes with a crystal cleaver.</summary>
public sealed class AI3025 : SlasherScript;

/// <summary>Paper Knight, who slashes with a letter opener.</summary>
public sealed class AI3027 : SlasherScript;

/// <summary>Shelf Lurker: closes to six cells and throws a set square that comes back.</summary>
public sealed class AI3030 : AIBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1022(m_Entity, nearpos: 6f), GetActionAttackWait(OwnWeapon, 1000));
}
