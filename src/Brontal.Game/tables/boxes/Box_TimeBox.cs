namespace TableTool;

/// <summary>The free timed box, by the player's stage.</summary>
[Table]
public sealed partial class Box_TimeBox : LocalBean
{
    public int ID { get; set; }
    public int Time { get; set; }

    [RowOf<Drop_Drop>]
    public int DropId { get; set; }
}
