/*
 * Describes the ordinary creatures of the island, one method for each, and holds the paints and
 * shared builders that the island's bosses use as well. Each method returns a Creature: a body
 * plan with its fixed parts, then chained calls for head, limbs, wings, tail or crest, and in most
 * cases a muzzle. Those calls take the joint first and then parts placed in the space of the whole
 * body, so a limb's rod usually starts at its joint. FighterModels builds the creatures into
 * templates, and holds the height of a rig's muzzle between 0.5 and 1.1.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Amber Hives: soot-black and plum bodies banded in bright yellow, glossy honey and pale wax, so
/// that they stand out from the amber floor, the cream combs and the brown bark.
/// </summary>
internal static class AmberHivesMonsters
{
    /// <summary>
    /// Shared by every creature here and by the bosses, so changing one recolours them all. Paints
    /// that belong to a single creature are local to its method.
    /// </summary>
    internal static readonly Paint Honey = 0xf29d12,
        Wax = 0xfff0c0,
        Comb = 0xf6cf5a,
        Soot = 0x2e2233,
        Band = 0xffd21f,
        Bark = 0x6b4226,
        Plum = 0x8a3b73,
        Teal = 0x2a9d94,
        Wing = 0xdff3f0,
        Resin = 0xd4561c,
        Moss = 0x6f9a3a;

    /// <summary>Six-sided wax cells in a patch, standing out along +z from the origin.</summary>
    internal static Solid Cells(int across, float size, Paint wax, Paint honey) =>
        Many(
            across * across,
            i =>
            {
                // The index runs along a row first: with 3 across, cell 5 is column 2 of row 1.
                int column = i % across,
                    row = i / across;
                // Odd rows move half a step sideways so that the cells nest. With 3 across and a
                // size of 0.16 the step is 0.28, so row 0 has x at -0.28, 0 and 0.28, and row 1 at
                // -0.14, 0.14 and 0.42.
                float x = (column - (across - 1) / 2f + (row % 2) * 0.5f) * size * 1.75f;
                // Rows stand closer than columns, 1.5 against 1.75 sizes, because the points of
                // one row of hexagons fit between those of the next.
                float y = (row - (across - 1) / 2f) * size * 1.5f;
                // The filling is slightly taller than its wall, 0.52 against 0.5 sizes, so its
                // face stands clear of the wax and is not hidden in it. Every third cell holds
                // honey: with 3 across that is the first of each row, with 2 across it is cells 0
                // and 3, on a diagonal.
                return Group(
                        Drum(size, size * 0.5f, wax).Sides(6),
                        Drum(size * 0.7f, size * 0.52f, (i % 3 == 0) ? honey : wax.Darker(0.12f)).Sides(6).Bare()
                    )
                    .Forward()
                    .At(x, y, 0);
            }
        );

    /// <summary>Wings of a bee: two thin, pale leaves held nearly level, for a right side.</summary>
    internal static Solid BeeWing(float length, Paint paint) =>
        Group(
            Leaf(length * 0.45f, length, paint, 0.12f).Turned(0, 0, -90).Turned(-6, -30, 0),
            Leaf(length * 0.32f, length * 0.7f, paint.Darker(0.06f), 0.12f).Turned(0, 0, -90).Turned(-4, -70, 0)
        );

    /// <summary>A round abdomen banded dark and bright, lying along -z from the origin.</summary>
    internal static Solid Stripes(float radius, float length, int bands, Paint dark, Paint bright) =>
        Group(
            Egg(radius, radius * 0.92f, length, dark),
            Many(
                bands,
                i =>
                    Ring(radius * (1f - MathF.Abs(i - (bands - 1) / 2f) * 0.22f), radius * 0.16f, bright)
                        .Turned(90, 0, 0)
                        .At(0, 0, length * (0.5f - (i + 1f) / (bands + 1f)) * 1.2f)
            )
        );

    /// <summary>
    /// The face is a part of the body, as a blob gets no head here, and the outer offset of 0.44
    /// lifts eyes and mouth together. The three drips stand at x -0.28, -0.02 and 0.24, with the
    /// middle one set back by 0.1 so that they do not form a straight row.
    /// </summary>
    [Model(3091)]
    public static Creature Honeydrop() =>
        new Creature(
            BodyPlan.Blob,
            Teardrop(0.44f, Honey).Scaled(1, 0.95f, 1),
            Ball(0.2f, Honey.Lighter(0.35f)).At(-0.16f, 0.62f, 0.22f).Bare(),
            Many(
                3,
                i => Egg(0.06f, 0.16f, 0.06f, Honey.Darker(0.1f)).At(-0.28f + i * 0.26f, 0.12f, 0.36f - i % 2 * 0.1f)
            ),
            Group(AngryEye(0.11f, Candlelight).Paired(0.42f, 30, 22), Maw(0.2f, 0.08f, 2, Throat).At(0, 0.34f, 0.42f))
                .At(0, 0.44f, 0)
        )
            .Crest((0, 1.1f, 0), Teardrop(0.1f, Honey.Lighter(0.15f)).Turned(180, 0, 0).At(0.12f, 1.5f, -0.1f))
            .Legs((0.28f, 0.1f, 0.1f), Dome(0.16f, 0.1f, Honey.Darker(0.15f)).Scaled(1, 1, 1.3f).At(0.3f, 0, 0.14f))
            .Muzzle((0, 0.42f, 0.6f));

    /// <summary>
    /// Seven cells cover the shell. Each is first moved out by 0.52 and then turned about the
    /// shell's middle: cell 0 by -90, which brings it to the top at a height of 0.26 + 0.52 = 0.78,
    /// and the other six by -42, which spaces them 60 degrees apart at about 0.61. Turning before
    /// moving would leave them all in one place. The rim is stretched by 1.15 in z like the dome,
    /// so that it keeps to the dome's edge.
    /// </summary>
    [Model(3092)]
    public static Creature CombbackTortoise()
    {
        Paint skin = 0x7d9a4a;
        return new Creature(
            BodyPlan.Crawler,
            Dome(0.62f, 0.62f, Bark).Sides(6).Scaled(1, 1, 1.15f).At(0, 0.22f, 0),
            Many(
                7,
                i =>
                    Drum(0.15f, 0.08f, i == 0 ? Comb : Wax)
                        .Sides(6)
                        .At(0, 0, 0.52f)
                        .Turned(i == 0 ? -90 : -42, i * 60, 0)
                        .At(0, 0.26f, 0)
            ),
            Ring(0.62f, 0.05f, Bark.Darker(0.25f)).Scaled(1, 1, 1.15f).At(0, 0.24f, 0)
        )
            .Head(
                (0, 0.32f, 0.6f),
                Group(
                        Egg(0.2f, 0.17f, 0.24f, skin),
                        AngryEye(0.07f).Paired(0.18f, 38, 14),
                        Cone(0.07f, 0.1f, Ink).Forward().At(0, -0.04f, 0.22f)
                    )
                    .At(0, 0.36f, 0.78f)
            )
            .Legs((0.46f, 0.2f, 0.36f), Rod((0.46f, 0.2f, 0.36f), (0.6f, 0.04f, 0.48f), 0.09f, skin, 0.1f))
            .HindLegs((0.46f, 0.2f, -0.36f), Rod((0.46f, 0.2f, -0.36f), (0.6f, 0.04f, -0.5f), 0.09f, skin, 0.1f))
            .Tail((0, 0.2f, -0.66f), Cone(0.06f, 0.18f, skin).Turned(-100, 0, 0).At(0, 0.2f, -0.66f))
            .Muzzle((0, 0.4f, 1f));
    }

    /// <summary>
    /// Band is passed as the dark paint and Soot as the bright one, which makes the abdomen yellow
    /// with black rings. Its turn of -24 tips the rear end down, and the sting starts there at z
    /// -0.8, so a new angle or length means moving the sting too. The legs are mirrored rods in the
    /// body and do not move on joints.
    /// </summary>
    [Model(3093)]
    public static Creature StingerHornet() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.2f, 0.2f, 0.24f, Soot).At(0, 1.1f, 0.05f),
            Stripes(0.22f, 0.5f, 3, Band, Soot).Turned(-24, 0, 0).At(0, 1.02f, -0.42f),
            Spike((0, 0.86f, -0.8f), (0, 0.72f, -1.22f), 0.05f, Ink),
            Rod((0.1f, 1f, 0.06f), (0.26f, 0.7f, 0.2f), 0.025f, Soot).Mirrored(),
            Rod((0.1f, 1f, -0.04f), (0.24f, 0.66f, -0.12f), 0.025f, Soot).Mirrored()
        )
            .Head(
                (0, 1.18f, 0.22f),
                Group(
                        Egg(0.2f, 0.19f, 0.18f, Band),
                        AngryEye(0.1f, Candlelight).Paired(0.17f, 36, 10),
                        Rod((0.06f, 0.14f, 0.1f), (0.2f, 0.42f, 0.28f), 0.02f, Soot).Mirrored(),
                        Maw(0.14f, 0.06f, 2).At(0, -0.09f, 0.17f)
                    )
                    .At(0, 1.22f, 0.36f)
            )
            .Wings((0.16f, 1.24f, 0), BeeWing(0.62f, Wing).At(0.16f, 1.26f, 0))
            .Muzzle((0, 1.2f, 0.6f));

    /// <summary>
    /// Each wing case is half an outline, drawn upright, laid flat by the turn of 90 and moved 0.02
    /// off the middle before it is mirrored, which leaves a seam of 0.04 between the two. The
    /// muzzle is above the back, by the resin gem, and not at the head.
    /// </summary>
    [Model(3094)]
    public static Creature ResinBeetle() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.44f, 0.3f, 0.54f, Soot).At(0, 0.38f, -0.06f),
            Plate(0.03f, Plum, (0f, -0.5f), (0.4f, -0.2f), (0.42f, 0.2f), (0f, 0.46f))
                .Turned(90, 0, 0)
                .At(0.02f, 0.66f, -0.06f)
                .Mirrored(),
            Gem(0.26f, 0.34f, Resin.Lighter(0.1f)).At(0, 0.72f, -0.1f).Glowing(),
            Ball(0.08f, Band).At(0.08f, 0.9f, -0.04f).Bare()
        )
            .Head(
                (0, 0.36f, 0.42f),
                Group(
                        Egg(0.22f, 0.16f, 0.18f, Soot.Lighter(0.1f)),
                        AngryEye(0.08f, Band).Paired(0.2f, 40, 12),
                        Horn(0.04f, 0.01f, Ink, (0.1f, 0, 0.14f), (0.24f, 0.02f, 0.3f), (0.14f, 0, 0.38f)).Mirrored()
                    )
                    .At(0, 0.36f, 0.56f)
            )
            .Legs((0.3f, 0.3f, 0), BugLegs(3, 0.3f, 0.72f, 0.035f, Soot.Lighter(0.15f)))
            .Muzzle((0, 0.8f, 0.2f));

    /// <summary>
    /// The three rings hug the swollen abdomen. Each takes its radius from its height h above the
    /// middle as the root of 0.2 - h * h: heights of -0.18, 0.04 and 0.26 give about 0.41, 0.45 and
    /// 0.36. The 0.2 is a little under the square of the ball's 0.46, so the rings sit half sunk.
    /// Heights are then scaled by 0.92 like the ball. A fourth ring at 0.48 would put a negative
    /// number under the root and give NaN.
    /// </summary>
    [Model(3095)]
    public static Creature HoneypotAnt() =>
        new Creature(
            BodyPlan.Crawler,
            Ball(0.46f, Honey.Lighter(0.05f)).Scaled(1, 0.92f, 1.05f).At(0, 0.6f, -0.44f),
            Ball(0.18f, Honey.Lighter(0.4f)).At(-0.18f, 0.86f, -0.3f).Bare(),
            Many(
                3,
                i =>
                    Ring(MathF.Sqrt(0.2f - (i * 0.22f - 0.18f) * (i * 0.22f - 0.18f)), 0.03f, Honey.Darker(0.25f))
                        .At(0, 0.6f + (i * 0.22f - 0.18f) * 0.92f, -0.44f)
            ),
            Egg(0.14f, 0.12f, 0.2f, Resin.Darker(0.35f)).At(0, 0.34f, 0.02f),
            Spot(0.06f, Resin.Darker(0.45f)).At(0, 0.3f, -0.12f)
        )
            .Head(
                (0, 0.34f, 0.18f),
                Group(
                        Ball(0.15f, Resin.Darker(0.35f)),
                        AngryEye(0.06f, Candlelight).Paired(0.14f, 40, 14),
                        Rod((0.05f, 0.1f, 0.08f), (0.18f, 0.32f, 0.22f), 0.015f, Soot).Mirrored(),
                        Horn(0.025f, 0.01f, Soot, (0.05f, -0.06f, 0.12f), (0.1f, -0.08f, 0.2f), (0.03f, -0.08f, 0.24f))
                            .Mirrored()
                    )
                    .At(0, 0.38f, 0.3f)
            )
            .Legs((0.1f, 0.3f, 0), BugLegs(3, 0.3f, 0.56f, 0.022f, Resin.Darker(0.4f)))
            .Muzzle((0, 0.36f, 0.5f));

    /// <summary>
    /// The whole dipper end is the head, jointed at 0.72 near the top of the stick, so it can tilt
    /// as one. Its rings grow and shrink about the middle one: radii of 0.2, 0.25, 0.3, 0.25 and
    /// 0.2, spaced 0.12 apart. The core and the eyes are both raised by 0.24 to that widest ring,
    /// so all three must move together if the spacing changes.
    /// </summary>
    [Model(3096)]
    public static Creature HoneyDipper() =>
        new Creature(
            BodyPlan.Construct,
            Rod((0, 0, 0), (0, 0.7f, 0), 0.09f, Bark.Lighter(0.2f)),
            Drum(0.2f, 0.08f, Bark).At(0, 0, 0)
        )
            .Head(
                (0, 0.72f, 0),
                Group(
                        Many(
                            5,
                            i => Ring(0.3f - MathF.Abs(i - 2) * 0.05f, 0.06f, Bark.Lighter(0.25f)).At(0, i * 0.12f, 0)
                        ),
                        Egg(0.24f, 0.34f, 0.24f, Bark.Lighter(0.1f)).At(0, 0.24f, 0),
                        Teardrop(0.1f, Honey).Turned(180, 0, 0).At(0.16f, -0.02f, 0.12f),
                        Egg(0.1f, 0.06f, 0.1f, Honey).At(0, 0.52f, 0),
                        AngryEye(0.09f, Candlelight).Paired(0.28f, 30, 0).At(0, 0.24f, 0)
                    )
                    .At(0, 0.78f, 0)
            )
            .Arms(
                (0.1f, 0.5f, 0),
                Rod((0.1f, 0.5f, 0), (0.36f, 0.6f, 0.16f), 0.035f, Bark),
                Ball(0.06f, Honey).At(0.38f, 0.62f, 0.18f)
            )
            .Muzzle((0.3f, 1f, 0.5f));

    /// <summary>
    /// It carries a straw hive on its back, made of rings that shrink from 0.36 to 0.18 as they
    /// climb from 0.78 to 1.14, where a dome closes the top. The bark rods are the straps from its
    /// shoulders to the hive. The three claws all start at (0.44, 0.5, 0.3), where the arm's rod
    /// ends, and fan out by 0.05 each, so moving the hand means moving both.
    /// </summary>
    [Model(3100)]
    public static Creature SkepMole()
    {
        Paint fur = 0x4a3a4e,
            nose = 0xf08ea8,
            straw = 0xe2b75c;
        return new Creature(
            BodyPlan.Biped,
            Egg(0.34f, 0.36f, 0.32f, fur).At(0, 0.6f, 0),
            Many(4, i => Ring(0.36f - i * 0.06f, 0.07f, straw).At(0, 0.78f + i * 0.12f, -0.36f)),
            Dome(0.16f, 0.14f, straw.Darker(0.1f)).At(0, 1.14f, -0.36f),
            Drum(0.06f, 0.06f, Ink).Forward().At(0, 0.82f, -0.08f),
            Rod((0.26f, 0.9f, 0.1f), (0.22f, 0.86f, -0.3f), 0.025f, Bark).Mirrored()
        )
            .Head(
                (0, 0.86f, 0.2f),
                Group(
                        Egg(0.22f, 0.2f, 0.26f, fur.Lighter(0.1f)),
                        Cone(0.1f, 0.2f, fur.Lighter(0.1f)).Forward().At(0, -0.02f, 0.2f),
                        Ball(0.06f, nose).At(0, -0.02f, 0.4f),
                        ShutEye(0.05f).At(0.1f, 0.08f, 0.2f).Mirrored()
                    )
                    .At(0, 0.94f, 0.26f)
            )
            .Arms(
                (0.3f, 0.72f, 0.1f),
                Rod((0.3f, 0.72f, 0.1f), (0.44f, 0.5f, 0.3f), 0.07f, fur),
                Many(3, i => Spike((0.44f, 0.5f, 0.3f), (0.5f + i * 0.05f, 0.36f, 0.42f), 0.04f, Bone))
            )
            .Legs((0.16f, 0.34f, 0), Shank((0.16f, 0.34f, 0), 0.08f, fur, nose.Darker(0.2f)))
            .Muzzle((0.3f, 0.9f, 0.4f));
    }

    /// <summary>
    /// With two bands, Stripes places its rings evenly about the middle: each has a radius of 0.46
    /// * 0.89, about 0.41, and they lie at z 0.104 and -0.104 from the abdomen's centre. The horns
    /// pass through four points, out to x 0.42 and then back in and forward to 0.3, which gives the
    /// curl of a ram.
    /// </summary>
    [Model(3101)]
    public static Creature BumbleRam() =>
        new Creature(
            BodyPlan.Flier,
            Stripes(0.46f, 0.52f, 2, Band, Soot).At(0, 1f, -0.12f),
            Ball(0.36f, Soot.Lighter(0.12f)).Scaled(1, 1, 0.6f).At(0, 1f, -0.56f),
            Rod((0.2f, 0.66f, 0.1f), (0.26f, 0.46f, 0.2f), 0.03f, Soot).Mirrored()
        )
            .Head(
                (0, 1.06f, 0.34f),
                Group(
                        Ball(0.28f, Soot),
                        Eye(0.09f).Paired(0.25f, 32, 18),
                        Horn(
                                0.08f,
                                0.02f,
                                Bone,
                                (0.18f, 0.16f, -0.02f),
                                (0.38f, 0.22f, -0.1f),
                                (0.42f, -0.04f, 0.04f),
                                (0.3f, -0.1f, 0.2f)
                            )
                            .Mirrored()
                    )
                    .At(0, 1.1f, 0.5f)
            )
            .Wings((0.3f, 1.34f, -0.1f), BeeWing(0.5f, Wing).At(0.3f, 1.38f, -0.1f))
            .Muzzle((0, 1.06f, 0.84f));

    /// <summary>
    /// It stands still, so it has no limbs, and no muzzle is set. The rings have six sides like the
    /// wall, or their corners would stand off it, and shrink from 0.66 to 0.46 to follow its slope.
    /// The four drips are moved out and then turned to 45, 135, 225 and 315 degrees, at heights of
    /// 0.9 and 0.6 in turn.
    /// </summary>
    [Model(3108)]
    public static Creature WaxHive() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Comb, (0.66f, 0), (0.7f, 0.3f), (0.6f, 0.7f), (0.44f, 1.1f), (0.24f, 1.36f), (0.06f, 1.42f)).Sides(6),
            Many(3, i => Ring(0.66f - i * 0.1f, 0.05f, Comb.Darker(0.18f)).Sides(6).At(0, 0.28f + i * 0.4f, 0)),
            Group(
                Drum(0.2f, 0.1f, Throat).Forward().At(0, 0.4f, 0.64f),
                Glare(0.08f, Candlelight).At(0.09f, 0.46f, 0.72f).Mirrored()
            ),
            Many(
                4,
                i =>
                    Teardrop(0.07f, Honey).Turned(180, 0, 0).At(0, 0.9f - i % 2 * 0.3f, 0.56f).Turned(0, i * 90 + 45, 0)
            ),
            Cells(2, 0.1f, Wax, Honey).At(0, 0.96f, 0.46f).Turned(-20, 0, 0)
        ).Crest((0, 1.4f, 0), Teardrop(0.14f, Honey).At(0, 1.38f, 0));

    /// <summary>
    /// The segments shrink from 0.24 to 0.15 while their spacing stays 0.26, so neighbours always
    /// overlap and no gap opens in the body. The last one is centred at z -0.78 and ends at -0.93,
    /// which hides the root of the tail at -0.9 inside it. More segments would need the tail moved
    /// back.
    /// </summary>
    [Model(3109)]
    public static Creature WaxGrub() =>
        new Creature(
            BodyPlan.Serpent,
            Many(4, i => Ball(0.24f - i * 0.03f, i % 2 == 0 ? Wax : Wax.Darker(0.1f)).At(0, 0.24f, -i * 0.26f))
        )
            .Head(
                (0, 0.26f, 0.2f),
                Group(
                        Ball(0.2f, Bark),
                        Eye(0.07f).Paired(0.18f, 30, 16),
                        Horn(0.03f, 0.01f, Ink, (0.08f, -0.08f, 0.14f), (0.04f, -0.12f, 0.24f)).Mirrored()
                    )
                    .At(0, 0.3f, 0.22f)
            )
            .Tail((0, 0.22f, -0.9f), Cone(0.1f, 0.22f, Wax.Darker(0.1f)).Turned(-90, 0, 0).At(0, 0.22f, -0.9f))
            .Muzzle((0, 0.3f, 0.46f));

    /// <summary>
    /// The trunk is a drum laid on its side: the turn of 90 points it towards -x, so starting at
    /// 0.7 it reaches -0.7 and needs no mirroring. The pale cut face and the dark hollow are
    /// mirrored to both ends, at 0.72 and 0.74, each 0.02 further out than the one before so that
    /// it shows in front. The sprout and the resin cap are the crest and can move apart from the
    /// log.
    /// </summary>
    [Model(3110)]
    public static Creature HollowLog() =>
        new Creature(
            BodyPlan.Construct,
            Drum(0.46f, 1.4f, Bark).Turned(0, 0, 90).At(0.7f, 0.46f, 0),
            Drum(0.36f, 0.04f, Bark.Lighter(0.3f)).Turned(0, 0, 90).At(0.72f, 0.46f, 0).Mirrored(),
            Drum(0.24f, 0.06f, Throat).Turned(0, 0, 90).At(0.74f, 0.46f, 0).Mirrored().Bare(),
            Drum(0.2f, 0.06f, Throat).Forward().At(0, 0.5f, 0.44f),
            Glare(0.07f, Candlelight).At(0.08f, 0.54f, 0.5f).Mirrored(),
            Many(3, i => Dome(0.12f, 0.08f, Moss).At(-0.5f + i * 0.45f, 0.88f, -0.1f + i % 2 * 0.14f))
        ).Crest(
            (0, 0.92f, 0),
            Rod((0.3f, 0.9f, 0), (0.34f, 1.3f, 0.04f), 0.03f, Bark.Lighter(0.1f)),
            Leaf(0.16f, 0.3f, Moss.Lighter(0.1f)).Turned(0, 0, -40).At(0.34f, 1.28f, 0.04f),
            Dome(0.14f, 0.12f, Resin).At(-0.36f, 0.9f, 0.1f),
            Spot(0.04f, Wax).At(-0.36f, 0.98f, 0.2f)
        );

    /// <summary>
    /// The three body segments shrink and darken towards the tail, with radii of 0.2, 0.18 and
    /// 0.16; the first keeps the plain shell paint. The wing cases have their straight edge at x 0,
    /// so the mirrored halves meet with no seam. Each pincer bends out to x 0.16 and back to 0.04,
    /// and with its mirror image makes a nearly closed pair.
    /// </summary>
    [Model(3111)]
    public static Creature LogEarwig()
    {
        Paint shell = 0x9a3324;
        return new Creature(
            BodyPlan.Crawler,
            Many(
                3,
                i =>
                    Egg(0.2f - i * 0.02f, 0.14f, 0.2f, i == 0 ? shell : shell.Darker(0.1f * i)).At(0, 0.24f, -i * 0.28f)
            ),
            Plate(0.02f, shell.Lighter(0.2f), (0f, 0.16f), (0.18f, 0.06f), (0.16f, -0.14f), (0f, -0.18f))
                .Turned(90, 0, 0)
                .At(0, 0.38f, 0)
                .Mirrored()
        )
            .Head(
                (0, 0.26f, 0.2f),
                Group(
                        Egg(0.14f, 0.11f, 0.16f, Soot),
                        AngryEye(0.06f).Paired(0.13f, 42, 12),
                        Rod((0.04f, 0.06f, 0.12f), (0.24f, 0.14f, 0.46f), 0.015f, Soot).Mirrored()
                    )
                    .At(0, 0.28f, 0.3f)
            )
            .Legs((0.14f, 0.2f, -0.1f), BugLegs(3, 0.2f, 0.5f, 0.025f, Soot))
            .Tail(
                (0, 0.24f, -0.68f),
                Horn(0.05f, 0.01f, Soot, (0.04f, 0.24f, -0.66f), (0.16f, 0.26f, -0.96f), (0.04f, 0.28f, -1.16f))
                    .Mirrored()
            )
            .Muzzle((0, 0.3f, 0.5f));
    }
}
