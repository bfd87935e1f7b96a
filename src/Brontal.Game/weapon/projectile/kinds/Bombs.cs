namespace Brontal;

/// <summary>A thrown bomb whose fuse starts when it is aimed, and whose blast is a growing cross.</summary>
public class BulletBombBase : BulletBase
{
    internal const int BlastEffect = 1005015;
    private const float MaxColliderSize = 11f;
    private const float ShortestThrow = 3f;

    /// <summary>The seconds of the fuse and of the blast.</summary>
    public float DelayTime = 1f;
    public float BombTime = 0.5f;

    private float mDelaytime;
    private float mBombTime;
    private bool bColliderUpdate;

    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        LandNoNearerThan(ShortestThrow);
        (mDelaytime, mBombTime, bColliderUpdate) = (DelayTime, 0f, false);
        BoxEnable(false);
        childMesh?.SetActive(true);
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 4f;

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!InPlay)
            return;
        mDelaytime -= Updater.delta;
        if (mDelaytime <= 0f && !bColliderUpdate)
            Explode();
        if (!bColliderUpdate || mBombTime >= BombTime)
            return;
        mBombTime += Updater.delta;
        SizeCross(MaxColliderSize * mBombTime / BombTime);
        if (mBombTime >= BombTime)
            overDistance();
    }

    private void Explode()
    {
        bColliderUpdate = true;
        GameLogic.PlayEffect(BlastEffect, Node.Position);
        childMesh?.SetActive(false);
        ShadowShow(false);
        BoxEnable(true);
    }
}

/// <summary>A bomb of the bomb game, which marks its cell so that monsters keep out of its blast.</summary>
public sealed class BulletBombArena : BulletBombBase
{
    private const int BlastCells = 5;

    protected override void OnInit()
    {
        // A preloaded bomb lies far outside any room.
        if (Node.Position.X < Pooled.OffStage.X)
            GameLogic.Release.MapCreatorCtrl.BombArena_Use(Node.Position, BlastCells);
    }

    protected override void OnOverDistance() => GameLogic.Release.MapCreatorCtrl.BombArena_Cache(Node.Position);
}
