/*
 * Moves thrown blades frame by frame and decides what a wall does to them. OnInit puts a callback
 * in HitWallAction, and that callback changes the flight which OnUpdate then carries on. For the
 * boomerang it sets comingBack, which switches the heading from the blade's own angle to the
 * thrower's position; for the glancing blade it calls Catapult. Subclasses change only the spin,
 * through OnRotate, or the trail.
 */
namespace Brontal;

/// <summary>A boomerang: it turns back at the first wall and flies home through everything.</summary>
public class Bullet8001 : BulletBase
{
    private const int TurnEffect = 1008001;
    private const float CatchDistance = 2f;

    /// <summary>
    /// Built at the first OnInit and kept, so later ones reuse the same delegate.
    /// </summary>
    private Action<Collider>? turnBack;
    private bool comingBack;

    protected override void OnInit()
    {
        HitWallAction = turnBack ??= TurnBack;
        comingBack = false;
    }

    protected override void OnUpdate()
    {
        // With no thrower left there is nowhere to return to, so the blade ends; the uses of
        // m_Entity below rely on this check.
        if (comingBack && m_Entity == null)
        {
            overDistance();
            return;
        }
        SetHeading(comingBack ? HeadingTo(m_Entity!.position) : bulletAngle);
        Node.Position += moveDirection * FrameDistance;
        OnRotate();
        // Measured on the ground plane, so a difference in height can't prevent the catch.
        if (comingBack && Vector2.Distance(Node.Position.XZ, m_Entity!.position.XZ) < CatchDistance)
            overDistance();
    }

    protected virtual void OnRotate() => Spin(childMesh, m_Data.RotateSpeed);

    private void TurnBack(Collider wall)
    {
        // Walls met on the way home are ignored; otherwise each would clear the hit list and add
        // the bonus again.
        if (comingBack)
            return;
        // Forgets those hit on the way out, so that the return can hit them too.
        mHitList.Clear();
        comingBack = true;
        if (m_Entity is not { } thrower)
            return;
        thrower.PlayEffect(TurnEffect, Node.Position);
        // A bonus of 0.3 passes a ratio of 1.3, from the turn onwards.
        float bonus = thrower.m_EntityData.attribute.WeaponRoundBackAttackPercent.Value;
        if (bonus > 0f)
            mBulletTransmit.AddAttackRatio(1f + bonus);
    }
}

/// <summary>A monster's blade that comes back.</summary>
public sealed class Bullet1020 : Bullet8001;

/// <summary>A monster's heavier blade that comes back.</summary>
public sealed class Bullet1043 : Bullet8001;

/// <summary>A boss's blade that comes back.</summary>
public sealed class Bullet5016 : Bullet8001;

/// <summary>A blade that tumbles end over end, out and back.</summary>
public sealed class Bullet5017 : Bullet8001
{
    private float angle;

    protected override void OnRotate()
    {
        // Wraps at a full turn: 350 plus 20 gives 10.
        angle = (angle + m_Data.RotateSpeed) % 360f;
        childMesh?.LocalEuler = new Vector3(angle, 0f, 0f);
    }
}

/// <summary>A throwing star, whose trail is twice as long when it pierces.</summary>
public class Bullet8002 : BulletBase
{
    protected override void OnThroughTrailShow(bool show) => mTrailCtrl?.SetTrailTime(show ? 2f : 1f);
}

/// <summary>A whirling blade that glances off walls and fades.</summary>
public sealed class Bullet8003 : Bullet8002
{
    private const int GlanceEffect = 1408003;

    private Action<Collider>? glance;
    private Node? trailattparent;
    private Node? trailtran;
    private TrailRenderer? trailrender;

    protected override void AwakeInit() => (meshAlphaAction, OnTrailShowEvent, glance) = (Fade, ShowEdgeTrail, Glance);

    protected override void OnInit()
    {
        // Undoes any fade left from an earlier flight.
        Fade(1f);
        trailattparent = mBulletModel?.Find("child/child/trailattparent");
        trailtran = mBulletModel?.Find("child/child/trail");
        trailrender = trailtran?.Get<TrailRenderer>();
        HitWallAction = glance;
    }

    /// <summary>
    /// Falls back to the blade's own node when the model lacks that child.
    /// </summary>
    protected override Node GetTrailAttParent() => trailattparent ?? Node;

    protected override void OnUpdate()
    {
        UpdateMoveDirection();
        Spin(childMesh, m_Data.RotateSpeed);
        Advance(moveDirection, FrameDistance);
    }

    private void Fade(float alpha) => childMeshRender?.Material.Alpha = alpha;

    private void ShowEdgeTrail(bool show)
    {
        trailtran?.SetActive(show);
        // Drops the old points, so no streak joins them to the new position.
        trailrender?.Clear();
    }

    private void Glance(Collider wall)
    {
        m_Entity?.PlayEffect(GlanceEffect, Node.Position);
        Catapult();
    }
}
