/*
 * Fills one row from the server's record and the table's entry for a mode, and keeps it in step
 * with the clock. SetData stores both, draws the emblem, lays out rewards and texts through
 * RefreshData, and then lets UpdateTime set what depends on the hours. The page calls UpdateTime
 * again at intervals, and a change of status seen there makes the page want a new list. Rows are
 * reused for other modes, so whatever SetData leads to must overwrite what the last mode left.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One daily mode in the activity page: its name, its description, its rewards and its opening hours.</summary>
public class GamePlayActivityOneCtrl : Component
{
    /// <summary>The row's height in the list, and the kind of mode that its template shows.</summary>
    public float Heigth;
    public int Type;

    public Node TitleNameEnd = null!;
    public Node TitleNameAlone = null!;
    public ZorText textNameAlone = null!;
    public ZorText textEndTime = null!;
    public ZorText textStartTime = null!;
    public ZorText textTitle = null!;
    public ZorText textDesc = null!;
    public ZorText textReward = null!;
    public Node maskObject = null!;
    public Node maskBg = null!;
    public Node rewardParent = null!;

    /// <summary>The mode's emblem, drawn as "daily" and its id.</summary>
    public Image Image_Icon = null!;

    /// <summary>
    /// Only grows: cells are kept when the row is reused, and those not needed are hidden.
    /// </summary>
    protected readonly List<PropOneEquip> rewardList = [];

    /// <summary>
    /// None means that the hours have not been read since the last SetData.
    /// </summary>
    public GamePlayActivityStatus mStatus { get; private set; } = GamePlayActivityStatus.None;

    public LocalSave.GamePlayActivityOneData? mData { get; private set; }
    public Daily_DailyType? tableData { get; private set; }

    /// <summary>The gap between reward cells.</summary>
    private const float RewardStep = 132f;

    /// <summary>
    /// The status goes back to None first. Otherwise the last mode's status would pass for a turn
    /// of this one's hours, and a needless request would follow.
    /// </summary>
    public virtual void SetData(LocalSave.GamePlayActivityOneData data, Daily_DailyType row)
    {
        (mData, tableData, mStatus) = (data, row, GamePlayActivityStatus.None);
        Image_Icon.Sprite = SpriteManager.GetMain(EmblemOf(row.Id));
        RefreshData();
        UpdateTime();
    }

    public static string EmblemOf(int id) => "daily" + id;

    public void UpdateStatus() => mStatus = StatusOf(mData!, Utils.GetTimeStamp());

    /// <summary>
    /// The start is included and the end is not. With start 100 and end 200, 99 gives TempClose,
    /// 100 and 199 give TempOpen, and 200 gives AlwaysClose. Both bounds must be -1 for a mode
    /// without hours.
    /// </summary>
    public static GamePlayActivityStatus StatusOf(LocalSave.GamePlayActivityOneData data, long now)
    {
        if (data is { start: -1, end: -1 })
            return GamePlayActivityStatus.AlwaysOpen;
        if (now < data.start)
            return GamePlayActivityStatus.TempClose;
        return now >= data.end ? GamePlayActivityStatus.AlwaysClose : GamePlayActivityStatus.TempOpen;
    }

    /// <summary>Shows the row as its hours have it, and asks for a new list once when they turn.</summary>
    public void UpdateTime()
    {
        if (mData == null)
            return;
        var before = mStatus;
        UpdateStatus();
        bool running = mStatus == GamePlayActivityStatus.TempOpen;
        bool waiting = mStatus == GamePlayActivityStatus.TempClose;
        TitleNameEnd.Active = running;
        TitleNameAlone.Active = !running;
        textStartTime.Node.Active = waiting;
        textDesc.Node.Active = true;
        maskObject.Active = maskBg.Active =
            mStatus is GamePlayActivityStatus.TempClose or GamePlayActivityStatus.AlwaysClose;
        long now = Utils.GetTimeStamp();
        if (running)
            textEndTime.text = TextOf("Daily_End", Language.GetCountDownMinute(mData.end - now));
        else if (waiting)
            textStartTime.text = TextOf("Daily_Open", Language.GetCountDownMinute(mData.start - now));
        // The first reading is no turn, and a request already wanted serves all the rows, so
        // several modes turning together ask once.
        if (before != GamePlayActivityStatus.None && before != mStatus && !GamePlayActivityUICtrl.IfChangeStateReqInfo)
            GamePlayActivityUICtrl.AskAgainLater();
    }

    public virtual void RefreshData()
    {
        if (tableData == null)
            return;
        // Empty pieces are dropped, so a stray '|' makes no blank cell.
        string[] rewards = tableData.Reward.Split('|', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < rewards.Length; i++)
        {
            if (i == rewardList.Count)
                rewardList.Add(CInstance<UIResourceCreator>.Instance.GetPropOneEquip(rewardParent));
            var cell = rewardList[i];
            cell.Node.Active = true;
            cell.RectNode.LocalScale = Vector3.One;
            // Centres the cells on their parent: two stand at -66 and 66, three at -132, 0 and
            // 132.
            cell.RectNode.AnchoredPosition = new((i - (rewards.Length - 1) / 2f) * RewardStep, 0f);
            cell.InitProp(rewards[i]);
        }
        for (int i = rewards.Length; i < rewardList.Count; i++)
            rewardList[i].Node.Active = false;
        OnLanguageChange();
    }

    public virtual void OnLanguageChange()
    {
        if (tableData != null)
        {
            // Both labels get the name, since UpdateTime may swap the titles without setting the
            // texts again.
            textTitle.text = textNameAlone.text = TextOf(tableData.Name);
            textDesc.text = TextOf(tableData.Describe);
        }
        textReward.text = TextOf("Daily_Rewards");
    }
}

/// <summary>Where a daily mode stands against its opening hours.</summary>
public enum GamePlayActivityStatus
{
    TempOpen = 0,
    TempClose = 1,
    AlwaysOpen = 2,
    AlwaysClose = 3,
    None = 4,
}
