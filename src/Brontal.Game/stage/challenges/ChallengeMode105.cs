namespace Brontal;

/// <summary>Live through a time while ever larger batches of bombs fall, each batch leaving at least one safe cell.</summary>
public sealed class ChallengeMode105 : ChallengeMode102
{
    private const int BombId = 3034;
    private const float DropHeight = 21f;
    private const float BombShare = 0.35f;

    /// <summary>Draws of a target cell before a bomb is given up.</summary>
    public const int MostDraws = 400;

    private int updatetime;
    private readonly int createtime = 4;
    private float percent;
    private SequencePool m_pool = new();
    private int[,] rects = new int[0, 0];

    protected override void OnInit()
    {
        base.OnInit();
        m_pool = new();
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        m_pool.Clear();
    }

    protected override void OnUpdate()
    {
        updatetime++;
        if (updatetime != createtime)
            return;
        updatetime = 0;
        percent = alltime == 0 ? 0f : (alltime - currenttime) / (float)alltime;
        DropBatch();
    }

    private void DropBatch()
    {
        m_pool.Clear();
        rects = (int[,])GameLogic.Release.MapCreatorCtrl.GetRects().Clone();
        float p = percent * 3f + 1f;
        int count = (int)GameLogic.Random(5f * p, 8f * p);
        for (int i = 0; i < count; i++)
            if (ChooseCell(rects) is { } cell)
                Drop(cell);
    }

    /// <summary>A free cell that leaves a safe one, or none after <see cref="MostDraws"/> draws.</summary>
    public static Cell? ChooseCell(int[,] rects)
    {
        int width = rects.GetLength(0);
        int height = rects.GetLength(1);
        if (width == 0 || height == 0)
            return null;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var cell = new Cell(GameLogic.Random(0, width), GameLogic.Random(0, height));
            if (rects[cell.X, cell.Y] != 0 || !LeavesSafeCell(rects, cell))
                continue;
            rects[cell.X, cell.Y] = 1;
            return cell;
        }
        return null;
    }

    /// <summary>Whether a cell stays out of the blasts of the batch once a bomb falls on <paramref name="trial"/>.</summary>
    public static bool LeavesSafeCell(int[,] rects, Cell trial)
    {
        var copy = (int[,])rects.Clone();
        Cross(copy, trial);
        for (int x = 0; x < rects.GetLength(0); x++)
        for (int y = 0; y < rects.GetLength(1); y++)
            if (rects[x, y] == 1)
                Cross(copy, new(x, y));
        foreach (int value in copy)
            if (value == 0)
                return true;
        return false;
    }

    /// <summary>Marks the cells that a blast on the cell reaches, up to the first tile of the map each way.</summary>
    public static void Cross(int[,] grid, Cell cell)
    {
        Line(grid, cell.X, cell.Y, -1, 0);
        Line(grid, cell.X, cell.Y, 1, 0);
        Line(grid, cell.X, cell.Y - 1, 0, -1);
        Line(grid, cell.X, cell.Y + 1, 0, 1);
    }

    private static void Line(int[,] grid, int x, int y, int dx, int dy)
    {
        for (; x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1); x += dx, y += dy)
        {
            if (grid[x, y] > 1)
                return;
            grid[x, y] = 1;
        }
    }

    private static void Drop(Cell cell)
    {
        var place = GameLogic.Release.MapCreatorCtrl.GetWorldPosition(cell);
        if (
            GameLogic.Release.Bullet.CreateBullet(null, BombId, place + new Vector3(0f, DropHeight, 0f), 0f)
            is not BulletBombDodge bomb
        )
            return;
        bomb.SetEndPos(place);
        bomb.SetTarget(null, 1);
        long maxhp = GameLogic.Self?.m_EntityData.MaxHP ?? 0;
        bomb.mBulletTransmit.SetAttack((long)MathF.Ceiling(maxhp * BombShare));
    }
}
