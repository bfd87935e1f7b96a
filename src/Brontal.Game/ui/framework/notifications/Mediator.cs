namespace Brontal;

/// <summary>A listener that the <see cref="Facade"/> knows by name; at first that of its class.</summary>
public abstract class Mediator
{
    protected Mediator() => MediatorName = GetType().Name;

    public string MediatorName { get; protected init; }

    public WindowID m_id { get; protected init; }

    public object? ViewComponent { get; protected set; }

    /// <summary>Read once, at registration. A name that is listed twice is delivered twice.</summary>
    public virtual IEnumerable<string> ListNotificationInterests => [];

    public virtual void HandleNotification(Notification notification) { }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    /// <summary>Answers a named question from another window, or null if it does not know the name.</summary>
    public virtual object? GetEvent(string eventName) => null;
}
