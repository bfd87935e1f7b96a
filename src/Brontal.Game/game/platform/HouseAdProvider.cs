using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>
/// The ads that come with the game: the count-down card, after which the reward is given. A request is never refused,
/// since several offers have nothing to fall back on.
/// </summary>
public sealed class HouseAdProvider : IAdProvider
{
    private const WindowID Card = WindowID.WindowID_AdInside;
    private const string ConsentKey = "ads_consent";

    private readonly HashSet<string> loadedUnits = [];

    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "The ads ask for their provider before any code of the game runs, in the program, the tools and the tests alike."
    )]
    internal static void TakeHooks() => AdsRequestHelper.Provider = new HouseAdProvider();

    public event Action<string>? Initialized;
    public event Action<AdNotice>? Noticed;
    public event Action<AdImpression>? Impression;

    public string Name => "House";
    public bool IsInitialized { get; private set; }
    public bool? ConsentApplies => Settings.GetBool("ads.consent_required") && !Preferences.Has(ConsentKey);

    public void Initialize(string setUpUnitId, string[] networks)
    {
        IsInitialized = true;
        World.Current.Post(() => Initialized?.Invoke(setUpUnitId));
    }

    /// <summary>All units show the same card, so there is nothing to load for any of them.</summary>
    public void LoadRewardedUnits(params string[] unitIds) { }

    public void GrantConsent() => Preferences.SetInt(ConsentKey, 1);

    public void Request(AdFormat format, string unitId) =>
        World.Current.Post(() =>
        {
            loadedUnits.Add(unitId);
            Noticed?.Invoke(new AdNotice(format, unitId, AdEvent.Loaded));
        });

    public bool HasRewardedAd(string unitId) => loadedUnits.Contains(unitId);

    public void Show(AdFormat format, string unitId)
    {
        loadedUnits.Remove(unitId);
        var shown = new AdNotice(format, unitId, AdEvent.Shown);
        if (WindowUI.IsWindowOpened(Card))
        {
            Noticed?.Invoke(shown with { Event = AdEvent.FailedToPlay, Message = "Another ad is playing" });
            return;
        }
        Noticed?.Invoke(shown);
        Impression?.Invoke(new AdImpression(AdUnitFormat: format.ToString(), AdUnitId: unitId, NetworkName: Name));
        WindowUI.ShowAdInsideUI(AdsRequestHelper.ad_source, () => Finish(shown));
        AnnounceCloseWhenGone(shown);
    }

    private void Finish(AdNotice shown)
    {
        if (shown.Format == AdFormat.Rewarded)
            Noticed?.Invoke(shown with { Event = AdEvent.Rewarded });
    }

    /// <summary>Watches the window itself, which can also be closed unfinished along with all the others.</summary>
    private void AnnounceCloseWhenGone(AdNotice shown)
    {
        var watch = new Sequence().AppendInterval(Clock.TickLength).SetLoops(Tween.Endless).SetUnscaled();
        watch.OnUpdate(() =>
        {
            if (WindowUI.IsWindowOpened(Card))
                return;
            watch.Kill();
            // The card never left the game, so the next return to the foreground is a real one.
            ApplicationEvent.bDontExcuteFrontEvent = false;
            Noticed?.Invoke(shown with { Event = AdEvent.Closed });
        });
    }
}
