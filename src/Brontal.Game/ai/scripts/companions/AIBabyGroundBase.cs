namespace Brontal;

/// <summary>A companion on foot: it trots to its place beside the hero, shoots once, and looks where he is again.</summary>
/// <param name="groundIndex">Which of the places round the hero is its own.</param>
public abstract class AIBabyGroundBase(int groundIndex) : AIBabyBase
{
    protected override ActionBase GetAILogic()
    {
        if (groundIndex < 0)
            Debugger.LogError("AIBabyGroundBase[{0}] groundIndex == -1", ClassName);
        var logic = InOrder(
            new AIMoveBabyGround(m_Entity, groundIndex, movespeed: 1.1f, range: 2f),
            Rest(500).When(() => !FindTarget()),
            Rest(100)
        );
        if (MayAttack)
            logic.AddAction(Shoot(AttackID).When(FindTarget));
        return logic;
    }
}
