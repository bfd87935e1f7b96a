/*
 * Builds the boss models of the island, one parameterless method per Model id, out of simple
 * solids. The Creature constructor takes the fixed body, and chained calls such as Head or Arms
 * add moving parts, with the pivot point ahead of the solids. Pivots and solids share one
 * creature-wide coordinate system, so a limb and its pivot must be moved together. Paints such as
 * Walnut, and the OwlHead and QuillBow helpers, come from FloodedLibraryMonsters, so a change
 * there shows here too.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.FloodedLibraryMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Flooded Library.</summary>
internal static class FloodedLibraryBosses
{
    /// <summary>
    /// The bow's place (1.1, 1.2, 0.75) lies just past the arm rod's end at (0.95, 1.1, 0.45), so a
    /// longer arm needs a new bow position as well.
    /// </summary>
    [Model(5006)]
    public static Creature Archivist()
    {
        Paint gown = 0x8c2f5a,
            plumage = 0xb9b4d8;
        // The hat is built level at its own origin, then tilted and lifted as one. Turning its
        // 1.05 square board by 45 degrees puts a corner at 1.05 × 0.707 = 0.74 on the x axis, and
        // the tassel rod starts just inside it at 0.72.
        return new Creature(
            BodyPlan.Biped,
            Lathe(gown, (0.9f, 0.15f), (0.7f, 0.9f), (0.5f, 1.8f)),
            Ring(0.88f, 0.07f, Gold).At(0, 0.2f, 0),
            Box(0.2f, 1.4f, 0.06f, Gold, 0).Turned(-14, 14, 0).At(0.24f, 0.95f, 0.68f).Mirrored(),
            Leaf(0.36f, 0.62f, White).Turned(118, 0, 0).At(0, 1.85f, 0.3f).Around(10)
        )
            .Head(
                (0, 1.8f, 0),
                OwlHead(0.66f, plumage).At(0, 2.32f, 0.05f),
                Group(
                        Drum(0.4f, 0.22f, Indigo.Darker()),
                        Box(1.05f, 0.08f, 1.05f, Indigo.Darker(0.15f)).Turned(0, 45, 0).At(0, 0.25f, 0),
                        Ball(0.08f, Gold).At(0, 0.32f, 0),
                        Rod((0.72f, 0.26f, 0), (0.76f, -0.15f, 0.05f), 0.03f, Gold, 0.08f)
                    )
                    .Turned(-22, 0, 0)
                    .At(0, 2.84f, -0.08f)
            )
            .Wings(
                (0.45f, 1.6f, -0.3f),
                Feathers(1.55f, plumage, plumage.Darker(0.35f)).Turned(62, 12, 22).At(0.4f, 1.55f, -0.35f)
            )
            .Arms((0.5f, 1.5f, 0.1f), Rod((0.5f, 1.5f, 0.1f), (0.95f, 1.1f, 0.45f), 0.15f, gown, 0.26f))
            .Holding(QuillBow(1.35f).At(1.1f, 1.2f, 0.75f))
            .Legs(
                (0.32f, 0.3f, 0.4f),
                Many(3, i => Spike((0.32f, 0.12f, 0.6f), (0.14f + i * 0.2f, 0.02f, 1.15f), 0.11f, Brass))
            )
            .Aims(0.18f, release: 0.25f)
            .Hops(0.5f);
    }

    /// <summary>
    /// Some coordinates are paired by hand. The arm horn ends at (1.5, 1.95, 0.1), where the small
    /// pot is placed, and the muzzle lies in the mouth spout, whose base comes to (0, 1.44, 0.77)
    /// once the head's offset is added.
    /// </summary>
    [Model(5007)]
    public static Creature Blotmother()
    {
        Paint skin = 0x9a62e8;
        // Five tentacles stand 72 degrees apart, and the 36-degree turn before Around is half that
        // step, so the front falls between two of them.
        return new Creature(
            BodyPlan.Blob,
            Lathe(Glass, (0.85f, 0), (1.1f, 0.25f), (1.08f, 0.75f), (0.85f, 1f)).Faceted(8).Turned(0, 22.5f, 0),
            Ring(0.86f, 0.13f, Brass).At(0, 1.02f, 0),
            Group(
                    Horn(
                        0.24f,
                        0.04f,
                        skin,
                        (0, 1.15f, 0.6f),
                        (0, 1.05f, 1.12f),
                        (0.08f, 0.3f, 1.3f),
                        (0.25f, 0.16f, 1.68f),
                        (0.4f, 0.45f, 1.7f)
                    ),
                    Spot(0.08f, 0xffc4e0).OnBall(0.2f, 0, 20).At(0.02f, 0.75f, 1.23f)
                )
                .Turned(0, 36, 0)
                .Around(5)
        )
            .Head(
                (0, 1.1f, 0),
                Group(
                        Ball(0.82f, skin),
                        Egg(0.95f, 0.85f, 0.9f, skin).At(0, 0.5f, -0.3f),
                        AngryEye(0.25f, Candlelight).Paired(0.79f, 26, 10),
                        Spout(0.2f, 0.32f, 0xffc4e0, Ink).Turned(85, 0, 0).At(0, -0.26f, 0.72f),
                        Many(5, i => Spot(0.15f + Scatter(i) * 0.04f, skin.Lighter(0.45f)).OnBall(0.89f, i * 72, 58))
                            .At(0, 0.48f, -0.3f)
                    )
                    .At(0, 1.7f, 0.05f)
            )
            .Arms(
                (0.7f, 1.2f, 0),
                Horn(0.22f, 0.08f, skin, (0.7f, 1.2f, 0), (1.35f, 1.3f, 0.05f), (1.5f, 1.95f, 0.1f)),
                Group(
                        Lathe(Indigo, (0.24f, 0), (0.28f, 0.3f), (0.12f, 0.4f)).Faceted(6),
                        Spout(0.16f, 0.16f, Brass, Ink).At(0, 0.38f, 0)
                    )
                    .At(1.5f, 1.95f, 0.1f)
            )
            .Muzzle((0, 1.5f, 0.9f))
            .Boss();
    }

    /// <summary>
    /// The wheels whirl about an x axis at height 0.55, which runs through both their centres. A
    /// new wheel height must go into the pivot too, or the wheels would swing round instead of
    /// turning on the spot.
    /// </summary>
    [Model(5008)]
    public static Creature Bookbinder()
    {
        // Built around the y axis and centred on it, then turned -90 degrees about z so that the
        // axle and the gold cone point outwards along +x.
        var wheel = Group(
                Drum(0.52f, 0.22f, Walnut).At(0, -0.11f, 0),
                Ring(0.5f, 0.09f, Steel),
                Cone(0.2f, 0.45f, Gold)
            )
            .Turned(0, 0, -90);
        // One half of a pair of scissors, with its straight edge on x = 0. It is turned 14 degrees
        // and mirrored before it is moved to the hand, which opens the pair by 28 degrees;
        // mirroring after the move would put the second half across the body.
        var blade = Plate(0.07f, Steel, (0, -0.2f), (0.2f, 0.15f), (0.2f, 0.7f), (0, 1.2f));
        // The teeth interlock: five lower ones at x -0.52 to 0.52 and six upper ones at -0.65 to
        // 0.65, both in steps of 0.26, so the upper tooth at 0.13 falls midway between lower ones
        // at 0 and 0.26.
        return new Creature(
            BodyPlan.Construct,
            Box(1.7f, 0.4f, 1.3f, Walnut).At(0, 0.55f, 0),
            Book(1.15f, 0.36f, 1.1f, Leather).At(0, 0.95f, 0.1f),
            Many(5, i => Cone(0.1f, 0.24f, White).Faceted(4).At(i * 0.26f - 0.52f, 0.74f, 0.66f)),
            Drum(0.14f, 1.5f, Steel).At(0.74f, 0.7f, 0).Mirrored(),
            Drum(0.14f, 0.7f, Steel).At(0, 2.1f, 0)
        )
            .Head(
                (0, 1.5f, -0.4f),
                Box(1.85f, 0.85f, 1.1f, Brass).At(0, 1.8f, 0.05f),
                Group(
                        Spot(0.3f, Throat).Scaled(1.1f, 0.8f, 1),
                        Glare(0.19f, 0xff6a4a).At(0, 0, 0.06f),
                        Box(0.66f, 0.13f, 0.14f, Steel).Turned(0, 0, 17).At(0, 0.25f, 0.05f)
                    )
                    .At(0.42f, 1.78f, 0.62f)
                    .Mirrored(),
                Many(6, i => Cone(0.11f, 0.28f, White).Faceted(4).Turned(180, 0, 0).At(i * 0.26f - 0.65f, 1.42f, 0.54f))
            )
            .Whirl(
                (0, 2.8f, 0),
                Vector3.UnitY,
                2.5f,
                Ball(0.22f, Gold).At(0, 2.8f, 0),
                Limb((0, 2.8f, 0), (0.8f, 2.8f, 0), 0.08f, Steel, Leather).Around(4)
            )
            .Whirl((0, 0.55f, 0), Vector3.UnitX, 1.2f, wheel.At(0.98f, 0.55f, 0).Mirrored())
            .Arms(
                (0.95f, 1.75f, 0),
                Limb((0.95f, 1.75f, 0), (1.45f, 1.25f, 0.4f), 0.14f, Walnut, Gold),
                blade.Turned(0, 0, -14).Mirrored().Turned(8, 0, -14).At(1.47f, 1.3f, 0.5f)
            )
            .Charges()
            .Boss();
    }

    /// <summary>
    /// The closed atlas is modelled upright with its face towards +z, then the whole group is
    /// leaned back 26 degrees and lifted, so details can be placed without regard to the tilt. The
    /// stand goes to Base in level coordinates. The rising effect is a lambda, so it is made when
    /// that is called, not while the model is built.
    /// </summary>
    [Model(5011)]
    public static Creature SleepingAtlas() =>
        new Creature(
            BodyPlan.Plant,
            Group(
                    Book(1.9f, 0.55f, 2.1f, 0x2f7fc4).Forward(),
                    Group(
                            Box(0.36f, 0.36f, 0.62f, Gold).At(0.82f, 0.92f, 0),
                            Box(0.36f, 0.36f, 0.62f, Gold).At(0.82f, -0.92f, 0),
                            ShutEye(0.24f).At(0.4f, 0.3f, 0.3f),
                            Spot(0.14f, 0xff9d8a).At(0.6f, -0.02f, 0.3f)
                        )
                        .Mirrored(),
                    Maw(0.26f, 0.3f, 0).At(0, -0.08f, 0.27f),
                    Box(2f, 0.2f, 0.62f, Walnut, 0).At(0, -0.56f, 0),
                    Group(Box(0.46f, 0.42f, 0.16f, Gold), Spot(0.08f, Ink).At(0, 0, 0.09f)).At(0, -0.58f, 0.36f),
                    Plate(
                            0.05f,
                            Gold,
                            (0, 0.24f),
                            (0.06f, 0.06f),
                            (0.24f, 0),
                            (0.06f, -0.06f),
                            (0, -0.24f),
                            (-0.06f, -0.06f),
                            (-0.24f, 0),
                            (-0.06f, 0.06f)
                        )
                        .At(0, 0.72f, 0.29f)
                        .Bare()
                )
                .Turned(-26, 0, 0)
                .At(0, 1.8f, 0)
        )
            .Base(
                Lathe(Walnut, (0.95f, 0), (0.9f, 0.18f), (0.35f, 0.35f), (0.3f, 0.7f), (0.6f, 0.9f)).Faceted(8),
                Box(2.1f, 0.14f, 0.7f, Walnut).At(0, 0.8f, 0.45f)
            )
            .Wearing(Joints.Trunk, (0.5f, 2.6f, 0), () => Fx.Rising("ring", Glass, 0.2f, 0.5f, 1.5f, 1.4f))
            .Boss();

    /// <summary>
    /// Ring, fan, globe and orbit pivot all centre on (0, 2, 0), so a change of height must be made
    /// in each. The gold gem is fanned around the origin first and lifted afterwards, which keeps
    /// the fan centred on the globe.
    /// </summary>
    [Model(5012)]
    public static Creature ErrantGlobe()
    {
        Paint sea = 0x2f9fd8;
        // Land is nine clumps of three eggs. The first angle runs from 62 to 62 + 8 × 29 + 2 × 9 =
        // 312, which leaves the front clear for the face. Scatter(i) is shared by a clump and
        // holds it together, while Scatter(i * 3 + k) takes a different index, 0 to 26, for each
        // egg.
        return new Creature(
            BodyPlan.Construct,
            Lathe(Walnut, (0.35f, 0.55f), (0.7f, 0.7f), (0.3f, 0.9f), (0.3f, 1.1f)),
            Ring(1.22f, 0.1f, Brass).Forward().At(0, 2f, 0),
            Gem(0.16f, 0.6f, Gold).At(0, 1.45f, 0).Fanned(3).At(0, 2f, 0)
        )
            .Head(
                (0, 2f, 0),
                Group(
                        Ball(1f, sea),
                        Many(
                            9,
                            i =>
                                Many(
                                        3,
                                        k =>
                                            Egg(0.24f, 0.2f, 0.07f, i % 3 == 0 ? Parchment : 0x8fd14f)
                                                .Sides(6)
                                                .OnBall(
                                                    0.97f,
                                                    62 + i * 29 + k * 9,
                                                    Scatter(i) * 45 + 15 + Scatter(i * 3 + k) * 12
                                                )
                                    )
                                    .Bare()
                        ),
                        Dome(0.45f, 0.16f, White).At(0, 0.89f, 0).Bare(),
                        AngryEye(0.26f).Paired(0.96f, 22, 18),
                        Maw(0.75f, 0.34f, 4).OnBall(0.98f, 0, -14)
                    )
                    .At(0, 2f, 0)
            )
            .Whirl(
                (0, 2f, 0),
                Vector3.UnitY,
                3f,
                Ball(0.2f, Bone).At(1.6f, 2.5f, 0),
                Ball(0.14f, SaltPansMonsters.Coral).At(-1.55f, 1.7f, 0.4f)
            )
            .Legs(
                (0.4f, 0.7f, 0),
                Horn(0.16f, 0.12f, Walnut, (0.35f, 0.7f, 0), (0.85f, 0.62f, 0.15f), (0.8f, 0.15f, 0.2f)),
                Dome(0.3f, 0.26f, Brass).Scaled(1, 1, 1.35f).At(0.8f, 0, 0.3f)
            )
            .Boss();
    }
}
