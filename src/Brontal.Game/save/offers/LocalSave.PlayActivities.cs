using ServerEntry = Brontal.GamePlayActivityOneData_Server;

namespace Brontal;

// The daily modes that the server offers, with the player's plays of each. They are not stored.
public sealed partial class LocalSave
{
    public void send_dailyActivity_info(Action? success, Action? failure) =>
        NetManager.SendInternal(
            new CDailyPlay { m_nType = CDailyPlay.Query, m_nTransID = SaveExtra.GetTransID() },
            SendType.eUDP,
            response =>
            {
                bool answered = IsDailyPlayAnswer(response, out var info);
                if (answered)
                    ApplyDailyPlays(info!.m_strJsonInfo, withLevels: true);
                (answered ? success : failure)?.Invoke();
            }
        );

    /// <summary>
    /// Whether a reply to a daily-play request says yes. A reply that arrived with a status of refusal inside it is a
    /// no, like any other refusal.
    /// </summary>
    public static bool IsDailyPlayAnswer(NetResponse response, out CRespDailyPlayInfo? info)
    {
        info = response is { IsSuccess: true, data: CRespDailyPlayInfo reply } && reply.m_stRetMsg.IsOK ? reply : null;
        return info is not null;
    }

    /// <summary>
    /// Takes in the daily modes that a reply lists, and tells the screens when the list changed. With
    /// <paramref name="withLevels"/> it also takes the player's level and score in each mode. A list that cannot be
    /// read is reported, and the one held stays.
    /// </summary>
    public bool ApplyDailyPlays(string json, bool withLevels)
    {
        if (!Utils.TryJsonConvert(json, out ServerEntry?[]? read))
        {
            FaultSink.Report(nameof(GamePlayActvityData), "the daily modes are not a JSON array: " + json);
            return false;
        }
        var entries = Array.FindAll(
            read ?? [],
            entry => entry is not null && Tables.Daily_DailyType.GetBeanById(entry.id) is not null
        )!;
        if (withLevels)
            foreach (var entry in entries)
                if (DailyActivity.DailyLevelManager.GetGameModeByDailyId(entry!.id, out var mode))
                    DailyActivity.DailyScoreManager.Instance.ForceSaveDailyData(mode, entry.level, entry.score);
                else
                    Log.Error("Can not find dailyId:" + entry.id);
        if (!mServerData.mGamePlayActivityData.SetData(entries!))
            return false;
        mServerData.mGamePlayActivityData.Init();
        return true;
    }

    public sealed class GamePlayActvityData
    {
        /// <summary>In the order shown; null until the server has answered.</summary>
        public GamePlayActivityOneData[]? activityArray;

        /// <summary>Tells the screens that the list is new.</summary>
        public void Init() => Notify(NotifyConst.ON_GAMEPLAYACTIVITY_INIT);

        public void Clear() => activityArray = null;

        public GamePlayActivityOneData? GetActivityDataById(int id) =>
            activityArray?.FirstOrDefault(one => one.id == id);

        /// <summary>Answers whether the list changed. Modes that have ended are only kept on the first fill.</summary>
        public bool SetData(ServerEntry[]? entries)
        {
            if (entries is null)
                return false;
            if (activityArray is not null)
            {
                entries = [.. InOrder(entries).Where(entry => entry.order < ServerEntry.Ended)];
                if (
                    entries.Length == activityArray.Length
                    && activityArray.Zip(entries, CheckDataSame).All(same => same)
                )
                    return false;
            }
            activityArray = CreateData(entries);
            return true;
        }

        public static GamePlayActivityOneData[] CreateData(ServerEntry[]? entries) =>
            [.. InOrder(entries ?? []).Select(entry => new GamePlayActivityOneData(entry))];

        public static bool CheckDataSame(GamePlayActivityOneData? held, ServerEntry? sent) =>
            held is not null
            && sent is not null
            && (held.id, held.start, held.end, held.lastTime, held.buyTime, held.buyLifeCost, held.costLife)
                == (
                    sent.id,
                    sent.start_time,
                    sent.end_time,
                    sent.lastTime,
                    sent.buyTime,
                    sent.buy_life_cost,
                    sent.cost_life
                );

        private static IEnumerable<ServerEntry> InOrder(ServerEntry[] entries)
        {
            foreach (var entry in entries)
                entry.order = (Tables.Daily_DailyType.GetBeanById(entry.id)?.Order ?? 0) + entry.IfNotValid();
            return entries.Order();
        }
    }

    /// <summary>One daily mode.</summary>
    public sealed class GamePlayActivityOneData
    {
        public int id;
        public long start;
        public long end;

        /// <summary>The free plays left.</summary>
        public int lastTime;

        /// <summary>The plays bought today.</summary>
        public int buyTime;

        /// <summary>The keys that one play costs.</summary>
        public int costLife;

        public string? buyLifeCost;

        /// <summary>The price of each further play, in turn.</summary>
        public int[] buyLifeCostArray = [];

        public int order;

        public GamePlayActivityOneData(ServerEntry entry)
        {
            (id, start, end, order) = (entry.id, entry.start_time, entry.end_time, entry.order);
            (lastTime, buyTime, costLife) = (entry.lastTime, entry.buyTime, entry.cost_life);
            SetBuyLifeCost(entry.buy_life_cost);
        }

        public int buyLifeTotal => buyLifeCostArray.Length;

        public int GetCanBuyTime() => buyLifeTotal - buyTime;

        /// <summary>Reads prices such as "[10,20,30]". Anything else leaves no plays to buy.</summary>
        public void SetBuyLifeCost(string? text)
        {
            (buyLifeCost, buyLifeCostArray) = (text, []);
            if (string.IsNullOrEmpty(text))
            {
                Debugger.Log("DailyActivity == SetBuyLifeCost is empty");
                return;
            }
            string prices = text.TrimStart('[').TrimEnd(']');
            if (prices.Split(',').All(price => CellText.TryInt(price, out _)))
                buyLifeCostArray = CellText.Ints(prices);
            else
                Debugger.Log("DailyActivity == SetBuyLifeCost convert Error {0}", text);
        }
    }
}
