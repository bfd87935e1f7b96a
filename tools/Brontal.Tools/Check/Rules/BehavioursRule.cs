namespace Brontal.Tools;

/// <summary>
/// Everybody but the hero has a name, and what the script needs of the tables. That the script exists is a matter for
/// <see cref="ClassesRule"/>.
/// </summary>
public sealed class BehavioursRule : TableRule<Character_Char>
{
    protected override void Check(List<Character_Char> rows)
    {
        foreach (var row in rows.Where(row => (EntityType)row.TypeID is not (EntityType.Hero or EntityType.Ornament)))
        {
            var place = Content.PlaceOf(row, nameof(row.CharID));
            Content.Need(place, ContentKind.Text, $"monstername{row.CharID}");
            if ((EntityType)row.TypeID is EntityType.Soldier or EntityType.Elite or EntityType.Boss)
                Content.NeedRow<Soldier_soldier>(place, row.CharID);
        }
    }
}
