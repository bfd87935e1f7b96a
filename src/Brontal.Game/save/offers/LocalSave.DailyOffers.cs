using static TableTool.Drop_DropModel;

namespace Brontal;

// The offers of the day. They are not stored, but for the day whose free offer was taken.
public sealed partial class LocalSave
{
    public DailyActivityData mDailyActivity { get; private set; } = new();

    public void send_daily_activity() =>
        NetManager.SendInternal(
            new CReqDailyIapReward(),
            SendType.eLoop,
            response =>
            {
                if (response is { IsSuccess: true, data: CRespDailyIapReward offers })
                    UpdateDailyActivity(offers);
            }
        );

    public void UpdateDailyActivity(CRespDailyIapReward data)
    {
        var offers = Utils.DeserializeObject<DailyActivityData>(data.jsonDailyIAPInfo);
        offers?.isGetADReward = data.m_bIsAdReward;
        mDailyActivity = offers ?? new();
        SaveExtra.HearOffer(mDailyActivity.dayend_timestamp, mDailyActivity.isGetADReward);
        Notify(NotifyConst.MainActivity_UpdateUI);
    }

    /// <summary>The reply to a claim of the day's free offer tells its day, which the save keeps as taken.</summary>
    public void HearDailyOfferTaken(CRespDailyIapReward reply)
    {
        var day = Utils.DeserializeObject<DailyActivityData>(reply.jsonDailyIAPInfo);
        SaveExtra.HearOffer(day?.dayend_timestamp ?? 0, reply.m_bIsAdReward);
    }

    /// <summary>Marks an offer as bought.</summary>
    public void OnGetDailyIapReward(string product_id)
    {
        foreach (var offer in mDailyActivity.iapData ?? [])
            offer.isBuy |= offer.product_id == product_id;
    }

    public sealed class DailyActivityData
    {
        public long dayend_timestamp = -1;
        public DailyActivityOne[]? iapData;
        public DailyActivityADData? adData;

        /// <summary>Today's reward for an ad has been taken.</summary>
        public bool isGetADReward;

        public int GetDataCount() => (iapData?.Length ?? 0) + (adData is null ? 0 : 1);

        public void OnGetADReward() => isGetADReward = true;
    }

    /// <summary>An offer that is paid for in the store.</summary>
    public sealed class DailyActivityOne
    {
        private const string ProductPrefix = "com.wexlo.brontal_daily";

        public string product_id = "";
        public string[]? reward;
        public bool isBuy;

        public string productEnd => field ??= product_id.Replace(ProductPrefix, "");

        public List<DropData> GetList() => GetDropDatas(reward ?? []);
    }

    /// <summary>The offer that is paid for with an ad.</summary>
    public sealed class DailyActivityADData
    {
        public int id;
        public string[] reward = [];
    }
}
