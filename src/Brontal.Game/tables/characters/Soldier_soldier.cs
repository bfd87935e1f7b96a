namespace TableTool;

/// <summary>What a monster leaves behind.</summary>
[Table]
public sealed partial class Soldier_soldier : LocalBean
{
    [RowOf<Character_Char>]
    public int CharID { get; set; }

    public string Notes { get; set; } = "";
    public int GoldDropLevel { get; set; }
    public int ScrollDropLevel { get; set; }

    /// <summary>The gold piles that hits knock out of it in the gold mode.</summary>
    [RowOf<Drop_Gold>]
    public int GoldDropGold1 { get; set; }

    public int GoldDropGold2 { get; set; }

    /// <summary>Its weight in the chance of an equipment drop.</summary>
    public float EquipRate { get; set; }

    public int Exp { get; set; }

    /// <summary>How many cells its drops scatter.</summary>
    public int DropRadius { get; set; }

    /// <summary>This and the next two are chances of a heart, in percent.</summary>
    public int HPDrop1 { get; set; }

    public int HPDrop2 { get; set; }
    public int HPDrop3 { get; set; }

    [RowOf<Sound_sound>]
    public int BodyHitSoundID { get; set; }
}
