using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>The chests that a ladder of chapters earns, in a carousel. They are claimed one by one, in order.</summary>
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
        mScrollInt.OnUpdateOne = (index, chest) => chest.Init(mDataList[index]);
        mScrollInt.DragDisableForce = true;
        mScrollInt.copyItem.Active = copyReward.Active = false;
        Button_Get.onClick = Claim;
    }

    protected override void OnOpen()
    {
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

    private void Refresh(bool animate)
    {
        bool allClaimed = Progress.GetNextID() > mDataList.Count;
        currentid = Math.Min(Progress.GetNextID(), mDataList.Count);
        int need = allClaimed ? int.MaxValue : mDataList[currentid - 1].Chapter;
        string room = Language.GetStageLayer(need);
        Text_Condition.text = TextOf("Main_StageCount", room);
        Text_Target.text = TextOf("LayerBox_Target", room);
        Text_Got.Node.Active = allClaimed;
        Text_Target.Node.Active = !allClaimed && Progress.MaxLevel < need;
        Button_Get.Node.Active = Progress.MaxLevel >= need;
        ShowRewards(allClaimed ? [] : [.. Arrange(CurrentRewards())]);
        mScrollInt.GotoInt(currentid - 1, animate && !allClaimed);
    }

    private List<DropData> CurrentRewards() => GetDropDatas(mDataList[currentid - 1].Reward);

    private void ShowRewards(List<DropData> rewards)
    {
        mRewardPool.Collect<LayerRewardOneCtrl>();
        foreach (var (index, reward) in rewards.Index())
        {
            var view = mRewardPool.DeQueue<LayerRewardOneCtrl>();
            view.Node.SetParentNormal(GoodsParent);
            view.Init(reward);
            view.RectNode.AnchoredPosition = new((index - (rewards.Count - 1) / 2f) * RewardPitch, 0f);
        }
    }

    private void Claim()
    {
        var request = NetManager.GetItemPacket(CurrentRewards(), addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nExtraInfo) = (ClaimType, (ushort)currentid);
        NetManager.SendInternal(request, SendType.eForceOnce, response => OnClaimed(request, response));
    }

    private void OnClaimed(CReqItemPacket request, NetResponse response)
    {
        if (!response.IsSuccess)
        {
            response.ShowRefusal();
            return;
        }
        Progress.GetNextEnd();
        WindowUI.ShowRewardSimple(request.getlist(refresh_locals_reward: true));
        Refresh(animate: true);
        Facade.Instance.SendNotification(NotifyConst.MainUI.LayerUpdate);
    }
}
