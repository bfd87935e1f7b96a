namespace Brontal;

/// <summary>
/// A monster that ambles a while and stops, or shoots and catches its breath, each as likely as the other. An elite
/// stops for less time and fires the thicker shot.
/// </summary>
public class AI3091 : AIBase
{
    private const int EliteShot = 1097;

    protected override void OnInit() =>
        AddAction(
            IsElite
                ? OneOf((15, GetActionMoveOne(600, 200)), (15, GetActionMoveTwo(EliteShot, 400, 300))).When(GetIsAlive)
                : OneOf((15, GetActionMoveOne(600, 400)), (15, GetActionMoveTwo(OwnWeapon, 400, 600))).When(GetIsAlive)
        );

    /// <summary>Walks for at least so long, then stands.</summary>
    protected ActionSequence GetActionMoveOne(int movetime, int waittime) =>
        InOrder(new AIMove1002(m_Entity, min: movetime, max: SameAsMin), Rest(waittime));

    protected ActionSequence GetActionMoveTwo(int bulletid, int waitmin, int waitmax) =>
        InOrder(Shoot(bulletid), Rest(waitmin, waitmax));
}
