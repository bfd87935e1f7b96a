using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

// Windows that several parts of the game may want at once: queued pop-ups, the counted overlays and the currency bar.
public static partial class WindowUI
{
    /// <summary>Lets the parts of the game below the windows raise the input mask and notify, which cannot name them.</summary>
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "The hooks must reach the windows before any code of the game runs, in the program, the tools and the tests alike."
    )]
    internal static void TakeHooks()
    {
        WindowHooks.ShowMask = ShowMask;
        WindowHooks.Notify = static (name, body, type) => Facade.Instance.SendNotification(name, body, type);
    }

    private static readonly List<PopData> mPopOut = [];
    private static readonly List<WindowID> currencies = [];
    private static int mMaskCount;
    private static int mNetDoingCount;

    /// <summary>The currency bar that is showing changed; the argument is the one now on top, if any.</summary>
    public static event Action<WindowID?>? OnCurrencyChanged;

    /// <summary>A pop-up that waits for the main screen to be alone.</summary>
    public readonly record struct PopData(WindowID id, object? data);

    /// <summary>Starts the pop-up queue. A second start-up, after logging out, does not subscribe it twice.</summary>
    public static void Init()
    {
        ApplicationEvent.OnOnlyMain -= OnOnlyMain;
        ApplicationEvent.OnOnlyMain += OnOnlyMain;
    }

    /// <summary>Queues a window. The queue shows one at a time, whenever only the main window is open.</summary>
    public static void ShowPop(WindowID id, object? data = null)
    {
        if (!ExistsOrReport(id))
            return;
        mPopOut.Add(new PopData(id, data));
        OnOnlyMain(ApplicationEvent.Instance.OnlyMain);
    }

    public static void ClearPop() => mPopOut.Clear();

    /// <summary>Blocks all input until every request has been given back.</summary>
    public static void ShowMask(bool value)
    {
        mMaskCount += value ? 1 : -1;
        if (value && mMaskCount == 1)
            ShowWindow(WindowID.WindowID_Mask);
        else if (!value && mMaskCount == 0)
            CloseWindow(WindowID.WindowID_Mask);
    }

    /// <summary>Shows the network-wait window until every request has been given back.</summary>
    public static void ShowNetDoing(bool value, NetDoingType type = NetDoingType.netdoing_http)
    {
        mNetDoingCount += value ? 1 : -1;
        if (value && mNetDoingCount == 1)
            ShowWith(new NetDoingProxy(new() { type = type }), WindowID.WindowID_NetDoing);
        else if (!value && mNetDoingCount == 0)
            CloseWindow(WindowID.WindowID_NetDoing);
    }

    /// <summary>Lifts the currency bar above the window that asks. Give it back with <see cref="CloseCurrency"/>.</summary>
    public static void ShowCurrency(WindowID id = WindowID.WindowID_Currency)
    {
        if (currencies.Count > 0)
            CloseWindow(currencies[0]);
        currencies.Add(id);
        ShowWindow(id);
        OnCurrencyChanged?.Invoke(id);
    }

    public static void CloseCurrency()
    {
        if (currencies.Count == 0)
            return;
        var closing = currencies[0];
        currencies.RemoveAt(0);
        CloseWindow(closing);
        if (currencies.Count > 0)
            ShowWindow(currencies[0]);
        OnCurrencyChanged?.Invoke(currencies.Count > 0 ? currencies[0] : null);
    }

    // The head stays in the queue for as long as its window is open.
    private static void OnOnlyMain(bool value)
    {
        if (value && mPopOut.Count > 0)
            ShowWindowInternal(mPopOut[0].id, mPopOut[0].data);
    }

    /// <summary>
    /// A pop-up of the main screen has closed. A lone waiting entry is taken to be its own, whatever window it names;
    /// of several, only the head goes, and only if it is this window.
    /// </summary>
    private static void ClosePop(UI_ui row)
    {
        if (row is not { IsPop: 1, IsPopMain: 1 } || mPopOut.Count == 0)
            return;
        if (mPopOut.Count == 1 || (int)mPopOut[0].id == row.ID)
            mPopOut.RemoveAt(0);
    }
}
