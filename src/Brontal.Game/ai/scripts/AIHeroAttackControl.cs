/*
 * Steps once through Waiting, Aiming and Done: a target starts the aim, and a finished turn
 * releases it on a later tick. Nothing here leads back from Done.
 */
namespace Brontal;

/// <summary>Keeps the computer's hero facing its target, and fires its first shot; its script fires the others.</summary>
public sealed class AIHeroAttackControl : AttackControl
{
    private AttackState attackState;

    private enum AttackState
    {
        Waiting,
        Aiming,
        Done,
    }

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        AutoAttackUpdate();
    }

    private void AutoAttackUpdate()
    {
        if (GameLogic.Release.Game.RoomState != RoomState.Runing)
            return;
        // While the hero moves, the state is kept, so an aim already begun resumes when it stops.
        if (m_EntityHero.GetIsDead() || m_EntityHero.m_MoveCtrl.GetMoving())
            return;
        if (attackState == AttackState.Waiting && m_EntityHero.m_HatredTarget != null)
        {
            OnMoveStart(m_JoyData);
            attackState = AttackState.Aiming;
        }
        else if (attackState == AttackState.Aiming && RotateOver())
        {
            OnMoveEnd(m_JoyData);
            attackState = AttackState.Done;
        }
        // Runs in Done too, so the turning outlasts the shot.
        RotateUpdate(m_EntityHero.m_HatredTarget);
    }
}
