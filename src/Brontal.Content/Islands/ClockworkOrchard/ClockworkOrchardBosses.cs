/*
 * Builds the five boss models of the orchard from simple solids, each as one chained expression
 * that ends in Boss. The constructor takes the body plan and the parts of the body; the calls
 * after it hang further parts on joints, and Playing adds the clips that move those joints. Joint
 * points and parts are written in the coordinates of the whole model, so moving a body means
 * moving its head, limbs and held things as well. Clips place their keys between 0 and 1, whatever
 * their length in seconds. The palette, Cog and WindingKey come from ClockworkOrchardMonsters.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.ClockworkOrchardMonsters;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Clockwork Orchard.</summary>
internal static class ClockworkOrchardBosses
{
    /// <summary>
    /// The arm is written for the +x side and ends near (1.05, 1.15, 0.35); the scythe in Holding
    /// is placed at (1.08, 1.05, 0.42) to meet that hand, so the two must move together. In
    /// Stamping, the lift is back to 0 at key 0.74, just before the deepest squash at 0.78, so the
    /// body flattens on the ground and not in the air.
    /// </summary>
    [Model(5016)]
    public static Creature OrchardWarden()
    {
        // Both colours run through the body, arms and shanks, and the head wears plate too, so a
        // repaint here keeps the whole suit matching.
        Paint plate = 0xc9923a,
            under = 0x5a4a8a;
        // Moves and turns apply in the order written. A rivet is first pushed 0.66 forward, then
        // swung about the origin, then carried up to the chest; turning it before the first move
        // would only spin it in place. The five get yaws of -44, -22, 0, 22 and 44 with pitches
        // alternating between -10 and 10. The key is turned -90 to point backwards, and at size 2
        // its bow sits 0.72 behind z = -0.5, at -1.22, clear of the trunk's radius of 0.8.
        return new Creature(
            BodyPlan.Biped,
            Lathe(under, (0.62f, 0.5f), (0.72f, 0.95f), (0.8f, 1.5f), (0.55f, 1.9f)).Sides(12),
            Egg(0.82f, 0.62f, 0.62f, plate).At(0, 1.55f, 0.08f),
            Many(
                5,
                i =>
                    Spot(0.06f, Gold.Lighter(0.3f))
                        .At(0, 0, 0.66f)
                        .Turned(-10 + (i % 2) * 20, (i - 2) * 22, 0)
                        .At(0, 1.5f, 0.08f)
            ),
            Ring(0.74f, 0.08f, Brass).At(0, 1.0f, 0),
            Box(0.5f, 0.3f, 0.2f, Brass, 0.2f).Turned(0, 0, -25).At(0.78f, 1.9f, 0).Mirrored(),
            Group(Cog(0.38f, 10, 0.1f, Brass), Spot(0.16f, Verdigris).At(0, 0, 0.06f)).At(0, 1.45f, 0.7f),
            WindingKey(2f, Brass).Turned(-90, 0, 0).At(0, 1.55f, -0.5f)
        )
            .Head(
                (0, 2.0f, 0.05f),
                Group(
                        Lathe(plate, (0.36f, -0.28f), (0.44f, 0), (0.4f, 0.3f), (0.2f, 0.5f)).Sides(12),
                        Box(0.56f, 0.1f, 0.1f, Ink, 0).At(0, 0.02f, 0.38f).Bare(),
                        Glare(0.12f, 0x7ffff0).At(0.14f, 0.02f, 0.43f).Mirrored(),
                        Ring(0.4f, 0.05f, Brass).At(0, -0.2f, 0)
                    )
                    .At(0, 2.28f, 0.05f)
            )
            .Crest(
                (0, 2.75f, -0.25f),
                Rod((0, 2.55f, -0.3f), (0, 3.05f, -0.4f), 0.08f, Bark),
                Many(
                    4,
                    i =>
                        Ball(0.3f - i % 2 * 0.05f, Leafy.Darker(i % 2 * 0.15f))
                            .At(Scatter(i) * 0.28f, 3.2f + (i % 2) * 0.12f, -0.4f + Scatter(i + 5) * 0.2f)
                ),
                Many(3, i => Ball(0.09f, Apple).At((i - 1) * 0.3f, 3.0f + (i % 2) * 0.3f, -0.15f))
            )
            .Arms(
                (0.85f, 1.75f, 0),
                Ball(0.3f, plate).At(0.85f, 1.8f, 0),
                Rod((0.9f, 1.7f, 0), (1.05f, 1.15f, 0.35f), 0.14f, under),
                Dome(0.24f, 0.3f, Brass).Turned(180, 0, 0).At(1.06f, 1.12f, 0.38f)
            )
            .Holding(
                Group(
                        Rod((0, -0.7f, 0), (0, 1.5f, 0), 0.05f, Bark),
                        Plate(
                            0.05f,
                            Steel,
                            (0, 1.2f),
                            (0.15f, 1.3f),
                            (0.62f, 1.2f),
                            (0.95f, 0.85f),
                            (0.62f, 1.05f),
                            (0.12f, 1.05f)
                        ),
                        Ring(0.07f, 0.03f, Brass).At(0, 1.05f, 0)
                    )
                    .Turned(15, 0, -8)
                    .At(1.08f, 1.05f, 0.42f)
            )
            .Legs((0.36f, 0.6f, 0), Shank((0.36f, 0.6f, 0), 0.2f, under, plate))
            .Playing(Waking(), Stamping())
            .Boss();
    }

    /// <summary>
    /// Its own motion comes from the two Whirl groups, which turn about the centre of the globe at
    /// (0, 1.75, 0); no clip is added. If the globe moves, both whirl points and the parts inside
    /// them have to follow. The hind foot is just 0.05 from the midline while the front one stands
    /// 0.72 out, so the stand reads as three-legged.
    /// </summary>
    [Model(5017)]
    public static Creature GrandOrrery()
    {
        Paint night = 0x3c3f8c;
        // The six stars take pitches of -30, 0 and 30 in turn while the yaw goes round by 60. On
        // the first orbit, the apple at (-0.78, 0.78) is about 1.10 from the axis and so lies on
        // the ring of radius 1.1. The second axis leans by atan(0.3), close to 17 degrees, and its
        // ring is turned by -16 to match; with a different tilt the ring would wobble instead of
        // turning in its own plane.
        return new Creature(
            BodyPlan.Construct,
            Lathe(Brass, (0.5f, 0), (0.12f, 0.3f), (0.1f, 1.3f)),
            Ball(0.62f, night).At(0, 1.75f, 0),
            Ball(0.36f, Gold.Lighter(0.2f)).At(0, 1.75f, 0).Glowing(),
            Many(
                6,
                i => Spot(0.05f, Cream).Glowing().At(0, 0, 0.62f).Turned(-30 + i % 3 * 30, i * 60, 0).At(0, 1.75f, 0)
            ),
            Ring(0.72f, 0.045f, Brass).Turned(0, 0, 20).At(0, 1.75f, 0),
            AngryEye(0.14f, Candlelight).Paired(0.6f, 24, 8).At(0, 1.75f, 0)
        )
            .Head(
                (0, 2.35f, 0),
                Drum(0.06f, 0.3f, Brass).At(0, 2.32f, 0),
                Group(Ball(0.16f, Apple), Spike((0, 0.12f, 0), (0, 0.5f, 0), 0.05f, Gold)).At(0, 2.7f, 0)
            )
            .Whirl(
                (0, 1.75f, 0),
                Vector3.UnitY,
                6f,
                Ring(1.1f, 0.03f, Brass.Lighter(0.2f)).At(0, 1.75f, 0),
                Ball(0.2f, Verdigris).At(1.1f, 1.75f, 0),
                Ball(0.14f, Apple).At(-0.78f, 1.75f, 0.78f),
                Rod((0, 1.75f, 0), (0.35f, 1.75f, 0), 0.025f, Brass)
            )
            .Whirl(
                (0, 1.75f, 0),
                Vector3.Normalize(new(0.3f, 1f, 0)),
                3.5f,
                Ring(1.45f, 0.03f, Brass).Turned(0, 0, -16).At(0, 1.75f, 0),
                Group(Ball(0.24f, Pear), Ring(0.34f, 0.03f, Cream).Turned(20, 0, 0))
                    .At(0, 1.75f, 1.45f)
                    .Turned(0, 0, -16)
            )
            .Legs(
                (0.1f, 0.3f, 0.1f),
                Rod((0.1f, 0.3f, 0.1f), (0.7f, 0.05f, 0.45f), 0.07f, Brass),
                Ball(0.12f, Copper).At(0.72f, 0.06f, 0.47f)
            )
            .HindLegs(
                (0.0f, 0.3f, -0.1f),
                Rod((0, 0.3f, -0.1f), (0.05f, 0.05f, -0.8f), 0.07f, Brass),
                Ball(0.12f, Copper).At(0.05f, 0.06f, -0.82f)
            )
            .Boss();
    }

    /// <summary>
    /// AlarmClock scales its positions along with its parts, so a size of 1.1 puts the middle of
    /// the clock at 1.2 × 1.1 = 1.32. The legs are added after that with fixed coordinates, so a
    /// new size needs them adjusted by hand. Chiming gets its length in seconds: at 0.9, the squash
    /// keyed at 0.8 falls at 0.72 seconds.
    /// </summary>
    [Model(5018)]
    public static Creature GreatChronometer() =>
        AlarmClock(1.1f, 0xd9503f)
            .Legs((0.45f, 0.5f, 0), Shank((0.55f, 0.5f, 0), 0.16f, Ink.Lighter(0.2f), Brass))
            .Playing(Chiming(0.9f))
            .Boss();

    /// <summary>
    /// Leaves and apples both hang on the head joint, so the roll of the head in Shaking carries
    /// the whole crown. At 2.8 seconds, the arms are up from key 0.1 to key 0.9, which is 0.28 to
    /// 2.52 seconds.
    /// </summary>
    [Model(5019)]
    public static Creature OldBramley()
    {
        // The local bark has the same value as the shared Bark but is a separate colour: changing
        // one leaves the other as it was.
        Paint bark = 0x8a5a3c,
            canopy = 0x4f9a45;
        // The roots point along the diagonals, at 45, 135, 225 and 315 degrees, which leaves the
        // front free for the face. The seven leaf balls step by 0.9 radians, and 7 × 0.9 = 6.3 is
        // almost exactly one full circle; another count needs another step. Their radii cycle
        // through 0.55, 0.48 and 0.41, smaller ones being lighter. The apples circle wider, at
        // 1.02 against 0.55, so that they show at the rim of the crown and are not buried in it.
        return new Creature(
            BodyPlan.Plant,
            Lathe(bark, (0.7f, 0), (0.5f, 0.5f), (0.42f, 1.4f), (0.55f, 1.9f)).Sides(10),
            Many(
                4,
                i =>
                    Horn(0.14f, 0.04f, bark.Darker(0.1f), (0, 0.3f, 0.4f), (0, 0.08f, 0.8f), (0, 0.02f, 1.05f))
                        .Turned(0, 45 + i * 90, 0)
            ),
            AngryEye(0.16f, Candlelight).Paired(0.5f, 24, 0).At(0, 1.25f, 0),
            Maw(0.44f, 0.2f, 4).At(0, 0.85f, 0.5f),
            Group(Ring(0.12f, 0.04f, bark.Darker(0.3f)).Forward(), Spot(0.1f, Ink.Lighter(0.1f)))
                .At(-0.22f, 1.6f, 0.44f)
        )
            .Head(
                (0, 1.9f, 0),
                Many(
                    7,
                    i =>
                        Ball(0.55f - (i % 3) * 0.07f, canopy.Lighter((i % 3) * 0.1f))
                            .Sides(12)
                            .At(MathF.Sin(i * 0.9f) * 0.55f, 2.35f + (i % 2) * 0.3f, MathF.Cos(i * 0.9f) * 0.45f)
                ),
                Many(
                    6,
                    i =>
                        Group(Ball(0.13f, Apple), Rod((0, 0.1f, 0), (0.02f, 0.2f, 0), 0.02f, bark))
                            .At(
                                MathF.Sin(i * 1.3f + 0.4f) * 1.02f,
                                2.15f + (i % 3) * 0.28f,
                                MathF.Cos(i * 1.3f + 0.4f) * 0.92f
                            )
                )
            )
            .Arms(
                (0.45f, 1.45f, 0),
                Horn(0.13f, 0.04f, bark, (0.45f, 1.45f, 0), (0.85f, 1.5f, 0.15f), (1.15f, 1.85f, 0.2f)),
                Leaf(0.2f, 0.4f, canopy).Turned(0, 0, -40).At(1.12f, 1.85f, 0.2f),
                Ball(0.12f, Apple).At(0.92f, 1.38f, 0.2f)
            )
            .Legs((0.35f, 0.35f, 0.1f), Shank((0.35f, 0.35f, 0.1f), 0.18f, bark, bark.Darker(0.25f)))
            .Playing(Shaking(2.8f))
            .Boss();
    }

    /// <summary>
    /// The legs are split between Legs and HindLegs so that Leaping can swing them apart, by 30
    /// degrees one way and 30 the other. The head parts are placed around the head's own middle and
    /// then moved as a group, so the horn tip at (0, 1.55, 1.1) ends at (0, 2.4, 2.05) in the
    /// model.
    /// </summary>
    [Model(5020)]
    public static Creature OldIronhorn()
    {
        Paint shell = 0x3f7a8a,
            belly = 0x2e3a5e;
        // The brass seam reaches 1.28 + 0.25 = 1.53, a little above the top of the shell at 0.9 +
        // 0.58 = 1.48, so it shows as a ridge. The rivets form two rows of three: i % 3 picks a
        // yaw of -50, 0 or 50, and the whole-number division i / 3 picks a pitch of -35 or -65.
        // For i = 4 that is yaw 0 and pitch -65. Yaw and pitch are separate calls to fix their
        // order, yaw first.
        return new Creature(
            BodyPlan.Crawler,
            Egg(0.85f, 0.58f, 1.05f, shell).At(0, 0.9f, -0.25f),
            Box(0.05f, 0.5f, 1.9f, Brass, 0).At(0, 1.28f, -0.25f),
            Many(
                6,
                i =>
                    Spot(0.07f, Gold)
                        .At(0, 0, 0.85f)
                        .Turned(0, (i % 3 - 1) * 50, 0)
                        .Turned(-35 - i / 3 * 30, 0, 0)
                        .At(0, 0.9f, -0.25f)
            ),
            Egg(0.7f, 0.3f, 0.9f, belly).At(0, 0.55f, -0.2f),
            WindingKey(1.5f, Brass).Turned(-60, 0, 0).At(0, 1.3f, -0.75f)
        )
            .Head(
                (0, 0.85f, 0.75f),
                Group(
                        Egg(0.5f, 0.4f, 0.42f, shell.Darker(0.15f)),
                        AngryEye(0.13f, Candlelight).Paired(0.46f, 38, 10),
                        Horn(
                            0.28f,
                            0.04f,
                            Steel,
                            (0, 0.05f, 0.32f),
                            (0, 0.35f, 0.95f),
                            (0, 1.0f, 1.3f),
                            (0, 1.55f, 1.1f)
                        ),
                        Horn(0.09f, 0.02f, Steel, (0, 0.3f, 0.2f), (0, 0.65f, 0.3f), (0, 0.8f, 0.5f)),
                        Maw(0.36f, 0.14f, 4).At(0, -0.18f, 0.38f)
                    )
                    .At(0, 0.85f, 0.95f)
            )
            .Legs((0.55f, 0.7f, 0.3f), BugLegs(2, 0.55f, 1.3f, 0.09f, belly).Turned(0, 25, 0).At(0, 0, 0.2f))
            .HindLegs((0.55f, 0.7f, -0.6f), BugLegs(1, 0.55f, 1.35f, 0.1f, belly).Turned(0, -25, 0).At(0, 0, -0.6f))
            .Playing(Leaping(1f))
            .Boss();
    }

    /// <summary>A round clock on its side, face forward, with two bells and a hammer between them.</summary>
    internal static Creature AlarmClock(float size, Paint casing) =>
        new Creature(
            BodyPlan.Construct,
            Group(
                    Drum(0.62f, 0.46f, casing).Forward().At(0, 0, -0.23f),
                    Ring(0.6f, 0.07f, Brass).Forward().At(0, 0, 0.24f),
                    Spot(0.54f, Cream).At(0, 0, 0.22f),
                    Many(
                        12,
                        i =>
                            Box(0.04f, i % 3 == 0 ? 0.12f : 0.06f, 0.02f, Ink, 0)
                                .At(0, 0.44f, 0.27f)
                                .Turned(0, 0, i * 30)
                                .Bare()
                    ),
                    AngryEye(0.1f).At(0.2f, 0.12f, 0.28f).Mirrored(),
                    Maw(0.3f, 0.1f, 2).At(0, -0.22f, 0.27f)
                )
                .At(0, 1.2f, 0)
                .Scaled(size)
        ).Head(
            (0, 1.8f * size, 0),
            Group(
                    Many(
                        2,
                        i => Dome(0.28f, 0.26f, Brass).Turned(0, 0, (i * 2 - 1) * 38).At((i * 2 - 1) * 0.4f, 0.5f, 0)
                    ),
                    Rod((0, 0.6f, 0), (0, 0.82f, 0), 0.04f, Ink),
                    Ball(0.08f, Gold).At(0, 0.84f, 0),
                    Box(0.04f, 0.42f, 0.04f, Ink, 0).At(0.03f, 0.05f, 0.29f).Bare(),
                    Box(0.3f, 0.04f, 0.04f, Ink, 0).At(0.14f, 0, 0.29f).Bare()
                )
                .At(0, 1.2f, 0)
                .Scaled(size)
        );

    /// <summary>Wakes from a crouch, stretches, and swings its blade up: played backwards, it kneels.</summary>
    private static Clip Waking() =>
        new Clip("Begin", 1.8f)
            .Stretch(Joints.Pose, (0f, 0.62f), (0.45f, 0.7f), (0.7f, 1.12f), (0.85f, 0.95f), (1f, 1f))
            .Pitch(Joints.Trunk, (0f, 28f), (0.45f, 24f), (0.75f, -8f), (1f, 0f))
            .Pitch(Joints.Head, (0f, 30f), (0.5f, 25f), (0.8f, -15f), (1f, 0f))
            .Roll(Joints.Crest, (0.6f, 0f), (0.72f, 14f), (0.84f, -12f), (0.94f, 6f), (1f, 0f))
            .Both(Joints.Arm, (0f, 40f, 0f, 10f), (0.5f, 30f, 0f, 20f), (0.8f, -150f, 0f, 20f), (1f, 0f, 0f, 0f));

    /// <summary>Squats, springs up, and comes down hard, at twice this pace: it lands as the cracks run out.</summary>
    private static Clip Stamping() =>
        new Clip("Jump", 1.1f)
            .Stretch(Joints.Pose, (0f, 1f), (0.18f, 0.72f), (0.36f, 1.22f), (0.7f, 1.05f), (0.78f, 0.7f), (1f, 1f))
            .Lift(Joints.Pose, (0.2f, 0f), (0.45f, 1.1f), (0.74f, 0f))
            .Both(Joints.Arm, (0f, 0f), (0.2f, 30f, 0f, 20f), (0.45f, -110f, 0f, 40f), (0.74f, 20f, 0f, 15f), (1f, 0f))
            .Both(Joints.Leg, (0.2f, 0f), (0.45f, 30f, 0f, 0f), (0.74f, 0f));

    /// <summary>Rings its bells: a shudder that warns of the chime.</summary>
    private static Clip Chiming(float seconds) =>
        new Clip("AttackPrev", seconds)
            .Roll(Joints.Head, Swing(-10f, 10f, 6))
            .Roll(Joints.Trunk, Swing(-3f, 3f, 6))
            .Stretch(Joints.Pose, (0f, 1f), (0.8f, 0.86f), (1f, 1.1f));

    /// <summary>Shakes its crown for as long as apples fall.</summary>
    private static Clip Shaking(float seconds) =>
        new Clip("Skill", seconds)
            .Roll(Joints.Head, Swing(-9f, 9f, 10))
            .Roll(Joints.Trunk, Swing(-3f, 3f, 10))
            .Both(Joints.Arm, (0f, 0f), (0.1f, -60f, 0f, 40f), (0.9f, -60f, 0f, 40f), (1f, 0f))
            .Stretch(Joints.Pose, (0f, 1f), (0.1f, 0.92f), (0.9f, 0.95f), (1f, 1f));

    /// <summary>Crouches, hangs in the air for as long as the leap lasts, and lands with a squash.</summary>
    private static Clip Leaping(float seconds) =>
        new Clip("Skill", seconds)
            .Stretch(Joints.Pose, (0f, 1f), (0.12f, 0.75f), (0.25f, 1.2f), (0.62f, 1.1f), (0.72f, 0.72f), (1f, 1f))
            .Pitch(Joints.Trunk, (0f, 0f), (0.25f, -14f), (0.6f, 10f), (0.8f, 0f))
            .Both(Joints.Leg, (0f, 0f), (0.25f, 0f, 30f, 0f), (0.65f, 0f, 0f, 0f))
            .Both(Joints.HindLeg, (0f, 0f), (0.25f, 0f, -30f, 0f), (0.65f, 0f, 0f, 0f));
}
