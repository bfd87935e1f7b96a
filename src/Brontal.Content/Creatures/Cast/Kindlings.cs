/*
 * Builds seven glowing creatures, one for each public method. Creatures.Gather finds these methods
 * by reflection through their Model ids, and CastMember calls each without arguments when its
 * creature is first needed. They must therefore stay public, static and free of parameters, and a
 * repeated id would make the cast's dictionary throw. Each design gives its trunk to the
 * constructor, chains limbs on to it and passes through Lit for its glow.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Cast;

/// <summary>The short-lived helpers that the hero's kills leave behind, all gold, cream and light.</summary>
internal static class Kindlings
{
    private static readonly Paint Ember = 0xff9a2e,
        Frost = 0x9be8ff,
        Storm = 0xc9a8ff;

    /// <summary>
    /// The ball's underside reaches 0.54 (0.78 - 0.24), below the post's top at 0.58, so head and
    /// post overlap around the neck joint at 0.55.
    /// </summary>
    [Model(1801)]
    public static Creature LanternPost() =>
        new Creature(BodyPlan.Construct, Lathe(Brass, (0.26f, 0), (0.08f, 0.14f), (0.06f, 0.5f), (0.2f, 0.58f)))
            .Head(
                (0, 0.55f, 0),
                Smiling(0.24f, Candlelight).Glowing().At(0, 0.78f, 0),
                Cone(0.28f, 0.24f, Brass).Faceted(6).Turned(-15, 0, 0).At(0, 0.98f, -0.04f)
            )
            .Lit(Gold, 0.8f);

    /// <summary>
    /// With no Head, Crest falls back to the trunk as its parent. Arms takes the right leaf only
    /// and mirrors it for the left.
    /// </summary>
    [Model(1802)]
    public static Creature WickSprite() =>
        new Creature(
            BodyPlan.Flier,
            Smiling(0.25f, Candlelight).Glowing().At(0, 0.7f, 0),
            Horn(0.19f, 0, Ember, (0, 0.6f, -0.05f), (0, 0.35f, -0.15f), (0.1f, 0.3f, -0.42f)).Glowing()
        )
            .Crest(
                (0, 0.88f, 0),
                Group(
                        Ring(0.2f, 0.05f, Bone),
                        Horn(0.2f, 0, Gold, (0, 0.02f, 0), (0, 0.26f, -0.04f), (0.16f, 0.46f, -0.1f))
                    )
                    .Turned(-18, 0, 0)
                    .At(0, 0.89f, -0.04f)
            )
            .Arms((0.2f, 0.62f, 0), Leaf(0.13f, 0.26f, Ember).Glowing().Turned(0, 0, -80).At(0.2f, 0.6f, 0))
            .Lit(Gold, 0.7f)
            .Rams();

    /// <summary>
    /// Turning the flat circle of spikes by 60 degrees tips it forwards into a collar. The flame's
    /// foot lies exactly on the tail joint, so it sways from its root.
    /// </summary>
    [Model(1803)]
    public static Creature SparkHound() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.2f, 0.19f, 0.3f, Gold).At(0, 0.36f, -0.1f),
            Spikes(7, 0.17f, 0, 0.18f, Ember).Turned(60, 0, 0).At(0, 0.48f, 0.08f).Glowing()
        )
            .Head(
                (0, 0.45f, 0.1f),
                Group(
                        Smiling(0.24f, Candlelight),
                        Egg(0.1f, 0.08f, 0.12f, White).At(0, -0.06f, 0.22f),
                        Ball(0.04f, Ink).At(0, -0.02f, 0.33f),
                        Leaf(0.16f, 0.32f, Ember).Turned(0, 0, -115).At(0.15f, 0.18f, 0).Mirrored()
                    )
                    .At(0, 0.64f, 0.22f)
            )
            .Legs((0.12f, 0.28f, 0.08f), Rod((0.12f, 0.28f, 0.08f), (0.13f, 0.05f, 0.1f), 0.06f, Bone))
            .HindLegs((0.12f, 0.28f, -0.28f), Rod((0.12f, 0.28f, -0.28f), (0.13f, 0.05f, -0.3f), 0.06f, Bone))
            .Tail((0, 0.45f, -0.36f), Fire(0.11f, Ember, Candlelight).Turned(-30, 0, 0).At(0, 0.45f, -0.36f))
            .Lit(Gold, 0.5f)
            .Rams();

    /// <summary>
    /// The leaves go in Base, which hangs on Pose, so they don't bend with the stem, which belongs
    /// to the trunk.
    /// </summary>
    [Model(1804)]
    public static Creature GlowBud() =>
        new Creature(BodyPlan.Plant, Rod((0, 0, 0), (0, 0.5f, 0), 0.05f, 0xb5d96a))
            .Base(Leaf(0.22f, 0.42f, 0xb5d96a).Turned(65, 45, 0).Around(4))
            .Head(
                (0, 0.45f, 0),
                Group(Smiling(0.22f, Candlelight).Glowing(), Leaf(0.22f, 0.3f, White).At(0, 0.16f, -0.06f).Fanned(7))
                    .Turned(-18, 0, 0)
                    .At(0, 0.72f, 0)
            )
            .Lit(Gold, 0.72f);

    /// <summary>
    /// Paired works about the origin, so it must come before At. The wall's radius at 0.39 is about
    /// 0.33, which leaves the eyes at 0.345 just proud of it.
    /// </summary>
    [Model(1805)]
    public static Creature EmberPot() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Brass, (0.12f, 0.18f), (0.32f, 0.32f), (0.35f, 0.52f)),
            Ring(0.34f, 0.05f, Bone).At(0, 0.52f, 0),
            Bead(0.05f).Paired(0.345f, 20, 0).At(0, 0.39f, 0)
        )
            .Base(Rod((0, 0.28f, 0.18f), (0, 0.02f, 0.32f), 0.05f, Brass).Turned(0, 60, 0).Around(3))
            .Crest((0, 0.5f, 0), Fire(0.22f, Ember, Candlelight).At(0, 0.46f, 0))
            .Lit(Ember, 0.75f);

    /// <summary>
    /// The gem lies on the whirl's axis, so it spins on the spot instead of circling.
    /// </summary>
    [Model(1806)]
    public static Creature FrostLamp() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Bone, (0.28f, 0), (0.1f, 0.16f), (0.24f, 0.36f)).Faceted(6),
            Horn(0.04f, 0.02f, Gold, (0.2f, 0.33f, 0), (0.36f, 0.6f, 0), (0.26f, 0.92f, 0)).Mirrored()
        )
            .Whirl((0, 0.75f, 0), Vector3.UnitY, 3f, Gem(0.2f, 0.75f, Frost).At(0, 0.78f, 0))
            .Lit(Frost, 0.78f);

    /// <summary>
    /// The bolt sits at 0.33, just outside the wall's 0.32. At must come before Around, or the
    /// three copies would cross at one centre.
    /// </summary>
    [Model(1807)]
    public static Creature StormJar() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Storm, (0.22f, 0), (0.32f, 0.12f), (0.32f, 0.58f), (0.18f, 0.72f)),
            Drum(0.22f, 0.12f, Gold).At(0, 0.7f, 0),
            Limb((0, 0.8f, 0), (0, 1.05f, 0), 0.045f, Brass, Candlelight),
            Plate(
                    0.04f,
                    Candlelight,
                    (-0.02f, 0.24f),
                    (0.12f, 0.24f),
                    (0.04f, 0.06f),
                    (0.14f, 0.06f),
                    (-0.07f, -0.24f),
                    (-0.02f, -0.04f),
                    (-0.12f, -0.04f)
                )
                .Glowing()
                .At(0, 0.35f, 0.33f)
                .Around(3)
        ).Lit(Storm, 0.5f);

    /// <summary>
    /// The trunk's joint is the origin, so the height needs no offset. The glow is passed as a
    /// function because Wearing calls it in each Build, giving every rig its own node.
    /// </summary>
    private static Creature Lit(this Creature creature, Paint light, float height) =>
        creature.Wearing(Joints.Trunk, (0, height, 0), () => Fx.Glow(light, 1.5f, 0.3f).Pulsing()).Friend();
}
