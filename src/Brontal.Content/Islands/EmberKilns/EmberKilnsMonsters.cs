/*
 * Builds an island's monsters out of simple coloured solids. The public methods take no arguments
 * and return a new Creature: a body plan and the fixed parts go to the constructor, then chained
 * calls add jointed sections such as head, wings or legs, and last come glows, muzzle points and
 * timings. A section's first argument is its joint point, but its parts are placed in the
 * coordinates of the whole figure, so moving a joint means moving its parts too. Parts inside a
 * Group are the exception: they sit round the group's own origin until the group is placed. The
 * methods share nothing but the readonly paints.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The monsters of the Ember Kilns: fired clay, soot and glaze, lit from inside by embers.</summary>
internal static class EmberKilnsMonsters
{
    /// <summary>
    /// These colours are shared by the figures below, so changing one recolours each monster that
    /// uses it. One-off shades are derived where they are needed with Darker or Lighter, which
    /// keeps them in step with their base colour.
    /// </summary>
    internal static readonly Paint Clay = 0xd0703f,
        Brick = 0xa8452f,
        Slip = 0xf2dcb4,
        Soot = 0x43374f,
        Ash = 0xb8aec8,
        Ember = 0xffa23a,
        Coal = 0xffd36b,
        Glaze = 0x37b5a5,
        Cobalt = 0x4f6bd8,
        Iron = 0x6d6a80;

    /// <summary>
    /// Turning the four-sided body by 45 degrees is half of one side's 90. The four slits are moved
    /// out to z 0.33 before the turn by i * 90, so they swing round the vertical axis; turning
    /// first would leave them all in one place. The six base rocks work likewise, at 20, 80, 140 up
    /// to 320 degrees, ash on even i and clay on odd. The horn's tip, the flame and the glow meet
    /// near (0.3, 1.8, -0.2) and must be moved together.
    /// </summary>
    [Model(3041)]
    public static Creature WitnessCone() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Slip, (0.46f, 0.22f), (0.34f, 0.8f), (0.16f, 1.36f)).Faceted(4).Turned(0, 45, 0),
            Many(
                4,
                i =>
                    Box(0.1f, 0.46f, 0.04f, Ember, 0)
                        .Glowing()
                        .Turned(-9, 0, 0)
                        .At(0, 0.66f, 0.33f)
                        .Turned(0, i * 90, 0)
            ),
            AngryEye(0.11f).Turned(-10, 0, 0).At(0.15f, 1f, 0.24f).Mirrored()
        )
            .Head(
                (0, 1.34f, 0),
                Horn(0.15f, 0.03f, Slip, (0, 1.3f, 0), (0, 1.56f, 0.02f), (0.08f, 1.76f, -0.08f), (0.28f, 1.8f, -0.2f)),
                Fire(0.09f, Ember, Coal).At(0.3f, 1.78f, -0.22f)
            )
            .Base(
                Drum(0.56f, 0.16f, Soot, 0.5f),
                Ring(0.52f, 0.05f, Brick).At(0, 0.15f, 0),
                Many(6, i => Rock(0.1f, i % 2 == 0 ? Ash : Clay, i).At(0.6f, 0.05f, 0).Turned(0, i * 60 + 20, 0))
            )
            .Wearing(Joints.Head, (0.3f, 1.85f, -0.22f), () => Fx.Glow(Ember, 0.9f, 0.5f));

    /// <summary>
    /// The nozzle ties several numbers together: it starts at z 0.3 and is 0.46 long, so it ends at
    /// 0.76, with the glowing dot at 0.77 and the muzzle at 0.8. Lengthening it means moving both.
    /// </summary>
    [Model(3042)]
    public static Creature BellowsBat()
    {
        // Local shades that this figure alone uses; board colours both the two plates and their
        // handles, so they match.
        Paint board = 0x9a6444,
            leather = Brick.Darker(0.12f);
        // The three leather folds fill the space between the boards at y 0.72 and 1.22. They sit
        // at 0.84, 0.97 and 1.10 and shrink as they rise: width 0.60, 0.54, 0.48 and depth 0.66,
        // 0.54, 0.42. The wing plate repeats the joint point as its own position, so that its root
        // stays on the joint; change both together.
        return new Creature(
            BodyPlan.Flier,
            Box(0.56f, 0.08f, 0.74f, board, 0.1f).At(0, 1.22f, -0.04f),
            Box(0.56f, 0.08f, 0.74f, board, 0.1f).At(0, 0.72f, -0.04f),
            Many(
                3,
                i => Box(0.6f - i * 0.06f, 0.13f, 0.66f - i * 0.12f, leather, 0.06f).At(0, 0.84f + i * 0.13f, -0.1f)
            ),
            Lathe(Brass, (0.16f, 0), (0.12f, 0.24f), (0.06f, 0.42f), (0.09f, 0.46f)).Forward().At(0, 0.97f, 0.3f),
            Dot(0.05f, Throat).Forward().At(0, 0.97f, 0.77f).Glowing(),
            Rod((0, 1.26f, -0.42f), (0, 1.34f, -0.8f), 0.05f, board),
            Rod((0, 0.68f, -0.42f), (0, 0.6f, -0.8f), 0.05f, board),
            AngryEye(0.12f).Turned(-40, 0, 0).At(0.14f, 1.3f, 0.18f).Mirrored()
        )
            .Wings(
                (0.28f, 0.98f, -0.05f),
                Plate(
                        0.04f,
                        Soot,
                        (0, 0.1f),
                        (0.55f, 0.32f),
                        (0.95f, 0.12f),
                        (0.8f, -0.1f),
                        (0.62f, 0),
                        (0.45f, -0.16f),
                        (0.26f, -0.04f),
                        (0, -0.1f)
                    )
                    .Turned(-80, 0, 10)
                    .At(0.28f, 0.98f, -0.05f)
            )
            .Muzzle((0, 0.97f, 0.8f))
            .Timed("AttackPrev", 0.5f);
    }

    /// <summary>
    /// The back embers use i - 1 to spread to x -0.13, 0 and 0.13, while i % 2 pushes just the
    /// middle one back, to z -0.32 instead of -0.22. Each leg is two rods that share a knee point,
    /// so a knee has to be edited in both. The hind leg's spikes step down 0.18 and back 0.04,
    /// which follows the slope of the shin rod (0.79 down, 0.18 back); a different slope would
    /// leave them hanging beside it.
    /// </summary>
    [Model(3043)]
    public static Creature SparkCricket() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.3f, 0.24f, 0.5f, Soot).At(0, 0.42f, -0.18f),
            Many(
                3,
                i =>
                    Dot(0.075f, Ember)
                        .Glowing()
                        .At((i - 1) * 0.13f, 0.66f - Math.Abs(i - 1) * 0.03f, -0.22f - i % 2 * 0.1f)
            ),
            Egg(0.24f, 0.14f, 0.42f, Ember.Darker(0.1f)).At(0, 0.3f, -0.2f),
            Many(2, i => Leaf(0.2f, 0.56f, Ash.Darker(0.1f)).Turned(-96, (i - 0.5f) * 26, 0).At(0, 0.56f, 0.02f))
        )
            .Head(
                (0, 0.46f, 0.22f),
                Group(
                        Egg(0.25f, 0.24f, 0.24f, Soot.Lighter(0.12f)),
                        Eye(0.13f, Coal).Turned(-10, 28, 0).At(0.14f, 0.06f, 0.16f).Mirrored(),
                        Maw(0.16f, 0.06f, 0).At(0, -0.1f, 0.22f)
                    )
                    .At(0, 0.52f, 0.4f)
            )
            .Crest(
                (0, 0.7f, 0.5f),
                Horn(0.025f, 0.012f, Ash, (0.06f, 0.7f, 0.52f), (0.16f, 1.05f, 0.72f), (0.34f, 1.2f, 0.6f)).Mirrored(),
                Fire(0.05f, Ember, Coal).At(0.35f, 1.18f, 0.58f).Mirrored()
            )
            .Legs(
                (0.16f, 0.32f, 0.16f),
                Rod((0.16f, 0.32f, 0.16f), (0.3f, 0.18f, 0.34f), 0.035f, Soot),
                Rod((0.3f, 0.18f, 0.34f), (0.32f, 0.01f, 0.42f), 0.03f, Soot, 0.015f),
                Rod((0.18f, 0.3f, -0.02f), (0.36f, 0.16f, 0f), 0.035f, Soot),
                Rod((0.36f, 0.16f, 0f), (0.4f, 0.01f, -0.04f), 0.03f, Soot, 0.015f)
            )
            .HindLegs(
                (0.2f, 0.4f, -0.24f),
                Egg(0.1f, 0.13f, 0.34f, Ember.Darker(0.2f)).Turned(-42, 4, 0).At(0.24f, 0.6f, -0.46f),
                Rod((0.27f, 0.82f, -0.7f), (0.27f, 0.03f, -0.88f), 0.04f, Soot, 0.02f),
                Many(
                    3,
                    i =>
                        Spike(
                            (0.27f, 0.62f - i * 0.18f, -0.74f - i * 0.04f),
                            (0.35f, 0.6f - i * 0.18f, -0.78f - i * 0.04f),
                            0.02f,
                            Ash
                        )
                )
            )
            .Aims(0.75f, release: 0.15f);

    /// <summary>
    /// The five back embers are lifted to y 0.74 and then turned about the figure's origin, so they
    /// keep that distance while pitch runs from -24 to 8 and yaw from 150 to 210, centred on 180.
    /// The claws fan out: their roots are 0.06 apart (x 0.50, 0.56, 0.62) and their tips 0.11 apart
    /// (0.49, 0.60, 0.71). The drill cone begins at z 0.2 and is 0.4 long, which puts the glowing
    /// tip at 0.61 within the head group.
    /// </summary>
    [Model(3045)]
    public static Creature ClinkerMole() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.5f, 0.36f, 0.52f, Iron).At(0, 0.4f, -0.08f),
            Egg(0.34f, 0.22f, 0.3f, Ash.Lighter(0.2f)).At(0, 0.3f, 0.16f),
            Many(5, i => Rock(0.1f, Ember, i).Glowing().At(0, 0.74f, 0).Turned(-24 + i * 8, 150 + i * 15, 0)),
            Horn(0.05f, 0.01f, Iron, (0, 0.38f, -0.56f), (0, 0.3f, -0.78f), (0.06f, 0.36f, -0.9f))
        )
            .Head(
                (0, 0.46f, 0.3f),
                Group(
                        Ball(0.27f, Iron.Lighter(0.1f)),
                        Cone(0.13f, 0.4f, Ember).Glowing().Forward().At(0, -0.06f, 0.2f),
                        Ring(0.1f, 0.03f, Soot).Forward().At(0, -0.06f, 0.34f),
                        Dot(0.06f, Coal).Forward().Glowing().At(0, -0.06f, 0.61f),
                        Ring(0.085f, 0.035f, Brass).Forward().OnBall(0.25f, 28, 24).Mirrored(),
                        Spot(0.065f, Glaze).Glowing().OnBall(0.26f, 28, 24).Mirrored(),
                        Rod((-0.26f, 0.1f, 0.04f), (0.26f, 0.1f, 0.04f), 0.03f, Soot)
                    )
                    .At(0, 0.56f, 0.46f)
            )
            .Arms(
                (0.38f, 0.4f, 0.24f),
                Rod((0.38f, 0.4f, 0.24f), (0.56f, 0.2f, 0.44f), 0.1f, Iron),
                Plate(0.05f, Slip, (-0.14f, 0), (0.14f, 0), (0.16f, 0.2f), (0.06f, 0.3f), (-0.1f, 0.26f))
                    .Turned(-70, 30, 0)
                    .At(0.58f, 0.18f, 0.46f),
                Many(
                    3,
                    i =>
                        Spike(
                            (0.56f + i * 0.06f - 0.06f, 0.17f, 0.56f),
                            (0.6f + i * 0.11f - 0.11f, 0.12f, 0.8f),
                            0.05f,
                            Slip
                        )
                )
            )
            .Legs((0.3f, 0.22f, -0.3f), Shank((0.3f, 0.22f, -0.3f), 0.08f, Iron, Soot))
            .Burrows(0.6f);

    /// <summary>
    /// Each crock on the back is tilted before it is moved, so it leans about its own foot. With i
    /// - 1 as the side, the outer two stand at x -0.22 and 0.22, tilted 20 and -20 degrees, and the
    /// middle one is upright, glazed and 0.12 higher. The held pot is placed by hand near the end
    /// of the arm at (0.42, 0.52, 0.2), and the tail's leaf near the tail's tip, so reshaping
    /// either limb means moving them too.
    /// </summary>
    [Model(3046)]
    public static Creature CrockImp() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.28f, 0.3f, 0.26f, Brick).At(0, 0.55f, 0),
            Group(
                    Many(
                        3,
                        i =>
                            Group(
                                    Lathe(
                                        i == 1 ? Glaze : Clay,
                                        (0.12f, 0),
                                        (0.22f, 0.14f),
                                        (0.16f, 0.32f),
                                        (0.12f, 0.38f)
                                    ),
                                    Dot(0.1f, Ember).Glowing().At(0, 0.39f, 0)
                                )
                                .Turned(0, 0, (i - 1) * -20)
                                .At((i - 1) * 0.22f, i == 1 ? 0.12f : 0, 0)
                    ),
                    Rod((-0.3f, 0.05f, 0.1f), (0.3f, 0.05f, 0.1f), 0.03f, Soot)
                )
                .At(0, 0.74f, -0.36f)
        )
            .Head(
                (0, 0.8f, 0.04f),
                Group(
                        Scowling(0.3f, Brick.Lighter(0.15f), Coal),
                        Maw(0.22f, 0.1f, 2).OnBall(0.29f, 0, -22),
                        Horn(0.06f, 0.01f, Soot, (0.14f, 0.24f, 0), (0.22f, 0.42f, -0.04f), (0.16f, 0.52f, -0.14f))
                            .Mirrored()
                    )
                    .At(0, 1.02f, 0.06f)
            )
            .Arms((0.26f, 0.66f, 0), Limb((0.26f, 0.66f, 0), (0.42f, 0.52f, 0.2f), 0.06f, Brick, Soot))
            .Holding(
                Group(
                        Lathe(Clay, (0.08f, 0), (0.14f, 0.1f), (0.09f, 0.22f)),
                        Dot(0.07f, Ember).Glowing().At(0, 0.23f, 0)
                    )
                    .At(0.44f, 0.56f, 0.24f)
            )
            .Legs((0.13f, 0.3f, 0), Shank((0.13f, 0.3f, 0), 0.07f, Brick, Soot))
            .Tail(
                (0, 0.42f, -0.2f),
                Horn(0.04f, 0.01f, Brick, (0, 0.42f, -0.2f), (0.1f, 0.3f, -0.5f), (0.28f, 0.42f, -0.62f)),
                Leaf(0.1f, 0.16f, Soot).Turned(0, 0, -60).At(0.3f, 0.44f, -0.64f)
            );

    /// <summary>
    /// The three steam puffs rise from the spout's mouth near (0, 1.05, 0.86), growing from 0.08 to
    /// 0.12 as they climb from y 1.32 to 1.64 and drift forward. They belong to the crest, whose
    /// joint is over the lid, so they move with that joint and not with the spout, which is part of
    /// the body.
    /// </summary>
    [Model(3047)]
    public static Creature Kettlewing() =>
        new Creature(
            BodyPlan.Flier,
            Lathe(Cobalt, (0.3f, 0.5f), (0.46f, 0.66f), (0.44f, 0.9f), (0.3f, 1.1f)),
            Ring(0.45f, 0.04f, Slip).At(0, 0.76f, 0),
            Dome(0.28f, 0.1f, Cobalt.Lighter(0.2f)).At(0, 1.1f, 0),
            Ball(0.07f, Slip).At(0, 1.24f, 0),
            Horn(0.1f, 0.06f, Cobalt, (0, 0.64f, 0.36f), (0, 0.78f, 0.66f), (0, 1.02f, 0.84f)),
            Dot(0.07f, Throat).Turned(-40, 0, 0).At(0, 1.05f, 0.86f).Glowing(),
            Horn(0.035f, 0.035f, Slip, (0, 1.02f, -0.28f), (0, 1.2f, -0.5f), (0, 0.86f, -0.58f), (0, 0.66f, -0.42f)),
            AngryEye(0.11f, Coal).OnBall(0.44f, 24, 4).Mirrored().At(0, 0.78f, 0)
        )
            .Wings((0.38f, 0.86f, -0.05f), Feathers(0.5f, Slip, Glaze).Turned(0, 20, -10).At(0.4f, 0.86f, -0.05f))
            .Crest(
                (0, 1.3f, 0),
                Many(3, i => Ball(0.08f + i * 0.02f, White).At(0.04f * i, 1.32f + i * 0.16f, 0.86f + i * 0.1f))
            )
            .Muzzle((0, 1.04f, 0.86f));

    /// <summary>
    /// The muzzle is given in figure coordinates though the beak is built inside the head group.
    /// The group sits at (0, 1.26, 0.14) and the beak's glowing tip at (0, -0.02, 0.47) within it,
    /// which adds up to (0, 1.24, 0.61), just behind the muzzle at 0.62. The crest flames shrink
    /// from 0.07 to 0.046 and lean further back, from -20 to -56 degrees.
    /// </summary>
    [Model(3048)]
    public static Creature SparkFinch() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.3f, 0.28f, 0.34f, Ember).At(0, 0.95f, 0),
            Egg(0.22f, 0.2f, 0.14f, Coal).At(0, 0.88f, 0.22f),
            Many(3, i => Leaf(0.13f, 0.46f, i == 1 ? Brick : Soot).Turned(-120, (i - 1) * 26, 0).At(0, 0.98f, -0.28f))
        )
            .Head(
                (0, 1.1f, 0.12f),
                Group(
                        Ball(0.24f, Ember.Lighter(0.1f)),
                        AngryEye(0.085f).Paired(0.23f, 30, 16),
                        Cone(0.08f, 0.26f, Soot).Forward().At(0, -0.02f, 0.2f),
                        Dot(0.04f, Coal).Forward().Glowing().At(0, -0.02f, 0.47f)
                    )
                    .At(0, 1.26f, 0.14f)
            )
            .Crest(
                (0, 1.46f, 0.1f),
                Many(
                    3,
                    i => Fire(0.07f - i * 0.012f, Ember, Coal).Turned(-20 - i * 18, 0, 0).At(0, 1.46f, 0.1f - i * 0.06f)
                )
            )
            .Wings((0.22f, 1.02f, 0), Feathers(0.55f, Soot, Brick).Turned(0, 25, -20).At(0.22f, 1.02f, 0))
            .Muzzle((0, 1.24f, 0.62f))
            .Timed("AttackPrev", 0.45f);

    /// <summary>
    /// The lid, its knob and its flame form the crest so that Brewing can shake them apart from the
    /// body, and the glow is worn on the same joint to travel with them. Brewing's tracks are keyed
    /// from 0 to 1 over the 3 seconds passed in. Each track ends on the value it starts with, so a
    /// repeat has no jump. The trunk squashes to 0.88 at 0.9, then springs to 1.1 at 0.97, the same
    /// key at which the lid jumps highest, 0.14; retime those two together.
    /// </summary>
    [Model(3049)]
    public static Creature SpittingUrn() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Glaze, (0.3f, 0), (0.52f, 0.3f), (0.6f, 0.62f), (0.46f, 0.98f), (0.24f, 1.16f), (0.28f, 1.3f)),
            Ring(0.6f, 0.04f, Slip).At(0, 0.62f, 0),
            Ring(0.5f, 0.03f, Slip).At(0, 0.36f, 0),
            Spout(0.075f, 0.16f, Clay, Ember).Turned(70, 0, 0).At(0, 0.86f, 0.42f).Around(10),
            AngryEye(0.12f).Turned(-6, 0, 0).At(0.17f, 0.62f, 0.58f).Mirrored(),
            Maw(0.3f, 0.1f, 3).At(0, 0.44f, 0.55f)
        )
            .Crest(
                (0, 1.3f, 0),
                Dome(0.3f, 0.1f, Clay).At(0, 1.32f, 0),
                Ball(0.08f, Slip).At(0, 1.44f, 0),
                Fire(0.11f, Ember, Coal).At(0.16f, 1.26f, 0.16f)
            )
            .Base(
                Dot(0.58f, Soot),
                Many(5, i => Rock(0.11f, i % 2 == 0 ? Ash : Iron, i + 3).At(0.58f, 0.05f, 0).Turned(0, i * 72, 0))
            )
            .Wearing(Joints.Crest, (0, 1.5f, 0), () => Fx.Glow(Ember, 1f, 0.45f))
            .Playing(Brewing(3f));

    /// <summary>
    /// The chimney drum starts at y 1.12 and is 0.34 tall, so its top is at 1.46; the soot dot at
    /// 1.47 caps it and the glow hangs above at 1.6.
    /// </summary>
    [Model(3050)]
    public static Creature FirebrickBrute()
    {
        // One mortar shade serves both the body block and the fists.
        Paint mortar = Ash.Darker(0.15f);
        // Integer division makes i / 2 the row and i % 2 the column of the six bricks. Row 0 has
        // bricks at x -0.25 and 0.25; row 1 is shifted by 0.08 to -0.17 and 0.33; heights are
        // 0.42, 0.70 and 0.98. The bricks are 0.74 deep against 0.70 for the mortar, so they stand
        // out 0.02 front and back. The ember plate's front, at z 0.41, likewise has to stay ahead
        // of the soot plate's 0.39 or the fire would vanish behind it.
        return new Creature(
            BodyPlan.Construct,
            Box(0.98f, 0.82f, 0.7f, mortar, 0.08f).At(0, 0.72f, 0),
            Many(
                6,
                i =>
                    Box(0.46f, 0.24f, 0.74f, i % 3 == 1 ? Brick.Lighter(0.1f) : Brick, 0.06f)
                        .At((i % 2 - 0.5f) * 0.5f + (i / 2 % 2) * 0.08f, 0.42f + i / 2 * 0.28f, 0)
            ),
            Box(0.46f, 0.3f, 0.06f, Soot, 0.04f).At(0, 0.58f, 0.36f),
            Box(0.36f, 0.2f, 0.04f, Ember, 0.03f).Glowing().At(0, 0.56f, 0.39f),
            AngryEye(0.13f, Coal).At(0.2f, 0.94f, 0.37f).Mirrored()
        )
            .Head(
                (0, 1.14f, 0),
                Drum(0.22f, 0.34f, Clay, 0.18f).At(0, 1.12f, -0.1f),
                Ring(0.2f, 0.04f, Brick).At(0, 1.44f, -0.1f),
                Dot(0.16f, Soot).At(0, 1.47f, -0.1f)
            )
            .Arms(
                (0.52f, 0.9f, 0),
                Box(0.26f, 0.5f, 0.3f, Brick, 0.06f).Turned(0, 0, 8).At(0.64f, 0.68f, 0.04f),
                Box(0.3f, 0.22f, 0.34f, mortar, 0.06f).At(0.68f, 0.38f, 0.06f)
            )
            .Legs((0.26f, 0.32f, 0), Box(0.3f, 0.32f, 0.36f, Soot, 0.06f).At(0.26f, 0.16f, 0.02f))
            .Wearing(Joints.Head, (0, 1.6f, -0.1f), () => Fx.Glow(Ember, 0.7f, 0.35f));
    }

    /// <summary>Swells and rattles its lid, ever harder, until it spits at the end.</summary>
    private static Clip Brewing(float seconds) =>
        new Clip("Continuous", seconds)
            .Pitch(
                Joints.Crest,
                (0f, 0f),
                (0.5f, 0f),
                (0.6f, 6f),
                (0.7f, -6f),
                (0.76f, 10f),
                (0.82f, -10f),
                (0.88f, 14f),
                (0.94f, -14f),
                (1f, 0f)
            )
            .Lift(
                Joints.Crest,
                (0f, 0f),
                (0.7f, 0f),
                (0.76f, 0.06f),
                (0.82f, 0f),
                (0.88f, 0.1f),
                (0.94f, 0f),
                (0.97f, 0.14f),
                (1f, 0f)
            )
            .Stretch(Joints.Trunk, (0f, 1f), (0.6f, 1f), (0.9f, 0.88f), (0.97f, 1.1f), (1f, 1f));
}
