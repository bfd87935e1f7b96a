namespace Brontal;

/// <summary>The line that joins two shots of one shooter, until either ends.</summary>
public sealed class BulletLineCtrl : Component
{
    private const float LongestLine = 1000f;

    /// <summary>Called when the line ends.</summary>
    public Action? mOverDistanceEvent;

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
    }

    public bool IsOverDistance() => bOverDistance;

    public void ParticleClear()
    {
        foreach (var particles in mStartP.Concat(mEndP))
            particles.Clear();
    }

    public void Cache()
    {
        if (!bStart)
            return;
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
            Cache();
        else
            Draw(from, to);
    }

    private void Draw(Vector3 from, Vector3 to)
    {
        (mBulletLineStart.Position, mBulletLineEnd.Position) = (from, to);
        mBulletLineStart.LookAt(to);
        mBulletLineEnd.LookAt(from);
        Beam.Draw(mBulletLining, from, to);
    }
}
