/*
 * Builds the companion creatures from coloured solids and returns each as a finished Creature. Two
 * private builders pick the body plan: Flier groups the body and raises it to hovering height,
 * while Walker leaves it where it was drawn and adds feet. Wings, tails, glows and whirling pieces
 * are chained on afterwards, outside the raised group, so their positions count from the floor and
 * have to include Aloft. Movement comes from the chosen plan, since no clips are given here.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Cast;

/// <summary>The hero's companions: small, round and bright-eyed, so that none is taken for a foe.</summary>
internal static class Companions
{
    /// <summary>
    /// Height of a flier's own origin above the floor. Solids passed to Flier are drawn around zero
    /// and have this added; a point chained on later must add it itself, so -0.1 inside the body is
    /// Aloft - 0.1, or 0.7, outside.
    /// </summary>
    private const float Aloft = 0.8f;

    private static readonly Paint Gauze = 0xdff4ff,
        Nut = 0xb07648;

    /// <summary>
    /// The glow's point is the rear egg's (0, -0.1, -0.26) with Aloft added, so the two must move
    /// together.
    /// </summary>
    [Model(2001)]
    public static Creature Glim() =>
        Flier(
                Smiling(0.24f, 0x6f68c8).At(0, 0.06f, 0.1f),
                Egg(0.22f, 0.22f, 0.27f, Candlelight).At(0, -0.1f, -0.26f).Glowing(),
                Limb((0.08f, 0.25f, 0.1f), (0.18f, 0.48f, 0.14f), 0.025f, 0x6f68c8, Gold).Mirrored()
            )
            .Winged(Egg(0.22f, 0.025f, 0.11f, Gauze).At(0.2f, 0.05f, 0).Turned(0, 22, 10))
            .Wearing(Joints.Trunk, (0, Aloft - 0.1f, -0.26f), () => Fx.Glow(Gold, 1.1f, 0.45f));

    /// <summary>
    /// With i from 0 to 2, the tail leaves yaw by -24, 0 and 24 degrees, a fan that is even on both
    /// sides.
    /// </summary>
    [Model(2002)]
    public static Creature Pip() =>
        Flier(
                Smiling(0.3f, Nut),
                Egg(0.21f, 0.17f, 0.14f, Bone).At(0, -0.11f, 0.17f).Bare(),
                Beak(0.3f),
                Many(3, i => Leaf(0.13f, 0.42f, Nut.Darker()).Turned(-80, i * 24 - 24, 0).At(0, 0.1f, -0.24f))
            )
            .Winged(Feathers(0.38f, Nut, Nut.Darker()));

    /// <summary>
    /// The rock is moved 0.42 outwards before Around copies it, so the copies circle the axis
    /// instead of sitting on it.
    /// </summary>
    [Model(2003)]
    public static Creature Cinder() =>
        Flier(
                Teardrop(0.27f, 0xff7a2e).At(0, -0.27f, 0).Glowing(),
                Egg(0.2f, 0.17f, 0.1f, Candlelight).At(0, 0, 0.19f).Glowing().Bare(),
                Bead(0.055f).Paired(0.295f, 20, 8),
                Spike((0.18f, 0.1f, 0), (0.34f, 0.36f, 0), 0.09f, Ruby).Glowing().Mirrored()
            )
            .Whirl((0, Aloft, 0), Vector3.UnitY, 2f, Rock(0.07f, 0x54304a).At(0.42f, Aloft - 0.1f, 0).Around(2));

    /// <summary>
    /// The red drum and its leaves are grouped before the turn, so they lean as one piece.
    /// </summary>
    [Model(2004)]
    public static Creature Tuck() =>
        Walker(
            Bone,
            Group(
                    Ball(0.3f, Nut),
                    Spikes(7, 0.28f, 15, 0.24f, Nut.Darker(), 50, 310),
                    Spikes(5, 0.28f, 50, 0.26f, Nut.Darker())
                )
                .At(0, 0.36f, -0.08f),
            Group(
                    Smiling(0.22f, Bone),
                    Rod((0, -0.04f, 0.16f), (0, -0.03f, 0.3f), 0.08f, Bone, 0.04f),
                    Ball(0.04f, Ink).At(0, -0.02f, 0.33f)
                )
                .At(0, 0.36f, 0.2f),
            Group(Drum(0.08f, 0.4f, Ruby), Leaf(0.12f, 0.26f, White).Turned(0, 0, 14).At(0, 0.38f, 0).Mirrored())
                .Turned(-15, 0, -28)
                .At(0.16f, 0.42f, -0.1f)
        );

    /// <summary>
    /// Hung as a tail, the plate swings with the plan's tail wag. Its lowest point rests at 0.62 -
    /// 0.5 = 0.12 above the floor.
    /// </summary>
    [Model(2005)]
    public static Creature Zephyr() =>
        Flier(
                Smiling(0.26f, 0xdcdcf5),
                Group(Ball(0.18f, 0xb4b4e0).At(0.28f, -0.05f, -0.02f), Ball(0.17f, 0xdcdcf5).At(0.13f, 0.18f, -0.12f))
                    .Mirrored()
            )
            .Tail(
                (0, Aloft - 0.2f, 0),
                Plate(
                        0.06f,
                        Gold,
                        (-0.04f, 0),
                        (0.12f, 0),
                        (0.04f, -0.16f),
                        (0.15f, -0.16f),
                        (-0.08f, -0.5f),
                        (-0.02f, -0.26f),
                        (-0.13f, -0.26f)
                    )
                    .Glowing()
                    .At(0, Aloft - 0.18f, 0.14f)
            );

    [Model(2006)]
    public static Creature Rime() =>
        Flier(
                Egg(0.29f, 0.32f, 0.28f, White),
                Eye(0.1f, 0xa8e8ff).Paired(0.27f, 27, 20),
                Beak(0.28f),
                Gem(0.06f, 0.3f, 0x5cd4ff).Turned(0, 0, -28).At(0.19f, 0.34f, 0).Mirrored()
            )
            .Winged(Feathers(0.42f, White, 0x8fd0f5));

    /// <summary>
    /// The spout starts at 0.26 inside a dome 0.34 tall, so its foot stays buried in the shell.
    /// </summary>
    [Model(2007)]
    public static Creature Barnaby() =>
        Walker(
            0xb5d96a,
            Group(
                    Dome(0.36f, 0.34f, 0x3f9ab0).Faceted(7),
                    Ring(0.35f, 0.05f, Bone),
                    Spout(0.16f, 0.34f, Brass).Turned(16, 0, 0).At(0, 0.26f, -0.04f)
                )
                .At(0, 0.18f, -0.06f),
            Smiling(0.19f, 0xb5d96a).At(0, 0.32f, 0.4f)
        );

    /// <summary>
    /// The wing egg is set out from zero first and then yawed, by -8 and 30 degrees, so both blades
    /// spread from a shared root.
    /// </summary>
    [Model(2008)]
    public static Creature Needle() =>
        Flier(
                Smiling(0.19f, 0x2cc4a0).At(0, 0.03f, 0.15f),
                Spike((0, -0.02f, 0.3f), (0, -0.02f, 0.78f), 0.045f, Gold),
                Horn(0.11f, 0.04f, 0x2f8fd0, (0, 0, 0), (0, -0.02f, -0.35f), (0, 0.14f, -0.68f))
            )
            .Winged(Many(2, i => Egg(0.27f, 0.02f, 0.075f, Gauze).At(0.22f, 0, 0).Turned(0, i * 38 - 8, 0)));

    /// <summary>
    /// Around comes before At here: the leaves are ringed about zero, then the whole ring is moved
    /// onto the Whirl axis, near the stalk's tip, where it spins in place.
    /// </summary>
    [Model(2009)]
    public static Creature Mote() =>
        Flier(
                Smiling(0.21f, Candlelight).At(0, -0.08f, 0.04f),
                Spike((0, -0.25f, 0), (0, -0.52f, 0), 0.06f, Nut),
                Rod((0, 0.1f, 0), (0, 0.34f, -0.05f), 0.025f, 0x8fd14f)
            )
            .Whirl(
                (0, Aloft, -0.05f),
                Vector3.UnitY,
                1.8f,
                Leaf(0.14f, 0.4f, White, 0.7f).Turned(62, 0, 0).Around(8).At(0, Aloft + 0.32f, -0.05f)
            );

    /// <summary>
    /// Plate outlines are drawn upright, so -85 degrees lays the wing almost flat. The gold rod
    /// starts at 0.2, just under the box's top at 0.21, and stands on the Whirl axis.
    /// </summary>
    [Model(2010)]
    public static Creature Tinker() =>
        Flier(
                Box(0.44f, 0.42f, 0.46f, Brass, 0.25f),
                Eye(0.08f, 0xa8e8ff).At(0.11f, 0.06f, 0.23f).Mirrored(),
                Spike((0, -0.06f, 0.2f), (0, -0.08f, 0.42f), 0.07f, Ruby),
                Leaf(0.18f, 0.32f, 0xc3cbe6).Turned(-85, 0, 0).At(0, 0, -0.2f)
            )
            .Winged(
                Plate(0.03f, 0xc3cbe6, (0, 0.1f), (0.36f, 0.14f), (0.28f, 0), (0.18f, -0.1f), (0, -0.1f))
                    .Turned(-85, 0, 0)
            )
            .Whirl(
                (0, Aloft, 0),
                Vector3.UnitY,
                1.5f,
                Group(
                        Rod((0, 0.2f, 0), (0, 0.4f, 0), 0.03f, Gold),
                        Ring(0.08f, 0.03f, Gold).Forward().At(0.1f, 0.43f, 0).Mirrored()
                    )
                    .At(0, Aloft, 0)
            );

    [Model(2011)]
    public static Creature Bubble() =>
        Flier(
                Smiling(0.25f, 0xffb0dc).Scaled(1, 0.85f, 1).At(0, 0.06f, 0),
                Ring(0.22f, 0.05f, 0xf080c0).At(0, -0.08f, 0),
                Horn(0.04f, 0.015f, 0xf080c0, (0, -0.1f, 0.13f), (0.04f, -0.24f, 0.18f), (-0.02f, -0.38f, 0.14f))
                    .Around(5)
            )
            .Wearing(Joints.Trunk, (0, Aloft - 0.03f, 0), () => Fx.Sign(Fx.Art("ring"), Gauze, 0.95f).Pulsing(0.06f));

    /// <summary>
    /// The wing outline reaches 0.52 and Winged adds 0.18, which puts the tip 0.7 from the middle.
    /// </summary>
    [Model(2012)]
    public static Creature Vesper() =>
        Flier(
                Smiling(0.25f, 0x9a86e0),
                Leaf(0.2f, 0.36f, 0x6f58c0).Turned(0, 0, -24).At(0.12f, 0.14f, -0.04f).Mirrored(),
                Horn(0.035f, 0, Gold, (0, 0.2f, 0.17f), (0.07f, 0.24f, 0.15f), (0.09f, 0.33f, 0.1f))
                    .Mirrored()
                    .Glowing()
            )
            .Winged(
                Plate(
                        0.03f,
                        0x6f58c0,
                        (0, 0.06f),
                        (0.24f, 0.24f),
                        (0.52f, 0.04f),
                        (0.36f, 0.02f),
                        (0.3f, -0.14f),
                        (0.18f, -0.05f),
                        (0.04f, -0.14f)
                    )
                    .Turned(-85, 0, 0)
            );

    private static Creature Flier(params Solid[] body) =>
        new Creature(BodyPlan.Flier, Group(body).At(0, Aloft, 0)).Friend();

    /// <summary>
    /// Expects a wing drawn with its root near zero and a creature made by Flier, since both the
    /// joint and the wing's place include Aloft.
    /// </summary>
    private static Creature Winged(this Creature creature, Solid wing) =>
        creature.Wings((0.18f, Aloft, 0), wing.At(0.18f, Aloft + 0.04f, -0.02f));

    /// <summary>
    /// The feet stand 0.14 out from their joints, so the Crawler plan's yaw sweeps them to and fro,
    /// front pair against hind pair.
    /// </summary>
    private static Creature Walker(Paint feet, params Solid[] body) =>
        new Creature(BodyPlan.Crawler, body)
            .Legs((0.1f, 0.15f, 0.1f), Dome(0.09f, 0.18f, feet).At(0.24f, 0, 0.16f))
            .HindLegs((0.1f, 0.15f, -0.2f), Dome(0.09f, 0.18f, feet).At(0.24f, 0, -0.24f))
            .Friend();

    /// <summary>
    /// Takes the depth of the face and starts 0.03 inside it, so no gap shows: 0.28 gives a spike
    /// from 0.25 to 0.43.
    /// </summary>
    private static Solid Beak(float from) => Spike((0, 0.02f, from - 0.03f), (0, -0.02f, from + 0.15f), 0.06f, Gold);
}
