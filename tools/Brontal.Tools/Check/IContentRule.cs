namespace Brontal.Tools;

/// <summary>Something that the game expects of its content. Every class that implements this is applied by <c>check</c>.</summary>
public interface IContentRule
{
    void Check(ContentCheck content);
}

/// <summary>A rule about one table, which comes into play once that table has rows.</summary>
public abstract class TableRule<T> : IContentRule
    where T : LocalBean
{
    protected ContentCheck Content { get; private set; } = null!;

    public void Check(ContentCheck content)
    {
        Content = content;
        if (content.Rows<T>() is [_, ..] rows)
            Check(rows);
    }

    protected abstract void Check(List<T> rows);

    /// <summary>Unless the condition holds, puts an error on that cell.</summary>
    protected void Expect(bool condition, LocalBean row, string column, string message)
    {
        if (!condition)
            Content.Error(row, column, message);
    }

    /// <summary>Unless the condition holds, puts an error on the table as a whole.</summary>
    protected void Expect(bool condition, string message)
    {
        if (!condition)
            Content.Error(Content.Table<T>().Start, $"{typeof(T).Name} {message}");
    }

    protected void ExpectRows(params IEnumerable<int> keys)
    {
        foreach (int key in keys)
            Expect(Content.Find<T>(key) is not null, $"needs a row {key}");
    }

    /// <summary>Expects a column to grow from each row to the next.</summary>
    protected void ExpectRising(List<T> rows, string column, Func<T, int> value)
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            Expect(value(row) > value(before), row, column, $"must be above the {value(before)} of the row before");
    }
}
