namespace Brontal;

/// <summary>Hangs still and harmless for a while, then flies.</summary>
public class BulletWaitBase : BulletBase
{
    public float waitTime = 0.5f;

    protected bool bStart;

    protected override void OnInit()
    {
        bStart = false;
        var wait = mSeqPool.Get();
        BeforeWait(wait);
        wait.AppendInterval(waitTime).AppendCallback(Start);
    }

    protected override void UpdateProcess()
    {
        if (bStart)
            base.UpdateProcess();
    }

    /// <summary>For a movement that comes before the wait.</summary>
    protected virtual void BeforeWait(Sequence wait) { }

    protected virtual void Start() => bStart = true;
}

/// <summary>Rises, hangs there, then flies.</summary>
public class BulletUpWaitBase : BulletWaitBase
{
    public float upTime = 1f;
    public float upHeight = 1f;

    protected override void BeforeWait(Sequence wait) => wait.Append(Node.TweenMoveY(upHeight, upTime));
}

/// <summary>A sword that widens out of nothing, hangs there, then flies.</summary>
public class BulletFlySwordBase : BulletWaitBase
{
    public float scaleTime = 0.5f;

    public BulletFlySwordBase() => waitTime = 0.6f;

    protected override void BeforeWait(Sequence wait)
    {
        Node.LocalScale = new Vector3(0f, 1f, 1f);
        wait.Append(Node.TweenScale(Vector3.One, scaleTime));
    }

    protected override void Start()
    {
        TrailShow(true);
        base.Start();
    }

    protected override void OnSetBulletAttribute() => TrailShow(false);
}

/// <summary>Hangs still, then flies home to its shooter.</summary>
public class BulletWaitFly2Self : BulletWaitBase
{
    private const float Arrived = 0.5f;

    private Vector3 mEndPos;

    protected override void UpdateProcess()
    {
        try
        {
            base.UpdateProcess();
            if (bStart && InPlay && bMoveEnable)
                FollowShooter();
        }
        catch (Exception fault)
        {
            SdkManager.Crash_Report("BulletWaitFly2Self" + GetType().Name, "UpdateProgress error", fault.ToString());
        }
    }

    private void FollowShooter()
    {
        if (m_Entity != null)
        {
            mEndPos = m_Entity.position;
            HeadFor(mEndPos);
        }
        if (m_Entity == null || Vector2.Distance(Node.Position.XZ, mEndPos.XZ) < Arrived)
            overDistance();
    }
}

/// <summary>Lies harmless for a while, then sets off along one of the room's four directions.</summary>
public class BulletWaitMove4 : BulletBase
{
    public float waitTime = 0.5f;

    private bool bStart;

    protected override void OnInit()
    {
        bStart = false;
        BoxEnable(false);
        After(waitTime, Start);
    }

    protected override void OnUpdate()
    {
        if (bStart)
            base.OnUpdate();
    }

    private void Start()
    {
        BoxEnable(true);
        float heading = 90f * GameLogic.Random(0, 4);
        Node.Euler = new Vector3(0f, heading, 0f);
        SetHeading(heading);
        bStart = true;
    }
}
