/*
 * Checks a path finder over rooms sketched as text. Read turns a sketch into a wall array, builds
 * the finder and takes the start and goal nodes out of the finder's own grid, so the nodes passed
 * to a search are those it works on. Steps writes the found path as "x,y" pairs, so a whole route
 * is compared as one string, order included.
 */
namespace Brontal.Tests;

public class FindPathTests
{
    // A room is its rows, parted by slashes: S is the start, E the goal, # a wall, and s and e those two inside walls.
    [Theory]
    [InlineData("S.E../...../.....", "1,0 2,0")]
    [InlineData("S../.../..E", "0,1 0,2 1,2 2,2")] // Down comes before right,
    [InlineData("E../.../..S", "1,2 0,2 0,1 0,0")] // and left before up.
    [InlineData("S#E/.#./...", "0,1 0,2 1,2 2,2 2,1 2,0")]
    [InlineData("s.E", "1,0 2,0")]
    [InlineData("S.e", "")]
    [InlineData("S.#./.#E#/..#.", "")]
    [InlineData("S#/#E", "")]
    public void A_way_goes_round_walls_by_sides_and_leaves_out_its_start(string room, string expected)
    {
        var (finder, start, end) = Read(room);

        Assert.Equal(expected, Steps(finder.FindingPath(start, end)));
    }

    [Fact]
    public void Costs_left_by_earlier_searches_do_not_bend_a_later_one()
    {
        var (finder, start, end) = Read("S..#./.#.../.#.#./...#E");
        string first = Steps(finder.FindingPath(start, end));

        finder.FindingPath(end, start);
        // The goal here, 3,0, is a wall, so this search is one that finds no way.
        finder.FindingPath(finder.grid[2, 3], finder.grid[3, 0]);

        Assert.Equal(first, Steps(finder.FindingPath(start, end)));
        // Column 3 is wall except in row 1, so a way to the goal can only end through 3,1 and down
        // column 4.
        Assert.EndsWith("3,1 4,1 4,2 4,3", first);
        Assert.Empty(finder.FindingPath(start, start));
    }

    [Fact]
    public void A_new_room_replaces_the_old_walls()
    {
        var (finder, _, _) = Read("S#E");

        finder.Init(new int[3, 1]);

        Assert.Equal("1,0 2,0", Steps(finder.FindingPath(finder.grid[0, 0], finder.grid[2, 0])));
    }

    [Theory]
    [InlineData(0, 30, false)] // Cheaper, but farther from the goal.
    [InlineData(40, 10, false)] // Nearer, but dearer.
    [InlineData(20, 20, false)]
    [InlineData(30, 10, true)]
    public void A_later_node_is_preferred_only_if_it_is_nearer_and_no_dearer(int gCost, int hCost, bool preferred)
    {
        // The first node totals 40. A later one at 30 + 10 ties that total and is nearer, so it
        // wins; at 40 + 10 it totals 50 and loses.
        var first = new Grid.NodeItem(false, 0, 0) { gCost = 20, hCost = 20 };
        var later = new Grid.NodeItem(false, 1, 0) { gCost = gCost, hCost = hCost };

        Assert.Same(preferred ? later : first, FindPath.Pick([first, later]));
    }

    private static string Steps(List<Grid.NodeItem> path) =>
        string.Join(' ', path.Select(cell => $"{cell.x},{cell.y}"));

    private static (FindPath Finder, Grid.NodeItem Start, Grid.NodeItem End) Read(string room)
    {
        const int Stone = 1001;
        // The last cell gives the room's size, so all rows of a sketch must be equally long.
        var cells = room.Split('/').SelectMany((row, y) => row.Select((mark, x) => (mark, x, y))).ToList();
        var walls = new int[cells[^1].x + 1, cells[^1].y + 1];
        foreach (var (mark, x, y) in cells)
            walls[x, y] = mark is '#' or 's' or 'e' ? Stone : 0;
        var finder = new FindPath(walls);
        Grid.NodeItem Marked(string marks) =>
            cells.Where(cell => marks.Contains(cell.mark)).Select(cell => finder.grid[cell.x, cell.y]).Single();
        return (finder, Marked("Ss"), Marked("Ee"));
    }
}
