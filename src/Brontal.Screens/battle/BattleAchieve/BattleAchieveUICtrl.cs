using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Lists the island's own feats during a run, open ones first, and leaves the run for the challenge of one that is
/// still open. The game stands still while it is open.
/// </summary>
public sealed class BattleAchieveUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BattleAchieve)
{
    public const float RowPitch = 120f;

    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Title = null!;
    public RectNode mContent = null!;
    public Node copyitems = null!;
    public Node copyachieve = null!;

    private readonly List<BattleAchieveOneCtrl> mList = [];
    private LocalSceneObjectPool mPool = null!;

    public override void OnLanguageChange() => Text_Title.text = TextOf("BattleAchieve_Title");

    /// <summary>The ids of the stage's own feats: open before met, each group by id.</summary>
    public static List<int> Order(int stage) =>
        [
            .. Tables
                .Achieve_Achieve.GetStageList(stage, haveglobal: false)
                .OrderBy(Save.Achieve_IsFinish)
                .ThenBy(id => id),
        ];

    protected override void OnInit()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<BattleAchieveOneCtrl>(copyachieve);
        copyitems.SetActive(false);
        Button_Close.onClick = CloseUI;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        GameLogic.SetPause(true);
        mPool.Collect<BattleAchieveOneCtrl>();
        mList.Clear();
        var ids = Order(Battle.BattleStage);
        for (int i = 0; i < ids.Count; i++)
        {
            var row = mPool.DeQueue<BattleAchieveOneCtrl>();
            row.RectNode.SetParentNormal(mContent);
            row.RectNode.AnchorMin = row.RectNode.AnchorMax = new(0.5f, 1f);
            row.RectNode.AnchoredPosition = new(0f, -RowPitch * (i + 0.5f));
            row.Init(ids[i]);
            row.OnButtonClick = StartChallenge;
            mList.Add(row);
        }
        mContent.Size = mContent.Size with { Y = RowPitch * ids.Count };
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameLogic.SetPause(false);
    }

    /// <summary>Leaves the run, which will not be taken up again, for the island played as the feat asks.</summary>
    private static void StartChallenge(int id)
    {
        Save.BattleIn_DeInit();
        WindowUI.ShowLoading(
            () =>
            {
                WindowUI.ShowWindow(WindowID.WindowID_Main);
                Battle.Challenge_UpdateMode(id, BattleSource.eWorld);
                // The run that is left is torn down as its window closes, which is after this step.
                Tween.After(0f, () => WindowUI.ShowWindow(WindowID.WindowID_Battle)).SetUnscaled();
            },
            type: BattleLoadProxy.LoadingType.eMiss
        );
    }
}

/// <summary>One feat of the list: green with a tick once met, yellow while open.</summary>
public sealed class BattleAchieveOneCtrl : Component
{
    public ButtonCtrl mButton = null!;
    public ZorText Text_Content = null!;
    public Image Image_BG = null!;
    public Node Image_Finish = null!;
    public Action<int>? OnButtonClick;

    public Achieve_Achieve? mData { get; private set; }

    public void Init(int achieveid)
    {
        mData = Tables.Achieve_Achieve.GetBeanById(achieveid);
        bool met = Save.Achieve_IsFinish(achieveid);
        Image_BG.Sprite =
            SpriteManager.GetUICommon(met ? "ButtonSmall_Green" : "ButtonSmall_Yellow") ?? Image_BG.Sprite;
        Image_Finish.Active = met;
        Text_Content.text = TextOf(
            "挑战{0}:{1}",
            mData?.Index ?? 0,
            Save.Achieve_Get(achieveid).mCondition?.GetConditionString() ?? ""
        );
    }

    protected override void OnCreated() =>
        mButton.onClick = () =>
        {
            if (mData != null && !Save.Achieve_IsFinish(mData.ID))
                OnButtonClick?.Invoke(mData.ID);
        };
}
