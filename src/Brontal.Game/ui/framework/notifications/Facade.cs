namespace Brontal;

/// <summary>The game's switchboard: it knows the open windows and their arguments, and delivers notifications.</summary>
public sealed class Facade
{
    private readonly Dictionary<string, Mediator> mediators = [];
    private readonly Dictionary<string, Proxy> proxies = [];

    // The arrays are replaced rather than changed, since a listener may open and close windows during a delivery.
    private readonly Dictionary<string, Mediator[]> listeners = [];

    public static Facade Instance { get; } = new();

    /// <summary>Ignored if the name is taken.</summary>
    public void RegisterMediator(Mediator mediator)
    {
        if (!mediators.TryAdd(mediator.MediatorName, mediator))
            return;
        foreach (string name in mediator.ListNotificationInterests)
            listeners[name] = [.. listeners.GetValueOrDefault(name, []), mediator];
        mediator.OnRegister();
    }

    public Mediator? RemoveMediator(string name)
    {
        if (!mediators.Remove(name, out var mediator))
            return null;
        foreach (string interest in listeners.Keys.ToArray())
            listeners[interest] = Array.FindAll(listeners[interest], other => other != mediator);
        mediator.OnRemove();
        return mediator;
    }

    public Mediator? RetrieveMediator(string name) => mediators.GetValueOrDefault(name);

    public bool HasMediator(string name) => mediators.ContainsKey(name);

    /// <summary>Replaces an earlier proxy of the same name.</summary>
    public void RegisterProxy(Proxy proxy) => proxies[proxy.ProxyName] = proxy;

    public Proxy? RetrieveProxy(string name) => proxies.GetValueOrDefault(name);

    public Proxy? RemoveProxy(string name) => proxies.Remove(name, out var proxy) ? proxy : null;

    /// <summary>Delivers before it returns. A window that closes meanwhile hears no more of it.</summary>
    public void SendNotification(string name, object? body = null, string? type = null)
    {
        if (!listeners.TryGetValue(name, out var audience))
            return;
        foreach (var mediator in audience)
            if (RetrieveMediator(mediator.MediatorName) == mediator)
                mediator.HandleNotification(new Notification(name, body, type));
    }
}
