/*
 * Turns pointer events into steering data for listeners of JoyEvents. A press moves the ring to
 * the pointer and fixes Origin there, each drag measures its offset from Origin into m_Data, and
 * the release puts ring and knob back. TouchStart, Touching and TouchEnd all hand over m_Data.
 * While OnDoubleClick is set, a press goes to Tap instead, and the first drag begins the touch.
 * Only the pointer that pressed last is followed, by mTouchID.
 */
namespace Brontal.Screens;

/// <summary>The joystick: its ring jumps to wherever the pointer presses, and a drag from there steers the hero.</summary>
public sealed partial class ScrollCircle : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = -1;
    private const float NoTap = -1f;
    private const float ClickDelayTime = SettingDebugMediator.DoubleClick;

    /// <summary>While this is set a press only taps, and it takes a drag to steer.</summary>
    public static Action? OnDoubleClick
    {
        get => JoyEvents.DoubleClick;
        set => JoyEvents.DoubleClick = value;
    }

    /// <summary>Keeps the whole knob inside the ring.</summary>
    public static bool TouchIn = true;

    public JoyNameType JoyType;
    public bool bShowDirection = true;

    // The ring, its knob and its arrow.
    private RectNode child = null!;
    private RectNode touch = null!;
    private Node direction = null!;

    /// <summary>
    /// Where the ring rests, read in OnCreated before a press can move it; EndTouch returns it
    /// there.
    /// </summary>
    private Vector3 StartPos;
    private float mRadius;
    /// <summary>
    /// How far the knob may go: with a ring 200 wide and a knob 80 wide at scale 1, 100 - 40 = 60.
    /// The reported length still reaches 100.
    /// </summary>
    private float mRadiusSmall;
    private Vector2 Origin;
    private JoyData m_Data;
    private bool disable;
    private bool touchdown;
    private bool bDrag;
    private int mTouchID = NoPointer;
    /// <summary>
    /// Time of a first tap that waits for its second, or NoTap.
    /// </summary>
    private float fClickTime = NoTap;

    public static event Action<JoyData>? On_JoyTouchStart
    {
        add => JoyEvents.TouchStart += value;
        remove => JoyEvents.TouchStart -= value;
    }

    public static event Action<JoyData>? On_JoyTouching
    {
        add => JoyEvents.Touching += value;
        remove => JoyEvents.Touching -= value;
    }

    public static event Action<JoyData>? On_JoyTouchEnd
    {
        add => JoyEvents.TouchEnd += value;
        remove => JoyEvents.TouchEnd -= value;
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        // A second finger takes over here, and from then on the first one's drags and release are
        // ignored.
        mTouchID = eventData.PointerId;
        if (disable)
            return;
        ShowRing();
        bDrag = false;
        if (OnDoubleClick != null)
            Tap(GetPos(eventData.Position));
        else
            BeginTouch(GetPos(eventData.Position));
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (disable || eventData.PointerId != mTouchID)
            return;
        var pos = GetPos(eventData.Position);
        // Only after a press that was a tap: Origin becomes the place of this first drag, so
        // steering starts from zero there.
        if (!touchdown)
            BeginTouch(pos);
        bDrag = true;
        DealDrag(pos, updateui: true);
        JoyEvents.RaiseTouching(m_Data);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (disable || eventData.PointerId != mTouchID)
            return;
        touchdown = false;
        EndTouch();
    }

    protected override void OnCreated()
    {
        child = (RectNode)Node.Find("panel/bg")!;
        touch = (RectNode)child.Find("touch")!;
        direction = child.Find("bgParent/direction")!;
        StartPos = child.LocalPosition;
        ringFade = child.GetOrAdd<GraphicGroup>();
        mRadius = child.Size.X / 2f;
        mRadiusSmall = TouchIn ? mRadius - touch.Size.X / 2f * touch.LocalScale.X : mRadius;
        m_Data =
            JoyType == JoyNameType.MoveJoy
                ? new() { name = JoyData.MoveJoy, action = AnimationCtrlBase.Run }
                : new() { name = JoyData.AttackJoy, action = "" };
        direction.SetActive(bShowDirection);
    }

    protected override void OnEnabled()
    {
        disable = touchdown = false;
        Node.Parent?.SetAsFirstSibling();
    }

    protected override void OnDisabled()
    {
        // Must come before the flags are cleared, since EndTouch reads bDrag. Listeners thus get
        // their TouchEnd even when disabled in mid-drag.
        EndTouch();
        GameLogic.Self?.m_MoveCtrl?.ResetRigidBody();
        mTouchID = NoPointer;
        bDrag = touchdown = false;
        disable = true;
    }

    /// <summary>From the screen's corner to its centre as the origin.</summary>
    private static Vector2 GetPos(Vector2 screen) => screen - Screen.Size / 2f;

    private static Vector2 Limit(Vector2 offset, float length) =>
        offset.Length() > length ? offset.Normalized * length : offset;

    private void Tap(Vector2 pos)
    {
        if (GameLogic.EffectGet("Game/UI/ScreenTouch") is { } ripple)
        {
            ripple.SetParentNormal(GameNode.m_Joy);
            ripple.LocalPosition = pos.WithZ(0f);
        }
        bool isSecond = Updater.AliveTime - fClickTime < ClickDelayTime;
        // A second tap clears the time, so a third one starts a new pair.
        fClickTime = isSecond ? NoTap : Updater.AliveTime;
        if (isSecond && GameLogic.Self != null)
            OnDoubleClick?.Invoke();
    }

    private void BeginTouch(Vector2 pos)
    {
        (touchdown, keysSteer) = (true, false);
        child.LocalPosition = pos.WithZ(0f);
        child.SetActive(true);
        Origin = pos;
        // Offset zero here, so TouchStart doesn't carry the length of the previous drag.
        DealDrag(pos, updateui: true);
        JoyEvents.RaiseTouchStart(m_Data);
    }

    private void DealDrag(Vector2 pos, bool updateui)
    {
        // With mRadius 100, a drag of (300, 400) is cut to (60, 80): length 100, unit (0.6, 0.8).
        var offset = Limit(pos - Origin, mRadius);
        var unit = offset.Normalized;
        m_Data.length = offset.Length();
        // The floor is foreshortened, so up and down are stretched for the hero to look as fast every way.
        m_Data.direction = new(unit.X, 0f, unit.Y * Utils.CellDepth);
        m_Data.angle = Utils.getAngle(m_Data.direction);
        if (!updateui)
            return;
        touch.LocalPosition = Limit(offset, mRadiusSmall).WithZ(0f);
        direction.LocalEuler = new(0f, 0f, -m_Data.angle);
    }

    private void EndTouch()
    {
        (keysSteer, keysSteering) = (false, 0f);
        // A drag is no first tap, so a tap soon after it can't complete a pair.
        if (bDrag)
            fClickTime = NoTap;
        touch.LocalPosition = Vector3.Zero;
        JoyEvents.RaiseTouchEnd(m_Data);
        child.LocalPosition = StartPos;
        direction.LocalRotation = Quaternion.Identity;
    }
}
