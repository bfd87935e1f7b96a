namespace Brontal;

/// <summary>
/// Stinger Hornet: while the hero is about, it hovers a moment, draws a line on him for a second, holds it, and drives
/// its sting along the line; then it darts to a spot within three cells.
/// </summary>
public sealed class AI3093 : AIBase
{
    private const float LineSeconds = 1f;
    private const float HoldSeconds = 0.4f;

    protected override void OnInit() => AddAction(GetActionAttack());

    private ActionSequence GetActionAttack() =>
        InOrder(
                Rest(200, 600),
                new AIMove1051(m_Entity, redshowtime: LineSeconds, delaytime: HoldSeconds),
                Rest(100),
                new AIMove1052(m_Entity, range: 3),
                Rest(300, 700)
            )
            .When(GetHaveHatred);
}
