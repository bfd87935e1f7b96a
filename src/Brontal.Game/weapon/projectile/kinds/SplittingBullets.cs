namespace Brontal;

/// <summary>Bursts into a ring of shots when it ends anywhere but on a fighter.</summary>
public class BulletDivideBase : BulletBase
{
    [RowOf<Weapon_weapon>]
    public int DivideID;
    public int DivideCount;
    public int AngelOffset;

    /// <summary>False gives the pieces the shooter's skills too.</summary>
    public bool ClearAttribute = true;

    protected override void OnHitWall() => OnOverDistance();

    protected override void OnOverDistance()
    {
        if (Splitting.IsSetUp(this, DivideID, DivideCount, "BulletDivideBase", nameof(OnOverDistance)))
            SpawnRing(DivideID, DivideCount, Splitting.Origin(this), AngelOffset, ClearAttribute);
    }
}

/// <summary>Bursts into a fan between two of the room's directions when it ends anywhere but on a fighter.</summary>
public class BulletDivideRangeBase : BulletBase
{
    [RowOf<Weapon_weapon>]
    public int DivideID;
    public int DivideCount;
    public int angle_min;
    public int angle_max;

    /// <summary>The width of the random turn of the whole fan.</summary>
    public int angle_random;
    public bool ClearAttribute = true;

    protected override void OnHitWall() => OnOverDistance();

    protected override void OnOverDistance()
    {
        if (!Splitting.IsSetUp(this, DivideID, DivideCount, "BulletDivideRandomBase", nameof(OnOverDistance)))
            return;
        float middle = GameLogic.Random(-angle_random / 2f, angle_random / 2f) + (angle_max + angle_min) / 2f;
        for (int i = 0; i < DivideCount; i++)
        {
            float heading = middle + Utils.GetBulletAngle(i, DivideCount, angle_max - angle_min);
            Spawn(DivideID, Splitting.Origin(this), heading, ClearAttribute);
        }
    }
}

/// <summary>Sheds rings of shots as it flies.</summary>
public class BulletFlyDivideBase : BulletBase
{
    [RowOf<Weapon_weapon>]
    public int DivideID;
    public int DivideCount;
    public int AngelOffset;

    /// <summary>The rings turn with the heading.</summary>
    public bool DependBulletAngle;

    /// <summary>Seconds between two rings; 0 for none.</summary>
    public float DivideTime;
    public bool ClearAttribute = true;

    private float updatetime;

    public void CreateDivideBullet()
    {
        if (!Splitting.IsSetUp(this, DivideID, DivideCount, "BulletFlyDivideBase", nameof(CreateDivideBullet)))
            return;
        float first = (DependBulletAngle ? bulletAngle : 0f) + AngelOffset;
        SpawnRing(DivideID, DivideCount, Splitting.Origin(this), first, ClearAttribute);
    }

    protected override void OnInit() => updatetime = Updater.AliveTime;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (DivideTime <= 0f || Updater.AliveTime - updatetime <= DivideTime)
            return;
        updatetime += DivideTime;
        if (InPlay)
            CreateDivideBullet();
    }
}

/// <summary>What all projectiles that split have in common.</summary>
internal static class Splitting
{
    private const float Height = 1f;

    public static Vector3 Origin(BulletBase parent) => parent.Node.Position.WithY(Height);

    /// <summary>Reports a template that does not say what the projectile splits into.</summary>
    public static bool IsSetUp(BulletBase parent, int id, int count, string reporter, string step)
    {
        if (id != 0 && count != 0)
            return true;
        SdkManager.Crash_Report(reporter, $"{parent.Node.Name} {step} {(id == 0 ? "DivideID" : "DivideCount")} == 0");
        return false;
    }
}
