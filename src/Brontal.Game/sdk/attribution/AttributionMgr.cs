namespace Brontal;

/// <summary>Reports the player's milestones, and his return on certain days after the first launch.</summary>
public sealed partial class AttributionMgr : CInstance<AttributionMgr>
{
    private const int TrackedTalentLevels = 25;
    private const int TrackedChapters = 12;
    private const int TrackedLevels = 80;
    private const int LevelStep = 5;

    private static readonly int[] RetentionDays = [1, 7, 14, 30];

    // A service that wants tokens of its own gets them from the settings; the local log is best served by the names.
    private readonly Dictionary<string, string> mEvents = EventNames()
        .ToDictionary(name => name, name => Settings.Get($"attribution.token.{name}", name));

    public static IAttributionService Service { get; set; } = new LocalAttribution();

    public static string appToken => Settings.Get("attribution.app_token");

    public void Init() => check_retention();

    /// <summary>A retention day is reported only if the game is started or resumed on that very day.</summary>
    public void check_retention()
    {
        var firstRun = PlayerPrefsMgr.Instance.attribution_retention_time;
        var reportedDay = PlayerPrefsMgr.Instance.attribution_retention_report;
        if (firstRun.value == 0)
        {
            firstRun.value = Clock.UtcNow.Ticks;
            firstRun.flush();
            return;
        }
        int days = (int)((Clock.UtcNow.Ticks - firstRun.value) / TimeSpan.TicksPerDay);
        if (days <= reportedDay.value || !RetentionDays.Contains(days))
            return;
        track(RetentionEvent(days));
        reportedDay.value = days;
        reportedDay.flush();
    }

    public void track(string event_name)
    {
        if (GetEvent(event_name) is { } token)
            Service.Track(token);
        else
            SdkManager.Crash_Report("AttributionMgr.track", $"event_name:{event_name} is null.");
    }

    /// <summary>A milestone's token; an unknown name is reported and gives an empty one.</summary>
    public string GetEventID(string event_name)
    {
        if (mEvents.TryGetValue(event_name, out string? token))
            return token;
        SdkManager.Crash_Report("AttributionMgr", $"GetEventID : {event_name} is dont in mEvents.");
        return "";
    }

    /// <summary>What to hand to the service for a milestone; null if it has no token.</summary>
    public string? GetEvent(string event_name) => GetEventID(event_name) is { Length: > 0 } token ? token : null;

    private static string RetentionEvent(int day) => $"{day}D Retention";

    private static string TalentEvent(int level) => $"talent{level:D3}";

    private static string ChapterEvent(int chapter) => $"Chapter{chapter}";

    private static string LevelEvent(int level) => $"Level{level}";

    private static IEnumerable<string> EventNames() =>
        [
            "Reward Video",
            "Revival",
            "Small Chest_F",
            "Small Chest_P",
            "Big Chest_F",
            "Big Chest_P",
            .. RetentionDays.Select(RetentionEvent),
            "small chest",
            "big chest",
            "video chest",
            "iap chest",
            "all chest",
            "equip system open",
            "game end",
            "energy_video",
            "schest_video",
            "spin_video",
            "mysteries_video",
            "normal_mode",
            "hero_mode",
            "register_android",
            "register_iphone",
            .. Enumerable.Range(1, TrackedTalentLevels).Select(TalentEvent),
            .. Enumerable.Range(1, TrackedChapters).Select(ChapterEvent),
            .. Enumerable.Range(1, TrackedLevels / LevelStep).Select(step => LevelEvent(step * LevelStep)),
        ];
}
