using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// A fight that never ends: monsters at their own scripts, and a hero who shoots volleys at them. They cannot keep so
/// many projectiles in the air by themselves, so each tick they fire as many more as are missing.
/// </summary>
internal sealed class CrowdedRoom
{
    public const int Monsters = 40;
    public const int Projectiles = 300;

    private const long EndlessHealth = 100_000_000;

    /// <summary>Plain, curling, homing and rebounding shots.</summary>
    private static readonly int[] Shots = [1022, 1004, 1005, 1033, 1012, 1032, 1034, 1013];

    /// <summary>One more arrow ahead, a second volley, diagonals, piercing and ricochets.</summary>
    private static readonly int[] Skills = [1000001, 1000002, 1000003, 1000006, 1000007];

    private readonly GameDriver game;
    private readonly EntityBase[] monsters;
    private readonly int projectiles;
    private int fired;

    /// <param name="times">Multiplies the monsters and the projectiles.</param>
    /// <param name="site">Where the crowd fights; by default the first island's first room.</param>
    public CrowdedRoom(GameDriver game, int times = 1, CrowdSite? site = null)
    {
        this.game = game;
        site ??= CrowdSite.FirstIsland();
        var arena = site.Open(game);
        arena.Protect();
        arena.Teach(Skills);
        arena.MoveHero(site.Hero.X, site.Hero.Y);
        projectiles = Projectiles * times;
        monsters = [.. Enumerable.Range(0, Monsters * times).Select(index => Spawn(arena, site, index))];
    }

    public static int ProjectilesInPlay => GameLogic.Release.Bullet.InPlay.Count;

    public static void MakeImmortal(EntityBase monster) =>
        monster.m_EntityData.ExcuteAttributes("HPMax", EndlessHealth);

    public void Tick()
    {
        for (int missing = projectiles - ProjectilesInPlay; missing > 0; missing--)
            Fire();
        game.Step();
    }

    public void Play(int ticks)
    {
        for (int tick = 0; tick < ticks; tick++)
            Tick();
    }

    private static EntityBase Spawn(Arena arena, CrowdSite site, int index)
    {
        var cell = site.CellOf(index);
        var monster = arena.Spawn(site.KindOf(index), cell.X, cell.Y);
        MakeImmortal(monster);
        return monster;
    }

    private void Fire()
    {
        var shooter = monsters[fired % monsters.Length];
        int shot = Shots[fired++ % Shots.Length];
        GameLogic.Release.Bullet.CreateBullet(shooter, shot, shooter.position.WithY(1f), Rng.Range(0f, 360f));
    }
}
