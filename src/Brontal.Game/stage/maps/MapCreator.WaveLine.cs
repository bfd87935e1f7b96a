namespace Brontal;

// Where the words of a wave room's line lie: near the line, on floor that nothing stands or lies on.
public sealed partial class MapCreator
{
    /// <summary>The farthest that the words may lie from the line, in rows, before they would seem to name another.</summary>
    private const int MostRowsFromLine = 5;

    /// <summary>The floor kept clear on either side of the words, in cells.</summary>
    private const float WordsMargin = 0.15f;

    /// <summary>The smallest that the words are written, where no stretch of bare floor is as long as they are.</summary>
    private const float SmallestWords = 0.6f;

    /// <summary>
    /// Where the line's words lie, in the room's node: on the border between two rows near the line, below it where
    /// they may be, across floor of which no cell of either row holds anything, and as near the room's middle as may be.
    /// The drawings of what stands in a row reach up into the row above, and its floor pictures fill the row, so the
    /// two rows that the words lie between are both bare under them. Where no such floor is long enough, the words are
    /// shrunk to the longest.
    /// </summary>
    /// <param name="length">The words' length, in cells.</param>
    /// <returns>The place, and how much the words are to be shrunk to fit it (1 when they fit as they are).</returns>
    public (Vector3 Place, float Scale) WaveLineWordsPlace(float length)
    {
        int line = LineRow;
        var bare = BareCells();
        var (bestRow, bestStart, bestRun) = (line, 0, 0);
        for (int step = 0; step < 2 * MostRowsFromLine; step++)
        {
            // The border under the line's row first, then the one over it, and so on outwards: row is the upper of
            // the two rows that the words lie between.
            int row = step % 2 == 0 ? line + step / 2 : line - 1 - step / 2;
            if (row < 0 || row > height - 2)
                continue;
            float? across = null;
            foreach (var (start, run) in BareRuns(bare, row))
            {
                if (run >= length + 2f * WordsMargin && Centred(start, run, length) is var x)
                    across = across is { } other && Math.Abs(other) <= Math.Abs(x) ? other : x;
                if (run > bestRun)
                    (bestRow, bestStart, bestRun) = (row, start, run);
            }
            if (across is { } found)
                return (new(found, 0f, line - row - 0.5f), 1f);
        }
        float scale = Math.Clamp((bestRun - 2f * WordsMargin) / length, SmallestWords, 1f);
        return (new(Centred(bestStart, bestRun, length * scale), 0f, line - bestRow - 0.5f), scale);
    }

    /// <summary>The row that the hero's middle is on when he calls the waves: world z 0.</summary>
    private int LineRow => Maths.Clamp((int)MathF.Round(CombineOffset.Y), 0, height - 1);

    /// <summary>The x, in the room's node, that sets the words in a run as near the room's middle as they may be, and
    /// inside the room.</summary>
    private float Centred(int start, int run, float length)
    {
        float roomLeft = CombineOffset.X - 0.5f;
        var (left, half) = (roomLeft + start, length / 2f + WordsMargin);
        if (half * 2f >= width)
            return roomLeft + width / 2f;
        float middle = half * 2f <= run ? Math.Clamp(0f, left + half, left + run - half) : left + run / 2f;
        return Math.Clamp(middle, roomLeft + half, roomLeft + width - half);
    }

    /// <summary>The runs of columns, each as its first column and length, whose cells in the row and the next are bare.</summary>
    private List<(int Start, int Run)> BareRuns(bool[,] bare, int row)
    {
        List<(int, int)> runs = [];
        for (int x = 0; x < width; x++)
        {
            int start = x;
            while (x < width && bare[x, row] && bare[x, row + 1])
                x++;
            if (x > start)
                runs.Add((start, x - start));
        }
        return runs;
    }

    /// <summary>The cells that hold nothing, nor lie under a goods' footprint or a saw's run.</summary>
    private bool[,] BareCells()
    {
        var bare = new bool[width, height];
        foreach (var (x, y) in AllCells())
            bare[x, y] = tiledata[x, y] <= 0 && TmxGoodsList[x, y].ParentType == TMXGoodsParentType.None;
        foreach (var cell in AllCells())
            if (
                SawRuns.TryGetValue(GetGoodID(cell.X, cell.Y), out var run)
                && FindEnd(GetGoodID(cell.X, cell.Y), cell) is { } end
            )
                for (var at = cell; IsValid(at) && at != end; at = new(at.X + run.Step.X, at.Y + run.Step.Y))
                    bare[at.X, at.Y] = false;
        return bare;
    }
}
