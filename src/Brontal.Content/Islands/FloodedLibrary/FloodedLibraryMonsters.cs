/*
 * Builds the ordinary monsters of the island and holds the paints and small solids that they share
 * with its bosses. Each Model method returns a new Creature: fixed body solids go to the
 * constructor, then chained calls add jointed parts, held items and ways of moving. Solids are
 * shaped near their own origin, turned, and only then moved into place, so the order of Turned,
 * At, Mirrored and Around decides where a part ends up. Limbs are written for the +x side,
 * starting at their pivot.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The monsters of the Flooded Library: ink, parchment, leather and brass.</summary>
internal static class FloodedLibraryMonsters
{
    /// <summary>
    /// The bosses read these through a static using, so a new value repaints both groups. Lighter
    /// and darker shades are derived where they are used and follow along.
    /// </summary>
    internal static readonly Paint Indigo = 0x6a5ae6,
        Parchment = 0xf5e2b0,
        Leather = 0xb8403f,
        Walnut = 0x8a5638,
        Verdigris = 0x3fae8f,
        Steel = 0xc3cbe6,
        Glass = 0xa9dcf0;

    /// <summary>
    /// The four wax drips stand at 68, 143, 218 and 293 degrees, clear of the face at the front,
    /// and Scatter varies how far down they run. The flame and its glow repeat the colour 0xb06cff,
    /// so change both together.
    /// </summary>
    [Model(3005)]
    public static Creature CandleWisp() =>
        new Creature(
            BodyPlan.Flier,
            Lathe(Brass, (0, 0.3f), (0.3f, 0.36f), (0.46f, 0.48f)),
            Ring(0.13f, 0.04f, Brass).Forward().At(0.52f, 0.55f, 0),
            Drum(0.3f, 0.62f, Bone).At(0, 0.48f, 0),
            Ring(0.26f, 0.07f, White).At(0, 1.1f, 0),
            Many(
                4,
                i =>
                    Rod((0, 1.08f, 0.29f), (0, 0.85f + Scatter(i) * 0.12f, 0.3f), 0.06f, White)
                        .Turned(0, 68 + i * 75, 0)
            ),
            AngryEye(0.1f).Paired(0.29f, 26, 0).At(0, 0.85f, 0),
            Maw(0.17f, 0.14f, 0).At(0, 0.64f, 0.28f)
        )
            .Crest((0, 1.12f, 0), Fire(0.21f, 0xb06cff, 0xf6e4ff).At(0, 1.12f, 0))
            .Wearing(Joints.Crest, (0, 1.4f, 0), () => Fx.Glow(0xb06cff, 1.4f, 0.45f))
            .Blinks();

    /// <summary>
    /// Each foot is moved out to z 0.28 before it is turned, so the turn swings it round the body;
    /// the other order would only spin it in place. The 36 degrees are half of the 72-degree step
    /// between five feet and leave a gap at the front.
    /// </summary>
    [Model(3011)]
    public static Creature Inkling() =>
        new Creature(
            BodyPlan.Blob,
            Teardrop(0.38f, Indigo),
            AngryEye(0.125f).Paired(0.36f).At(0, 0.42f, 0),
            Maw(0.22f, 0.12f).At(0, 0.28f, 0.36f),
            Dome(0.2f, 0.1f, Indigo.Darker()).At(0, 0, 0.28f).Turned(0, 36, 0).Around(5)
        ).Arms((0.32f, 0.38f, 0.05f), Rod((0.32f, 0.38f, 0.05f), (0.54f, 0.42f, 0.22f), 0.07f, Indigo, 0.1f));

    /// <summary>
    /// The wing is half of an open book, laid out flat and then tilted and raised to the pivot's
    /// height. The page block is 0.1 thick around y 0.08, so its top is at 0.13, and the 0.01 thick
    /// lines of writing at y 0.135 rest on it. Their widths alternate between 0.38 and 0.28. The
    /// jaw is a ribbon whose notched end comes from the point at -0.4 between two at -0.5.
    /// </summary>
    [Model(3012)]
    public static Creature Flutterbook() =>
        new Creature(
            BodyPlan.Flier,
            Rod((0, 0.85f, -0.36f), (0, 0.72f, 0.36f), 0.1f, Leather),
            Group(Ball(0.13f, White), AngryEye(0.125f).At(0, 0.02f, 0.08f))
                .Turned(-18, 0, 0)
                .At(0.14f, 1.02f, 0.2f)
                .Mirrored()
        )
            .Wings(
                (0.04f, 0.8f, 0),
                Group(
                        Box(0.72f, 0.06f, 0.84f, Leather, 0).At(0.37f, 0, 0),
                        Box(0.6f, 0.1f, 0.72f, Parchment, 0.3f).At(0.33f, 0.08f, 0),
                        Many(
                            4,
                            i =>
                                Box(0.38f - i % 2 * 0.1f, 0.01f, 0.04f, Indigo, 0)
                                    .At(0.36f, 0.135f, -0.24f + i * 0.15f)
                                    .Bare()
                        ),
                        Box(0.14f, 0.09f, 0.14f, Gold, 0).At(0.68f, 0, 0.37f)
                    )
                    .Turned(12, 0, 12)
                    .At(0.02f, 0.8f, 0)
            )
            .Jaw(
                (0, 0.76f, 0.34f),
                Plate(0.03f, Coral, (-0.08f, 0), (0.08f, 0), (0.1f, -0.5f), (0, -0.4f), (-0.1f, -0.5f))
                    .Turned(-48, 0, 0)
                    .At(0, 0.8f, 0.38f)
            )
            .Timed("AttackPrev", 0.35f)
            .Timed("AttackEnd", 0.2f)
            .Blinks();

    /// <summary>
    /// The ink and the glass above it share the profile point (0.62, 0.92) and the same facets and
    /// turn, so their sides meet without a step. The turn of 22.5 degrees is half of one of eight
    /// facets and swaps corners with flats. With corners at the profile radius, a flat at eye
    /// height stands about 0.63 × cos 22.5° = 0.58 from the axis, which is the z given to eyes and
    /// mouth.
    /// </summary>
    [Model(3020)]
    public static Creature Inkpot() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Indigo, (0.5f, 0.24f), (0.64f, 0.4f), (0.62f, 0.92f)).Faceted(8).Turned(0, 22.5f, 0),
            Lathe(Glass, (0.62f, 0.92f), (0.3f, 1.14f), (0.3f, 1.3f)).Faceted(8).Turned(0, 22.5f, 0),
            Ring(0.32f, 0.08f, Brass).At(0, 1.3f, 0),
            Dome(0.28f, 0.16f, Indigo).At(0, 1.3f, 0),
            Rod((0.2f, 1.36f, 0.28f), (0.3f, 1.04f, 0.42f), 0.06f, Indigo, 0.08f),
            AngryEye(0.16f).At(0.21f, 0.72f, 0.58f).Mirrored(),
            Maw(0.34f, 0.14f, 3).At(0, 0.46f, 0.58f)
        )
            .Crest((0, 1.35f, 0), Quill(0.85f, White).Turned(-15, 0, 26).At(0, 1.3f, -0.05f))
            .Legs((0.3f, 0.3f, 0), Shank((0.3f, 0.3f, 0.12f), 0.12f, Brass, Brass));

    /// <summary>
    /// The stacked parts overlap slightly so that no gap shows: the ruby pad ends at 0.14 and the
    /// wooden block starts at 0.28 - 0.15 = 0.13, its top at 0.43 covers the handle's start at
    /// 0.42, and the head's ball reaches down over the handle's end. A change to one height must be
    /// carried up the stack.
    /// </summary>
    [Model(3022)]
    public static Creature Stamper() =>
        new Creature(
            BodyPlan.Construct,
            Box(0.92f, 0.14f, 0.72f, Ruby).At(0, 0.07f, 0),
            Box(1.02f, 0.3f, 0.82f, Walnut.Lighter(0.2f)).At(0, 0.28f, 0),
            Box(0.4f, 0.14f, 0.04f, Gold, 0).At(0, 0.28f, 0.42f),
            Lathe(Brass, (0.3f, 0.42f), (0.14f, 0.55f), (0.16f, 0.85f))
        )
            .Head(
                (0, 0.8f, 0),
                Group(
                        Scowling(0.38f, Verdigris),
                        Maw(0.26f, 0.12f, 3).OnBall(0.37f, 0, -16),
                        Dome(0.16f, 0.12f, Gold).At(0, 0.35f, 0)
                    )
                    .At(0, 1.1f, 0)
            )
            .Tumbles()
            .Leaps(1f);

    /// <summary>
    /// The tail horn lists its points from the root outwards: back to z -0.85, up to y 1.2, then
    /// forward and down again, which makes a curl that thins from 0.16 to 0.03. Its first point
    /// stays close to the tail pivot so that the root does not tear away when the joint moves.
    /// </summary>
    [Model(3024)]
    public static Creature MarginNewt()
    {
        Paint skin = 0xff8f3d;
        // The back spots zigzag: x goes -0.06, 0.06, -0.06 while y sinks by 0.02 and z runs 0.13
        // further back each time, following the curve of the egg.
        return new Creature(
            BodyPlan.Crawler,
            Egg(0.28f, 0.24f, 0.46f, skin).At(0, 0.32f, -0.12f),
            Many(3, i => Dot(0.07f, Indigo).At(i % 2 * 0.12f - 0.06f, 0.56f - i * 0.02f, -0.08f - i * 0.13f))
        )
            .Head(
                (0, 0.4f, 0.2f),
                Group(
                        Egg(0.38f, 0.28f, 0.32f, skin),
                        Group(Eye(0.12f), Ring(0.15f, 0.03f, Indigo.Darker()).Forward().At(0, 0, 0.04f))
                            .Turned(-22, 10, 0)
                            .At(0.17f, 0.17f, 0.24f)
                            .Mirrored(),
                        Maw(0.3f, 0.08f, 0).At(0, -0.06f, 0.3f),
                        Many(3, i => Leaf(0.13f, 0.36f, Leather).Turned(-10, 0, -35 - i * 30).At(0.28f, 0.06f, -0.08f))
                            .Mirrored()
                    )
                    .At(0, 0.6f, 0.36f)
            )
            .Legs((0.2f, 0.25f, 0.15f), Limb((0.2f, 0.25f, 0.15f), (0.44f, 0.07f, 0.28f), 0.06f, skin, Parchment))
            .HindLegs((0.2f, 0.25f, -0.35f), Limb((0.2f, 0.25f, -0.35f), (0.46f, 0.07f, -0.4f), 0.06f, skin, Parchment))
            .Tail(
                (0, 0.35f, -0.5f),
                Horn(
                    0.16f,
                    0.03f,
                    skin,
                    (0, 0.32f, -0.48f),
                    (0.15f, 0.55f, -0.85f),
                    (0.3f, 1.05f, -0.75f),
                    (0.02f, 1.2f, -0.6f),
                    (-0.05f, 0.95f, -0.62f)
                )
            )
            .Hops(0.75f);
    }

    /// <summary>
    /// A smaller relative of the Archivist, with the same head and bow helpers at 0.4 and 0.72
    /// instead of 0.66 and 1.35. The bow sits just beyond the end of the arm rod.
    /// </summary>
    [Model(3026)]
    public static Creature QuillScribe() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Verdigris, (0.42f, 0.14f), (0.34f, 0.6f), (0.24f, 1f)),
            Box(0.16f, 0.7f, 0.05f, Parchment, 0).Turned(-12, 0, 0).At(0, 0.55f, 0.36f)
        )
            .Head((0, 0.95f, 0), OwlHead(0.4f, Walnut.Lighter(0.15f)).At(0, 1.3f, 0.02f))
            .Arms((0.26f, 0.85f, 0), Rod((0.26f, 0.85f, 0), (0.48f, 0.62f, 0.2f), 0.08f, Verdigris, 0.13f))
            .Holding(QuillBow(0.72f).At(0.56f, 0.68f, 0.34f))
            .Legs((0.15f, 0.2f, 0.1f), Shank((0.15f, 0.2f, 0.16f), 0.07f, Gold, Gold))
            .Aims(0.95f, release: 0.15f);

    /// <summary>
    /// Four-sided facets give the body, shoulders, arms and legs their folded look. The sword is
    /// modelled upright with its grip at the origin, so its turn pivots in the hand, and it is then
    /// moved close to the arm's end at (0.5, 0.6, 0.16). The shield is for one side only, so it is
    /// added to the left arm joint by name and placed at negative x. The crest leaves lean -34, 0
    /// and 34 degrees.
    /// </summary>
    [Model(3027)]
    public static Creature PaperKnight() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Parchment, (0.4f, 0.34f), (0.2f, 0.62f), (0.42f, 0.98f), (0.1f, 1.1f)).Faceted(4),
            Group(Drum(0.11f, 0.05f, Ruby).Forward()).At(0, 0.86f, 0.33f),
            Cone(0.25f, 0.34f, White).Faceted(4).Turned(0, 0, -55).At(0.32f, 0.98f, 0).Mirrored()
        )
            .Head(
                (0, 1.05f, 0),
                Group(
                        Lathe(White, (0.18f, -0.26f), (0.38f, 0), (0.3f, 0.2f), (0, 0.52f)).Faceted(6).Turned(0, 30, 0),
                        Box(0.44f, 0.15f, 0.1f, Ink, 0).Turned(-16, 0, 0).At(0, 0.07f, 0.28f).Bare(),
                        Glare(0.065f, Coral).At(0.1f, 0.08f, 0.345f).Mirrored()
                    )
                    .At(0, 1.32f, 0)
            )
            .Crest(
                (0, 1.75f, 0),
                Many(3, i => Leaf(0.16f, 0.44f, Indigo.Lighter(0.2f)).Turned(-25, 0, i * 34 - 34).At(0, 1.72f, 0))
            )
            .Arms((0.34f, 0.9f, 0), Rod((0.34f, 0.9f, 0), (0.5f, 0.6f, 0.16f), 0.07f, Parchment, 0.11f).Faceted(4))
            .Holding(
                Group(
                        Rod((0, -0.14f, 0), (0, 0.12f, 0), 0.04f, Walnut),
                        Box(0.3f, 0.06f, 0.08f, Gold, 0).At(0, 0.13f, 0),
                        Plate(
                            0.04f,
                            Steel,
                            (-0.08f, 0.15f),
                            (0.08f, 0.15f),
                            (0.09f, 0.85f),
                            (0, 1.15f),
                            (-0.09f, 0.85f)
                        )
                    )
                    .Turned(25, 0, -14)
                    .At(0.52f, 0.6f, 0.2f)
            )
            .Adding(
                Joints.Arm + Joints.Left,
                Group(
                        Plate(
                            0.05f,
                            Indigo.Lighter(0.2f),
                            (-0.24f, 0.25f),
                            (0.24f, 0.25f),
                            (0.22f, -0.1f),
                            (0, -0.36f),
                            (-0.22f, -0.1f)
                        ),
                        Spot(0.1f, Gold).At(0, 0.02f, 0.04f)
                    )
                    .Turned(-12, -22, 0)
                    .At(-0.52f, 0.62f, 0.3f)
            )
            .Legs((0.15f, 0.4f, 0), Shank((0.15f, 0.4f, 0), 0.09f, White, Indigo).Faceted(4));

    [Model(3030)]
    public static Creature ShelfLurker()
    {
        Paint skin = 0x9bb8a0;
        // One cover for each book in the stack below. Many asks for indexes 0 to 3, so raising its
        // count without adding paints here would run past the end of the array.
        Paint[] covers = [Leather, Verdigris, Gold, Indigo.Lighter(0.2f)];
        // The books shrink from 0.8 to 0.59 as they rise, and the step of 0.23 is just over their
        // thickness of 0.22, so they do not cut into each other. Twist and sideways shift read
        // Scatter at different indexes, i + 3 and i, so the two are not tied together.
        return new Creature(BodyPlan.Biped, Egg(0.42f, 0.38f, 0.45f, 0x7a4a8c).At(0, 0.6f, -0.05f))
            .Crest(
                (0, 0.9f, -0.2f),
                Many(
                    4,
                    i =>
                        Book(0.8f - i * 0.07f, 0.22f, 0.6f, covers[i])
                            .Turned(0, Scatter(i + 3) * 28, 0)
                            .At(Scatter(i) * 0.07f, 1.04f + i * 0.23f, -0.25f)
                )
            )
            .Head(
                (0, 0.7f, 0.25f),
                Group(
                        Scowling(0.3f, skin, Candlelight),
                        Spike((0, -0.02f, 0.25f), (0, -0.16f, 0.55f), 0.08f, skin),
                        Leaf(0.2f, 0.42f, skin).Turned(0, 0, -75).At(0.24f, 0.04f, 0).Mirrored()
                    )
                    .At(0, 0.76f, 0.46f)
            )
            .Arms((0.38f, 0.7f, 0.1f), Limb((0.38f, 0.7f, 0.1f), (0.6f, 0.3f, 0.3f), 0.08f, 0x7a4a8c, skin))
            .Holding(
                Plate(0.05f, Gold, (0, 0), (0.5f, 0), (0.42f, 0.13f), (0.13f, 0.13f), (0.13f, 0.5f), (0, 0.62f))
                    .Turned(-20, 0, 12)
                    .At(0.6f, 0.26f, 0.42f)
            )
            .Legs((0.2f, 0.32f, -0.05f), Shank((0.2f, 0.32f, -0.05f), 0.1f, skin, Walnut));
    }

    /// <summary>
    /// Read from its owner on each use, so no second copy can drift. It is private, which is why
    /// the bosses name SaltPansMonsters.Coral in full.
    /// </summary>
    private static Paint Coral => SaltPansMonsters.Coral;

    /// <summary>
    /// Made one unit long with the nib at the origin: the vane starts at 0.22 and is 0.78 long, so
    /// it ends at 1 and the scale equals the finished length. QuillBow relies on both facts when it
    /// turns two quills about their nibs and strings them near the tips.
    /// </summary>
    internal static Solid Quill(float length, Paint paint) =>
        Group(Rod((0, 0, 0), (0, 0.4f, 0), 0.03f, Gold), Leaf(0.3f, 0.78f, paint).At(0, 0.22f, 0)).Scaled(length);

    /// <summary>Two quills, nib to nib, and a string.</summary>
    internal static Solid QuillBow(float size) =>
        Group(
                Quill(1, White).Turned(-22, 0, 0),
                Quill(0.85f, White).Turned(-158, 0, 0),
                Rod((0, 0.8f, -0.33f), (0, -0.68f, -0.28f), 0.015f, Ruby)
            )
            .Turned(0, -35, -10)
            .Scaled(size);

    /// <summary>
    /// Modelled for a head of radius about 1 and scaled last, so eyes, beak and ear tufts keep
    /// their proportions at any size. The result is centred on the origin; the caller moves it onto
    /// the neck. New details belong inside the group, in unit sizes.
    /// </summary>
    internal static Solid OwlHead(float radius, Paint paint) =>
        Group(
                Egg(1.1f, 0.92f, 0.95f, paint),
                Group(Egg(0.52f, 0.52f, 0.2f, Parchment).Bare(), AngryEye(0.31f, Gold).At(0, 0, 0.16f))
                    .Paired(0.82f, 29, 14),
                Spike((0, 0.05f, 0.9f), (0, -0.42f, 1.2f), 0.18f, Brass),
                Leaf(0.48f, 0.95f, paint.Darker(0.2f)).Turned(0, 0, -38).At(0.55f, 0.55f, 0.1f).Mirrored()
            )
            .Scaled(radius);
}
