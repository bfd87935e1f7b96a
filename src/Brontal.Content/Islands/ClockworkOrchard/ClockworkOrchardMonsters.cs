/*
 * Builds the ordinary creatures of the orchard, each method returning a new Creature put together
 * from simple solids in one expression. The body parts go to the constructor, and calls such as
 * Head, Wings and Legs hang the rest on joints, each with its joint point first; the points and
 * parts share one space, with y up and the face towards +z. The fliers are built around the height
 * Aloft, so changing it lifts them whole. Calls at the end of some chains adjust how a creature
 * moves. The palette, Cog and WindingKey also serve the bosses, so a change to them shows there
 * too.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The monsters of the Clockwork Orchard: brass, copper and verdigris among apples, leaves and blossom.</summary>
internal static class ClockworkOrchardMonsters
{
    /// <summary>
    /// These are internal because the bosses import them by their bare names. Brass, Gold and Ink
    /// are not among them: they come from the static imports above.
    /// </summary>
    internal static readonly Paint Copper = 0xd8743f,
        Verdigris = 0x4fb8a0,
        Apple = 0xe8464f,
        Leafy = 0x6fbf4e,
        Blossom = 0xffb3cf,
        Bark = 0x8a5a3c,
        Pear = 0xd6e06a,
        Plum = 0x7a4aa8,
        Steel = 0xa9b4dc,
        Cream = 0xfff1d8;

    /// <summary>Hovers at the height at which the fliers of the orchard keep their bellies.</summary>
    private const float Aloft = 0.95f;

    /// <summary>
    /// The rotor sits in a Whirl so that it spins while the body stays still. Its blades are drawn
    /// upright, laid flat by the turn of -90 and doubled by the mirror; they lie at the same height
    /// as the whirl point, Aloft + 0.64, just over the mast's end at Aloft + 0.62. The second leg
    /// is the first one turned by 180 degrees, not mirrored, so one foot points a little forward
    /// and the other a little back.
    /// </summary>
    [Model(3031)]
    public static Creature PipDrone() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.36f, 0.42f, 0.38f, Copper).At(0, Aloft, 0),
            Ring(0.35f, 0.05f, Brass).At(0, Aloft + 0.02f, 0),
            Group(Ring(0.17f, 0.04f, Brass).Forward(), Eye(0.15f, Pear)).At(0, Aloft + 0.1f, 0.33f),
            Spout(0.09f, 0.26f, Brass).Turned(100, 0, 0).At(0, Aloft - 0.22f, 0.24f),
            Rod((0, Aloft + 0.38f, 0), (0, Aloft + 0.62f, 0), 0.04f, Brass),
            Many(
                2,
                i => Rod((0.14f, Aloft - 0.3f, 0), (0.24f, Aloft - 0.58f, 0.04f), 0.025f, Brass).Turned(0, 180 * i, 0)
            )
        ).Whirl(
            (0, Aloft + 0.64f, 0),
            Vector3.UnitY,
            0.3f,
            Group(
                Drum(0.07f, 0.06f, Brass).At(0, Aloft + 0.6f, 0),
                Plate(0.025f, Steel, (0.04f, -0.05f), (0.6f, -0.1f), (0.62f, 0.04f), (0.04f, 0.05f))
                    .Turned(-90, 0, 12)
                    .At(0, Aloft + 0.64f, 0)
                    .Mirrored()
            )
        );

    /// <summary>
    /// The beak is two steel spikes that part towards their tips, from 0.07 apart at the root to
    /// 0.18, so that it stands open like shears, with a brass ring as the pivot. The tail feathers
    /// fan out at yaws of -24, 0 and 24. The key has the Crest joint to itself, apart from the
    /// head, and its foot is sunk 0.04 below the top of the skull so that no gap shows.
    /// </summary>
    [Model(3032)]
    public static Creature PruningFinch() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.3f, 0.3f, 0.36f, Plum).At(0, Aloft, -0.04f),
            Egg(0.24f, 0.24f, 0.14f, Apple).At(0, Aloft - 0.06f, 0.22f),
            Many(3, i => Leaf(0.14f, 0.42f, Plum.Darker(0.2f)).Turned(-100, i * 24 - 24, 0).At(0, Aloft, -0.32f))
        )
            .Head(
                (0, Aloft + 0.22f, 0.12f),
                Group(
                        Ball(0.22f, Plum),
                        AngryEye(0.08f, Pear).Paired(0.21f, 34, 14),
                        Spike((0, 0.04f, 0.18f), (0, 0.1f, 0.5f), 0.05f, Steel).Turned(0, 0, 0),
                        Spike((0, -0.03f, 0.18f), (0, -0.08f, 0.46f), 0.045f, Steel),
                        Ring(0.05f, 0.02f, Brass).Forward().At(0, 0.01f, 0.2f)
                    )
                    .At(0, Aloft + 0.34f, 0.16f)
            )
            .Crest((0, Aloft + 0.54f, 0.1f), WindingKey(0.7f, Brass).Turned(90, 0, 0).At(0, Aloft + 0.52f, 0.08f))
            .Wings(
                (0.22f, Aloft + 0.08f, 0),
                Plate(0.03f, Steel, (0, 0.05f), (0.75f, 0.02f), (0.62f, -0.12f), (0, -0.1f))
                    .Turned(90, -25, 0)
                    .At(0.2f, Aloft + 0.08f, 0.02f),
                Rod((0.2f, Aloft + 0.08f, 0), (0.32f, Aloft + 0.08f, -0.04f), 0.04f, Brass)
            )
            .Legs((0.1f, Aloft - 0.25f, 0), Rod((0.1f, Aloft - 0.25f, 0), (0.1f, Aloft - 0.45f, 0.05f), 0.025f, Bark));

    /// <summary>
    /// The three body segments shrink from 0.28 to 0.24 and lie 0.16 apart, yet each is 0.26 deep,
    /// so they overlap into one striped body. A wider step than the depth would break it apart. The
    /// stripes alternate by i % 2: gold, dark, gold.
    /// </summary>
    [Model(3033)]
    public static Creature WindupBee() =>
        new Creature(
            BodyPlan.Flier,
            Many(
                3,
                i =>
                    Egg(0.28f - i * 0.02f, 0.26f - i * 0.02f, 0.13f, i % 2 == 0 ? Gold : Ink.Lighter(0.15f))
                        .At(0, Aloft + 0.02f * i, -0.12f - i * 0.16f)
            ),
            Spike((0, Aloft, -0.4f), (0, Aloft - 0.02f, 0.05f), 0.09f, Ink).At(0, 0, 0)
        )
            .Head(
                (0, Aloft + 0.05f, 0.12f),
                Group(
                        Ball(0.24f, Gold),
                        Eye(0.11f).Paired(0.22f, 34, 12),
                        Spike((0, -0.1f, 0.18f), (0, -0.22f, 0.62f), 0.06f, Steel),
                        Rod((0.08f, 0.18f, 0.08f), (0.16f, 0.42f, 0.18f), 0.018f, Ink).Mirrored(),
                        Ball(0.04f, Apple).At(0.16f, 0.43f, 0.18f).Mirrored()
                    )
                    .At(0, Aloft + 0.08f, 0.2f)
            )
            .Crest((0, Aloft + 0.26f, -0.2f), WindingKey(0.85f, Brass).Turned(90, 0, 0).At(0, Aloft + 0.24f, -0.22f))
            .Wings(
                (0.12f, Aloft + 0.2f, -0.05f),
                Leaf(0.34f, 0.62f, Cream, 0.15f).Turned(0, 0, -62).At(0.12f, Aloft + 0.2f, -0.08f)
            )
            .Timed("Run", 0.35f);

    /// <summary>
    /// The clock's moving pieces use the joints of an animal: the bird is the head, the pendulum is
    /// the tail and the shutters are the wings. Motion meant for those joints therefore moves them
    /// without a clip of their own.
    /// </summary>
    [Model(3034)]
    public static Creature CuckooHouse()
    {
        Paint wall = 0xeed6a0,
            roof = 0xd6453f;
        // Half of a roof slab is 0.25 long, and at 40 degrees it covers 0.25 × cos 40 = 0.19
        // sideways. That is the x it is moved to, so the slab and its mirror image meet at the
        // ridge; a new angle or length needs a new x. The weights reach up to Aloft - 0.46, past
        // the chain ends at Aloft - 0.5, so they look attached. The slats are grouped with their
        // shutter so that one turn lays both flat.
        return new Creature(
            BodyPlan.Flier,
            Box(0.66f, 0.62f, 0.5f, wall, 0.08f).At(0, Aloft + 0.1f, 0),
            Box(0.5f, 0.07f, 0.66f, roof, 0.1f).Turned(0, 0, -40).At(0.19f, Aloft + 0.52f, 0).Mirrored(),
            Group(
                    Spot(0.19f, Cream),
                    Ring(0.19f, 0.025f, Brass).Forward(),
                    Box(0.02f, 0.12f, 0.02f, Ink, 0).At(0, 0.05f, 0.03f).Bare(),
                    Box(0.09f, 0.02f, 0.02f, Ink, 0).At(0.04f, 0, 0.03f).Bare()
                )
                .At(0, Aloft + 0.02f, 0.26f),
            Box(0.2f, 0.16f, 0.02f, Throat, 0).At(0, Aloft + 0.32f, 0.26f),
            Many(
                2,
                i => Rod((0.16f - i * 0.32f, Aloft - 0.2f, 0), (0.16f - i * 0.32f, Aloft - 0.5f, 0), 0.012f, Brass)
            ),
            Many(2, i => Egg(0.06f, 0.12f, 0.06f, Bark).At(0.16f - i * 0.32f, Aloft - 0.58f, 0))
        )
            .Head(
                (0, Aloft + 0.32f, 0.25f),
                Group(
                        Egg(0.1f, 0.09f, 0.12f, Cream),
                        Spike((0, 0, 0.08f), (0, -0.02f, 0.22f), 0.035f, Gold),
                        Bead(0.03f).Paired(0.09f, 40, 10)
                    )
                    .At(0, Aloft + 0.32f, 0.34f)
            )
            .Tail(
                (0, Aloft - 0.2f, 0.05f),
                Rod((0, Aloft - 0.2f, 0.05f), (0, Aloft - 0.56f, 0.05f), 0.015f, Brass),
                Drum(0.1f, 0.03f, Gold).Forward().At(0, Aloft - 0.6f, 0.04f)
            )
            .Wings(
                (0.33f, Aloft + 0.1f, 0),
                Group(
                        Plate(0.04f, Bark, (0, 0.12f), (0.4f, 0.2f), (0.45f, -0.2f), (0, -0.12f)),
                        Many(3, i => Box(0.36f, 0.02f, 0.05f, Cream, 0).At(0.22f, 0.1f - i * 0.1f, 0.01f))
                    )
                    .Turned(90, 0, 0)
                    .At(0.33f, Aloft + 0.1f, 0)
            )
            .Timed("AttackPrev", 0.7f);
    }

    /// <summary>
    /// A four-legged creature on the Biped plan, with its second pair of legs given through
    /// HindLegs. The barrel is shaped upright around zero and then laid along z, from -0.48 to
    /// 0.28. Its hoops, at -0.34, -0.10 and 0.14, are a hair wider than the barrel, 0.275 against
    /// 0.27, so that they show. Each ring of the tail rises 0.07 and goes back 0.04, and the apple
    /// sits about where a fifth ring would be.
    /// </summary>
    [Model(3035)]
    public static Creature SprocketHound() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Copper, (0.2f, -0.38f), (0.27f, -0.2f), (0.27f, 0.2f), (0.2f, 0.38f))
                .Forward()
                .Turned(0, 0, 0)
                .At(0, 0.62f, -0.1f),
            Many(3, i => Ring(0.275f, 0.03f, Brass).Sides(10).Forward().At(0, 0.62f, -0.34f + i * 0.24f)),
            WindingKey(0.7f, Brass).Turned(0, 0, 0).At(0, 0.92f, -0.12f)
        )
            .Head(
                (0, 0.78f, 0.26f),
                Group(
                        Scowling(0.26f, Copper.Lighter(0.15f), Pear),
                        Cog(0.3f, 9, 0.06f, Brass).At(0, 0, -0.12f),
                        Spout(0.1f, 0.32f, Steel).Forward().At(0, -0.06f, 0.16f),
                        Leaf(0.16f, 0.34f, Verdigris).Turned(-20, 0, -30).At(0.16f, 0.18f, -0.02f).Mirrored()
                    )
                    .At(0, 0.9f, 0.36f)
            )
            .Legs((0.17f, 0.52f, 0.14f), Shank((0.17f, 0.52f, 0.14f), 0.06f, Steel, Brass))
            .HindLegs((0.17f, 0.52f, -0.34f), Shank((0.17f, 0.52f, -0.34f), 0.06f, Steel, Brass))
            .Tail(
                (0, 0.66f, -0.5f),
                Many(
                    4,
                    i =>
                        Ring(0.06f, 0.022f, Brass).Sides(6).Turned(70, 0, 0).At(0, 0.7f + i * 0.07f, -0.52f - i * 0.04f)
                ),
                Ball(0.06f, Apple).At(0, 0.99f, -0.68f)
            )
            .Charges();

    /// <summary>
    /// Tufts are pushed out to the ball's radius of 0.36, turned around its centre and only then
    /// lifted into place; lifting first would swing them around the ground point. Pitch cycles
    /// through -60, -20, 20 and 60 while yaw steps by 51, so 14 tufts wind almost twice round. Tuft
    /// 5, for instance, gets pitch -20 and yaw 255. Every third one is gold, starting with the
    /// first. The stem goes on the trunk joint through Adding, so it follows the body and not the
    /// petals.
    /// </summary>
    [Model(3036)]
    public static Creature PollenPuff() =>
        new Creature(
            BodyPlan.Flier,
            Ball(0.36f, Pear.Lighter(0.35f)).At(0, Aloft + 0.1f, 0),
            Many(
                14,
                i =>
                    Ball(0.09f, i % 3 == 0 ? Gold : Cream)
                        .Sides(6)
                        .At(0, 0, 0.36f)
                        .Turned(-60 + (i % 4) * 40, i * 51, 0)
                        .At(0, Aloft + 0.1f, 0)
            ),
            AngryEye(0.1f).Paired(0.35f, 28, 10).At(0, Aloft + 0.1f, 0),
            Group(Egg(0.09f, 0.07f, 0.08f, Blossom), Spot(0.05f, Throat).At(0, 0, 0.07f)).At(0, Aloft + 0.02f, 0.36f)
        )
            .Wings(
                (0.1f, Aloft - 0.2f, 0),
                Many(
                    3,
                    i =>
                        Leaf(0.26f, 0.5f, Blossom).Turned(0, 0, -100 - i * 30).At(0.1f, Aloft - 0.18f, -0.1f + i * 0.1f)
                )
            )
            .Adding(
                Joints.Trunk,
                Rod((0, Aloft - 0.26f, 0), (0.03f, Aloft - 0.7f, -0.05f), 0.03f, Leafy),
                Leaf(0.12f, 0.26f, Leafy).Turned(0, 0, 60).At(0.03f, Aloft - 0.55f, -0.05f)
            );

    /// <summary>
    /// The hoops are sized one by one, 0.41 at height 0.14 and 0.39 at 0.70, to lie outside the
    /// curve of the keg. The added 30 degrees puts the staves at 30, 90 and so on up to 330, which
    /// keeps them off the middle of the front, where the mouth is. The feet are stretched along z
    /// to stick out forward.
    /// </summary>
    [Model(3037)]
    public static Creature CiderKeg() =>
        new Creature(
            BodyPlan.Blob,
            Lathe(Bark.Lighter(0.2f), (0.34f, 0), (0.46f, 0.4f), (0.34f, 0.84f)).Sides(12),
            Many(2, i => Ring(0.39f + 0.02f * (1 - i), 0.035f, Brass).At(0, 0.14f + i * 0.56f, 0)),
            Many(6, i => Box(0.03f, 0.78f, 0.02f, Bark.Darker(0.1f), 0).At(0, 0.42f, 0.44f).Turned(0, i * 60 + 30, 0)),
            AngryEye(0.12f).Paired(0.45f, 26, 0).At(0, 0.48f, 0),
            Maw(0.24f, 0.1f, 2).At(0, 0.28f, 0.42f)
        )
            .Head(
                (0, 0.84f, 0),
                Dome(0.32f, 0.06f, Bark).At(0, 0.84f, 0),
                Spout(0.1f, 0.34f, Brass).At(0, 0.88f, 0),
                Rod((0, 1.06f, 0), (0.16f, 1.1f, 0), 0.03f, Apple),
                Group(Ball(0.12f, Apple), Leaf(0.08f, 0.18f, Leafy).Turned(0, 0, -50).At(0.02f, 0.1f, 0))
                    .At(-0.2f, 0.96f, -0.05f)
            )
            .Legs((0.2f, 0.12f, 0.05f), Dome(0.13f, 0.12f, Bark.Darker(0.2f)).Scaled(1, 1, 1.3f).At(0.2f, 0, 0.08f));

    /// <summary>
    /// The coil belongs to the body and the face to the head, so the Idle clip bobs the face by up
    /// to 0.1 while the spring stays where it is. Idle is set to loop because it has to go on for
    /// as long as the creature stands.
    /// </summary>
    [Model(3038)]
    public static Creature SpringJack()
    {
        Paint box = 0x5a78d8;
        // The lid is drawn with its lower edge on the origin, so the turn swings it about that
        // edge, which is then moved to the hinge at the back of the box. A turn of -90 would lay
        // it level; -115 drops it 25 degrees further, to a far edge near height 0.29. The four
        // studs sit at 0.36, just outside the box's half width of 0.35. The three points of the
        // cap lean by -40, 0 and 40 degrees.
        return new Creature(
            BodyPlan.Construct,
            Box(0.7f, 0.5f, 0.7f, box, 0.1f).At(0, 0.25f, 0),
            Many(4, i => Spot(0.08f, Gold).At(0, 0.25f, 0.36f).Turned(0, 90 * i, 0)),
            Box(0.74f, 0.05f, 0.74f, Gold, 0.2f).At(0, 0.52f, 0),
            Plate(0.03f, box.Lighter(0.2f), (-0.35f, 0), (0.35f, 0), (0.35f, 0.6f), (-0.35f, 0.6f))
                .Turned(-115, 0, 0)
                .At(0, 0.54f, -0.36f),
            Many(5, i => Ring(0.13f, 0.035f, Steel).At(0, 0.6f + i * 0.1f, 0))
        )
            .Head(
                (0, 1.1f, 0),
                Group(
                        Smiling(0.25f, Cream),
                        AngryEye(0.075f).Paired(0.25f, 26, 14),
                        Maw(0.2f, 0.08f, 0, Apple).OnBall(0.24f, 0, -18),
                        Ring(0.22f, 0.06f, Apple).At(0, -0.22f, 0)
                    )
                    .At(0, 1.28f, 0),
                Many(
                    3,
                    i =>
                        Group(
                                Horn(0.11f, 0.03f, i == 1 ? Gold : Apple, (0, 0, 0), (0, 0.22f, 0), (0, 0.36f, 0.12f)),
                                Ball(0.05f, Gold).At(0, 0.36f, 0.14f)
                            )
                            .Turned(0, 0, (i - 1) * 40)
                            .At(0, 1.46f, 0)
                )
            )
            .Playing(
                new Clip("Idle", 1.2f, loop: true)
                    .Lift(Joints.Head, Swing(0f, 0.1f, 2))
                    .Roll(Joints.Head, Swing(-8f, 8f))
            )
            .Blinks();
    }

    [Model(3039)]
    public static Creature TinSoldier()
    {
        // The drum of the hat shares this colour with the legs.
        Paint trousers = 0x3d4a8c;
        // The sword goes to Holding, on the +x side, close to the hand at (0.44, 0.62, 0.14). The
        // shield is a Cog added to the left arm by name and therefore has a negative x of its own.
        // Each has to be moved along with the arm if the arm changes. The key is turned by -90 so
        // that its shaft points out of the back.
        return new Creature(
            BodyPlan.Biped,
            Lathe(Apple, (0.3f, 0.34f), (0.27f, 0.7f), (0.22f, 0.98f)),
            Ring(0.28f, 0.04f, Gold).At(0, 0.52f, 0),
            Many(3, i => Spot(0.035f, Gold).At(0, 0.62f + i * 0.12f, 0.25f)),
            Box(0.07f, 0.62f, 0.03f, Cream, 0).Turned(0, 0, 38).At(0, 0.74f, 0.24f),
            Box(0.2f, 0.06f, 0.1f, Gold, 0.2f).At(0.3f, 0.96f, 0).Mirrored(),
            WindingKey(0.8f, Brass).Turned(-90, 0, 0).At(0, 0.78f, -0.24f)
        )
            .Head(
                (0, 0.98f, 0),
                Group(
                        Ball(0.22f, Cream),
                        AngryEye(0.07f).Paired(0.21f, 28, 6),
                        Spot(0.05f, Blossom).Paired(0.21f, 52, -8),
                        Box(0.12f, 0.03f, 0.03f, Ink, 0).At(0, -0.08f, 0.2f).Bare(),
                        Drum(0.18f, 0.34f, trousers, 0.2f).At(0, 0.12f, -0.01f),
                        Box(0.12f, 0.12f, 0.03f, Gold, 0.2f).At(0, 0.3f, 0.18f),
                        Box(0.3f, 0.03f, 0.12f, Ink.Lighter(0.2f), 0).At(0, 0.13f, 0.16f),
                        Egg(0.06f, 0.12f, 0.06f, Apple).At(0, 0.52f, 0.02f)
                    )
                    .At(0, 1.2f, 0)
            )
            .Arms((0.28f, 0.9f, 0), Limb((0.28f, 0.9f, 0), (0.44f, 0.62f, 0.14f), 0.07f, Apple, Cream))
            .Holding(
                Group(
                        Box(0.16f, 0.04f, 0.06f, Gold, 0).At(0, 0.08f, 0),
                        Rod((0, -0.06f, 0), (0, 0.08f, 0), 0.03f, Bark),
                        Plate(
                            0.03f,
                            Steel,
                            (-0.04f, 0.1f),
                            (0.04f, 0.1f),
                            (0.07f, 0.6f),
                            (-0.02f, 0.9f),
                            (-0.04f, 0.55f)
                        )
                    )
                    .Turned(25, 0, -10)
                    .At(0.46f, 0.6f, 0.18f)
            )
            .Adding(
                Joints.Arm + Joints.Left,
                Group(
                        Cog(0.34f, 10, 0.07f, Brass),
                        Spot(0.2f, Verdigris).At(0, 0, 0.04f),
                        Spot(0.07f, Gold).At(0, 0, 0.06f)
                    )
                    .Turned(0, -18, 0)
                    .At(-0.42f, 0.66f, 0.3f)
            )
            .Legs((0.13f, 0.36f, 0), Shank((0.13f, 0.36f, 0), 0.08f, trousers, Ink.Lighter(0.15f)));
    }

    /// <summary>
    /// A wound-up gun carriage with a dragonfly's wings: a stubby copper barrel of a body, a bar of six guns across its
    /// chest with none in the middle, as it fires, and a short tail that ends in a cog, so that it cannot be taken for
    /// the long-tailed darners of the reeds.
    /// </summary>
    [Model(3040)]
    public static Creature CopperDragonfly() =>
        new Creature(
            BodyPlan.Flier,
            Drum(0.17f, 0.44f, Copper).Forward().At(0, Aloft + 0.05f, -0.24f),
            Many(2, i => Ring(0.175f, 0.035f, Brass).Forward().At(0, Aloft + 0.05f, -0.12f + i * 0.2f)),
            Many(2, i => Egg(0.08f, 0.08f, 0.1f, i == 0 ? Verdigris : Copper).At(0, Aloft + 0.05f, -0.34f - i * 0.15f)),
            Cog(0.15f, 8, 0.045f, Brass).Turned(-90, 0, 0).At(0, Aloft + 0.06f, -0.62f),
            WindingKey(0.7f, Brass).At(0, Aloft + 0.2f, -0.08f),
            Rod((-0.5f, Aloft - 0.06f, 0.14f), (0.5f, Aloft - 0.06f, 0.14f), 0.045f, Brass),
            Many(
                    3,
                    i =>
                        Spout(0.055f, 0.2f, Steel.Darker(0.15f))
                            .Turned(90, 0, 0)
                            .Turned(0, 6 + i * 4, 0)
                            .At(0.2f + i * 0.14f, Aloft - 0.06f, 0.12f)
                )
                .Mirrored()
        )
            .Head(
                (0, Aloft + 0.08f, 0.24f),
                Group(
                        Ball(0.15f, Copper.Lighter(0.2f)),
                        Ball(0.13f, Verdigris.Lighter(0.3f)).At(0.12f, 0.06f, 0.04f).Glowing().Mirrored(),
                        Bead(0.04f).At(0.15f, 0.08f, 0.13f).Mirrored()
                    )
                    .At(0, Aloft + 0.12f, 0.3f)
            )
            .Wings(
                (0.08f, Aloft + 0.16f, 0),
                Leaf(0.24f, 0.72f, 0xfff0c8, 0.08f).Turned(0, 14, -84).At(0.08f, Aloft + 0.16f, 0.04f),
                Leaf(0.22f, 0.6f, 0xf6dca0, 0.08f).Turned(0, -16, -90).At(0.08f, Aloft + 0.16f, -0.14f)
            )
            .Timed("Run", 0.3f);

    [Model(3061)]
    public static Creature MantelClock()
    {
        Paint wood = 0x9a5a3a;
        // The case is a box with a drum on its top edge: the box ends at 0.55 + 0.31 = 0.86, the
        // height of the drum's centre, and the drum's radius of 0.43 is half the box's width.
        // Together they make one smooth arch, so change these numbers as a set. The feet are domes
        // turned upside down at height 0.2 and 0.2 tall, so they just reach the ground.
        return new Creature(
            BodyPlan.Construct,
            Box(0.86f, 0.62f, 0.46f, wood, 0.12f).At(0, 0.55f, 0),
            Drum(0.43f, 0.46f, wood).Forward().At(0, 0.86f, -0.23f),
            Box(1f, 0.1f, 0.56f, wood.Darker(0.2f), 0.3f).At(0, 0.24f, 0),
            Group(
                    Spot(0.3f, Cream),
                    Ring(0.31f, 0.04f, Brass).Forward(),
                    Many(4, i => Box(0.03f, 0.07f, 0.02f, Ink, 0).At(0, 0.24f, 0.02f).Turned(0, 0, i * 90).Bare()),
                    Box(0.025f, 0.22f, 0.02f, Ink, 0).At(0.02f, 0.09f, 0.03f).Turned(0, 0, -20).Bare(),
                    AngryEye(0.07f).At(0.11f, -0.05f, 0.04f).Mirrored()
                )
                .At(0, 0.82f, 0.24f),
            Box(0.3f, 0.22f, 0.02f, Throat, 0).At(0, 0.45f, 0.24f),
            Spot(0.06f, Gold).At(0, 0.4f, 0.25f).Glowing()
        )
            .Head((0, 1.3f, 0), Ball(0.1f, Gold).At(0, 1.36f, 0), Rod((0, 1.26f, 0), (0, 1.32f, 0), 0.05f, Brass))
            .Legs((0.32f, 0.2f, 0), Dome(0.09f, 0.2f, Brass).Turned(180, 0, 0).At(0.34f, 0.2f, 0.1f))
            .Tumbles();
    }

    /// <summary>
    /// The case tops out at 0.42 + 0.3 = 0.72, where the stem starts, and the ring overlaps the
    /// stem's upper end. Links of the chain turn by 0 and 90 degrees in turn, as i % 2 * 90 gives,
    /// so that neighbours lie crosswise; each hangs 0.03 lower and 0.08 further back than the last.
    /// The chain is on the Tail joint, so it moves as a tail.
    /// </summary>
    [Model(3062)]
    public static Creature PocketWatch() =>
        new Creature(
            BodyPlan.Construct,
            Group(
                    Drum(0.3f, 0.14f, Gold).Sides(14).Forward().At(0, 0, -0.07f),
                    Spot(0.26f, Cream).At(0, 0, 0.07f),
                    Box(0.02f, 0.16f, 0.02f, Ink, 0).At(0.02f, 0.07f, 0.09f).Turned(0, 0, 30).Bare(),
                    AngryEye(0.06f).At(0.09f, -0.06f, 0.09f).Mirrored()
                )
                .At(0, 0.42f, 0),
            Rod((0, 0.72f, 0), (0, 0.82f, 0), 0.04f, Brass),
            Ring(0.07f, 0.025f, Brass).Forward().At(0, 0.88f, 0)
        )
            .Tail(
                (0, 0.2f, -0.05f),
                Many(
                    4,
                    i =>
                        Ring(0.05f, 0.018f, Brass)
                            .Sides(6)
                            .Turned(i % 2 * 90, 0, 0)
                            .At(0, 0.2f - i * 0.03f, -0.1f - i * 0.08f)
                )
            )
            .Legs((0.12f, 0.14f, 0), Rod((0.12f, 0.16f, 0), (0.14f, 0.02f, 0.04f), 0.03f, Ink.Lighter(0.2f), 0.04f))
            .Tumbles();

    /// <summary>A toothed wheel in the xy plane, facing +z.</summary>
    internal static Solid Cog(float radius, int teeth, float thickness, Paint paint)
    {
        // Four corners make one tooth and the gap after it. Ten teeth give 40 corners; zero gives
        // an empty outline, and a negative count makes Range throw.
        int corners = teeth * 4;
        (float X, float Y)[] outline =
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i =>
                {
                    // Angles run from +y towards +x, since x takes the sine and y the cosine. With
                    // ten teeth each corner is 9 degrees on from the last and the first is at 4.5,
                    // half a step in. Dividing by corners stays in floating point because Tau is a
                    // float.
                    float angle = (i + 0.5f) * MathF.Tau / corners;
                    // Corners go out, out, in, in. With ten teeth, those at 4.5 and 13.5 degrees
                    // form the flat tip of a tooth, and those at 22.5 and 31.5 the floor of the
                    // gap. The radius is thus measured to the tips, and a cog of 0.38 has gaps at
                    // 0.304.
                    float reach = i % 4 < 2 ? radius : radius * 0.8f;
                    return (MathF.Sin(angle) * reach, MathF.Cos(angle) * reach);
                }),
        ];
        // The drum grows from its base, so once it is laid along z it is moved back by half its
        // depth to centre it. For a thickness of 0.1 the hub is 0.16 deep and runs from -0.08 to
        // 0.08, thicker than the wheel.
        return Group(
            Plate(thickness, paint, outline),
            Drum(radius * 0.3f, thickness * 1.6f, paint.Darker(0.2f)).Forward().At(0, 0, -thickness * 0.8f)
        );
    }

    /// <summary>The key that winds a clockwork creature: a shaft up from the origin and a bow of two lobes.</summary>
    internal static Solid WindingKey(float size, Paint paint) =>
        Group(
                Rod((0, 0, 0), (0, 0.26f, 0), 0.045f, paint),
                Ring(0.1f, 0.04f, paint).Forward().At(0.11f, 0.36f, 0).Mirrored()
            )
            .Scaled(size);
}
