namespace Brontal;

/// <summary>A place on a room's grid: the column from the left, and the row from the door.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>How deep a cell is in the world. It is 1 wide.</summary>
    public const float Depth = Utils.CellDepth;

    /// <summary>How many steps along rows and columns lead to <paramref name="other"/>.</summary>
    public int StepsTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
