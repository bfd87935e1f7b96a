/*
 * Turns the rows of the weapon table into projectile templates. Register gives each row a Recipe,
 * which finds the class, the field values and the shape; Build then puts a new bullet on a root
 * node and runs the shape on it. A shape is a sum of Action<Node>, run in the order of adding,
 * which gives the root its colliders, marks and hidden looks. An entry that cannot be read is left
 * out, and Faults repeats the reading with a list to tell which ones and why.
 */
using System.Globalization;
using System.Reflection;
using static Brontal.Content.HazardModels;

namespace Brontal.Content;

/// <summary>
/// The template of every projectile: its class and the shape that hurts, both of which its row of the weapon table
/// gives, as it gives its look and its numbers.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>A level shot reaches well above and below itself, so that it meets the small and the tall alike.</summary>
    private const float Tall = 7f;

    /// <summary>What a heavy monster's shot hurts in.</summary>
    private const float Heavy = 0.32f;

    private const float LobRadius = 0.4f;

    /// <summary>
    /// The words of <see cref="Weapon_weapon.Hit"/>, each with the sizes that it takes. The first six are the shapes
    /// themselves; the rest are the shapes of looks that have sizes of their own.
    /// </summary>
    private static readonly Dictionary<string, Part> Parts = new()
    {
        ["Shot"] = new(1, 1, size => Shot(size[0])),
        ["Round"] = new(1, 1, size => Round(size[0])),
        // Width, depth and how far ahead its middle is.
        ["Slab"] = new(1, 3, size => Slab(size[0], size.Length > 1 ? size[1] : 1f, size.Length > 2 ? size[2] : 0f)),
        ["Area"] = new(1, 1, size => Area(size[0])),
        ["Marked"] = new(1, 1, size => Marked(size[0])),
        ["Bomb"] = new(1, 1, size => Bomb(size[0])),
        ["Lob"] = new(0, 0, _ => Lob),
        ["Falling"] = new(0, 0, _ => Falling),
        ["Cross"] = new(0, 0, _ => Cross),
        ["FirePot"] = new(0, 0, _ => FirePot),
        ["Carrier"] = new(0, 0, _ => Carrier),
        ["GrowingBeam"] = new(0, 0, _ => GrowingBeam),
        ["Crack"] = new(0, 0, _ => Crack),
        ["Line"] = new(0, 0, _ => Slab(0.35f, LineLength, ahead: LineLength / 2f)),
        ["Strike"] = new(0, 0, _ => Area(StrikeRadius)),
        ["Puddle"] = new(0, 0, _ => Area(PuddleRadius)),
        ["Spikes"] = new(0, 0, _ => Area(SpikeRadius)),
        ["Harmless"] = new(0, 0, _ => Harmless),
    };

    [RegistersTemplates]
    internal static void Register()
    {
        foreach (var row in ContentCatalog.RowsOf((Weapon_weapon weapon) => weapon.WeaponID))
        {
            // Read on the first build and then kept, so the reflection is done once for a row, and
            // not at all for a row that is never built.
            var recipe = new Lazy<Recipe>(() => new Recipe(row, faults: null));
            Templates.Register(
                $"Game/Bullet/Bullet{row.WeaponID}",
                () => Build(recipe.Value.Bullet(), recipe.Value.Shape)
            );
        }
    }

    /// <summary>
    /// What the game cannot read of a row's projectile, by column. The game goes without it: an unknown part hurts
    /// nowhere, an unknown class is the id's own, an unknown field keeps its value.
    /// </summary>
    public static List<(string Column, string Fault)> Faults(Weapon_weapon row)
    {
        List<(string, string)> faults = [];
        // The constructor does the whole reading, so faults are found by the same code that makes
        // the game skip an entry. No node is built here, since shapes are only put together as
        // functions.
        _ = new Recipe(row, faults);
        return faults;
    }

    /// <summary>
    /// Hurts within a sphere of 0.4 and shows a ring of 0.5 around it.
    /// </summary>
    private static Action<Node> Lob => Round(LobRadius) + Marked(LobRadius + 0.1f);

    private static Action<Node> Falling => Marked(0.7f);

    /// <summary>
    /// Both halves of the sum run, so the root gets two box colliders, each 1 wide and 1 deep.
    /// </summary>
    private static Action<Node> Cross => Slab(1f) + Slab(1f);

    /// <summary>
    /// The burning ground is built along with the pot but stays inactive, under the name fire. The
    /// pot itself hurts within 0.8 - 0.3 = 0.5.
    /// </summary>
    private static Action<Node> FirePot =>
        Bomb(PuddleRadius) + (root => root.AddChildren(Hidden(BurningGround().Named("fire"))));

    private static Action<Node> Carrier =>
        Shot(Heavy) + (root => root.AddChildren(Hidden(CrossWarning(LineLength * 2f, 0.35f).Named("lines"))));

    /// <summary>
    /// Slab must come first, because Follow requires the box that it adds. The line is made 1 long,
    /// the same as the depth that Slab gives by default.
    /// </summary>
    private static Action<Node> GrowingBeam =>
        Slab(0.4f)
        + (root => Follow(root, Forward(Fx.Line(ShotModel.Art("ray"), 0xffffff, 0.55f), 1f), stretches: true));

    /// <summary>
    /// The box comes first here too. With stretches false, the follower is told not to stretch the
    /// trail and shards.
    /// </summary>
    private static Action<Node> Crack =>
        Slab(0.9f, 1.6f)
        + (
            root =>
                Follow(
                    root,
                    Fx.Group(
                            Fx.Trail(Fx.Hostile, 1f, 0.4f),
                            Fx.Shards(Fx.Hostile, 0).Streaming(120f, 0.4f).LeftBehind()
                        )
                        .OnLayer(SortingLayers.BulletEffect),
                    stretches: false
                )
        );

    /// <summary>
    /// An id without a class of its own gets a plain BulletBase, so a row can always be built.
    /// </summary>
    private static BulletBase ClassOf(int id) =>
        ClassFamily<BulletBase>.Create(ConstString.BulletClass + id) ?? new BulletBase();

    private static Node Build(BulletBase bullet, Action<Node> equip)
    {
        // Without this name the bullet would not match the clips in FriendlyShots, which are named
        // after the same constant.
        if (bullet is Bullet1001)
            bullet.ClassName = FriendlyShots.ArrowClip;
        // The bullet goes on before the shape runs, because Marked requires a BulletBase on the
        // root.
        var root = new Node { Layer = LayerManager.Bullet }.Carrying(bullet);
        equip(root);
        return root;
    }

    /// <summary>
    /// Does nothing. ShapeOf starts its sum from it, so a shape is never null, even when a row
    /// names none.
    /// </summary>
    private static void Harmless(Node root) { }

    private static Action<Node> Shot(float radius) =>
        root =>
            root.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = Tall,
                    IsTrigger = true,
                }
            );

    /// <summary>A fighter is safe once his middle is outside the ring that is shown.</summary>
    private static Action<Node> Area(float shownRadius) => Shot(shownRadius - 0.3f);

    /// <summary>
    /// The ring shows the full radius while the capsule is 0.3 smaller: a Bomb of 1 hurts within
    /// 0.7.
    /// </summary>
    private static Action<Node> Bomb(float radius) => Area(radius) + Marked(radius);

    /// <summary>For what passes over heads.</summary>
    private static Action<Node> Round(float radius) =>
        root => root.Add(new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>
    /// The box reaches half its depth to either side of its middle: 20 deep and 10 ahead, it covers
    /// z from 0 to 20.
    /// </summary>
    private static Action<Node> Slab(float width, float depth = 1f, float ahead = 0f) =>
        root =>
            root.Add(
                new BoxCollider
                {
                    Size = new(width, Tall, depth),
                    Center = Vector3.UnitZ * ahead,
                    IsTrigger = true,
                }
            );

    /// <summary>
    /// The ring starts hidden, and LandingMark on the root gets both it and the bullet. The root
    /// must already carry its BulletBase.
    /// </summary>
    private static Action<Node> Marked(float radius) =>
        root =>
        {
            var ring = Hidden(Landing(radius).Named("landing"));
            root.AddChildren(ring).Add(new LandingMark { Bullet = root.Require<BulletBase>(), Ring = ring });
        };

    /// <summary>
    /// Needs a BoxCollider on the root already, so a shape that uses it must add its Slab before.
    /// </summary>
    private static void Follow(Node root, Node look, bool stretches) =>
        root.AddChildren(
            look.Carrying(new HitBoxFollower { Box = root.Require<BoxCollider>(), Stretches = stretches })
        );

    private static Node Hidden(Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Least and Most are both allowed counts. Make runs only after ShapeOf has checked the count,
    /// so it may index up to Least without a test of its own.
    /// </summary>
    private sealed record Part(int Least, int Most, Func<float[], Action<Node>> Make);

    /// <summary>A row's projectile, read once.</summary>
    private sealed class Recipe
    {
        private readonly int id;
        /// <summary>
        /// The class that the row names, if it was found; null makes Bullet go by the id.
        /// </summary>
        private readonly string? named;
        private readonly List<(FieldInfo Field, object Value)> fields = [];

        public Recipe(Weapon_weapon row, List<(string, string)>? faults)
        {
            id = row.WeaponID;
            Shape = ShapeOf(row.Hit, faults);
            // An empty column is no fault, since it only means that the id decides. A name that is
            // not found is reported, and then the id decides as well.
            var type = row.BulletClass == "" ? null : TypeNamed(row.BulletClass);
            if (type != null)
                named = row.BulletClass;
            else if (row.BulletClass != "")
                faults?.Add((nameof(row.BulletClass), $"{row.BulletClass} is no class of projectile"));
            // Must come to the same class that Bullet will create, named, then by id, then the
            // base, because the fields found on it are later set on that object.
            type ??= TypeNamed(ConstString.BulletClass + id) ?? typeof(BulletBase);
            // A bad entry is dropped by itself, and the others of the row still count.
            foreach (string entry in row.BulletFields)
                if (FieldOf(type, entry, out string fault) is { } set)
                    fields.Add(set);
                else
                    faults?.Add((nameof(row.BulletFields), fault));
        }

        public Action<Node> Shape { get; }

        // The fields that a row sets are found on the class itself, which the family knows by name.
        private static Type? TypeNamed(string name) =>
            ClassFamily<BulletBase>.Has(name) ? typeof(BulletBase).Assembly.GetType($"Brontal.{name}") : null;

        public BulletBase Bullet()
        {
            // Makes a new object each time, for two projectiles must not share one. A name is kept
            // only once the family is known to have it, which is why Create is not expected to
            // return null.
            var bullet = named == null ? ClassOf(id) : ClassFamily<BulletBase>.Create(named)!;
            // Done after construction, so the row's values replace those that the class gives its
            // fields.
            foreach (var (field, value) in fields)
                field.SetValue(bullet, value);
            return bullet;
        }

        private static Action<Node> ShapeOf(string[] hit, List<(string, string)>? faults)
        {
            const string Column = nameof(Weapon_weapon.Hit);
            if (hit.Length == 0)
                faults?.Add((Column, "must name a shape, or Harmless"));
            Action<Node> shape = Harmless;
            foreach (string entry in hit)
            {
                // "Slab 1 2 0.5" becomes the word Slab and the sizes 1, 2 and 0.5. Extra spaces
                // make no empty words.
                string[] words = entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var sizes = words.Skip(1).Select(Number).ToArray();
                // The length is tested first, as a blank entry has no word to look up. Then come
                // the count and the numbers: only the first two must be above 0, so a Slab's
                // third, how far ahead it lies, may be 0 or negative.
                if (words.Length == 0 || !Parts.TryGetValue(words[0], out var part))
                    faults?.Add((Column, $"\"{entry}\" is none of the shapes {string.Join(", ", Parts.Keys)}"));
                else if (sizes.Length < part.Least || sizes.Length > part.Most)
                    faults?.Add((Column, $"{words[0]} takes {Count(part)}, not \"{entry}\""));
                else if (!sizes.All(float.IsFinite) || sizes.Take(2).Any(size => size <= 0f))
                    faults?.Add((Column, $"\"{entry}\" needs numbers, and its width and depth above 0"));
                else
                    shape += part.Make(sizes);
            }
            return shape;
        }

        private static (FieldInfo, object)? FieldOf(Type type, string entry, out string fault)
        {
            fault = "";
            // Splits at the first equals sign only, so a value may hold another. Without one there
            // is a single piece, and the entry is reported.
            if (entry.Split('=', 2) is not [var name, var text])
                fault = $"\"{entry}\" is not written as Name=value";
            else if (type.GetField(name.Trim(), BindingFlags.Public | BindingFlags.Instance) is not { } field)
                fault = $"{type.Name} has no public field {name.Trim()}";
            else if (ValueOf(field.FieldType, text.Trim()) is not { } value)
                fault = $"{text.Trim()} is no value for {field.Name}, which is {field.FieldType.Name}";
            else
                return (field, value);
            return null;
        }

        /// <summary>
        /// Reads whole numbers, fractions and truth values; null stands for a text that does not
        /// fit or a field of another type. So "2" suits an int and a float, but "2.5" only a float.
        /// The invariant culture keeps the point as the decimal sign on every machine.
        /// </summary>
        private static object? ValueOf(Type type, string text)
        {
            var culture = CultureInfo.InvariantCulture;
            if (type == typeof(int))
                return int.TryParse(text, NumberStyles.Integer, culture, out int whole) ? whole : null;
            if (type == typeof(float))
                return float.TryParse(text, NumberStyles.Float, culture, out float number) ? number : null;
            if (type == typeof(bool))
                return bool.TryParse(text, out bool flag) ? flag : null;
            return null;
        }

        /// <summary>
        /// Text that is no number becomes NaN instead of being dropped, so it still counts as a
        /// size and then fails ShapeOf's test for finite numbers.
        /// </summary>
        private static float Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                ? number
                : float.NaN;

        /// <summary>
        /// Words the range for a fault: Slab, with 1 and 3, gives "1 to 3 sizes".
        /// </summary>
        private static string Count(Part part) =>
            (part.Least, part.Most) switch
            {
                (0, 0) => "no size",
                (1, 1) => "one size",
                var (least, most) => $"{least} to {most} sizes",
            };
    }
}
