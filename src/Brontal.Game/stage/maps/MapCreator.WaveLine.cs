namespace Brontal;

// Where the words of a wave room's line lie: by the line, off its ropes, where least stands under them.
public sealed partial class MapCreator
{
    /// <summary>The floor kept clear on either side of the words, in cells.</summary>
    private const float WordsMargin = 0.15f;

    /// <summary>How many borders out on either side of the line's row the words are tried.</summary>
    private const int MostRowsFromLine = 2;

    /// <summary>How far along the line the words are tried, in cells, from the room's middle outwards.</summary>
    private const float ShiftStep = 0.5f;

    /// <summary>
    /// Where the line's words lie, in the room's node: on the border under the line's row or the one over it, so that
    /// they read as the line's own, or a row further out where a rope fills the line's row; and as near the room's
    /// middle as may be. They never cross a rope or a saw's run, and lie where the fewest things stand under them: the
    /// lettering is drawn over the floor's pictures but under what stands in the row in front, whose drawings reach up
    /// into the row above, so that row counts double. Where the room is narrower than the words, they are shrunk to its
    /// width.
    /// </summary>
    /// <param name="length">The words' length, in cells.</param>
    /// <returns>The place, and how much the words are to be shrunk to fit it (1 when they fit as they are).</returns>
    public (Vector3 Place, float Scale) WaveLineWordsPlace(float length)
    {
        int line = LineRow;
        float roomLeft = CombineOffset.X - 0.5f;
        float scale = Math.Min(1f, (width - 2f * WordsMargin) / length);
        float half = length * scale / 2f + WordsMargin;
        var (bare, barred) = (BareCells(), BarredCells());
        float middle = roomLeft + width / 2f;
        var best = (Row: line, X: middle, Score: int.MaxValue);
        // The borders beside the line's row first, the one under it before the one over it; the next ones out only
        // where a rope fills the line's row. Row is the upper of the two rows that the words lie between.
        for (int away = 0; away < MostRowsFromLine && best.Score == int.MaxValue; away++)
        for (int step = 0; step * ShiftStep <= width / 2f; step++)
            foreach (int side in step == 0 ? [1] : (ReadOnlySpan<int>)[-1, 1])
            {
                float x = Math.Clamp(middle + side * step * ShiftStep, roomLeft + half, roomLeft + width - half);
                foreach (int row in (ReadOnlySpan<int>)[line + away, line - 1 - away])
                    if (
                        row >= 0
                        && row <= height - 2
                        && Covered(bare, barred, row, x - half - roomLeft, x + half - roomLeft) is int score
                        && score < best.Score
                    )
                        best = (row, x, score);
            }
        return (new(best.X, 0f, line - best.Row - 0.5f), scale);
    }

    /// <summary>
    /// How much stands under words that span the room's node from <paramref name="from"/> to <paramref name="to"/>,
    /// measured from its left wall, between a row and the next: the row in front counts double. Null where they would
    /// cross a rope or a saw's run.
    /// </summary>
    private int? Covered(bool[,] bare, bool[,] barred, int row, float from, float to)
    {
        int score = 0;
        for (int x = Math.Max(0, (int)MathF.Floor(from)); x < Math.Min(width, (int)MathF.Ceiling(to)); x++)
        {
            if (barred[x, row] || barred[x, row + 1])
                return null;
            score += (bare[x, row] ? 0 : 1) + (bare[x, row + 1] ? 0 : 2);
        }
        return score;
    }

    /// <summary>The row that the hero's middle is on when he calls the waves: world z 0.</summary>
    private int LineRow => Maths.Clamp((int)MathF.Round(CombineOffset.Y), 0, height - 1);

    /// <summary>The cells that hold nothing, nor lie under a goods' footprint.</summary>
    private bool[,] BareCells()
    {
        var bare = new bool[width, height];
        foreach (var (x, y) in AllCells())
            bare[x, y] = tiledata[x, y] <= 0 && TmxGoodsList[x, y].ParentType == TMXGoodsParentType.None;
        return bare;
    }

    /// <summary>The cells that the words must not cross: ropes, which would seem to strike them out, and saws' runs.</summary>
    private bool[,] BarredCells()
    {
        var barred = new bool[width, height];
        foreach (var cell in AllCells())
        {
            int id = GetGoodID(cell.X, cell.Y);
            barred[cell.X, cell.Y] |= id == Good_FenceID;
            if (SawRuns.TryGetValue(id, out var run) && FindEnd(id, cell) is { } end)
                for (var at = cell; IsValid(at) && at != end; at = new(at.X + run.Step.X, at.Y + run.Step.Y))
                    barred[at.X, at.Y] = true;
        }
        return barred;
    }
}
