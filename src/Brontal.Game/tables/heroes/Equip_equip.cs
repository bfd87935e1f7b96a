namespace TableTool;

/// <summary>A piece of equipment, or an item that stacks. The next quality of a piece is the next id.</summary>
[Table]
public sealed partial class Equip_equip : LocalBean
{
    public const int WeaponPosition = 1;

    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>0 is equipment, 1 a material.</summary>
    public int PropType { get; set; }

    /// <summary>Not 0 for an item that stacks.</summary>
    public int Overlying { get; set; }

    /// <summary>1 is a weapon, 2 armour, 5 an ornament, 6 a pet.</summary>
    public int Position { get; set; }

    public int Type { get; set; }

    /// <summary>The picture in the equipment atlas; also the weapon, model or skill that it stands for.</summary>
    [Names(ContentKind.Sprite, "equips/{0}")]
    public int EquipIcon { get; set; }
    public int Quality { get; set; }

    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    /// <summary>What each attribute gains per level; percent attributes in points.</summary>
    public int[] AttributesUp { get; set; } = [];

    [RowOf<Skill_skill>]
    public int[] Skills { get; set; } = [];

    public string[] SkillsUp { get; set; } = [];

    [WrittenAs(TextForm.AttributeOrSkill)]
    public string[] AdditionSkills { get; set; } = [];

    public int[] UnlockCondition { get; set; } = [];
    public string InitialPower { get; set; } = "";
    public string AddPower { get; set; } = "";
    public string Powerratio { get; set; } = "";
    public int[] SuperID { get; set; } = [];

    /// <summary>How many pieces a merge takes.</summary>
    public int BreakNeed { get; set; }

    public int MaxLevel { get; set; }

    /// <summary>The material that levels it up.</summary>
    [RowOf<Equip_equip>]
    public int UpgradeNeed { get; set; }

    public int Score { get; set; }
    public int SellPrice { get; set; }
    public string[] CritSellProb { get; set; } = [];
    public float[] SellDiamond { get; set; } = [];
    public int[] CardCost { get; set; } = [];
    public int[] CoinCost { get; set; } = [];
}
