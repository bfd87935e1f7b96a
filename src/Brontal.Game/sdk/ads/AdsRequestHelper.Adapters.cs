/*
 * Hands out numbered ad slots that a window may hold from before the ad service is set up. While
 * inst is null, or when building a slot throws, Slots.Get returns a DummyAdapter that stores
 * listeners and config. Otherwise it returns a WrappedAdapter around a CombinedDriver, and binds
 * any dummy given out earlier for that slot, which forwards its calls from then on. Calls go down
 * from adapter to driver, and news comes back up through the adapter's CallbackRouter.
 */
namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>A working slot. A failure of the provider is logged, and to the window it is just "no ad".</summary>
    public sealed class WrappedAdapter : AdsAdapter
    {
        private readonly CallbackRouter callbacks = new();
        private readonly BaseDriver driver;

        /// <summary>
        /// The driver must have its config by now, because a CombinedDriver's Init listens only to
        /// the units listed at that moment.
        /// </summary>
        public WrappedAdapter(BaseDriver driver)
        {
            this.driver = driver;
            driver.Init(callbacks);
        }

        public bool isLoaded() => Ask(static driver => driver.isLoaded());

        public bool isBusy() => Ask(static driver => driver.isBusy());

        public bool isPlaying() => Ask(static driver => driver.isPlaying());

        public bool Show() => Show(null);

        public bool Show(AdsCallback? enabledCallback)
        {
            // Set before the driver is asked, so that news raised during the show already meets
            // the right listener.
            callbacks.SetExclusiveCallback(enabledCallback);
            return Ask(static driver => driver.Show());
        }

        public bool Show(AdsCallback? enabledCallback, ADSource source)
        {
            ad_source = source;
            return Show(enabledCallback);
        }

        public void UpdateConfig(string? config) => Log.Guard(() => driver.updateConfig(config));

        public void AddCallback(AdsCallback callback) => callbacks.AddCallback(callback);

        public void RemoveCallback(AdsCallback callback) => callbacks.RemoveCallback(callback);

        private bool Ask(Func<BaseDriver, bool> question)
        {
            try
            {
                return question(driver);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
                return false;
            }
        }
    }

    /// <summary>Stands for a slot before set-up: it has no ad, and keeps listeners to hand over to the real one.</summary>
    public sealed class DummyAdapter : AdsAdapter
    {
        private readonly List<AdsCallback> callbacks = [];
        private AdsAdapter? adapter;
        private string? config;

        /// <summary>
        /// Slots.Get calls this at each lookup of a slot that has a dummy. Repeats are harmless,
        /// since the first call empties the list and the stored config, so no listener is added
        /// twice and no old config is applied again.
        /// </summary>
        public void SetAdapter(AdsAdapter a)
        {
            callbacks.ForEach(a.AddCallback);
            callbacks.Clear();
            if (config != null)
                a.UpdateConfig(config);
            (adapter, config) = (a, null);
        }

        public bool isLoaded() => adapter?.isLoaded() ?? false;

        public bool isBusy() => adapter?.isBusy() ?? false;

        public bool isPlaying() => adapter?.isPlaying() ?? false;

        public bool Show() => adapter?.Show() ?? false;

        public bool Show(AdsCallback? enabledCallback) => adapter?.Show(enabledCallback) ?? false;

        public bool Show(AdsCallback? enabledCallback, ADSource source) => Show(enabledCallback);

        public void UpdateConfig(string? config)
        {
            if (adapter != null)
                adapter.UpdateConfig(config);
            else
                this.config = config;
        }

        public void AddCallback(AdsCallback callback)
        {
            if (adapter != null)
                adapter.AddCallback(callback);
            else
                callbacks.Add(callback);
        }

        public void RemoveCallback(AdsCallback callback)
        {
            // A listener sits in the adapter after the hand-over and in the list before it, so
            // both are tried.
            adapter?.RemoveCallback(callback);
            callbacks.Remove(callback);
        }
    }

    /// <summary>The numbered slots of one ad format, which share its units.</summary>
    private sealed class Slots(int count, Func<AdsRequestHelper, OrderedDictionary<char, BaseDriver>> createUnits)
    {
        private readonly AdsAdapter?[] adapters = new AdsAdapter?[count];
        private readonly DummyAdapter?[] dummies = new DummyAdapter?[count];
        private OrderedDictionary<char, BaseDriver>? units;

        public AdsAdapter Get(int slot, string? config)
        {
            if (inst != null)
            {
                try
                {
                    // Stored only once Create succeeds, so a failed slot is tried again at the
                    // next lookup. The config counts only at creation; a later one must go through
                    // UpdateConfig.
                    var adapter = adapters[slot] ??= Create(inst, config);
                    dummies[slot]?.SetAdapter(adapter);
                    return adapter;
                }
                catch (Exception fault)
                {
                    Log.Exception(fault);
                }
            }
            return dummies[slot] ??= new DummyAdapter();
        }

        private WrappedAdapter Create(AdsRequestHelper service, string? config)
        {
            // Built by the first slot and reused by the others, so one loaded ad can serve
            // whichever slot shows it first.
            units ??= createUnits(service);
            var combined = new CombinedDriver(units);
            // Without a config all keys are listed in dictionary order, as in "H,M,N", and that
            // order is their priority.
            combined.updateConfig(string.IsNullOrEmpty(config) ? string.Join(',', units.Keys) : config);
            return new WrappedAdapter(combined);
        }
    }
}
