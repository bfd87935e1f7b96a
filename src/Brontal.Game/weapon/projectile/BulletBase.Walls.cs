namespace Brontal;

public partial class BulletBase
{
    private const float SeamReach = 0.75f;

    /// <summary>What a wall does to this flight, unless the projectile rebounds or passes through.</summary>
    protected Action<Collider>? HitWallAction;

    private Action<Collider>? plainWallHit;
    private int mReboundWallCount;
    private int mReboundWallMaxCount;
    private SphereCollider? mReboundSphere;

    /// <summary>The wall of the last rebound, which the next sweep would meet again.</summary>
    private Node? mHitWall;

    /// <summary>It has rebounded in this frame, and so does not move in it.</summary>
    private bool bExcuteReboundWall;

    public void PlayHitWallSound()
    {
        if (m_Data.HitWallSoundID != 0)
            GameLogic.Hold.Sound.PlayBulletHitWall(m_Data.HitWallSoundID, Node.Position);
    }

    protected virtual void OnHitWall() { }

    /// <summary>Lets this flight rebound that many more times.</summary>
    protected void AddRebounds(int count)
    {
        var rebounds = mBulletTransmit.attribute.ReboundWall;
        rebounds.UpdateCount(1);
        rebounds.UpdateMin(count);
        rebounds.UpdateMax(count);
        DrawReboundCount();
    }

    private void DrawReboundCount() =>
        mReboundWallCount = mReboundWallMaxCount = mBulletTransmit.attribute.ReboundWall.Value;

    private void MeetWall(Collider wall)
    {
        if (m_Data.bThroughWall)
            return;
        if (mBulletTransmit.attribute.ReboundWall.Enable)
            ExcuteReboundWall(wall);
        else
            StrikeWall(wall);
    }

    private void StrikeWall(Collider wall)
    {
        PlayHitWallSound();
        HitWallAction?.Invoke(wall);
    }

    private void ExcuteReboundWall(Collider o)
    {
        if (o.Node == mHitWall || (mHitWall != null && IsLeaving(o)))
            return;
        if (mReboundWallCount <= 0)
        {
            StrikeWall(o);
            return;
        }
        if (m_Entity is { IsSelf: true })
            currentHitRatio *= GameConfig.GetReboundHit();
        if (mReboundWallCount == mReboundWallMaxCount)
            mSpeed *= GameConfig.GetReboundSpeed();
        mReboundWallCount--;
        mHitList.Clear();
        o = WallOnCenterLine(o);
        mHitWall = o.Node;
        mReboundSphere = sphereListCount > 0 ? sphereList[0] : null;
        float heading = Utils.ExcuteReboundWallSkill(bulletAngle, Node.Position, mReboundSphere, o);
        if (Kind == Trajectory.Ray)
            Node.Position = raycastPoint;
        bExcuteReboundWall = true;
        SetHeading(heading);
    }

    /// <summary>After a rebound at a seam, the sweep still brushes the stone next to the one that was struck.</summary>
    private bool IsLeaving(Collider wall) =>
        Vector3.Dot(moveDirection, wall.ClosestPoint(Node.Position) - Node.Position) < 0f;

    /// <summary>
    /// At a seam the projectile's edge may touch one stone while its middle heads for the next. That one decides, or
    /// the shot would glance off a side that is hidden in the wall.
    /// </summary>
    private Collider WallOnCenterLine(Collider touched)
    {
        var way = moveDirection.Normalized;
        float back = FrameDistance + SeamReach;
        return ZorPhysics.Raycast(Node.Position - way * back, way, out var hit, 2f * back, 1 << touched.Node.Layer)
            ? hit.Collider
            : touched;
    }

    private void HitWall(Collider o)
    {
        if (!bbMoveEnable)
            return;
        if (m_Data.bCache)
        {
            if (m_Data.Speed > 0f)
                SdkManager.Crash_Report(
                    "BulletBase",
                    Utils.FormatString("飞行子弹{0} 使用了 1击中不回收子弹！！！", m_Data.WeaponID)
                );
            return;
        }
        if (Kind == Trajectory.Parabola)
            return;
        bbMoveEnable = false;
        BoxEnable(false);
        ShowDeadEffect();
        OnHitWall();
        DeInitDelay(m_Data.DeadDelay);
    }
}
