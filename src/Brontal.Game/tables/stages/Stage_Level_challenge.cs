/*
 * Holds one row of the challenge table, whose scroll texts the challenge model registers under ID
 * once the table has loaded.
 */
namespace TableTool;

/// <summary>A rung of the challenge ladder, counted from 1.</summary>
[Table]
public sealed partial class Stage_Level_challenge : LocalBean
{
    public int ID { get; set; }

    [RowOf<Stage_Level_activity>]
    public int ActivityID { get; set; }

    /// <summary>The keys that it costs.</summary>
    public int Power { get; set; }

    public int EquipDropID { get; set; }
    public int EquipProb { get; set; }
    public float IntegralRate { get; set; }
    public int ExpBase { get; set; }
    public int ExpAdd { get; set; }

    /// <summary>
    /// Each text reads "count,weight,min,max": "2,5,1,3" yields two amounts, each rolled from 1, at
    /// weight 5.
    /// </summary>
    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRate { get; set; } = [];

    [WrittenAs(TextForm.AmountRoll)]
    [Entries(1)]
    public string[] ScrollRateBoss { get; set; } = [];

    public string[] AdTurn { get; set; } = [];
}
