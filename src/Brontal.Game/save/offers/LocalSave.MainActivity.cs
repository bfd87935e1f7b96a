/*
 * Fetches the limited-time offers from the server, holds them in memory and picks those that can
 * be shown now. A reply's JSON goes through UpdateMainActivityData, which replaces the held
 * activity, has Init build its list and notifies the screens. GetMainActivityList then checks the
 * activity as a whole before asking each offer, and MainActivityBought takes a purchased offer off
 * sale.
 */
using System.Text.Json;
using static TableTool.Drop_DropModel;

namespace Brontal;

// The time-limited offers of the activity page. They are not stored.
public sealed partial class LocalSave
{
    public MainActivityData mMainActivityData { get; set; } = new();

    public void send_main_activity() =>
        NetManager.SendInternal(
            new CQueryIAPDiscountInfo(),
            SendType.eLoop,
            response =>
            {
                const string ReportName = "LocalSave_MainActivity_send";
                if (!response.IsSuccess)
                    FaultSink.Report(ReportName, "response.IsSuccess = false");
                else if (response.data is CRespIAPDiscountInfo offers)
                    UpdateMainActivityData(offers.m_strJsonInfo);
                else
                    FaultSink.Report(ReportName, $"return CCommonRespMsg code:{response.error?.m_nStatusCode}");
            }
        );

    public void UpdateMainActivityData(string? text)
    {
        // Replaced before the text is read, so a blank or malformed reply leaves an empty
        // activity, not the earlier offers.
        mMainActivityData = new();
        try
        {
            if (!string.IsNullOrWhiteSpace(text) && Json.Read<MainActivityData>(text) is { } offers)
                mMainActivityData = offers;
        }
        catch (JsonException fault)
        {
            FaultSink.Report("LocalSave_MainActivity_DeserializeObject", fault.Message, fault.ToString());
        }
        // Needed after every replacement: both Get methods and GetMainActivityList search list,
        // which stays empty until Init copies the non-null entries of data into it.
        mMainActivityData.Init();
        Notify(NotifyConst.MainActivity_UpdateUI);
    }

    public void MainActivityBought(int productid)
    {
        if (mMainActivityData.Get(productid) is not { } offer)
            return;
        offer.Invalid = false;
        Notify(NotifyConst.MainActivity_UpdateUI);
    }

    /// <summary>The offers that can be shown now.</summary>
    public List<MainActivityDataOne> GetMainActivityList()
    {
        long now = Utils.GetTimeStamp();
        // Both ends of the period count: with [100, 200] the offers show at 100 and at 200, but
        // not at 201.
        return mMainActivityData is { IsValid: true } activity && activity.starttime <= now && now <= activity.endtime
            ? activity.list.FindAll(offer => offer.GetCanShow())
            : [];
    }

    public sealed class MainActivityData
    {
        private const int KnownVersion = 1;

        public int version;
        public int this_id;
        public long[]? begin_end_timestamp;
        public MainActivityDataOne[]? data;

        public List<MainActivityDataOne> list { get; private set; } = [];
        /// <summary>
        /// Without exactly two timestamps the start lies at the far end of time, so the activity
        /// does not begin.
        /// </summary>
        public long starttime => begin_end_timestamp is [var start, _] ? start : long.MaxValue;
        public long endtime => begin_end_timestamp is [_, var end] ? end : long.MaxValue;

        public bool IsValid =>
            NetManager.IsLogin && version == KnownVersion && begin_end_timestamp is [_, _] && data is { Length: > 0 };

        public void Init() => list = [.. (data ?? []).OfType<MainActivityDataOne>()];

        public MainActivityDataOne? Get(string product_id) => list.Find(offer => offer.product_id == product_id);

        public MainActivityDataOne? Get(int productid) => list.Find(offer => offer.productid == productid);
    }

    public sealed class MainActivityDataOne
    {
        private const string ProductPrefix = "com.wexlo.brontal_discount";
        private const byte NeedsDiamondBoxes = 4;

        public string? product_id;
        public byte show_cond;
        public string[]? reward;

        private List<DropData>? rewards;

        /// <summary>True for as long as the offer is on sale.</summary>
        public bool Invalid { get; set; } = true;

        /// <summary>
        /// The number that follows the prefix in product_id: an ending of 7 gives 7, by which
        /// MainActivityBought finds the offer.
        /// </summary>
        public int productid => CellText.Int(product_id?.Replace(ProductPrefix, ""));

        /// <summary>
        /// Only condition 4 asks for the diamond boxes to be open; with any other value, being on
        /// sale is enough.
        /// </summary>
        public bool GetCanShow() =>
            Invalid
            && (show_cond != NeedsDiamondBoxes || Instance.mGuideData.is_system_open(GuideData.GAME_SYSTEM_DIAMONDBOX));

        /// <summary>
        /// Built on the first call and then kept, so callers share one list and a later change to
        /// reward is not seen.
        /// </summary>
        public List<DropData> GetList() => rewards ??= GetDropDatas(reward ?? []);
    }
}
