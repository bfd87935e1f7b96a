using Brontal.Harness;
using static Brontal.WindowID;

namespace Brontal.Tools;

/// <summary>
/// A long stretch of random input on a logged-in game. Every so often, and at the end, the input stops and a player
/// must be able to get back to a battle or the main screen with Escape and the buttons that are showing.
/// </summary>
internal static class InputTrial
{
    public const int LongForm = 1_000_000;
    private const int ProbeEvery = 10_000;
    private const int SampleEvery = 30;
    private const int WayOutTicks = 90 * Clock.TicksPerSecond;
    private const int EscapeEvery = 2 * Clock.TicksPerSecond;

    /// <summary>The input mask stands for a request on its way; one that stands this long blocks the player.</summary>
    private const int MaskBlocksAfter = 45 * Clock.TicksPerSecond;

    /// <summary>
    /// The saves that the input starts from, in turn, each a share of the ticks: a new player's, then players who have
    /// opened the equipment, talents, heroes, the shop, the pass, the activity page and the daily modes, and the storm.
    /// </summary>
    public static readonly Start[] Starts =
    [
        new(Start.Kind.New, 0),
        new(Start.Kind.Veteran, 3),
        new(Start.Kind.Veteran, Chapters.PlayableCount),
        new(Start.Kind.StormVeteran, 2),
    ];

    /// <summary>
    /// Every window that something in the game opens as it is played: the screens' buttons, the rooms, the server's
    /// answers, the start-up. The testers' panel opens any window by its number; what only it opens is left out: the
    /// pages that live inside other windows (Char, Card, Shop, Achieve, Active, Challenge, ChangeMode, BoxChoose,
    /// CurrencyEquip, GoldBuyActive, Loading, LevelBox, StageBox, BattleAchieve, MatchDefenceTime, BattlePassBuy,
    /// PurchaseOK, PurchaseReward, LoginChoose, the Cooperation and IdentityVerify windows), the windows that no code
    /// opens any more (RewardShow and the BoxOpenOne that only it opens, ShopSingle, ServerAssert), and the panel
    /// itself (SettingDebug), whose buttons only a testers' build shows.
    /// </summary>
    public static readonly WindowID[] Reachable =
    [
        .. new[] { WindowID_Main, WindowID_Login, WindowID_VideoPlay, WindowID_GDPR, WindowID_ChangeAccount },
        .. new[] { WindowID_ForceUpdate, WindowID_TestNotice, WindowID_CheckBattleIn, WindowID_AdHarvest },
        .. new[] { WindowID_Mask, WindowID_NetDoing, WindowID_BattleLoad, WindowID_Guide, WindowID_PopWindow },
        .. new[] { WindowID_PopWindowOne, WindowID_Currency, WindowID_CurrencyBattleKey, WindowID_RewardSimple },
        .. new[] { WindowID_Setting, WindowID_Language, WindowID_Producer, WindowID_Report, WindowID_Mail },
        .. new[] { WindowID_MailInfo, WindowID_StageList, WindowID_StageListHero, WindowID_UnlockStageNormal },
        .. new[] { WindowID_UnlockStageHero, WindowID_UnlockHeroMode, WindowID_LayerBox, WindowID_LayerBoxHero },
        .. new[] { WindowID_MainActivity, WindowID_DailyBuy, WindowID_BattlePass, WindowID_WeeklyCard1 },
        .. new[] { WindowID_KeyBuy, WindowID_GoldBuy, WindowID_BuyGoldSure, WindowID_BoxOpen, WindowID_BoxOpenSingle },
        .. new[] { WindowID_AdInside, WindowID_Rate, WindowID_LevelUp, WindowID_EquipInfo, WindowID_EquipCombine },
        .. new[] { WindowID_EquipCombineUp, WindowID_CardLevelUp, WindowID_SelectCharacter },
        .. new[] { WindowID_SelectCharacterPop, WindowID_CharUpgrade, WindowID_Battle, WindowID_Pause },
        .. new[] { WindowID_ChooseSkill, WindowID_BattleReborn, WindowID_GameOver, WindowID_GameTurnTable },
        .. new[] { WindowID_GameThree, WindowID_EventAngel, WindowID_EventDemon, WindowID_EventBlackShop },
        .. new[] { WindowID_EventBlackAdShop, WindowID_EventFirstShop, WindowID_EventFirstGold, WindowID_EventChect1 },
        .. new[] { WindowID_EventRewardTurn, WindowID_EventStrengthen, WindowID_EquipBuyInfo },
    ];

