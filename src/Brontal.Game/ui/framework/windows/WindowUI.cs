namespace Brontal;

/// <summary>
/// The window manager. It opens and closes every window by id, keeps those of the main screen and those of the
/// battle apart, and gives each its place in the drawing order.
/// </summary>
public static partial class WindowUI
{
    private const int FirstOrder = 30;
    private const int OrderStep = 10;

    private static readonly List<UIData> mUIDatas = [];
    private static readonly List<WindowID> mOutGameList = [];
    private static readonly List<WindowID> mInGameList = [];
    private static readonly List<WindowID> mAllList = [];

    /// <summary>What each window's mediator called itself: the currency bars share one name.</summary>
    private static readonly Dictionary<WindowID, string> mediatorNames = [];

    /// <summary>A tracked window is about to open. The list holds all tracked windows, this one included.</summary>
    public static event Action<WindowID, List<WindowID>>? OnInGameWindowOpen;

    /// <summary>A tracked window has closed. The list holds those that remain.</summary>
    public static event Action<WindowID, List<WindowID>>? OnInGameWindowClose;

    /// <summary>The window table's State column.</summary>
    private enum Phase
    {
        Main = 0,
        Battle = 1,
        Both = 2,
        Untracked = 3,
    }

    /// <summary>An open window's place in the drawing order.</summary>
    public sealed record UIData(WindowID id, int order);

    private static UI_uiModel Table => LocalModelManager.Instance.UI_ui;

    /// <summary>Whether the game has such a window. Asking for one that it lacks is reported and changes nothing.</summary>
    public static bool Exists(WindowID id) => RowOf(id) is { } row && WindowRegistry.Has(row.ClassName);

    public static bool IsWindowOpened(WindowID id) =>
        RowOf(id) is { } row && Facade.Instance.HasMediator(MediatorNameOf(row));

