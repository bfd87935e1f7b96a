namespace Brontal.Bake;

/// <summary>Compiles the tables and the texts. A table without sources gets a file without rows.</summary>
public sealed class TableStep : IBakeStep
{
    /// <summary>Raise this when the same sources are to compile to something else.</summary>
    private const int Version = 1;

    public void Run(BakeJob job)
    {
        var files = TableSource.FindFiles(job.Source, (place, message) => Fail(job, place, message));
        foreach (var table in TableCatalog.All.Where(table => table != TextSource.Layout))
            Bake(
                job,
                table,
                files[table.Name],
                error => new TableSource(table, error).Read(files[table.Name]).Select(row => row.Bean)
            );
        Bake(
            job,
            TextSource.Layout,
            TextSource.FindFiles(job.Source),
            error => TextSource.ToRows(TextSource.Read(job.Source, error))
        );
    }

    private static void Bake(
        BakeJob job,
        TableLayout table,
        IEnumerable<string> files,
        Func<ErrorSink, IEnumerable<LocalBean>> read
    )
    {
        var columns = table.Columns.Select(name => table.Row.GetProperty(name));
        // A file's folder says which language it holds, so moving one changes the result.
        var paths = files.Select(file => Path.GetRelativePath(job.Source, file));
        string recipe = $"{Version} {string.Join(',', columns)} {string.Join(',', paths)}";
        job.Bake(TableFile.PathOf(table.Name), files, recipe, Compile);

        byte[]? Compile()
        {
            bool isSound = true;
            List<LocalBean> rows =
            [
                .. read(
                    (place, message) =>
                    {
                        isSound = false;
                        Fail(job, place, message);
                    }
                ),
            ];
            return isSound ? TableWriter.Write(table, rows) : null;
        }
    }

    private static void Fail(BakeJob job, Place place, string message) =>
        job.Error(place.File, place.Line, place.Column, message);
}
