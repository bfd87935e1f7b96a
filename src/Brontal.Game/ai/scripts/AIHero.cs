namespace Brontal;

/// <summary>The computer's copy of a hero: it fidgets about, and one time in three shoots its bow.</summary>
public sealed class AIHero : AIBase
{
    private const int Bow = 1001;

    /// <summary>Whether it has anybody to fight.</summary>
    public bool Conditions() => GetIsAlive() && GetHaveHatred();

    protected override void OnInit() => AddAction(OneOf((20, GetActionMoveOne()), (10, Shoot(Bow))).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() =>
        InOrder(new AIMove1002(m_Entity, GameLogic.Random(50, 150), SameAsMin));
}
