/*
 * Runs the trials window. OnOpen calls InitUI, which fills the row from the pool, reads the
 * player's trial from the save and takes one of two paths: straight to that trial, or, after a
 * win, first the trial before it and then a timed slide on to it. ChallengeInfoCtrl.Init prepares
 * the battle's challenge for the id, and the card and its rule lines are then filled from that
 * challenge and the tables. The card's button starts the battle, while the close button, the
 * shadow and the back key drop the prepared challenge.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The trials in a numbered row that only the game moves, the one that the player has reached in the middle, with
/// its goal, rules and reward, and a button that takes it on.
/// </summary>
public sealed class ChallengeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Challenge)
{
    public const float Pitch = 200f;
    private const float InfoSeconds = 0.25f;
    private const float RevealDelay = 0.5f;
    private const float PageSeconds = 0.4f;

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public ChallengeInfoCtrl mInfoCtrl = null!;
    public RectNode scrollGroup = null!;
    public Node copyitems = null!;
    public Node copyitem = null!;

    private readonly SequencePool sequences = new();
    private LocalSceneObjectPool mPool = null!;
    private List<Stage_Level_activity> mList = [];

    /// <summary>Where the row stands with its first trial in the middle.</summary>
    private float startx;

    public int mCurrentID { get; private set; }

    /// <summary>The page that the row shows, counted from 0.</summary>
    public int Page { get; private set; }

    public override void OnLanguageChange() => Text_Title.text = TextOf("Challenge_Name");

    protected override void OnInit()
    {
        // Both buttons undo the Challenge_Init made by the card before the window closes; the
        // card's own button closes without this, since its challenge goes on to the battle.
        Button_Close.onClick = Button_Shadow.onClick = () =>
        {
            Battle.Challenge_DeInit();
            CloseUI();
        };
        copyitems.SetActive(false);
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<ChallengeOneCtrl>(copyitem);
        // Read once, before any page is set, as SetPage counts each position from it.
        startx = scrollGroup.AnchoredPosition.X;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        InitUI();
    }

    protected override void OnClose()
    {
        base.OnClose();
        sequences.Clear();
    }

    /// <summary>
    /// Goes through the button's handler and not straight to CloseUI, so that Challenge_DeInit runs
    /// here too.
    /// </summary>
    protected override void android_escape() => Button_Close.onClick?.Invoke();

    public void InitUI()
    {
        mPool.Collect<ChallengeOneCtrl>();
        mCurrentID = Save.Challenge_GetID();
        mInfoCtrl.Node.LocalScale = Vector3.Zero;
        mList = Tables.Stage_Level_activity.GetChallengeList();
        for (int i = 0; i < mList.Count; i++)
        {
            var item = mPool.DeQueue<ChallengeOneCtrl>();
            item.RectNode.SetParentNormal(scrollGroup);
            item.RectNode.AnchoredPosition = new(Pitch * i, 0f);
            item.Init(i, mList[i], mList.Count);
        }
        // An empty list still gives 0, as Math.Clamp throws when its upper bound is below the
        // lower.
        int last = Math.Max(mList.Count - 1, 0);
        if (Save.Challenge_IsFirstIn())
        {
            // A trial has just been won: the row shows it once more, then moves on to the next.
            SetPage(Math.Clamp(mCurrentID - 2102, 0, last), animate: false);
            // With mCurrentID 2103 the row stands at page 1 and the card shows 2102; after the
            // delay the row slides to page 2 and the card shows 2103.
            mInfoCtrl.Init(mCurrentID - 1);
            PlayInfo(true);
            WindowUI.ShowMask(true);
            sequences
                .Get()
                .AppendInterval(RevealDelay)
                .AppendCallback(() =>
                {
                    Save.Challenge_SetFirstIn();
                    PlayInfo(false);
                    // The card shrinks in 0.25 seconds and the slide takes 0.4, so MoveToNext
                    // fills the card with the new trial only once it is out of sight.
                    SetPage(Math.Clamp(mCurrentID - 2101, 0, last), animate: true, MoveToNext);
                    WindowUI.ShowMask(false);
                });
        }
        else
        {
            // The clamp keeps the row on its last trial once the id is past the list: with ten
            // trials, 2111 gives 10, cut to 9.
            SetPage(Math.Clamp(mCurrentID - 2101, 0, last), animate: false);
            mInfoCtrl.Init(mCurrentID);
            PlayInfo(true);
        }
    }

    public void PlayInfo(bool show)
    {
        var node = mInfoCtrl.Node;
        node.LocalScale = show ? Vector3.Zero : Vector3.One;
        sequences.Add(
            new Sequence().Append(
                node.TweenScale(show ? 1f : 0f, InfoSeconds).SetEase(show ? Ease.OutBack : Ease.InBack)
            )
        );
    }

    public void MoveToNext()
    {
        mInfoCtrl.Init(mCurrentID);
        PlayInfo(true);
    }

    /// <summary>
    /// Page changes at once, even when the row is still to slide. onFinish runs before the return
    /// when nothing is animated, and otherwise after the slide.
    /// </summary>
    private void SetPage(int page, bool animate, Action? onFinish = null)
    {
        Page = page;
        // The row moves left as the page grows: page 3 puts it 600 left of startx, which brings
        // the trial at 600 to the middle.
        var to = new Vector2(startx - Pitch * page, scrollGroup.AnchoredPosition.Y);
        if (!animate)
        {
            scrollGroup.AnchoredPosition = to;
            onFinish?.Invoke();
            return;
        }
        sequences.Add(
            new Sequence()
                .Append(
                    Tween.To(
                        () => scrollGroup.AnchoredPosition,
                        value => scrollGroup.AnchoredPosition = value,
                        to,
                        PageSeconds
                    )
                )
                .AppendCallback(onFinish)
        );
    }
}

/// <summary>A trial's number in the row, joined to the next by dots.</summary>
public sealed class ChallengeOneCtrl : Component
{
    public ZorText Text_ID = null!;
    public Node dots = null!;

    public int mIndex { get; private set; }
    public Stage_Level_activity mData { get; private set; } = null!;

    public void Init(int index, Stage_Level_activity row, int allcount)
    {
        (mIndex, mData) = (index, row);
        // Numbers count from the first challenge's id, so that one shows 1, whatever its place in
        // the list.
        Text_ID.text = (row.ID - Stage_Level_activityModel.FirstChallengeId + 1).ToString();
        // Of three trials, 0 and 1 have dots, and 2, the last, has no next one to join.
        dots.Active = index < allcount - 1;
    }
}

/// <summary>A trial's title, goal, rules and reward, and the button that takes it on. It takes no keys.</summary>
public sealed class ChallengeInfoCtrl : Component
{
    private const string Reporter = "ChallengeUICtrl";
    private const int StartSound = 1000003;

    public ZorText Text_Title = null!;
    public ZorText Text_SuccessContent = null!;
    public ZorText Text_Success = null!;
    public ZorText Text_RewardContent = null!;
    public ZorText Text_RewardCount = null!;
    public ZorText Text_ChallengeButton = null!;
    public Image Image_RewardIcon = null!;
    public ButtonCtrl Button_Challenge = null!;
    public ChallengeConditionUICtrl mConditionUICtrl = null!;

    public int m_ID { get; private set; }

    public void Init(int id)
    {
        m_ID = id;
        // Comes before the texts, since Challenge_GetSuccessString and Challenge_GetConditions
        // take no id and answer for the challenge prepared here.
        Battle.Challenge_Init(id);
        Text_Title.text = TextOf("Challenge_Title", (id - Stage_Level_activityModel.FirstChallengeId + 1).ToString());
        Text_Success.text = Battle.Challenge_GetSuccessString();
        mConditionUICtrl.Init();
        ShowReward();
        Text_SuccessContent.text = TextOf("Challenge_Success");
        Text_RewardContent.text = TextOf("Challenge_Reward");
        Text_ChallengeButton.text = TextOf("Challenge_Button");
    }

    protected override void OnCreated() =>
        Button_Challenge.onClick = () =>
        {
            WindowUI.CloseWindow(WindowID.WindowID_Challenge);
            Battle.Challenge_UpdateMode(m_ID);
            GameLogic.Hold.Sound.PlayUI(StartSound);
            WindowUI.ShowWindow(WindowID.WindowID_Battle);
        };

    private void ShowReward()
    {
        // The pattern also fails on a missing row or a null reward, and ignores entries past the
        // third. On failure the icon and count stay as they were.
        if (Tables.Stage_Level_activity.GetBeanById(m_ID)?.Reward is not [var kind, var id, var count, ..])
        {
            SdkManager.Crash_Report(Reporter, $"ActiveData[{m_ID}] reward.length < 3");
            return;
        }
        if ((PropType)kind == PropType.eEquip)
        {
            if (Tables.Equip_equip.GetBeanById(id) is { } equip)
                Image_RewardIcon.Sprite = SpriteManager.GetEquip(equip.EquipIcon) ?? Image_RewardIcon.Sprite;
            // The count of a piece is the game's own fixed words, not looked up.
            Text_RewardCount.text = $"{count}个";
        }
        else if ((PropType)kind == PropType.eCurrency)
        {
            // The sprite's name holds the enum member's name, or the bare number where
            // CurrencyType has no such member; a null result keeps the icon already shown.
            Image_RewardIcon.Sprite =
                SpriteManager.GetUICommon($"Currency_{(CurrencyType)id}") ?? Image_RewardIcon.Sprite;
            Text_RewardCount.text = count.ToString();
        }
    }
}

/// <summary>The rules of the prepared challenge, a line each.</summary>
public sealed class ChallengeConditionUICtrl : Component
{
    public const float LinePitch = 40f;

    public RectNode child = null!;
    public Node copyitem = null!;
    public ZorText Text_ConditionContent = null!;

    private LocalSceneObjectPool? mPool;

    public void Init()
    {
        // Built on the first call and once only, as Init runs again for each trial shown.
        if (mPool == null)
        {
            mPool = LocalSceneObjectPool.Create(Node);
            mPool.CreateCache<ChallengeConditionOneCtrl>(copyitem);
            copyitem.SetActive(false);
        }
        Text_ConditionContent.text = TextOf("Challenge_Condition");
        mPool.Collect<ChallengeConditionOneCtrl>();
        var texts = Battle.Challenge_GetConditions();
        // A challenge without rules hides the parent of the lines, but not the heading.
        child.Active = texts.Count > 0;
        for (int i = 0; i < texts.Count; i++)
        {
            var line = mPool.DeQueue<ChallengeConditionOneCtrl>();
            line.RectNode.SetParentNormal(child);
            // Lines run downwards from the parent: 0, -40, -80.
            line.RectNode.LocalPosition = new(0f, -LinePitch * i, 0f);
            line.Init(texts[i]);
        }
    }
}

/// <summary>One rule of a challenge.</summary>
public sealed class ChallengeConditionOneCtrl : Component
{
    public ZorText Text_Condition = null!;

    public void Init(string text) => Text_Condition.text = text;
}
