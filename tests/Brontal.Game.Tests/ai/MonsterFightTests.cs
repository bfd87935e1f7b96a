using Xunit.Abstractions;

namespace Brontal.Tests;

public sealed class MonsterFightTests(ITestOutputHelper output)
{
    private const float FightSeconds = 30f;

    /// <summary>No ten seconds of a fight may pass without a step or a shot.</summary>
    private const float Watch = 10f;

    /// <summary>How far a fighter must get in one watch to count as moving.</summary>
    private const float Budge = 0.5f;

    /// <summary>Where the hero stands in turn, five seconds at each, so that followers have somewhere to go.</summary>
    private static readonly (int Column, int Row)[] HeroStands = [(5, 9), (2, 7), (8, 7), (5, 5)];

    /// <summary>The Straw Dummy and the Sleeping Atlas do nothing, as they are meant to.</summary>
    private static readonly int[] Idle = [3016, 5011];

    /// <summary>The Eye of the Storm's hanging creatures drift at the hero once and then hang where they come to rest.</summary>
    private static readonly int[] Hangers = [3115, 3116, 3117];

    internal static IEnumerable<int> Fighters =>
        [
            .. Enumerable.Range(3001, 30),
            // The Salt Pans' splitting chain.
            3058,
            3059,
            3060,
            .. Enumerable.Range(5001, 15),
            // The Clockwork Orchard's.
            .. Enumerable.Range(3031, 10),
            3061,
            3062,
            .. Enumerable.Range(5016, 5),
            .. EmberKilns,
            // The Whistling Reeds, and what the Weevil Mound calls and the Down Moth bursts into.
            .. Enumerable.Range(3051, 7),
            3107,
            3073,
            3074,
            .. Enumerable.Range(5026, 5),
            // The Hushed Drifts.
            .. Enumerable.Range(3063, 8),
            .. Enumerable.Range(5031, 3),
            // Lampcap Hollow, and the Peacaps that an elite Morel Ram spills.
            .. LampcapHollow,
            // The Gale Wharf, and the Knotlets that a Rope Knot comes undone into.
            .. Enumerable.Range(3081, 10),
            3103,
            .. Enumerable.Range(5037, 4),
            // The Amber Hives, and what the Wax Hive, the Hollow Log and the Amber Queen let out.
            .. AmberHives,
            .. ThunderForge,
            // The Eye of the Storm.
            .. Enumerable.Range(3114, 12),
            5045,
            5046,
        ];

    /// <summary>The creatures of the tenth island; the Amber Queen's Reed Weevils are the Whistling Reeds'.</summary>
    private static readonly int[] AmberHives =
    [
        .. Enumerable.Range(3091, 6),
        3100,
        3101,
        .. Enumerable.Range(3108, 4),
        5042,
        5043,
    ];

    /// <summary>The creatures of the eleventh island: four turrets, five walkers and fliers, and two bosses.</summary>
    private static readonly int[] ThunderForge =
    [
        .. Enumerable.Range(3097, 3),
        3102,
        .. Enumerable.Range(3104, 3),
        3112,
        3113,
        5041,
        5044,
    ];

    /// <summary>The creatures of the eighth island; its Down Moths and Downlings are the Whistling Reeds'.</summary>
    private static readonly int[] LampcapHollow =
    [
        3071,
        3072,
        .. Enumerable.Range(3075, 6),
        .. Enumerable.Range(5034, 3),
    ];

    /// <summary>The creatures of the fifth island.</summary>
    private static readonly int[] EmberKilns = [.. Enumerable.Range(3041, 10), .. Enumerable.Range(5021, 5)];

    [Fact]
    public void The_fights_take_in_every_monster_and_boss_once()
    {
        Assert.Equal([.. Enumerable.Range(3001, 125), .. Enumerable.Range(5001, 46)], Fighters.Order());
        Assert.Subset(Fighters.ToHashSet(), Idle.Concat(Hangers).ToHashSet());
    }

