/*
 * Checks the tables that hand out rewards: drops, the talent chain, the idle harvest, layer boxes
 * and achievements. Most rules test each row alone, but the box rules and the two with a fixed
 * starting row also depend on which ids exist. Rewards written as text are parsed first, and an
 * entry that does not parse is reported with its own wording.
 */
using static TableTool.Drop_DropModel;

namespace Brontal.Tools;

/// <summary>Every entry of a drop row can actually drop.</summary>
public sealed class DropsRule : TableRule<Drop_Drop>
{
    protected override void Check(List<Drop_Drop> rows)
    {
        foreach (var row in rows)
        {
            if (row.DropType == DropOneIDData.RandomGroups)
                CheckGroups(row);
            else
                Expect(row.DropType == DropOneIDData.FixedList, row, nameof(row.DropType), "must be 1 or 2");
        }
    }

    private void CheckGroups(Drop_Drop row)
    {
        foreach (string chance in row.Prob)
            Expect(
                TextForms.WholeNumbers(chance) is [>= 0 and <= Certain],
                row,
                nameof(row.Prob),
                $"\"{chance}\" is no chance out of {Certain}"
            );
        // Groups pair with chances by position, and index 0 is column Rand1. With two chances,
        // Rand1 and Rand2 each need an entry of positive weight, even at a chance of 0, and any
        // later group must be empty.
        foreach (var (index, entries) in row.Groups.Index())
        {
            string column = $"Rand{index + 1}";
            if (index < row.Prob.Length)
                Expect(
                    entries.Any(entry => GetDropOne(entry).weight > 0),
                    row,
                    column,
                    "needs an entry with some weight"
                );
            else
                Expect(entries.Length == 0, row, column, $"has no chance in {nameof(row.Prob)}");
        }
    }
}

/// <summary>The talents are drawn along the chain that starts at 1001.</summary>
public sealed class DropChainsRule : TableRule<Drop_FakeDrop>
{
    private const int FirstTalentLink = 1001;

    protected override void Check(List<Drop_FakeDrop> rows)
    {
        ExpectRows(FirstTalentLink);
        foreach (var row in rows)
            Expect(row.DropID != 0, row, nameof(row.DropID), "a link must drop something");
    }
}

/// <summary>The idle harvest starts at level 0.</summary>
public sealed class HarvestRule : TableRule<Drop_harvest>
{
    /// <summary>
    /// The pattern fails both when row 0 is missing and when its gold is 0 or less.
    /// </summary>
    protected override void Check(List<Drop_harvest> rows) =>
        Expect(Content.Find<Drop_harvest>(0) is { GoldDrop: > 0 }, "needs a row 0 that yields gold");
}

/// <summary>Layer boxes are counted from 1 up to the first gap, and earned in that order.</summary>
public abstract class LayerBoxesRule<T> : TableRule<T>
    where T : LayerBox
{
    protected override void Check(List<T> rows)
    {
        // The number of nonzero ids sets the range to expect: ids 1, 2 and 4 make three, so 1 to 3
        // are required and the gap at 3 shows. Sorting by id then makes the chapter test
        // independent of the order of rows in the table.
        ExpectRows(Enumerable.Range(1, rows.Count(row => row.ID != 0)));
        ExpectRising([.. rows.OrderBy(row => row.ID)], nameof(LayerBox.Chapter), row => row.Chapter);
    }
}

/// <inheritdoc/>
public sealed class ChapterBoxesRule : LayerBoxesRule<Box_ChapterBox>;

/// <inheritdoc/>
public sealed class HeroBoxesRule : LayerBoxesRule<Box_ChapterHeroBox>;

/// <summary>An achievement's rewards are amounts of currencies.</summary>
public sealed class AchievementsRule : TableRule<Achieve_Achieve>
{
    protected override void Check(List<Achieve_Achieve> rows)
    {
        foreach (var row in rows)
        foreach (string reward in row.Rewards)
        {
            // Exactly two numbers must parse, with a count above 0, before the id is looked up
            // among the currencies; "1:0" fails on its count.
            bool isSound = TextForms.WholeNumbers(reward, ':') is [var id, > 0] && Enum.IsDefined((CurrencyType)id);
            Expect(isSound, row, nameof(row.Rewards), $"\"{reward}\" is not written as \"currency:count\"");
        }
    }
}
