namespace TableTool;

/// <summary>A visual effect.</summary>
[Table]
public sealed partial class Fx_fx : LocalBean
{
    public int FxID { get; set; }

    [Names(ContentKind.Template)]
    public string Path { get; set; } = "";

    /// <summary>Which key node of a fighter it is attached to.</summary>
    public int Node { get; set; }
}
