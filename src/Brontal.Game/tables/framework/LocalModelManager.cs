namespace TableTool;

/// <summary>
/// The game's tables. It has one generated property for each, named like the row class, which loads the table when
/// first read and keeps it for the rest of the process.
/// </summary>
public sealed partial class LocalModelManager
{
    private LocalModelManager() { }

    public static LocalModelManager Instance { get; } = new();
}
