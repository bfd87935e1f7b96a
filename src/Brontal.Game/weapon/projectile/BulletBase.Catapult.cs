/*
 * Knocks a projectile away: Catapult picks a direction, stops the normal flight and its colliders,
 * and registers UpdateCatapult, which drifts, shrinks and fades the node on each tick. Once the
 * fade passes its limit, DeInit sends the projectile back to the pool. StopCatapult ends the
 * registration, and knockedAway records whether there is one.
 */
namespace Brontal;

public partial class BulletBase
{
    private const string CatapultName = "BulletBase_Skill.Catapult";
    private const float CatapultSpeed = 6f;
    private const float CatapultFadeRate = 4f;
    private const float CatapultShrinkRate = 0.6f;
    private const float CatapultLastAlpha = 0.4f;

    /// <summary>Fades the model while it is knocked away.</summary>
    protected Action<float>? meshAlphaAction;

    private float catapult_x;
    private float catapult_z;
    private float catapult_alpha;
    private float catapult_scale;
    private bool knockedAway;

    /// <summary>Glances back the way it came, shrinking and fading.</summary>
    public void Catapult()
    {
        if (meshAlphaAction == null)
            SdkManager.Crash_Report(
                CatapultName,
                Utils.FormatString("子弹ID:{0} 弹飞效果 必须有meshAlphaAction", BulletID)
            );
        float yaw = Node.Euler.Y;
        // Anywhere within 60 degrees of straight back: with a yaw of 0, 180 gives (0, -1) in X and
        // Z.
        float away = GameLogic.Random(yaw + 120f, yaw + 240f);
        (catapult_x, catapult_z) = (MathZor.Sin(away), MathZor.Cos(away));
        catapult_alpha = catapult_scale = 1f;
        bbMoveEnable = false;
        BoxEnable(false);
        // Must come before the flag is set: it drops an earlier registration, so a second call
        // does not tick twice.
        StopCatapult();
        knockedAway = true;
        Updater.AddUpdate(CatapultName, UpdateCatapult);
    }

    private void UpdateCatapult(float delta)
    {
        if (!knockedAway)
            return;
        Node.Position += new Vector3(catapult_x, 0f, catapult_z) * (delta * CatapultSpeed);
        catapult_alpha -= CatapultFadeRate * delta;
        catapult_scale -= CatapultShrinkRate * delta;
        Node.LocalScale = new Vector3(catapult_scale);
        // From 1 at 4 a second this takes about 0.15 seconds, with the scale then near 0.91.
        if (catapult_alpha < CatapultLastAlpha)
        {
            catapult_alpha = 0f;
            DeInit();
        }
        meshAlphaAction?.Invoke(catapult_alpha);
    }

    private void StopCatapult()
    {
        if (knockedAway)
            Updater.RemoveUpdate(CatapultName, UpdateCatapult);
        knockedAway = false;
    }
}
