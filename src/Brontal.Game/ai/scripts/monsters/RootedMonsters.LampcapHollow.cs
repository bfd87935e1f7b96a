namespace Brontal;

/// <summary>
/// Shelf Spitter: never walks, and spits at the hero whenever he is about. An elite spits without aiming, a twelfth of
/// a turn further round each time: it snaps round at once, since a spit that does not turn leaves along the way that
/// it faces when it starts.
/// </summary>
public sealed class AI3072 : AIBase
{
    private const float Step = 30f;

    private float angle;

    protected override void OnInit()
    {
        var spit = IsElite
            ? InOrder(
                Rest(200, 400),
                Rest(100, 300),
                GetActionDelegate(TurnOn),
                GetActionAttack("", OwnWeapon, rotate: false),
                Rest(100, 200)
            )
            : InOrder(Rest(300, 600), Rest(300, 600), Shoot(OwnWeapon), Rest(100, 500));
        AddAction(spit.When(Conditions));
    }

    private bool Conditions() => GetIsAlive() && m_Entity.m_HatredTarget != null;

    private void TurnOn()
    {
        m_Entity.m_AttackCtrl.SetRotate(angle);
        angle = (angle + Step) % 360f;
    }
}
