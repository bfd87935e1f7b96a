/*
 * Opens particular windows with typed arguments. Most methods wrap their parameters in a proxy and
 * give it to ShowWith, which registers it with the Facade and then asks ShowWindow for the window.
 * The order matters because ShowWindow creates and registers the window's mediator within the same
 * call. ShowWindow may still decline a window of the other phase, and the proxy then stays
 * registered.
 */
namespace Brontal;

// Each of these fills in a window's arguments and opens it.
public static partial class WindowUI
{
    /// <summary>Lists rewards without crediting them; nothing happens if there are none, or a list is showing.</summary>
    public static void ShowRewardSimple(List<Drop_DropModel.DropData>? list, string? title = null)
    {
        // The pattern fails for a null list as well as an empty one. Both tests come before the
        // registration, so a refused call leaves the registered arguments as they were.
        if (list is not { Count: > 0 } || IsWindowOpened(WindowID.WindowID_RewardSimple))
            return;
        Facade.Instance.RegisterProxy(new RewardSimpleProxy(new() { list = list }));
        // The title travels as the window's data and not in the proxy, which is why ShowWith,
        // which passes no data, is not used. An empty title becomes null, so the mediator sees a
        // single form of "no title".
        ShowWindow(WindowID.WindowID_RewardSimple, string.IsNullOrEmpty(title) ? null : title);
    }

    public static void ShowRewardUI(List<Drop_DropModel.DropData> list) =>
        ShowWith(new RewardShowProxy(new() { list = list }), WindowID.WindowID_RewardShow);

    public static void ShowBoxOpen(List<Drop_DropModel.DropData> list) =>
        ShowWith(new BoxOpenProxy(new() { list = list }), WindowID.WindowID_BoxOpen);

    public static void ShowGoldBuy(CoinExchangeSource buytype, long needgold, Action<int>? callback) =>
        ShowWith(
            new GoldBuyModuleProxy(
                new()
                {
                    buytype = buytype,
                    gold = needgold,
                    callback = callback,
                }
            ),
            WindowID.WindowID_GoldBuy
        );

    public static void ShowRate(Action? closecallback = null)
    {
        // The address is asked for only outside the alternative store. With no page to show, or
        // once the player has chosen not to be asked, the callback runs at once inside this call,
        // so a caller that continues from it is not left waiting.
        bool noStorePage = PlatformHelper.IsAltStore() || UrlManager.getRateUrl().Length == 0;
        if (noStorePage || PlayerPrefsMgr.Instance.rate_donotask.value)
            closecallback?.Invoke();
        else
            ShowWith(new RateProxy(new() { closecallback = closecallback }), WindowID.WindowID_Rate);
    }

    /// <summary>
    /// The close callback goes into the proxy's Event_Para0, not into the transfer with the type.
    /// </summary>
    public static void ShowShopSingle(ShopSingleProxy.SingleType type, Action? onclose) =>
        ShowWith(new ShopSingleProxy(new() { type = type }) { Event_Para0 = onclose }, WindowID.WindowID_ShopSingle);

    /// <param name="sure">The yes button's word, if not the usual one; <paramref name="refuse"/> likewise for no.</param>
    public static void ShowPopWindowUI(
        string title,
        string content,
        Action? callback,
        string sure = "",
        string refuse = ""
    ) =>
        ShowWith(
            new PopWindowProxy(
                new()
                {
                    title = title,
                    content = content,
                    callback = callback,
                    sure = sure,
                    refuse = refuse,
                }
            ),
            WindowID.WindowID_PopWindow
        );

    public static void ShowPopWindowOneUI(
        string title,
        string content,
        string sure,
        bool closebuttonshow,
        Action? callback,
        bool showsurebutton = true
    )
    {
        var message = new PopWindowOneProxy.Transfer
        {
            title = title,
            content = content,
            sure = sure,
            callback = callback,
            showclosebutton = closebuttonshow,
            showsurebutton = showsurebutton,
        };
        ShowWith(new PopWindowOneProxy(message), WindowID.WindowID_PopWindowOne);
    }

    public static void ShowAdInsideUI(ADSource source, Action? callback) =>
        ShowWith(new AdInsideProxy(new() { source = source, finish_callback = callback }), WindowID.WindowID_AdInside);

    public static void ShowLevelUp(int level, Action? onclose) =>
        ShowWith(new LevelUpProxy(new() { level = level, onclose = onclose }), WindowID.WindowID_LevelUp);

    public static void ShowServerAssert(long time) =>
        ShowWith(new ServerAssertProxy(new() { assertendtime = time }), WindowID.WindowID_ServerAssert);

    /// <summary>
    /// Arguments first, window second: the other way round, the mediator would be registered before
    /// its arguments.
    /// </summary>
    private static void ShowWith(Proxy arguments, WindowID id)
    {
        Facade.Instance.RegisterProxy(arguments);
        ShowWindow(id);
    }
}
