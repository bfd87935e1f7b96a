namespace TableTool;

/// <summary>A playable hero.</summary>
[Table]
public sealed partial class PlayerCharacter_Character : LocalBean
{
    public int Id { get; set; }

    [WrittenAs(TextForm.AttributeOrSkill)]
    public string[] Attributes { get; set; } = [];

    [RowOf<Character_Char>]
    public int CharacterID { get; set; }

    [Names(ContentKind.Text)]
    public string Name { get; set; } = "";

    [Names(ContentKind.Text)]
    public string Desc { get; set; } = "";

    /// <summary>2 is unlocked by progress, 3 for gold, 4 for diamonds.</summary>
    public int LockType { get; set; }

    /// <summary>
    /// An amount or, for progress, "1,layer" in the normal chapters or "2,layer" in the hero chapters.
    /// </summary>
    public string Price { get; set; } = "";

    /// <summary>Skills that level-ups never offer to this hero.</summary>
    [RowOf<Skill_skill>]
    public int[] Trickoffskills { get; set; } = [];

    /// <summary>Per hero level, as is the attack.</summary>
    public int AddHPMax { get; set; }

    public int AddAttack { get; set; }

    /// <summary>What hero levels unlock, each "level,type,value".</summary>
    public string[] LockEffect { get; set; } = [];
}
