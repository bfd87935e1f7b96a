/*
 * Steers a hero through simulated battles by key and pointer, and checks where he stops, what the
 * joystick events carry and how he is drawn. Two facts each run one scenario, whose cases get
 * battles of their own. A typical case starts an arena, sets the hero on a cell by column and row,
 * holds a key for some seconds and compares his position with a cell's. X grows to the right and Z
 * grows upwards, the way that W leads, while row numbers grow downwards, so row 4 has a greater Z
 * than row 7.
 */
namespace Brontal.Tests;

public class WalkingTests
{
    /// <summary>A boss of the first chapter, one cell across.</summary>
    private const int BigBoss = 5008;

    [Fact]
    public void Steering() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                The_hero_drops_in_and_only_then_obeys_the_keys,
                Keys_send_the_same_samples_as_a_full_drag,
                The_ring_fades_while_keys_steer_and_is_back_at_a_press,
                With_a_super_skill_a_press_only_taps_and_two_quick_ones_fire_it_once
            )
        );

    [Fact]
    public void Getting_about() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Walls_stone_and_water_stop_him_and_he_slides_along_them,
                A_big_hero_fades_while_he_leans_on_a_stone_behind_him_so_that_it_shows,
                A_heavy_monster_that_lands_on_him_at_a_pond_does_not_leave_him_in_it,
                His_ring_stays_off_the_water_from_every_side,
                The_door_leads_on_and_a_key_held_through_it_still_steers,
                The_self_playing_hero_wanders_and_stops_to_shoot
            )
        );

    private static void The_hero_drops_in_and_only_then_obeys_the_keys(GameDriver game)
    {
        game.OpenBattle();
        // The key goes down before he lands and is not released, so the later checks show when the
        // game begins to heed it, not when it was pressed.
        Input.Feed.Key(Key.D, down: true);
        game.Step(5);
        Assert.Equal(32.5f, game.Hero.position.Y);

        game.WaitUntil(() => game.Hero.position.Y == 0f, seconds: 0.5f);
        // Landing is not yet control: half a second after he touches the ground X must still be 0,
        // and only in the half second after that may he move.
        game.Wait(0.5f);
        Assert.Equal(0f, game.Hero.position.X);
        game.Wait(0.5f);
        Assert.True(game.Hero.position.X > 1f, "a key held through the landing takes over");

        // D is still down here, so standing still proves that the disabled joystick silences a
        // held key too.
        GameLogic.Release.Game.JoyEnable(false);
        float stoppedAt = game.Hero.position.X;
        game.Wait(0.3f);
        Assert.Equal(stoppedAt, game.Hero.position.X);
    }

    private static void Keys_send_the_same_samples_as_a_full_drag(GameDriver game)
    {
        var arena = game.StartArena();
        List<(string Event, JoyData Sample)> heard = [];
        ScrollCircle.On_JoyTouchStart += sample => heard.Add(("start", sample));
        ScrollCircle.On_JoyTouching += sample => heard.Add(("drag", sample));
        ScrollCircle.On_JoyTouchEnd += sample => heard.Add(("end", sample));
        (Key Key, Vector2 Drag, float Angle, Vector3 Pace)[] ways =
        [
            (Key.W, new(0f, 200f), 0f, new(0f, 0f, 1.23f)),
            (Key.Right, new(200f, 0f), 90f, new(1f, 0f, 0f)),
            (Key.Down, new(0f, -200f), 180f, new(0f, 0f, -1.23f)),
            (Key.A, new(-200f, 0f), 270f, new(-1f, 0f, 0f)),
        ];
        // Each way is steered twice from the same cell, by a drag of 200 from the middle of the
        // screen and by a key, and the last samples of both must agree.
        foreach (var (key, drag, angle, pace) in ways)
        {
            var byPointer = LastSampleOf(() => game.Drag(Screen.Size / 2f, Screen.Size / 2f + drag));
            var byKey = LastSampleOf(() => game.Hold(key, 0.4f));

            Assert.Equal(byPointer.direction, byKey.direction);
            Assert.Equal(byPointer.length, byKey.length, 0.01f);
            // The angles are compared by their difference around the circle, so that a sample just
            // below 360 still counts as near 0.
            Assert.Equal(0f, Maths.DeltaAngle(angle, byKey.angle), 0.02f);
            // Only the key's run is measured, since the hero is put back on cell (5, 5) before it.
            // For W the way is 1.23 times his speed times 0.4 seconds, or 0.492 of his speed along
            // Z.
            var expected = pace * arena.Hero.m_EntityData.GetSpeed() * 0.4f;
            Assert.InRange(Vector3.Distance(expected, arena.Hero.position - arena.PlaceOf(5, 5)), 0f, 0.15f);
        }

        // Forgets earlier samples and resets the hero before steering, so the two runs do not mix.
        // Distinct folds the many drag events into one, which leaves the order in which the kinds
        // were first heard.
        JoyData LastSampleOf(Action steer)
        {
            heard.Clear();
            arena.MoveHero(5, 5);
            steer();
            Assert.Equal(["start", "drag", "end"], heard.Select(each => each.Event).Distinct());
            return heard[^1].Sample;
        }
    }

    private static void The_ring_fades_while_keys_steer_and_is_back_at_a_press(GameDriver game)
    {
        game.StartArena();
        var stick = GameLogic.Release.Game.MoveJoy!.Require<ScrollCircle>();
        Assert.True(stick.RingShown, "the ring is there for the pointer from the start");

        game.Hold(Key.D, 0.2f);
        Assert.True(stick.RingShown, "a short press of a key leaves it");
        game.Hold(Key.A, 1.5f);
        Assert.False(stick.RingShown, "the keys have taken over");
        game.Wait(1f);
        Assert.False(stick.RingShown, "it stays away while nothing steers");

        Input.Feed.MovePointer(Screen.Size / 2f);
        Input.Feed.Button(down: true);
        // The press gets a single step to bring the ring back, so a ring that faded in slowly
        // before counting as shown would fail.
        game.Step();
        Assert.True(stick.RingShown, "a press brings it back at once");
        Input.Feed.Button(down: false);
        game.Step();
    }

    private static void Walls_stone_and_water_stop_him_and_he_slides_along_them(GameDriver game)
    {
        var arena = game.StartArena();
        var hero = arena.Hero;
        // From row 7 he walks up against the obstacle in row 4 of his column, and must end about
        // one cell short of its centre.
        foreach (var (goods, column) in new[] { (MapCreator.Good_StoneID, 2), (MapCreator.WaterID, 8) })
        {
            arena.Place(goods, column, 4);
            arena.MoveHero(column, 7);
            game.Hold(Key.W, 1.5f);
            Assert.InRange(arena.PlaceOf(column, 4).Z - hero.position.Z, 0.7f, 1.3f);
        }

        // In the bottom left corner A pushes him into the wall while W leads along it. X must
        // hardly change, yet Z must grow by more than 3.5 within the second.
        arena.MoveHero(0, 9);
        Input.Feed.Key(Key.A, down: true);
        game.Hold(Key.W, 1f);
        Assert.InRange(hero.position.X, -5.5f, -5f);
        Assert.True(hero.position.Z - arena.PlaceOf(0, 9).Z > 3.5f, "the wall takes only the part that goes into it");
    }

    private static void A_big_hero_fades_while_he_leans_on_a_stone_behind_him_so_that_it_shows(GameDriver game)
    {
        const int greatBrush = 1000054;
        var arena = game.StartArena();
        arena.Protect();
        arena.Disarm();
        arena.Teach(greatBrush);
        var hero = arena.Hero;
        // The stone in row 4 lies behind him as he walks up, the one in row 9 in front as he walks
        // down; only the first may make him fade.
        arena.Place(MapCreator.Good_StoneID, 5, 4);
        arena.Place(MapCreator.Good_StoneID, 8, 9);
        arena.MoveHero(5, 7);
        game.Hold(Key.W, 1.5f);
        Assert.True(arena.PlaceOf(5, 4).Z - hero.position.Z < 1.3f, "the stone stops him");
        Assert.Equal(EntityHero.SeenThrough, hero.Opacity);
        // The opacity that the hero reports and the alpha of his meshes are checked apart, as the
        // first could change without reaching the picture.
        var meshes = hero.m_Body.Body.GetAllInChildren<MeshRenderer>();
        Assert.All(meshes, mesh => Assert.Equal(EntityHero.SeenThrough, mesh.Alpha));

        // Stepping away must undo the fading; the short wait gives the opacity time to return to
        // 1.
        game.Hold(Key.S, 0.4f);
        game.Wait(0.3f);
        Assert.Equal(1f, hero.Opacity);
        Assert.All(meshes, mesh => Assert.Equal(1f, mesh.Alpha));

        // A stone nearer the camera is drawn over him, and he stays as he is.
        arena.MoveHero(8, 6);
        game.Hold(Key.S, 1.5f);
        Assert.True(hero.position.Z - arena.PlaceOf(8, 9).Z < 1.3f, "the stone in front stops him");
        Assert.Equal(1f, hero.Opacity);
    }

    /// <summary>
    /// Standing on a pond's bank, he is shoved a cell deep into it by a boss that comes down where he stands, as after a
    /// jump or a revive. He must come out at once on the side that he went in, not slide along inside the water, where
    /// holding W could not move him.
    /// </summary>
    private static void A_heavy_monster_that_lands_on_him_at_a_pond_does_not_leave_him_in_it(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        game.Furnish(". . . . . . . ~~~~~~~~~ ~~~~~~~~~");
        game.WaitFor<RoomControl>().OpenDoor(false);
        var hero = arena.Hero;
        // The seven rows of grass are rows 0 to 6, so the water begins at the upper edge of row 7,
        // half a cell above its centre. A smaller Z than this lies in the pond.
        float bank = arena.PlaceOf(0, 7).Z + Cell.Depth / 2f;
        // Three places along the bank, of which 3.5 falls on the border between two cells of
        // water.
        foreach (float column in new[] { 1f, 3.5f, 4f })
        {
            hero.SetPosition(new(arena.PlaceOf(0, 7).X + column, 0f, bank));
            game.Step(3);
            // Read after three steps, so that it holds where he has settled and not the spot on
            // the very edge where he was set.
            var before = hero.position;
            var boss = arena.Dummy(4, 3, id: BigBoss);
            // The boss lands a little above him, so that the push apart drives him down into the
            // water.
            boss.SetPosition(before + Vector3.UnitZ * 0.05f);
            game.Step(2);

            Assert.True(hero.position.Z >= bank - 0.05f, $"in the water at {hero.position}");
            Assert.InRange(hero.position.X, before.X - 1.5f, before.X + 1.5f);
            // The boss must be gone before the next round, or it would still be pushing when he is
            // set down again.
            boss.Node.DestroyNow();
            game.Step(2);
        }
    }

    /// <summary>
    /// Walking into a lone cell of water from each side, he stops with his whole floor ring on the grass; from below he
    /// stops further back, since there his body rises over the pond in the picture.
    /// </summary>
    private static void His_ring_stays_off_the_water_from_every_side(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        arena.Disarm();
        var hero = arena.Hero;
        var ring = hero.FootDirection!.GetAllInChildren<SpriteRenderer>()
            .Single(each => each.Sprite?.Name == "foot_ring");
        // The gaps below are measured from his centre, so they speak for the ring only if its
        // drawn radius, half the sprite's width times the filled share, stays within RingRadius.
        Assert.True(
            ring.Size.X / 2f * Content.FloorMarks.RingFill <= EntityHero.RingRadius + 0.001f,
            "the ring is drawn within its reach"
        );

        arena.Place(MapCreator.WaterID, 5, 4);
        var pond = arena.PlaceOf(5, 4);
        (Key Key, Vector3 From, Func<Vector3, float> Gap, float Least)[] sides =
        [
            (
                Key.W,
                new(0f, 0f, -3f),
                at => pond.Z - Cell.Depth / 2f - at.Z,
                EntityHero.RingRadius + EntityHero.BankReachAhead
            ),
            (Key.S, new(0f, 0f, 3f), at => at.Z - pond.Z - Cell.Depth / 2f, EntityHero.RingRadius),
            (Key.D, new(-2.5f, 0f, 0f), at => pond.X - 0.5f - at.X, EntityHero.RingRadius),
            (Key.A, new(2.5f, 0f, 0f), at => at.X - pond.X - 0.5f, EntityHero.RingRadius),
        ];
        foreach (var (key, from, gap, least) in sides)
        {
            hero.SetPosition(pond + from);
            game.Hold(key, 1.5f);
            game.Step(3);
            // The gap runs from the water's edge to his centre. With D he starts 2.5 left of the
            // pond's centre, whose edge is 0.5 from it, so the gap shrinks from 2 to about
            // RingRadius. The lower bound catches a ring over the water, the upper one a hero who
            // stops too early.
            Assert.InRange(gap(hero.position), least - 0.03f, least + 0.1f);
        }
    }

    private static void With_a_super_skill_a_press_only_taps_and_two_quick_ones_fire_it_once(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        int fired = 0;
        ScrollCircle.OnDoubleClick = () => fired++;

        // The first two clicks make a pair. The third must not pair with the second, which would
        // bring the count to 2.
        for (int i = 0; i < 3; i++)
            game.Click(Screen.Size / 2f);
        Assert.Equal(1, fired);

        game.Drag(Screen.Size / 2f, Screen.Size / 2f + new Vector2(200f, 0f));
        Assert.True(hero.position.X > 0.3f, "a drag still steers");
    }

    private static void The_door_leads_on_and_a_key_held_through_it_still_steers(GameDriver game)
    {
        game.StartChapter();
        Input.Feed.Key(Key.W, down: true);
        game.WaitUntil(() => game.RoomNumber == 1, seconds: 4f);
        // Read as soon as the room number changes, so the way measured next lies wholly in the new
        // room, with W never pressed anew.
        float entrance = game.Hero.position.Z;

        game.WaitUntil(() => game.Hero.position.Z > entrance + 1f, seconds: 2f);
        Assert.Equal(RoomState.Runing, GameLogic.Release.Game.RoomState);
    }

    private static void The_self_playing_hero_wanders_and_stops_to_shoot(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        // The rival is put together by hand from a node, a collider, hit reactions and the
        // self-playing hero, apart from the arena's own hero.
        var node = new Node("Rival", GameNode.m_Monster) { Position = arena.PlaceOf(5, 2) };
        node.Add(new CapsuleCollider { Radius = 0.4f, Height = 2f });
        node.Add(Content.HitReactions.For(0.4f));
        var rival = node.Add<EntityHeroAI>();
        rival.Init(1001);
        var (shots, walked) = (0, 0f);
        rival.Event_OnAttack += () => shots++;
        // Adds up the length of each step, not the distance from the start, so wandering to and
        // fro counts in full.
        rival.Event_PositionBy += step => walked += step.Length();

        game.Wait(6f);

        Assert.True(shots >= 2 && walked > 4f, $"{shots} shots, {walked} cells");
    }
}
