namespace Brontal.Content;

/// <summary>The node that each character is made from: its class, its collider, and how it takes a hit.</summary>
public static class FighterRoots
{
    private const float HeroRadius = 0.36f;

    /// <summary>Every collider has its full radius from the floor up to here, so that no level shot passes over it.</summary>
    private const float ShotHeight = 1.6f;

    /// <summary>Every character but the heroes, by the radius of its collider.</summary>
    private static readonly (float Radius, int[] Ids)[] Builds =
    [
        (0.3f, [.. Enumerable.Range(2001, 12)]),
        (0.35f, [.. Enumerable.Range(1801, 7), 3010, 3021, 3044, 3060]),
        (0.4f, [3002, 3005, 3006, 3007, 3011, 3017, 3026]),
        (0.45f, [3001, 3004, 3012, 3013, 3015, 3016, 3023, 3024, 3025, 3027, 3028, .. Enumerable.Range(8001, 5)]),
        (0.5f, [3003, 3009, 3014, 3018, 3022, 3029, 3030, 3059]),
        (0.6f, [3019, 3020]),
        (0.7f, [3008, 3058]),
        (0.9f, [5006]),
        (1f, [.. Enumerable.Range(5001, 5), .. Enumerable.Range(5007, 9)]),
    ];

    /// <summary>These burst on touch, although a part body's own collider is off.</summary>
    private static readonly int[] Rammers = [1802, 1803];

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Game/Player/PlayerNode", Hero);
        foreach (var (radius, ids) in Builds)
        foreach (int id in ids)
        {
            var (kind, plain) = KindOf(id);
            Templates.Register(
                PathOf(id),
                () => Character(id, ClassFamily<EntityBase>.Create($"Entity{kind}{id}") ?? plain(), radius)
            );
        }
    }

    /// <summary>Where the game looks for a character that is no hero.</summary>
    public static string PathOf(int id) => string.Format("Game/{0}/{0}Node{1}", KindOf(id).Kind, id);

    private static (string Kind, Func<EntityBase> Plain) KindOf(int id) =>
        id switch
        {
            < 2000 => ("PartBody", () => new EntityPartBodyBase()),
            < 3000 => ("Baby", () => new EntityBabyBase()),
            < 5000 => ("Soldier", () => new EntityMonsterBase()),
            < 8000 => ("Boss", () => new EntityBossBase()),
            _ => ("Tower", () => new EntityTowerBase()),
        };

    private static Node Hero() =>
        Root(new EntityHero(), HeroRadius, mass: 2f)
            .AddChildren(
                Trigger("Coin_Absorb", LayerManager.PlayerAbsorb, 2.5f),
                Trigger("Touch", LayerManager.PlayerAbsorbImme, 1f)
            );

    private static Node Character(int id, EntityBase entity, float radius)
    {
        var root = Root(entity, radius, mass: 24f * radius * radius * radius);
        return Rammers.Contains(id)
            ? root.AddChildren(Trigger("Burst", LayerManager.Player, 0.5f).At(0f, 0.5f, 0f))
            : root;
    }

    private static Node Root(EntityBase entity, float radius, float mass)
    {
        entity.ClassName = entity.GetType().Name;
        var collider = new CapsuleCollider
        {
            Radius = radius,
            Height = ShotHeight + 2f * radius,
            Center = new(0f, ShotHeight / 2f, 0f),
            Direction = Axis.Y,
        };
        return new Node { Layer = LayerManager.Player }
            .Carrying(new Body { Mass = mass })
            .Carrying(collider)
            .Carrying(HitReactions.For(radius))
            .Carrying(entity);
    }

    private static Node Trigger(string name, int layer, float radius) =>
        new Node(name) { Layer = layer }.Carrying(new SphereCollider { Radius = radius, IsTrigger = true });
}
