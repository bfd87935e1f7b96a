namespace Brontal;

/// <summary>How the reward for a first purchase stands.</summary>
public enum RewardState
{
    eCanReward = 0,

    /// <summary>On offer, but nothing has been bought yet.</summary>
    eCantReward = 1,
    eAlreadyRewarded = 2,
    eClose = 3,
}

/// <summary>The one-time reward for a first purchase, as the server tells it after each login.</summary>
public sealed class UserExtraInfo : CInstance<UserExtraInfo>
{
    private CPurchaseRewardData mPurchaseRewardData = new();

    public void send_purchasereward() =>
        NetManager.SendInternal(
            new CQueryFirstIAPInfo(),
            SendType.eLoop,
            response =>
            {
                if (response.ServerStatus is not { IsOK: true } status)
                    return;
                mPurchaseRewardData = Utils.DeserializeObject<CPurchaseRewardData>(status.m_strInfo) ?? new();
                SetPurchaseRewardState(mPurchaseRewardData.StateOnServer());
            }
        );

    public RewardState GetPurchaseRewardState() => mPurchaseRewardData.mState;

    /// <summary>Whether the main screen shows the badge. Asking opens an offer whose time has come.</summary>
    public bool GetPurchaseRewardShow()
    {
        if (mPurchaseRewardData.mState == RewardState.eClose && mPurchaseRewardData.is_start())
            mPurchaseRewardData.mState = RewardState.eCantReward;
        return mPurchaseRewardData.mState is RewardState.eCantReward or RewardState.eCanReward;
    }

    public void SetPurchaseRewardState(RewardState state)
    {
        mPurchaseRewardData.mState = state;
        WindowHooks.Send(NotifyConst.MainUI.PurchaseReward_Update);
    }

    /// <summary>The player has bought something.</summary>
    public void Purchase2Reward()
    {
        if (mPurchaseRewardData.mState == RewardState.eCantReward)
            SetPurchaseRewardState(RewardState.eCanReward);
    }

    public void DeInit() => mPurchaseRewardData = new();

    public sealed class CPurchaseRewardData
    {
        public int have_any_iap;
        public int first_iap_status;
        public long start_time = long.MaxValue;

        public RewardState mState { get; set; } = RewardState.eClose;

        public bool is_start() => NetManager.NetTime >= start_time;

        internal RewardState StateOnServer() =>
            !is_start() ? RewardState.eClose
            : have_any_iap == 0 ? RewardState.eCantReward
            : first_iap_status == 0 ? RewardState.eCanReward
            : RewardState.eAlreadyRewarded;
    }
}
