namespace TableTool;

/// <summary>The settings of one way in which monsters move.</summary>
[Table]
public sealed partial class Operation_move : LocalBean
{
    public int MoveStateID { get; set; }
    public string Notes { get; set; } = "";
    public int AttackRemove { get; set; }
    public string[] Args { get; set; } = [];
    public string Args_note { get; set; } = "";
}
