/*
 * Finds what a projectile touches, then moves it. TriggerTest runs a sweep when one is due:
 * TriggerTest_Base casts a ray or the template's colliders, Note gathers the hits, and
 * TriggerEnter1 receives the nearest one or, for rows with bMoreHit, those whose TriggerData
 * allows it. OnUpdate advances the node only afterwards. A hit may end the flight and let the pool
 * hand the object out again, so the flight id is checked with IsStill before work goes on.
 */
namespace Brontal;

// A projectile waits for no contact event: it casts its own shape over the step behind it and the step ahead.
public partial class BulletBase
{
    /// <summary>A slow projectile is swept once in about this much of its way.</summary>
    private const float SweepSpacing = 0.1f;
    private const float LongestRayLookBack = 0.8f;

    /// <summary>Lent to every cast, and read before anything else can cast.</summary>
    private static readonly List<CastHit> TriggerTest_Hits = [];

    /// <summary>What the last sweep met.</summary>
    private readonly List<Collider> mColliders = [];
    private readonly Dictionary<Node, TriggerData> mTriggerList = [];
    private Collider? minCollider;
    private float mindis;
    private Vector3 raycastPoint;
    private int TriggerTest_TriggerFrame;
    private int CurrentFrameCount;

    /// <summary>0 until the first sweep, which has no way behind it to look over.</summary>
    private int mInitFrameCount;

    /// <summary>
    /// A load with mThroughStones left narrows the mask to eOnlyOut, unless the row has
    /// bThroughWall; with no load the row's own layer applies.
    /// </summary>
    private int SweepMask =>
        mBulletTransmit is { mThroughStones: > 0 } && !m_Data.bThroughWall
            ? LayerManager.GetBullet(LayerManager.BulletLayer.eOnlyOut)
            : m_Data.GetLayer();

    private void TriggerTest()
    {
        int flight = bulletids;
        float step = FrameDistance;
        // Frames to leave out between sweeps: a step of 0.03 gives 3, so every fourth frame
        // sweeps; a step of 0.2, or none at all, gives 0 and sweeps every frame.
        int TriggerTest_Interval = step > 0f ? (int)(SweepSpacing / step) : 0;
        // Cleared ahead of the sweep: if set during it, the flag holds back movement and tracking
        // for the rest of this call.
        bExcuteReboundWall = false;
        if (TriggerTest_TriggerFrame == 0 || Clock.Frame - TriggerTest_TriggerFrame > TriggerTest_Interval)
        {
            TriggerTest_TriggerFrame = Clock.Frame;
            TriggerTest_Base();
        }
        if (!IsStill(flight) || !bbMoveEnable || bExcuteReboundWall)
            return;
        OnUpdate();
        if (IsStill(flight))
            UpdateTracking();
    }

    private void TriggerTest_Base()
    {
        if (CurrentFrameCount == Clock.Frame)
            return;
        CurrentFrameCount = Clock.Frame;
        float ahead = FrameDistance;
        float back = mInitFrameCount == 0 ? 0f : ahead;
        mInitFrameCount = 1;
        mColliders.Clear();
        (minCollider, mindis) = (null, float.MaxValue);
        if (Kind == Trajectory.Ray)
            CastRay(ahead);
        else
            CastShape(ahead, back);

        if (m_Data.bMoreHit)
            MeetEverything();
        else if (minCollider != null)
            TriggerEnter1(minCollider);
    }

    private void CastRay(float ahead)
    {
        if (!bbMoveEnable)
            return;
        // A step of 1.5 looks back 0.8 and casts 2.3 in all. Unlike the shape casts, a ray looks
        // back on its first sweep too.
        float back = Maths.Clamp(ahead, 0f, LongestRayLookBack);
        var from = Node.Position - moveDirection.Normalized * back;
        Note(ZorPhysics.RaycastAll(from, moveDirection, ahead + back, SweepMask, TriggerTest_Hits), back);
    }

