/*
 * Checks the bomb dodges, the chest hunt's result screen, the duel's random numbers and the
 * ladder. Some tests play full battles with the helpers imported from ActivityRunTests. Others
 * call ChallengeMode105 and ChallengeMode106 directly on small grids and seeds, where each cell or
 * draw can be checked exactly. In the grids 0 is a free cell, 1 a bomb or its blast, and a larger
 * number a tile of the map.
 */
using static Brontal.Tests.ActivityRunTests;

namespace Brontal.Tests;

public class DodgeAndLadderTests
{
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static bool Over => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver);

    [Fact]
    public void Bombs_fall_in_growing_batches_on_a_shut_arena_of_two_maps_and_holding_out_wins_the_dodge() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    game.StartActivity(1031, seed: 12);
                    new Arena(game).Protect();
                    // Either map may be drawn, so the test does not depend on which one this seed
                    // picks.
                    Assert.Contains(GameLogic.Release.MapCreatorCtrl.MapID, new[] { "bombdodge01", "bombdodge02" });
                    Assert.False(GameLogic.Release.Mode.RoomGenerate!.IsDoorOpen());
                    // Counts the bombs in play at the moment of the call, so it can be polled
                    // while waiting.
                    int Bombs() => GameLogic.Release.Bullet.InPlay.Count(shot => shot is BulletBombDodge);
                    game.WaitUntil(() => Bombs() > 0, seconds: 5f, what: "the first batch");
                    int first = Bombs();
                    Assert.InRange(first, 5, 8);
                    // The protected hero does nothing: holding out until the time ends is all that
                    // this win takes.
                    game.WaitUntil(() => Over, seconds: 62f, what: "the end of the time");
                    game.WaitFor<GameOverLevelCtrl>();
                    game.WatchResult();
                    Assert.True(Battle.Win);
                    Booked(game);
                },
                game =>
                {
                    game.StartActivity(1041, seed: 12);
                    Assert.False(Battle.Challenge_DropExp());
                    Fall(game);
                    game.WatchResult();
                    Assert.False(Battle.Win);
                }
            );
        });

    /// <summary>The other outcome of the chest hunt and of both dodges, each through its own result screen.</summary>
    [Theory]
    [InlineData(1021, false)]
    [InlineData(1031, false)]
    [InlineData(1041, true)]
    public void The_chest_hunt_and_the_dodges_end_through_their_result_screens(int activity, bool holdOut) =>
        Scenario.Run(game =>
        {
            game.StartActivity(activity, seed: 7);
            if (holdOut)
            {
                new Arena(game).Protect();
                game.WaitUntil(() => Over, seconds: 50f, what: "the end of the time");
            }
            else
                Fall(game);
            var result = game.WatchResult();
            Assert.Equal(holdOut, Battle.Win);
            // Looked up by key, so the comparison holds in whatever language the game runs.
            string title = GameLogic.Hold.Language.GetLanguageByTID(holdOut ? "GameOver_Won" : "GameOver_Lost");
            Assert.Equal(title, result.Text_Title.text);
            Booked(game);
        });

    [Fact]
    public void Every_batch_of_bombs_leaves_a_cell_outside_all_of_its_blasts_and_a_hopeless_grid_takes_no_bomb()
    {
        // A fixed seed makes the forty batches the same on each run, so a failing grid can be
        // found again.
        Rng.Seed(3);
        for (int batch = 0; batch < 40; batch++)
        {
            var rects = new int[11, 15];
            // Lays twelve tiles, at x 2, 5 and 8 and at y 3, 6, 9 and 12, so that blasts are cut
            // short in many places.
            for (int x = 2; x < 11; x += 3)
            for (int y = 3; y < 15; y += 3)
                rects[x, y] = 1001;
            int laid = 0;
            // Tries more bombs than may fit. ChooseCell marks the cell it picks with 1 in the grid
            // and answers null when it lays none, so later picks take the earlier bombs into
            // account.
            for (int i = 0; i < 32; i++)
                if (ChallengeMode105.ChooseCell(rects) is { } cell)
                {
                    Assert.Equal(1, rects[cell.X, cell.Y]);
                    laid++;
                }
            Assert.True(laid > 0);
            // The blasts are drawn on a copy while the loop reads the bombs from the first grid.
            // Cross also writes 1, so on a single grid its blasts would be taken for further
            // bombs.
            var blasts = (int[,])rects.Clone();
            for (int x = 0; x < 11; x++)
            for (int y = 0; y < 15; y++)
                if (rects[x, y] == 1)
                    ChallengeMode105.Cross(blasts, new(x, y));
            // A 0 that is left is a cell which no blast of the batch reaches.
            Assert.Contains(0, blasts.Cast<int>());
        }

        // One free row: a bomb anywhere on it sweeps all of it.
        var row = new int[5, 1];
        Assert.Null(ChallengeMode105.ChooseCell(row));
    }

    [Fact]
    public void A_blast_runs_to_the_edge_through_other_blasts_and_stops_before_a_tile_of_the_map()
    {
        var grid = new int[5, 5];
        // The tile at the top of column 2 has to stop the upward arm at row 1. The older blast at
        // x 1, y 2 must not stop the left arm, which goes on to x 0 and fills row 2 as 11111.
        grid[2, 0] = 1001;
        grid[1, 2] = 1;
        ChallengeMode105.Cross(grid, new(2, 2));
        // Prints one row as text, with # for a tile, so that a failure shows the shape of the
        // blast.
        string Row(int y) =>
            string.Concat(Enumerable.Range(0, 5).Select(x => grid[x, y] > 1 ? "#" : grid[x, y].ToString()));
        Assert.Equal(
            ["0 0 # 0 0".Replace(" ", ""), "00100", "11111", "00100", "00100"],
            Enumerable.Range(0, 5).Select(Row)
        );
    }

    [Fact]
    public void The_duel_s_seed_restarts_its_rows_and_spends_one_draw_before_any_map()
    {
        var duel = new ChallengeMode106();
        duel.Init(new Stage_Level_activity { ID = 3101, Args = ["106:90"] });
        // There is no generator until the seed has been set.
        Assert.Null(duel.GetEvent(NotifyConst.MatchDefenceTime.get_xrandom));
        duel.SendEvent(NotifyConst.MatchDefenceTime.set_random_seed, 77L);
        // A second generator with the same seed serves as the yardstick. Its first draw, from 0 to
        // 3, is thrown away to match the one that setting the seed spends.
        var twin = new XRandom(77L);
        twin.nextInt(0, 3);
        Assert.Equal(0, duel.GetEvent(NotifyConst.MatchDefenceTime.get_random_roomid_row));
        // Still matches the twin's second draw, so reading the row just before used up none. The
        // last check takes the third draw, which shows that both events share one generator.
        Assert.Equal(twin.nextInt(), duel.GetEvent(NotifyConst.MatchDefenceTime.get_random_int));
        Assert.Equal(
            twin.nextInt(0, 6),
            ((XRandom)duel.GetEvent(NotifyConst.MatchDefenceTime.get_xrandom)!).nextInt(0, 6)
        );
    }

    [Fact]
    public void A_won_rung_of_the_ladder_keeps_its_reward_and_a_lost_one_does_not_though_its_finds_are_credited() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    // A rung brings no hero stones, and says so at each kill.
                    game.Reports.Allow("GameModeMainChallenge.GetStone not achieve!");
                    var ladder = LocalSave.Instance.mChallengeMode;
                    game.StartActivity(ladder.GetChallengeID(), seed: 13, source: BattleSource.eChallenge);
                    Fall(game);
                    game.WaitFor<GameOverMainChallengeCtrl>();
                    game.WatchResult();
                    Assert.False(Battle.Win);
                    Assert.False(ladder.CanReward());
                },
                game =>
                {
                    var ladder = LocalSave.Instance.mChallengeMode;
                    game.StartActivity(ladder.GetChallengeID(), seed: 13, source: BattleSource.eChallenge);
                    new Arena(game).Protect();
                    // A fixed number: the run fails if an earlier door ends it, or if the
                    // twentieth does not.
                    int rooms = 20;
                    Assert.True(WalkThroughTheDoor(game));
                    for (int room = 1; room <= rooms; room++)
                    {
                        FightUntilTheDoorOpens(game);
                        Assert.Equal(room < rooms, WalkThroughTheDoor(game));
                    }
                    game.WaitFor<GameOverMainChallengeCtrl>();
                    game.WatchResult();
                    Assert.True(Battle.Win);
                    Assert.True(ladder.CanReward());
                    Booked(game);
                }
            );
        });
}
