namespace Brontal;

/// <summary>The usual mediator: it hands everything to the controller on the panel's child "offset", or on its root.</summary>
public abstract class MediatorBase(string path) : WindowMediator(path)
{
    private const string ControllerNode = "offset";

    private static readonly Dictionary<string, MediatorCtrlBase> mCtrlList = [];

    /// <summary>The window's controller, initialised once for each loaded panel.</summary>
    public MediatorCtrlBase ctrl
    {
        get
        {
            bool known = mCtrlList.TryGetValue(MediatorName, out var found);
            found ??= mCtrlList[MediatorName] = FindController();
            found.mData = mData;
            if (!known)
                found.Init();
            return found;
        }
    }

    public static void Remove(string name) => mCtrlList.Remove(name);

    /// <summary>The controller that a panel hands its window: the one on its child "offset", or on its root.</summary>
    public static MediatorCtrlBase? ControllerOf(Node panel) =>
        (panel.Find(ControllerNode) ?? panel).Get<MediatorCtrlBase>();

    public override object? GetEvent(string eventName) => ctrl.OnGetEvent(eventName);

    protected override void OnRegisterEvery() => ctrl.Open();

    protected override void OnRemoveAfter()
    {
        if (mCtrlList.ContainsKey(MediatorName))
            ctrl.Close();
    }

    protected override void OnHandleNotification(Notification notification) => ctrl.OnHandleNotification(notification);

    protected override void OnLanguageChange() => ctrl.OnLanguageChange();

    private MediatorCtrlBase FindController() =>
        ControllerOf(_ViewObject)
        ?? throw new InvalidOperationException(
            $"The panel {UIPath} has no controller on a child \"{ControllerNode}\"."
        );
}
