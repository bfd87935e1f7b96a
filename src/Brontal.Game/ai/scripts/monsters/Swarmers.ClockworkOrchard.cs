namespace Brontal;

/// <summary>Windup Bee: weaves at the hero for as long as it is wound. An elite bursts into eight shots when it breaks.</summary>
public sealed class AI3033 : AIBeeBase
{
    private const int Burst = 3008;
    private const int BurstCount = 8;

    protected override void OnInit() => AddAction(new AIMove1031(m_Entity, flytime: -1f));

    protected override void OnDeadBefore()
    {
        if (!IsElite)
            return;
        var raised = m_Entity.position + Vector3.UnitY;
        for (int i = 0; i < BurstCount; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Burst, raised, i * 360f / BurstCount);
    }
}
