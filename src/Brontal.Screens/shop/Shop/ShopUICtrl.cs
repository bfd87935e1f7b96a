using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The shop page: its rows one under the other in a list that scrolls up and down. A row is made the first time it is
/// shown and kept; a row whose condition fails is only hidden. "MainUI_GotoShop" names the row to scroll to. The same
/// page is also a window of its own (47), which has a back button and lifts the currency bar while it is open.
/// </summary>
public sealed class ShopUICtrl : MediatorCtrlBase
{
    public const string String_ShopOneDiamondBox = "ShopOneDiamondBox";
    public const string String_ShopOneGold = "ShopOneGold";
    public const string String_ShopOneEquipExp = "ShopOneEquipExp";

    /// <summary>The first row stands this far below the top of the list, which begins under the currency bar.</summary>
    private const float FirstRowTop = -70f;

    /// <summary>Room below the last row, so that it can be scrolled clear of the tab bar.</summary>
    private const float FootRoom = 200f;

    private static readonly string[] openlist = [String_ShopOneDiamondBox, String_ShopOneGold];

    public ScrollRectBase mScrollRect = null!;
    public MainUIScrollRectInsideCtrl mInsideCtrl = null!;
    public RectNode window = null!;

    /// <summary>Only the window of its own has one; the page is left by the main window's tabs.</summary>
    public ButtonCtrl? Button_Close;

    private readonly Dictionary<string, ShopOneBase> mList = [];
    private readonly Dictionary<string, Func<bool>> mOpenCondition = [];
    private float gotopos;
    private float maxcontenty;
    private float uppos;
    private RectNode windowt = null!;
    private bool bOpened;
    private float scrolly = 1f;

    public bool IsOpen => bOpened;

    /// <summary>A row, if it has been made.</summary>
    public ShopOneBase? GetRow(string name) => mList.GetValueOrDefault(name);

    public override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.PUB_NETCONNECT_UPDATE:
                UpdateNet();
                break;
            case NotifyConst.MainUI.GotoShop:
                if (notification.Body is not string name || !Goto(name, play: true))
                    mScrollRect.VerticalPosition = 1f;
                break;
            case NotifyConst.ShopUI.Update when bOpened:
                OnOpen();
                break;
            case NotifyConst.ShopUI.Update when mList.Count == 0:
                // The rows must exist for whoever asks after them, with the page shut.
                OnOpen();
                OnClose();
                break;
            case NotifyConst.PUB_TIMESTAMP_UPDATEUI:
                GetRow(String_ShopOneDiamondBox)?.UpdateUI();
                break;
        }
    }

    public override void OnLanguageChange()
    {
        foreach (var row in mList.Values)
            row.OnLanguageChange();
    }

    /// <summary>Scrolls to a row that has been made, even if it is hidden now; false for one that never was.</summary>
    public bool Goto(string name, bool play)
    {
        if (!mList.TryGetValue(name, out var row))
            return false;
        gotopos = Math.Clamp(uppos - row.mRectTransform.AnchoredPosition.Y, 0f, maxcontenty);
        mScrollRect.Goto(gotopos, play);
        return true;
    }

    /// <summary>Scrolls to the first row from <paramref name="index"/> on that has been made.</summary>
    public void Goto(int index, bool play)
    {
        foreach (string name in openlist.Skip(index))
            if (Goto(name, play))
                return;
    }

    protected override void OnSetArgs(object? args) => mInsideCtrl.anotherScrollRect = args as ScrollRectBase;

    protected override void OnInit()
    {
        // The inner list hands the pointer on; it decides which of the two scrolls with each drag.
        mScrollRect.bUseScrollEvent = false;
        windowt = window;
        windowt.Size = new(windowt.Size.X, RectNode.Size.Y + windowt.AnchoredPosition.Y);
        mOpenCondition.Clear();
        mOpenCondition[String_ShopOneDiamondBox] = () => Save.get_diamondbox_open(send: true);
        Button_Close?.onClick = CloseWindow;
    }

    protected override void OnOpen()
    {
        if (Button_Close != null)
        {
            WindowUI.ShowCurrency();
            InputManager.Instance?.AddEscape(CloseWindow);
        }
        bOpened = true;
        BuildList();
        mScrollRect.VerticalPosition = scrolly;
        OnLanguageChange();
    }

    protected override void OnClose()
    {
        scrolly = 1f;
        bOpened = false;
        foreach (var row in mList.Values)
            row.Deinit();
        if (Button_Close != null)
        {
            InputManager.Instance?.RemoveEscape(CloseWindow);
            WindowUI.CloseCurrency();
        }
    }

    private static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_Shop);

    private void BuildList()
    {
        float top = PlatformHelper.GetFringeHeight() + FirstRowTop;
        uppos = top;
        float total = -top;
        foreach (string name in openlist)
        {
            if (mOpenCondition.TryGetValue(name, out var condition) && !condition())
            {
                if (mList.TryGetValue(name, out var hidden) && hidden.Node.Active)
                    hidden.Node.Active = false;
                continue;
            }
            if (GetOrMake(name) is not { } row)
                continue;
            row.Node.Active = true;
            row.Init();
            row.mRectTransform.AnchoredPosition = new(0f, top);
            top -= row.mRectTransform.Size.Y;
            total += row.mRectTransform.Size.Y;
        }
        UpdateNet();
        var content = mScrollRect.Content;
        content.Size = new(content.Size.X, total + FootRoom);
        maxcontenty = MathF.Max(0f, total + FootRoom - windowt.Size.Y);
        Goto(0, play: false);
    }

    private void UpdateNet()
    {
        foreach (var row in mList.Values)
            row.UpdateNet();
    }

    /// <summary>A row whose panel is missing is a fault of the content, which check names.</summary>
    private ShopOneBase? GetOrMake(string name)
    {
        if (mList.TryGetValue(name, out var made))
            return made;
        var view = ResourceManager.Load(ShopPanels.RowPath(name))?.Instantiate(mScrollRect.Content);
        if (view?.Get<ShopOneBase>() is not { } row)
            return null;
        view.ResetPlacement();
        view.Name = name;
        return mList[name] = row;
    }
}
