/*
 * A plain table row that Skill_skill refers to by id through Effects, and that refers in turn to
 * rows of Buff_alone and Fx_fx.
 */
namespace TableTool;

/// <summary>One effect that skills can carry.</summary>
[Table]
public sealed partial class Skill_alone : LocalBean
{
    public int SkillID { get; set; }
    public string Notes { get; set; } = "";

    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    [RowOf<Buff_alone>]
    public int[] DeBuffs { get; set; } = [];

    [RowOf<Fx_fx>]
    public int CreateEffectID { get; set; }

    public string[] Args { get; set; } = [];
    public string ArgsNote { get; set; } = "";
}
