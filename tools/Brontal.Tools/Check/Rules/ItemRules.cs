/*
 * Checks the equipment, hero and card tables for rows that contradict each other or point at
 * something missing. Each rule takes its whole table, first tests the rows that must be there,
 * then walks all rows and reports a fault at the row and column concerned. The id ranges in
 * ItemIds tie the rules together: equipment must lie outside both, heroes and cards inside their
 * own. A piece's icon id is also followed into other tables, to a weapon, or to a skill and on to
 * a character.
 */
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>Cards, heroes and equipment share one space of ids, and an id's range says which it is.</summary>
internal static class ItemIds
{
    public static bool IsCard(int id) => id is >= 101 and <= 999;

    public static bool IsHero(int id) => id is >= 10000 and <= 19999;
}

/// <summary>The items that the code names exist, and every piece can be shown, levelled and merged.</summary>
public sealed class EquipmentRule : TableRule<Equip_equip>
{
    private const int FirstWeapon = 1010101;
    private const int HeroStone = 31001;
    private const int PetPosition = 6;

    private static readonly int[] Scrolls = [30101, 30102, 30103, 30104];

    protected override void Check(List<Equip_equip> rows)
    {
        ExpectRows([FirstWeapon, HeroStone, .. Scrolls]);
        foreach (var row in rows)
        {
            Expect(
                !ItemIds.IsCard(row.Id) && !ItemIds.IsHero(row.Id),
                row,
                nameof(row.Id),
                "belongs to the cards or the heroes"
            );
            // Only rows with an Overlying of 0 are held to the rules for pieces; for the others
            // the id range is all that is tested.
            if (row.Overlying == 0)
                CheckPiece(row);
        }
    }

    private void CheckPiece(Equip_equip row)
    {
        Expect(
            row.AttributesUp.Length >= row.Attributes.Length,
            row,
            nameof(row.AttributesUp),
            "needs an entry for each attribute"
        );
        Expect(row.MaxLevel >= 1, row, nameof(row.MaxLevel), "must be 1 or more");
        // The next id is the merge result: if 1010102 exists, its quality must be one above that
        // of 1010101. A piece with no row at the next id ends its chain and passes. The error
        // lands on the merged row.
        if (Content.Find<Equip_equip>(row.Id + 1) is { } merged)
            Expect(
                merged.Quality == row.Quality + 1,
                merged,
                nameof(row.Quality),
                $"must be one above that of {row.Id}, which merges into it"
            );
        // The attribute's name is what stands before the first space, so an entry starting with
        // "Attack " needs the text Attr_Attack.
        foreach (string attribute in row.Attributes)
            Content.Need(
                Content.PlaceOf(row, nameof(row.Attributes)),
                ContentKind.Text,
                $"Attr_{attribute.Split(' ')[0]}"
            );

        var icon = Content.PlaceOf(row, nameof(row.EquipIcon));
        if (row.Position == Equip_equip.WeaponPosition)
            Content.NeedRow<Weapon_weapon>(icon, row.EquipIcon);
        else if (row.Position == PetPosition)
            CheckPet(icon, row.EquipIcon);
    }

    /// <summary>
    /// A missing skill is reported once and ends the walk. Otherwise the skill's first argument
    /// must be a character's id, and the place moves to the skill's row, where that argument is
    /// written.
    /// </summary>
    private void CheckPet(Place place, int skillId)
    {
        Content.NeedRow<Skill_skill>(place, skillId);
        if (Content.Find<Skill_skill>(skillId) is { } skill)
            Content.NeedRow<Character_Char>(Content.PlaceOf(skill, nameof(skill.Args)), skill.Args.FirstOrDefault(""));
    }
}

/// <summary>The default hero comes first, and every hero has his base values, a price that can be read and an icon.</summary>
public sealed class HeroesRule : TableRule<PlayerCharacter_Character>
{
    private const int DefaultHero = 10000;
    private const int DefaultBody = 1001;

    private static readonly string[] BaseAttributes = ["Attack", "HPMax"];

    protected override void Check(List<PlayerCharacter_Character> rows)
    {
        Expect(
            rows[0] is { Id: DefaultHero, CharacterID: DefaultBody },
            $"must start with hero {DefaultHero}, in the body {DefaultBody}"
        );
        foreach (var row in rows)
        {
            Expect(ItemIds.IsHero(row.Id), row, nameof(row.Id), "is outside the range of the heroes");
            Content.Need(
                Content.PlaceOf(row, nameof(row.Id)),
                ContentKind.Sprite,
                $"{SpriteManager.ATLAS_HEROICON}/{row.Id}"
            );
            // The space after the name keeps a longer name from counting: "HPMax% ..." does not
            // satisfy HPMax.
            foreach (string name in BaseAttributes)
                Expect(
                    row.Attributes.Any(entry => entry.StartsWith($"{name} ")),
                    row,
                    nameof(row.Attributes),
                    $"needs {name}"
                );
            // Only heroes unlocked by progress have their price read as a pair: "2,30" passes,
            // while "3,30" or a lone "2" fails.
            if (row.LockType == PlayerCharacter_CharacterModel.UnlockedByProgress)
                Expect(
                    TextForms.WholeNumbers(row.Price) is [1 or 2, _],
                    row,
                    nameof(row.Price),
                    "must be \"1,layer\" or \"2,layer\""
                );
        }
    }
}

/// <summary>A card gains something in each of its attributes, and the idle harvest is one of them.</summary>
public sealed class TalentsRule : TableRule<Skill_slotout>
{
    private const int IdleHarvest = 108;

    protected override void Check(List<Skill_slotout> rows)
    {
        ExpectRows(IdleHarvest);
        foreach (var row in rows)
        {
            Expect(ItemIds.IsCard(row.GroupID), row, nameof(row.GroupID), "is outside the range of the cards");
            Expect(
                row.AddAttributes.Length == row.BaseAttributes.Length,
                row,
                nameof(row.AddAttributes),
                "needs one entry for each base attribute"
            );
        }
        // Every level of every card costs one draw, so limits of 10 and 5 make 15 draws and call
        // for cost row 16. The sum belongs to no single card, so the last row stands in as the
        // place to report.
        int draws = rows.Sum(row => row.LevelLimit);
        Content.NeedRow<Skill_slotoutcost>(Content.PlaceOf(rows[^1], nameof(Skill_slotout.LevelLimit)), draws + 1);
    }
}
