namespace Brontal;

/// <summary>Rimeroll: bowls round the room off the walls for ever, and bursts into six flakes all round when it breaks.</summary>
public sealed class AI3068 : AIBase
{
    private const int Flakes = 6;
    private const float Raised = 1f;

    protected override void OnInit() => AddAction(new AIMove1007(m_Entity));

    protected override void OnDeadBefore()
    {
        var from = m_Entity.position + Vector3.UnitY * Raised;
        for (int i = 0; i < Flakes; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, OwnWeapon, from, i * 360f / Flakes);
    }
}
