/*
 * Builds the weapons that the hero holds and registers them under names that end in their ids.
 * Register makes the bow, sickle, star and boomerang in each trim, then adds the weapons that have
 * a single make, and Hold wraps them in the nodes the template needs. The bow is put together from
 * named nodes, because its clips move string, limbs and arrow separately; the others are rigid
 * solids. FriendlyShots uses the same star, boomerang and sickle for the shots in flight.
 */
using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The weapons in the hero's hand. Each has its grip at the origin and points along +z.</summary>
public static class HeroArms
{
    /// <summary>The ribbon that tells a weapon's make, from the plainest to the finest.</summary>
    internal static readonly Paint[] Trims = [0xffa53d, 0x7ad957, 0x5cd4ff, 0xb98cff];

    /// <summary>The bow is held aslant, or the camera above would see only its edge.</summary>
    private const float BowCant = 62f;
    /// <summary>
    /// Where the string's ends sit on z. The limbs pass through this z at a height of 0.63 and the
    /// string ends at 0.62, so moving one without the other would part them.
    /// </summary>
    private const float StringAt = -0.2f;

    /// <summary>
    /// Modelled fully drawn, with its middle 0.4 back. Bow flattens it to a tenth, 0.04, for rest,
    /// and the draw clip's factor of 10 brings back the full 0.4.
    /// </summary>
    private static readonly Solid BowString = Group(
            Rod((0f, 0.62f, 0f), (0f, 0f, -0.4f), 0.016f, Cream).Sides(4),
            Rod((0f, -0.62f, 0f), (0f, 0f, -0.4f), 0.016f, Cream).Sides(4)
        )
        .Glowing()
        .Bare();

    /// <summary>
    /// The clips are named after Weapon1001's actions, and their tracks after the nodes that Bow
    /// makes. While the string's middle goes from 0.04 to 0.4 back, the arrow moves by the same
    /// 0.36. The release lets the string quiver and hides the arrow, and the reset puts string and
    /// limbs at rest.
    /// </summary>
    private static readonly List<Clip> BowClips =
    [
        new Clip(Weapon1001.PrevAction, 0.26f)
            .Scale("string", (0f, 1f), (1f, 1f, 1f, 10f))
            .Scale("limbs", (0f, 1f), (1f, 1f, 0.94f, 1.1f))
            .Move("arrow", (0f, 0f), (1f, 0f, 0f, -0.36f))
            .Show("arrow", (0f, true)),
        new Clip(Weapon1001.EndAction, 0.2f)
            .Scale("string", (0f, 1f), (0.3f, 1f, 1f, 3f), (0.6f, 1f), (0.8f, 1f, 1f, 2f), (1f, 1f))
            .Scale("limbs", (0f, 1f, 1.08f, 0.9f), (1f, 1f))
            .Show("arrow", (0f, false)),
        new Clip(Weapon1001.ResetAction, 0.05f)
            .Scale("string", (0f, 1f))
            .Scale("limbs", (0f, 1f))
            .Show("arrow", (0f, false)),
    ];

    /// <summary>
    /// The gold star is turned by 45 degrees, so its four points fall between the cream ones, which
    /// are 90 degrees apart.
    /// </summary>
    internal static Solid ThrowingStar(Paint trim) =>
        Group(
                Star(4, 0.38f, 0.14f, 0.06f, Cream),
                Star(4, 0.24f, 0.13f, 0.09f, Gold).Turned(0f, 45f, 0f),
                Dot(0.08f, trim).At(0f, 0.05f, 0f)
            )
            .Glowing();

    /// <summary>
    /// The outline is the same on both sides of x = 0, so the one band at x 0.38 can be mirrored on
    /// to the other arm.
    /// </summary>
    internal static Solid Boomerang(Paint trim) =>
        Group(
                Flat(
                    0.09f,
                    Gold,
                    (0f, 0.36f),
                    (-0.2f, 0.28f),
                    (-0.6f, -0.2f),
                    (-0.52f, -0.34f),
                    (-0.36f, -0.3f),
                    (0f, 0.04f),
                    (0.36f, -0.3f),
                    (0.52f, -0.34f),
                    (0.6f, -0.2f),
                    (0.2f, 0.28f)
                ),
                Box(0.24f, 0.11f, 0.09f, Cream, 0f).Turned(0f, -45f, 0f).At(0.38f, 0f, -0.13f).Bare().Mirrored(),
                Dot(0.09f, trim).At(0f, 0.05f, 0.2f)
            )
            .Glowing();

    internal static Solid Sickle(Paint trim) =>
        Group(
                Rod((0f, 0f, -0.2f), (0f, 0f, 0.35f), 0.055f, Wood).Sides(5),
                Crescent(0.95f, 0.06f, Cream).Turned(0f, -50f, 0f).At(0.1f, 0f, 0.64f),
                Box(0.2f, 0.13f, 0.16f, Gold, 0f).At(0f, 0f, 0.28f),
                Gem(0.09f, 0.2f, trim).At(0f, 0f, -0.22f)
            )
            .Glowing();

