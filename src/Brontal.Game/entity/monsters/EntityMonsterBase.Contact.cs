/*
 * Turns physics contacts into timed touch damage, and hits taken into a short push. Enter and exit
 * events only record who is touched, in triggerentity and isinTrigger; UpdateContact, run from
 * UpdateProcess, deals damage from that record. A hit that is accepted puts the monster in the
 * Hitted state, and UpdateHittedBack, run from UpdateFixed, lowers HittedV step by step and then
 * returns it to Normal.
 */
namespace Brontal;

// A monster's body: it is knocked back by shots, and hurts the enemy that it touches.
public partial class EntityMonsterBase
{
    /// <summary>The speed of a knock-back of ratio 1.</summary>
    private const float HittedMax = 30f;

    /// <summary>The steps over which a knock-back slows to nothing.</summary>
    private const int HittedArgsLength = 3;
    private const float TouchInterval = 1.2f;

    private float HittedReal;
    /// <summary>
    /// Counts down from 3 to -1; the push ends on the step that finds it below zero.
    /// </summary>
    private int HittedBackIndex;
    private EntityBase? triggerentity;
    /// <summary>
    /// Kept when a contact ends, so stepping away and back does not bring the next hurt any sooner.
    /// </summary>
    private float triggertime;
    private bool isinTrigger;

    public override bool SetHitted(HittedData data)
    {
        if (!base.SetHitted(data))
            return false;
        if (data.backtatio > 0f)
            StartHittedBack(data.backtatio);
        return true;
    }

    /// <summary>One that is under way is not restarted.</summary>
    public void StartHittedBack(float backRatio)
    {
        if (State != EntityState.Normal)
            return;
        HittedBackIndex = HittedArgsLength;
        HittedReal = backRatio * HittedMax;
        m_State = EntityState.Hitted;
    }

    public void TriggerEnter(Node o)
    {
        if (!LayerManager.IsFighter(o.Layer))
            return;
        var other = GameLogic.Release.Entity.GetEntityByChild(o);
        if (other == null || GameLogic.IsSameTeam(other, this))
            return;
        // A later enemy replaces the earlier one, so one target at a time is hurt.
        triggerentity = other;
        TriggerStart();
    }

    public void TriggerExit(Node o)
    {
        // The exit of anything but the recorded target changes nothing.
        if (triggerentity != null && triggerentity.Node == o)
            TriggerEnd();
    }

    public void TriggerStart() => isinTrigger = true;

    public void TriggerEnd() => isinTrigger = false;

    protected override void OnContactEnterExtra(Collider o)
    {
        if (GetColliderTrigger())
            TriggerEnter(o.Node);
    }

    protected override void OnContactExitExtra(Collider o)
    {
        if (GetColliderTrigger())
            TriggerExit(o.Node);
    }

    protected override void CollisionEnterExtra(Collision o) => TriggerEnter(o.Node);

    protected override void CollisionExitExtra(Collision o) => TriggerExit(o.Node);

    /// <summary>After each hurt by touch.</summary>
    protected virtual void OnHitEntity(EntityBase e) { }

    private void UpdateHittedBack()
    {
        if (State != EntityState.Hitted)
            return;
        if (HittedBackIndex >= 0)
        {
            // At ratio 1 the steps give 30, 20, 10 and 0; the step after that ends the push.
            HittedV = HittedReal * HittedBackIndex-- / HittedArgsLength;
            return;
        }
        HittedV = 0f;
        m_MoveCtrl.ResetRigidBody();
        m_State = EntityState.Normal;
    }

    private void UpdateContact()
    {
        if (!isinTrigger || triggerentity == null)
            return;
        if (GetIsDead() || triggerentity.GetIsDead() || !GetMeshShow())
        {
            // The contact has to be started again before damage resumes.
            TriggerEnd();
        }
        else if (Updater.AliveTime - triggertime > TouchInterval)
        {
            // Set before HitEntity, so the interval is spent even if a disabled collider stops the
            // hurt.
            triggertime = Updater.AliveTime;
            HitEntity(triggerentity);
        }
    }

    private void HitEntity(EntityBase e)
    {
        if (!GetColliderEnable())
            return;
        GameLogic.SendHit_Body(e, this, -m_EntityData.GetBodyHit(), m_SoldierData?.BodyHitSoundID ?? 0);
        OnHitEntity(e);
    }
}
