namespace TableTool;

/// <summary>A chapter: 100 plus its number in the normal mode, 200 plus its number in the hero mode.</summary>
[Table]
public sealed partial class Stage_Level_stagechapter : LocalBean
{
    public int ID { get; set; }
    public string Notes { get; set; } = "";

    /// <summary>The set of maps that its rooms come from.</summary>
    public int TiledID { get; set; }

    /// <summary>1 is played as wave rooms.</summary>
    public int GameType { get; set; }

    /// <summary>For wave rooms: waves, seconds between them, boss waves, seconds between those.</summary>
    public int[] GameArgs { get; set; } = [];

    /// <summary>One style for every ten rooms, each starting with a two-digit number.</summary>
    [Entries(1)]
    public string[] StyleSequence { get; set; } = [];

    public string StageLevel { get; set; } = "";
    public string OpenCondition { get; set; } = "";

    /// <summary>The layer that unlocks the next chapter.</summary>
    public int Layer { get; set; }

    public float GoldRate { get; set; }

    [RowOf<Drop_FakeDrop>]
    public int EquipDropID { get; set; }

    public int EquipProb { get; set; }
    public float IntegralRate { get; set; }
    public int ExpBase { get; set; }
    public int ExpAdd { get; set; }

    /// <summary>The slots of the gold wheel, each "kind,amount".</summary>
    public string[] GoldTurn { get; set; } = [];

    /// <summary>The two layers between which an extra reward may fall.</summary>
    public int[] DropAddCond { get; set; } = [];

    /// <summary>In percent.</summary>
    public int DropAddProb { get; set; }

    public int AdProb { get; set; }
    public string[] AdTurn { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRate { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRateBoss { get; set; } = [];

    public int FreeGold { get; set; }

    /// <summary>The chance in 1/10000 that a death offers a revive for an advertisement.</summary>
    public int AdReborn { get; set; }

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] StoneRate { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] StoneRateBoss { get; set; } = [];

    public bool IsWaveRooms => GameType == 1;
}
