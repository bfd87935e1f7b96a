namespace TableTool;

/// <summary>The gold piles that a monster may drop.</summary>
[Table]
public sealed partial class Drop_Gold : LocalBean
{
    public int ID { get; set; }

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] GoldDropLevel { get; set; } = [];
}
