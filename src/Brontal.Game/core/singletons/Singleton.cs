namespace Brontal;

/// <summary>A component of which the game has one: that of the scene, or else one made at first use.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock Gate = new();
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>Null for good once it has been destroyed, so that tearing down cannot bring it back.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;
            lock (Gate)
                return instance != null ? instance : instance = FindInScene() ?? Create();
        }
    }

    protected override void OnDestroyed() => (instance, applicationIsQuitting) = (null, true);

    private static T? FindInScene()
    {
        foreach (var root in World.Current.Roots)
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    private static T Create() => new Node($"(singleton) {typeof(T).FullName}").Add<T>();
}
