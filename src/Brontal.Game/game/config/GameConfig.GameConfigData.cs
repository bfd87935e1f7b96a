namespace Brontal;

public static partial class GameConfig
{
    /// <summary>The downloaded file: how keys come back, and how often the best-paying ads are offered.</summary>
    public sealed class GameConfigData
    {
        private const int ChecksBeyondLastLevel = 100;
        private const int IntervalBeyondLastLevel = 64;

        public int key_max = 20;
        public int key_max_start = 40;
        public int key_recover_second = 720;
        public int ad_key_count = 5;

        /// <summary>By pacing level: how many offers are made before the next level begins.</summary>
        public int[]? high_ecpm = [50, 30, 20, 15, 20, 15, 0];

        /// <summary>By pacing level: one check in this many makes an offer.</summary>
        public int[]? high_interval = [1, 2, 4, 8, 16, 32, 64];

        private static PlayerPrefsMgr Prefs => CInstance<PlayerPrefsMgr>.Instance;

        public int get_high_ecpm(int index) => At(high_ecpm, index, ChecksBeyondLastLevel);

        public int get_interval(int index) => At(high_interval, index, IntervalBeyondLastLevel);

        /// <summary>Whether to offer an ad now. The longer that offers come to nothing, the rarer they get.</summary>
        public bool get_can_show_high_ecpm()
        {
            int last = (high_ecpm?.Length ?? 0) - 1;
            int level = Prefs.high_ecpm_config_index.value;
            int offers = Prefs.high_ecpm_config_count.value;
            int checks = Prefs.high_ecpm_config_interval.value + 1;
            if (level < 0 || level > last)
                level = last;

            bool offer = checks >= get_interval(level);
            if (!offer)
                StorePacing(level, offers, checks);
            else if (offers + 1 < get_high_ecpm(level))
                StorePacing(level, offers + 1, 0);
            else
                StorePacing(Maths.Clamp(level + 1, 0, last), 0, 0);
            return offer;
        }

        /// <summary>An ad was shown: the pacing starts over.</summary>
        public void show_high_ecpm() => StorePacing(0, 0, 0);

        public override string ToString() =>
            $"key_max:{key_max} key_max_start:{key_max_start} key_recover_second:{key_recover_second} "
            + $"ad_key_count:{ad_key_count} high_ecpm:{string.Concat((high_ecpm ?? []).Select(count => count + ","))}";

        private static int At(int[]? levels, int index, int fallback) =>
            levels != null && index >= 0 && index < levels.Length ? levels[index] : fallback;

        private static void StorePacing(int level, int offers, int checks)
        {
            Store(Prefs.high_ecpm_config_index, level);
            Store(Prefs.high_ecpm_config_count, offers);
            Store(Prefs.high_ecpm_config_interval, checks);
        }

        private static void Store(PlayerPrefsMgr.PrefDataInt entry, int value)
        {
            if (entry.value == value)
                return;
            entry.value = value;
            entry.flush();
        }
    }
}