    /// <summary>Opens a window, unless it belongs to the other phase of the game.</summary>
    /// <param name="data">Becomes <see cref="MediatorCtrlBase.mData"/>.</param>
    public static void ShowWindow(WindowID id, object? data = null)
    {
        if (id == WindowID.WindowID_Invaild || !ExistsOrReport(id))
            return;
        if (id == WindowID.WindowID_Battle)
        {
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eGaming);
            GameBegin();
        }
        else if (id == WindowID.WindowID_Main)
        {
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);
            GameOver();
        }
        if (MayOpenNow(PhaseOf(RowOf(id)!)))
            ShowWindowInternal(id, data);
    }

    public static void CloseWindow(WindowID id)
    {
        CloseWindowInternal(id);
        AddCloseWindow(id);
    }

    /// <summary>Takes a closed window off its phase's list.</summary>
    private static void AddCloseWindow(WindowID id)
    {
        // A listener may have opened it again meanwhile.
        if (mAllList.Contains(id))
            return;
        mOutGameList.Remove(id);
        mInGameList.Remove(id);
    }

    /// <summary>A battle begins: the main screen's windows close, and its waiting pop-ups are dropped.</summary>
    public static void GameBegin() => CloseGameOut();

    /// <summary>The battle is left: its windows close.</summary>
    public static void GameOver() => CloseGameIn();

    public static void CloseAllWindows()
    {
        GameBegin();
        GameOver();
    }

    /// <summary>Whether a window of the battle besides its display, or a pop-up of either phase, stands over the battle.</summary>
    public static bool IsAnyOverTheBattle()
    {
        foreach (var id in mAllList)
            if (
                id != WindowID.WindowID_Battle
                && RowOf(id) is { } row
                && (PhaseOf(row) == Phase.Battle || row.IsPop == 1)
            )
                return true;
        return false;
    }

    /// <summary>The order of the topmost window that has no fixed one; 0 if there is none.</summary>
    public static int GetMaxOrder() => mUIDatas.Count > 0 ? mUIDatas[^1].order : 0;

    /// <summary>The depth that goes with a drawing order: later windows are nearer.</summary>
    public static int GetZByOrder(int o) => 2000 - 100 * o;

    public static UIData? GetUIData(WindowID id) => mUIDatas.Find(slot => slot.id == id);

    private static UI_ui? RowOf(WindowID id) => Table.GetBeanById((int)id);

    private static Phase PhaseOf(UI_ui row) => (Phase)row.State;

    private static string MediatorNameOf(UI_ui row) => mediatorNames.GetValueOrDefault((WindowID)row.ID, row.ClassName);

    private static bool ExistsOrReport(WindowID id)
    {
        if (Exists(id))
            return true;
        SdkManager.Crash_Report("WindowUI.ShowWindow", $"{id} has no row in the window table or no mediator class.");
        return false;
    }

    private static bool MayOpenNow(Phase phase)
    {
        if (GameLogic.Release == null || phase is Phase.Both or Phase.Untracked)
            return true;
        bool inBattle = GameLogic.Release.Game.gameState == GameManager.GameState.eGaming;
        return phase == (inBattle ? Phase.Battle : Phase.Main);
    }

    private static void ShowWindowInternal(WindowID id, object? data)
    {
        var row = RowOf(id)!;
        AddOpenWindow(id, PhaseOf(row));
        if (!row.IsLockOrder)
            AddUIData(id);
        var mediator = WindowRegistry.Create(row.ClassName);
        mediator.mData = data;
        mediatorNames[id] = mediator.MediatorName;
        Facade.Instance.RegisterMediator(mediator);
    }

    /// <summary>Gives a window a slot above the topmost one, unless it has one already.</summary>
    private static void AddUIData(WindowID id)
    {
        if (GetUIData(id) == null)
            mUIDatas.Add(new UIData(id, mUIDatas.Count == 0 ? FirstOrder : GetMaxOrder() + OrderStep));
    }

    private static void RemoveUIData(WindowID id)
    {
        int last = mUIDatas.FindLastIndex(slot => slot.id == id);
        if (last >= 0)
            mUIDatas.RemoveAt(last);
    }

    /// <summary>
    /// Lists a window once however often it is asked for. A second request for one that is open, as for a notice that
    /// the server sends twice or the key window asked for again through the bar above it, must not leave an entry that
    /// its one close cannot take away: the main screen would never count as alone again, and its pop-ups would wait.
    /// </summary>
    private static void AddOpenWindow(WindowID id, Phase phase)
    {
        if (phase == Phase.Untracked)
            return;
        if (phase != Phase.Both)
            AddOnce(phase == Phase.Main ? mOutGameList : mInGameList, id);
        AddOnce(mAllList, id);
        OnInGameWindowOpen?.Invoke(id, mAllList);
    }

    private static void AddOnce(List<WindowID> list, WindowID id)
    {
        if (!list.Contains(id))
            list.Add(id);
    }

    private static void CloseWindowInternal(WindowID id)
    {
        if (id == WindowID.WindowID_Invaild || RowOf(id) is not { } row)
            return;
        if (!row.IsLockOrder)
            RemoveUIData(id);
        string name = MediatorNameOf(row);
        Facade.Instance.RemoveMediator(name);
        // A window whose closing opens it again, as with a row of level-ups, is still open and stays listed.
        if (Facade.Instance.HasMediator(name) || !mAllList.Remove(id))
            return;
        ClosePop(row);
        OnInGameWindowClose?.Invoke(id, mAllList);
    }

    /// <summary>The main screen's windows close, and its waiting pop-ups are dropped.</summary>
    private static void CloseGameOut()
    {
        ClosePhase(Phase.Main, mOutGameList);
        ClearPop();
    }

    private static void CloseGameIn() => ClosePhase(Phase.Battle, mInGameList);

    /// <summary>Closes a phase's windows and frees the panels that the next phase will not need.</summary>
    private static void ClosePhase(Phase phase, List<WindowID> open)
    {
        foreach (var id in open.ToArray())
            CloseWindowInternal(id);
        foreach (var row in Table.GetAllBeans())
            if (PhaseOf(row) == phase || PhaseOf(row) == Phase.Both && !Facade.Instance.HasMediator(row.ClassName))
                WindowMediator.RemoveCache(row.ClassName);
        open.Clear();
    }
}
