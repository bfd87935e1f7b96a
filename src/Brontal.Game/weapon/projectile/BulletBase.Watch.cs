namespace Brontal;

// What a projectile checks in each frame besides its movement.
public partial class BulletBase
{
    /// <summary>No room reaches this far from its middle.</summary>
    private const float FarAway = 30f;

    // Shots of the skill that swells them start half as large again, and shrink to their size over five units.
    private const float SwellAtMuzzle = 0.5f;
    private const float SwellEnd = 5f;
    private const float SwellWatchEnd = 7f;

    private float bulletscale = 1f;
    private bool bShowBullet = true;

    protected override void UpdateProcess()
    {
        if (!InPlay)
            return;
        int flight = bulletids;
        UpdateHiding();
        UpdateSpeedRatio();
        UpdateSwell();
        TriggerTest();
        if (!IsStill(flight))
            return;
        PlaceShadow();
        TiltAndSpin();
        CheckFarAway();
        CheckAliveTime();
    }

    /// <summary>False once that flight is over, even if the pool has handed the projectile out again since.</summary>
    private bool IsStill(int flight) => InPlay && bulletids == flight;

    /// <summary>In the challenge that hides monsters, their shots too are seen only near the hero.</summary>
    private void UpdateHiding()
    {
        var battle = GameLogic.Hold.BattleData;
        if (!battle.Challenge_MonsterHide() || m_Entity is not { IsSelf: false } || GameLogic.Self is not { } hero)
            return;
        bool near = Vector3.Distance(Node.Position.WithY(0f), hero.position) <= battle.Challenge_MonsterHideRange();
        if (near == bShowBullet)
            return;
        bShowBullet = near;
        Node.ChangeChildLayer(near ? LayerManager.Bullet : LayerManager.Hide);
    }

    private void UpdateSpeedRatio()
    {
        if (GameLogic.Self is { } hero && GameLogic.GetTeam(hero) != team)
            mSpeedRatio = hero.m_EntityData.GetBulletSpeedRatio(this);
    }

    private void UpdateSwell()
    {
        if (CurrentDistance > SwellWatchEnd || m_Entity?.m_EntityData.GetBulletScale() != true)
            return;
        bulletscale = 1f + SwellAtMuzzle * MathF.Max(SwellEnd - CurrentDistance, 0f) / SwellEnd;
        Node.LocalScale = new Vector3(bulletscale);
    }

    private void CheckFarAway()
    {
        var position = Node.Position;
        bool far = MathF.Abs(position.X) > FarAway || MathF.Abs(position.Z) > FarAway;
        if (far && bbMoveEnable && GameLogic.Release.Game.RoomState == RoomState.Runing)
            overDistance();
    }

    private void CheckAliveTime()
    {
        if (mCondition?.IsEnd() != true)
            return;
        mCondition = null;
        overDistance();
    }
}