    [RegistersTemplates]
    internal static void Register()
    {
        foreach (var (make, trim) in Trims.Index())
        {
            var (limbs, arrow) = (BowLimbs(trim), FriendlyShots.Arrow(Gold, trim).Scaled(0.8f));
            // The plainest make also answers to 1001 and 8004, while the finer ones get one id
            // each, 1010102 to 1010104. The other three kinds follow the same pattern.
            Hold(() => Bow(limbs, arrow), make == 0 ? [1010101, 1001, 8004] : [1010101 + make]);
            Hold(Sickle(trim).Turned(-25f, 0f, 0f), make == 0 ? [1010201, 8003] : [1010201 + make]);
            Hold(ThrowingStar(trim).Scaled(0.8f).At(0f, 0.05f, 0.2f), make == 0 ? [1010301, 8002] : [1010301 + make]);
            Hold(
                Boomerang(trim).Scaled(0.85f).Turned(0f, -90f, 0f).At(0f, 0f, 0.4f),
                make == 0 ? [1010401, 8001] : [1010401 + make]
            );
        }
        Hold(Sling(), [1000]);
        Hold(Sheaf(Spindle(0.08f, 0.6f, Gold, Cream)), [1010501]);
        Hold(Sheaf(Spindle(0.05f, 0.7f, Cream, Gold)), [1010601]);
        Hold(Staff(), [1010701]);
    }

    private static void Hold(Solid weapon, int[] ids) => Hold(() => weapon.ToNode(), ids);

    /// <summary>
    /// Ids that share a look get a template each. The build call is inside the template's function,
    /// so each run makes new nodes.
    /// </summary>
    private static void Hold(Func<Node> build, int[] ids)
    {
        foreach (int id in ids)
            Templates.Register(
                $"Game/WeaponHand/WeaponHand{id}",
                () => new Node().AddChildren(new Node("child").AddChildren(build()))
            );
    }

    private static Solid BowLimbs(Paint trim)
    {
        var limb = Group(
            Horn(
                0.065f,
                0.035f,
                Gold,
                (0f, 0f, 0.03f),
                (0f, 0.28f, 0.05f),
                (0f, 0.5f, -0.09f),
                (0f, 0.63f, StringAt),
                (0f, 0.74f, -0.16f)
            ),
            Ball(0.06f, trim).At(0f, 0.75f, -0.15f)
        );
        // Half a turn about z sends the limb from y to -y and leaves its z as it is, so both limbs
        // still meet the string at StringAt.
        return Group(limb, limb.Turned(0f, 0f, 180f), Drum(0.08f, 0.24f, Wood).At(0f, -0.12f, 0.03f));
    }

    private static Node Bow(Solid limbs, Solid arrow)
    {
        var cord = BowString.ToNode("string").At(0f, 0f, StringAt);
        cord.LocalScale = new(1f, 1f, 0.1f);
        // The arrow is turned back by the bow's cant, so that its flat head lies level although
        // the bow is held aslant. It stays hidden until the draw clip shows it.
        var nocked = arrow.ToNode("arrow").At(0f, 0f, 0.56f).Turned(0f, 0f, -BowCant);
        nocked.Active = false;
        return new Node("gong")
            .Turned(0f, 0f, BowCant)
            .AddChildren(limbs.ToNode("limbs"), cord, nocked)
            .Carrying(new ClipPlayer { Clips = [.. BowClips] });
    }

    private static Solid Sling() =>
        Group(
            Rod((0f, -0.12f, 0f), (0f, 0.2f, 0.05f), 0.05f, Wood),
            Group(
                    Rod((0f, 0.18f, 0.05f), (0.17f, 0.45f, 0.1f), 0.045f, Wood),
                    Rod((0.17f, 0.42f, 0.1f), (0f, 0.32f, -0.16f), 0.02f, Cream).Bare()
                )
                .Mirrored(),
            Ball(0.07f, Cream).At(0f, 0.32f, -0.16f)
        );

    /// <summary>
    /// The dart is first moved 0.32 out from the grip and then turned about it by -28, 0 and 28
    /// degrees, which fans the three out. Turned first, they would cross at one spot.
    /// </summary>
    private static Solid Sheaf(Solid dart) => Many(3, i => dart.At(0f, 0.04f, 0.32f).Turned(0f, 28f * (i - 1), 0f));

    /// <summary>
    /// The staff is modelled upright; the last turn, 25 degrees about x, leans its head forward to
    /// +z.
    /// </summary>
    private static Solid Staff() =>
        Group(
                Horn(
                    0.05f,
                    0.035f,
                    Wood,
                    (0f, -0.45f, 0f),
                    (0f, 0.5f, 0f),
                    (-0.1f, 0.85f, 0f),
                    (0.12f, 1.1f, 0f),
                    (0.34f, 0.95f, 0f)
                ),
                Ball(0.13f, Gold).At(0.2f, 0.78f, 0f).Glowing()
            )
            .Turned(25f, 0f, 0f);
}
