namespace Brontal;

// Counts that start again each day, by the computer's calendar.
public sealed partial class PlayerPrefsMgr
{
    private const string GoldTurnDay = "goldturn_day";
    private const string MainGoldDay = "main_gold_day";

    /// <summary>The whole date as one number, such as 20270104.</summary>
    private static int Today => (Clock.LocalNow.Year * 100 + Clock.LocalNow.Month) * 100 + Clock.LocalNow.Day;

    /// <summary>Notes today under the key. True once for each later day, and not for the very first.</summary>
    public static bool is_new_day(string name)
    {
        int noted = PlayerPrefsEncrypt.GetInt(name, 0);
        if (noted == Today)
            return false;
        PlayerPrefsEncrypt.SetInt(name, Today);
        return noted != 0;
    }

    public static int get_currentday_count(string name)
    {
        if (is_new_day(name))
            PlayerPrefsEncrypt.SetInt(CountKey(name), 0);
        return PlayerPrefsEncrypt.GetInt(CountKey(name), 0);
    }

    public static void add_currenyday_count(string name) =>
        PlayerPrefsEncrypt.SetInt(CountKey(name), get_currentday_count(name) + 1);

    /// <summary>Counts a turn of the gold wheel, and answers how many came before it today.</summary>
    public int get_goldturn_count()
    {
        add_currenyday_count(GoldTurnDay);
        return get_currentday_count(GoldTurnDay) - 1;
    }

    /// <summary>Counts a turn of the gold wheel; from the third of a day on it costs an ad.</summary>
    public bool get_goldturn_ad() => get_goldturn_count() > 1;

    /// <summary>The first look on a new day answers 0 and counts as one.</summary>
    public int get_main_gold_count()
    {
        if (!is_new_day(MainGoldDay))
            return PlayerPrefsEncrypt.GetInt(CountKey(MainGoldDay), 0);
        PlayerPrefsEncrypt.SetInt(CountKey(MainGoldDay), 1);
        return 0;
    }

    public void add_main_gold_count() =>
        PlayerPrefsEncrypt.SetInt(CountKey(MainGoldDay), PlayerPrefsEncrypt.GetInt(CountKey(MainGoldDay), 0) + 1);

    public int get_main_gold_last_count() => GameConfig.MainGoldCount - get_main_gold_count();

    private static string CountKey(string name) => $"{name}_count";

    public sealed class PrefDataDayInt(string name, int defaultvalue) : PrefDataInt(name, defaultvalue)
    {
        public string get_day_string() => $"{name}_PrefDataDayInt_day";

        public bool is_new_day() => PlayerPrefsMgr.is_new_day(get_day_string());

        public int get_current_day_count()
        {
            if (is_new_day())
                Store(0);
            return value;
        }

        public void add_curreny_day_count() => Store(value + 1);
    }

    /// <summary>A daily count whose keys carry no prefix.</summary>
    public sealed class PrefOneDay(string name, int defaultday, int defaultcount)
    {
        private readonly string dayKey = $"{name}_day";
        private int value_day = PlayerPrefsEncrypt.GetInt($"{name}_day", defaultday);
        private int value_count = PlayerPrefsEncrypt.GetInt(CountKey(name), defaultcount);

        public int get_value()
        {
            if (value_day != Today)
            {
                PlayerPrefsEncrypt.SetInt(dayKey, value_day = Today);
                PlayerPrefsEncrypt.SetInt(CountKey(name), value_count = 0);
            }
            return value_count;
        }

        public void add_value() => PlayerPrefsEncrypt.SetInt(CountKey(name), value_count = get_value() + 1);
    }
}
