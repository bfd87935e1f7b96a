namespace Brontal;

/// <summary>The ways that the battle camera can shake.</summary>
public enum CameraShakeType
{
    Crit,
    BridgeDown,
    FirstDrop,
    EquipDrop,
}

/// <summary>The battle camera's rig: it follows the hero up and down the room, and zooms out when a battle opens.</summary>
public sealed class CameraControlM : PauseObject
{
    public const float Speed = 30f;
    public const float OffsetY = -5f;
    public const float CameraStartSize = 6f;
    public const float CameraEndSize = 10.5f;

    private const float SnapDistance = 0.2f;

    /// <summary>Keeps the rig exactly on the hero, whatever its bounds.</summary>
    public static bool CameraFollow;

    public float minx;
    public float maxx;
    public float miny;
    public float maxy;
    public Camera m_Camera = null!;

    private float speed = Speed;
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
        mStartCtrl.SetCamera(m_Camera);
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
        float z = Node.Position.Z;
        float gap = MathF.Abs(z - hero.Z);
        if (gap < SnapDistance)
        {
            MoveWithinBounds(hero);
            return;
        }
        float share = MathF.Min(speed * delta / gap, 1f);
        MoveWithinBounds(Vector3.Lerp(new Vector3(0f, 0f, z + share * (hero.Z - z)), hero, share));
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

    private void MoveWithinBounds(Vector3 to) => Node.Position = new Vector3(Maths.Clamp(to.X, minx, maxx), 0f, to.Z);
}
