namespace Brontal;

/// <summary>
/// Sandbag Hopper: sits, then bounds four cells along the wharf, or now and then onto a hero within seven; an elite
/// lands with a ring of shots.
/// </summary>
public sealed class AI3084 : AIBase
{
    protected override void OnInit() =>
        AddActions(Rest(800, 1600), new AIMove1035(m_Entity, range: 4, playerrange: 7f, ratio: 0.2f), Rest(600, 1000));
}
