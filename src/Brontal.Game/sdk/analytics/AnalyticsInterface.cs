namespace PulseMetrics;

/// <summary>An event's properties, in the order in which they were set: texts, numbers or null.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>;

/// <summary>The library that receives analytics events. Super properties go out with every event.</summary>
public interface AnalyticsInterface
{
    void init(string appId, string serverURL);
    void track(string eventName, EventProperties properties);
    void track(string eventName);

    /// <summary>Starts a stopwatch, whose reading goes out with the next event of that name.</summary>
    void timeEvent(string eventName);
    void logout();
    void login(string name);
    void identify(string identifyId);
    void user_set(EventProperties properties);
    void user_setOnce(EventProperties properties);
    void user_add(EventProperties properties);
    void user_add(string propertyKey, double propertyValue);
    void user_delete();
    void setSuperProperties(EventProperties superProperties);
    void unsetSuperProperty(string superPropertyName);
    void clearSuperProperties();
    EventProperties getSuperProperties();
    string getDeviceID();
    string getDistinctID();
}
