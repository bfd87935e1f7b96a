/*
 * Forwards analytics calls to the attached library, adding times and a guid to tracked events and
 * to property sets for the user. OnCreated makes the first instance the shared one, attaches the
 * library and calls init, which hands the library's ids to the attribution service and starts it.
 * The service's own id and network name come back through the getAdid routine and
 * attributionChangedDelegate, which share two fields and pass the values on as super properties.
 * With no library attached, calls do nothing and ids read as unknown.
 */
using System.Globalization;

namespace PulseMetrics;

/// <summary>
/// The one front to the analytics library. It starts that library and the attribution service, tells each the other's
/// ids, and stamps every event with the time and an id of its own.
/// </summary>
public sealed class PMAnalytics : Component
{
    private const string FirstActive = "first_active";
    private const string AdidKey = "attribution_adid";
    private const string NetworkNameKey = "attribution_network_name";
    private const string UnknownId = "unknown";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const int BeijingOffsetHours = 8;
    private const float AdidPollSeconds = 1f;

    private AnalyticsInterface? mAnalytics;
    /// <summary>
    /// Filled by the polling routine or by attributionChangedDelegate; the routine goes on only
    /// while this is null.
    /// </summary>
    private string? adid;
    private string? networkName;

    /// <summary>Null until the first scene has made it; events are dropped until then.</summary>
    public static PMAnalytics? PM { get; private set; }

    /// <summary>The library that the front attaches when it is made.</summary>
    public static AnalyticsInterface Library { get; set; } = new LocalAnalytics();

    public string serverURL => Settings.Get("analytics.url");

    public string appId =>
        Settings.Get(PlatformHelper.IsAltStore() ? "analytics.alt_store_app_id" : "analytics.app_id");

    public void init(string appId, string serverURL)
    {
        // The library starts first because the ids below are read from it, and both parameters are
        // added before the attribution service starts.
        mAnalytics?.init(appId, serverURL);
        var attribution = AttributionMgr.Service;
        attribution.AddCallbackParameter("pma_device_id", getDeviceID());
        attribution.AddCallbackParameter("pma_distinct_id", getDistinctID());
        attribution.Start(AttributionMgr.appToken, attributionChangedDelegate);
        StartRoutine(getAdid());
        // Only the presence of the key counts, not its value. It is stored before the event is
        // tracked, so later starts skip the event.
        if (!Preferences.Has(FirstActive))
        {
            Preferences.SetInt(FirstActive, 0);
            track(FirstActive);
        }
    }

    public void track(string eventName) => track(eventName, []);

    /// <summary>
    /// With no library the argument is not evaluated either, so the caller's set stays unstamped.
    /// </summary>
    public void track(string eventName, EventProperties properties) =>
        mAnalytics?.track(eventName, Stamped(properties));

    public void user_set(EventProperties properties) => mAnalytics?.user_set(Stamped(properties));

    public void user_setOnce(EventProperties properties) => mAnalytics?.user_setOnce(Stamped(properties));

    public void user_add(EventProperties properties) => mAnalytics?.user_add(Stamped(properties));

    public void user_add(string propertyKey, double propertyValue) => mAnalytics?.user_add(propertyKey, propertyValue);

    public void user_delete() => mAnalytics?.user_delete();

    public void login(string name) => mAnalytics?.login(name);

    public void logout() => mAnalytics?.logout();

    public void identify(string identifyId) => mAnalytics?.identify(identifyId);

    public void timeEvent(string eventName) => mAnalytics?.timeEvent(eventName);

    public void setSuperProperties(EventProperties map) => mAnalytics?.setSuperProperties(map);

    public void unsetSuperProperty(string name) => mAnalytics?.unsetSuperProperty(name);

    public void clearSuperProperties() => mAnalytics?.clearSuperProperties();

    public EventProperties? getSuperProperties() => mAnalytics?.getSuperProperties();

    public string getDeviceID() => mAnalytics?.getDeviceID() ?? UnknownId;

    public string getDistinctID() => mAnalytics?.getDistinctID() ?? UnknownId;

    /// <summary>Asks the attribution service for its id until it has one, and then sends it with every event.</summary>
    public IEnumerator<Wait> getAdid()
    {
        while (adid == null)
        {
            // Waits before asking, so the first look comes a second after the start, and a null
            // answer leads to another round.
            yield return Wait.Seconds(AdidPollSeconds);
            adid = AttributionMgr.Service.DeviceId;
        }
        // The network name may still be null here and is then passed as null;
        // attributionChangedDelegate sets it once the service reports one.
        setSuperProperties(new() { [AdidKey] = adid, [NetworkNameKey] = networkName });
    }

    public void attributionChangedDelegate(Attribution attribution)
    {
        // Holds only what this report contains, so a report without an id leaves the adid field as
        // it was and sends no null for it.
        EventProperties known = [];
        if (attribution.DeviceId != null)
            known[AdidKey] = adid = attribution.DeviceId;
        if (attribution.NetworkName != null)
            known[NetworkNameKey] = networkName = attribution.NetworkName;
        setSuperProperties(known);
    }

    protected override void OnCreated()
    {
        // A later instance stops here with no library attached, so its calls have no effect.
        if (PM != null)
            return;
        PM = this;
        // Library is read once, so a replacement must be assigned before this component is
        // created.
        mAnalytics = Library;
        init(appId, serverURL);
    }

    /// <summary>
    /// Writes into the caller's own set and returns that same set. Reusing a set is possible, as
    /// the new stamps replace the old ones.
    /// </summary>
    private static EventProperties Stamped(EventProperties properties)
    {
        // Read once so that both texts name the same moment: 20:30 UTC becomes 04:30 on the next
        // day in Beijing.
        var now = Clock.UtcNow;
        properties["event_time_utc"] = now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        properties["event_time_beijing"] = now.AddHours(BeijingOffsetHours)
            .ToString(TimeFormat, CultureInfo.InvariantCulture);
        properties["guid"] = Guid.NewGuid().ToString();
        return properties;
    }
}
