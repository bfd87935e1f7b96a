/*
 * Holds plain data, one property per column. The strings and arrays start out empty and not null,
 * so code can loop over or measure a column that was not set.
 */
namespace TableTool;

/// <summary>A second sheet of equipment. The game does not read it.</summary>
[Table]
public sealed partial class Equip2_equip2 : LocalBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Position { get; set; }
    public int Type { get; set; }
    public int Icon { get; set; }
    public int DropIcon { get; set; }
    public string BaseAttributes { get; set; } = "";
    public int LevelBaseAttributes { get; set; }
    public string[] AdditionSkills { get; set; } = [];
    public int[] UnlockCondition { get; set; } = [];
    public int[] SuperID { get; set; } = [];
    public int[] CoinCost { get; set; } = [];
}