    [Fact]
    public void Every_monster_and_boss_plain_and_elite_fights_half_a_minute_without_sticking_and_then_dies()
    {
        using var player = new Scenario { TimeLimit = TimeSpan.FromMinutes(30) };
        var (wrong, diary) = player.Play(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            var log = new ShotLog(game);
            List<string> faults = [];
            List<string> lines = [];
            foreach (int id in Fighters)
            foreach (bool elite in new[] { false, true })
                lines.Add(Fight(game, arena, log, id, elite, faults));
            return (faults, lines);
        });
        foreach (string line in diary)
            output.WriteLine(line);
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Fact]
    public void Summoners_hemmed_in_by_stones_go_on_fighting_and_set_nothing_on_a_stone() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            string wall = new('#', 11);
            // Sir Stagbark calls pages, Mother Thistle plants, Baron Brinelegs throws fleas, the Lugworm calls worms.
            foreach (int boss in new[] { 5003, 5013, 5005, 5010 })
            {
                var room = game.Furnish(
                    $"{wall} .....#..... {wall} {wall} {wall} {wall} {wall} {wall} {wall} ........."
                );
                arena.MoveHero(5, 10);
                arena.Spawn(boss, 2, 1);
                game.Wait(20f);
                Assert.True(game.Monsters.Count > 1, $"{boss} called nobody");
                foreach (var fighter in game.Monsters)
                    Assert.True(
                        room.IsEmpty(room.GetRoomXY(fighter.position)),
                        $"{fighter.Node.Name} of {boss} on a stone"
                    );
                game.ClearRoom();
            }
        });

    /// <returns>What the fighter did, for the record.</returns>
    private static string Fight(GameDriver game, Arena arena, ShotLog log, int id, bool elite, List<string> faults)
    {
        string who = $"{id}{(elite ? " elite" : "")}";
        arena.MoveHero(HeroStands[0].Column, HeroStands[0].Row);
        var fighter = arena.Spawn(id, 5, 2, elite);
        log.Shots.Clear();
        float travelled = 0f;
        int stuckWatches = 0;
        for (float watchStart = 0f; watchStart < FightSeconds; watchStart += Watch)
        {
            float moved = 0f;
            int shotsBefore = log.Shots.Count(shot => shot.Shooter == fighter);
            int crowdBefore = game.Monsters.Count;
            for (float t = 0f; t < Watch; t += 1f)
            {
                int stand = (int)((watchStart + t) / 5f) % HeroStands.Length;
                if ((watchStart + t) % 5f == 0f)
                    arena.MoveHero(HeroStands[stand].Column, HeroStands[stand].Row);
                var from = fighter.position;
                game.Wait(1f);
                if (fighter.GetIsDead() || fighter.HasLeft)
                {
                    faults.Add($"{who} died by itself after {watchStart + t + 1f} s");
                    return who;
                }
                var now = fighter.position;
                if (!float.IsFinite(now.X) || !float.IsFinite(now.Z))
                    faults.Add($"{who} is nowhere ({now}) after {watchStart + t + 1f} s");
                moved += Vector3.Distance(from.WithY(0f), now.WithY(0f));
            }
            travelled += moved;
            bool fired = log.Shots.Count(shot => shot.Shooter == fighter) > shotsBefore;
            // A nest acts through what it calls.
            bool called = game.Monsters.Count > crowdBefore;
            bool hanging = watchStart > 0f && Hangers.Contains(id);
            if (moved < Budge && !fired && !called && !hanging)
                stuckWatches++;
        }
        int shots = log.Shots.Count(shot => shot.Shooter == fighter);
        if (stuckWatches > 0 && !Idle.Contains(id))
            faults.Add($"{who} neither moved nor shot for {stuckWatches * Watch} s");
        if (fighter.IsElite != elite)
            faults.Add($"{who} came out {(fighter.IsElite ? "elite" : "plain")}");

        game.ClearRoom();
        if (!fighter.GetIsDead())
            faults.Add($"{who} did not die");
        game.WaitUntil(() => ShotLog.InPlay.Count == 0, 15f, $"the shots of {who} to end");
        return $"{who}: travelled {travelled:0.0}, fired {shots}";
    }
}
