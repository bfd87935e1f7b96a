namespace Brontal;

/// <summary>Rope Knot: bounds along the diagonals off every wall, and comes undone into two Knotlets, or three.</summary>
public sealed class AI3089 : AIBase
{
    private const int Knotlet = 3103;
    private const int DivideCount = 2;
    private const int EliteDivideCount = 3;
    private const int EliteHaste = 7000;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.m_EntityData.ExcuteAttributes("MoveSpeed%", EliteHaste);
    }

    protected override void OnInit() => AddAction(new AIMove1007(m_Entity));

    protected override void OnDeadBefore() => Divide(Knotlet, IsElite ? EliteDivideCount : DivideCount);
}

/// <summary>Knotlet: what a Rope Knot comes undone into, bounding off the walls as it did.</summary>
public sealed class AI3103 : AIBase
{
    protected override void OnInit() => AddAction(new AIMove1007(m_Entity));
}
