/*
 * Runs the activity page: it fetches the list of modes, shows loading or a warning meanwhile, and
 * lays out the rows. Ask sends the request; its callbacks only change the page's state, while the
 * rows are rebuilt by RefreshList when the notification of new data comes. When a mode's hours
 * turn, static fields record that a new list is wanted and after what wait, and OnTick starts that
 * wait while the page is open. Rows are cloned from templates by kind and go back to a cache at
 * each rebuild.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The activity page: the daily modes that the server offers now, one row each. The page asks the server for the list
/// when it first opens and whenever a mode's hours have turned, and shows a warning after three failures in a row.
/// </summary>
public sealed class GamePlayActivityUICtrl : MediatorCtrlBase
{
    public const float ELEMENT_DISTANCE = 20f;
    public const float TIME_INTERVAL = 30f;

    /// <summary>
    /// The warning comes when the count exceeds this, which is at the third failure.
    /// </summary>
    private const int FailuresBeforeWarning = 2;
    private const float SoonAfterEnd = 0.1f;
    private const long LateAfterEnd = 30;
    private const float ShortestWait = 3f;
    private const float LongestWait = 59f;

    /// <summary>Kept for the whole run of the game: a wanted request outlives the page's closing.</summary>
    public static bool IfChangeStateReqInfo;
    public static float ChangeStateReqTime;
    /// <summary>
    /// Static, so that the request made on creation is sent once in a run, even if the page is
    /// built again.
    /// </summary>
    private static bool ifFirstReq = true;

    public ZorText Text_Title = null!;
    public RectNode CurrentWindow = null!;
    public List<GamePlayActivityOneCtrl> copyActivty = [];
    public RectNode contentParent = null!;
    public ZorText textEmpty = null!;
    public MainUIScrollRectInsideCtrl mInsideCtrl = null!;
    public Node LoadingUI = null!;
    public Node LoadingAnim = null!;
    public ZorText LoadingText = null!;
    public Node WarningUI = null!;
    public Node WarningAnim = null!;
    public ZorText WarningText = null!;

    /// <summary>
    /// The rows now shown, from the top down. A row is either here or in cacheDic, not in both.
    /// </summary>
    private readonly List<GamePlayActivityOneCtrl> activityList = [];
    private readonly Dictionary<int, GamePlayActivityOneCtrl> copyItemDic = [];
    /// <summary>
    /// Hidden rows ready for reuse, by kind.
    /// </summary>
    private readonly Dictionary<int, Queue<GamePlayActivityOneCtrl>> cacheDic = [];
    /// <summary>
    /// Holds the wait before a wanted request; clearing it calls the wait off.
    /// </summary>
    private readonly SequencePool reqPool = new();
    private float time_tickTime;
    private int reqDataFailTimes;
    private bool ifOpen;
    /// <summary>
    /// Set once the wait has begun, so that OnTick does not start it afresh on each frame.
    /// </summary>
    private bool ifBeginChangeStateReq;

    public enum ReqState
    {
        eReqing = 0,
        eReqSuccess = 1,
        eReqFail = 2,
    }

    private static LocalSave.GamePlayActvityData Held => Save.mServerData.mGamePlayActivityData;

    private ScrollRectBase List => mInsideCtrl.Node.Require<ScrollRectBase>();

    /// <summary>A mode's hours have turned: the list is asked for again within a minute, and stored whole.</summary>
    public static void AskAgainLater()
    {
        IfChangeStateReqInfo = true;
        // A random wait spreads the requests of many players whose modes turn at the same moment.
        ChangeStateReqTime = GameLogic.Random(ShortestWait, LongestWait);
        Held.Clear();
    }

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.ON_GAMEPLAYACTIVITY_INIT)
            RefreshList();
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("Main_Activity");
        textEmpty.text = TextOf("Daily_None");
        LoadingText.text = TextOf("daily_Refresh");
        WarningText.text = TextOf("daily_RefreshFail");
        foreach (var row in activityList)
            row.OnLanguageChange();
    }

    /// <summary>
    /// An answer that comes after the page has closed changes nothing here, as OnOpen sets the
    /// state anew.
    /// </summary>
    public void OnReqSuccess()
    {
        if (!ifOpen)
            return;
        reqDataFailTimes = 0;
        reqPool.Clear();
        DoWithReq(ReqState.eReqSuccess);
    }

    public void OnReqFail()
    {
        if (!ifOpen)
            return;
        // The first and second failures ask again at once; the third shows the warning and stops.
        // A success or a new opening sets the count back to zero.
        if (++reqDataFailTimes > FailuresBeforeWarning)
        {
            Log.Warning("DailyActivity == Cannot get Data try over 3 times");
            DoWithReq(ReqState.eReqFail);
            return;
        }
        DoWithReq(ReqState.eReqing);
        Ask();
    }

    public void RefreshList()
    {
        // A list that was empty has just arrived, and is shown from its top.
        bool arriving = activityList.Count == 0;
        // All rows go to the cache before any is taken, so the loop below can use the same ones
        // again.
        foreach (var row in activityList)
            Recycle(row);
        activityList.Clear();
        var held = Held.activityArray;
        textEmpty.Node.Active = held is not { Length: > 0 };
        if (held is not { Length: > 0 })
            return;
        // Counts downwards from the top. Three rows of 520 stand at 0, -540 and -1080, and the
        // content becomes 1620 high, the gap after the last one included. Modes without a table
        // entry or a template are passed over and leave no hole.
        float y = 0f;
        foreach (var data in held)
        {
            if (Tables.Daily_DailyType.GetBeanById(data.id) is not { } table)
            {
                Debugger.Log("DailyActivity == 活动id在表格中不存在:" + data.id);
                continue;
            }
            if (GetActivityObj(table.UIShowType) is not { } row)
                continue;
            activityList.Add(row);
            row.Node.Active = true;
            row.SetData(data, table);
            row.RectNode.AnchoredPosition = new(0f, -y);
            y += row.Heigth + ELEMENT_DISTANCE;
        }
        contentParent.Size = new(contentParent.Size.X, y);
        // Only for a list that was empty; a rebuild otherwise leaves the player's scroll position
        // alone.
        if (arriving)
            List.VerticalPosition = 1f;
    }

    /// <summary>
    /// Prefers a cached row and clones the template only when there is none. Null means that no
    /// template has this kind.
    /// </summary>
    public GamePlayActivityOneCtrl? GetActivityObj(int type)
    {
        if (cacheDic.TryGetValue(type, out var cached) && cached.TryDequeue(out var row))
            return row;
        if (!copyItemDic.TryGetValue(type, out var template))
            return null;
        var made = template.Node.Instantiate(contentParent).Require<GamePlayActivityOneCtrl>();
        made.Node.LocalScale = Vector3.One;
        return made;
    }

    /// <summary>
    /// The caller must also take the row out of activityList, or it could be handed out while still
    /// listed.
    /// </summary>
    public void Recycle(GamePlayActivityOneCtrl row)
    {
        if (!cacheDic.TryGetValue(row.Type, out var queue))
            cacheDic[row.Type] = queue = new();
        queue.Enqueue(row);
        row.Node.Active = false;
    }

    /// <summary>
    /// Shows exactly one of the list, the loading notice and the warning.
    /// </summary>
    public void DoWithReq(ReqState state)
    {
        Switch(mInsideCtrl.Node, state == ReqState.eReqSuccess);
        Switch(LoadingUI, state == ReqState.eReqing);
        Switch(LoadingAnim, state == ReqState.eReqing);
        Switch(WarningUI, state == ReqState.eReqFail);
        Switch(WarningAnim, state == ReqState.eReqFail);
    }

    protected override void OnSetArgs(object? args) => mInsideCtrl.anotherScrollRect = args as ScrollRectBase;

    protected override void OnInit()
    {
        List.bUseScrollEvent = false;
        // The list gives up the notch at the top of the screen, if there is one.
        float fringe = PlatformHelper.GetFringeHeight();
        CurrentWindow.SizeDelta -= new Vector2(0f, fringe);
        // A notch of 60 takes 60 off the height and moves the window down by 30. With the pivot in
        // the middle, the top drops by 60 and the bottom stays.
        CurrentWindow.AnchoredPosition -= new Vector2(0f, fringe / 2f);
        foreach (var template in copyActivty)
        {
            // The first template of a kind wins. Templates stay hidden, as they serve only to be
            // cloned.
            copyItemDic.TryAdd(template.Type, template);
            template.Node.Active = false;
        }
        reqDataFailTimes = 0;
        if (!ifFirstReq)
            return;
        ifFirstReq = false;
        Ask();
    }

    protected override void OnOpen()
    {
        (ifOpen, ifBeginChangeStateReq, reqDataFailTimes) = (true, false, 0);
        DoWithReq(ReqState.eReqSuccess);
        // With a list in hand, only ended modes call for a new one. With none, the page asks at
        // once, unless a request is already wanted; then OnTick sees to the wait.
        if (Held.activityArray is { } held)
            WaitForEnded(held);
        else if (!IfChangeStateReqInfo)
        {
            DoWithReq(ReqState.eReqing);
            Ask();
        }
        RefreshList();
        List.VerticalPosition = 1f;
    }

    protected override void OnClose()
    {
        (ifOpen, time_tickTime) = (false, 0f);
        // Closing calls off the wait but not the wish for a list, so the next opening waits again
        // for half as long: 40 becomes 20, and 4 becomes 3, the least allowed.
        ChangeStateReqTime = MathF.Max(ChangeStateReqTime * 0.5f, ShortestWait);
        reqPool.Clear();
    }

    protected override void OnTick()
    {
        if (!ifOpen)
            return;
        // Unscaled time, so the countdowns keep going when the game's time is slowed or stopped.
        time_tickTime += Clock.UnscaledDelta;
        if (time_tickTime > TIME_INTERVAL)
        {
            time_tickTime = 0f;
            foreach (var row in activityList)
                row.UpdateTime();
        }
        if (!IfChangeStateReqInfo || ifBeginChangeStateReq)
            return;
        DoWithReq(ReqState.eReqing);
        Held.Clear();
        reqPool.Clear();
        // The flag is dropped only when the wait is over, so that a page closed earlier still
        // knows a list is wanted.
        reqPool
            .Get()
            .AppendInterval(ChangeStateReqTime)
            .AppendCallback(() =>
            {
                (ChangeStateReqTime, IfChangeStateReqInfo) = (0f, false);
                Ask();
            });
        ifBeginChangeStateReq = true;
    }

    /// <summary>A mode that ended while the page was shut is taken out by a new list, soon.</summary>
    private void WaitForEnded(LocalSave.GamePlayActivityOneData[] held)
    {
        long now = Utils.GetTimeStamp();
        foreach (var data in held)
        {
            long late = now - data.end;
            // A mode without hours must be left out first: its end of -1 would look long past. For
            // an end of 1000, 1000 itself is passed over, 1010 brings a random wait, and 1040 the
            // short one of 0.1.
            if (data is { start: -1, end: -1 } || late < 1)
                continue;
            DoWithReq(ReqState.eReqing);
            IfChangeStateReqInfo = true;
            ChangeStateReqTime = late < LateAfterEnd ? GameLogic.Random(ShortestWait, LongestWait) : SoonAfterEnd;
            Held.Clear();
            // One ended mode is enough, since the request renews the whole list.
            return;
        }
    }

    private void Ask() => Save.send_dailyActivity_info(OnReqSuccess, OnReqFail);

    private static void Switch(Node node, bool active)
    {
        if (node.Active != active)
            node.Active = active;
    }
}
