/*
 * Builds the Salt Pans bosses, one static method to a creature. A method starts from trunk solids,
 * or from the Worm helper, then chains calls that attach limbs and moves, and closes with Boss().
 * The tuple that opens a limb call and the solids after it share one creature space, with y up and
 * +z forward, so shifting a limb means changing both. Arms and legs are described for the +x side
 * only. Several paints and the shapes Worm, Segments and Claw come from SaltPansMonsters, so a
 * change there shows here too.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.SaltPansMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Salt Pans.</summary>
internal static class SaltPansBosses
{
    /// <summary>
    /// The hind legs rise before they fall: the upper rod climbs from the hip at y 1.1 to a knee at
    /// 2.1, and the lower rod starts at that same point, so a new knee has to be entered in both.
    /// The hat is a Crest with its own pivot. Its band, 0.345 to 0.365 in radius, is slightly wider
    /// than the crown there, about 0.32 to 0.34, so it is not buried.
    /// </summary>
    [Model(5005)]
    public static Creature BaronBrinelegs()
    {
        Paint shell = 0xe8503f;
        return new Creature(
            BodyPlan.Crawler,
            Segments(0.72f, shell).At(0, 1.25f, -0.25f),
            Spikes(7, 0.6f, 0, 0.42f, Salt).At(0, 1.2f, 0.4f)
        )
            .Head(
                (0, 1.3f, 0.3f),
                Group(
                        Scowling(0.66f, Coral),
                        Ring(0.24f, 0.04f, Gold).Forward().OnBall(0.72f, 25, 16),
                        Maw(0.42f, 0.2f, 3).OnBall(0.65f, 0, -27),
                        Horn(
                                0.11f,
                                0,
                                Bone,
                                (0.03f, -0.08f, 0.68f),
                                (0.5f, -0.2f, 0.7f),
                                (0.92f, 0.02f, 0.6f),
                                (0.88f, 0.34f, 0.55f)
                            )
                            .Mirrored()
                    )
                    .At(0, 1.68f, 0.5f)
            )
            .Crest(
                (0, 2.25f, 0.4f),
                Group(
                        Lathe(Dusk, (0.56f, 0), (0.56f, 0.06f), (0.32f, 0.08f), (0.4f, 0.72f)),
                        Drum(0.345f, 0.16f, Gold, 0.365f).At(0, 0.1f, 0).Bare()
                    )
                    .Turned(-16, 0, 10)
                    .At(0, 2.24f, 0.38f)
            )
            .Arms(
                (0.55f, 1.1f, 0.4f),
                Rod((0.5f, 1.1f, 0.4f), (0.9f, 0.75f, 0.8f), 0.13f, shell),
                Claw(0.38f, shell).Turned(-10, -12, 0).At(0.92f, 0.72f, 0.95f)
            )
            .HindLegs(
                (0.6f, 1.1f, -0.5f),
                Rod((0.6f, 1.1f, -0.5f), (1.35f, 2.1f, -0.6f), 0.32f, Brine, 0.17f),
                Rod((1.35f, 2.1f, -0.6f), (1.45f, 0.1f, -0.35f), 0.16f, Brine.Darker(0.2f), 0.09f),
                Many(
                    3,
                    i =>
                        Spike(
                            (1.4f, 1.9f - i * 0.45f, -0.55f + i * 0.05f),
                            (1.8f, 2.15f - i * 0.5f, -0.55f),
                            0.1f,
                            Salt
                        )
                ),
                Dome(0.24f, 0.2f, Dusk).Scaled(1, 1, 1.8f).At(1.45f, 0, -0.15f)
            )
            .Leaps(1.3f)
            .Timed("AttackEnd", 1.5f)
            .Boss();
    }

    /// <summary>
    /// The stinger's three rings follow the taper of its cone: at 0.12, 0.38 and 0.64 along it the
    /// cone's radius is about 0.30, 0.22 and 0.13, close to the radii of the rings. The 98 degree
    /// turn about x points it forward and slightly down.
    /// </summary>
    [Model(5009)]
    public static Creature MirageScorpion()
    {
        Paint glass = 0x58c8f0,
            deep = 0x5a62d0;
        // The tail rocks are pushed 0.85 back, then turned by -42, -6, 30, 66 and 102 degrees, and
        // only then lifted, which lays them on an arc around (0, 1.7, -0.7). Turning them before
        // the push would leave all five in one spot. The last lands near (0, 2.53, -0.52), next to
        // the stinger.
        return new Creature(
            BodyPlan.Crawler,
            Many(
                3,
                i =>
                    Group(
                            Egg(0.82f - i * 0.13f, 0.5f, 0.5f, i == 1 ? deep : glass).Faceted(8),
                            Gem(0.13f, 0.7f, Salt).Turned(-15, 0, -35).At(0.55f - i * 0.1f, 0.5f, 0).Mirrored()
                        )
                        .At(0, 0.72f, 0.1f - i * 0.48f)
            )
        )
            .Head(
                (0, 0.7f, 0.4f),
                Group(
                        Ball(0.52f, deep).Faceted(8),
                        Glare(0.16f, Gold).Paired(0.52f, 26, 20),
                        Spot(0.06f, Gold).Glowing().Paired(0.51f, 14, 48),
                        Horn(0.1f, 0, Salt, (0.25f, -0.2f, 0.35f), (0.28f, -0.25f, 0.68f), (0.06f, -0.25f, 0.85f))
                            .Mirrored()
                    )
                    .At(0, 0.8f, 0.7f)
            )
            .Tail(
                (0, 0.8f, -1.1f),
                Many(
                    5,
                    i =>
                        Rock(0.36f - i * 0.02f, i % 2 == 0 ? glass : deep, i)
                            .At(0, 0, -0.85f)
                            .Turned(-42 + i * 36, 0, 0)
                            .At(0, 1.7f, -0.7f)
                ),
                Group(
                        Cone(0.34f, 1.05f, Gold).Faceted(8),
                        Many(3, i => Ring(0.3f - i * 0.085f, 0.05f, Rust).Turned(0, 0, 12).At(0, 0.12f + i * 0.26f, 0))
                    )
                    .Turned(98, 0, 0)
                    .At(0, 2.55f, -0.3f)
            )
            .Arms(
                (0.6f, 0.7f, 0.4f),
                Rod((0.6f, 0.7f, 0.4f), (1.2f, 0.75f, 0.75f), 0.16f, deep),
                Claw(0.46f, glass).Faceted(6).Turned(-8, -20, 0).At(1.22f, 0.75f, 1f)
            )
            .Legs((0.5f, 0.5f, -0.4f), BugLegs(3, 0.6f, 1.55f, 0.1f, deep).Turned(0, 16, 0).At(0, 0, -0.3f))
            .Burrows(1.5f, "Spawn")
            .Playing(Moves.Twirl("SpinAttack", 0.6f))
            .Boss();
    }

    /// <summary>
    /// Worm supplies the banded trunk and the base but no head. The height of 2.4 goes to Worm
    /// alone, so the spike rows, the head pivot and the head have to be moved by hand if it
    /// changes.
    /// </summary>
    [Model(5010)]
    public static Creature GreatLugworm()
    {
        Paint skin = 0xc04a78;
        // Four rows of two spikes, mirrored, make 16. The crown gems are shifted to the top of the
        // head before they are turned by -48 to 48 degrees, so they fan around its centre, tallest
        // in the middle.
        return Worm(0.72f, 2.4f, skin, Sand)
            .Adding(
                Joints.Trunk,
                Many(
                        4,
                        i =>
                            Many(2, k => Spike((0.6f, 0, 0), (1.15f, 0.15f + k * 0.22f, -k * 0.2f), 0.12f, Brine))
                                .At(0, 0.6f + i * 0.48f, -0.15f)
                    )
                    .Mirrored()
            )
            .Head(
                (0, 2.2f, 0),
                Group(
                        Ball(0.9f, skin),
                        Group(
                                Ring(0.56f, 0.16f, RoseSalt).Forward(),
                                Spot(0.58f, Throat).At(0, 0, 0.06f),
                                Spot(0.2f, Coral).At(0, 0, 0.16f).Glowing(),
                                Spike((0, 0.52f, 0.13f), (0, 0.2f, 0.24f), 0.1f, White).Fanned(9)
                            )
                            .OnBall(0.8f, 0, 4),
                        AngryEye(0.17f, Candlelight).Paired(0.88f, 46, 44),
                        Many(
                            5,
                            i =>
                                Gem(0.18f, 0.9f - Math.Abs(i - 2) * 0.15f, Salt)
                                    .At(0, 1.05f, -0.15f)
                                    .Turned(-12, 0, (i - 2) * 24)
                        )
                    )
                    .At(0, 2.75f, 0.2f)
            )
            .Burrows(0.8f)
            .Boss();
    }

    /// <summary>
    /// Boxes are centred on their position, so the base fills y 0 to 0.5 and the block above it 0.4
    /// to 2.6, overlapping to leave no gap. The face sits around z 0.625, the front of that block,
    /// and would sink into a deeper one. The whirling cubes circle at 1.45, outside the block's
    /// corners at about 1.0, and the 45 degree turn starts them on the diagonals, clear of the
    /// face.
    /// </summary>
    [Model(5014)]
    public static Creature Pillar() =>
        new Creature(
            BodyPlan.Construct,
            Box(1.9f, 0.5f, 1.6f, RoseSalt.Darker(0.2f), 0.25f).At(0, 0.25f, 0),
            Box(1.55f, 2.2f, 1.25f, RoseSalt, 0.12f).At(0, 1.5f, 0),
            Many(
                5,
                i =>
                    Gem(0.27f, 1.5f - Math.Abs(i - 2) * 0.3f, i % 2 == 0 ? Salt : Brine.Lighter())
                        .Turned(0, i * 20, (2 - i) * 13)
                        .At((i - 2) * 0.32f, 2.8f, Scatter(i) * 0.2f)
            ),
            Group(
                    Box(0.5f, 0.36f, 0.06f, Throat, 0).At(0.38f, 1.86f, 0.62f).Bare(),
                    Glare(0.17f, 0x7ffff0).At(0.38f, 1.82f, 0.67f),
                    Box(0.72f, 0.2f, 0.2f, Salt).Turned(0, 0, 16).At(0.38f, 2.16f, 0.65f)
                )
                .Mirrored(),
            Box(0.26f, 0.62f, 0.26f, RoseSalt.Lighter()).Turned(-12, 0, 0).At(0, 1.62f, 0.68f),
            Maw(0.95f, 0.36f, 5).At(0, 0.92f, 0.63f)
        )
            .Whirl(
                (0, 1.3f, 0),
                Vector3.UnitY,
                4f,
                Box(0.4f, 0.4f, 0.4f, Salt).Turned(30, 0, 35).At(0, 1.2f, 1.45f).Turned(0, 45, 0).Around(4)
            )
            .Tumbles()
            .Boss();

    /// <summary>
    /// The shell is a named part, so the rolling clip can address it apart from the trunk. Its
    /// pivot and the centre of its solids are both (0, 1.15, -0.25); if they differed, the ball
    /// would roll off-centre.
    /// </summary>
    [Model(5015)]
    public static Creature Rustback()
    {
        // Part and Moves.Rolling have to use the same name, hence one constant for both.
        const string Shell = "Shell";
        Paint hide = 0xe8b08a,
            iron = 0x5d5a80;
        // The hoops lie on a ball of radius 1.02. At 0.55 from its centre the surface has a radius
        // of about 0.86, the root of 1.02 squared less 0.55 squared, which is the size of the
        // outer two.
        return new Creature(BodyPlan.Construct, Egg(0.8f, 0.55f, 0.95f, hide).At(0, 0.75f, -0.15f))
            .Part(
                Shell,
                Joints.Trunk,
                (0, 1.15f, -0.25f),
                Group(
                        Ball(1.02f, Rust),
                        Many(
                            3,
                            i =>
                                Ring(i == 1 ? 1.02f : 0.86f, 0.11f, i == 1 ? iron : Rust.Lighter(0.2f))
                                    .Forward()
                                    .At(0, 0, (i - 1) * 0.55f)
                        ),
                        Spout(0.2f, 0.5f, iron, 0xffb02e).Forward().Paired(0.95f, 70, 52),
                        Spout(0.17f, 0.4f, iron, 0xffb02e).Forward().Paired(0.95f, 112, 20),
                        Many(4, i => Spike((0, 0, 0), (0, 0, 0.42f), 0.16f, Bone).OnBall(1f, 0, 55 + i * 35)),
                        Spot(0.16f, Brine).Paired(1.02f, 72, 22)
                    )
                    .At(0, 1.15f, -0.25f)
            )
            .Head(
                (0, 0.85f, 0.6f),
                Group(
                        Scowling(0.5f, hide, Candlelight),
                        Rod((0, -0.14f, 0.35f), (0, -0.24f, 0.85f), 0.24f, hide, 0.12f),
                        Ball(0.12f, Dusk).At(0, -0.2f, 0.93f),
                        Dome(0.4f, 0.22f, iron).At(0, 0.36f, -0.04f),
                        Leaf(0.3f, 0.6f, hide).Turned(0, 0, -42).At(0.36f, 0.26f, 0).Mirrored()
                    )
                    .At(0, 0.9f, 1f)
            )
            .Legs(
                (0.7f, 0.55f, 0.45f),
                Shank((0.72f, 0.55f, 0.45f), 0.22f, hide, iron),
                Many(3, i => Spike((0.56f + i * 0.16f, 0.1f, 0.85f), (0.52f + i * 0.2f, 0.02f, 1.2f), 0.08f, Bone))
            )
            .HindLegs((0.7f, 0.55f, -0.75f), Shank((0.72f, 0.55f, -0.75f), 0.22f, hide, iron))
            .Tail((0, 0.55f, -1.1f), Horn(0.26f, 0, Rust, (0, 0.55f, -1.1f), (0, 0.3f, -1.6f), (0, 0.45f, -2.05f)))
            .Playing(Curled(Moves.Rolling("Continuous", Shell)))
            .Boss();
    }

    private static Clip Curled(Clip clip)
    {
        // Left and right legs are separate joints, so each needs its own entry. The list matches
        // the limbs Rustback attaches; one added there has to be listed here too, or it stays full
        // size during the roll.
        string[] tucked =
        [
            Joints.Head,
            Joints.Tail,
            Joints.Leg + Joints.Left,
            Joints.Leg + Joints.Right,
            Joints.HindLeg + Joints.Left,
            Joints.HindLeg + Joints.Right,
        ];
        // The clip returned by one Scale goes into the next, so the six changes add up on top of
        // the rolling motion.
        return tucked.Aggregate(clip, (curled, limb) => curled.Scale(limb, (0f, 0.1f)));
    }
}
