namespace Brontal;

/// <summary>Spring Jack: unless the hero is already near, vanishes and springs up a cell from him, and bursts.</summary>
public sealed class AI3038 : AIBase
{
    private const float moveMaxDis = 4f;

    protected override void OnInit() =>
        AddActions(
            new AIMove1033(m_Entity, maxdis: moveMaxDis, range: 1, move2target: true),
            Rest(400),
            Shoot(OwnWeapon),
            Rest(100)
        );
}
