/*
 * Checks the weapon table in two passes: first that the ids of BulletClasses and WeaponClasses
 * have rows, then that the values in each row hold. Both passes report through Expect, which takes
 * the condition that must be true and the words for when it is not.
 */
using Brontal.Content;

namespace Brontal.Tools;

/// <summary>
/// Every numbered weapon and projectile has a row, and every row can fire, its projectile can end, and its shape and
/// class are known.
/// </summary>
public sealed class WeaponsRule : TableRule<Weapon_weapon>
{
    private const int MuzzleEffects = 3450000;

    protected override void Check(List<Weapon_weapon> rows)
    {
        foreach (
            var (prefix, ids) in new[]
            {
                (ConstString.BulletClass, BulletClasses.Ids),
                (ConstString.WeaponClass, WeaponClasses.Ids),
            }
        )
        foreach (int id in ids)
            Expect(rows.Exists(row => row.WeaponID == id), $"has no row {id} for the class {prefix}{id}");
        foreach (var row in rows)
            CheckRow(row);
    }

    private void CheckRow(Weapon_weapon row)
    {
        Expect(row.AttackSpeed > 0f, row, nameof(row.AttackSpeed), "must be above 0");
        Expect(row.ModelScale > 0f, row, nameof(row.ModelScale), "must be above 0");
        Expect(row.Distance > 0f, row, nameof(row.Distance), "must be above 0, or the projectile ends at once");
        // The cast accepts any number, so only IsDefined tells whether a trajectory exists for it.
        Expect(Enum.IsDefined((BulletBase.Trajectory)row.Ballistic), row, nameof(row.Ballistic), "must be 0 to 3");
        // 0 skips the lookup; a CreateEffectID of 12 needs row 3450012 of Fx_fx.
        Expect(
            row.CreateEffectID == 0
                || LocalModelManager.Instance.Fx_fx.GetBeanById(MuzzleEffects + row.CreateEffectID) != null,
            row,
            nameof(row.CreateEffectID),
            $"plus {MuzzleEffects} must be a row of Fx_fx"
        );
        // What Faults yields is already a fault, hence the fixed false.
        foreach (var (column, fault) in ProjectileTemplates.Faults(row))
            Expect(false, row, column, fault);
    }
}
