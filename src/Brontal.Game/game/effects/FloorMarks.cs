namespace Brontal;

/// <summary>Keeps a ring on the floor where a lobbed or falling projectile is going to land.</summary>
public sealed class LandingMark : Component
{
    public BulletBase Bullet = null!;
    public Node Ring = null!;

    protected override void OnLateTick()
    {
        if (!Bullet.InPlay)
            return;
        var spot = Node.Position.WithY(0f);
        if (Bullet.m_Data.Ballistic == (int)BulletBase.Trajectory.Parabola)
            spot += Bullet.GetMoveDirection(Bullet.bulletAngle) * (Bullet.PosFromStart2Target - Bullet.CurrentDistance);
        Ring.Position = spot;
        Ring.SetActive(Bullet.bMoveEnable && FloorOnly.IsOverFloor(spot));
    }

    protected override void OnDisabled() => Ring.SetActive(false);
}

/// <summary>Hides something that comes out of the ground while it is beyond the walls, where there is only sky.</summary>
public sealed class FloorOnly : Component
{
    public Node Look = null!;

    public static bool IsOverFloor(Vector3 place)
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        var away = Vector3.Abs(place - room.GetWorldPosition(room.GetRoomXY(place)));
        return away.X < 1f && away.Z < Utils.CellDepth;
    }

    protected override void OnLateTick() => Look.SetActive(IsOverFloor(Node.Position));
}
