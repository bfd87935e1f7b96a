/*
 * Makes several ad units look like one driver to a slot. updateConfig picks the units and the
 * strategy, Init then hooks this driver to a CallbackRouter on each of them, and Show plays one
 * that is loaded. Their news returns through Pass, which names this driver as the sender. The
 * units are shared with other slots, so a unit's existing listener must be kept rather than
 * replaced.
 */
namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>
    /// Chooses among ad units by their keys. "H,M,N" shows the first that has an ad; with rates, as in "H50,M30",
    /// it draws among those that have one.
    /// </summary>
    public sealed class CombinedDriver(IReadOnlyDictionary<char, BaseDriver> driverList) : BaseDriver, IRelay
    {
        private (BaseDriver Driver, int Rate)[] drivers = [];

        public enum Strategy
        {
            PRIORITIZED,
            RANDOM,
        }

        public Strategy strategy { get; private set; }

        public override string getName() => nameof(CombinedDriver);

        /// <summary>Entries with an unknown key, or with a rate that is not a number above 0, are skipped.</summary>
        public override void updateConfig(string? config)
        {
            // Null keeps the present choice, whereas an empty string leaves no units at all.
            if (config == null)
                return;
            List<(BaseDriver, int)> chosen = [];
            foreach (string entry in config.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                Utils.TrtParseInt(entry[1..], out int rate);
                if (driverList.TryGetValue(entry[0], out var driver) && (entry.Length == 1 || rate > 0))
                    chosen.Add((driver, rate));
            }
            drivers = [.. chosen];
            strategy = drivers.Any(entry => entry.Rate > 0) ? Strategy.RANDOM : Strategy.PRIORITIZED;
        }

        /// <summary>Starts each listed unit that no other slot has started, and listens to them all.</summary>
        public override void Init(AdsCallback callback)
        {
            base.Init(callback);
            foreach (var (driver, _) in drivers)
                RouterOf(driver).AddCallback(this);
        }

        public override bool isLoaded()
        {
            // In a draw, a unit without a rate does not count as loaded, because Draw gives it no
            // share and Show would find nothing.
            foreach (var (driver, rate) in drivers)
                if ((strategy == Strategy.PRIORITIZED || rate > 0) && driver.isLoaded())
                    return true;
            return false;
        }

        public override bool isBusy() => drivers.Any(entry => entry.Driver.isBusy());

        public override bool isPlaying() => drivers.Any(entry => entry.Driver.isPlaying());

        public override void doRequest()
        {
            // Asks every unit, listed or not, so one that a later config adds may already have an
            // ad.
            foreach (var driver in driverList.Values)
                driver.doRequest();
        }

        public override bool Show()
        {
            var ready = Array.FindAll(drivers, entry => entry.Driver.isLoaded());
            var unit = strategy == Strategy.RANDOM ? Draw(ready) : ready.FirstOrDefault().Driver;
            if (unit == null)
                return false;
            // Other slots may listen to the same unit, and without this they would hear of this
            // show and its reward too.
            RouterOf(unit).SetExclusiveCallback(this);
            unit.Show();
            if (strategy == Strategy.PRIORITIZED)
            {
                SdkManager.ad_unitid = unit.getName();
                AttributionMgr.Instance.track_ad();
                ApplicationEvent.bDontExcuteFrontEvent = true;
            }
            return true;
        }

        public void Pass(Signal signal, AdsDriver? sender, string text)
        {
            // A unit dropped by a later config is still listened to. Its loading news no longer
            // matters here, but the close or reward of an ad already on screen must still arrive.
            if (!IsAboutLoading(signal) || drivers.Any(entry => entry.Driver == sender))
                Tell(callback, signal, this, text);
        }

        /// <summary>
        /// Each ready unit owns a stretch of the range as long as its rate. With H50 and M30 ready
        /// the sum is 80: a draw of 60 leaves 10 after H and -20 after M, so M is shown. If only M
        /// is ready, the sum is 30 and M is certain.
        /// </summary>
        private static BaseDriver? Draw((BaseDriver Driver, int Rate)[] ready)
        {
            float sum = ready.Sum(entry => (float)entry.Rate);
            if (sum <= 0f)
                return null;
            float left = Rng.Range(0f, sum);
            foreach (var (driver, rate) in ready)
            {
                left -= rate;
                if (left <= 0f)
                    return driver;
            }
            return null;
        }

        /// <summary>
        /// Starts a unit only if nobody listens to it yet. A lone listener is moved into a new
        /// router, so that it goes on hearing the unit beside the newcomers.
        /// </summary>
        private static CallbackRouter RouterOf(BaseDriver driver)
        {
            var listener = driver.getCallback();
            if (listener is CallbackRouter existing)
                return existing;
            var router = new CallbackRouter();
            if (listener == null)
                driver.Init(router);
            else
            {
                router.AddCallback(listener);
                driver.setCallback(router);
            }
            return router;
        }
    }
}
