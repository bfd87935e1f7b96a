namespace TableTool;

/// <summary>The rows of one table, in file order and by key. The collections handed out are its own: only read them.</summary>
public abstract class LocalModel<T, Key>
    where T : LocalBean, new()
    where Key : notnull
{
    private const string DownloadFolder = "data/excel";

    private readonly List<T> _BeanList = [];
    private readonly Dictionary<Key, T> _BeanMap = [];
    private readonly List<Key> _BeanKeyList = [];

    protected LocalModel() => Initialise();

    protected LocalModel(IEnumerable<T> rows)
    {
        _BeanList.AddRange(rows);
        ArrangeBeans();
        OnLoaded();
    }

    /// <summary>The file's name, without folder or extension.</summary>
    public abstract string Filename { get; }

    public string FullPath => $"{TableFile.Folder}/{Filename}";

    public List<T> GetAllBeans() => _BeanList;

    /// <summary>The last row with that key; null if there is none.</summary>
    public T? GetBeanById(Key key) => _BeanMap.TryGetValue(key, out var row) ? row : null;

    /// <summary>The row with that key, for callers that cannot go on without it.</summary>
    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public T Require(Key key) => GetBeanById(key) ?? throw new KeyNotFoundException($"{Filename} has no row {key}.");

    public Dictionary<Key, T> GetBeanDic() => _BeanMap;

    public List<Key> GetBeanKeyList() => _BeanKeyList;

    /// <summary>For callers that only want the table loaded.</summary>
    public void DoNothing() { }

    protected abstract Key GetBeanKey(T bean);

    protected static int GetBeanCount(byte[] raws) => TableFile.RowCount(raws);

    protected static T CreateBean() => new();

    protected virtual void ArrangeBeans()
    {
        foreach (var row in _BeanList)
        {
            var key = GetBeanKey(row);
            _BeanMap[key] = row;
            _BeanKeyList.Add(key);
        }
    }

    /// <summary>Called once the rows can be looked up, before the constructor returns.</summary>
    protected virtual void OnLoaded() { }

    private void Initialise()
    {
        ReadFromFile();
        ArrangeBeans();
        OnLoaded();
    }

    private bool ReadFromFile()
    {
        string name = Filename + TableFile.Extension;
        var ahead = Filename == typeof(T).Name ? TableFile.TakeAhead<T>() : null;
        if (ReadDownloaded(name))
            return true;
        Preferences.SetString(name, "");
        _BeanList.Clear();
        if (ahead is not null)
        {
            _BeanList.AddRange(ahead);
            return true;
        }
        return ReadPackaged();
    }

    private bool ReadDownloaded(string name)
    {
        try
        {
            return FileUtils.GetFileBytes(DownloadFolder, name) is { } file && ReadRows(file);
        }
        catch (Exception)
        {
            // Whatever is wrong with a download, the packaged copy serves.
            return false;
        }
    }

    private bool ReadPackaged()
    {
        try
        {
            return ReadRows(File.ReadAllBytes(Assets.FullPath(FullPath + TableFile.Extension)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Filename} load error");
            return false;
        }
    }

    private bool ReadRows(byte[] file)
    {
        if (file.Length < TableFile.HeaderSize)
            return false;
        foreach (var row in TableFile.Rows(file, CreateBean))
            _BeanList.Add(row);
        return true;
    }
}
