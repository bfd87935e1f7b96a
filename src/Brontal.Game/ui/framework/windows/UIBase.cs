namespace Brontal;

/// <summary>A part of a window that its owner drives by hand, such as one page of the main screen.</summary>
public abstract class UIBase(Node parent)
{
    /// <summary>Made by the subclass.</summary>
    public Node mView { get; protected set; } = null!;

    public Node mParent { get; } = parent;

    public void InitBefore() => OnInitBefore();

    public void Init() => OnInit();

    public void DeInit() => OnDeInit();

    public void Open() => OnOpen();

    public void Close() => OnClose();

    public void HandleNotification(Notification notification) => OnHandleNotification(notification);

    public abstract void OnLanguageChange();

    public virtual object? OnGetEvent(string eventName) => null;

    protected virtual void OnInitBefore() { }

    protected abstract void OnInit();

    protected abstract void OnDeInit();

    protected abstract void OnOpen();

    protected abstract void OnClose();

    protected abstract void OnHandleNotification(Notification notification);
}
