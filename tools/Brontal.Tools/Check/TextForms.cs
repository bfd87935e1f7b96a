/*
 * Matches a text cell against the form that its column declares. Check first tries to read the
 * cell as comma-separated whole numbers, then picks a case by the form and by how many numbers
 * there are and their ranges. Cells that name a skill or reward go on to a lookup of the id,
 * through NeedRow or NeedReward, while a cell that fits no case gets an error showing the pattern
 * it should follow.
 */
using System.Globalization;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>Checks the little languages of text cells strictly, where the game would read a mistake as 0.</summary>
public static class TextForms
{
    public static void Check(ContentCheck content, TextForm form, string text, Place place)
    {
        // WholeNumbers gives null when some part is not a whole number. Null matches no list
        // pattern, so such a cell can only reach the cases that read the text itself.
        switch (form, WholeNumbers(text))
        {
            case (TextForm.AttributeOrSkill, [var skill]):
                content.NeedRow<Skill_skill>(place, skill);
                break;
            case (TextForm.Reward or TextForm.DropEntry, [var kind, var id, >= 0]):
                NeedReward(content, place, kind, id);
                break;
            // "1,20,2,5,10" fits, with 2 as min and 5 as max; "1,20,5,2,10" fails the guard and
            // falls to the default error.
            case (TextForm.DropEntry, [var kind, var id, >= 0 and var min, var max, >= 0]) when min <= max:
                NeedReward(content, place, kind, id);
                break;
            case (TextForm.Attribute or TextForm.AttributeOrSkill, _) when IsAttribute(text):
            // A count of 0 is allowed but a weight of 0 is not, and least and most may be
            // negative.
            case (TextForm.AmountRoll, [>= 0, > 0, var least, var most]) when least <= most:
            // Splits the text again because fractions such as "0.5" leave no whole numbers to
            // match.
            case (TextForm.CurveKey, _) when text.Split(',') is { Length: 4 } parts && parts.All(IsNumber):
                break;
            default:
                content.Error(place, $"\"{text}\" is not written as {Pattern(form)}");
                break;
        }
    }

    /// <summary>Puts an error at the place unless a reward of that kind can have that id.</summary>
    public static void NeedReward(ContentCheck content, Place place, int kind, int id)
    {
        switch ((PropType)kind)
        {
            case PropType.eCurrency:
                // ScaledGold passes whether or not CurrencyType defines it.
                if (!Enum.IsDefined((CurrencyType)id) && id != Drop_DropModel.DropSaveOneData.ScaledGold)
                    content.Error(place, $"there is no currency {id}");
                break;
            case PropType.eTalent:
                content.NeedRow<Skill_slotout>(place, id);
                break;
            case PropType.eEquip:
                content.NeedRow<Equip_equip>(place, id);
                break;
            case PropType.eCharacter or PropType.eCharacterUp:
                content.NeedRow<PlayerCharacter_Character>(place, id);
                break;
            default:
                content.Error(place, $"there is no kind of reward {kind}");
                break;
        }
    }

    /// <summary>Null unless every part between the separators is a whole number.</summary>
    public static int[]? WholeNumbers(string text, char separator = ',') =>
        text.Split(separator) is var parts && parts.All(part => CellText.TryInt(part, out _))
            ? Array.ConvertAll(parts, part => CellText.Int(part))
            : null;

    /// <summary>
    /// "Attack + 5" splits into three parts. "Attack +5" gives two and a doubled blank gives four,
    /// so both are refused.
    /// </summary>
    private static bool IsAttribute(string text) =>
        text.Split(' ') is [not "", "+" or "-", var number] && IsNumber(number);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine.
    /// </summary>
    private static bool IsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// A form without an arm here throws instead of reporting the bad cell, so a new form needs an
    /// arm as well as a case in Check.
    /// </summary>
    private static string Pattern(TextForm form) =>
        form switch
        {
            TextForm.Attribute => "\"Name + number\", with single blanks",
            TextForm.AttributeOrSkill => "\"Name + number\" or a skill id",
            TextForm.Reward => "\"kind,id,count\"",
            TextForm.DropEntry => "\"kind,id,count\" or \"kind,id,min,max,weight\"",
            TextForm.AmountRoll => "\"count,weight,min,max\", with some weight",
            TextForm.CurveKey => "\"time,value,in-tangent,out-tangent\"",
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };
}
