/*
 * Fills one line of the comparison between a piece before and after its merge. UpdateMaxLevel
 * shows the two level caps, while UpdateUI picks an attribute or the new ability by index; both
 * switch between the baseatt and skills nodes. They also set type, from which Height follows, so
 * Height is to be read after the update.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One line of the merge result: a value before and after, or the ability that the new quality brings.</summary>
public sealed class EquipCombineAttCtrl : Component
{
    public const float ValueHeight = 100f;
    public const float SkillHeight = 80f;

    private const int ValueLine = 0;
    private const int SkillLine = 1;

    public ZorText Text_Name = null!;
    public ZorText Text_Before = null!;
    public ZorText Text_After = null!;
    public Node baseatt = null!;
    public Node skills = null!;
    public ZorText Text_Down = null!;

    /// <summary>0 a value line, 1 a new-ability line.</summary>
    public int type { get; private set; }

    public LocalSave.EquipOne? mBefore { get; private set; }

    public LocalSave.EquipOne? mAfter { get; private set; }

    public float Height => type == SkillLine ? SkillHeight : ValueHeight;

    public void UpdateMaxLevel(LocalSave.EquipOne mBefore, LocalSave.EquipOne mAfter)
    {
        (this.mBefore, this.mAfter, type) = (mBefore, mAfter, ValueLine);
        baseatt.Active = true;
        skills.Active = false;
        Text_Name.text = TextOf("EquipUI_MaxLevel");
        Text_Before.text = mBefore.CurrentMaxLevel.ToString();
        Text_After.text = mAfter.CurrentMaxLevel.ToString();
    }

    public void UpdateUI(LocalSave.EquipOne mBefore, LocalSave.EquipOne mAfter, int index)
    {
        (this.mBefore, this.mAfter) = (mBefore, mAfter);
        baseatt.Active = skills.Active = false;
        // Both pieces must have their table data here; a null would throw at the first use below.
        var (before, after) = (mBefore.data!, mAfter.data!);
        // The earlier piece's attributes come first, and the index after them stands for the
        // ability. With 2 attributes, 0 and 1 are value lines, and 2 is an ability line if the
        // merged piece has more AdditionSkills; if not, both nodes stay hidden.
        if (index < before.Attributes.Length)
        {
            type = ValueLine;
            baseatt.Active = true;
            Text_Name.text = mAfter.GetAttName(index);
            Text_Before.text = mBefore.GetCurrentAttributeString(index);
            Text_After.text = mAfter.GetCurrentAttributeString(index);
        }
        else if (after.AdditionSkills.Length > before.AdditionSkills.Length)
        {
            type = SkillLine;
            skills.Active = true;
            Text_Before.text = Text_After.text = "";
            Text_Name.text = TextOf("equip_combine_unlock_newatt");
            // Takes the last text as the one the new quality adds, so the result must hold at
            // least one entry.
            Text_Down.text = Tables.Equip_equip.GetEquipShowAddAttributes(mAfter)[^1];
        }
    }
}
