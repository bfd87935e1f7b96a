/*
 * Checks that moves and attacks which end early give back what they changed on their fighter. The
 * main test crosses each listed move with each cut time: it takes a snapshot of the fighter with
 * StateOf, runs the move through Drive, which ends it by force, and compares a second snapshot
 * with the first. The other tests take up single edge cases: no leader, no distance to travel, a
 * shot called off in its wind-up and a walker caught in a blast line.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

public sealed class CutShortMoveTests
{
    /// <summary>Moments at which a stun or the script may end a move: at once, in a wind-up, in flight, near the end.</summary>
    private static readonly float[] Cuts = [0f, 0.1f, 0.35f, 0.7f, 1.2f];

    /// <summary>
    /// Each entry pairs the id of a fighter with a way to build the move. A move is bound to its
    /// fighter when it is made, so it has to be built anew for each fighter and run.
    /// </summary>
    private static readonly (int Fighter, Func<EntityBase, AIMoveBase> Move)[] Moves =
    [
        (5009, fighter => new AIMove1050(fighter)),
        (5012, fighter => new AIMove1028(fighter)),
        (5007, fighter => new AIMove1025(fighter, range: 3)),
        (5007, fighter => new AIMove1039(fighter, range: 3)),
        (3014, fighter => new AIMove1056(fighter, 1000, 1f, 1f, 1f)),
        (3013, fighter => new AIMove1013(fighter)),
        (3013, fighter => new AIMove1015(fighter)),
        (5005, fighter => new AIMove1019(fighter)),
        (3001, fighter => new AIMove1005(fighter)),
        (3001, fighter => new AIMove1009(fighter)),
        (3001, fighter => new AIMove1047(fighter)),
        (3001, fighter => new AIMove1057(fighter)),
        (3002, fighter => new AIMove1001(fighter)),
        (3011, fighter => new AIMove1035(fighter, range: 3, playerrange: 8f, ratio: 0.5f)),
        (3011, fighter => new AIMove1040(fighter, range: 2)),
        (3011, fighter => new AIMove1042(fighter, range: 0)),
        (3011, fighter => new AIMove1045(fighter, findrange: 8f)),
        (3011, fighter => new AIMove1048(fighter, time: 1000)),
        (3011, fighter => new AIMove1049(fighter)),
        (3011, fighter => new AIMove1053(fighter, rangemin: 1, rangemax: 4)),
        (3011, fighter => new AIMove1054(fighter)),
        (3011, fighter => new AIMove1055(fighter)),
        (3011, fighter => new AIMove1059(fighter, range: 0)),
        (3001, fighter => new AIMoveBombArena(fighter, range: 3)),
    ];

    [Fact]
    public void A_move_cut_short_at_any_moment_leaves_its_fighter_on_the_ground_as_it_was() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            // Failures are gathered rather than thrown, so one run names every move and cut that
            // went wrong.
            List<string> wrong = [];
            foreach (var (id, make) in Moves)
            foreach (float cut in Cuts)
            {
                arena.MoveHero(5, 9);
                var fighter = arena.Dummy(5, 4, id: id);
                // The target is set before the snapshot, so that the moves have someone to aim at
                // from their first tick.
                fighter.m_HatredTarget = arena.Hero;
                var before = StateOf(fighter);
                // Twice over, since each run that forgets to give something back makes it worse.
                string name = "";
                for (int run = 0; run < 2; run++)
                {
                    var move = make(fighter);
                    name = move.ClassName;
                    Drive(game, move, cut);
                }
                game.Step(2);
                var after = StateOf(fighter);
                // The snapshots are compared as text, and the same text shows in the message what
                // was not given back.
                if (after != before)
                    wrong.Add($"{name} cut at {cut} s: {before} became {after}");
                // The snapshot holds only the height, since a move may rightly change X and Z.
                // They still have to be real numbers, so they are tested here.
                if (!float.IsFinite(fighter.position.X) || !float.IsFinite(fighter.position.Z))
                    wrong.Add($"{name} cut at {cut} s left its fighter at {fighter.position}");
                // The room is emptied after each cut, so that no fighter is left to meet the next
                // one.
                game.ClearRoom();
            }
            Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        });

    [Fact]
    public void A_companion_whose_leader_is_gone_stops_following_at_once() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            var follower = arena.Dummy(5, 4);
            var move = new AIMove1010(follower, parent: null, fardis: 2f);
            // Init and a single Update are all the move gets, so it must notice the missing leader
            // in its first tick.
            move.Init();
            move.Update();
            Assert.True(move.IsEnd);
            Assert.False(follower.m_MoveCtrl.GetMoving());
        });

    [Fact]
    public void A_drifter_that_starts_where_it_would_halt_stays_put() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            var drifter = arena.Dummy(5, 4, id: 3002);
            drifter.SetPosition(drifter.position.WithX(-1f));
            Drive(game, new AIMove1001(drifter), cut: 1f);
            Assert.True(float.IsFinite(drifter.position.Z), $"{drifter.position}");
            // Its first step is taken at full speed; from then on it has none.
            Assert.Equal(-1f, drifter.position.X, 0.2f);
        });

    [Fact]
    public void A_line_shot_called_off_before_its_shot_gives_the_skill_clip_back() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Protect();
            var marksman = arena.Dummy(5, 3, id: 3017);
            marksman.m_HatredTarget = arena.Hero;
            // The clip's name is noted before any attack begins, as the value that each must
            // restore.
            string skill = marksman.m_AniCtrl.GetAnimationValue(AnimationCtrlBase.Skill);
            // Both attacks use the same marksman in turn, so the second begins with whatever the
            // first left behind.
            foreach (var shot in new EntityAttackBase[] { new EntityAttack1007(), new EntityAttack5013() })
            {
                shot.Init(marksman, 1007);
                game.Wait(0.3f);
                // Shows that the attack had really swapped the clip by 0.3 s. Without this, the
                // check after UnInstall could pass with nothing to restore.
                Assert.NotEqual(skill, marksman.m_AniCtrl.GetAnimationValue(AnimationCtrlBase.Skill));
                shot.UnInstall();
                Assert.Equal(skill, marksman.m_AniCtrl.GetAnimationValue(AnimationCtrlBase.Skill));
            }
        });

    [Fact]
    public void A_bomb_arena_walker_leaves_a_blast_line_for_a_safe_cell_and_one_with_nowhere_to_go_stands_still() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var room = arena.Room;
            var fighter = arena.Dummy(5, 4);
            room.BombArena_Init();
            room.BombArena_Use(room.GetWorldPosition(2, 4), 5);
            // The fighter stands in the bomb's row, three columns along. This makes sure that it
            // starts in danger, or ending on a safe cell would prove nothing.
            Assert.True(room.BombArena_is_danger(5, 4));
            var move = new AIMoveBombArena(fighter, range: 3);
            Drive(game, move, cut: 3f);
            var (x, y) = room.GetRoomXY(fighter.position);
            Assert.False(room.BombArena_is_danger(x, y), $"it stopped in the blast at {x},{y}");
            // The walker has either finished or has no steps left to take.
            Assert.True(move.IsEnd || move.Plan.Count == 0);
            Assert.False(fighter.m_MoveCtrl.GetMoving());
        });

    /// <summary>
    /// Starts the move, updates it on each tick of the game for the given seconds and then ends it
    /// by force. ForceEnd is called even if the move has already ended by itself, so moves must
    /// bear that.
    /// </summary>
    private static void Drive(GameDriver game, AIMoveBase move, float cut)
    {
        void Tick()
        {
            // A move may end before the cut, and from then on it is no longer updated.
            if (!move.IsEnd)
                move.Update();
        }
        move.Init();
        game.Ticked += Tick;
        game.Wait(cut);
        move.ForceEnd();
        // Without this the old move would stay on the game's ticks beside the next one.
        game.Ticked -= Tick;
    }

    /// <summary>
    /// Puts what a move may alter into one line of text. Numbers are rounded to two decimals, so a
    /// height of 0.004 reads as 0 and does not count as a change.
    /// </summary>
    private static string StateOf(EntityBase fighter)
    {
        var clips = fighter.mAniCtrlBase;
        // An event with no listeners is null and counts as zero. A listener left behind by a move
        // shows up as a higher number.
        int skillListeners = fighter.OnSkillActionEnd?.GetInvocationList().Length ?? 0;
        return $"height {fighter.position.Y:0.##}, collider {fighter.GetColliderEnable()}, shown {fighter.GetMeshShow()}, "
            + $"moving {fighter.m_MoveCtrl.GetMoving()}, run {clips.GetAnimationSpeed(AnimationCtrlBase.Run):0.##}, "
            + $"skill {clips.GetAnimationSpeed(AnimationCtrlBase.Skill):0.##}, armour {fighter.GetSuperArmor()}, "
            + $"trigger {fighter.GetTrigger()}, over stone {fighter.bFlyStone}, over water {fighter.bFlyWater}, "
            + $"skill listeners {skillListeners}";
    }
}
