/*
 * Keeps a line drawn between two projectiles and hurts enemies close to it. Init starts the line;
 * each late tick then checks both shots, draws between them and cuts. If a shot has ended or the
 * gap exceeds LongestLine, Cache announces the end, empties the line and returns the node to the
 * pool. After that the component is idle until the next Init.
 */
namespace Brontal;

/// <summary>The line that joins two shots of one shooter, until either ends. It cuts each enemy that it crosses, once.</summary>
public sealed class BulletLineCtrl : Component
{
    private const float LongestLine = 1000f;
    private const float Reach = 0.5f;
    private const float ShareOfAttack = 0.3f;

    /// <summary>The fighters that a shooter may hurt; the battle says so from the start.</summary>
    public static Func<EntityBase, List<EntityBase>> EnemiesOf = static _ => [];

    /// <summary>Called when the line ends.</summary>
    public Action? mOverDistanceEvent;

    private readonly List<EntityBase> cut = [];
    private Node mBulletLineStart = null!;
    private Node mBulletLineEnd = null!;
    private LineRenderer mBulletLining = null!;
    private List<ParticleSystem> mStartP = [];
    private List<ParticleSystem> mEndP = [];
    private BulletBase? mBullet;
    private BulletBase? mLastBullet;

    /// <summary>The earlier shot's flight: the pool may hand that projectile out again before the line looks.</summary>
    private int lastFlight;
    private bool bStart;
    private bool bOverDistance;

    public void Init(BulletBase bullet, BulletBase lastbullet)
    {
        (mBullet, mLastBullet, lastFlight) = (bullet, lastbullet, lastbullet.bulletids);
        (bStart, bOverDistance) = (true, false);
        Node.Position = Vector3.Zero;
        // The node comes back from the pool with its old list, and enemies cut by an earlier line
        // must be open to this one.
        cut.Clear();
    }

    public bool IsOverDistance() => bOverDistance;

    public void ParticleClear()
    {
        foreach (var particles in mStartP.Concat(mEndP))
            particles.Clear();
    }

    public void Cache()
    {
        // Makes a second call do nothing, so the event is raised once and the node returned once
        // for each Init.
        if (!bStart)
            return;
        // The flags fall before the event is raised, so a listener that calls Cache again is
        // turned away by the test above.
        bStart = bOverDistance = false;
        mOverDistanceEvent?.Invoke();
        mBulletLining.PointCount = 0;
        GameLogic.EffectCache(Node);
    }

    protected override void OnCreated()
    {
        (mBulletLineStart, mBulletLineEnd) = (Node.Find("BulletLineStart")!, Node.Find("BulletLineEnd")!);
        mBulletLining = Node.Find("BulletLining")!.Require<LineRenderer>();
        mStartP = mBulletLineStart.GetAllInChildren<ParticleSystem>(includeInactive: true);
        mEndP = mBulletLineEnd.GetAllInChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void OnLateTick()
    {
        if (!bStart)
            return;
        if (
            mBullet is not { InPlay: true }
            || mLastBullet is not { InPlay: true }
            || mLastBullet.bulletids != lastFlight
        )
        {
            Cache();
            return;
        }
        var (from, to) = (mBullet.Node.Position, mLastBullet.Node.Position);
        bOverDistance = Vector3.Distance(from, to) > LongestLine;
        if (bOverDistance)
        {
            Cache();
            return;
        }
        Draw(from, to);
        // Damage is worked out from the shooter's attack, so without a living object for the
        // shooter the line is still drawn but cuts nobody.
        if (mBullet.m_Entity is { IsDestroyed: false } shooter)
            Cut(shooter, from.XZ, to.XZ);
    }

    /// <summary>
    /// Distance to the stretch itself, not to the endless line through it. From (0,0) to (10,0),
    /// the point (4,3) projects to 0.4 and is 3 away; (13,4) projects to 1.3, is clamped to the end
    /// at 1 and is 5 away. If both ends coincide, the fraction is set to 0 to avoid dividing by
    /// zero.
    /// </summary>
    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        float along = span == Vector2.Zero ? 0f : Vector2.Dot(point - from, span) / span.LengthSquared();
        return Vector2.Distance(point, from + span * MathZor.Clamp01(along));
    }

    private void Cut(EntityBase shooter, Vector2 from, Vector2 to)
    {
        // Walk a copy: a cut that kills changes the list.
        using var enemies = Snapshot<EntityBase>.Of(EnemiesOf(shooter));
        foreach (var enemy in enemies.Items)
        {
            if (!EntityManager.IsExposed(enemy) || cut.Contains(enemy))
                continue;
            // Only X and Z are compared, so height makes no difference to a cut.
            if (DistanceToLine(enemy.position.XZ, from, to) > Reach)
                continue;
            cut.Add(enemy);
            // The share is rounded up and then negated, since a loss of health is sent as a
            // negative number: an attack of 101 gives 30.3, then 31, then -31.
            GameLogic.SendHit_Skill(enemy, -MathZor.CeilToInt(ShareOfAttack * shooter.m_EntityData.GetAttackBase()));
        }
    }

    private void Draw(Vector3 from, Vector3 to)
    {
        (mBulletLineStart.Position, mBulletLineEnd.Position) = (from, to);
        mBulletLineStart.LookAt(to);
        mBulletLineEnd.LookAt(from);
        Beam.Draw(mBulletLining, from, to);
    }
}
