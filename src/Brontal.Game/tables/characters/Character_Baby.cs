namespace TableTool;

/// <summary>A companion's attack, under its character id written in decimal.</summary>
[Table]
public sealed partial class Character_Baby : LocalBean
{
    [RowOf<Character_Char>]
    public string BabyID { get; set; } = "";

    public int AttackValue { get; set; }
}
