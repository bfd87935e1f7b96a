namespace Brontal;

/// <summary>The ways that the battle camera can shake.</summary>
public enum CameraShakeType
{
    Crit,
    BridgeDown,
    FirstDrop,
    EquipDrop,
}

/// <summary>
/// The battle camera's rig: it follows the hero up and down the room, and zooms out when a battle opens. Each room is
/// framed so that its top row, its gate and the plaque over the gate stand clear of the head-up display while the hero
/// can still be seen at its bottom wall, and at either side wall; a room too long for that is shown from further out,
/// and one with room to spare stands in the middle of the screen under the display.
/// </summary>
public sealed class CameraControlM : PauseObject
{
    public const float Speed = 30f;
    public const float OffsetY = -5f;
    public const float CameraStartSize = 6f;
    public const float CameraEndSize = 10.5f;

    /// <summary>The head-up display covers this much of the top of the screen, in units of the designed screen.</summary>
    private const float HudCover = 96f;

    /// <summary>How far above its cell a fighter of the top row reaches on the screen, with its health bar, in world units.</summary>
    private const float Headroom = 2.2f;

    /// <summary>
    /// How far past the middle of its top row a room's gate, and the plaque over it with the room's number or the boss's
    /// mark, reach along the floor, in rows.
    /// </summary>
    private const float GateRows = 3.8f;

    /// <summary>What is left of the screen under the bottom wall's edge, in world units, so that the hero's feet show there.</summary>
    private const float Footroom = 0.5f;

    /// <summary>How far either side of the room's middle its side walls' faces stand, in world units: a room is 11 cells wide.</summary>
    private const float SideWall = 5.5f;

    /// <summary>
    /// What the screen shows beyond each side wall's face, in world units, so that a hero who hugs it is seen whole, the
    /// widest of them facing the wall, and so is the health bar over him.
    /// </summary>
    private const float Sideroom = 0.75f;

    /// <summary>How much further up the room the camera may follow him once it shows its top row whole, in world units.</summary>
    private const float Drift = 1.2f;

    private const float SnapDistance = 0.2f;

    /// <summary>Keeps the rig exactly on the hero, whatever its bounds.</summary>
    public static bool CameraFollow;

    public float minx;
    public float maxx;
    public float miny;
    public float maxy;

    /// <summary>The bounds of the rig's z in this room.</summary>
    public float minz = float.NegativeInfinity;
    public float maxz = float.PositiveInfinity;
    public Camera m_Camera = null!;

    private float speed = Speed;
    private float framedSize = CameraEndSize;
    private CameraStartCtrl? mStartCtrl;

    public static CameraControlM Instance => GameNode.m_CameraParent.Require<CameraControlM>();

    /// <summary>What makes every shape of screen show the same width of the room.</summary>
    public static float AspectFactor =>
        (float)GameLogic.DesignWidth / GameLogic.DesignHeight / ((float)GameLogic.Width / GameLogic.Height);

    public void PlayStartAnimate(Action? callback = null)
    {
        ResetCameraSize();
        RemoveStartAnimate();
        mStartCtrl = new CameraStartCtrl { OnEnd = callback };
        mStartCtrl.SetCamera(m_Camera, framedSize);
        mStartCtrl.Begin();
    }

    public void RemoveStartAnimate()
    {
        mStartCtrl?.DeInit();
        mStartCtrl = null;
    }

    public void DeInit() => RemoveStartAnimate();

    public void ResetCameraSize() => m_Camera.Size = CameraStartSize * AspectFactor;

    public void SetCameraSpeed(float speed) => this.speed = speed;

    public void ResetCameraSpeed() => speed = Speed;

    public Vector3 GetCameraPosition() => Node.Position;

    public void SetCameraPosition(Vector3 pos) => Node.Position = pos;

    /// <summary>Jumps to the hero, if there is one.</summary>
    public void ResetCameraPosition()
    {
        if (GameLogic.Self is { } hero)
            MoveWithinBounds(new Vector3(0f, 0f, hero.position.Z));
        else
            CameraPositionZero();
    }

    public void CameraPositionZero() => Node.Position = Vector3.Zero;

    public Vector3 GetCameraEndPosition() => new(Node.Position.X == minx ? maxx : minx, Node.Position.Y, 0f);

    public void SetCurrentRoom(int roomid)
    {
        if (
            LocalModelManager.Instance.Room_room.GetBeanById(roomid)?.CameraRound
            is [var left, var right, var low, var high, ..]
        )
            (minx, maxx, miny, maxy) = (left, right, low, high);
    }

    /// <summary>One step towards the hero: a steady speed from afar, and a snap when near.</summary>
    public void Follow(Vector3 hero, float delta)
    {
        if (CameraFollow)
        {
            Node.Position = hero;
            return;
        }
        var target = hero with { Z = Maths.Clamp(hero.Z, minz, maxz) };
        float z = Node.Position.Z;
        float gap = MathF.Abs(z - target.Z);
        if (gap < SnapDistance)
        {
            MoveWithinBounds(target);
            return;
        }
        float share = MathF.Min(speed * delta / gap, 1f);
        MoveWithinBounds(Vector3.Lerp(new Vector3(0f, 0f, z + share * (target.Z - z)), target, share));
    }

    /// <summary>Sets the size and the bounds of the rig for a room of that many rows, which stands about z = 0.</summary>
    public void FrameRoom(int rows)
    {
        var eye = m_Camera.Node;
        float sine = -eye.Forward.Y;
        float covered = HudCover / GameLogic.DesignHeight;
        float topRow = (rows - 1) / 2f * Cell.Depth;
        float bottomWall = -rows / 2f * Cell.Depth;
        // On the screen a step along z is sine long; the display takes a share of the height, whatever the size.
        float above = MathF.Max(Headroom, GateRows * Cell.Depth * sine);
        float needed = ((topRow - bottomWall) * sine + above + Footroom) / (2f * (1f - covered));
        float wide = (SideWall + Sideroom) * GameLogic.DesignHeight / GameLogic.DesignWidth * AspectFactor;
        framedSize = MathF.Max(MathF.Max(CameraEndSize * AspectFactor, wide), needed);
        // The lowest place of the sight's centre that keeps the top clear, and the highest that keeps the bottom wall in view.
        float lowest = topRow + (above - framedSize * (1f - 2f * covered)) / sine;
        float highest = bottomWall + (framedSize - Footroom) / sine;
        float spare = MathF.Max(0f, highest - lowest);
        float drift = MathF.Min(Drift, spare);
        float low = lowest + (spare - drift) / 2f;
        // Where the eye's line of sight meets the floor, ahead of the rig.
        float ahead = eye.LocalPosition.Z - eye.LocalPosition.Y / eye.Forward.Y * eye.Forward.Z;
        (minz, maxz) = (low - ahead, low + drift - ahead);
        m_Camera.Size = framedSize;
    }

    protected override void OnCreated() => ResetCameraSize();

    protected override void OnFixedTick()
    {
        if (GameLogic.Paused || !GameLogic.InGame)
            return;
        bool underWay = GameLogic.Release.Game.RoomState is RoomState.Runing or RoomState.Throughing;
        if (underWay && GameLogic.Self is { } hero && !hero.GetIsDead())
            Follow(hero.position, Clock.Delta);
    }

    private void MoveWithinBounds(Vector3 to) =>
        Node.Position = new Vector3(Maths.Clamp(to.X, minx, maxx), 0f, Maths.Clamp(to.Z, minz, maxz));
}
