namespace Brontal;

/// <summary>Stretches a backdrop of the design size over the whole screen.</summary>
public sealed class UIFullScaler : Component
{
    protected override void OnStarted() =>
        Node.LocalScale = (
            MediatorCtrlBase.ViewSize / new Vector2(GameLogic.DesignWidth, GameLogic.DesignHeight)
        ).WithZ(0f);
}

/// <summary>Aims the interface's camera so that its world runs from (0, 0) to the screen's size.</summary>
public sealed class UICameraCtrl : Component
{
    private const float Distance = 100f;

    public Camera mCamera = null!;

    protected override void OnStarted()
    {
        mCamera.Size = GameLogic.Height / 2;
        Node.LocalPosition = new(GameLogic.Width / 2, GameLogic.Height / 2, -Distance);
        Destroy();
    }
}

/// <summary>Scales the distance at which a press becomes a drag with the screen.</summary>
public sealed class EventSystemCtrl : Component
{
    public static EventSystemCtrl? Instance { get; private set; }

    public PointerEvents mEventSystem => PointerEvents.Current;

    public int defaultDragThreshold { get; private set; }

    protected override void OnStarted()
    {
        defaultDragThreshold = (int)(mEventSystem.DragThreshold * GameLogic.WidthScale);
        mEventSystem.DragThreshold = defaultDragThreshold;
        Instance = this;
    }
}
