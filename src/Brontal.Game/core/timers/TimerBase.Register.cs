namespace Zor.Util;

// A callback that takes a float is told how many seconds late it is. With "times" at 0 or below a timer repeats until
// it is removed.
public abstract partial class TimerBase<T>
{
    /// <summary>Starts a named timer. One that has the name already is replaced, and its cancel callback called.</summary>
    public static void Register(
        string key,
        float delay,
        float interval,
        Action onTimer,
        Action? onCanceled = null,
        int times = 1
    ) => GetInstance().RegisterInternal(IdOf(key), delay, new(interval, null, onTimer, onCanceled, times));

    public static void Register(
        string key,
        float delay,
        float interval,
        Action<float> onTimer,
        Action? onCanceled = null,
        int times = 1
    ) => GetInstance().RegisterInternal(IdOf(key), delay, new(interval, onTimer, null, onCanceled, times));

    public static void Register(string key, float timeout, Action onTimer, Action? onCanceled = null, int times = 1) =>
        Register(key, timeout, timeout, onTimer, onCanceled, times);

    public static void Register(
        string key,
        float timeout,
        Action<float> onTimer,
        Action? onCanceled = null,
        int times = 1
    ) => Register(key, timeout, timeout, onTimer, onCanceled, times);

    /// <summary>Starts a nameless timer and answers its id.</summary>
    public static ulong Register(
        float delay,
        float interval,
        Action onTimer,
        Action? onCanceled = null,
        int times = 1
    ) => GetInstance().RegisterInternal(null, delay, new(interval, null, onTimer, onCanceled, times));

    public static ulong Register(
        float delay,
        float interval,
        Action<float> onTimer,
        Action? onCanceled = null,
        int times = 1
    ) => GetInstance().RegisterInternal(null, delay, new(interval, onTimer, null, onCanceled, times));

    public static ulong Register(float timeout, Action onTimer, Action? onCanceled = null, int times = 1) =>
        Register(timeout, timeout, onTimer, onCanceled, times);

    public static ulong Register(float timeout, Action<float> onTimer, Action? onCanceled = null, int times = 1) =>
        Register(timeout, timeout, onTimer, onCanceled, times);
}
