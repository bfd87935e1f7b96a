/*
 * Carries requests and shows down to the ad provider, and the provider's notices back up.
 * SdkUnitDriver picks its own unit's notices out of the shared event, updates its flags and calls
 * its listener. That listener is a WrappedDriver, which queues each signal on the service; on
 * delivery the outer listener is told first and the request loop moves after. Init must come
 * first, as it connects the listeners, sends the first request and registers the loop for polling.
 */
namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>A driver with one listener.</summary>
    public abstract class BaseDriver : AdsDriver
    {
        protected AdsCallback? callback;

        public virtual void Init(AdsCallback callback) => this.callback = callback;

        public abstract bool isLoaded();
        public abstract bool isBusy();
        public abstract bool isPlaying();
        public abstract bool Show();
        public abstract void doRequest();
        public abstract string getName();

        public virtual void updateConfig(string? config) { }

        public AdsCallback? getCallback() => callback;

        public void setCallback(AdsCallback callback) => this.callback = callback;

        protected void LogFunc(string text) => Debugger.Log($"{getName()}.{text}");
    }

    /// <summary>Talks to the provider about one ad unit. Its listener is called on whatever thread the provider uses.</summary>
    public abstract class SdkUnitDriver(AdFormat format, string unitId) : BaseDriver
    {
        /// <summary>
        /// These flags are written while handling notices, on the provider's thread, and read from
        /// the game's side, hence volatile. busy runs from Show until the ad closes or fails to
        /// play; playing starts only with the Shown notice.
        /// </summary>
        private volatile bool playing;
        private volatile bool busy;
        private volatile bool loaded;

        protected string adUnitId => unitId;

        public override void Init(AdsCallback callback)
        {
            // Each call adds a subscription, so Init is to be called once per driver; twice would
            // have every notice handled twice.
            Provider.Noticed += OnNotice;
            base.Init(callback);
        }

        public override bool isLoaded() => loaded;

        public override bool isBusy() => busy;

        public override bool isPlaying() => playing;

        public override bool Show()
        {
            // A virtual call: a rewarded unit asks the provider here instead of reading the loaded
            // flag.
            if (!isLoaded())
                return false;
            busy = true;
            Provider.Show(format, unitId);
            return true;
        }

        public override void doRequest()
        {
            Provider.Request(format, unitId);
            callback?.onRequest(this, Provider.Name);
        }

        private void OnNotice(AdNotice notice)
        {
            // The event is shared by the units, so both format and id must match before the notice
            // counts as this unit's.
            if (notice.Format != format || notice.UnitId != unitId)
                return;
            LogFunc(notice.Event.ToString());
            switch (notice.Event)
            {
                case AdEvent.Loaded:
                    loaded = true;
                    callback?.onLoad(this, Provider.Name);
                    break;
                case AdEvent.Failed:
                    Fail(notice.Message);
                    break;
                case AdEvent.Expired:
                    Fail($"{Provider.Name} ADS Expired");
                    break;
                case AdEvent.Shown:
                    playing = true;
                    callback?.onOpen(this, Provider.Name);
                    break;
                // Ends the show before reporting the failure. Behind a WrappedDriver the close
                // sends a new request, and the failure delivered after it sets the loop to FAILED,
                // so the next try is due 10 seconds after that request.
                case AdEvent.FailedToPlay:
                    Close();
                    Fail(notice.Message);
                    break;
                case AdEvent.Closed:
                    Close();
                    break;
                case AdEvent.Clicked or AdEvent.LeavingApplication:
                    callback?.onClick(this, Provider.Name);
                    break;
                case AdEvent.Rewarded:
                    callback?.onReward(this, Provider.Name);
                    break;
            }
        }

        private void Fail(string message)
        {
            loaded = false;
            callback?.onFail(this, message);
        }

        private void Close()
        {
            // Cleared before the callback, so a listener that asks from within onClose already
            // finds the unit idle.
            playing = busy = loaded = false;
            callback?.onClose(this, Provider.Name);
        }
    }

    /// <summary>A unit whose ads earn a reward. The provider itself says whether it has one.</summary>
    public sealed class SdkRewardedDriver(string unitId) : SdkUnitDriver(AdFormat.Rewarded, unitId)
    {
        /// <summary>
        /// The unit id doubles as the key in the service's loops, where OnTick compares it with the
        /// high-price id.
        /// </summary>
        public override string getName() => adUnitId;

        public override bool isLoaded() => Provider.HasRewardedAd(adUnitId);

        public override void doRequest()
        {
            if (isLoaded())
                SdkManager.Crash_Report("AdsRequestHelper.doRequest", $"isLoaded is true [{adUnitId}]");
            else
                base.doRequest();
        }
    }

    /// <summary>A unit whose ads earn nothing.</summary>
    public sealed class SdkInterstitialDriver(string unitId) : SdkUnitDriver(AdFormat.Interstitial, unitId)
    {
        public override string getName() => nameof(SdkInterstitialDriver);
    }

    /// <summary>Gives a unit its request loop, and moves all that the unit says onto the main thread.</summary>
    public sealed class WrappedDriver : BaseDriver, IRelay
    {
        private readonly AdsRequestHelper service;
        private readonly BaseDriver driver;
        private readonly RequestLoop loop;

        public WrappedDriver(AdsRequestHelper service, BaseDriver driver)
        {
            (this.service, this.driver) = (service, driver);
            // The loop is given the inner driver's methods, because doRequest of this class does
            // nothing.
            loop = new RequestLoop(driver.doRequest, driver.isLoaded, reportError);
        }

        public override void Init(AdsCallback callback)
        {
            base.Init(callback);
            // The inner driver must have its listener and subscription before loop.Init sends the
            // first request, or the signals of that request would be lost.
            driver.Init(this);
            loop.Init();
            // Registering the loop is what gets it polled by OnTick. A name already taken keeps
            // its first loop, and the clash is reported.
            if (!service.loops.TryAdd(getName(), loop))
                SdkManager.Crash_Report(
                    "AdsRequestHelper.loops",
                    $"AdsRequestHelper.loops.Add[{getName()}] is already have."
                );
        }

        public override string getName() => driver.getName();

        public override bool isLoaded() => driver.isLoaded();

        public override bool isBusy() => driver.isBusy();

        public override bool isPlaying() => driver.isPlaying();

        /// <summary>The loop alone decides when to ask.</summary>
        public override void doRequest() { }

        public override bool Show()
        {
            // SHOWING starts with the call and not with the provider's Shown notice, so the loop's
            // 300-second limit holds even if no notice comes. Deliver therefore leaves the loop
            // alone on Open.
            if (isLoaded())
                loop.onOpen();
            return driver.Show();
        }

        /// <summary>
        /// Called by the loop just before it requests again. The failure is queued, so it is
        /// delivered on a later tick, after that request has gone out.
        /// </summary>
        public void reportError(string text) => Pass(Signal.Fail, null, text);

        /// <summary>
        /// The sender is dropped, as Deliver names this wrapper as the sender in its place.
        /// </summary>
        public void Pass(Signal signal, AdsDriver? sender, string text) =>
            service.queue.Run(() => Deliver(signal, text));

        private void Deliver(Signal signal, string text)
        {
            // The listener comes first: on Close it has finished before the loop sends the next
            // request.
            Tell(callback, signal, this, text);
            if (signal == Signal.Load)
                loop.onLoad();
            else if (signal == Signal.Fail)
                loop.onFail();
            else if (signal == Signal.Close)
                loop.onClose();
        }
    }
}
