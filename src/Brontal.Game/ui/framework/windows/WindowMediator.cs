namespace Brontal;

/// <summary>
/// One opening of a window. It puts the window's panel on a canvas of its own, and leaves it there, hidden, for the
/// next opening: only a switch between main screen and battle frees it.
/// </summary>
/// <remarks>The window manager finds a subclass by the class name in the window table, and needs no arguments for it.</remarks>
public abstract class WindowMediator : Mediator
{
    private const string PopUpParentPath = "UIPanel/ACommon/PopUpParent";
    private const float PopUpCloseTime = 0.15f;

    private static readonly string[] CommonInterests =
    [
        NotifyConst.PUB_LANGUAGE_UPDATE,
        NotifyConst.PUB_UI_UPDATE_CURRENCY,
        NotifyConst.PUB_NETCONNECT_UPDATE,
        NotifyConst.PUB_UI_UPDATE_PING,
        NotifyConst.PUB_LOGIN_SUCCESS,
        NotifyConst.PUB_TIMESTAMP_UPDATEUI,
    ];

    private static readonly Dictionary<string, WindowCacheData> mCacheUIPanel = [];

    /// <summary>The argument that the window was opened with.</summary>
    public object? mData;

    private readonly UI_ui? row;
    private WindowCacheData? panel;

    /// <param name="path">The panel's name, which its template is registered under by <see cref="WindowPanels"/>.</param>
    protected WindowMediator(string path)
    {
        UIPath = path;
        row = LocalModelManager.Instance.UI_ui.GetAllBeans().FirstOrDefault(each => each.ClassName == MediatorName);
        m_id = (WindowID)(row?.ID ?? 0);
    }

    public string UIPath { get; }

    public sealed override IEnumerable<string> ListNotificationInterests =>
        [.. CommonInterests, .. OnListNotificationInterests];

    /// <summary>The notifications that this window hears besides those that all do.</summary>
    protected virtual IEnumerable<string> OnListNotificationInterests => [];

    /// <summary>The panel; there from <see cref="OnRegisterOnce"/> on.</summary>
    protected Node _ViewObject => panel!.obj;

    /// <summary>Frees a window's panel and forgets its controller.</summary>
    public static void RemoveCache(string name)
    {
        if (mCacheUIPanel.Remove(name, out var cached))
            cached.Canvas.Node.Destroy();
        MediatorBase.Remove(name);
    }

    public sealed override void OnRegister()
    {
        panel = mCacheUIPanel.GetValueOrDefault(MediatorName);
        panel?.Closing?.Kill();
        OnRegisterBefore();
        bool firstOpening = panel == null || panel.obj == null;
        if (firstOpening)
            mCacheUIPanel[MediatorName] = panel = LoadPanel();
        ShowPanel(panel!);
        if (firstOpening)
            OnRegisterOnce();
        OnRegisterEvery();
        OnLanguageChange();
    }

    public sealed override void OnRemove()
    {
        if (panel != null)
            HidePanel(panel);
        OnRemoveAfter();
    }

    public sealed override void HandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_LANGUAGE_UPDATE)
            OnLanguageChange();
        OnHandleNotification(notification);
    }

    /// <summary>At every opening, before the panel is shown.</summary>
    protected virtual void OnRegisterBefore() { }

    /// <summary>When the panel has just been loaded.</summary>
    protected virtual void OnRegisterOnce() { }

    /// <summary>At every opening, with the panel shown.</summary>
    protected virtual void OnRegisterEvery() { }

    /// <summary>At every closing.</summary>
    protected virtual void OnRemoveAfter() { }

    protected virtual void OnHandleNotification(Notification notification) { }

    /// <summary>Writes the window's texts: after every opening, and when the language changes.</summary>
    protected abstract void OnLanguageChange();

    private WindowCacheData LoadPanel()
    {
        MediatorBase.Remove(MediatorName);
        var creator = CInstance<UIResourceCreator>.Instance;
        var view = creator.GetSceneObject(WindowPanels.PathOf(UIPath));
        var root = creator.GetUINode();
        root.Name = MediatorName;
        var popUp = row?.IsPop == 1 ? creator.GetCompontent<FrontEventCtrl>(PopUpParentPath, root) : null;
        popUp?.Node.Name = MediatorName;
        GameTools.SetParentNormal(view, popUp?.Node ?? root);
        return new WindowCacheData(MediatorName, view, root.Require<Canvas>(), popUp);
    }

    private void ShowPanel(WindowCacheData shown)
    {
        ViewComponent = shown.obj;
        shown.Canvas.Order = row is { IsLockOrder: true } ? row.Order : WindowUI.GetUIData(m_id)?.order ?? 0;
        shown.Canvas.Node.Active = true;
        shown.PopUp?.Play(true);
    }

    private static void HidePanel(WindowCacheData hidden)
    {
        var root = hidden.Canvas.Node;
        if (hidden.PopUp == null)
        {
            root.Active = false;
            return;
        }
        hidden.PopUp.Play(false);
        hidden.Closing?.Kill();
        hidden.Closing = new Sequence()
            .AppendInterval(PopUpCloseTime)
            .AppendCallback(() => root.Active = false)
            .SetUnscaled();
    }

    /// <summary>What a window keeps between its openings.</summary>
    private sealed record WindowCacheData(string name, Node obj, Canvas Canvas, FrontEventCtrl? PopUp)
    {
        public Sequence? Closing { get; set; }
    }
}
