/*
 * Photographs weapons in two ways: as models on contact sheets, without a battle, and as real
 * attacks in an arena. The arena shots set up fighters once and reuse them, changing only their
 * weapons between pictures. Each picture depends on a short delay after a shot is fired, so the
 * waits decide what is seen in it.
 */
using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Every flying projectile and held weapon, and the effects of hits and ends.</summary>
public sealed class ProjectilesShot : IShot
{
    public void Take(GameDriver game)
    {
        var rows = LocalModelManager
            .Instance.Weapon_weapon.GetAllBeans()
            .Where(row => row is { ModelID.Length: > 0, Speed: > 0f });
        // Weapons that share a model appear once, and the first such row supplies the scale and
        // tilt that InFlight applies.
        new ContactSheet(game, "projectiles", new(102f, 140f)) { Seconds = 0.15f }.Show(
            rows.DistinctBy(row => row.ModelID),
            row => row.ModelID,
            InFlight
        );
        new ContactSheet(game, "projectiles-held", new(180f)) { Zoom = 1.8f }.ShowTemplates(
            "Game/WeaponHand/WeaponHand"
        );
        new ContactSheet(game, "projectiles-effects", new(180f, 210f)).ShowTemplates("Effect/Shots/");
    }

    private static Node InFlight(Weapon_weapon row)
    {
        var model = Templates.Load($"Game/BulletModels/{row.ModelID}")!.Build().Scaled(row.ModelScale);
        if (row.LookCamera != 0)
            model.Find("child")?.Turned(-35f, 0f, 0f);
        // Carries the model along z from -1 to 0.2 with y held at 0.7. The clip's 0.15 seconds
        // match the Seconds given to the projectile sheet.
        model.Playing(new Clip("Fly", 0.15f).Move("", (0f, 0f, 0.7f, -1f), (1f, 0f, 0.7f, 0.2f, Ease.Linear)));
        return Fx.Group(model);
    }
}

/// <summary>The hero fights with each of his four weapons.</summary>
public sealed class HeroWeaponsShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        arena.MoveHero(4, 9);
        // The large health lets one target outlast all four weapons.
        arena.Dummy(7, 3, health: 100000);
        arena.Give("BulletForSide + 1", "BulletContinue + 1");
        foreach (
            var (name, id) in new[]
            {
                ("bow", 1010101),
                ("sickle", 1010201),
                ("stars", 1010301),
                ("boomerang", 1010401),
            }
        )
        {
            arena.Hero.ChangeWeapon(id);
            game.Wait(2f);
            // Catches a shot just after it leaves: one at distance 0.4 ends the wait, one at 0 or
            // 3 does not. The 0.22 seconds that follow let it fly clear of the hero.
            game.WaitUntil(() => GameLogic.Release.Bullet.InPlay.Any(shot => shot.CurrentDistance is > 0f and < 0.6f));
            game.Wait(0.22f);
            game.Snap($"hero-weapons-{name}");
        }
    }
}

/// <summary>Monsters fire each kind of attack.</summary>
public sealed class MonsterWeaponsShot : IShot
{
    private const int Scarecrow = 3016;

    /// <summary>
    /// Seconds is the time from attack to picture. Weapons pair by position with the four shooters,
    /// so in "shots" 1010 fires from cell (2, 2) and 1034 from (9, 6); a fifth id would be dropped
    /// by Zip.
    /// </summary>
    private static readonly (string Name, float Seconds, int[] Weapons)[] Scenes =
    [
        ("shots", 0.55f, [1010, 1107, 1012, 1034]),
        ("lobs", 0.75f, [5006, 1003, 1081, 1002]),
        ("blades", 0.14f, [1014, 5016, 5070, 1013]),
        ("strange", 0.8f, [1036, 1063, 1076, 5091]),
        ("beams", 0.5f, [1024, 5056, 5083, 1069]),
        ("ground", 0.85f, [5072, 1037, 5015, 1019]),
        ("blasts", 0.2f, [1031, 1083, 5106, 3035]),
    ];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        arena.MoveHero(5, 9);
        EntityBase[] shooters =
        [
            .. new[] { (2, 2), (8, 2), (1, 6), (9, 6) }.Select(cell =>
                arena.Dummy(cell.Item1, cell.Item2, id: Scarecrow)
            ),
        ];
        foreach (var (name, seconds, weapons) in Scenes)
        {
            foreach (var shooter in shooters)
                shooter.m_AttackCtrl.RotateHero(arena.Hero);
            game.Wait(1f);
            foreach (var (shooter, id) in shooters.Zip(weapons))
            {
                // The weapon is changed first, because the target and the attack belong to the
                // weapon then in hand.
                shooter.ChangeWeapon(id);
                shooter.m_Weapon!.SetTarget(arena.Hero);
                shooter.m_Weapon.Attack();
            }
            game.Wait(seconds);
            game.Snap($"monster-weapons-{name}");
            // Clears the shots still in play, so that they do not stray into the next scene's
            // picture.
            GameLogic.Release.Bullet.CacheAll();
        }
        // The last picture shows aiming without an attack: the first shooter runs only its
        // weapon's start callback, and the fourth gets the hero as its target before its red line
        // is set up.
        shooters[0].ChangeWeapon(5073);
        shooters[0].m_Weapon!.OnAttackStart_StartCallback();
        shooters[3].m_HatredTarget = arena.Hero;
        new RedLineCtrl().Init(shooters[3], false, 2, 0f);
        game.Wait(0.6f);
        game.Snap("monster-weapons-aiming");
    }
}
