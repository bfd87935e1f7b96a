using System.Collections.Concurrent;
using PulseMetrics;

namespace Brontal;

/// <summary>
/// The game's one way to ads. Windows use numbered slots: 0 for any rewarded ad, 1 for the best-paying unit alone.
/// Behind a slot's adapter stands a combined driver, and behind that the units, each with its request loop.
/// </summary>
public sealed partial class AdsRequestHelper : Component
{
    public const int AnySlot = 0;
    public const int HighPriceSlot = 1;

    private const int INTERSTITIAL_ADAPTER_COUNT = 1;
    private const int REWARDED_ADAPTER_COUNT = 3;
    private const int FramesBetweenChecks = 60;

    /// <summary>Arms one check of the high-price unit's loop, which is otherwise left alone.</summary>
    public static bool send_high = true;

    private static readonly Slots RewardedSlots = new(REWARDED_ADAPTER_COUNT, service => service.CreateRewardedUnits());
    private static readonly Slots InterstitialSlots = new(
        INTERSTITIAL_ADAPTER_COUNT,
        service => service.CreateInterstitialUnits()
    );
    private static AdsRequestHelper? inst;
    private static string id_high = "";

    private readonly MsgQueue queue = new();
    private readonly OrderedDictionary<string, RequestLoop> loops = [];
    private AdsConfiguration config;
    private int frame;

    /// <summary>
    /// The game's own count-down card, which it sets as it loads (<see cref="HouseAdProvider"/>); replace it before
    /// <see cref="Init()"/>, if at all.
    /// </summary>
    public static IAdProvider Provider { get; set; } = null!;

    /// <summary>What the last ad was shown for.</summary>
    public static ADSource ad_source { get; private set; }

    private static string id_middle1 => Settings.Get("ads.middle_unit_1");
    private static string id_middle2 => Settings.Get("ads.middle_unit_2");

    private static string NetworksSetting =>
        PlatformHelper.IsAltStore() ? "ads.alt_store_networks"
        : PlatformHelper.IsChina() ? "ads.china_networks"
        : "ads.networks";

    /// <summary>Sets up with the units in the settings. With none, the game runs without ads.</summary>
    public static void Init()
    {
        init_high();
        if (id_middle1.Length > 0)
            Init(
                new AdsConfiguration(
                    sdkRewarded_middle1: id_middle1,
                    sdkRewarded_middle2: id_middle2,
                    sdkRewarded_high: id_high
                ),
                OnInitializedCompleted
            );
    }

    /// <summary>Runs once. A failure is logged, and leaves the game without ads.</summary>
    public static void Init(AdsConfiguration config, Action<string>? completed)
    {
        if (inst == null)
            Log.Guard(() => SetUp(config, completed));
    }

    public static void init_high() => id_high = Settings.Get("ads.high_unit");

    /// <summary>Has the consent notice shown if the provider needs it.</summary>
    public static void OnInitializedCompleted(string unitId)
    {
        if (Provider.ConsentApplies == true && !PlayerPrefsMgr.Instance.GDPR_Shown.value)
            GameConfig.ShowGDPR();
    }

    /// <summary>A slot keeps the configuration of its first lookup after set-up; none means every unit.</summary>
    public static AdsAdapter getRewardedAdapter(int slot = AnySlot, string? cfg = null) => RewardedSlots.Get(slot, cfg);

    public static AdsAdapter getInterstitialAdapter(int slot = 0, string? cfg = null) =>
        InterstitialSlots.Get(slot, cfg);

    public static void rewarded_addcallback(AdsCallback listener, int slot = AnySlot) =>
        getRewardedAdapter(slot).AddCallback(listener);

    public static void rewarded_removecallback(AdsCallback listener, int slot = AnySlot) =>
        getRewardedAdapter(slot).RemoveCallback(listener);

    public static bool rewarded_high_eCPM_isLoaded() => getRewardedAdapter(HighPriceSlot).isLoaded();

    public static void rewarded_high_eCPM_show(AdsCallback listener, ADSource source) =>
        getRewardedAdapter(HighPriceSlot).Show(listener, source);

    public static bool isInitialized() => inst != null;

    public static bool isActive() => Provider.IsInitialized;

    /// <summary>Whether this build shows test ads.</summary>
    public static bool ads_test() => false;

    public static void DebugLog(string text) => Debugger.Log(text);

    protected override void OnTick()
    {
        queue.DeliverOne();
        if (++frame < FramesBetweenChecks)
            return;
        frame = 0;
        for (int i = 0; i < loops.Count; i++)
        {
            var (unit, loop) = loops.GetAt(i);
            if (unit != id_high || Interlocked.Exchange(ref send_high, false))
                loop.checkRequest();
        }
    }

    private static void SetUp(AdsConfiguration config, Action<string>? completed)
    {
        Provider.Initialized += completed;
        Provider.Initialize(config.sdkRewarded_middle1, Settings.Get(NetworksSetting).Split(','));
        Provider.Impression -= ReportImpression;
        Provider.Impression += ReportImpression;
        Provider.LoadRewardedUnits(config.sdkRewarded_middle1, config.sdkRewarded_middle2, config.sdkRewarded_high);
        inst = new Node("AdsHelperObject").Add(new AdsRequestHelper { config = config });
    }

    private static void ReportImpression(AdImpression ad) =>
        SdkManager.send_event_ad_impression_success(
            ad_source,
            new EventProperties
            {
                ["AdGroupId"] = ad.AdGroupId,
                ["AdGroupName"] = ad.AdGroupName,
                ["AdGroupPriority"] = ad.AdGroupPriority,
                ["AdGroupType"] = ad.AdGroupType,
                ["AdUnitFormat"] = ad.AdUnitFormat,
                ["AdUnitId"] = ad.AdUnitId,
                ["AdUnitName"] = ad.AdUnitName,
                ["Country"] = ad.Country,
                ["Currency"] = ad.Currency,
                ["ImpressionId"] = ad.ImpressionId,
                ["NetworkName"] = ad.NetworkName,
                ["NetworkPlacementId"] = ad.NetworkPlacementId,
                ["Precision"] = ad.Precision,
                ["PublisherRevenue"] = ad.PublisherRevenue,
            }
        );

    private OrderedDictionary<char, BaseDriver> CreateRewardedUnits() =>
        new()
        {
            ['M'] = new WrappedDriver(this, new SdkRewardedDriver(config.sdkRewarded_middle1)),
            ['N'] = new WrappedDriver(this, new SdkRewardedDriver(config.sdkRewarded_middle2)),
            ['H'] = new WrappedDriver(this, new SdkRewardedDriver(config.sdkRewarded_high)),
        };

    private OrderedDictionary<char, BaseDriver> CreateInterstitialUnits() =>
        new() { ['M'] = new WrappedDriver(this, new SdkInterstitialDriver(config.sdkInterstitial)) };

    /// <summary>The provider's notices on their way to the main thread, which takes one a frame.</summary>
    public sealed class MsgQueue
    {
        private readonly ConcurrentQueue<Action> _executionQueue = [];

        /// <summary>Safe on any thread.</summary>
        public void Run(Action action) => _executionQueue.Enqueue(action);

        public void DeliverOne()
        {
            if (_executionQueue.TryDequeue(out var action))
                action();
        }
    }
}
