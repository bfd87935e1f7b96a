/*
 * Shows a ladder of chests and claims them in order. A derived window supplies the list, the
 * progress and the claim type; OnInit wires the callbacks, and OnOpen then fills the carousel and
 * calls Refresh. Refresh works out which chest is next and scrolls to it, while Describe fills the
 * card for whichever chest is in the middle. A successful claim ends in Refresh again, which takes
 * the new state from Progress. Ids count from 1 and places in the carousel from 0, so the code
 * keeps converting between them.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>
/// The chests that a ladder of chapters earns, in a carousel. They are claimed one by one, in order. A tap on a chest
/// brings it to the middle, and the card below tells what the chest in the middle holds.
/// </summary>
public abstract class LayerBoxWindowCtrl(WindowID id) : ClosableWindowCtrl(id)
{
    private const float RewardPitch = 160f;

    public RectNode window = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_RewardsContent = null!;
    public ZorText Text_Condition = null!;
    public ZorText Text_Target = null!;
    public ZorText Text_Got = null!;
    public ZorText Text_Get = null!;
    public ButtonCtrl Button_Get = null!;
    public ButtonCtrl Button_Close = null!;
    public ScrollIntLayerBoxCtrl mScrollInt = null!;
    public Node copyReward = null!;
    public Node GoodsParent = null!;

    private LocalSceneObjectPool mRewardPool = null!;

    /// <summary>The chest on show.</summary>
    private int currentid;

    protected abstract IReadOnlyList<LayerBox> mDataList { get; }
    protected abstract LocalSave.Stage Progress { get; }
    protected abstract CReqItemPacket.eItemType ClaimType { get; }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("LayerBox_Title");
        Text_RewardsContent.text = TextOf("LayerBox_Rewards");
        Text_Got.text = TextOf("LayerBox_Got");
        Text_Get.text = TextOf("LayerBox_Get");
    }

    protected override void OnInit()
    {
        window.AnchoredPosition = new(0f, PlatformHelper.GetFringeHeight());
        Button_Close.onClick = CloseUI;
        mRewardPool = LocalSceneObjectPool.Create(Node);
        mRewardPool.CreateCache<LayerRewardOneCtrl>(copyReward);
        // Has to be set before OnOpen calls mScrollInt.Init. A tap only scrolls; the card follows
        // through OnScrollEnd, which calls Describe.
        mScrollInt.OnUpdateOne = (index, chest) =>
        {
            chest.Init(index, mDataList[index], IsClaimed(index));
            chest.OnTap = tapped => mScrollInt.GotoInt(tapped, playanimation: true);
        };
        mScrollInt.OnScrollEnd = (index, _) => Describe(index);
        mScrollInt.DragDisableForce = true;
        mScrollInt.copyItem.Active = copyReward.Active = false;
        Button_Get.onClick = Claim;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        WindowUI.ShowCurrency();
        mScrollInt.Init(mDataList.Count);
        Refresh(animate: false);
    }

    protected override void OnClose()
    {
        base.OnClose();
        WindowUI.CloseCurrency();
        mScrollInt.DeInit();
    }

    /// <summary>The order in which a chest's rewards are shown.</summary>
    protected virtual IEnumerable<DropData> Arrange(List<DropData> rewards) => rewards;

    /// <summary>
    /// The next id runs one past the list at the end: with 5 chests, all are claimed once it is 6.
    /// </summary>
    private bool AllClaimed => Progress.GetNextID() > mDataList.Count;

    /// <summary>
    /// With a next id of 3, places 0 and 1 are claimed (1 &lt; 3, 2 &lt; 3) and place 2 is not (3
    /// &lt; 3 fails).
    /// </summary>
    private bool IsClaimed(int index) => index + 1 < Progress.GetNextID();

    private void Refresh(bool animate)
    {
        // The id of the chest to claim next, held at the last one when all are claimed: of 5
        // chests, a next id of 6 gives 5. Scrolling does not change it, so it can differ from the
        // chest in the middle.
        currentid = Math.Min(Progress.GetNextID(), mDataList.Count);
        // Once every chest is open there is no next one, and the last room of all would name a room long reached.
        Text_Condition.Node.Active = !AllClaimed;
        if (!AllClaimed)
            Text_Condition.text = TextOf("Main_StageCount", Language.GetStageLayer(mDataList[currentid - 1].Chapter));
        foreach (var chest in mScrollInt.mScrollChild.GetAllInChildren<LayerBoxOneCtrl>())
            chest.ShowOpened(IsClaimed(chest.Index));
        // Called directly rather than left to OnScrollEnd, so that the card and the button match
        // the new state before any scrolling ends.
        Describe(currentid - 1);
        mScrollInt.GotoInt(currentid - 1, animate && !AllClaimed);
    }

    /// <summary>What the chest at that place holds, and whether it can be opened now.</summary>
    private void Describe(int index)
    {
        // An empty list leaves currentid at 0, and Refresh then passes -1.
        if (index < 0 || index >= mDataList.Count)
            return;
        int need = mDataList[index].Chapter;
        Text_Target.text = TextOf("LayerBox_Target", Language.GetStageLayer(need));
        Text_Got.Node.Active = AllClaimed;
        // Shown only for an unclaimed chest whose chapter is still out of reach. A claimed chest,
        // while others remain, shows neither this text, nor Text_Got, nor the button, just its
        // rewards.
        Text_Target.Node.Active = !IsClaimed(index) && Progress.MaxLevel < need;
        // Only the next chest in line can show the button, so its place always matches currentid,
        // which is what Claim sends.
        Button_Get.Node.Active = index + 1 == Progress.GetNextID() && Progress.MaxLevel >= need;
        ShowRewards(AllClaimed ? [] : [.. Arrange(GetDropDatas(mDataList[index].Reward))]);
    }

    /// <summary>
    /// Leaves out Arrange, which orders the rewards for display only; the claim gets them as
    /// GetDropDatas returns them.
    /// </summary>
    private List<DropData> CurrentRewards() => GetDropDatas(mDataList[currentid - 1].Reward);

    private void ShowRewards(List<DropData> rewards)
    {
        mRewardPool.Collect<LayerRewardOneCtrl>();
        foreach (var (index, reward) in rewards.Index())
        {
            var view = mRewardPool.DeQueue<LayerRewardOneCtrl>();
            view.Node.SetParentNormal(GoodsParent);
            view.Init(reward);
            // Centres the row on its parent: three rewards stand at -160, 0 and 160, two at -80
            // and 80.
            view.RectNode.AnchoredPosition = new((index - (rewards.Count - 1) / 2f) * RewardPitch, 0f);
        }
    }

    private void Claim()
    {
        Claims.Live.ClaimLayerBox(Progress, CurrentRewards(), ClaimType, currentid, OnClaimed);
    }

    /// <summary>
    /// Null rewards mean that the claim was refused; the window then stays as it was, so the button
    /// can be tapped again.
    /// </summary>
    private void OnClaimed(List<DropData>? rewards, NetResponse response)
    {
        if (rewards is null)
        {
            response.ShowRefusal();
            return;
        }
        WindowUI.ShowRewardSimple(rewards);
        Refresh(animate: true);
        Facade.Instance.SendNotification(NotifyConst.MainUI.LayerUpdate);
    }
}
