using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// A fight that never ends: monsters of all three islands at their own scripts, and a hero who shoots volleys at them.
/// They cannot keep so many projectiles in the air by themselves, so each tick they fire as many more as are missing.
/// </summary>
internal sealed class CrowdedRoom
{
    public const int Monsters = 40;
    public const int Projectiles = 300;

    private const int Columns = 11;
    private const int Rows = 8;
    private const long EndlessHealth = 100_000_000;

    private static readonly int[] Kinds =
    [
        .. new[] { 3001, 3002, 3003, 3004, 3006, 3009, 3014, 3015 },
        .. new[] { 3007, 3013, 3017, 3023, 3025, 3028 },
        .. new[] { 3005, 3011, 3012, 3022, 3026, 3030 },
    ];

    /// <summary>Plain, curling, homing and rebounding shots.</summary>
    private static readonly int[] Shots = [1022, 1004, 1005, 1033, 1012, 1032, 1034, 1013];

    /// <summary>One more arrow ahead, a second volley, diagonals, piercing and ricochets.</summary>
    private static readonly int[] Skills = [1000001, 1000002, 1000003, 1000006, 1000007];

    private readonly GameDriver game;
    private readonly EntityBase[] monsters;
    private readonly int projectiles;
    private int fired;

    /// <param name="times">Multiplies the monsters and the projectiles.</param>
    public CrowdedRoom(GameDriver game, int times = 1)
    {
        this.game = game;
        var arena = game.StartArena(seed: 1);
        arena.Protect();
        arena.Teach(Skills);
        arena.MoveHero(Columns / 2, Rows);
        projectiles = Projectiles * times;
        monsters = [.. Enumerable.Range(0, Monsters * times).Select(index => Spawn(arena, index))];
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

    private static EntityBase Spawn(Arena arena, int index)
    {
        // A stride that shares no factor with the number of cells visits them all.
        const int Stride = 13;
        int cell = index * Stride % (Columns * Rows);
        var monster = arena.Spawn(Kinds[index % Kinds.Length], cell % Columns, cell / Columns);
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
