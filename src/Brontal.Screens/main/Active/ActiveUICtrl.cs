/*
 * Keeps the difficulties below the carousel in step with the activity in its middle, and starts
 * the battle of the one pressed. OnOpen reads the activities and starts the carousel, which fills
 * its cards through UpdateActiveOne; the first card also fills the info panel. From then on a drag
 * hides that panel, and the end of the scroll refills and shows it. ActiveInfoCtrl hands each
 * ActiveDiffCtrl its row and the activity's index, and the cell itself decides on a press whether
 * the battle may start.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// A carousel of the activities with the plays left of each, and under it the difficulties of the one in the middle,
/// each of which starts its battle.
/// </summary>
public sealed class ActiveUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Active)
{
    /// <summary>
    /// TrialPanels.Activities makes the clips under these two names, and mInfoAni is asked for them
    /// by the same names.
    /// </summary>
    public const string Ani_Info_Show = "Info_Show";
    public const string Ani_Info_Hide = "Info_Hide";

    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Title = null!;
    public ScrollIntActiveCtrl mScrollInt = null!;
    public ActiveInfoCtrl mInfoCtrl = null!;
    public ClipPlayer mInfoAni = null!;

    private List<Stage_Level_activityModel.ActivityTypeData> mDataList = [];
    private ActiveOneCtrl? mChooseActive;

    public int currentChoose { get; private set; }

    public override void OnLanguageChange() => Text_Title.text = TextOf("Active_Title");

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        mScrollInt.OnUpdateOne = UpdateActiveOne;
        mScrollInt.OnBeginDragEvent = OnBeginDrag;
        mScrollInt.OnScrollEnd = OnScrollEnd;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        mDataList = Tables.Stage_Level_activity.GetDifficults();
        currentChoose = 0;
        // Cleared after the list is filled and before the carousel starts: UpdateActiveOne reads
        // the list by index, and picks card 0 only while nothing is chosen.
        mChooseActive = null;
        mScrollInt.Init(mDataList.Count);
    }

    protected override void OnClose()
    {
        base.OnClose();
        mScrollInt.DeInit();
    }

    private void UpdateActiveOne(int index, ActiveOneCtrl card)
    {
        card.Init(mDataList[index]);
        // Only the first update of card 0 after opening goes on to fill the info panel. Without
        // this test, a later refill of that card would put its difficulties under whichever
        // activity is in the middle.
        if (index != 0 || mChooseActive != null)
            return;
        mChooseActive = card;
        mInfoCtrl.Init(mDataList[index]);
        mInfoAni.Restart(Ani_Info_Show);
    }

    private void OnBeginDrag() => mInfoAni.Play(Ani_Info_Hide);

    private void OnScrollEnd(int index, ActiveOneCtrl card)
    {
        // Refilled before the show clip starts, so that the panel comes back with the new
        // activity's difficulties.
        mInfoCtrl.Init(mDataList[index]);
        mInfoAni.Restart(Ani_Info_Show);
        (currentChoose, mChooseActive) = (index, card);
    }
}

/// <summary>The carousel of activities.</summary>
public sealed class ScrollIntActiveCtrl : ScrollIntCtrl<ActiveOneCtrl>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        SetScale(0.85f, 1.15f);
    }
}

/// <summary>An activity's card: its name and the plays left.</summary>
public sealed class ActiveOneCtrl : Component
{
    public ZorText Text_Name = null!;
    public ZorText Text_Count = null!;
    public Image Image_Icon = null!;

    public Stage_Level_activityModel.ActivityTypeData? activedata { get; private set; }

    public void Init(Stage_Level_activityModel.ActivityTypeData type)
    {
        activedata = type;
        // The row of the first difficulty names the whole activity, so an activity needs at least
        // one.
        Text_Name.text = TextOf(type.GetData(0).Notes);
        // The plays left, a difficulty and its level are the game's own fixed words, not looked up.
        Text_Count.text = $"剩余次数：{Save.GetActiveCount(type.index)}";
        // With no sprite for this type, the card keeps the one it has.
        Image_Icon.Sprite = SpriteManager.GetUICommon($"Active_{type.type}") ?? Image_Icon.Sprite;
    }
}

/// <summary>The difficulties of one activity, side by side.</summary>
public sealed class ActiveInfoCtrl : Component
{
    public const float Pitch = 170f;
    public const float First = -240f;

    public RectNode diffparent = null!;
    public Node copyDiff = null!;

    private LocalSceneObjectPool? mObjPool;

    public void Init(Stage_Level_activityModel.ActivityTypeData type)
    {
        if (mObjPool == null)
        {
            mObjPool = LocalSceneObjectPool.Create(Node);
            mObjPool.CreateCache<ActiveDiffCtrl>(copyDiff);
            copyDiff.SetActive(false);
        }
        // Takes back the last activity's cells, of which there may be more than this one needs.
        mObjPool.Collect<ActiveDiffCtrl>();
        for (int i = 0; i < type.mIds.Count; i++)
        {
            var cell = mObjPool.DeQueue<ActiveDiffCtrl>();
            cell.Init(i, type.GetData(i), type.index);
            cell.RectNode.SetParentNormal(diffparent);
            // Cells run rightwards from the first: -240, -70, 100 and so on.
            cell.RectNode.AnchoredPosition = new(Pitch * i + First, 0f);
        }
    }
}

/// <summary>One difficulty: open from an account level, and pressed to start its battle while plays are left.</summary>
public sealed class ActiveDiffCtrl : Component
{
    private const int StartSound = 1000003;

    public ZorText Text_Diff = null!;
    public ZorText Text_Unlock = null!;
    public Node unlockobj = null!;
    public Node lockobj = null!;
    public ButtonCtrl mButton = null!;

    /// <summary>
    /// The activity's index, by which the save counts the plays left; mIndex is the difficulty's
    /// place within that activity.
    /// </summary>
    private int kind;

    public int mIndex { get; private set; }
    public Stage_Level_activity mData { get; private set; } = null!;

    public void Init(int index, Stage_Level_activity row, int kindIndex)
    {
        (mIndex, mData, kind) = (index, row, kindIndex);
        unlockobj.Active = row.Unlock;
        lockobj.Active = !row.Unlock;
        Text_Diff.text = $"难度:{row.Difficult}";
        Text_Unlock.text = $"开启等级:{row.LevelCondition}";
    }

    /// <summary>A locked difficulty, or an activity without plays, starts nothing.</summary>
    public bool CanStart => mData.Unlock && Save.GetActiveCount(kind) > 0;

    /// <summary>
    /// CanStart is asked at each press, so plays spent since Init are taken into account.
    /// </summary>
    protected override void OnCreated() =>
        mButton.onClick = () =>
        {
            if (!CanStart)
                return;
            WindowUI.CloseWindow(WindowID.WindowID_Active);
            // The id and the mode are set before the battle window is shown, so that they are in
            // place when it opens.
            Battle.ActiveID = mData.ID;
            Battle.SetMode(mData.GetMode(), BattleSource.eActivity);
            GameLogic.Hold.Sound.PlayUI(StartSound);
            WindowUI.ShowWindow(WindowID.WindowID_Battle);
        };
}
