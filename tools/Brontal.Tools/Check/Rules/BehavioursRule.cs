namespace Brontal.Tools;

/// <summary>Everybody but the hero has a script and a name, and what that script needs of the tables.</summary>
public sealed class BehavioursRule : TableRule<Character_Char>
{
    /// <summary>Their scripts fire the row's weapon through an attack component of its own.</summary>
    private static readonly int[] SpecialAttackers = [1801, 3017, 3026];

    protected override void Check(List<Character_Char> rows)
    {
        foreach (var row in rows.Where(row => (EntityType)row.TypeID is not (EntityType.Hero or EntityType.Ornament)))
        {
            var place = Content.PlaceOf(row, nameof(row.CharID));
            Expect(AIClasses.Has(row.CharID), row, nameof(row.CharID), "has no script");
            Content.Need(place, ContentKind.Text, $"monstername{row.CharID}");
            if ((EntityType)row.TypeID is EntityType.Soldier or EntityType.Elite or EntityType.Boss)
                Content.NeedRow<Soldier_soldier>(place, row.CharID);
            if (SpecialAttackers.Contains(row.CharID))
                Expect(
                    EntityAttackClasses.Has(row.WeaponID),
                    row,
                    nameof(row.WeaponID),
                    "needs an attack component of its own"
                );
        }
    }
}
