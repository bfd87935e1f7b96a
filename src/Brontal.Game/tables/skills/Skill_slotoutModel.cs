/*
 * Works out a card's attributes by adding each one's gain for every level above the first, then
 * writes them back as attribute text. An unknown card gives an empty list.
 */
using static System.FormattableString;

namespace TableTool;

/// <summary>The talent cards.</summary>
public sealed partial class Skill_slotoutModel
{
    /// <summary>The card's attribute strings at its level.</summary>
    public List<string> GetAttributes(LocalSave.CardOne one)
    {
        if (GetBeanById(one.CardID) is not { } card)
            return [];
        // Zip stops at the shorter array, so unequal lengths would silently drop attributes.
        if (card.BaseAttributes.Length != card.AddAttributes.Length)
        {
            FaultSink.Report("Skill_slotoutModel_Extra", $"GetAttributes[{one.CardID}] attributes is error.");
            return [];
        }
        return [.. card.BaseAttributes.Zip(card.AddAttributes, (text, gain) => Raise(text, gain, one.level - 1))];
    }

    // The text is parsed again, so it must not follow the player's culture.
    private static string Raise(string attribute, float gain, int levels)
    {
        const int Point = Goods_goods.PercentPoint;
        var data = Goods_goods.GetGoodData(attribute);
        if (data.percent)
        {
            // A percent value is held as points times Point: 5 points gaining 1.5 over two levels
            // gives 8.
            float points = (gain * levels * Point + data.value) / Point;
            return Invariant($"{data.goodType} {(points < 0 ? '-' : '+')} {Math.Abs(points):G7}");
        }
        // The gain loses its fraction before it is multiplied.
        long amount = data.value + levels * (long)gain;
        return Invariant($"{data.goodType} {(amount < 0 ? '-' : '+')} {Math.Abs(amount)}");
    }
}
