namespace Brontal;

/// <summary>
/// A window's own logic, on its panel. A freshly loaded panel gets <see cref="OnInitBefore"/> and
/// <see cref="OnInit"/>; every opening <see cref="OnOpen"/> and <see cref="OnLanguageChange"/>.
/// </summary>
public abstract class MediatorCtrlBase : Component
{
    /// <summary>The argument that the window was opened with.</summary>
    public object? mData;

    public bool ExcuteScale = true;
    public bool bInitSize = true;

    /// <summary>For a controller that closes its own window.</summary>
    public WindowID mWindowID;

    public void Init()
    {
        if (ExcuteScale)
            Node.LocalScale = new Vector3(GameLogic.WidthScaleAll);
        OnInitBefore();
        if (bInitSize)
            SetRectTransformAll();
        OnInit();
    }

    private const float DesignRatio = 16f / 9f;

    /// <summary>
    /// How much room a full-screen view has, in design units: a screen that is taller than the design keeps its
    /// width; any other keeps its height.
    /// </summary>
    public static Vector2 ViewSize =>
        GameLogic.ScreenRatio > DesignRatio
            ? new(GameLogic.Width, GameLogic.Height)
            : new(
                (float)GameLogic.ScreenWidth * GameLogic.DesignHeight / GameLogic.ScreenHeight,
                GameLogic.DesignHeight
            );

    /// <summary>Makes the controller's rectangle as large as the screen.</summary>
    public void SetRectTransformAll() => RectNode.Size = ViewSize;

    public void SetArgs(object? args) => OnSetArgs(args);

    public void Open() => OnOpen();

    public void Close() => OnClose();

    public virtual void OnHandleNotification(Notification notification) { }

    public abstract void OnLanguageChange();

    public virtual object? OnGetEvent(string eventName) => null;

    protected virtual void OnInitBefore() { }

    protected virtual void OnInit() { }

    protected virtual void OnSetArgs(object? args) { }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }
}