    private void CastShape(float ahead, float back)
    {
        var from = Node.Position - moveDirection * back;
        float scale = Node.LocalScale.X;
        float length = ahead + back;
        int mask = SweepMask;
        var hits = TriggerTest_Hits;
        // One kind of collider counts: boxes before spheres before capsules. The first box answers
        // for the rest, as BoxEnable switches them together.
        if (boxListCount > 0)
        {
            if (!boxList[0].Enabled)
                return;
            foreach (var box in boxList)
            {
                var center = Node.TransformPoint(box.Center - Vector3.UnitZ * back);
                var half = box.Size * (scale / 2f);
                Note(ZorPhysics.BoxCastAll(center, half, moveDirection, Node.Rotation, length, mask, hits), back);
            }
        }
        else if (sphereList is [var sphere, ..])
        {
            if (sphere.Enabled)
                Note(ZorPhysics.SphereCastAll(from, scale * sphere.Radius, moveDirection, length, mask, hits), back);
        }
        else if (capsuleList is [{ Enabled: true } capsule, ..])
        {
            var toEnd = Vector3.UnitY * ((capsule.Height - 1f) / 2f);
            float radius = scale * capsule.Radius;
            Note(
                ZorPhysics.CapsuleCastAll(from + toEnd, from - toEnd, radius, moveDirection, length, mask, hits),
                back
            );
        }
    }

    /// <summary>Lists what a cast met, and keeps the one nearest to where the projectile is now.</summary>
    private void Note(IReadOnlyList<CastHit> hits, float back)
    {
        var own = m_Entity?.Node;
        for (int i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            // Skips the shooter's own node only; a child node can get through to EnemyOf, which
            // then calls OnHitSelf.
            if (hit.Node == own)
                continue;
            mColliders.Add(hit.Collider);
            // Distances count from the start of the cast, behind the node: with back at 0.5, a hit
            // at 0.6 (0.1 away) beats one at 0.3 (0.2 away).
            float away = MathF.Abs(hit.Distance - back);
            if (away <= mindis)
                (minCollider, mindis, raycastPoint) = (hit.Collider, away, hit.Point);
        }
    }

    private void MeetEverything()
    {
        foreach (var collider in mColliders)
        {
            if (!mTriggerList.TryGetValue(collider.Node, out var contact))
                mTriggerList[collider.Node] = contact = new TriggerData(collider);
            (contact.currentframe, contact.collider) = (Clock.Frame, collider);
        }
        int flight = bulletids;
        // Two colliders of one node share a contact, so the second finds lastinframe already set
        // and does not hit again.
        for (int i = 0; i < mColliders.Count && IsStill(flight); i++)
        {
            var contact = mTriggerList[mColliders[i].Node];
            if (contact.collider != null && contact.GetCanHit())
                TriggerEnter1(contact.collider);
        }
    }

    /// <summary>A contact of a projectile that hits repeatedly: at once, and then every second for as long as it lasts.</summary>
    public sealed class TriggerData(Collider collider)
    {
        public const float delaytime = 1f;

        public readonly Node target = collider.Node;
        public Collider collider = collider;
        public float lastintime;
        public int lastinframe = -1;
        public int currentframe;

        /// <summary>True once in a frame at most.</summary>
        public bool GetCanHit()
        {
            int frame = Clock.Frame;
            if (currentframe != frame || lastinframe == frame)
                return false;
            bool continuous = lastinframe == frame - 1;
            // Stored even when the answer is no, or the next frame would take a lasting contact
            // for a new one.
            lastinframe = frame;
            // A new contact hits at once and starts the clock. After that the clock moves on by
            // exactly 1: from 5.0, a hit at 6.02 stores 6.0, so the next falls due after 7.0 and
            // lateness does not add up.
            if (!continuous)
                lastintime = Updater.AliveTime;
            else if (Updater.AliveTime - lastintime > delaytime)
                lastintime += delaytime;
            else
                return false;
            return true;
        }
    }
}
