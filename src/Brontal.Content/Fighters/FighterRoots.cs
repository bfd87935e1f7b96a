namespace Brontal.Content;

/// <summary>The node that each character is made from: its class, its collider, and how it takes a hit.</summary>
public static class FighterRoots
{
    private const float HeroRadius = 0.36f;

    /// <summary>Every collider has its full radius from the floor up to here, so that no level shot passes over it.</summary>
    private const float ShotHeight = 1.6f;

    /// <summary>Where the trigger of one that bursts on touch is, above its feet.</summary>
    private const float BurstHeight = 0.5f;

    /// <summary>Every character but the heroes, each with the collider of its row in the character table.</summary>
    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Game/Player/PlayerNode", Hero);
        foreach (var row in ContentCatalog.RowsOf((Character_Char fighter) => fighter.CharID))
        {
            if ((EntityType)row.TypeID == EntityType.Hero)
                continue;
            var (id, radius, burst) = (row.CharID, row.Radius, row.BurstRadius);
            var (kind, plain) = KindOf(id);
            Templates.Register(
                PathOf(id),
                () => Character(ClassFamily<EntityBase>.Create($"Entity{kind}{id}") ?? plain(), radius, burst)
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

    private static Node Character(EntityBase entity, float radius, float burst)
    {
        var root = Root(entity, radius, mass: 24f * radius * radius * radius);
        return burst > 0f
            ? root.AddChildren(Trigger("Burst", LayerManager.Player, burst).At(0f, BurstHeight, 0f))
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
