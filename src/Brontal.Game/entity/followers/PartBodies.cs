namespace Brontal;

/// <summary>A helper that leaves everything to its behaviour.</summary>
public sealed class EntityPartBody1801 : EntityPartBodyBase;

/// <summary>Circles its owner, through doors too, until it bursts on an enemy.</summary>
public sealed class EntityPartBody1802 : EntityPartBodyBase
{
    private const float ArrivalRange = 2f;

    protected override void OnContactEnterExtra(Collider o) => BurstOn(o);

    protected override void OnGotoNextRooms(RoomGenerateBase.Room room)
    {
        if (GetParent() is not { } owner)
            return;
        var offset = new Vector3(GameLogic.Random(-ArrivalRange, ArrivalRange), 0f, GameLogic.Random(0f, ArrivalRange));
        SetPosition(owner.position.WithY(0f) + offset);
    }

    protected override void OnDeInitLogic()
    {
        GetParent()?.RemoveRotateFollow(this);
        base.OnDeInitLogic();
    }
}

/// <summary>Bursts on the first enemy that it touches.</summary>
public sealed class EntityPartBody1803 : EntityPartBodyBase
{
    protected override void OnContactEnterExtra(Collider o) => BurstOn(o);
}

/// <summary>A helper that shoots with its character's weapon.</summary>
public sealed class EntityPartBody1804 : EntityPartBodyBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(m_Data.WeaponID);
    }
}
