namespace TableTool;

/// <summary>A colour style of rooms. The game does not read it.</summary>
[Table]
public sealed partial class Room_colorstyle : LocalBean
{
    public int ID { get; set; }
    public string Notes { get; set; } = "";
    public int StyleID { get; set; }
}
