/*
 * Places the hero on or before traps, portals, water, stones and fences and checks what becomes of
 * him over measured time. Each scenario starts an arena, furnishes it from a sketch whose
 * characters fix the cells used below, then moves the hero and lets the game run. Later checks in
 * a scenario build on the state left by earlier ones, so their order matters.
 */
namespace Brontal.Tests;

public class TrapTests
{
    [Fact]
    public void Traps_portals_and_walls_act_on_the_hero() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Each_trap_hurts_at_its_own_pace,
                A_saw_without_an_end_is_reported_and_stays_put,
                A_portal_carries_the_hero_once_and_never_leaves_him_hidden,
                The_hero_fits_through_a_gap_of_one_cell_but_not_through_water_or_a_shut_gate,
                Fences_draw_a_rope_wherever_they_stop_the_hero_and_a_gap_wherever_he_passes
            )
        );

    private static void Each_trap_hurts_at_its_own_pace(GameDriver game)
    {
        var arena = game.StartArena();
        GameConfig.MapGood.Init();
        // Health is read before the move, so a hit on arrival counts towards the loss.
        long Lost(int column, int row, float seconds)
        {
            long before = arena.Hero.m_EntityData.CurrentHP;
            arena.MoveHero(column, row);
            game.Wait(seconds);
            return before - arena.Hero.m_EntityData.CurrentHP;
        }
        // Row 2 has '!' in column 1, spikes in column 5 and the mire in column 9. Row 7 has the
        // saw in column 2 and end markers in columns 6 and 8.
        game.Furnish(". . .!...^...% . . . . ..[...].]");

        // He stays on the same cell across both calls, so the times add up: nothing in the first
        // 3.8 seconds, then a single loss of 20 before 6.8.
        Assert.Equal(0, Lost(1, 2, 3.8f));
        Assert.Equal(20, Lost(1, 2, 3f));
        Assert.Equal(0, Lost(4, 2, 1f));
        Assert.Equal(3 * 60, Lost(5, 2, 2.9f));
        // The saw turns at the nearer marker in column 6, so column 8 is never struck, while
        // column 6 takes one hit of 60.
        Assert.Equal(0, Lost(8, 7, 3f));
        Assert.Equal(60, Lost(6, 7, 8f / 3f));

        float pace = arena.Hero.m_EntityData.attribute.MoveSpeed.Value;
        // The loss is of no interest here; the call just keeps him in the mire for a second.
        Lost(9, 2, 1f);
        Assert.True(arena.Hero.m_EntityData.attribute.MoveSpeed.Value < pace, "the mire holds him");
    }

    private static void A_saw_without_an_end_is_reported_and_stays_put(GameDriver game)
    {
        var arena = game.StartArena();
        // The marker in column 0 lies to the left of the saw in column 3 and does not count as its
        // end.
        game.Reports.Expect("has no end marker", () => game.Furnish(". ]..["));
        game.Wait(1f);
        Assert.True(game.WaitFor<Goods2001>().Node.Position.IsNear(arena.PlaceOf(3, 1)));
    }

    private static void A_portal_carries_the_hero_once_and_never_leaves_him_hidden(GameDriver game)
    {
        var arena = game.StartArena();
        var joystick = GameLogic.Release.Game.MoveJoy!;
        game.Furnish(". . .O.......O");
        arena.MoveHero(1, 2);
        game.Wait(0.2f);
        Assert.False(joystick.Active);
        game.Wait(3f);
        Assert.True(joystick.Active);
        Assert.True(arena.Hero.position.IsNear(arena.PlaceOf(9, 2)), "he is not sent straight back");

        // He must step off the far portal before it will take him again. The room is then left in
        // mid-passage, when the joystick is off, and both control and his picture must be back at
        // once.
        arena.MoveHero(5, 5);
        game.Wait(0.2f);
        arena.MoveHero(9, 2);
        game.WaitUntil(() => !joystick.Active, seconds: 0.2f);
        GameLogic.Release.Mode.EnterDoor();
        Assert.True(joystick.Active && arena.Hero.GetMeshShow());
    }

    private static void The_hero_fits_through_a_gap_of_one_cell_but_not_through_water_or_a_shut_gate(GameDriver game)
    {
        var arena = game.StartArena();
        game.Furnish(". . . ~~~~#.#");
        game.WaitFor<RoomControl>().OpenDoor(false);
        // Row 3 has water over column 1, a stone over column 4 and the gap at column 5. The first
        // two stop him in row 4, just below; through the gap he reaches row 0, where the shut gate
        // holds him, so the room number stays 0.
        foreach (var (column, stopsInRow) in new[] { (1, 4), (4, 4), (5, 0) })
        {
            arena.MoveHero(column, 6);
            game.Hold(Key.W, 2.5f);
            Assert.Equal(new Cell(column, stopsInRow), arena.Room.GetRoomXY(arena.Hero.position));
        }
        Assert.Equal(0, game.RoomNumber);
    }

    private static void Fences_draw_a_rope_wherever_they_stop_the_hero_and_a_gap_wherever_he_passes(GameDriver game)
    {
        var arena = game.StartArena();
        var room = game.Furnish(". . . .ffff.ffff. . ..f ..f");
        game.WaitFor<RoomControl>().OpenDoor(false);
        // Row 3 is fenced except at columns 0, 5 and 10, so from row 9 he passes in column 5 and
        // is stopped below the fence in column 4.
        foreach (var (column, stopsInRow) in new[] { (5, 0), (4, 4) })
        {
            arena.MoveHero(column, 9);
            game.Hold(Key.W, 3f);
            Assert.Equal(new Cell(column, stopsInRow), room.GetRoomXY(arena.Hero.position));
        }

        // Each fence draws its rope across its own cell, three in column 2; the two that run down it are joined by a
        // fourth picture between them.
        var ropes = game.WaitFor<RoomControl>()
            .GoodsParent.Children.ToArray()
            .Where(goods => goods.Name == $"{MapCreator.Good_FenceID}" && room.GetRoomXY(goods.Position).X == 2)
            .SelectMany(fence => fence.GetAllInChildren<SpriteRenderer>())
            .Where(picture => picture.Facing == Facing.Camera)
            .Select(picture => picture.Node.Position.Z)
            .ToList();
        // Rows 5 and 6 lie at z 0 and -1.23. The joining picture must fall between them, at least
        // 0.1 clear of either fence's own rope; the fence in row 3 has no neighbour below and adds
        // no join.
        var (upper, lower) = (room.GetWorldPosition(2, 5).Z, room.GetWorldPosition(2, 6).Z);
        Assert.Contains(ropes, z => z < upper - 0.1f && z > lower + 0.1f);
        Assert.Equal(4, ropes.Count);
    }
}
