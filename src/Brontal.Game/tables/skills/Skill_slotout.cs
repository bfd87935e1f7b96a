namespace TableTool;

/// <summary>A talent card.</summary>
[Table]
public sealed partial class Skill_slotout : LocalBean
{
    [Names(ContentKind.Sprite, "cardui/{0}")]
    public int GroupID { get; set; }

    public int Type { get; set; }
    public int Quality { get; set; }

    /// <summary>At level 1.</summary>
    [WrittenAs(TextForm.Attribute)]
    public string[] BaseAttributes { get; set; } = [];

    /// <summary>What each base attribute gains per level; percent attributes in points.</summary>
    public float[] AddAttributes { get; set; } = [];

    public int LevelLimit { get; set; }
    public string InitialPower { get; set; } = "";
    public string AddPower { get; set; } = "";
}