    public static Figures Run(int ticks, int seed, Faults faults) => Run(ticks, seed, Starts, faults);

    public static Figures Run(int ticks, int seed, IReadOnlyList<Start> starts, Faults faults)
    {
        Figures figures = [];
        List<(Start Start, Summary Summary)> summaries = [];
        for (int turn = 0; turn < starts.Count; turn++)
        {
            var start = starts[turn];
            int share = ticks / starts.Count + (turn < ticks % starts.Count ? 1 : 0);
            int phaseSeed = seed + turn;
            var scenario = new Scenario
            {
                TimeLimit = TimeSpan.FromMinutes(10) + share * TimeSpan.FromMilliseconds(20),
            };
            try
            {
                summaries.Add((start, scenario.Play(game => Fidget(game, start, share, phaseSeed), phaseSeed)));
            }
            catch (ScenarioException fault)
            {
                faults.Add($"random input from seed {phaseSeed} on {start}", fault.Message);
            }
            finally
            {
                scenario.Dispose();
            }
        }
        var seen = summaries.SelectMany(done => done.Summary.Windows).ToHashSet();
        var reachable = Reachable.Select(Name).ToList();
        figures.Add("ticks", summaries.Sum(done => done.Summary.Ticks));
        figures.Add("saves", summaries.Count);
        figures.Add("presses", summaries.Sum(done => done.Summary.Presses));
        figures.Add("times_away", summaries.Sum(done => done.Summary.TimesAway));
        figures.Add("battles_begun", summaries.Sum(done => done.Summary.Battles));
        figures.Add("windows_seen", seen.Count);
        figures.Add("windows_reachable", reachable.Count);
        figures.Add("reachable_seen", reachable.Count(seen.Contains));
        figures.Add("ways_out_found", summaries.Sum(done => done.Summary.Probes));
        figures.Add(
            "longest_way_out_s",
            summaries.Select(done => done.Summary.LongestWayOut).DefaultIfEmpty().Max() / (double)Clock.TicksPerSecond
        );
        figures.Add(
            "longest_mask_s",
            summaries.Select(done => done.Summary.LongestMask).DefaultIfEmpty().Max() / (double)Clock.TicksPerSecond
        );
        foreach (var (start, summary) in summaries)
            Console.Error.WriteLine($"from {start}: {string.Join(", ", summary.Windows)}");
        Console.Error.WriteLine($"windows seen: {string.Join(", ", seen.Order())}");
        Console.Error.WriteLine(
            $"reachable, never seen: {string.Join(", ", reachable.Where(name => !seen.Contains(name)))}"
        );
        return figures;
    }

    private static string Name(WindowID window) => window.ToString()["WindowID_".Length..];

    /// <summary>Where a share of the input starts: a new save, or one that has won the chapters before this one.</summary>
    internal sealed record Start(Start.Kind Of, int Chapter)
    {
        public enum Kind
        {
            New,
            Veteran,
            StormVeteran,
        }

        public void LogIn(GameDriver game)
        {
            switch (Of)
            {
                case Kind.Veteran:
                    game.LogInAsVeteranOf(Chapter);
                    break;
                case Kind.StormVeteran:
                    game.LogInAsStormVeteranOf(Chapter);
                    break;
                default:
                    game.LogIn();
                    break;
            }
        }

