namespace Brontal;

/// <summary>Pip Drone: flits to a spot within three cells and fires, then catches its breath. An elite sometimes fires along the room's rows and columns instead.</summary>
public sealed class AI3031 : AIBase
{
    private const int RowsAndColumns = 1100;

    protected override void OnInit()
    {
        AddAction(new AIMove1052(m_Entity, range: 3));
        AddAction(
            IsElite
                ? OneOf((10, GetActionAttackWait(OwnWeapon, 1000)), (10, GetActionAttackWait(RowsAndColumns, 1000)))
                : GetActionAttackWait(OwnWeapon, 1500)
        );
    }
}

/// <summary>Pruning Finch: darts to a spot within four cells and flings its blade, over and over. An elite flings three.</summary>
public class AI3032 : AIBase
{
    private const int ThreeBlades = 1096;

    private int bulletid;

    protected override void OnInitOnce() => bulletid = IsElite ? ThreeBlades : OwnWeapon;

    protected override void OnInit() =>
        AddActions(new AIMove1052(m_Entity, range: 4), Rest(100), Shoot(bulletid), Rest(400));
}

/// <summary>A flier that never rests: it flits to a spot within three cells and fires from there.</summary>
public abstract class FlitterScript : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1052(m_Entity, range: 3), Shoot(OwnWeapon));
}

/// <summary>Cuckoo House: pops its bird out for three quick calls.</summary>
public sealed class AI3034 : FlitterScript;

/// <summary>Pollen Puff: sneezes a loose spray of five.</summary>
public sealed class AI3036 : FlitterScript;

/// <summary>Copper Dragonfly: fires six across, with a gap straight ahead.</summary>
public sealed class AI3040 : FlitterScript;
