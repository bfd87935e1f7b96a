namespace Brontal.Screens;

/// <summary>
/// The small shop: one shelf of the shop over whatever is open, the one that its type names, under the currency bar.
/// The shelf of diamonds is the row of the chests that diamonds buy. Each shelf is the shop page's own row, made the
/// first time it is asked for and kept. When the window closes, its opener's callback runs.
/// </summary>
public sealed class ShopSingleUICtrl() : ClosableWindowCtrl(WindowID.WindowID_ShopSingle)
{
    /// <summary>How far below the top of the screen the shelf hangs, clear of the currency bar.</summary>
    public const float RowTop = 150f;

    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public RectNode rowparent = null!;

    private readonly Dictionary<ShopSingleProxy.SingleType, ShopOneBase> rows = [];
    private Proxy? mProxy;
    private bool currencyShown;

    /// <summary>The shelf shown, if the window was opened with one.</summary>
    public ShopOneBase? mRow { get; private set; }

    /// <summary>The shop's row that a type of the small shop shows.</summary>
    public static string RowOf(ShopSingleProxy.SingleType type) =>
        type switch
        {
            _ => ShopUICtrl.String_ShopOneDiamondBox,
        };

    public override void OnLanguageChange() => mRow?.OnLanguageChange();

    public override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.ShopUI.Update:
                mRow?.Init();
                break;
            case NotifyConst.PUB_NETCONNECT_UPDATE:
                mRow?.UpdateNet();
                break;
            case NotifyConst.PUB_TIMESTAMP_UPDATEUI:
                mRow?.UpdateUI();
                break;
        }
    }

    protected override void OnInit() => Button_Close.onClick = Button_Shadow.onClick = CloseUI;

    protected override void OnOpen()
    {
        TakeBackKey();
        mProxy = Facade.Instance.RetrieveProxy(ShopSingleProxy.NAME);
        // Without its arguments the window has nothing to show, and must not hold the player.
        if (this.ArgumentsOf<ShopSingleProxy.Transfer>(ShopSingleProxy.NAME) is not { } arguments)
        {
            mProxy = null;
            CloseUI();
            return;
        }
        WindowUI.ShowCurrency();
        currencyShown = true;
        foreach (var other in rows.Values)
            other.Node.Active = false;
        mRow = RowFor(arguments.type);
        if (mRow == null)
            return;
        mRow.Node.Active = true;
        mRow.Init();
        mRow.UpdateNet();
    }

    protected override void OnClose()
    {
        base.OnClose();
        mRow?.Deinit();
        mRow = null;
        if (currencyShown)
            WindowUI.CloseCurrency();
        currencyShown = false;
        var onclose = mProxy?.Event_Para0;
        mProxy = null;
        onclose?.Invoke();
    }

    /// <summary>A row whose panel is missing is a fault of the content, which check names.</summary>
    private ShopOneBase? RowFor(ShopSingleProxy.SingleType type)
    {
        if (rows.TryGetValue(type, out var made))
            return made;
        var view = ResourceManager.Load(ShopPanels.RowPath(RowOf(type)))?.Instantiate(rowparent);
        if (view?.Get<ShopOneBase>() is not { } row)
            return null;
        view.ResetPlacement();
        view.Name = RowOf(type);
        return rows[type] = row;
    }
}
