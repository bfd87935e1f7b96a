namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>The calls of <see cref="AdsCallback"/>, as values that can be queued and passed along.</summary>
    public enum Signal
    {
        Request,
        Load,
        Fail,
        Open,
        Close,
        Click,
        Reward,
    }

    /// <summary>A link in the chain from an ad unit to a window, which treats all signals much alike.</summary>
    public interface IRelay : AdsCallback
    {
        void AdsCallback.onRequest(AdsDriver? sender, string text) => Pass(Signal.Request, sender, text);
        void AdsCallback.onLoad(AdsDriver? sender, string text) => Pass(Signal.Load, sender, text);
        void AdsCallback.onFail(AdsDriver? sender, string text) => Pass(Signal.Fail, sender, text);
        void AdsCallback.onOpen(AdsDriver? sender, string text) => Pass(Signal.Open, sender, text);
        void AdsCallback.onClose(AdsDriver? sender, string text) => Pass(Signal.Close, sender, text);
        void AdsCallback.onClick(AdsDriver? sender, string text) => Pass(Signal.Click, sender, text);
        void AdsCallback.onReward(AdsDriver? sender, string text) => Pass(Signal.Reward, sender, text);

        void Pass(Signal signal, AdsDriver? sender, string text);
    }

    /// <summary>Tells all listeners about loading, but about a show only the one who asked for it.</summary>
    public sealed class CallbackRouter : IRelay, CallbackManager
    {
        private readonly List<AdsCallback> callbacks = [];
        private AdsCallback? exclusiveCallback;

        public void AddCallback(AdsCallback callback) => callbacks.Add(callback);

        public void RemoveCallback(AdsCallback callback) => callbacks.Remove(callback);

        public void SetExclusiveCallback(AdsCallback? callback) => exclusiveCallback = callback;

        public void Pass(Signal signal, AdsDriver? sender, string text)
        {
            if (IsAboutLoading(signal) || exclusiveCallback == null)
            {
                // Walk a copy: a listener may close its window, which removes it.
                foreach (var listener in callbacks.ToArray())
                    Tell(listener, signal, sender, text);
            }
            else if (callbacks.Contains(exclusiveCallback))
                Tell(exclusiveCallback, signal, sender, text);
        }
    }

    private static bool IsAboutLoading(Signal signal) => signal is Signal.Request or Signal.Load or Signal.Fail;

    private static void Tell(AdsCallback? listener, Signal signal, AdsDriver? sender, string text)
    {
        if (listener == null)
            return;
        Action<AdsDriver?, string> call = signal switch
        {
            Signal.Request => listener.onRequest,
            Signal.Load => listener.onLoad,
            Signal.Fail => listener.onFail,
            Signal.Open => listener.onOpen,
            Signal.Close => listener.onClose,
            Signal.Click => listener.onClick,
            _ => listener.onReward,
        };
        call(sender, text);
    }
}
