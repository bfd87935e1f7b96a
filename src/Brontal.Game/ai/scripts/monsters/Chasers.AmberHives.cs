namespace Brontal;

/// <summary>
/// Bumble Ram: bumbles after the hero, faster the longer it chases, until it is close, then butts a shot at him and
/// gets its breath; an elite is much quicker, stops further off and breathes for less.
/// </summary>
public sealed class AI3101 : AIBase
{
    private const int EliteHaste = 7000;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.m_EntityData.ExcuteAttributes("MoveSpeed%", EliteHaste);
    }

    protected override void OnInit() =>
        AddActions(
            new AIMove1022(m_Entity, nearpos: IsElite ? 4.2f : 3.3f),
            GetActionAttackWait(OwnWeapon, IsElite ? 400 : 1000)
        );
}