        public override string ToString() =>
            Of switch
            {
                Kind.Veteran => $"a veteran of chapter {Chapter}",
                Kind.StormVeteran => $"a veteran of storm chapter {Chapter}",
                _ => "a new save",
            };
    }

    internal sealed record Summary(
        int Ticks,
        int Presses,
        int TimesAway,
        int Battles,
        int Probes,
        int LongestWayOut,
        int LongestMask,
        List<string> Windows
    );

    private static Summary Fidget(GameDriver game, Start start, int ticks, int seed)
    {
        start.LogIn(game);
        var fidget = new Fidget(game, seed);
        var watch = new Watch();
        int probes = 0;
        int longestWayOut = 0;
        for (int tick = 1; tick <= ticks; tick++)
        {
            fidget.Step();
            watch.Look(tick);
            if (tick % ProbeEvery == 0 || tick == ticks)
            {
                longestWayOut = Math.Max(longestWayOut, FindWayOut(game, fidget));
                probes++;
            }
        }
        return new(
            ticks,
            fidget.Presses,
            fidget.TimesAway,
            watch.Battles,
            probes,
            longestWayOut,
            watch.LongestMask,
            [.. watch.Windows.Order()]
        );
    }

    /// <returns>How many ticks it took.</returns>
    private static int FindWayOut(GameDriver game, Fidget fidget)
    {
        fidget.Settle();
        // A way out is the way back to a battle: a veteran's pilot would otherwise spend his gold on talents for ever.
        var pilot = new Autopilot(game) { Grows = false };
        int start = Clock.Frame;
        while (!IsFree(game))
        {
            if (Clock.Frame - start > WayOutTicks)
                throw new ScenarioException($"No way out at tick {Clock.Frame}: {Describe()}");
            int next = Clock.Frame + EscapeEvery;
            pilot.PlayUntil(() => IsFree(game) || Clock.Frame >= next);
            if (!IsFree(game))
                game.Tap(Key.Escape);
        }
        return Clock.Frame - start;
    }

    /// <summary>In a battle that the hero can be steered in, or on the main screen with its start button in reach.</summary>
    private static bool IsFree(GameDriver game) =>
        !WindowUI.IsWindowOpened(WindowID_Mask)
        && (
            GameLogic.InGame
                ? !GameLogic.Paused
                    && GameLogic.Self?.GetIsDead() == false
                    && GameLogic.Release.Game.MoveJoy is { Active: true }
                : GameLogic.bInitSuccess
                    && game.Find<MainUILevelCtrl>()?.Button_Start is { IsRunning: true } start
                    && GameDriver.IsInReach(start.Node)
        );

    private static string Describe()
    {
        string open = string.Join(", ", OpenWindows());
        return $"{(GameLogic.InGame ? "in a battle" : "out of battle")}, paused {GameLogic.Paused}, "
            + $"in background {App.InBackground}, the open windows are {open}";
    }

    private static IEnumerable<WindowID> OpenWindows() => Enum.GetValues<WindowID>().Where(WindowUI.IsWindowOpened);

    /// <summary>Counts what the input reached, and how long the input mask stood in the foreground.</summary>
    private sealed class Watch
    {
        private int masked;
        private bool wasInGame;

        public HashSet<string> Windows { get; } = [];
        public int Battles { get; private set; }
        public int LongestMask { get; private set; }

        public void Look(int tick)
        {
            if (GameLogic.InGame && !wasInGame)
                Battles++;
            wasInGame = GameLogic.InGame;
            masked = WindowUI.IsWindowOpened(WindowID_Mask) && !App.InBackground ? masked + 1 : 0;
            LongestMask = Math.Max(LongestMask, masked);
            if (masked > MaskBlocksAfter)
                throw new ScenarioException(
                    $"The input mask has stood for {masked / Clock.TicksPerSecond} s: {Describe()}"
                );
            if (tick % SampleEvery == 0)
                foreach (var window in OpenWindows())
                    Windows.Add(Name(window));
        }
    }
}
