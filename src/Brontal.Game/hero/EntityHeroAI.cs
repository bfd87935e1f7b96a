/*
 * Drives a fighter by feeding made-up joystick data to its move control. UpdateMove runs every
 * frame and steers the present walk, bending its heading and turning at the room's edges. When the
 * walk's time is up he stops, and stays put until the weapon raises OnAttackStartEndAction.
 * OnAttackStartEnd then starts the next walk, with a heading and length from RandomMove. Walk and
 * wobble times are all measured on Updater.AliveTime.
 */
namespace Brontal;

/// <summary>A hero who plays himself: he wanders the room, stops to shoot, and wanders on.</summary>
public sealed class EntityHeroAI : EntityBase
{
    private AIBase? m_AIBase;
    private JoyData mJoyData = new() { name = JoyData.MoveJoy, action = AnimationCtrlBase.Run };

    // The present walk: its heading, start and length.
    private float mMoveStartAngle;
    private float mMoveTime;
    private float mNextMoveMaxTime;

    // The present wobble of that heading: degrees a frame, start and length.
    private float mJoyMoveAngle;
    private float mJoyTime;
    private float mJoyMoveMaxTime;

    // The room's last column and row.
    private int width;
    private int height;
    /// <summary>
    /// The cell of the frame before, by which CheckJoyMove tells entering an edge from walking
    /// along it.
    /// </summary>
    private Cell mPrevV;
    private bool bAttack;

    public static EntityHeroAI? mHeroAI { get; set; }

    private Cell Here => GameLogic.Release.MapCreatorCtrl.GetRoomXY(position);

    protected override void OnInitBefore() => SetEntityType(EntityType.Soldier);

    protected override void InitCharacter() => m_EntityData.Init(this, m_Data.CharID);

    protected override void OnInit()
    {
        base.OnInit();
        mHeroAI = this;
        GameLogic.Release.Entity.Add(this);
        m_MoveCtrl = new MoveControl();
        m_AttackCtrl = new AIHeroAttackControl();
        m_MoveCtrl.Init(this);
        m_AttackCtrl.Init(this);
        m_EntityData.HittedInterval = EntityHero.MercySeconds;
        m_AttackCtrl.SetRotate(0f);
    }

    protected override void StartInit()
    {
        InitWeapon(m_Data.WeaponID);
        var map = GameLogic.Release.MapCreatorCtrl;
        (width, height) = (map.width - 1, map.height - 1);
        // Needs width and height from the line above, since the heading depends on which edges he
        // stands at.
        RandomMove();
        m_Weapon?.OnAttackStartEndAction += OnAttackStartEnd;
        m_AIBase = new AIHero();
        m_AIBase.SetEntity(this);
        m_AIBase.Init();
    }

    protected override void OnDeInitLogic()
    {
        DeInitAI();
        base.OnDeInitLogic();
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        m_AttackCtrl.UpdateProgress();
        UpdateMove();
    }

    protected override void UpdateFixed() => m_MoveCtrl.UpdateProgress();

    public void DeInitAI()
    {
        // Clearing the field makes a second call do nothing.
        m_AIBase?.DeInit();
        m_AIBase = null;
    }

    public void OnAttackStartEnd()
    {
        m_MoveCtrl.OnMoveStart(mJoyData);
        // The walk's time has normally run out by now, so this picks a new length too. If it has
        // not, he only changes heading.
        RandomMove();
        bAttack = false;
    }

    public void UpdateMove()
    {
        if (Updater.AliveTime - mMoveTime > mNextMoveMaxTime)
        {
            // bAttack lets the stop through once. Later frames return here until OnAttackStartEnd
            // resets it.
            if (!bAttack)
                m_MoveCtrl.OnMoveEnd();
            bAttack = true;
            return;
        }
        CheckJoyMove();
        RandomJoyAngle();
        // Added once a frame, so the bend depends on the frame rate: 3 degrees for 0.1 seconds at
        // 60 frames a second turns him by about 18.
        mMoveStartAngle += mJoyMoveAngle;
        mJoyData.UpdateDirectionByAngle(mMoveStartAngle);
        m_MoveCtrl.OnMoving(mJoyData);
    }

    /// <summary>Picks a heading that points into the room and, if the last walk is over, how long to keep it.</summary>
    public void RandomMove()
    {
        // A turn at an edge in mid-walk skips this block, so the walk keeps its remaining time. Of
        // a hundred new walks, about 80 last 0.3 to 0.6 seconds and the rest up to 1.
        if (Updater.AliveTime - mMoveTime >= mNextMoveMaxTime)
        {
            mMoveTime = Updater.AliveTime;
            mNextMoveMaxTime =
                GameLogic.Random(0, 100) < 80 ? GameLogic.Random(0.3f, 0.6f) : GameLogic.Random(0.6f, 1f);
        }
        var cell = Here;
        // Heading 90 leads to higher columns and 180 to higher rows. In the corner at column 0,
        // row 0 he therefore gets 90 to 180, and away from all edges any heading.
        var (least, most) = (Edge(cell.X, width), Edge(cell.Y, height)) switch
        {
            (-1, 0) => (0f, 180f),
            (-1, -1) => (90f, 180f),
            (-1, 1) => (0f, 90f),
            (1, 0) => (180f, 360f),
            (1, -1) => (180f, 270f),
            (1, 1) => (270f, 360f),
            (0, 1) => (-90f, 90f),
            (0, -1) => (90f, 270f),
            _ => (0f, 360f),
        };
        mMoveStartAngle = GameLogic.Random(least, most);
    }

    /// <summary>Turns away on reaching an edge of the room.</summary>
    public void CheckJoyMove()
    {
        var cell = Here;
        if (Reached(mPrevV.X, cell.X, width) || Reached(mPrevV.Y, cell.Y, height))
            RandomMove();
        mPrevV = cell;
    }

    public void RandomJoyAngle()
    {
        if (Updater.AliveTime - mJoyTime <= mJoyMoveMaxTime)
            return;
        mJoyTime = Updater.AliveTime;
        // About 30 times in 100 he starts a wobble; otherwise he holds his heading for up to half
        // a second.
        if (GameLogic.Random(0, 100) > 69)
            RandomAngleAndTime(out mJoyMoveAngle, out mJoyMoveMaxTime);
        else
            (mJoyMoveAngle, mJoyMoveMaxTime) = (0f, GameLogic.Random(0f, 0.5f));
    }

    /// <summary>A short, sharp wobble or a longer, gentle one.</summary>
    public static void RandomAngleAndTime(out float angle, out float time)
    {
        // About 40 in 100 are the sharp kind, 2 to 4 degrees a frame for at most 0.15 seconds.
        var (least, most, longest) = GameLogic.Random(0, 100) > 59 ? (2f, 4f, 0.15f) : (0.5f, 1.5f, 0.2f);
        angle = GameLogic.Random(least, most) * MathZor.RandomSymbol();
        time = GameLogic.Random(0f, longest);
    }

    /// <summary>-1 in the first column or row, 1 in the last, otherwise 0.</summary>
    private static int Edge(int index, int last) =>
        index == 0 ? -1
        : index == last ? 1
        : 0;

    /// <summary>
    /// True only on the frame he enters the edge: with last at 10, going from 9 to 10 counts, but
    /// staying at 10 does not. Otherwise he would pick a new heading on every frame spent there.
    /// </summary>
    private static bool Reached(int before, int now, int last) =>
        now == 0 && before > 0 || now == last && before < last;
}
