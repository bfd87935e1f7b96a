namespace TableTool;

/// <summary>A difficulty of an activity (ids up to 1999) or a challenge level (ids from 2101).</summary>
[Table]
public sealed partial class Stage_Level_activity : LocalBean
{
    public int ID { get; set; }

    /// <summary>The <see cref="GameMode"/> that it is played in.</summary>
    public int Type { get; set; }

    /// <summary>The name that the activity list shows.</summary>
    public string Notes { get; set; } = "";

    public int Difficult { get; set; }

    /// <summary>What the keys of its layers in <see cref="Stage_Level_activitylevel"/> start with.</summary>
    public string StageLevel { get; set; } = "";

    public int MaxLayer { get; set; }
    public string[] StyleSequence { get; set; } = [];

    /// <summary>The account level that it needs.</summary>
    public int LevelCondition { get; set; }

    public int[] TimeCondition { get; set; } = [];

    /// <summary>How many tries the player has.</summary>
    public int Number { get; set; }

    public int[] Power { get; set; } = [];
    public int[] Price { get; set; } = [];
    public float GoldRate { get; set; }
    public int EquipDropID { get; set; }
    public int EquipProb { get; set; }
    public float IntegralRate { get; set; }

    /// <summary>Kind, id and count.</summary>
    public int[] Reward { get; set; } = [];

    /// <summary>A challenge's mode, then its conditions.</summary>
    public string[] Args { get; set; } = [];

    public string StandardRoom { get; set; } = "";
    public float Integral_Ratio { get; set; }
    public int ExpBase { get; set; }
    public int ExpAdd { get; set; }

    public bool Unlock => LocalSave.Instance.GetLevel() >= LevelCondition;

    public GameMode GetMode() => (GameMode)Type;
}
