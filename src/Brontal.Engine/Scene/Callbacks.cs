using System.Reflection;

namespace Brontal.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Started = 4,
    FixedTick = 8,
    Tick = 16,
    LateTick = 32,
    Disabled = 64,
    Destroyed = 128,
}

/// <summary>Finds out, once for each class, which per-frame callbacks it overrides.</summary>
internal static class Callbacks
{
    private static readonly Callback[] PerFrame = [Callback.FixedTick, Callback.Tick, Callback.LateTick];
    private static readonly Dictionary<Type, Callback> Known = [];

    public static Callback OverriddenBy(Type type)
    {
        if (Known.TryGetValue(type, out var overridden))
            return overridden;
        foreach (var callback in PerFrame)
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                overridden |= callback;
        }
        return Known[type] = overridden;
    }
}

/// <summary>The components that want one per-frame callback, in the order in which they began to run.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if ((component.Listed & callback) != 0)
            return;
        component.Listed |= callback;
        components.Add(component);
    }

    /// <summary>Calls the running components and forgets the others. Those added meanwhile wait for the next pass.</summary>
    public void Run()
    {
        int count = components.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }
            components[kept++] = component;
            if (component.HasStarted)
                component.Call(callback);
        }
        components.RemoveRange(kept, count - kept);
    }
}
