/*
 * Builds the Salt Pans monsters and holds the palette and shapes that the bosses also use. A
 * method composes solids into a Creature, then attaches limbs and, for most, a way of moving.
 * Placement chains read from left to right: Turned after At swings a shape around the origin,
 * while Turned before At only tilts it in place. Worm returns a creature without a head, which its
 * callers add. Segments and Claw are built at unit size and scaled last, so offsets that callers
 * add afterwards are not scaled.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The monsters of the Salt Pans: brine turquoise, rust and rose salt against a pale floor.</summary>
internal static class SaltPansMonsters
{
    /// <summary>
    /// The bosses read these through a static import, so a new value recolours both sets.
    /// </summary>
    internal static readonly Paint Salt = 0xf4f1ff,
        RoseSalt = 0xf7a1b8,
        Brine = 0x27b9b4,
        Rust = 0xc9582e,
        Coral = 0xff7a66,
        Dusk = 0x4b3f78,
        Sand = 0xe0ad62;

    /// <summary>
    /// The rake is modelled upright at the origin, then tilted and moved to (0.5, 0.56, 0.2),
    /// beside the end of the arm at (0.46, 0.56, 0.16), so it has to follow if the arm changes. The
    /// hat band's radius of 0.3 is that of the hat at height 0.19.
    /// </summary>
    [Model(3007)]
    public static Creature Panner() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Brine, (0.36f, 0.22f), (0.3f, 0.6f), (0.18f, 0.92f)),
            Ring(0.3f, 0.05f, Rust).At(0, 0.52f, 0),
            Egg(0.26f, 0.28f, 0.2f, Salt).At(0, 0.7f, -0.36f)
        )
            .Head(
                (0, 0.85f, 0),
                Group(
                        Ball(0.31f, Dusk),
                        Glare(0.09f, Candlelight).Paired(0.31f, 25, 8),
                        Ring(0.24f, 0.08f, Rust).At(0, -0.18f, 0)
                    )
                    .At(0, 1.08f, 0.05f),
                Group(
                        Lathe(Sand, (0.62f, 0), (0.28f, 0.2f), (0, 0.48f)),
                        Ring(0.3f, 0.035f, Rust).At(0, 0.19f, 0).Bare()
                    )
                    .Turned(-28, 0, 0)
                    .At(0, 1.3f, -0.04f)
            )
            .Arms((0.24f, 0.76f, 0), Limb((0.24f, 0.76f, 0), (0.46f, 0.56f, 0.16f), 0.07f, Brine, Dusk))
            .Holding(
                Group(
                        Rod((0, -0.45f, 0), (0, 0.65f, 0), 0.035f, Sand),
                        Rod((-0.2f, 0.65f, 0), (0.2f, 0.65f, 0), 0.045f, Rust),
                        Many(3, i => Spike((i * 0.18f - 0.18f, 0.65f, 0), (i * 0.24f - 0.24f, 1.02f, 0), 0.055f, Salt))
                    )
                    .Turned(16, 0, -14)
                    .At(0.5f, 0.56f, 0.2f)
            )
            .Legs((0.14f, 0.28f, 0), Shank((0.14f, 0.28f, 0), 0.075f, Dusk, Rust))
            .Charges();

    /// <summary>
    /// The three coils climb from the foot towards the hip, from (0.46, 0.16) to (0.38, 0.42) in x
    /// and y. The feelers are mirrored explicitly, while the hind leg is given for one side.
    /// </summary>
    [Model(3013)]
    public static Creature BrineFlea() =>
        new Creature(BodyPlan.Crawler, Segments(0.32f, Coral).At(0, 0.62f, -0.05f))
            .Head(
                (0, 0.6f, 0.1f),
                Scowling(0.32f, Coral.Lighter(0.2f)).At(0, 0.62f, 0.26f),
                Spike((0, 0.52f, 0.52f), (0, 0.42f, 0.8f), 0.07f, Bone)
            )
            .Crest(
                (0, 0.9f, 0.3f),
                Horn(0.035f, 0.015f, Rust, (0.1f, 0.9f, 0.3f), (0.24f, 1.28f, 0.3f), (0.5f, 1.36f, 0.05f)).Mirrored()
            )
            .HindLegs(
                (0.36f, 0.5f, -0.1f),
                Many(
                    3,
                    i => Ring(0.12f, 0.04f, Brine).Turned(0, 0, 14).At(0.46f - i * 0.04f, 0.16f + i * 0.13f, -0.05f)
                ),
                Dome(0.15f, 0.11f, Dusk).Scaled(1, 1, 1.5f).At(0.48f, 0, 0.04f)
            )
            .Leaps(1f);

    /// <summary>
    /// The neck is part of the Head call and the pivot sits at its foot, so neck, skull and beak
    /// swing together. A longer neck means moving the skull and the crest as well.
    /// </summary>
    [Model(3017)]
    public static Creature GlintHeron()
    {
        Paint plume = 0x7f9be0;
        // Subtracting one step centres three shapes on zero: i * 22 - 22 gives -22, 0 and 22. The
        // two leg rods share the knee point (0.16, 0.46, -0.1), which has to stay equal in both.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.3f, 0.28f, 0.45f, plume).Turned(-18, 0, 0).At(0, 1.05f, -0.08f),
            Many(3, i => Leaf(0.18f, 0.5f, Dusk).Turned(-100, i * 22 - 22, 0).At(0, 1f, -0.42f))
        )
            .Head(
                (0, 1.15f, 0.2f),
                Horn(0.13f, 0.09f, Salt, (0, 1.1f, 0.2f), (0, 1.4f, 0.3f), (0, 1.62f, 0.14f), (0, 1.85f, 0.18f)),
                Group(
                        Ball(0.24f, Salt),
                        AngryEye(0.09f, Gold).Paired(0.22f, 36, 22),
                        Spike((0, -0.04f, 0.16f), (0, -0.06f, 0.95f), 0.085f, Coral)
                    )
                    .At(0, 1.92f, 0.2f)
            )
            .Crest(
                (0, 2.1f, 0.15f),
                Many(3, i => Leaf(0.13f, 0.48f, Ruby).Turned(-35, 0, i * 26 - 26).At(0, 2.08f, 0.14f))
            )
            .Wings((0.25f, 1.15f, 0.05f), Feathers(0.62f, plume, Dusk).Turned(0, 30, -25).At(0.22f, 1.18f, 0.08f))
            .Legs(
                (0.13f, 0.9f, 0),
                Rod((0.13f, 0.9f, 0), (0.16f, 0.46f, -0.1f), 0.04f, Coral),
                Rod((0.16f, 0.46f, -0.1f), (0.16f, 0.03f, 0), 0.04f, Coral),
                Many(3, i => Spike((0.16f, 0.03f, 0), (0.04f + i * 0.13f, 0.02f, 0.26f), 0.04f, Coral))
            )
            .Aims(0.95f, release: 0.15f)
            .Hops(0.5f);
    }

    /// <summary>
    /// The small claw, at x -0.52, belongs to the trunk, while the big one is passed to Head, so
    /// moving the head joint swings the big claw and leaves the eyes behind. The knuckle spikes are
    /// placed in creature space and have to be moved along with the claw.
    /// </summary>
    [Model(3018)]
    public static Creature RamCrab() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.52f, 0.3f, 0.42f, Ruby).At(0, 0.48f, -0.1f),
            Spikes(5, 0.36f, 32, 0.22f, Salt, 90, 270).Scaled(1.2f, 1, 1).At(0, 0.48f, -0.1f),
            Group(
                    Rod((0.16f, 0.65f, 0.12f), (0.2f, 0.98f, 0.14f), 0.045f, Ruby),
                    Ball(0.125f, White).At(0.2f, 1.04f, 0.13f),
                    AngryEye(0.115f).Turned(-15, 0, 0).At(0.2f, 1.05f, 0.21f)
                )
                .Mirrored(),
            Claw(0.17f, Coral).Turned(0, -15, 0).At(-0.52f, 0.42f, 0.36f)
        )
            .Head(
                (0.3f, 0.4f, 0.2f),
                Claw(0.4f, Coral).Turned(-25, -62, 0).At(0.34f, 0.45f, 0.52f),
                Many(
                    3,
                    i =>
                        Spike(
                            (0.5f - i * 0.17f, 0.55f, 0.65f + i * 0.06f),
                            (0.58f - i * 0.2f, 0.68f, 0.98f + i * 0.04f),
                            0.08f,
                            Salt
                        )
                )
            )
            .Legs((0.3f, 0.3f, -0.15f), BugLegs(3, 0.32f, 0.85f, 0.06f, Rust).Turned(0, 14, 0).At(0, 0, -0.1f))
            .Rams();

    /// <summary>
    /// The plan is Biped, yet there are four legs, the second pair coming from HindLegs. The
    /// crystals shrink from 0.6 to 0.36 along the spine, and i % 2 * 0.4 alternates between 0 and
    /// 0.4, which varies their tint.
    /// </summary>
    [Model(3023)]
    public static Creature DuneJackal() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.26f, 0.26f, 0.52f, Sand).At(0, 0.62f, -0.15f),
            Many(
                4,
                i =>
                    Gem(0.11f, 0.6f - i * 0.08f, Brine.Lighter(i % 2 * 0.4f))
                        .Turned(-20 - i * 8, 0, Scatter(i) * 16)
                        .At(0, 0.95f - i * 0.03f, 0.02f - i * 0.18f)
            )
        )
            .Head(
                (0, 0.72f, 0.25f),
                Group(
                        Scowling(0.28f, Sand, Candlelight),
                        Rod((0, -0.08f, 0.18f), (0, -0.12f, 0.5f), 0.13f, Dusk, 0.06f),
                        Spike((0.07f, -0.16f, 0.38f), (0.08f, -0.32f, 0.4f), 0.035f, White).Mirrored(),
                        Group(Leaf(0.32f, 0.66f, Dusk), Leaf(0.17f, 0.44f, RoseSalt).At(0, 0.08f, 0.04f).Bare())
                            .Turned(-10, 10, -24)
                            .At(0.12f, 0.14f, -0.04f)
                            .Mirrored()
                    )
                    .At(0, 0.86f, 0.42f)
            )
            .Legs((0.17f, 0.52f, 0.16f), Shank((0.17f, 0.52f, 0.16f), 0.07f, Sand, Dusk))
            .HindLegs((0.19f, 0.55f, -0.46f), Shank((0.19f, 0.55f, -0.46f), 0.08f, Sand, Dusk))
            .Tail((0, 0.68f, -0.6f), Leaf(0.26f, 0.62f, Dusk, 1).Turned(-68, 0, 0).At(0, 0.66f, -0.6f))
            .Timed("Skill", 0.65f);

    /// <summary>
    /// The blade's corners are listed in order round its edge, and the step in to x 0.24 and out to
    /// 0.38 makes the notch; another order would cross the outline. The tool is turned at the
    /// origin, then moved to the hand near (0.5, 0.55, 0.16).
    /// </summary>
    [Model(3025)]
    public static Creature SaltCutter() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Rust, (0.4f, 0.24f), (0.3f, 0.65f), (0.26f, 0.95f)),
            Ring(0.31f, 0.05f, Dusk).At(0, 0.56f, 0),
            Gem(0.12f, 0.5f, Salt).Turned(0, 0, -50).At(0.4f, 1f, 0).Mirrored()
        )
            .Head(
                (0, 0.92f, 0),
                Teardrop(0.37f, Rust.Darker(0.18f)).Scaled(1, 0.9f, 1).At(0, 0.86f, 0),
                Group(
                        Egg(0.28f, 0.23f, 0.16f, Ink).At(0, 0, -0.08f).Bare(),
                        Glare(0.085f, 0x7ffff0).At(0.12f, 0.02f, 0.08f).Mirrored()
                    )
                    .Turned(-16, 0, 0)
                    .At(0, 1.24f, 0.32f)
            )
            .Arms((0.3f, 0.82f, 0), Limb((0.3f, 0.82f, 0), (0.5f, 0.55f, 0.16f), 0.08f, Rust, Dusk))
            .Holding(
                Group(
                        Rod((0, -0.15f, 0), (0, 0.2f, 0), 0.04f, Dusk),
                        Plate(
                            0.09f,
                            Brine.Lighter(0.45f),
                            (-0.07f, 0.16f),
                            (0.3f, 0.2f),
                            (0.24f, 0.42f),
                            (0.38f, 0.62f),
                            (0.32f, 1f),
                            (-0.07f, 0.86f)
                        )
                    )
                    .Turned(28, -20, -16)
                    .At(0.52f, 0.55f, 0.2f)
            )
            .Legs((0.16f, 0.3f, 0), Shank((0.16f, 0.3f, 0), 0.085f, Dusk, Dusk));

    /// <summary>
    /// The literal 0x9a6ad8 colours both a body band and the head, so change the two together. The
    /// head, of radius 0.37 around y 1.32, reaches down to 0.95 and hides the top of the 1.15 high
    /// body.
    /// </summary>
    [Model(3028)]
    public static Creature PanWorm() =>
        Worm(0.3f, 1.15f, 0x9a6ad8, Bone)
            .Head(
                (0, 1.05f, 0),
                Group(
                        Ball(0.37f, 0x9a6ad8),
                        AngryEye(0.11f).Paired(0.35f, 26, 42),
                        Many(5, i => Spout(0.115f, 0.36f, Coral).Forward().OnBall(0.26f, (i - 2) * 30, -4))
                    )
                    .At(0, 1.32f, 0.06f)
            )
            .Burrows(0.6f);

    /// <summary>
    /// The salt cube is a Crest with its own pivot at y 1, near the top of the head, so it can move
    /// apart from the head's solids.
    /// </summary>
    [Model(3044)]
    public static Creature Wormling() =>
        Worm(0.21f, 0.6f, RoseSalt, Coral)
            .Head(
                (0, 0.55f, 0),
                Group(Scowling(0.29f, RoseSalt), Maw(0.18f, 0.13f).OnBall(0.28f, 0, -18)).At(0, 0.76f, 0.05f)
            )
            .Crest((0, 1f, 0), Box(0.3f, 0.28f, 0.3f, Salt).Turned(-8, 30, 10).At(0, 1.15f, 0))
            .Burrows(0.6f);

    /// <summary>
    /// The upper shell is passed as the Head with its pivot at the back edge, (0, 0.3, -0.42), so
    /// turning that joint works as the hinge. The pearl and the eyes stay on the trunk.
    /// </summary>
    [Model(3029)]
    public static Creature AmbushClam()
    {
        Paint shell = 0x6f8fe8;
        // The five ribs are raised before they are turned by -42 to 42 degrees, so they spread
        // like a fan from a common foot. The spouts start at 30 degrees and repeat six times
        // round, which leaves none pointing straight ahead.
        return new Creature(
            BodyPlan.Blob,
            Drum(0.34f, 0.26f, shell, 0.54f),
            Dome(0.46f, 0.16f, RoseSalt).At(0, 0.26f, 0),
            Ball(0.13f, White).At(0, 0.46f, 0.24f).Glowing(),
            Spout(0.12f, 0.3f, Coral).Turned(72, 0, 0).At(0, 0.16f, 0.42f).Turned(0, 30, 0).Around(6),
            Group(
                    Rod((0.18f, 0.35f, 0.05f), (0.22f, 0.7f, 0.14f), 0.045f, RoseSalt),
                    Ball(0.11f, White).At(0.22f, 0.74f, 0.13f),
                    AngryEye(0.11f).Turned(-15, 0, 0).At(0.22f, 0.75f, 0.2f)
                )
                .Mirrored()
        )
            .Head(
                (0, 0.3f, -0.42f),
                Many(
                        5,
                        i =>
                            Egg(0.2f, 0.54f, 0.11f, i % 2 == 0 ? shell : shell.Lighter())
                                .At(0, 0.48f, 0)
                                .Turned(0, 0, (i - 2) * 21)
                    )
                    .Turned(10, 0, 0)
                    .At(0, 0.26f, -0.42f)
            )
            .Burrows(0.6f);
    }

    /// <summary>
    /// The box is centred and 1.1 deep, so its front lies at z 0.55; the mouth and eyes sit at 0.55
    /// and 0.56 and would vanish inside a deeper box.
    /// </summary>
    [Model(3058)]
    public static Creature SaltBlock() =>
        new Creature(
            BodyPlan.Construct,
            Box(1.2f, 1.25f, 1.1f, RoseSalt, 0.12f).At(0, 0.64f, 0),
            Box(0.5f, 0.5f, 0.5f, Salt).Turned(12, 30, 14).At(0.32f, 1.34f, -0.1f),
            Box(0.32f, 0.32f, 0.32f, Brine.Lighter()).Turned(-12, 10, 30).At(-0.3f, 1.32f, 0.1f),
            Box(0.4f, 0.4f, 0.4f, Salt).Turned(20, 15, 30).At(0.62f, 0.45f, 0.1f).Mirrored(),
            AngryEye(0.18f).At(0.26f, 0.82f, 0.56f).Mirrored(),
            Maw(0.6f, 0.26f, 4).At(0, 0.38f, 0.55f)
        ).Tumbles();

    /// <summary>
    /// The eye is mirrored before the pair is moved by -0.09, so the eyes land at x 0.07 and -0.25,
    /// centred on the off-centre crystal; moving first would give 0.07 and -0.07. The big crystal
    /// likewise spins about its upright axis before it leans, so the spin does not change the
    /// direction of the lean.
    /// </summary>
    [Model(3059)]
    public static Creature SaltLump() =>
        new Creature(
            BodyPlan.Construct,
            Gem(0.46f, 1.35f, RoseSalt).Turned(0, 36, 0).Turned(0, 0, 8).At(-0.08f, 0.62f, 0),
            Gem(0.28f, 0.95f, Salt).Turned(0, 0, -32).At(0.38f, 0.58f, -0.08f),
            AngryEye(0.125f).At(0.16f, 0, 0).Mirrored().At(-0.09f, 0.72f, 0.38f),
            Maw(0.26f, 0.13f).At(-0.07f, 0.46f, 0.33f)
        ).Tumbles();

    /// <summary>
    /// A radius of 0 at both ends of the profile closes the solid to points. At the eyes' height of
    /// 0.52 its radius is about 0.32, which is also their distance from the axis.
    /// </summary>
    [Model(3060)]
    public static Creature SaltGrain() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Brine.Lighter(0.4f), (0, 0), (0.4f, 0.4f), (0, 0.98f)).Faceted(6).Turned(0, 30, 0),
            AngryEye(0.1f).Turned(-28, 0, 0).At(0.12f, 0.52f, 0.3f).Mirrored()
        ).Tumbles();

    /// <summary>A banded body that stands in a crusted hole.</summary>
    internal static Creature Worm(float girth, float height, Paint skin, Paint band)
    {
        // The count sets both the spacing and the size of the bands, so they go on overlapping if
        // it changes. A height of 2.4 puts the centres at 0.27, 0.87, 1.47 and 2.07.
        const int Bands = 4;
        // The sine bends the body back by about 0.31 of the girth at the second band and returns
        // it slightly forward at the top. The blocks of the crust are tilted, moved out to 1.5
        // girths, then turned in steps of 360 / 7, about 51 degrees; 360f keeps the division from
        // truncating. As seven is odd, blocks 6 and 0 are neighbours and both Salt.
        return new Creature(
            BodyPlan.Serpent,
            Many(
                Bands,
                i =>
                    Egg(girth, height / Bands * 0.78f, girth, i % 2 == 0 ? skin : band)
                        .At(0, height * (i + 0.45f) / Bands, -MathF.Sin(i * 1.1f) * girth * 0.35f)
            )
        ).Base(
            Dot(girth * 1.45f, Dusk),
            Many(
                7,
                i =>
                    Box(girth * 0.7f, girth * 0.55f, girth * 0.6f, i % 2 == 0 ? Salt : Sand, 0)
                        .Turned(Scatter(i) * 25, Scatter(i + 9) * 30, 15)
                        .At(0, girth * 0.15f, girth * 1.5f)
                        .Turned(0, i * 360f / 7, 0)
            )
        );
    }

    /// <summary>A shrimp's back, curling down to a fan behind the origin.</summary>
    internal static Solid Segments(float size, Paint paint) =>
        Group(
                Many(
                    3,
                    i =>
                        Egg(1.1f - i * 0.22f, 1.15f - i * 0.25f, 0.7f, i == 1 ? paint.Darker(0.15f) : paint)
                            .At(0, 0.2f - i * i * 0.2f, -i * 0.72f)
                ),
                Many(3, i => Leaf(0.6f, 1.1f, Brine).Turned(-80, i * 38 - 38, 0).At(0, -0.9f, -1.7f))
            )
            .Scaled(size);

    /// <summary>A pincer that points along +z.</summary>
    internal static Solid Claw(float size, Paint paint) =>
        Group(
                Egg(0.8f, 0.72f, 0.9f, paint),
                Horn(0.5f, 0, paint, (0.3f, 0, 0.4f), (0.45f, 0, 1.2f), (0, 0, 1.9f)),
                Horn(0.32f, 0, Bone, (-0.4f, 0, 0.5f), (-0.6f, 0, 1.05f), (-0.35f, 0, 1.55f))
            )
            .Scaled(size);
}
