namespace Brontal.Tests;

public sealed class HangingDriftTests
{
    private const int DarkLantern = 3116;

    [Fact]
    public void A_lantern_whose_drift_would_end_in_a_pillar_floats_out_of_it_where_arrows_reach_it() =>
        Scenario.Run(game =>
        {
            // Its drift slows to rest one cell left of the middle, which is a pillar here.
            var (_, room, lantern) = LanternIn(game, ". . . . . . ....#.#....", hero: (1, 6), lantern: (9, 6));
            game.WaitUntil(() => lantern.GetIsDead(), seconds: 30f, "the hero's arrows to find the lantern");
            Assert.False(room.StopsShots(lantern.position), $"it died inside the pillar, at {lantern.position}");
        });

    [Fact]
    public void A_lantern_at_rest_that_arrows_knock_against_a_pillar_keeps_clear_of_it_and_is_shot_down() =>
        Scenario.Run(game =>
        {
            // Left of the middle its drift has died away; the pillar stands just behind it as the hero sees it.
            var (_, room, lantern) = LanternIn(game, ". . . . ...#.......", hero: (3, 9), lantern: (3, 5));
            lantern.m_EntityData.ExcuteAttributes("HPMax", 20 * lantern.m_EntityData.MaxHP);
            game.WaitUntil(
                () => room.StopsShots(lantern.position + new Vector3(0f, 0f, lantern.GetCollidersSize())),
                seconds: 30f,
                "the arrows to knock it against the pillar"
            );
            game.WaitUntil(() => lantern.GetIsDead(), seconds: 60f, "the lantern to be shot down");
        });

    /// <summary>
    /// A climb hung so in a room of twin rings: knocked against a stump, the lantern rested with its middle a hair
    /// beside it. Arrows from most of the room grazed the stump first, and the autopilot, which looks for a clear line
    /// to a monster's middle, found none and stood behind a bush for good.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "behind the stone")]
    [InlineData(4, 2, "above it, where arrows graze the stone's corner")]
    public void A_lantern_at_rest_half_over_a_stone_floats_clear_of_it_and_is_shot_down(
        int column,
        int row,
        string from
    ) =>
        Scenario.Run(game =>
        {
            const float FightSeconds = 30f;
            var (arena, _, lantern) = LanternIn(game, ". . . . . . ...#.......", hero: (column, row), lantern: (4, 6));
            var stone = arena.PlaceOf(3, 6);
            // Left of the middle its drift has died away, so it would stay where it is put.
            lantern.SetPosition(new(stone.X + 0.565f, lantern.position.Y, stone.Z - 0.21f));
            int start = Clock.Frame;
            new Autopilot(game).PlayUntil(() =>
                lantern.GetIsDead() || Clock.Frame - start > FightSeconds * Clock.TicksPerSecond
            );
            Assert.True(
                lantern.GetIsDead(),
                $"from {from}, the hero stood at {game.Hero.position} for {FightSeconds} s while the lantern kept "
                    + $"{lantern.m_EntityData.CurrentHP} health at {lantern.position}"
            );
        });

    [Fact]
    public void A_lantern_at_rest_over_stone_that_runs_to_the_wall_floats_out_to_open_floor_not_into_the_corner() =>
        Scenario.Run(game =>
        {
            // Three rows of stone reach the left wall; the lantern set out westwards along the open row above them.
            var (arena, room, lantern) = LanternIn(
                game,
                ". . . . ####. ####. ####.",
                hero: (0, 2),
                lantern: (3, 2),
                armed: false
            );
            game.Step(5);
            lantern.SetPosition(arena.PlaceOf(2, 5) with { Y = lantern.position.Y });
            game.WaitUntil(
                () => !room.StopsShots(lantern.position) && IsInside(room, lantern.position),
                seconds: 10f,
                "the lantern to float out over open floor"
            );
        });

    [Fact]
    public void A_lantern_whose_drift_ends_in_a_block_of_stone_comes_back_out_and_stays_out() =>
        Scenario.Run(game =>
        {
            // Its drift would end one cell left of the middle, in a block whose nearest open floor lies behind it.
            var (_, room, lantern) = LanternIn(
                game,
                ". . . . . ...##. ...##. ...##.",
                hero: (1, 6),
                lantern: (9, 6),
                armed: false
            );
            game.WaitUntil(
                () => room.StopsShots(lantern.position),
                seconds: 30f,
                "the lantern to drift into the block"
            );
            game.WaitUntil(() => !room.StopsShots(lantern.position), seconds: 10f, "the lantern to come out");
            for (int tick = 0; tick < 5 * Clock.TicksPerSecond; tick++, game.Step())
                Assert.False(
                    room.StopsShots(lantern.position),
                    $"it drifted back into the block, to {lantern.position}"
                );
        });

    /// <summary>
    /// A Dark Lantern in a room of the sketched rows, beside a hero whom nothing hurts; one who is not armed only
    /// watches it drift.
    /// </summary>
    private static (Arena Arena, MapCreator Room, EntityBase Lantern) LanternIn(
        GameDriver game,
        string rows,
        (int Column, int Row) hero,
        (int Column, int Row) lantern,
        bool armed = true
    )
    {
        var arena = game.StartArena(seed: 3);
        arena.Protect();
        if (!armed)
            arena.Disarm();
        var room = game.Furnish(rows);
        arena.MoveHero(hero.Column, hero.Row);
        return (arena, room, arena.Spawn(DarkLantern, lantern.Column, lantern.Row));
    }

    /// <summary>Whether a place lies within the room's walls, which are half a cell beyond its outermost cells.</summary>
    private static bool IsInside(MapCreator room, Vector3 place) =>
        Vector3.Distance(room.KeepOverFloor(place) with { Y = place.Y }, place) <= 0.5f;
}
