namespace TableTool;

/// <summary>A link in a chain of drop ids, which evens out the luck of equipment and talents.</summary>
[Table]
public sealed partial class Drop_FakeDrop : LocalBean
{
    public int ID { get; set; }

    [RowOf<Drop_Drop>]
    public int DropID { get; set; }

    /// <summary>How many rolls are made with this link.</summary>
    public int RandNum { get; set; }

    /// <summary>The link that follows.</summary>
    [RowOf<Drop_FakeDrop>]
    public int JumpDrop { get; set; }
}
