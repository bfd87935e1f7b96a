/*
 * Turns analytics calls into log lines, with properties written as JSON by PMAUtils. Super
 * properties and stopwatches are held in memory, and track combines them with the event's own
 * properties before writing. Calls that only change this state, such as timeEvent, identify and
 * setSuperProperties, write no line. Only the device id is stored in Preferences.
 */
namespace PulseMetrics;

/// <summary>Writes analytics to logs/analytics.log, a line for each call, and sends them nowhere.</summary>
public sealed class LocalAnalytics : AnalyticsInterface
{
    public const string FileName = "analytics.log";

    private const string DeviceIdKey = "analytics_device_id";

    private readonly CappedLog log = new(FileName);
    private readonly EventProperties shared = [];
    private readonly Dictionary<string, float> stopwatches = [];
    private string? distinctId;

    public void init(string appId, string serverURL) => log.Append($"init {appId}");

    public void track(string eventName) => track(eventName, []);

    public void track(string eventName, EventProperties properties)
    {
        // Starts from a copy of the super properties and lays the event's own over it, so the
        // event wins on a shared name and neither source set is changed.
        var all = getSuperProperties();
        Merge(properties, all);
        // Remove also clears the stopwatch, so one start times one event: started at 12.0 and
        // tracked at 15.5, it gives 3.5.
        if (stopwatches.Remove(eventName, out float started))
            all["#duration"] = Clock.RealTime - started;
        Write($"track {eventName}", all);
    }

    /// <summary>
    /// A second start under the same name replaces the first.
    /// </summary>
    public void timeEvent(string eventName) => stopwatches[eventName] = Clock.RealTime;

    public void logout() => log.Append("logout");

    public void login(string name) => log.Append($"login {name}");

    public void identify(string identifyId) => distinctId = identifyId;

    public void user_set(EventProperties properties) => Write(nameof(user_set), properties);

    public void user_setOnce(EventProperties properties) => Write(nameof(user_setOnce), properties);

    public void user_add(EventProperties properties) => Write(nameof(user_add), properties);

    public void user_add(string propertyKey, double propertyValue) => user_add(new() { [propertyKey] = propertyValue });

    public void user_delete() => log.Append(nameof(user_delete));

    public void setSuperProperties(EventProperties superProperties) => Merge(superProperties, shared);

    public void unsetSuperProperty(string superPropertyName) => shared.Remove(superPropertyName);

    public void clearSuperProperties() => shared.Clear();

    /// <summary>
    /// Merges into a new set, so callers can change the result without touching the shared one.
    /// </summary>
    public EventProperties getSuperProperties() => Merge(shared, []);

    /// <summary>Random, and unrelated to the device id that guards the account.</summary>
    public string getDeviceID()
    {
        // Made on first use and then kept, so later runs get the same id for as long as the
        // preference lasts.
        if (!Preferences.Has(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        return Preferences.GetString(DeviceIdKey);
    }

    public string getDistinctID() => distinctId ?? getDeviceID();

    /// <summary>
    /// Changes and returns the set passed as into; where both have a key, the value of from wins.
    /// </summary>
    private static EventProperties Merge(EventProperties from, EventProperties into)
    {
        foreach (var (key, value) in from)
            into[key] = value;
        return into;
    }

    private void Write(string call, EventProperties properties) =>
        log.Append($"{call} {PMAUtils.DictionaryToJson(properties)}");
}
