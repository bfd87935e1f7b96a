namespace Brontal;

/// <summary>
/// Shelf Spitter: never walks, and spits at the hero whenever he is about. An elite spits without aiming, a twelfth of
/// a turn further round each time.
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
        m_Entity.m_AttackCtrl.RotateHero(angle);
        angle = (angle + Step) % 360f;
    }
}
