using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// A carousel of the islands, in which the player picks the one that the next run climbs. Whether it lists the lantern
/// or the storm chapters follows the mode of the battle page, which the tables and the save read by themselves.
/// </summary>
public class StageListUICtrl(WindowID window) : ClosableWindowCtrl(window)
{
    public StageListUICtrl()
        : this(WindowID.WindowID_StageList) { }

    public const string ShowClip = "Info_Show";
    public const string HideClip = "Info_Hide";

    private const float FlingSpeed = 2f;

    public ClipPlayer titleani = null!;
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ScrollIntStageListCtrl mScrollInt = null!;
    public ButtonCtrl Button_Change = null!;
    public ZorText Text_Change = null!;
    public Node lockparent = null!;
    public ZorText Text_Lock = null!;

    /// <summary>The chapter in the middle.</summary>
    private int mCurrentStage;

    /// <summary>The newest chapter that is open.</summary>
    private int mCurrentMaxStage;

    private int MaxStage;

    public override void OnLanguageChange() => Text_Change.text = Language.GetLanguageByTID("Chapter_Change");

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        mScrollInt.Speed = FlingSpeed;
        mScrollInt.OnUpdateOne = UpdateOne;
        mScrollInt.OnBeginDragEvent = OnBeginDrag;
        mScrollInt.OnScrollEnd = OnScrollEnd;
        Button_Change.onClick = () =>
        {
            Battle.Level_CurrentStage = mCurrentStage;
            CloseUI();
        };
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        MaxStage = Tables.Stage_Level_stagechapter.GetMaxChapter();
        mCurrentMaxStage = Save.Stage_GetStage();
        WindowUI.ShowCurrency();
        // The last item stands for the chapters still to come.
        mScrollInt.Init(MaxStage + 1);
        mScrollInt.GotoInt(Battle.Level_CurrentStage - 1);
    }

    protected override void OnClose()
    {
        base.OnClose();
        WindowUI.CloseCurrency();
        mScrollInt.DeInit();
    }

    private void UpdateOne(int index, StageListOneCtrl item) => item.Init(index + 1, mCurrentMaxStage >= index + 1);

    private void OnBeginDrag() => titleani.Play(HideClip);

    private void OnScrollEnd(int index, StageListOneCtrl item)
    {
        titleani.Restart(ShowClip);
        mCurrentStage = index + 1;
        bool toCome = mCurrentStage > MaxStage;
        bool locked = !toCome && mCurrentStage > mCurrentMaxStage;
        Button_Change.Node.Active = !toCome && !locked;
        lockparent.Active = locked;
        Text_Lock.text = Language.GetLanguageByTID("Chapter_UnlockGoal", mCurrentStage - 1);
        Text_Title.text = toCome
            ? Language.GetLanguageByTID("stagelist_hero_title")
            : Tables.Stage_Level_stagechapter.GetChapterFullName(mCurrentStage);
    }
}
