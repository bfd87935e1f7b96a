using static Brontal.WindowID;

namespace Brontal.Harness;

/// <summary>How one run went.</summary>
public sealed record RunRecord(
    int Chapter,
    bool Won,
    int Rooms,
    int Kills,
    int Bosses,
    int Skills,
    int Gold,
    int Seconds
);

/// <summary>
/// Plays the launched game from wherever it stands, through pointer and key input only. It reads the game's state in
/// place of looking at the screen, and changes none of it.
/// </summary>
public sealed class Autopilot(GameDriver game)
{
    private const int TicksBetweenLooks = 10;
    private const int StuckAfterTicks = 300 * Clock.TicksPerSecond;

    private readonly Steering steering = new(game);
    private readonly WindowAnswers windows = new(game);
    private readonly Errands errands = new(game);
    private readonly Tour tour = new(game);
    private (int Runs, int Room, bool InGame, int Errands) progress;
    private int progressFrame = Clock.Frame;
    private readonly Dictionary<EntityBase, long> lowestHealth = [];
    private readonly HashSet<EntityBase> seen = [];
    private int skills;
    private bool resultSeen;

    /// <summary>Raised at the end of each run.</summary>
    public event Action<RunRecord>? RunEnded;

    public List<RunRecord> Runs { get; } = [];

    /// <summary>On, it plays the storm chapters: it turns the battle page's mode switch to them before it starts a run.</summary>
    public bool Storm
    {
        get => errands.Storm;
        init => errands.Storm = value;
    }

    /// <summary>The daily mode, by its id, that every run plays; none for the chapters.</summary>
    public int? Daily
    {
        get => errands.Daily;
        init => errands.Daily = value;
    }

    /// <summary>Off, the hero stands and takes what comes.</summary>
    public bool Dodges
    {
        get => steering.Dodges;
        init => steering.Dodges = value;
    }

    /// <summary>On, it pauses once in each run and takes the first revive that it can, so that a run passes those windows too.</summary>
    public bool Tours
    {
        get => windows.Revives;
        init => windows.Revives = tour.Pauses = value;
    }

    /// <summary>Off, it spends nothing between runs; see <see cref="Errands.Grows"/>.</summary>
    public bool Grows
    {
        get => errands.Grows;
        init => errands.Grows = value;
    }

    /// <summary>Off, it walks past the offers of the merchants of a run.</summary>
    public bool Shops
    {
        get => windows.Shops;
        init => windows.Shops = value;
    }

    private static bool CanSteer =>
        GameLogic.InGame
        && !GameLogic.Paused
        && GameLogic.Self?.GetIsDead() == false
        && GameLogic.Release.Game.MoveJoy is { Active: true };

    private static bool IsOnMainScreen => GameLogic.bInitSuccess && WindowUI.IsWindowOpened(WindowID_Main);

    /// <summary>Plays so many more runs, and stops on the main screen once the server has heard of the last.</summary>
    /// <summary>How often a run's whetstone was used through its window.</summary>
    public int Whetstones => windows.Whetstones;

    public void Play(int runs)
    {
        int wanted = Runs.Count + runs;
        PlayUntil(() => Runs.Count == wanted && IsOnMainScreen && !WindowUI.IsWindowOpened(WindowID_BattleLoad));
        game.WaitForServer();
    }

    public void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            if (CanSteer && !tour.Step())
                steering.Step();
            else
                LookAtWindows();
            game.Step();
            KeepRecords();
        }
        Steering.Press(default);
    }

    private void LookAtWindows()
    {
        Steering.Press(default);
        if (Clock.Frame % TicksBetweenLooks == 0 && GameLogic.bInitSuccess && !windows.Answer() && IsOnMainScreen)
            errands.RunNext();
    }

    private void KeepRecords()
    {
        bool showsResult = WindowUI.IsWindowOpened(WindowID_GameOver);
        if (showsResult && !resultSeen)
            RecordRun();
        resultSeen = showsResult;
        if (CanSteer)
            skills = game.Hero.GetLearnSkillCount();

        var now = (Runs.Count, GameLogic.InGame ? game.RoomNumber : -1, GameLogic.InGame, errands.Presses);
        bool hit = LandedAHit();
        if (now != progress || hit)
            (progress, progressFrame) = (now, Clock.Frame);
        else if (Clock.Frame - progressFrame > StuckAfterTicks)
            throw new ScenarioException($"The autopilot is stuck: {Whereabouts()}");
    }

    /// <summary>
    /// Whether a monster has less health than it ever had since it came, or has died: a long fight with a boss of great
    /// health goes on as long as it is being won, but one that heals back what it loses is not won by hitting it again.
    /// </summary>
    private bool LandedAHit()
    {
        bool hit = false;
        seen.Clear();
        if (GameLogic.InGame && GameLogic.Release?.Entity is not null)
            foreach (var monster in game.Monsters)
            {
                bool dead = monster.GetIsDead();
                long health = dead ? 0 : monster.m_EntityData.CurrentHP;
                bool known = lowestHealth.TryGetValue(monster, out long lowest);
                hit |= known && health < lowest;
                // One that dies is forgotten, so that one brought back, or taken from the pool again, starts afresh.
                if (dead)
                    continue;
                seen.Add(monster);
                if (!known || health < lowest)
                    lowestHealth[monster] = health;
            }
        foreach (var gone in lowestHealth.Keys.Where(monster => !seen.Contains(monster)).ToList())
            lowestHealth.Remove(gone);
        return hit;
    }

    private void RecordRun()
    {
        var run = GameLogic.Hold.BattleData;
        Runs.Add(
            new(
                run.BattleStage,
                run.Win,
                run.GetLayer(),
                run.GetKillMonster(),
                run.GetKillBoss(),
                skills,
                (int)run.GetGold(),
                run.GetGameTime()
            )
        );
        errands.Reset();
        windows.NewRun();
        tour.Reset();
        RunEnded?.Invoke(Runs[^1]);
    }

    private string Whereabouts()
    {
        string open = string.Join(", ", Enum.GetValues<WindowID>().Where(WindowUI.IsWindowOpened));
        if (!GameLogic.InGame || GameLogic.Self == null)
            return $"the open windows are {open}.";
        string monsters = string.Join(
            ", ",
            game.Monsters.Select(monster => $"{monster.Node.Name} at {monster.position}")
        );
        return $"in room {game.RoomNumber} ({GameLogic.Release.MapCreatorCtrl.MapID}) at {game.Hero.position}, "
            + $"with [{monsters}]; the open windows are {open}.";
    }
}
