/*
 * Builds the smaller creatures of the island and holds the palette that GaleWharfBosses draws on
 * as well. A creature starts as a body plan with its fixed solids, and the calls chained after it
 * add jointed parts, a muzzle point or animation settings. Parts inside a Group use the group's
 * own coordinates until At moves them, whereas pivots and muzzles are in model space, with y up
 * and +z to the front. Sandbag, Knot, Bow and Boathook hold shapes that would clutter or repeat in
 * the public methods.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Gale Wharf: signal red, tar black, sea teal, saffron and violet, so that they stand out from the
/// grey planks, the sandstone and the cream canvas of the docks.
/// </summary>
internal static class GaleWharfMonsters
{
    /// <summary>
    /// These colours are read by several creatures here and by the bosses, so a new value repaints
    /// them together. GaleWharfRooms keeps its own Hemp and Signal with the same numbers, which
    /// have to be changed by hand to stay in step.
    /// </summary>
    internal static readonly Paint Tar = 0x2c2a36,
        Gull = 0xf2f0ea,
        Beak = 0xffbf2e,
        Signal = 0xe2393b,
        Teal = 0x1fa59a,
        Saffron = 0xf29a1c,
        Violet = 0x7a55d6,
        Navy = 0x2d4b8f,
        Hemp = 0xd8b36a,
        Sacking = 0xc98a4b,
        Brass2 = 0xe0a73a;

    /// <summary>
    /// The three breast dots form a low arch, since Math.Abs(i - 1) gives 1, 0, 1: the outer two
    /// sit at y 0.89 and the middle one at 0.94. The foot is an upright triangle turned 90 degrees
    /// about x to lie flat under the end of the leg. The muzzle at z 0.85 lies just past the beak,
    /// whose tip comes to 0.28 + 0.5 = 0.78.
    /// </summary>
    [Model(3081)]
    public static Creature TarGull() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.34f, 0.36f, 0.46f, Gull).At(0, 0.92f, -0.05f),
            Egg(0.2f, 0.14f, 0.32f, Tar).At(0, 1.16f, -0.32f),
            Many(3, i => Dot(0.06f, Tar).At(0.12f * (i - 1), 0.94f - 0.05f * Math.Abs(i - 1), 0.42f))
        )
            .Head(
                (0, 1.2f, 0.2f),
                Group(
                        Ball(0.24f, Gull),
                        AngryEye(0.1f, Candlelight).Paired(0.22f, 38, 18),
                        Horn(0.09f, 0.03f, Beak, (0, 0, 0.16f), (0, -0.02f, 0.42f), (0, -0.12f, 0.5f)),
                        Dot(0.04f, Signal).At(0, -0.07f, 0.4f)
                    )
                    .At(0, 1.42f, 0.28f)
            )
            .Wings(
                (0.3f, 1.02f, -0.05f),
                Group(
                        Egg(0.1f, 0.26f, 0.48f, Tar).At(0.33f, 1f, -0.15f),
                        Many(
                            3,
                            i =>
                                Leaf(0.1f, 0.4f, Tar.Lighter(0.2f))
                                    .Turned(-110, 0, 0)
                                    .At(0.34f, 0.94f - i * 0.06f, -0.5f)
                        )
                    )
                    .Turned(0, 0, -8)
            )
            .Legs(
                (0.14f, 0.6f, 0),
                Rod((0.14f, 0.6f, 0), (0.16f, 0.05f, 0.04f), 0.035f, Beak),
                Plate(0.03f, Saffron, (-0.12f, 0), (0.12f, 0), (0, 0.24f)).Turned(90, 0, 0).At(0.16f, 0.02f, 0.04f)
            )
            .Tail((0, 0.9f, -0.45f), Leaf(0.26f, 0.36f, Tar).Turned(-100, 0, 0).At(0, 0.92f, -0.45f))
            .Muzzle((0, 1.38f, 0.85f));

    /// <summary>
    /// The mast and sail hang on the crest joint, so they can move apart from the mantle. Sail,
    /// patch and pennant are outlined in x and y and turned 90 degrees about y, which lays them
    /// along the body. The patch is a little thicker than the sail and shifted by 0.005, because
    /// faces in the same plane would flicker.
    /// </summary>
    [Model(3082)]
    public static Creature SailSquid()
    {
        Paint mantle = 0x2fb4c8,
            canvas = 0xf4e7c8;
        // The lathe starts at radius 0.34 and leaves its lower end open; the egg below has the
        // same radius and fills the hole. The spots sit at 150, 180 and 210 degrees, which is the
        // back, as 0 is the front. White ball and eye are grouped before Mirrored, so both sides
        // get the pair.
        return new Creature(
            BodyPlan.Crawler,
            Lathe(mantle, (0.34f, 0.3f), (0.4f, 0.5f), (0.34f, 0.86f), (0.18f, 1.12f), (0.04f, 1.2f)).Sides(10),
            Many(3, i => Spot(0.06f, mantle.Darker(0.25f)).OnBall(0.37f, 150 + i * 30, 10 + i * 12).At(0, 0.62f, 0)),
            Egg(0.34f, 0.22f, 0.32f, mantle.Lighter(0.12f)).At(0, 0.3f, 0.02f),
            Group(Ball(0.13f, White), AngryEye(0.11f, Candlelight).At(0, 0, 0.06f)).At(0.2f, 0.38f, 0.26f).Mirrored(),
            Plate(0.05f, mantle.Darker(0.2f), (-0.32f, 0), (0, 0.42f), (0.32f, 0)).At(0, 1.02f, -0.02f).Turned(0, 90, 0)
        )
            .Crest(
                (0, 1.2f, 0),
                Rod((0, 1.1f, 0), (0, 1.9f, 0), 0.035f, Hemp.Darker(0.3f)),
                Rod((0, 1.3f, 0.02f), (0, 1.3f, -0.5f), 0.025f, Hemp.Darker(0.3f)),
                Plate(0.03f, canvas, (0.02f, 0), (0.5f, 0.04f), (0.02f, 0.76f)).Turned(0, 90, 0).At(0, 1.12f, 0.02f),
                Plate(0.035f, Signal, (0.05f, 0.08f), (0.26f, 0.1f), (0.05f, 0.4f))
                    .Turned(0, 90, 0)
                    .At(0.005f, 1.2f, 0.02f),
                Plate(0.02f, Navy, (0, 0), (0.24f, 0.07f), (0, 0.14f)).Turned(0, 90, 0).At(0, 1.78f, 0.02f)
            )
            .Legs(
                (0.22f, 0.2f, 0.05f),
                Horn(
                    0.07f,
                    0.02f,
                    mantle.Darker(0.1f),
                    (0.22f, 0.2f, 0.05f),
                    (0.46f, 0.06f, 0.2f),
                    (0.6f, 0.12f, 0.46f)
                ),
                Horn(0.07f, 0.02f, mantle.Darker(0.1f), (0.2f, 0.2f, -0.1f), (0.5f, 0.05f, -0.18f), (0.7f, 0.1f, -0.1f))
            )
            .HindLegs(
                (0.1f, 0.2f, -0.22f),
                Horn(
                    0.065f,
                    0.02f,
                    mantle.Darker(0.18f),
                    (0.1f, 0.2f, -0.22f),
                    (0.22f, 0.05f, -0.5f),
                    (0.2f, 0.12f, -0.74f)
                )
            )
            .Muzzle((0, 0.36f, 0.7f));
    }

    /// <summary>
    /// The sandbag goes through Holding and not Arms, which keeps the load apart from the limb.
    /// Sandbag's profile is 0.88 high before scaling, so a size of 0.42 stands about 0.37 tall. The
    /// muzzle is set at the front of the bag, with the same x of 0.4, and not at the face, so
    /// moving the bag means moving the muzzle.
    /// </summary>
    [Model(3083)]
    public static Creature BallastMonkey()
    {
        Paint fur = 0x8a4f2c,
            face = 0xf0c79a;
        // The pale belly egg is centred at z 0.2 with a depth of 0.1, so it reaches 0.3 and breaks
        // through the fur, which ends at 0.28. A smaller depth would bury it.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.3f, 0.34f, 0.28f, fur).At(0, 0.72f, 0),
            Egg(0.2f, 0.22f, 0.1f, face).At(0, 0.7f, 0.2f),
            Ring(0.29f, 0.04f, Navy).At(0, 0.52f, 0)
        )
            .Head(
                (0, 1.02f, 0),
                Group(
                        Ball(0.28f, fur),
                        Egg(0.22f, 0.18f, 0.12f, face).At(0, -0.04f, 0.2f),
                        AngryEye(0.09f).Paired(0.26f, 24, 12),
                        Ball(0.1f, face).At(0.3f, 0.04f, 0).Mirrored(),
                        Drum(0.22f, 0.1f, Navy, 0.2f).At(0, 0.2f, 0),
                        Ball(0.05f, Signal).At(0, 0.33f, 0)
                    )
                    .At(0, 1.22f, 0.04f)
            )
            .Arms(
                (0.28f, 0.86f, 0),
                Horn(0.06f, 0.05f, fur, (0.28f, 0.86f, 0), (0.52f, 0.6f, 0.14f), (0.46f, 0.3f, 0.32f)),
                Ball(0.07f, face).At(0.46f, 0.28f, 0.34f)
            )
            .Holding(Sandbag(0.42f).At(0.4f, 0.3f, 0.46f))
            .Legs((0.14f, 0.46f, 0), Shank((0.14f, 0.46f, 0), 0.08f, fur, face))
            .Tail(
                (0, 0.6f, -0.24f),
                Horn(0.04f, 0.03f, fur, (0, 0.6f, -0.24f), (0, 0.5f, -0.6f), (0, 0.95f, -0.75f), (0.12f, 1.1f, -0.55f))
            )
            .Muzzle((0.4f, 0.5f, 0.6f));
    }

    /// <summary>
    /// The patch and its stitches lie on balls about the same centre, of radius 0.5 and 0.515, at
    /// the same angles, so the stitches stay just above the cloth. In the clip, each Stretch pair
    /// is a moment and an amount: the body squashes to 0.62 at 0.2, overshoots to 1.14 at 0.5, and
    /// begins and ends at 1 so that it returns to its rest shape.
    /// </summary>
    [Model(3084)]
    public static Creature SandbagHopper() =>
        new Creature(
            BodyPlan.Blob,
            Sandbag(1.2f).At(0, 0.02f, 0),
            Group(
                    Plate(0.02f, Hemp.Lighter(0.2f), (-0.1f, -0.1f), (0.1f, -0.1f), (0.1f, 0.1f), (-0.1f, 0.1f))
                        .OnBall(0.5f, -55, 5),
                    Many(
                        4,
                        i =>
                            Rod((-0.09f + i * 0.06f, -0.12f, 0), (-0.09f + i * 0.06f, 0.12f, 0), 0.008f, Tar)
                                .OnBall(0.515f, -55, 5)
                    )
                )
                .At(0, 0.3f, 0),
            Group(AngryEye(0.14f, Candlelight).Paired(0.44f, 26, 10), Maw(0.34f, 0.1f, 2).OnBall(0.47f, 0, -16))
                .At(0, 0.46f, 0)
        )
            .Legs((0.2f, 0.14f, 0.05f), Egg(0.1f, 0.08f, 0.16f, Sacking.Darker(0.2f)).At(0.22f, 0.06f, 0.12f))
            .Playing(
                new Clip("Jump3011", 0.45f)
                    .Stretch(Pose, (0f, 1f), (0.2f, 0.62f), (0.5f, 1.14f), (0.75f, 0.92f), (1f, 1f))
                    .Roll(Crest, Swing(-12f, 12f, 3))
            )
            .Hops(1.1f);

    /// <summary>
    /// The arm rod ends at (0.22, 1.2, 0.46), which is where Boathook is placed. The haft starts at
    /// z -0.1, behind its own origin, so the two overlap at the wrist. Both kinds of leg start at y
    /// 0.56 and end at y 0, on the ground, so a change in body height has to be carried into their
    /// pivots and first points.
    /// </summary>
    [Model(3085)]
    public static Creature BoathookMantis()
    {
        // The darker shades of body, rings and limbs are derived from this green, so a new value
        // keeps their contrast.
        Paint chitin = 0x4fbf63;
        // The belly rings shrink as they step back: radius 0.16, 0.14 and 0.12 at z -0.36, -0.56
        // and -0.76. A ring lies flat until turned, so each is turned 90 degrees about x to circle
        // a belly that runs along z.
        return new Creature(
            BodyPlan.Biped,
            Horn(0.13f, 0.09f, chitin, (0, 0.56f, -0.5f), (0, 0.62f, -0.1f), (0, 1.1f, 0.18f)),
            Egg(0.2f, 0.16f, 0.48f, chitin.Darker(0.2f)).At(0, 0.58f, -0.56f),
            Many(
                3,
                i =>
                    Ring(0.16f - i * 0.02f, 0.02f, chitin.Darker(0.35f))
                        .Turned(90, 0, 0)
                        .At(0, 0.58f, -0.36f - i * 0.2f)
            ),
            Leaf(0.26f, 0.62f, Teal.Lighter(0.35f)).Turned(-100, 0, 0).At(0.08f, 0.74f, -0.2f).Mirrored()
        )
            .Head(
                (0, 1.14f, 0.2f),
                Group(
                        Lathe(chitin, (0.06f, -0.16f), (0.22f, 0.02f), (0.2f, 0.1f), (0.02f, 0.14f)).Turned(-70, 0, 0),
                        Ball(0.12f, 0xffe26a).Faceted(8).At(0.18f, 0.05f, 0).Mirrored().Glowing(),
                        Horn(
                                0.015f,
                                0.01f,
                                chitin.Darker(0.3f),
                                (0.06f, 0.1f, 0),
                                (0.16f, 0.4f, 0.2f),
                                (0.3f, 0.45f, 0.36f)
                            )
                            .Mirrored()
                    )
                    .At(0, 1.22f, 0.28f)
            )
            .Arms(
                (0.14f, 1f, 0.14f),
                Rod((0.14f, 1f, 0.14f), (0.22f, 1.2f, 0.46f), 0.05f, chitin),
                Boathook().At(0.22f, 1.2f, 0.46f)
            )
            .Legs(
                (0.12f, 0.56f, -0.1f),
                Horn(0.035f, 0.025f, chitin.Darker(0.3f), (0.12f, 0.56f, -0.1f), (0.4f, 0.56f, 0.1f), (0.36f, 0, 0.3f))
            )
            .HindLegs(
                (0.12f, 0.56f, -0.4f),
                Horn(0.035f, 0.025f, chitin.Darker(0.3f), (0.12f, 0.56f, -0.4f), (0.42f, 0.6f, -0.6f), (0.4f, 0, -0.8f))
            )
            .Muzzle((0, 1.2f, 0.8f));
    }

    /// <summary>
    /// Two plates share the edge from (0, 0) to (0, 1.3), one colour on each side, with the spars
    /// crossing at (0, 0.5) and set 0.03 forward to lie on the cloth. The group is tilted by -18
    /// degrees before it is lifted to 0.55, so it leans about its lower tip. The tail bows swap
    /// side and colour with the parity of i.
    /// </summary>
    [Model(3086)]
    public static Creature PatchKite() =>
        new Creature(
            BodyPlan.Flier,
            Group(
                    Plate(0.04f, Signal, (0, 0), (0.42f, 0.5f), (0, 1.3f)),
                    Plate(0.04f, Saffron, (0, 0), (0, 1.3f), (-0.42f, 0.5f)),
                    Rod((0, 0, 0.03f), (0, 1.3f, 0.03f), 0.025f, Hemp.Darker(0.4f)),
                    Rod((-0.42f, 0.5f, 0.03f), (0.42f, 0.5f, 0.03f), 0.025f, Hemp.Darker(0.4f)),
                    Many(4, i => Dot(0.02f, Tar).At(0.12f * (i % 2 == 0 ? 1 : -1), 0.2f + i * 0.26f, 0.03f)),
                    AngryEye(0.11f, Candlelight).At(0.14f, 0.72f, 0.05f).Mirrored(),
                    Maw(0.22f, 0.07f, 2).At(0, 0.5f, 0.04f)
                )
                .Turned(-18, 0, 0)
                .At(0, 0.55f, 0)
        )
            .Tail(
                (0, 0.6f, -0.15f),
                Horn(
                    0.015f,
                    0.01f,
                    Hemp,
                    (0, 0.6f, -0.15f),
                    (0.1f, 0.5f, -0.6f),
                    (-0.1f, 0.55f, -1.05f),
                    (0, 0.6f, -1.5f)
                ),
                Many(3, i => Bow(i % 2 == 0 ? Violet : Teal).At(i % 2 == 0 ? 0.06f : -0.06f, 0.52f, -0.5f - i * 0.38f))
            )
            .Arms((0.4f, 0.8f, 0), Plate(0.02f, Gull, (0, 0), (0.2f, 0.14f), (0.1f, -0.12f)).At(0.4f, 0.8f, -0.1f))
            .Timed("Idle", 0.9f);

    /// <summary>
    /// The body is five tapering drums laid end to end. Each is 0.3 long and set 0.3 behind the
    /// last, and its far radius equals the next one's near radius, 0.3 to 0.255, then 0.255 to
    /// 0.21, down to 0.075, so no step shows. Each also drops by 0.03, which brings the fifth to y
    /// 0.88, the height of the tail pivot; changing the count or the drop means moving the tail.
    /// The teeth follow an arc from 0.3 to 2.7 radians, along the upper rim of the mouth.
    /// </summary>
    [Model(3087)]
    public static Creature WindsockEel() =>
        new Creature(
            BodyPlan.Serpent,
            Many(
                5,
                i =>
                    Drum(0.3f - i * 0.045f, 0.3f, i % 2 == 0 ? Signal : Gull, 0.3f - (i + 1) * 0.045f)
                        .Turned(-90, 0, 0)
                        .At(0, 1f - i * 0.03f, -0.02f - i * 0.3f)
            ),
            Ring(0.3f, 0.05f, Brass2).Turned(90, 0, 0).At(0, 1f, 0.02f)
        )
            .Head(
                (0, 1f, 0.05f),
                Group(
                        Drum(0.31f, 0.14f, Signal).Turned(90, 0, 0),
                        Drum(0.24f, 0.02f, Throat).Turned(90, 0, 0).At(0, 0, 0.15f),
                        AngryEye(0.1f, Candlelight).At(0.17f, 0.26f, 0.06f).Mirrored(),
                        Many(
                            5,
                            i =>
                                Cone(0.04f, 0.08f, Bone)
                                    .Turned(180, 0, 0)
                                    .At(
                                        0.18f * MathF.Cos(i * 0.6f + 0.3f),
                                        0.2f * MathF.Sin(i * 0.6f + 0.3f) - 0.05f,
                                        0.15f
                                    )
                        )
                    )
                    .At(0, 1f, 0.1f)
            )
            .Tail(
                (0, 0.88f, -1.5f),
                Many(3, i => Leaf(0.1f, 0.5f, i == 1 ? Gull : Signal).Turned(-100, (i - 1) * 24, 0).At(0, 0.88f, -1.5f))
            )
            .Muzzle((0, 1f, 0.5f));

    /// <summary>
    /// The blades go into Whirl and not into the head, so the face stays still while they turn.
    /// Each is rolled by i * 90 about the hub before At lifts it to y 1.2; in the other order it
    /// would circle the model's origin. The pivot shares x 0 and y 1.2 with the blades' centre,
    /// which keeps the wheel from wobbling.
    /// </summary>
    [Model(3088)]
    public static Creature Pinwheel() =>
        new Creature(
            BodyPlan.Construct,
            Rod((0, 0, 0), (0, 1.2f, 0), 0.06f, Hemp.Darker(0.35f)),
            Drum(0.3f, 0.12f, Hemp.Darker(0.45f), 0.26f),
            Many(3, i => Rod((0, 0.05f, 0), (0.34f, 0, 0), 0.04f, Hemp.Darker(0.45f)).Turned(0, i * 120, 0))
        )
            .Head(
                (0, 1.2f, 0.08f),
                Group(
                        Ball(0.18f, Gull),
                        AngryEye(0.07f, Candlelight).Paired(0.17f, 28, 10),
                        Maw(0.1f, 0.04f, 0).OnBall(0.17f, 0, -22)
                    )
                    .At(0, 1.2f, 0.2f)
            )
            .Whirl(
                (0, 1.2f, 0.12f),
                Vector3.UnitZ,
                -0.8f,
                Many(
                        4,
                        i =>
                            Plate(0.03f, i % 2 == 0 ? Violet : Saffron, (0, 0), (0.62f, 0), (0.62f, 0.62f))
                                .Turned(0, 0, i * 90)
                    )
                    .At(0, 1.2f, 0.1f)
            )
            .Muzzle((0, 1.2f, 0.3f));

    /// <summary>
    /// Knot scales solids and pivots alike, so at size 1 its coordinates are used as written.
    /// </summary>
    [Model(3089)]
    public static Creature RopeKnot() => Knot(1f, Hemp, Signal);

    /// <summary>
    /// At 0.6 the body's centre falls from y 0.46 to 0.276, and the tail's end moves from z -0.9 to
    /// -0.54. The balls at the rope ends take scaled positions but keep their radii of 0.08 and
    /// 0.07, so they look larger here. Knot multiplies the pivots by size itself, since Scaled
    /// reaches only the solid it is called on.
    /// </summary>
    [Model(3103)]
    public static Creature Knotlet() => Knot(0.6f, Hemp.Lighter(0.12f), Teal);

    /// <summary>
    /// The muzzle at (0, 1.1, 0.1) belongs to the horn on the back, not to the mouth in the head.
    /// The horn is turned 90 degrees to point along +z, then its group is tilted by -30 to raise
    /// the bell: the rim at 0.72 comes to about y 0.92 and z 0.18. A new tilt or length calls for a
    /// new muzzle point.
    /// </summary>
    [Model(3090)]
    public static Creature FoghornSnail()
    {
        Paint slug = 0x6a7fd0;
        // The bell's profile goes out to 0.44 and back to 0.38 at the same height of 0.72, which
        // forms a flat lip. The dark disc has that inner radius of 0.38, so it plugs the opening
        // without covering the lip.
        return new Creature(
            BodyPlan.Crawler,
            Horn(0.2f, 0.1f, slug, (0, 0.14f, -0.6f), (0, 0.18f, 0), (0, 0.4f, 0.34f)),
            Group(
                    Lathe(
                            Brass2,
                            (0.08f, 0),
                            (0.12f, 0.3f),
                            (0.2f, 0.5f),
                            (0.44f, 0.68f),
                            (0.44f, 0.72f),
                            (0.38f, 0.72f)
                        )
                        .Turned(90, 0, 0),
                    Drum(0.38f, 0.02f, Throat).Turned(90, 0, 0).At(0, 0, 0.7f),
                    Ring(0.2f, 0.04f, Brass2.Darker(0.25f)).Turned(90, 0, 0).At(0, 0, 0.24f)
                )
                .Turned(-30, 0, 0)
                .At(0, 0.56f, -0.44f)
        )
            .Head(
                (0, 0.4f, 0.36f),
                Group(
                        Ball(0.18f, slug.Lighter(0.1f)),
                        Maw(0.14f, 0.05f, 0).OnBall(0.17f, 0, -25),
                        Group(
                                Rod((0, 0, 0), (0.1f, 0.34f, 0.04f), 0.03f, slug),
                                AngryEye(0.08f, Candlelight).At(0.1f, 0.38f, 0.06f)
                            )
                            .At(0.06f, 0.08f, 0)
                            .Mirrored()
                    )
                    .At(0, 0.46f, 0.42f)
            )
            .Muzzle((0, 1.1f, 0.1f));
    }

    /// <summary>A sandbag of this height, its neck tied with a twist of rope; it stands on +y.</summary>
    internal static Solid Sandbag(float size) =>
        Group(
                Lathe(Sacking, (0.28f, 0), (0.4f, 0.16f), (0.38f, 0.46f), (0.2f, 0.68f), (0.1f, 0.72f)).Sides(9),
                Ring(0.11f, 0.035f, Hemp.Darker(0.3f)).At(0, 0.7f, 0),
                Lathe(Sacking.Lighter(0.12f), (0.1f, 0.72f), (0.18f, 0.86f), (0.06f, 0.88f)).Sides(7)
            )
            .Scaled(size);

    /// <summary>A round knot of rope with two loose ends and a glaring face.</summary>
    private static Creature Knot(float size, Paint rope, Paint ends) =>
        new Creature(
            BodyPlan.Blob,
            Group(
                    Ball(0.4f, rope.Darker(0.2f)),
                    Ring(0.38f, 0.08f, rope),
                    Ring(0.38f, 0.08f, rope.Lighter(0.1f)).Turned(90, 0, 0),
                    Ring(0.38f, 0.08f, rope.Darker(0.08f)).Turned(90, 60, 0),
                    Ring(0.38f, 0.08f, rope).Turned(90, 120, 0),
                    Ring(0.2f, 0.075f, rope.Lighter(0.08f)).Turned(90, 0, 30).At(-0.2f, 0.5f, 0),
                    Ring(0.2f, 0.075f, rope.Darker(0.05f)).Turned(90, 0, -30).At(0.2f, 0.5f, 0),
                    AngryEye(0.12f, Candlelight).Paired(0.43f, 26, 8),
                    Maw(0.2f, 0.06f, 2).OnBall(0.43f, 0, -18)
                )
                .At(0, 0.46f, 0)
                .Scaled(size)
        )
            .Tail(
                (0, 0.46f * size, -0.36f * size),
                Horn(0.06f, 0.05f, rope, (0, 0.5f, -0.36f), (0.1f, 0.7f, -0.7f), (0.3f, 0.5f, -0.9f)).Scaled(size),
                Ball(0.08f, ends).At(0.3f * size, 0.5f * size, -0.9f * size)
            )
            .Arms(
                (0.36f * size, 0.5f * size, 0),
                Horn(0.05f, 0.04f, rope, (0.36f, 0.5f, 0), (0.6f, 0.62f, 0.1f), (0.7f, 0.4f, 0.2f)).Scaled(size),
                Ball(0.07f, ends).At(0.7f * size, 0.4f * size, 0.2f * size)
            )
            .Timed("Idle", 0.9f);

    /// <summary>A bow of ribbon on a kite's tail.</summary>
    private static Solid Bow(Paint paint) =>
        Group(
            Plate(0.02f, paint, (0, 0), (0.16f, 0.09f), (0.16f, -0.09f)).Turned(0, 90, 0),
            Plate(0.02f, paint, (0, 0), (-0.16f, 0.09f), (-0.16f, -0.09f)).Turned(0, 90, 0)
        );

    /// <summary>A boathook along +z: a brass hook and spike on a short haft.</summary>
    private static Solid Boathook() =>
        Group(
            Rod((0, 0, -0.1f), (0, 0, 0.3f), 0.03f, Hemp.Darker(0.3f)),
            Horn(0.035f, 0.01f, Brass2, (0, 0, 0.28f), (0, 0.08f, 0.5f), (0, -0.1f, 0.6f), (0, -0.16f, 0.48f)),
            Spike((0, 0, 0.28f), (0, 0.02f, 0.7f), 0.03f, Brass2)
        );
}
