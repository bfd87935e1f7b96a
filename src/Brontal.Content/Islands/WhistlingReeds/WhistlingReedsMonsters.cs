/*
 * Builds the island's ordinary creatures, each from a factory that returns a new Creature under
 * its Model number, and holds the paints that the bosses share. A factory gives the body's solids
 * to the constructor with a BodyPlan, then chains the jointed parts and, where needed, a muzzle or
 * a way of moving such as Rams or Hops. The point given first to a part is its joint, while its
 * shapes are placed in the space of the whole model, with +y up and +z ahead. Fluff builds both
 * moths, and SkaterLeg and Crescent build single limbs. The readonly paints are the only state.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Whistling Reeds: kingfisher blue, rust, lilac and cattail brown, so that they stand out from the
/// sage of the marsh mats.
/// </summary>
internal static class WhistlingReedsMonsters
{
    /// <summary>
    /// WhistlingReedsBosses imports these names too, so a new value for Straw, for example, also
    /// recolours Mother Down's cattails and the Reed Piper's pipes. Colours used by a single
    /// creature are kept as locals in its factory instead.
    /// </summary>
    internal static readonly Paint Straw = 0xe8c768,
        Sedge = 0x86b05a,
        Peat = 0x4e3b3a,
        Mire = 0x2f8fa6,
        Kingfisher = 0x3ab3f0,
        Rust = 0xd8663a,
        Lilac = 0xb49cf0,
        Cattail = 0x8c5334,
        Down = 0xf6eedb,
        Dusk = 0x4b3f78;

    /// <summary>
    /// Each leg names its hip twice, as the joint and as the first point of SkaterLeg, and the two
    /// must stay equal or the leg will swing from a point off its own end. The knees, at 0.8 and
    /// 0.76, stand above the body at 0.48, and the feet end at y 0, where SkaterLeg lays a pale
    /// disc at 0.01 under each. The feelers call Mirrored themselves, since a crest is not a paired
    /// limb.
    /// </summary>
    [Model(3051)]
    public static Creature Pondskater() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.27f, 0.19f, 0.62f, Mire).At(0, 0.48f, -0.12f),
            Egg(0.13f, 0.06f, 0.5f, Down).At(0, 0.64f, -0.14f).Bare(),
            Many(3, i => Dot(0.07f, Dusk).At(0, 0.665f, -0.24f - i * 0.17f))
        )
            .Head(
                (0, 0.48f, 0.3f),
                Group(
                        Ball(0.26f, Mire.Lighter(0.18f)),
                        AngryEye(0.13f, Candlelight).Paired(0.24f, 40, 22),
                        Spike((0, -0.06f, 0.2f), (0, -0.22f, 0.46f), 0.05f, Rust)
                    )
                    .At(0, 0.54f, 0.5f)
            )
            .Crest(
                (0, 0.68f, 0.52f),
                Horn(0.025f, 0.01f, Dusk, (0.06f, 0.68f, 0.52f), (0.18f, 0.9f, 0.62f), (0.28f, 0.88f, 0.86f)).Mirrored()
            )
            .Arms(
                (0.12f, 0.42f, 0.36f),
                Horn(0.035f, 0.02f, Dusk, (0.12f, 0.42f, 0.36f), (0.3f, 0.3f, 0.58f), (0.26f, 0.06f, 0.72f))
            )
            .Legs((0.16f, 0.44f, 0.02f), SkaterLeg((0.16f, 0.44f, 0.02f), (0.62f, 0.8f, 0.2f), (1.02f, 0, 0.42f)))
            .HindLegs(
                (0.14f, 0.44f, -0.24f),
                SkaterLeg((0.14f, 0.44f, -0.24f), (0.55f, 0.76f, -0.52f), (0.85f, 0, -0.98f))
            )
            .Timed("AttackPrev", 0.7f);

    /// <summary>
    /// The three trumpets belong to Whirl and the face to Head, so the trumpets can turn about the
    /// vertical line through (0, 1.22, 0) while the face keeps looking ahead. The head group, the
    /// turning point and the muzzle share that height of 1.22, and a taller stem has to raise them
    /// all.
    /// </summary>
    [Model(3052)]
    public static Creature WhistleLily()
    {
        // The petal paint covers both the trumpets and the leaves behind the face, so the turning
        // part and the still part read as one flower.
        Paint petal = 0xf6b4d2,
            leaf = 0x4f9a6a;
        // The stem ends at (0, 1, 0), which is also the joint of the head. Each trumpet is
        // modelled upright, with pairs of radius and height, and tipped by 96 degrees, so that it
        // points outward and 6 degrees below level. Around(3) has to come after the move to z 0.2,
        // as it spreads finished copies 120 degrees apart. The pads at the foot are spread in the
        // same way from a first turn of 40 degrees.
        return new Creature(
            BodyPlan.Plant,
            Horn(0.1f, 0.08f, leaf, (0, 0, 0), (0.05f, 0.5f, -0.04f), (0, 1f, 0)),
            Leaf(0.2f, 0.5f, leaf.Lighter(0.2f)).Turned(-40, 0, -20).At(0.06f, 0.45f, 0)
        )
            .Base(
                Group(
                        Egg(0.42f, 0.05f, 0.3f, leaf).Sides(10),
                        Egg(0.1f, 0.03f, 0.2f, leaf.Darker(0.2f)).Sides(6).At(0.2f, 0.03f, 0.1f)
                    )
                    .Turned(0, 0, 4)
                    .At(0.3f, 0.02f, 0)
                    .Turned(0, 40, 0)
                    .Around(3)
            )
            .Head(
                (0, 1f, 0),
                Group(
                        Scowling(0.28f, Straw, Candlelight),
                        Maw(0.16f, 0.1f, 0).OnBall(0.27f, 0, -22),
                        Leaf(0.24f, 0.4f, petal).Turned(-80, 0, 0).At(0, -0.1f, -0.22f).Turned(0, 60, 0).Around(3)
                    )
                    .At(0, 1.22f, 0)
            )
            .Whirl(
                (0, 1.22f, 0),
                Vector3.UnitY,
                48f,
                Group(
                        Lathe(petal, (0.05f, 0), (0.08f, 0.38f), (0.24f, 0.62f), (0.26f, 0.66f)).Sides(10),
                        Dot(0.2f, Throat).At(0, 0.67f, 0).Glowing().Sides(8),
                        Many(3, i => Rod((0, 0.1f + i * 0.2f, 0.07f), (0, 0.2f + i * 0.2f, 0.12f), 0.02f, White))
                    )
                    .Turned(96, 0, 0)
                    .At(0, 1.22f, 0.2f)
                    .Around(3)
            )
            .Muzzle((0, 1.22f, 0));
    }

    /// <summary>
    /// The beak is a flute built upright along +y, with its holes at 0.22, 0.34 and 0.46 and a ring
    /// at 0.6, and Forward then lays it along +z. The ring ends up at z 0.16 + 0.2 + 0.6 = 0.96 and
    /// y 1.38 - 0.06 = 1.32, which is where the muzzle is set, at (0, 1.32, 0.95). A longer beak or
    /// a shifted head needs a new muzzle. The three tail feathers fan by -18, 0 and 18 degrees.
    /// </summary>
    [Model(3053)]
    public static Creature PiperWren() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.34f, 0.32f, 0.38f, Rust).At(0, 1f, -0.05f),
            Egg(0.26f, 0.24f, 0.2f, Down).At(0, 0.92f, 0.16f),
            Many(3, i => Leaf(0.14f, 0.52f, Peat).Turned(-60 + i * 10, i * 18 - 18, 0).At(0, 1.02f, -0.32f))
        )
            .Head(
                (0, 1.25f, 0.1f),
                Group(
                        Scowling(0.26f, Rust.Lighter(0.15f)),
                        Group(
                                Drum(0.06f, 0.62f, Straw, 0.05f),
                                Many(3, i => Dot(0.025f, Peat).At(0, 0.22f + i * 0.12f, 0.055f).Turned(-90, 0, 0)),
                                Drum(0.08f, 0.06f, Peat).At(0, 0.6f, 0)
                            )
                            .Forward()
                            .At(0, -0.06f, 0.2f)
                    )
                    .At(0, 1.38f, 0.16f)
            )
            .Crest(
                (0, 1.6f, 0.1f),
                Many(3, i => Leaf(0.1f, 0.32f, Straw).Turned(-25, 0, (i - 1) * 25).At(0, 1.58f, 0.08f))
            )
            .Wings((0.3f, 1.05f, 0), Feathers(0.5f, Rust.Darker(0.15f), Peat).Turned(0, 20, -20).At(0.28f, 1.08f, 0))
            .Legs((0.1f, 0.75f, 0), Rod((0.1f, 0.75f, 0), (0.12f, 0.5f, 0.04f), 0.025f, Straw))
            .Muzzle((0, 1.32f, 0.95f));

    /// <summary>
    /// The blades hang from Arms, so they have a joint of their own and can move apart from the
    /// wings. Crescent is modelled about 1.05 tall and scaled by 0.36, which gives blades of about
    /// 0.38, and they are turned by 70 degrees before being moved under the body.
    /// </summary>
    [Model(3054)]
    public static Creature SickleSwift()
    {
        // Body, wings, tail and head are this paint or a shade of it; Lilac is kept for the blades
        // and the streak along each wing.
        Paint back = 0x5b62c8;
        // Each tail feather is turned 14 degrees aside and then mirrored, which opens a fork of 28
        // degrees. Each wing is two horns that taper to 0.005: the broad one sweeps back from z
        // 0.05 to -0.7, and the thin lilac one follows it slightly higher, so a change to the
        // curve of one must be made to the other.
        return new Creature(
            BodyPlan.Flier,
            Egg(0.22f, 0.2f, 0.5f, back).At(0, 1f, -0.05f),
            Egg(0.15f, 0.12f, 0.3f, Down).At(0, 0.9f, 0.08f),
            Group(Leaf(0.12f, 0.55f, back.Darker(0.2f)).Turned(-95, 14, 0)).At(0.04f, 1f, -0.42f).Mirrored()
        )
            .Head(
                (0, 1.1f, 0.3f),
                Group(
                        Scowling(0.2f, back.Lighter(0.2f), Gold),
                        Cone(0.07f, 0.16f, Straw).Forward().At(0, -0.04f, 0.18f),
                        Spot(0.06f, White).Paired(0.19f, 0, -40)
                    )
                    .At(0, 1.12f, 0.42f)
            )
            .Wings(
                (0.12f, 1.04f, 0.05f),
                Horn(
                    0.08f,
                    0.005f,
                    back,
                    (0.1f, 1.04f, 0.05f),
                    (0.55f, 1.12f, 0),
                    (0.95f, 1.05f, -0.3f),
                    (1.15f, 0.95f, -0.7f)
                ),
                Horn(0.04f, 0.005f, Lilac, (0.3f, 1.1f, 0.06f), (0.7f, 1.14f, -0.05f), (1f, 1.06f, -0.42f))
            )
            .Arms((0.1f, 0.86f, 0.2f), Crescent(0.36f, Lilac).Turned(0, 0, 70).At(0.25f, 0.78f, 0.3f))
            .Timed("Idle", 0.9f);
    }

    /// <summary>
    /// A toad of the mud that sits up on its haunches, with a great bag of a throat and, heaped on its back, the three
    /// balls of mud that it lobs one after another: no frog of the terraces stands so, nor carries anything.
    /// </summary>
    [Model(3055)]
    public static Creature BogToad()
    {
        // The two darker browns separate the toad from its load: the warts and limbs are shades of
        // skin, and the three balls step from mud to paler by 0.06 each, so that they can be told
        // apart in a heap.
        Paint skin = 0x9a5a40,
            mud = 0x5e5a3a;
        // The front legs are part of the body and the haunches are given to Legs, so only the
        // haunches have a joint to swing on. The mud balls form the crest, which lets them move
        // apart from the back they rest on. Four warts at bearings 125 to 233 degrees keep to the
        // back, as 0 is the front. Their group is moved to (0, 0.52, -0.08), the centre of the
        // body egg, and has to follow it.
        return new Creature(
            BodyPlan.Blob,
            Egg(0.48f, 0.5f, 0.42f, skin).Turned(-16, 0, 0).At(0, 0.52f, -0.08f),
            Egg(0.3f, 0.26f, 0.2f, 0xeccb98).At(0, 0.38f, 0.28f),
            Maw(0.44f, 0.07f, 0, Throat).OnBall(0.46f, 0, 6).At(0, 0.56f, -0.08f),
            Many(
                    4,
                    i =>
                        Dome(0.08f + Scatter(i) * 0.02f, 0.05f, skin.Darker(0.25f))
                            .OnBall(0.46f, 125 + i * 36, 20 + Scatter(i + 3) * 30)
                )
                .At(0, 0.52f, -0.08f),
            Group(Ball(0.15f, skin.Lighter(0.12f)), AngryEye(0.11f, Gold).OnBall(0.11f, 8, 14))
                .At(0.22f, 0.94f, 0.1f)
                .Mirrored(),
            Group(
                    Rod((0.24f, 0.42f, 0.16f), (0.3f, 0.06f, 0.3f), 0.075f, skin.Darker(0.1f)),
                    Many(3, i => Rod((0.3f, 0.04f, 0.3f), (0.2f + i * 0.11f, 0.03f, 0.46f), 0.04f, Rust, 0.05f))
                )
                .Mirrored()
        )
            .Crest(
                (0, 0.9f, -0.32f),
                Group(
                        Ball(0.17f, mud).At(-0.15f, 0, 0),
                        Ball(0.17f, mud.Lighter(0.06f)).At(0.15f, 0, 0.02f),
                        Ball(0.16f, mud.Lighter(0.12f)).At(0, 0.24f, -0.02f),
                        Rod((0.04f, 0.34f, -0.02f), (0.12f, 0.7f, -0.08f), 0.022f, Sedge),
                        Egg(0.05f, 0.12f, 0.05f, Cattail).Turned(0, 0, -12).At(0.12f, 0.72f, -0.08f)
                    )
                    .At(0, 0.94f, -0.32f)
            )
            .Legs(
                (0.4f, 0.28f, -0.2f),
                Egg(0.2f, 0.28f, 0.34f, skin.Darker(0.12f)).At(0.46f, 0.26f, -0.22f),
                Many(
                    3,
                    i => Rod((0.5f, 0.04f, -0.1f), (0.44f + i * 0.14f, 0.04f, 0.22f - i * 0.06f), 0.05f, Rust, 0.06f)
                )
            )
            .Hops(0.75f);
    }

    /// <summary>
    /// The tail is six eggs, 0.2 apart from z -0.14 to -1.14, whose radius shrinks from 0.1 to 0.06
    /// while each sits 0.01 higher than the last; blue falls on even i and Peat on odd. The spike
    /// at the end has fixed points, so adding a segment means moving it back as well. The wings are
    /// turned after they are moved, by -8 and 10 degrees, which swings the pair apart around the
    /// body instead of twisting each in place.
    /// </summary>
    [Model(3056)]
    public static Creature ReedDarner() =>
        new Creature(
            BodyPlan.Flier,
            Many(
                6,
                i =>
                    Egg(0.1f - i * 0.008f, 0.1f - i * 0.008f, 0.13f, i % 2 == 0 ? Kingfisher : Peat)
                        .At(0, 1f + i * 0.01f, -0.14f - i * 0.2f)
            ),
            Egg(0.18f, 0.17f, 0.24f, Kingfisher.Darker(0.15f)).At(0, 1.02f, 0.12f),
            Spike((0, 1.06f, -1.32f), (0, 1.16f, -1.5f), 0.05f, Rust)
        )
            .Head(
                (0, 1.04f, 0.3f),
                Group(
                        Ball(0.15f, Kingfisher),
                        Ball(0.13f, 0x8ff0c6).Faceted(8).At(0.11f, 0.05f, 0.05f).Mirrored().Glowing(),
                        Maw(0.1f, 0.06f, 2).At(0, -0.07f, 0.13f)
                    )
                    .At(0, 1.06f, 0.38f)
            )
            .Wings(
                (0.08f, 1.14f, 0.1f),
                Egg(0.46f, 0.02f, 0.09f, 0xcdeeff).At(0.48f, 1.16f, 0.18f).Turned(0, -8, 0),
                Egg(0.42f, 0.02f, 0.08f, 0xb0dcff).At(0.44f, 1.14f, -0.02f).Turned(0, 10, 0),
                Dot(0.05f, Rust).At(0.78f, 1.18f, 0.12f)
            )
            .Legs((0.06f, 0.92f, 0.12f), Rod((0.06f, 0.92f, 0.12f), (0.14f, 0.74f, 0.2f), 0.015f, Peat));

    /// <summary>
    /// The face is part of the body, so the mound has no head joint, and only the reeds on top are
    /// jointed. Scatter(i) is asked with the same index for a stem and its cattail, which keeps the
    /// cattail 0.08 below the tip whatever the length; with different indices it would slide along
    /// the stem. Each reed leans by 12 + i * 4 degrees, is moved 0.12 off the axis and is only then
    /// turned by i * 72 + 15, so the five lean outward all round.
    /// </summary>
    [Model(3057)]
    public static Creature WeevilMound() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Cattail, (0.72f, 0), (0.62f, 0.3f), (0.38f, 0.78f), (0.22f, 0.98f)),
            Many(6, i => Dome(0.18f, 0.1f, Cattail.Lighter(0.18f)).OnBall(0.62f, i * 60 + 20, 16).At(0, 0.2f, 0)),
            Group(
                Egg(0.36f, 0.34f, 0.12f, Throat).At(0, 0.32f, 0.58f).Bare(),
                Glare(0.1f, Candlelight).At(0.13f, 0.4f, 0.7f).Mirrored()
            ),
            Egg(0.18f, 0.12f, 0.16f, Cattail.Darker(0.2f)).At(0, 0.98f, 0)
        ).Crest(
            (0, 0.9f, 0),
            Many(
                5,
                i =>
                    Group(
                            Rod((0, 0, 0), (0, 0.9f + Scatter(i) * 0.2f, 0), 0.025f, Straw),
                            Egg(0.06f, 0.18f, 0.06f, Cattail.Darker(0.1f)).At(0, 0.82f + Scatter(i) * 0.2f, 0)
                        )
                        .Turned(Scatter(i + 5) * 14, 0, 12 + i * 4)
                        .At(0.12f, 0.88f, 0)
                        .Turned(0, i * 72 + 15, 0)
            )
        );

    /// <summary>
    /// The feelers are fixed at z 0.72, partway along the snout, which runs from z 0.46 to 1.12;
    /// they are separate solids and must be moved by hand if its curve changes.
    /// </summary>
    [Model(3107)]
    public static Creature ReedWeevil()
    {
        // This paint covers only the wing case; head, snout, spots and legs are Peat or a lighter
        // shade of it.
        Paint shell = 0xe89a3a;
        // The spots are set on a ball around the origin at bearings 30 and 150, mirrored to make
        // four, and then moved to the centre of the body egg. Mirroring works across x, so the
        // later move in y and z keeps both sides level.
        return new Creature(
            BodyPlan.Crawler,
            Egg(0.36f, 0.3f, 0.44f, shell).At(0, 0.42f, -0.12f),
            Spot(0.07f, Peat).OnBall(0.38f, 30, 40).Mirrored().At(0, 0.42f, -0.12f),
            Spot(0.09f, Peat).OnBall(0.38f, 150, 45).Mirrored().At(0, 0.42f, -0.12f)
        )
            .Head(
                (0, 0.4f, 0.22f),
                Group(Ball(0.2f, Peat.Lighter(0.15f)), AngryEye(0.09f).Paired(0.19f, 40, 16)).At(0, 0.42f, 0.32f),
                Horn(0.09f, 0.025f, Peat.Lighter(0.3f), (0, 0.46f, 0.46f), (0, 0.5f, 0.82f), (0, 0.36f, 1.12f)),
                Group(Rod((0, 0, 0), (0.12f, 0.16f, 0.1f), 0.018f, Peat), Ball(0.04f, Peat).At(0.12f, 0.16f, 0.1f))
                    .At(0.02f, 0.4f, 0.72f)
                    .Mirrored()
            )
            .Legs((0.2f, 0.28f, -0.05f), BugLegs(3, 0.26f, 0.62f, 0.05f, Peat))
            .Rams();
    }

    /// <summary>
    /// At size 1 the measures written in Fluff apply as they stand, with the body at height 1.1.
    /// Fluff has no Model number of its own, so a change to its shape alters this moth and the
    /// Downling alike.
    /// </summary>
    [Model(3073)]
    public static Creature DownMoth() => Fluff(1f, Cattail, 0xe2c49a);

    /// <summary>
    /// Fluff scales its solids after placing them, so their positions shrink along with their
    /// sizes: at 0.62 the body is centred at 1.1 * 0.62 = 0.68, not 1.1. The heights of the crest
    /// and wing joints are multiplied by the same size to stay on the shapes; the crest joint comes
    /// to 1.42 * 0.62 = 0.88.
    /// </summary>
    [Model(3074)]
    public static Creature Downling() => Fluff(0.62f, Straw.Darker(0.2f), Down);

    /// <summary>A moth of cattail down, a puff of fluff balls with feelers and broad soft wings.</summary>
    private static Creature Fluff(float size, Paint wing, Paint spot) =>
        new Creature(
            BodyPlan.Flier,
            Group(
                    Ball(0.34f, Down),
                    Many(7, i => Ball(0.15f, i % 2 == 0 ? White : Down).Sides(8).OnBall(0.3f, i * 51, Scatter(i) * 50)),
                    AngryEye(0.12f).Paired(0.32f, 26, 10),
                    Maw(0.12f, 0.06f, 2).OnBall(0.33f, 0, -20)
                )
                .At(0, 1.1f, 0)
                .Scaled(size)
        )
            .Crest(
                (0, 1.42f * size, 0.2f * size),
                Horn(0.02f, 0.01f, Peat, (0.06f, 1.4f, 0.2f), (0.2f, 1.68f, 0.26f), (0.34f, 1.72f, 0.12f))
                    .Mirrored()
                    .Scaled(size)
            )
            .Wings(
                (0.28f * size, 1.14f * size, -0.05f),
                Group(
                        Egg(0.4f, 0.03f, 0.3f, wing).At(0.38f, 0, 0),
                        Dot(0.12f, spot).At(0.44f, 0.03f, 0),
                        Egg(0.28f, 0.03f, 0.2f, wing.Darker(0.1f)).Turned(0, 40, 0).At(0.26f, -0.04f, -0.22f)
                    )
                    .Turned(10, 0, 0)
                    .At(0.24f, 1.14f, -0.05f)
                    .Scaled(size)
            )
            .Timed("Skill", 1.1f);

    /// <summary>A skater's leg: up from the hip to a high knee, and out to a foot that dimples the water.</summary>
    private static Solid SkaterLeg(Point hip, Point knee, Point foot) =>
        Group(
            Horn(0.045f, 0.02f, Dusk, hip, knee, foot).Sides(6),
            Dot(0.13f, Kingfisher.Lighter(0.45f)).At(foot.Place.X, 0.01f, foot.Place.Z)
        );

    /// <summary>A curved blade, like a leaf bent into a hook, pointing along +y.</summary>
    internal static Solid Crescent(float size, Paint paint) =>
        Horn(0.08f, 0.005f, paint, (0, 0, 0), (0.3f, 0.35f, 0), (0.25f, 0.8f, 0), (-0.05f, 1.05f, 0)).Scaled(size);
}
