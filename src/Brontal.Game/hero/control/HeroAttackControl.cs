/*
 * Each frame turns the hero first and then runs the attack logic. While walking it only searches
 * again and moves the markers; while standing it keeps or finds a target, starts the attack, and
 * releases it once the turn is over. The target itself lives on the entity as m_HatredTarget, and
 * m_LastTarget remembers the one before, so that its body can be told it is no longer aimed at.
 */
namespace Brontal;

/// <summary>Whenever the hero stands still, picks the nearest enemy in view, turns to it and attacks.</summary>
public sealed partial class HeroAttackControl : AttackControl
{
    /// <summary>Whether the first-run guide lets the hero fire yet; the guide says so from the start.</summary>
    public static Func<bool> GuideLetsFire = static () => true;

    /// <summary>No wait between attacks: their clips alone set the rate of fire.</summary>
    private const float attackinterval = 0f;

    private EntityBase? m_LastTarget;
    /// <summary>
    /// Below zero so that the first attack passes the wait even at time 0: 0 - (-1) is 1, which
    /// exceeds 0.
    /// </summary>
    private float attackEndTime = -1f;

    /// <summary>Reading replaces a dead or missing target with the nearest enemy.</summary>
    private EntityBase? Target
    {
        get => m_EntityHero.m_HatredTarget;
        set => m_EntityHero.m_HatredTarget = value;
    }

    protected override void OnStart()
    {
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        HideMarkers();
    }

    protected override void OnDestroys()
    {
        base.OnDestroys();
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        // Uses the fields, because the properties would make a marker just to destroy it.
        m_TargetImageP?.Destroy();
        m_TargetRedP?.Destroy();
    }

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        AutoAttackUpdate();
    }

    public override void MoveEndCallBack()
    {
        // Remembered so that choosing the same enemy again does not replay the marker's clip.
        m_LastTarget = Target;
        Target = null;
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room) => Target = null;

    private void AutoAttackUpdate()
    {
        if (!GameLogic.Hold.BattleData.Challenge_AttackEnable() || !GuideLetsFire() || m_EntityHero.GetIsDead())
            return;
        if (m_EntityHero.m_MoveCtrl.GetMoving())
        {
            MissTargetImage();
            ReSearchTarget();
            SetCurrentTarget();
        }
        else
            AttackStanding();
        CheckCurrentTarget();
    }

    private void AttackStanding()
    {
        if (!GetAttacking() && Updater.AliveTime - attackEndTime > attackinterval)
        {
            FindTarget();
            if (Target != null)
                OnMoveStart(m_JoyData);
            else
                MissTargetImage();
        }
        // The weapon is released only when the model faces the target, which can be in the same
        // frame that the attack began.
        if (Target != null && RotateOver())
        {
            OnMoveEnd(m_JoyData);
            attackEndTime = Updater.AliveTime;
        }
        SetCurrentTarget();
        // OnMoveStart turned by the aim of an earlier frame. Running this last corrects the
        // heading to where the target is now.
        RotateUpdate(Target);
    }

    private void FindTarget()
    {
        var target = Target;
        // A target that is still visible, alive and hittable is kept even if another enemy has
        // come nearer.
        bool keep =
            target != null
            && target.GetIsInCamera()
            && !target.GetIsDead()
            && (GameLogic.GetCanHit(m_EntityHero, target) && target.GetColliderEnable() || GetAttacking());
        if (!keep)
            ReSearchTarget();
    }

    private void ReSearchTarget()
    {
        if (Target is { } current)
            m_LastTarget = current;
        Target = GameLogic.Release.Entity.FindTargetInCamera();
        // Read back through the property, whose getter may supply an enemy when the search gave
        // none.
        var chosen = Target;
        chosen?.m_Body.SetTarget(true);
        if (m_LastTarget != null && m_LastTarget != chosen)
            m_LastTarget.m_Body.SetTarget(false);
    }
}
