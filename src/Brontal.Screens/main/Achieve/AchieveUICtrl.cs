/*
 * Opens on the island being played and lists its feats, refilling the page when one of them is
 * collected. OnInit hooks UpdateActiveOne before InitUI starts the carousel, which fills its pages
 * through it. A page's Init sorts the feat ids by their saved state and lays out pooled rows. A
 * press travels from the row to OnCollect and GetReward, and comes back as a new Init of the same
 * page.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A page of feats for each island, side by side. A met feat is collected from its row.</summary>
public sealed class AchieveUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Achieve)
{
    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Title = null!;
    public ScrollIntAchieveCtrl mScrollInt = null!;

    public override void OnLanguageChange() => Text_Title.text = TextOf("Achieve_Title");

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        mScrollInt.OnUpdateOne = UpdateActiveOne;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        WindowUI.ShowCurrency();
        InitUI();
    }

    protected override void OnClose()
    {
        base.OnClose();
        WindowUI.CloseCurrency();
        mScrollInt.DeInit();
    }

    private void InitUI()
    {
        mScrollInt.Init(Tables.Stage_Level_stagechapter.GetMaxChapter());
        // Stages count from 1 and pages from 0. With five islands, stage 3 goes to page 2, stage 0
        // to page 0 and stage 9 to page 4.
        mScrollInt.GotoInt(Math.Clamp(Battle.Level_CurrentStage, 1, mScrollInt.count) - 1);
    }

    private static void UpdateActiveOne(int index, AchieveItemCtrl page) => page.Init(index + 1);
}

/// <summary>The carousel of islands' pages.</summary>
public sealed class ScrollIntAchieveCtrl : ScrollIntCtrl<AchieveItemCtrl>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        SetScale(0.9f, 1f);
    }
}

/// <summary>One island's feats: met ones first, then the open ones, then those collected.</summary>
public sealed class AchieveItemCtrl : Component
{
    public const float RowPitch = 188f;

    public ZorText Text_Chapter = null!;
    public RectNode mContent = null!;
    public Node copyachieve = null!;

    private LocalSceneObjectPool? mPool;
    private readonly List<AchieveOneCtrl> rows = [];

    public int mStageID { get; private set; }
    public List<int> mList { get; private set; } = [];

    public void Init(int chapter)
    {
        mStageID = chapter;
        Text_Chapter.text = TextOf("Achieve_Chapter", chapter);
        // Copied into a list of the page's own, so that sorting does not reorder the table's.
        mList = [.. Tables.Achieve_Achieve.GetStageList(chapter, haveglobal: true)];
        mList.Sort(Compare);
        Refresh();
    }

    /// <summary>Collected last; of the rest, met before open; else by id.</summary>
    public static int Compare(int a, int b)
    {
        bool gotA = Save.Achieve_Isgot(a);
        bool gotB = Save.Achieve_Isgot(b);
        if (gotA != gotB)
            return gotA ? 1 : -1;
        // By now both are collected or neither is. Collected ones skip the met test and are
        // ordered by id alone.
        if (!gotA)
        {
            bool metA = Save.Achieve_IsFinish(a);
            bool metB = Save.Achieve_IsFinish(b);
            if (metA != metB)
                return metA ? -1 : 1;
        }
        return a.CompareTo(b);
    }

    private void Refresh()
    {
        if (mPool == null)
        {
            mPool = LocalSceneObjectPool.Create(Node);
            mPool.CreateCache<AchieveOneCtrl>(copyachieve);
            copyachieve.SetActive(false);
        }
        mPool.Collect<AchieveOneCtrl>();
        rows.Clear();
        for (int i = 0; i < mList.Count; i++)
        {
            var row = mPool.DeQueue<AchieveOneCtrl>();
            row.RectNode.SetParentNormal(mContent);
            row.RectNode.AnchorMin = row.RectNode.AnchorMax = new(0.5f, 1f);
            // Measured from the top centre of the content: the first row's middle lies 94 below
            // it, the second's 282.
            row.RectNode.AnchoredPosition = new(0f, -RowPitch * i - RowPitch * 0.5f);
            row.OnClickButton = OnCollect;
            row.Init(i, mList[i]);
            rows.Add(row);
        }
        // Follows the number of rows, 940 for five, so that the page scrolls as far as the last
        // one.
        mContent.Size = mContent.Size with { Y = RowPitch * mList.Count };
    }

    /// <summary>
    /// Init and not just Refresh, because the collected feat has to be sorted again, to the end.
    /// </summary>
    private void OnCollect(int index, AchieveOneCtrl row) => row.GetReward(() => Init(mStageID));
}
