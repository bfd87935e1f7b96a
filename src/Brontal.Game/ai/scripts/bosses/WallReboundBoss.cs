namespace Brontal;

/// <summary>
/// A boss whose every throw rebounds once off the walls: it looses one of three attacks, breathes for two seconds and
/// trudges a second after the hero. The Puffball Dowager and the Capstan King are two of its kind.
/// </summary>
public abstract class WallReboundBoss(int first, int second, int third) : BossScript
{
    private const int WaitTime = 2000;
    private const int MoveTime = 1000;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 1, maxcount: 3);

    protected override void OnInitOnce()
    {
        m_Entity.m_EntityData.ExcuteAttributes("ReboundWall", 1);
        m_Entity.m_EntityData.ExcuteAttributes("ReboundWallMin", 1);
        m_Entity.m_EntityData.ExcuteAttributes("ReboundWallMax", 1);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(
            weight.GetRandom() switch
            {
                0 => GetActionSequence(first, WaitTime, MoveTime),
                1 => GetActionSequence(second, WaitTime, MoveTime),
                _ => GetActionSequence(third, WaitTime, MoveTime),
            }
        );
    }

    private ActionSequence GetActionSequence(int attackId, int waitTime, int movetime) =>
        InOrder(Shoot(attackId), Rest(waitTime), new AIMove1018(m_Entity, min: movetime, max: movetime))
            .When(GetHaveHatred);
}
