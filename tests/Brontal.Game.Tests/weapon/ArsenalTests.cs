/*
 * Arms rows of scarecrows with the weapons of the game's table and checks that one attack from
 * each gives the shots that FiringPatterns lists. FireAll works through the ids in batches, one
 * shooter to a weapon, and yields a line for each mismatch, so a single run reports them together.
 * It also waits for the field to empty after each batch, which fails if a projectile never ends.
 * The plain pass leaves out Endless for that reason, and the elite pass fires only the ids of the
 * elite table.
 */
namespace Brontal.Tests;

public sealed class ArsenalTests
{
    private const int Scarecrow = 3016;

    /// <summary>The whirling beam, which lasts until its skill takes it away.</summary>
    private const int Endless = 1056;

    [Fact]
    public void EveryWeaponFiresItsPatternAndEveryProjectileReturnsToItsPool() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            arena.MoveHero(5, 9);
            var ids = LocalModelManager.Instance.Weapon_weapon.GetAllBeans().Select(row => row.WeaponID);

            List<string> wrong = [.. FireAll(game, arena, ids.Where(id => id != Endless), elite: false)];
            wrong.AddRange(FireAll(game, arena, FiringPatterns.Elite.Keys, elite: true));

            Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        });

    /// <summary>Two rows of shooters fire a weapon each, until all have had their turn.</summary>
    private static IEnumerable<string> FireAll(GameDriver game, Arena arena, IEnumerable<int> ids, bool elite)
    {
        // Eighteen shooters stand in columns 1 to 9 of rows 2 and 4; shooter 10, for example, gets
        // column 2 of row 4.
        var shooters = Enumerable
            .Range(0, 18)
            .Select(i => arena.Spawn(Scarecrow, 1 + i % 9, 2 + i / 9 * 2, elite))
            .ToList();
        var log = new ShotLog(game);
        foreach (int[] batch in ids.Chunk(shooters.Count))
        {
            foreach (var (shooter, id) in shooters.Zip(batch))
                Ready(shooter, id, arena);
            game.Wait(0.7f);
            // Whatever was logged while the shooters were being armed must not count towards the
            // attack under test.
            log.Shots.Clear();
            foreach (var shooter in shooters.Take(batch.Length))
                shooter.m_Weapon!.Attack();
            log.Look();
            game.Wait(3.5f);
            game.WaitUntil(() => ShotLog.InPlay.Count == 0, 15f, $"the shots of {string.Join(' ', batch)} to end");

            foreach (var (shooter, id) in shooters.Zip(batch))
            {
                // The whole batch fires at once into one log, so the shots are sorted out by
                // shooter and weapon id.
                var shots = log.Shots.FindAll(shot => shot.Shooter == shooter && shot.Id == id);
                var pattern =
                    (elite ? FiringPatterns.Elite : FiringPatterns.Plain).GetValueOrDefault(id)
                    ?? FiringPatterns.Exact(0);
                if (!pattern.Fits(shots, shooter.m_Weapon!.m_Data.RandomAngle))
                    yield return $"{id} fired at {string.Join(' ', shots.Select(shot => shot.Angle))}";
            }
        }
    }

    private static void Ready(EntityBase shooter, int weapon, Arena arena)
    {
        shooter.m_HatredTarget = arena.Hero;
        shooter.m_AttackCtrl.RotateHero(200f);
        shooter.SetCallID(Scarecrow, arena.PlaceOf(0, 0));
        shooter.ChangeWeapon(weapon);
        shooter.m_Weapon!.SetTarget(arena.Hero);
    }
}
