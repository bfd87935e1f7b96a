namespace Brontal;

public partial class BulletBase
{
    private BulletBase? mLastBullet;
    private BulletLine? mBulletLine;

    /// <summary>Tells the projectile of the one fired before it, to which a skill may join it by a line.</summary>
    public void SetLastBullet(BulletBase? previous)
    {
        mLastBullet = previous;
        CreateBulletLine();
    }

    private void CreateBulletLine()
    {
        // The pool may have handed out the previous projectile again, as this one.
        if (mLastBullet is { InPlay: true } && mLastBullet != this && m_Entity?.m_EntityData.GetBulletLine() == true)
            mBulletLine = new BulletLine(this, mLastBullet);
    }

    private void EndBulletLine()
    {
        mBulletLine?.DeInit();
        (mLastBullet, mBulletLine) = (null, null);
    }

    /// <summary>A projectile's hold on the line that joins it to the one before.</summary>
    public sealed class BulletLine
    {
        private const int LineEffect = 3100036;

        private BulletLineCtrl? mLineCtrl;

        public BulletLine(BulletBase bullet, BulletBase lastBullet)
        {
            mLineCtrl = GameLogic.EffectGet(LineEffect)?.Require<BulletLineCtrl>();
            mLineCtrl?.Init(bullet, lastBullet);
            mLineCtrl?.mOverDistanceEvent = DeInit;
        }

        public void DeInit()
        {
            if (mLineCtrl == null)
                return;
            mLineCtrl.mOverDistanceEvent = null;
            mLineCtrl.Cache();
            mLineCtrl = null;
        }
    }
}
