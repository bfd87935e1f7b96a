namespace Brontal;

/// <summary>An orb that throws off a shot to either side every four units.</summary>
public sealed class Bullet1029 : BulletBase
{
    private const int SideShot = 3005;
    private const float perdis = 4f;

    private float curdis;

    protected override void OnInit() => curdis = perdis;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!InPlay || CurrentDistance < curdis)
            return;
        curdis += perdis;
        Spawn(SideShot, Node.Position, bulletAngle + 90f);
        Spawn(SideShot, Node.Position, bulletAngle - 90f);
    }
}

/// <summary>An orb that leaves the ground burning where it ends.</summary>
public class Bullet5040 : BulletBase
{
    private const int BurningGround = 5065;

    protected override void OnDeInit()
    {
        if (MayLeaveShots)
            Spawn(BurningGround, Node.Position.WithY(0f), 0f);
        base.OnDeInit();
    }
}

/// <summary>The same orb, dropped straight down.</summary>
public sealed class Bullet5039 : Bullet5040
{
    protected override void OnUpdate()
    {
        Node.Position -= Vector3.UnitY * FrameDistance;
        if (Node.Position.Y <= 0f)
            overDistance();
    }
}

/// <summary>An orb that bursts into four diagonal shots at the end of its range.</summary>
public sealed class Bullet5050 : BulletBase
{
    private const int Piece = 5051;

    protected override void OnOverDistance() => SpawnRing(Piece, 4, Node.Position.WithY(1f), 45f);
}

/// <summary>An orb that sheds crosses of curling shots.</summary>
public abstract class BulletSprinklerBase : BulletBase
{
    private const int CurlingShot = 5063;

    protected void Sprinkle() => SpawnRing(CurlingShot, 4, Node.Position, GameLogic.Random(0f, 360f) + bulletAngle);
}

/// <summary>An orb that sheds a cross of curling shots every three and a half units.</summary>
public sealed class Bullet5062 : BulletSprinklerBase
{
    private const float perdis = 3.5f;

    private float createdis;

    protected override void OnInit() => createdis = perdis;

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!InPlay || CurrentDistance <= createdis)
            return;
        Sprinkle();
        createdis += perdis;
    }
}

/// <summary>An orb that rises out of the ground and sheds three crosses of curling shots.</summary>
public sealed class Bullet5064 : BulletSprinklerBase
{
    private const float RisenHeight = 0.8f;
    private const float RiseSeconds = 1f;

    /// <summary>The seconds between two crosses, and of its life once it has risen.</summary>
    private const float time = 1.25f;
    private const float alltime = 3.9f;

    private float starttime;
    private float updatetime;
    private bool bStartCreate;

    protected override void OnInit()
    {
        bStartCreate = false;
        mSeqPool.Get().Append(Node.TweenMoveY(RisenHeight, RiseSeconds)).AppendCallback(Start);
    }

    protected override void UpdateProcess()
    {
        if (!bStartCreate)
            return;
        base.UpdateProcess();
        if (!InPlay || !bMoveEnable)
            return;
        if (Updater.AliveTime - updatetime > time)
        {
            updatetime += time;
            Sprinkle();
        }
        if (Updater.AliveTime - starttime > alltime)
            overDistance();
    }

    private void Start()
    {
        bStartCreate = true;
        starttime = updatetime = Updater.AliveTime - GameLogic.Random(0f, 0.5f);
    }
}

/// <summary>An orb that flashes a cross of beams every seven units, after warning of it with thin lines.</summary>
public sealed class Bullet5091 : BulletBase
{
    private const int BeamId = 5092;
    private const float perdis = 7f;
    private const float WarningDistance = 3.5f;

    /// <summary>The beams that it has carried, some of which may have ended and been fired again by others.</summary>
    private readonly List<BulletBase> bullets = [];
    private Node? lines;
    private float createdis;

    protected override void OnInit()
    {
        lines ??= Node.Find("lines");
        lines?.Rotation = Quaternion.Identity;
        lines?.SetActive(false);
        bFlyRotate = false;
        createdis = perdis;
        DropCarried();
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!InPlay)
            return;
        if (CurrentDistance > createdis)
        {
            Flash();
            createdis += perdis;
        }
        lines?.SetActive(CurrentDistance > createdis - WarningDistance);
    }

    protected override void OnDeInit()
    {
        DropCarried();
        base.OnDeInit();
    }

    private void Flash()
    {
        for (int i = 0; i < 4; i++)
        {
            if (Spawn(BeamId, Vector3.Zero, 0f) is not { } beam)
                continue;
            beam.Node.SetParentNormal(Node);
            beam.Node.Euler = new Vector3(0f, 90f * i, 0f);
            bullets.Add(beam);
        }
    }

    private void DropCarried()
    {
        foreach (var beam in bullets)
            if (beam.InPlay && beam.Node.Parent == Node)
                beam.DeInit();
        bullets.Clear();
    }
}
