namespace Brontal;

/// <summary>A rectangle of cells, edges included. <c>foreach</c> walks it column by column without allocating.</summary>
public readonly record struct CellBlock(int Left, int Top, int Right, int Bottom)
{
    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellBlock block)
    {
        public Cell Current { get; private set; } = new(block.Left, block.Top - 1);

        public bool MoveNext()
        {
            var (x, y) = Current;
            Current = y < block.Bottom ? new(x, y + 1) : new(x + 1, block.Top);
            return Current.X <= block.Right && block.Top <= block.Bottom;
        }
    }
}
