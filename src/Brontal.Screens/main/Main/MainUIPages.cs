namespace Brontal.Screens;

/// <summary>Holds one page of the main window, and passes on to its controller whatever the window is told.</summary>
public abstract class MainUIPage(Node parent, string template) : UIBase(parent)
{
    private MediatorCtrlBase? mCtrl;

    /// <summary>False for a page whose template did not load. It keeps its place in the pager, and does nothing.</summary>
    public bool IsLoaded => mCtrl != null;

    /// <summary>What the controller is given before it is set up.</summary>
    protected virtual object? Arguments => null;

    public override void OnLanguageChange() => mCtrl?.OnLanguageChange();

    public override object? OnGetEvent(string eventName) => mCtrl?.OnGetEvent(eventName);

    protected override void OnInit()
    {
        mView =
            ResourceManager.Load($"UIPanel/MainUI/{template}")?.Instantiate(mParent) ?? new RectNode(template, mParent);
        mCtrl = mView.GetInChildren<MediatorCtrlBase>();
        if (Arguments is { } arguments)
            mCtrl?.SetArgs(arguments);
        mCtrl?.Init();
    }

    protected override void OnDeInit() { }

    protected override void OnOpen() => mCtrl?.Open();

    protected override void OnClose() => mCtrl?.Close();

    protected override void OnHandleNotification(Notification notification) =>
        mCtrl?.OnHandleNotification(notification);
}

/// <summary>The shop page, whose list of offers shares its drags with the pager.</summary>
public sealed class MainUIPageShop(Node parent, ScrollRectBase mMainScroll) : MainUIPage(parent, "0Shop")
{
    protected override object? Arguments => mMainScroll;
}

/// <summary>The equipment page, whose bag shares its drags with the pager.</summary>
public sealed class MainUIPageChar(Node parent, ScrollRectBase mMainScroll) : MainUIPage(parent, "1Char")
{
    protected override object? Arguments => mMainScroll;
}

/// <summary>The page that starts a run.</summary>
public sealed class MainUIPageBattle(Node parent) : MainUIPage(parent, "2Battle");

/// <summary>The daily modes, whose list shares its drags with the pager.</summary>
public sealed class MainUIPage4(Node parent, ScrollRectBase mMainScroll) : MainUIPage(parent, "4Activity")
{
    protected override object? Arguments => mMainScroll;
}

/// <summary>The talent page.</summary>
public sealed class MainUIPage3(Node parent) : MainUIPage(parent, "3Card");
