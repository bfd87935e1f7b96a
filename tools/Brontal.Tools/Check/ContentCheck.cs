using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>One run of <c>check</c>: the sources of a working copy, and the errors that the rules find in them.</summary>
public sealed class ContentCheck
{
    private readonly string root;
    private readonly Dictionary<Type, CheckedTable> tables = [];
    private readonly Dictionary<LocalBean, SourceRow> sources = [];

    /// <param name="root">The folder that holds content/ and src/.</param>
    public ContentCheck(string root)
    {
        this.root = root;
        string content = Path.Combine(root, "content");
        var files = TableSource.FindFiles(content, Error);
        foreach (var layout in TableCatalog.All)
        {
            var rows = new TableSource(layout, Error).Read(files[layout.Name]);
            tables[layout.Row] = new(layout, rows, Error);
            rows.ForEach(row => sources[row.Bean] = row);
        }
        Texts = TextSource.Read(content, Error);
        foreach (var text in Texts.Where(text => text.Language == TextSource.English))
            English[text.Id] = text;
        Maps = [.. ContentFiles.Below(MapFolder).Where(file => file.EndsWith(".tmx"))];
    }

    public List<(Place Place, string Message)> Errors { get; } = [];

    /// <summary>The working copy: the folder that holds content/ and src/.</summary>
    public string Root => root;

    /// <summary>The tables that something refers to but that have no rows yet, so that the references went unchecked.</summary>
    public SortedSet<string> AwaitingRows { get; } = new(StringComparer.Ordinal);

    public IEnumerable<CheckedTable> Tables => tables.Values;

    /// <summary>The texts of every language.</summary>
    public List<SourceText> Texts { get; }

    public Dictionary<string, SourceText> English { get; } = [];

    public string MapFolder => Path.Combine(root, "content", "maps");

    /// <summary>The paths of the room maps.</summary>
    public List<string> Maps { get; }

    /// <summary>The game's own source code, for the ids that it spells out.</summary>
    public GameCode Code => field ??= new(Path.Combine(root, "src"));

    private HashSet<string> MapNames => field ??= [.. Maps.Select(file => Path.GetFileNameWithoutExtension(file))];

    public static IEnumerable<IContentRule> AllRules() =>
        typeof(IContentRule)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentRule)Activator.CreateInstance(type)!);

    /// <summary>A rule that trips over broken content does not hide what the others find.</summary>
    public void Apply(params IEnumerable<IContentRule> rules)
    {
        foreach (var rule in rules)
        {
            try
            {
                rule.Check(this);
            }
            catch (Exception fault)
            {
                Error(new(rule.GetType().Name), $"the rule could not finish: {fault}");
            }
        }
    }

    public CheckedTable Table<T>() => tables[typeof(T)];

    public List<T> Rows<T>()
        where T : LocalBean => Table<T>().Rows.ConvertAll(row => (T)row.Bean);

    public T? Find<T>(object key)
        where T : LocalBean => (T?)Table<T>().Find(key);

    public Place PlaceOf(LocalBean row, string column) => sources[row].PlaceOf(column);

    public void Error(Place place, string message) => Errors.Add((place, message));

    public void Error(LocalBean row, string column, string message) =>
        Error(PlaceOf(row, column), $"{column}: {message}");

    public void NeedRow<T>(Place place, object key)
        where T : LocalBean => NeedRow(place, typeof(T), key);

    /// <summary>Puts an error at the place unless the table has that row, or has no rows at all yet.</summary>
    public void NeedRow(Place place, Type table, object key)
    {
        if (tables[table].Rows.Count == 0)
            AwaitingRows.Add(table.Name);
        else if (tables[table].Find(key) is null)
            Error(place, $"{table.Name} has no row {key}");
    }

    /// <summary>Puts an error at the place unless there is such a piece of content.</summary>
    public void Need(Place place, ContentKind kind, string name)
    {
        if (!Exists(kind, name))
            Error(place, $"there is no {kind.ToString().ToLowerInvariant()} \"{name}\"");
    }

    public bool Exists(ContentKind kind, string name) =>
        kind switch
        {
            ContentKind.Template => Templates.Exists(name),
            ContentKind.Sprite => name.Split('/', 2) is [var atlas, var sprite]
                && Sprites.Find(atlas, sprite) is not null,
            ContentKind.Sound => Sounds.Load(name) is not null,
            ContentKind.Text => English.ContainsKey(name),
            ContentKind.Map => MapNames.Contains(name),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
