/*
 * Checks the room grid's arithmetic and its random draws against sketched rooms of 11 by 11 cells.
 * Furnish turns a sketch into the arena's room, and the answers are then compared with cells
 * counted off by hand. The first scenario covers conversion between world and cell, neighbours and
 * straight lines; the second leaves almost no free cell, so that the draws must settle for what
 * there is.
 */
namespace Brontal.Tests;

public class RoomGridTests
{
    [Fact]
    public void The_grid_answers_for_any_room() =>
        Scenario.Run(game =>
            game.InSeparateBattles(Cells_lines_and_water_follow_the_map, Draws_in_a_crowded_room_end_with_what_there_is)
        );

    private static void Cells_lines_and_water_follow_the_map(GameDriver game)
    {
        game.StartArena();
        var room = game.Furnish("~~ ~ . . ...#.^");

        // Cells are 1 wide and 1.23 deep with cell (5, 5) at the world's origin, so row 0 lies at
        // z 5 × 1.23.
        Assert.Equal(new Vector3(-5f, 0f, 5f * 1.23f), room.GetWorldPosition(0, 0));
        // Column 0 spans x -5.5 to -4.5, and the border itself belongs to column 1. Positions
        // beyond the room are clamped to its nearest cell, with large z giving row 0.
        Assert.Equal(new Cell(0, 5), room.GetRoomXY(-4.56f, 0f));
        Assert.Equal(new Cell(1, 5), room.GetRoomXY(-4.5f, 0f));
        Assert.Equal(new Cell(10, 0), room.GetRoomXY(99f, 99f));
        Assert.True(room.IsEmpty(5, 4) && room.GetFindPathRect()[5, 4] == 1004, "spikes are open, but shunned");
        Assert.Equal(new Cell(1, 1), room.GetNearestEmpty(new(0, 0)));
        // Within one cell of the corner lie four cells, three of them water: a flier's choice
        // includes those a walker's would not.
        Assert.Equal(3, room.GetRoundFly(room.GetWorldPosition(0, 0), 1).Count(cell => !room.IsEmpty(cell)));

        // The stone at (3, 4) blocks the walker's line but not the flier's; (4, 6) shares neither
        // row nor column with the start, so even flying fails.
        Assert.False(room.ExcuteRelativeDirection(new(3, 2), new(3, 6), out _, fly: false));
        Assert.False(room.ExcuteRelativeDirection(new(3, 2), new(4, 6), out _, fly: true));
        Assert.True(room.ExcuteRelativeDirection(new(3, 2), new(3, 6), out var step, fly: true));
        Assert.Equal(new Cell(0, -1), step);

        // Water to the right (2) and below (4); what lies outside the room is dry.
        Assert.Equal(1506, room.water_checkround(0, 0));
        room.water_test();
    }

    private static void Draws_in_a_crowded_room_end_with_what_there_is(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        string wall = new('#', 11);
        // Only cells (0, 0) to (2, 0) are free, and the boss takes the first, which leaves two.
        var room = game.Furnish($"...######## {string.Join(' ', Enumerable.Repeat(wall, 10))}");
        var boss = arena.Dummy(0, 0);
        Vector3[] free = [arena.PlaceOf(1, 0), arena.PlaceOf(2, 0)];

        // Five places are asked for and two exist. The draw promises no order, hence the sort.
        Assert.Equal(free, room.GetRoundNotSame(boss.position, 3, count: 5).OrderBy(place => place.X));
        // An 11 by 11 room has 4 × 10 = 40 cells along its edge, so asking for 50 yields no more
        // than 40 different places.
        Assert.Equal(40, room.RandomOutPositions(50).Distinct().Count());

        // Each successful call occupies its cell until it is recovered, so the nearer place comes
        // first, then the farther, and the third call fails yet still hands back an open cell.
        foreach (var place in free)
        {
            Assert.True(room.RandomCallSide(boss, 1, 3, out float x, out float z));
            Assert.Equal(place, new(x, 0f, z));
        }
        Assert.False(room.RandomCallSide(boss, 1, 3, out float spareX, out float spareZ));
        Assert.True(room.IsEmpty(room.GetRoomXY(spareX, spareZ)), "not the stone in the middle of the room");
        room.CallPositionRecover(arena.PlaceOf(1, 1));
        Assert.False(room.GetCanCall(boss, 1, 3), "a summon that died over a stone frees nothing");
        room.CallPositionRecover(free[1]);
        Assert.True(room.GetCanCall(boss, 1, 3));

        game.Furnish(string.Join(' ', Enumerable.Repeat(wall, 11)));
        Assert.True(room.IsValid(room.GetRoomXY(room.RandomPosition())));
    }
}
