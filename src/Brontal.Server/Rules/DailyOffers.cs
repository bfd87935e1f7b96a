namespace Brontal.Server;

/// <summary>The free offer of each day, which an ad pays for; read from <c>config/server/daily_offers.json</c>.</summary>
internal sealed class DailyOffers
{
    public const string File = "server/daily_offers.json";

    /// <summary>Taken in turn, one a day.</summary>
    public List<LocalSave.DailyActivityADData> offers = [];

    public static DailyOffers LoadPackaged() =>
        Json.Read<DailyOffers>(Assets.ReadText(Rules.ConfigAsset(File)) ?? "{}") ?? new();

    public LocalSave.DailyActivityADData? On(long day) => offers.Count == 0 ? null : offers[(int)(day % offers.Count)];
}
