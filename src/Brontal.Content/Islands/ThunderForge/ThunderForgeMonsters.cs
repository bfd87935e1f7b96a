/*
 * Builds the forge's turrets and walking, hopping and flying monsters out of simple solids, and
 * holds the palette that they share with the bosses. Each method returns a new creature: the
 * constructor takes the body, and chained calls add joints, a muzzle, effects and movement. The
 * order of placing matters: At followed by Turned swings a part round the axis, as with rivets,
 * while Turned followed by At tilts it where it stands. Parts, joint points and muzzles share the
 * creature's own space, so a moved part usually needs its muzzle or effect moved too. Arms, legs
 * and wings are described for the positive x side alone.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Thunder Forge: bright copper and brass with cyan sparks, so that they stand out from the soot
/// and blue-grey iron of the foundry floor. The four turrets stand on iron plinths dyed blue, red or yellow, and glow in
/// the same colour, which says what each one does.
/// </summary>
internal static class ThunderForgeMonsters
{
    /// <summary>
    /// Shared with ThunderForgeBosses through its static import, so a new value recolours the
    /// bosses as well. Many parts use a Lighter or Darker shade of these and follow along. Brass
    /// and White are not declared here but come in through the static imports.
    /// </summary>
    internal static readonly Paint Iron = 0x59647f,
        Soot = 0x2c3040,
        Copper = 0xd8773a,
        Verdigris = 0x52c9a6,
        Spark = 0x7ff6ff,
        Slag = 0xff9a3c,
        Leather = 0x8a4d3a,
        TurretBlue = 0x4aa3ff,
        TurretRed = 0xe8501a,
        TurretYellow = 0xffd83a;

    /// <summary>
    /// The three barrels are one barrel turned by -60, 0 and 60 degrees about the centre of the
    /// head, before the whole head is raised to 0.86. The muzzle at (0, 0.86, 0.6) matches the
    /// middle barrel only, whose tip lies at 0.62. The rivets start half a step round, at 30
    /// degrees, so that none sits dead centre in front.
    /// </summary>
    [Model(3097)]
    public static Creature SparkGun() =>
        new Creature(
            BodyPlan.Construct,
            Drum(0.42f, 0.5f, Copper, 0.36f).At(0, 0.16f, 0),
            Ring(0.43f, 0.05f, Soot).At(0, 0.3f, 0),
            Ring(0.38f, 0.05f, Soot).At(0, 0.6f, 0),
            Many(6, i => Ball(0.05f, Brass).At(0, 0.46f, 0.41f).Turned(0, i * 60 + 30, 0)),
            Drum(0.5f, 0.16f, Iron, 0.46f)
        )
            .Head(
                (0, 0.7f, 0),
                Group(
                        Box(0.62f, 0.34f, 0.5f, Iron, 0.12f),
                        Box(0.5f, 0.06f, 0.4f, Brass, 0.02f).At(0, 0.2f, 0),
                        Many(
                            3,
                            i =>
                                Group(
                                        Rod((0, 0, 0.18f), (0, 0, 0.62f), 0.07f, Copper),
                                        Ring(0.085f, 0.03f, Brass).Forward().At(0, 0, 0.58f)
                                    )
                                    .Turned(0, (i - 1) * 60, 0)
                        ),
                        Ball(0.15f, White).At(0, 0.1f, 0.24f),
                        Glare(0.13f, Spark).At(0, 0.1f, 0.3f)
                    )
                    .At(0, 0.86f, 0)
            )
            .Muzzle((0, 0.86f, 0.6f))
            .Aims(0.7f, release: 0.15f);

    /// <summary>
    /// The lathe takes pairs of radius and height, and the closing radius of 0 seals the top at
    /// 1.14, where the head joint sits. Five coils climb from 0.34 to 0.90 in steps of 0.14, within
    /// the span of the four brass rods, 0.3 to 1.02. The barrel ends at 0.78 and the muzzle lies
    /// just beyond it at 0.8, at the head's own height of 1.4, so lengthen or raise them together.
    /// </summary>
    [Model(3098)]
    public static Creature BlueCoilTurret() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Iron, (0.3f, 0.1f), (0.22f, 0.3f), (0.2f, 1f), (0.26f, 1.1f), (0, 1.14f)),
            Many(5, i => Ring(0.27f, 0.055f, Copper).At(0, 0.34f + i * 0.14f, 0)),
            Many(4, i => Rod((0.22f, 0.3f, 0), (0.22f, 1.02f, 0), 0.03f, Brass).Turned(0, i * 90 + 45, 0))
        )
            .Head(
                (0, 1.14f, 0),
                Group(
                        Ball(0.32f, TurretBlue.Lighter(0.15f)),
                        Ring(0.33f, 0.05f, Soot).Turned(0, 0, 90),
                        Rod((0, 0, 0.2f), (0, 0, 0.78f), 0.08f, Soot),
                        Ring(0.1f, 0.04f, Spark).Forward().At(0, 0, 0.76f).Glowing(),
                        AngryEye(0.11f, Spark).Paired(0.3f, 34, 26)
                    )
                    .At(0, 1.4f, 0)
            )
            .Muzzle((0, 1.4f, 0.8f));

    /// <summary>
    /// Stoking moves this turret by joint: the tail carries the bellows, the crest the chimney and
    /// its fire, so a part hung on another joint would miss its motion. The 3 seconds must match
    /// the wait between two bursts. If the keys are read as shares of the clip, the pump dips at
    /// 0.9, 1.8, 2.4 and 2.8 seconds, each time deeper, and every track ends on its starting value
    /// so that a repeat does not jump. One spout is tilted and pushed outwards before Around copies
    /// it, giving nine at 40 degrees apart.
    /// </summary>
    [Model(3099)]
    public static Creature RedBellowsTurret() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(
                    Iron.Darker(0.1f),
                    (0.36f, 0.1f),
                    (0.56f, 0.36f),
                    (0.6f, 0.62f),
                    (0.48f, 0.9f),
                    (0.32f, 1f),
                    (0, 1.02f)
                )
                .Sides(12),
            Ring(0.58f, 0.06f, Copper).At(0, 0.5f, 0),
            Spout(0.09f, 0.26f, Copper, Slag).Turned(70, 0, 0).At(0, 0.86f, 0.42f).Around(9),
            Box(0.44f, 0.22f, 0.06f, Soot, 0.04f).At(0, 0.42f, 0.56f),
            Many(4, i => Box(0.05f, 0.18f, 0.04f, Slag, 0).Glowing().At(-0.15f + i * 0.1f, 0.42f, 0.59f)),
            AngryEye(0.13f, TurretRed.Lighter(0.5f)).Turned(-10, 0, 0).At(0.18f, 0.7f, 0.5f).Mirrored()
        )
            .Crest((0, 1f, 0), Cone(0.16f, 0.3f, Soot).At(0, 1f, 0), Fire(0.1f, Slag, Brass).At(0, 1.34f, 0))
            .Tail(
                (0, 0.6f, -0.5f),
                Group(
                    Many(3, i => Box(0.5f - i * 0.08f, 0.08f, 0.36f, Leather, 0.04f).At(0, 0.5f + i * 0.1f, -0.72f)),
                    Box(0.56f, 0.05f, 0.46f, Copper, 0.02f).At(0, 0.44f, -0.74f)
                )
            )
            .Muzzle((0, 0.86f, 0))
            .Wearing(Crest, (0, 1.34f, 0), () => Fx.Glow(TurretRed, 0.8f, 0.5f))
            .Playing(Stoking(3f));

    /// <summary>
    /// The face belongs to the body, not to the head joint, so it stays still when the rods on top
    /// move. The copper rings shrink as they climb: 0.36, 0.28 and 0.20 at heights 0.62, 0.96 and
    /// 1.30. The head group stands at 1.7, which puts the middle tip at 2.32 and the three side
    /// tips at 2.12. The glow at 2.3 follows the former and the muzzle at 2.1 the latter, so both
    /// depend on that height.
    /// </summary>
    [Model(3102)]
    public static Creature YellowRodTurret() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Iron, (0.3f, 0.1f), (0.16f, 0.4f), (0.1f, 1.6f), (0, 1.62f)),
            Many(3, i => Ring(0.36f - i * 0.08f, 0.05f, Copper).At(0, 0.62f + i * 0.34f, 0)),
            Group(Ball(0.2f, Brass), AngryEye(0.09f).Paired(0.19f, 30, 10)).At(0, 0.4f, 0.06f)
        )
            .Head(
                (0, 1.6f, 0),
                Group(
                        Ball(0.18f, TurretYellow),
                        Spike((0, 0.1f, 0), (0, 0.62f, 0), 0.05f, Brass),
                        Spike((0.1f, 0.05f, 0), (0.34f, 0.42f, 0), 0.035f, Brass).Around(3)
                    )
                    .At(0, 1.7f, 0)
            )
            .Muzzle((0, 2.1f, 0))
            .Wearing(
                Head,
                (0, 2.3f, 0),
                () => Fx.Group(Fx.Glow(TurretYellow, 0.7f, 0.6f), Fx.Motes(Spark, 0.3f, 0.2f))
            );

    /// <summary>A little anvil on springs: a horn in front, a rivet for a crest, and a face under its brow.</summary>
    [Model(3104)]
    public static Creature RivetHopper() =>
        new Creature(
            BodyPlan.Blob,
            Box(0.56f, 0.18f, 0.78f, Iron.Lighter(0.12f), 0.05f).At(0, 0.66f, -0.04f),
            Horn(0.15f, 0.02f, Iron.Lighter(0.12f), (0, 0.68f, 0.34f), (0, 0.64f, 0.64f), (0, 0.58f, 0.82f)),
            Box(0.3f, 0.1f, 0.2f, Iron.Lighter(0.12f), 0.03f).At(0, 0.68f, -0.5f),
            Box(0.3f, 0.26f, 0.34f, Iron.Darker(0.1f), 0.04f).At(0, 0.46f, 0),
            Box(0.56f, 0.12f, 0.56f, Copper, 0.04f).At(0, 0.28f, 0),
            Group(Ball(0.1f, White), AngryEye(0.085f, Spark).At(0, 0, 0.04f)).At(0.09f, 0.48f, 0.18f).Mirrored()
        )
            .Crest(
                (0, 0.76f, 0),
                Dome(0.16f, 0.1f, Brass).At(0, 0.75f, -0.08f),
                Ball(0.05f, Copper).At(0, 0.84f, -0.08f)
            )
            .Legs(
                (0.16f, 0.22f, 0),
                Many(4, i => Ring(0.075f, 0.028f, Brass).At(0.16f, 0.04f + i * 0.05f, 0)),
                Box(0.18f, 0.04f, 0.22f, Soot, 0.02f).At(0.16f, 0.01f, 0.03f)
            )
            .Hops(0.4f);

    /// <summary>
    /// The dome, belly, rim and rivets all use the offset (0, 0.2, -0.05) and have to move as one.
    /// Seven rivets at 51 degrees cover 357, so the last gap is 54, too little to notice. The two
    /// tong rods start from one hinge and open to x 0.44 and 0.6, and the muzzle at x 0.5 lies
    /// between their tips, out at the claw and not in the middle of the body.
    /// </summary>
    [Model(3105)]
    public static Creature TongCrab() =>
        new Creature(
            BodyPlan.Crawler,
            Dome(0.5f, 0.28f, Copper).At(0, 0.2f, -0.05f),
            Many(7, i => Ball(0.04f, Brass).OnBall(0.42f, i * 51, 20).At(0, 0.2f, -0.05f)),
            Egg(0.42f, 0.12f, 0.4f, Soot).At(0, 0.2f, -0.05f),
            Ring(0.5f, 0.04f, Iron).At(0, 0.2f, -0.05f)
        )
            .Head(
                (0, 0.44f, 0.24f),
                Rod((0.1f, 0.4f, 0.3f), (0.14f, 0.7f, 0.36f), 0.03f, Iron).Mirrored(),
                Group(Ball(0.09f, White), Eye(0.08f, Spark).At(0, 0, 0.04f)).At(0.14f, 0.74f, 0.38f).Mirrored()
            )
            .Arms(
                (0.34f, 0.3f, 0.3f),
                Rod((0.34f, 0.3f, 0.3f), (0.5f, 0.34f, 0.72f), 0.05f, Iron),
                Rod((0.5f, 0.36f, 0.72f), (0.44f, 0.38f, 1.14f), 0.035f, Iron.Lighter(0.2f), 0.02f),
                Rod((0.5f, 0.32f, 0.72f), (0.6f, 0.3f, 1.12f), 0.035f, Iron.Lighter(0.2f), 0.02f),
                Ring(0.07f, 0.03f, Brass).Turned(0, 0, 90).At(0.5f, 0.34f, 0.72f)
            )
            .Legs((0.32f, 0.2f, 0f), BugLegs(3, 0.22f, 0.48f, 0.035f, Iron.Darker(0.1f)))
            .Muzzle((0.5f, 0.34f, 1.1f));

    /// <summary>
    /// The fuse is a chain of matching points: the brass cap stands on 0.92 and is 0.08 high, so
    /// the fuse starts at 1, bends to (0.14, 1.22, -0.1), and the flame and its glow sit just past
    /// that end. Move one and the rest must follow. The effect is worn on the crest so that it
    /// stays with the flame. Limbs and tail begin exactly at their joint points, which keeps them
    /// attached when they swing.
    /// </summary>
    [Model(3106)]
    public static Creature FuseImp() =>
        new Creature(
            BodyPlan.Biped,
            Ball(0.3f, Soot.Lighter(0.1f)).At(0, 0.64f, 0),
            Ring(0.3f, 0.05f, Copper).At(0, 0.64f, 0),
            Smiling(0.28f, Soot.Lighter(0.1f)).At(0, 0.66f, 0.03f),
            Group(Ball(0.11f, White), Bead(0.07f).At(0, 0, 0.07f)).At(0.12f, 0.76f, 0.24f).Mirrored()
        )
            .Crest(
                (0, 0.92f, 0),
                Drum(0.09f, 0.08f, Brass).At(0, 0.92f, 0),
                Horn(0.025f, 0.02f, Leather, (0, 1f, 0), (0.05f, 1.14f, -0.04f), (0.14f, 1.22f, -0.1f)),
                Fire(0.08f, Slag, Brass).At(0.16f, 1.26f, -0.1f)
            )
            .Arms((0.26f, 0.64f, 0), Limb((0.26f, 0.64f, 0), (0.42f, 0.4f, 0.1f), 0.035f, Soot, Copper))
            .Legs((0.12f, 0.38f, 0), Shank((0.12f, 0.38f, 0), 0.05f, Soot, Copper))
            .Tail(
                (0, 0.5f, -0.26f),
                Horn(0.03f, 0.01f, Soot, (0, 0.5f, -0.26f), (0, 0.4f, -0.5f), (0.1f, 0.56f, -0.62f))
            )
            .Wearing(
                Crest,
                (0.16f, 1.28f, -0.1f),
                () => Fx.Group(Fx.Glow(Slag, 0.5f, 0.5f), Fx.Motes(Brass, 0.15f, 0.14f))
            );

    /// <summary>
    /// The cheek bellows are three leather eggs, each 0.06 further out and smaller than the last,
    /// so that they read as folds; Mirrored then copies the set to the other side. The mouth is
    /// placed on a ball round the origin first and only then raised to 0.36, the centre of the
    /// body. The chimney runs from 0.6 to 0.96, and its ring and smoke share its z of -0.22, so
    /// shift all three together.
    /// </summary>
    [Model(3112)]
    public static Creature BellowsToad() =>
        new Creature(
            BodyPlan.Blob,
            Egg(0.5f, 0.34f, 0.46f, Verdigris).At(0, 0.36f, 0),
            Egg(0.42f, 0.2f, 0.36f, Brass.Lighter(0.3f)).At(0, 0.26f, 0.12f),
            Group(
                    Many(
                        3,
                        i => Egg(0.12f, 0.2f - i * 0.03f, 0.22f - i * 0.04f, Leather).At(0.44f + i * 0.06f, 0.38f, 0.1f)
                    ),
                    Box(0.04f, 0.24f, 0.3f, Copper, 0.02f).At(0.4f, 0.38f, 0.1f)
                )
                .Mirrored(),
            Maw(0.44f, 0.08f, 0).OnBall(0.46f, 0, -8).At(0, 0.36f, 0)
        )
            .Head(
                (0, 0.6f, 0.2f),
                Group(Ball(0.14f, Verdigris), Ball(0.1f, White).At(0, 0.04f, 0.06f), Bead(0.07f).At(0, 0.05f, 0.14f))
                    .At(0.2f, 0.66f, 0.22f)
                    .Mirrored()
            )
            .Crest(
                (0, 0.66f, -0.2f),
                Drum(0.1f, 0.36f, Soot).At(0, 0.6f, -0.22f),
                Ring(0.12f, 0.03f, Copper).At(0, 0.94f, -0.22f)
            )
            .Legs((0.3f, 0.16f, 0.1f), Egg(0.14f, 0.08f, 0.22f, Verdigris.Darker(0.15f)).At(0.36f, 0.06f, 0.18f))
            .Muzzle((0, 0.4f, 0.55f))
            .Wearing(Crest, (0, 1f, -0.22f), () => Fx.Smoke(0x55596c, 0.1f, 0.35f));

    /// <summary>
    /// Wing outlines are drawn flat in x and y, so each plate is laid down by a turn of -90 before
    /// At moves it to the shoulder; the other way round, the turn would swing the position too. The
    /// copper plate lies 0.01 higher and is slightly thicker than the dark one, which keeps it
    /// visible where they overlap. The beak reaches from 0.48 to 0.80, and the muzzle at 0.7 falls
    /// within it. The trailing sparks are worn on the tail and follow it.
    /// </summary>
    [Model(3113)]
    public static Creature EmberSwift() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.2f, 0.2f, 0.46f, Soot.Lighter(0.15f)).At(0, 1.1f, 0),
            Egg(0.14f, 0.12f, 0.3f, Slag).At(0, 1.02f, 0.08f).Glowing()
        )
            .Head(
                (0, 1.2f, 0.3f),
                Group(
                        Ball(0.17f, Soot.Lighter(0.15f)),
                        AngryEye(0.08f, Spark).Paired(0.16f, 34, 14),
                        Horn(0.05f, 0.005f, Copper, (0, 0, 0.12f), (0, -0.02f, 0.44f))
                    )
                    .At(0, 1.24f, 0.36f)
            )
            .Wings(
                (0.16f, 1.14f, 0),
                Plate(0.03f, Soot, (0, 0.06f), (0.4f, 0.02f), (0.9f, -0.3f), (0.36f, -0.12f), (0, -0.08f))
                    .Turned(-90, 0, 0)
                    .At(0.16f, 1.14f, 0),
                Plate(0.035f, Copper, (0.36f, -0.08f), (0.9f, -0.3f), (0.5f, -0.1f))
                    .Turned(-90, 0, 0)
                    .At(0.16f, 1.15f, 0)
            )
            .Tail(
                (0, 1.08f, -0.4f),
                Leaf(0.08f, 0.4f, Slag).Glowing().Turned(-100, 0, 0).At(0.05f, 1.08f, -0.42f).Mirrored()
            )
            .Muzzle((0, 1.2f, 0.7f))
            .Wearing(Tail, (0, 1.08f, -0.7f), () => Fx.Motes(Slag, 0.15f, 0.16f));

    /// <summary>
    /// The bellows pump ever faster and the furnace swells until its next burst: the clip lasts as long as the turret
    /// waits between two.
    /// </summary>
    private static Clip Stoking(float seconds) =>
        new Clip("Continuous", seconds)
            .Pitch(
                Tail,
                (0f, 0f),
                (0.3f, -8f),
                (0.45f, 0f),
                (0.6f, -10f),
                (0.7f, 0f),
                (0.8f, -12f),
                (0.87f, 0f),
                (0.93f, -14f),
                (1f, 0f)
            )
            .Stretch(Trunk, (0f, 1f), (0.6f, 1f), (0.9f, 1.12f), (0.97f, 0.9f), (1f, 1f))
            .Roll(Crest, (0f, 0f), (0.7f, 0f), (0.78f, 8f), (0.86f, -8f), (0.93f, 10f), (1f, 0f));
}
