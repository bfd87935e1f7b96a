/*
 * Builds the island's ordinary monsters from primitive solids and holds the paints and the
 * lightning shape that the bosses share. Each Model method stands alone: it passes a body plan and
 * trunk solids to a new Creature, then chains calls that add jointed parts and traits. Height is
 * y, the face looks along positive z, and limbs and wings are modelled at positive x only. Parts
 * are placed in whole-creature coordinates, so a joint point often appears again as the first
 * point of the rod, horn or shank that hangs from it, and the two must move together.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Eye of the Storm: cloud white, storm-glass teal, lightning yellow and ringstone grey, with the
/// cold blue of blown-out wicks, so that they stand out from the indigo stone of the rings.
/// </summary>
internal static class EyeOfTheStormMonsters
{
    /// <summary>
    /// Changing a paint here recolours each creature that names it, and the bosses too, which use
    /// CloudShade, Glass, Bolt, Ringstone, Slate and Copper. Shades are derived where they are used
    /// with Lighter and Darker, so they follow the base colour.
    /// </summary>
    internal static readonly Paint Cloud = 0xeef0fb,
        CloudShade = 0xb9bfe0,
        Glass = 0x4fd6c8,
        Bolt = 0xffe14a,
        Ringstone = 0x9a94b4,
        Slate = 0x5d5877,
        ColdWick = 0x7fd4ff,
        Copper = 0xd07a3a,
        Verdigris = 0x3fae93,
        Hail = 0xd8f2ff,
        Plum = 0x8a4fc4;

    /// <summary>
    /// The arm ends at (0.46, 0.52, 0.2), the held gem sits just above and ahead of that, and the
    /// muzzle point lies further forward on the same x, so a new arm pose means moving all three.
    /// The second horn is flipped by a scale of -1 before At, which mirrors its shape but leaves
    /// its position to At. The chest gems are tilted after they are placed, so the tilt also shifts
    /// them a little round the origin.
    /// </summary>
    [Model(3114)]
    public static Creature StormImp() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.26f, 0.3f, 0.24f, Glass.Darker(0.15f)).At(0, 0.66f, 0),
            Many(3, i => Gem(0.07f, 0.2f, Glass.Lighter(0.25f)).At(0.12f * (i - 1), 0.72f, 0.2f).Turned(-20, 0, 0)),
            Ring(0.25f, 0.04f, Slate).At(0, 0.46f, 0)
        )
            .Head(
                (0, 0.9f, 0),
                Group(
                        Egg(0.3f, 0.26f, 0.27f, Glass),
                        AngryEye(0.1f, Bolt).Paired(0.26f, 30, 8),
                        Maw(0.16f, 0.05f, 2).OnBall(0.26f, 0, -24),
                        Bolt3(0.5f, Bolt).At(0.12f, 0.2f, -0.02f),
                        Bolt3(0.38f, Bolt).Scaled(-1f, 1f, 1f).At(-0.14f, 0.18f, -0.02f)
                    )
                    .At(0, 1.14f, 0.04f)
            )
            .Arms(
                (0.24f, 0.76f, 0),
                Limb((0.24f, 0.76f, 0), (0.46f, 0.52f, 0.2f), 0.05f, Glass.Darker(0.2f), Glass.Lighter(0.2f))
            )
            .Holding(Gem(0.09f, 0.36f, Bolt).Turned(30, 0, 0).At(0.46f, 0.56f, 0.28f).Glowing())
            .Legs((0.12f, 0.44f, 0), Shank((0.12f, 0.44f, 0), 0.07f, Slate, Glass.Darker(0.3f)))
            .Tail(
                (0, 0.6f, -0.2f),
                Horn(0.05f, 0.01f, Glass.Darker(0.2f), (0, 0.6f, -0.2f), (0, 0.4f, -0.5f), (0.1f, 0.6f, -0.7f)),
                Gem(0.07f, 0.16f, Bolt).Turned(-60, 0, 0).At(0.1f, 0.62f, -0.72f)
            )
            .Muzzle((0.46f, 0.6f, 0.5f));

    /// <summary>
    /// Every tentacle is the same horn, drawn at about x 0.3 and then turned by i * 60 degrees
    /// without being moved, so the turn carries it round the vertical line through the middle of
    /// the bell. Even ones are plum and odd ones yellow, which alternates cleanly only because six
    /// is even. The yellow dome has radius 0.34 and sits inside the plum one of 0.5 at the same
    /// height.
    /// </summary>
    [Model(3115)]
    public static Creature StormJelly() =>
        new Creature(
            BodyPlan.Flier,
            Dome(0.5f, 0.5f, Plum.Lighter(0.35f)).At(0, 1.1f, 0),
            Dome(0.34f, 0.34f, Bolt).At(0, 1.1f, 0).Glowing(),
            Ring(0.5f, 0.06f, Plum).At(0, 1.1f, 0),
            Many(8, i => Spot(0.06f, Cloud).OnBall(0.48f, i * 45, 28).At(0, 1.12f, 0)),
            AngryEye(0.12f, Cloud).Paired(0.48f, 28, 12).At(0, 1.18f, 0)
        )
            .Tail(
                (0, 1.05f, 0),
                Many(
                    6,
                    i =>
                        Horn(
                                0.04f,
                                0.01f,
                                i % 2 == 0 ? Plum.Lighter(0.2f) : Bolt,
                                (0.3f, 1.05f, 0),
                                (0.36f, 0.7f, 0.05f),
                                (0.28f, 0.4f, -0.04f),
                                (0.34f, 0.15f, 0)
                            )
                            .Turned(0, i * 60, 0)
                )
            )
            .Timed("Idle", 1.3f);

    /// <summary>
    /// The lantern is a stack whose heights depend on one another: the lit drum starts at 0.74 and
    /// is 0.62 tall, so it ends at 1.36, where the cap begins and the four rods stop. Rods stand at
    /// radius 0.3, just outside the drum's 0.27, and the extra 45 degrees puts them at 45, 135, 225
    /// and 315, clear of the face at the front. The wing outline starts at (0, 0), so turning it
    /// and then moving it by the joint point keeps that corner on the joint.
    /// </summary>
    [Model(3116)]
    public static Creature DarkLantern() =>
        new Creature(
            BodyPlan.Flier,
            Drum(0.32f, 0.1f, Slate, 0.36f).At(0, 0.66f, 0),
            Lathe(Slate.Lighter(0.1f), (0.36f, 0), (0.2f, 0.2f), (0.06f, 0.3f)).At(0, 1.36f, 0),
            Many(4, i => Rod((0.3f, 0.74f, 0), (0.3f, 1.36f, 0), 0.035f, Slate.Darker(0.2f)).Turned(0, 45 + i * 90, 0)),
            Drum(0.27f, 0.62f, ColdWick.Darker(0.45f)).At(0, 0.74f, 0),
            Teardrop(0.13f, ColdWick).At(0, 0.98f, 0).Glowing(),
            Ring(0.12f, 0.03f, Slate.Darker(0.2f)).Turned(90, 0, 0).At(0, 1.56f, 0),
            Group(AngryEye(0.1f, ColdWick).At(0.12f, 1.14f, 0.27f).Mirrored(), Maw(0.2f, 0.06f, 4).At(0, 0.9f, 0.27f))
        )
            .Wings(
                (0.3f, 1.2f, 0),
                Plate(
                        0.02f,
                        CloudShade.Darker(0.35f),
                        (0, 0),
                        (0.5f, 0.2f),
                        (0.62f, -0.08f),
                        (0.4f, -0.02f),
                        (0.3f, -0.2f)
                    )
                    .Turned(-80, 0, 0)
                    .At(0.3f, 1.2f, 0)
            )
            .Tail(
                (0, 0.6f, 0),
                Horn(0.04f, 0.015f, Slate.Darker(0.2f), (0, 0.6f, 0), (0.05f, 0.4f, -0.05f), (0, 0.25f, 0)),
                Ball(0.06f, ColdWick).At(0, 0.23f, 0).Glowing()
            );

    /// <summary>
    /// Wing plates are drawn upright and turned 90 degrees about x to lie flat, so the second
    /// number of each outline point runs fore and aft and the thickness becomes height. The teal
    /// spots are turned to face up and sit at 0.93, just above the plate's 0.9, so that they are
    /// not buried in it. The two front horns are one shape, with the second flipped by a scale of
    /// -1 across x. The tail gem sits exactly on the last point of the tail horn.
    /// </summary>
    [Model(3117)]
    public static Creature CloudRay() =>
        new Creature(
            BodyPlan.Flier,
            Egg(0.34f, 0.16f, 0.5f, CloudShade).At(0, 0.9f, 0),
            Egg(0.26f, 0.08f, 0.38f, Cloud).At(0, 0.86f, 0.02f),
            Many(
                2,
                i =>
                    Horn(0.05f, 0.02f, CloudShade.Darker(0.1f), (0.1f, 0.9f, 0.4f), (0.16f, 0.92f, 0.62f))
                        .Scaled(i == 0 ? 1f : -1f, 1f, 1f)
            ),
            AngryEye(0.09f, Bolt).At(0.16f, 1f, 0.34f).Mirrored(),
            Maw(0.16f, 0.04f, 0).At(0, 0.84f, 0.48f)
        )
            .Wings(
                (0.3f, 0.9f, 0),
                Plate(0.05f, CloudShade, (0, 0.36f), (0.9f, -0.08f), (0.2f, -0.38f))
                    .Turned(90, 0, 0)
                    .At(0.26f, 0.9f, 0),
                Many(3, i => Spot(0.05f, Glass).Turned(-90, 0, 0).At(0.4f + i * 0.14f, 0.93f, -0.02f - i * 0.04f))
            )
            .Tail(
                (0, 0.9f, -0.46f),
                Horn(0.04f, 0.01f, CloudShade.Darker(0.15f), (0, 0.9f, -0.46f), (0, 0.94f, -1f), (0.1f, 0.9f, -1.5f)),
                Gem(0.06f, 0.2f, Bolt).Turned(-90, 0, 0).At(0.1f, 0.9f, -1.5f).Glowing()
            )
            .Timed("Idle", 1.4f);

    /// <summary>
    /// The stone ring is turned 90 degrees about z so that it stands upright along the body, with
    /// its lower part sunk in the fleece. Its glowing blocks use the ring's own centre (0.94, -0.1)
    /// and radius 0.36, so they must change with it. Their angles are 0.5, 1.4, 2.3 and 3.2
    /// radians, which keeps them on the exposed upper part: block 1 is at height 0.94 + 0.36 * sin
    /// 1.4, about 1.29. Each horn curls out to x 0.5 and back to 0.3 before it is mirrored.
    /// </summary>
    [Model(3118)]
    public static Creature RingstoneRam() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.42f, 0.34f, 0.56f, Cloud).At(0, 0.66f, -0.05f),
            Many(6, i => Ball(0.16f, CloudShade).OnBall(0.38f, -90 + i * 36, 40).At(0, 0.66f, -0.05f)),
            Ring(0.36f, 0.08f, Ringstone).Turned(0, 0, 90).At(0, 0.94f, -0.1f),
            Many(
                4,
                i =>
                    Box(0.1f, 0.1f, 0.08f, Plum.Lighter(0.2f), 0.3f)
                        .At(0, 0.94f + 0.36f * MathF.Sin(i * 0.9f + 0.5f), -0.1f + 0.36f * MathF.Cos(i * 0.9f + 0.5f))
                        .Glowing()
            )
        )
            .Head(
                (0, 0.72f, 0.42f),
                Group(
                        Egg(0.22f, 0.24f, 0.28f, Slate),
                        AngryEye(0.08f, Bolt).Paired(0.22f, 34, 14),
                        Horn(
                                0.1f,
                                0.03f,
                                Ringstone,
                                (0.14f, 0.14f, -0.05f),
                                (0.36f, 0.3f, -0.2f),
                                (0.5f, 0.06f, -0.1f),
                                (0.42f, -0.14f, 0.12f),
                                (0.3f, -0.06f, 0.22f)
                            )
                            .Mirrored()
                    )
                    .At(0, 0.74f, 0.62f)
            )
            .Legs((0.24f, 0.42f, 0.26f), Shank((0.24f, 0.42f, 0.26f), 0.08f, Slate, Ringstone.Darker(0.3f)))
            .HindLegs((0.24f, 0.42f, -0.36f), Shank((0.24f, 0.42f, -0.36f), 0.08f, Slate, Ringstone.Darker(0.3f)))
            .Tail((0, 0.7f, -0.6f), Ball(0.12f, Cloud).At(0, 0.74f, -0.64f))
            .Rams();

    /// <summary>
    /// A leaf points up by default, so the wing feathers are turned 180 degrees to hang from the
    /// shoulder. Each eye is set 0.02 in front of its white disc to keep the two surfaces apart,
    /// and the pair is put on the head ball as one group before mirroring. The beak ends up at
    /// height 1.2 - 0.06 = 1.14, and the muzzle point at 1.15 lies a little in front of it; move
    /// one with the other. Math.Abs drops the outer chest feathers by 0.03.
    /// </summary>
    [Model(3119)]
    public static Creature ThunderOwl() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.36f, 0.42f, 0.34f, Verdigris).At(0, 0.7f, 0),
            Egg(0.26f, 0.3f, 0.12f, Cloud).At(0, 0.64f, 0.24f),
            Many(
                3,
                i =>
                    Leaf(0.08f, 0.14f, CloudShade)
                        .Turned(80, 0, 0)
                        .At(0.08f * (i - 1), 0.58f - Math.Abs(i - 1) * 0.03f, 0.35f)
            )
        )
            .Head(
                (0, 1.06f, 0),
                Group(
                        Ball(0.3f, Verdigris.Lighter(0.1f)),
                        Group(Spot(0.14f, Cloud), Eye(0.1f, Bolt).At(0, 0, 0.02f)).OnBall(0.28f, 22, 8).Mirrored(),
                        Cone(0.06f, 0.14f, Copper).Turned(100, 0, 0).At(0, -0.06f, 0.27f),
                        Leaf(0.1f, 0.3f, Verdigris.Darker(0.2f)).Turned(-10, 0, -25).At(0.18f, 0.3f, 0).Mirrored(),
                        Bolt3(0.3f, Bolt).At(0.02f, 0.42f, -0.05f)
                    )
                    .At(0, 1.2f, 0.04f)
            )
            .Wings(
                (0.34f, 0.86f, 0),
                Group(
                    Leaf(0.22f, 0.56f, Verdigris.Darker(0.15f)).Turned(180, 0, 8).At(0.36f, 0.86f, -0.02f),
                    Leaf(0.12f, 0.3f, Cloud).Turned(180, 0, 8).At(0.38f, 0.62f, 0)
                )
            )
            .Legs(
                (0.12f, 0.34f, 0.04f),
                Rod((0.12f, 0.34f, 0.04f), (0.14f, 0.04f, 0.1f), 0.04f, Copper),
                Ball(0.07f, Copper).At(0.14f, 0.04f, 0.16f)
            )
            .Muzzle((0, 1.15f, 0.5f));

    /// <summary>
    /// Eye stalks and the vane are assembled round their own origin and then moved as a group.
    /// Mirrored comes after At, since the copy needs an offset in x to land on the other side. The
    /// pole rises from the crest joint at 0.64 to 1.5, carrying the four pointers at 1.15 and the
    /// vane at 1.42, so a shorter pole would leave them in the air. The pointers are laid forward
    /// first and only then turned by quarters, which spreads them like a compass. The studs bow
    /// forward in the middle, from z 0.02 at the ends to 0.12.
    /// </summary>
    [Model(3120)]
    public static Creature VaneCrab() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.5f, 0.24f, 0.4f, Copper).At(0, 0.44f, 0),
            Egg(0.42f, 0.08f, 0.34f, Copper.Lighter(0.15f)).At(0, 0.6f, 0),
            Many(5, i => Dot(0.05f, Verdigris).At(-0.24f + i * 0.12f, 0.67f, 0.12f - Math.Abs(i - 2) * 0.05f)),
            Group(Rod((0, 0, 0), (0, 0.22f, 0), 0.04f, Verdigris), AngryEye(0.09f, Bolt).At(0, 0.25f, 0.02f))
                .At(0.14f, 0.6f, 0.3f)
                .Mirrored()
        )
            .Crest(
                (0, 0.64f, 0),
                Rod((0, 0.64f, 0), (0, 1.5f, 0), 0.03f, Slate),
                Many(4, i => Cone(0.05f, 0.16f, Verdigris).Forward().Turned(0, i * 90, 0).At(0, 1.15f, 0)),
                Group(
                        Plate(0.03f, Verdigris, (0, 0), (0.12f, 0.14f), (0.42f, 0.1f), (0.42f, -0.1f), (0.12f, -0.14f)),
                        Cone(0.07f, 0.2f, Bolt).Turned(0, 0, -90).At(0, 0, 0)
                    )
                    .Turned(0, 90, 0)
                    .At(0, 1.42f, 0.1f)
            )
            .Arms(
                (0.42f, 0.44f, 0.2f),
                Rod((0.42f, 0.44f, 0.2f), (0.6f, 0.46f, 0.48f), 0.05f, Copper.Darker(0.1f)),
                Egg(0.14f, 0.1f, 0.2f, Copper.Lighter(0.1f)).At(0.62f, 0.48f, 0.62f),
                Cone(0.05f, 0.2f, Hail).Forward().At(0.56f, 0.48f, 0.72f)
            )
            .Legs((0.36f, 0.36f, 0.06f), BugLegs(3, 0.36f, 0.42f, 0.035f, Copper.Darker(0.2f)).At(0.3f, 0, 0))
            .Muzzle((0, 0.6f, 0.6f));

    /// <summary>
    /// OnBall places a part on a sphere round the origin, and the At that follows lifts it to the
    /// body, so both the hailstones and the mouth need the two steps in that order. The stones run
    /// from -80 to 82 degrees in steps of 27, rising alternately to 38 and 54 degrees so that they
    /// form two staggered rows.
    /// </summary>
    [Model(3121)]
    public static Creature HailToad() =>
        new Creature(
            BodyPlan.Blob,
            Egg(0.48f, 0.36f, 0.44f, Hail.Darker(0.18f)).At(0, 0.38f, 0),
            Egg(0.36f, 0.2f, 0.3f, Cloud).At(0, 0.28f, 0.14f),
            Many(7, i => Gem(0.08f, 0.16f, Hail).OnBall(0.4f, -80 + i * 27, 38 + (i % 2) * 16).At(0, 0.4f, -0.05f)),
            Group(Ball(0.14f, Hail.Darker(0.1f)), AngryEye(0.1f, ColdWick).At(0, 0.02f, 0.06f))
                .At(0.22f, 0.66f, 0.26f)
                .Mirrored(),
            Maw(0.44f, 0.08f, 0).OnBall(0.44f, 0, -8).At(0, 0.36f, 0)
        )
            .Legs(
                (0.34f, 0.24f, -0.14f),
                Egg(0.16f, 0.16f, 0.28f, Hail.Darker(0.25f)).At(0.4f, 0.16f, -0.16f),
                Egg(0.12f, 0.05f, 0.16f, ColdWick.Darker(0.2f)).At(0.44f, 0.03f, 0.06f)
            )
            .Arms((0.3f, 0.24f, 0.26f), Egg(0.08f, 0.14f, 0.08f, Hail.Darker(0.25f)).At(0.32f, 0.12f, 0.3f))
            .Leaps(1f);

    /// <summary>
    /// The two body rocks are flattened before they are moved; scaling afterwards would shrink the
    /// height as well, taking the upper one from 0.78 to about 0.55. Their flattening and spacing
    /// make them overlap slightly, which keeps the cairn closed. The glowing spots sit at elevation
    /// 0, the one level where flattening in y leaves the radius of 0.36 unchanged. Each rock is
    /// given a different last number.
    /// </summary>
    [Model(3122)]
    public static Creature CairnGolem() =>
        new Creature(
            BodyPlan.Construct,
            Rock(0.42f, Ringstone.Darker(0.1f), 3).Scaled(1f, 0.6f, 1f).At(0, 0.34f, 0),
            Rock(0.36f, Ringstone, 7).Scaled(1f, 0.7f, 1f).At(0, 0.78f, 0),
            Many(3, i => Spot(0.05f, Plum.Lighter(0.35f)).OnBall(0.36f, -30 + i * 30, 0).At(0, 0.78f, 0).Glowing())
        )
            .Head(
                (0, 1.08f, 0),
                Group(
                        Rock(0.26f, Ringstone.Lighter(0.1f), 11),
                        Glare(0.08f, Bolt).Paired(0.24f, 26, 6),
                        Gem(0.07f, 0.3f, Glass).At(0, 0.24f, 0)
                    )
                    .At(0, 1.3f, 0.02f)
            )
            .Arms(
                (0.38f, 0.9f, 0),
                Rock(0.14f, Ringstone.Darker(0.05f), 2).At(0.48f, 0.78f, 0.04f),
                Rock(0.18f, Slate, 5).At(0.54f, 0.5f, 0.1f)
            )
            .Legs((0.2f, 0.2f, 0), Rock(0.15f, Slate, 9).At(0.24f, 0.12f, 0.05f))
            .Leaps(1f);

    /// <summary>
    /// The mane is five balls that shrink from 0.13 to 0.09 as they go back, stepping left and
    /// right by 0.05 so that they read as a ruff and not a line. The sparks shift along the back by
    /// putting i * 0.22 into each of their points. The tail does the opposite of the mane: its
    /// balls grow from 0.12 to 0.21 while rising and trailing, and the first starts just behind the
    /// tail joint.
    /// </summary>
    [Model(3123)]
    public static Creature SquallHound() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.26f, 0.26f, 0.56f, Slate.Lighter(0.1f)).At(0, 0.62f, -0.05f),
            Many(
                5,
                i =>
                    Ball(0.13f - i * 0.01f, Cloud)
                        .At(0.05f * (i % 2 == 0 ? 1 : -1), 0.86f - i * 0.02f, 0.3f - i * 0.16f)
            ),
            Many(
                3,
                i =>
                    Horn(
                            0.03f,
                            0.01f,
                            Bolt,
                            (0, 0.78f, 0.2f - i * 0.22f),
                            (0.12f, 0.9f, 0.14f - i * 0.22f),
                            (0.04f, 0.98f, 0.06f - i * 0.22f)
                        )
                        .Glowing()
            )
        )
            .Head(
                (0, 0.78f, 0.42f),
                Group(
                        Egg(0.2f, 0.18f, 0.24f, Slate.Lighter(0.15f)),
                        Egg(0.1f, 0.09f, 0.18f, Slate.Lighter(0.25f)).At(0, -0.05f, 0.22f),
                        Ball(0.04f, Palette.Ink).At(0, -0.02f, 0.39f),
                        AngryEye(0.07f, ColdWick).Paired(0.19f, 30, 16),
                        Leaf(0.08f, 0.22f, Cloud).Turned(-60, 0, -20).At(0.12f, 0.16f, -0.08f).Mirrored(),
                        Maw(0.14f, 0.05f, 2).At(0, -0.11f, 0.32f)
                    )
                    .At(0, 0.86f, 0.62f)
            )
            .Legs((0.16f, 0.5f, 0.26f), Shank((0.16f, 0.5f, 0.26f), 0.05f, Slate, Cloud))
            .HindLegs((0.16f, 0.5f, -0.32f), Shank((0.16f, 0.5f, -0.32f), 0.055f, Slate, Cloud))
            .Tail(
                (0, 0.7f, -0.56f),
                Many(
                    4,
                    i =>
                        Ball(0.12f + i * 0.03f, i % 2 == 0 ? Cloud : CloudShade)
                            .At(0, 0.78f + i * 0.08f, -0.66f - i * 0.14f)
                )
            );

    /// <summary>
    /// Bead i lies 0.3 further back and 0.06 higher than the one before, and the sine swings it
    /// sideways: x is 0, 0.11, 0.08, -0.05, -0.12 and -0.03. Radii fall from 0.24 to 0.115, with
    /// the hoops shrinking at the same rate and turned to stand across the spine. The last bead is
    /// at height 0.8 and z -1.55, and the tail joint continues from there at -1.8, so adding beads
    /// means moving the tail.
    /// </summary>
    [Model(3124)]
    public static Creature GustSerpent() =>
        new Creature(
            BodyPlan.Serpent,
            Many(
                6,
                i =>
                    Group(
                            Ball(0.24f - i * 0.025f, i % 2 == 0 ? Glass.Lighter(0.1f) : Cloud),
                            Ring(0.22f - i * 0.025f, 0.03f, Glass.Darker(0.25f)).Turned(90, 0, 0)
                        )
                        .At(0.12f * MathF.Sin(i * 1.2f), 0.5f + 0.06f * i, -0.05f - i * 0.3f)
            )
        )
            .Head(
                (0, 0.6f, 0.2f),
                Group(
                        Egg(0.26f, 0.22f, 0.32f, Glass),
                        AngryEye(0.09f, Bolt).Paired(0.24f, 34, 18),
                        Maw(0.22f, 0.06f, 2).At(0, -0.08f, 0.28f),
                        Many(
                            3,
                            i =>
                                Leaf(0.08f, 0.34f, Cloud)
                                    .Turned(-120 + i * 10, (i - 1) * 30, 0)
                                    .At((i - 1) * 0.1f, 0.14f, -0.16f)
                        )
                    )
                    .At(0, 0.66f, 0.3f)
            )
            .Tail(
                (0, 0.8f, -1.8f),
                Many(3, i => Leaf(0.1f, 0.46f, i == 1 ? Cloud : Glass).Turned(-100, (i - 1) * 30, 0).At(0, 0.8f, -1.8f))
            );

    /// <summary>
    /// Each spike is drawn along z from 0.26 to 0.5, turned about the origin and only then raised
    /// to 0.5, so it radiates from the middle of the ball; its foot lies within the ball's radius
    /// of 0.3 and leaves no gap. Tilts repeat -20, 0, 20 while the heading steps by 45 degrees. The
    /// orbiting sparks are 2.1 radians apart, close to a third of a full turn, so that step suits
    /// three sparks only.
    /// </summary>
    [Model(3125)]
    public static Creature CrackleWisp() =>
        new Creature(
            BodyPlan.Blob,
            Ball(0.3f, Bolt.Darker(0.1f)).At(0, 0.5f, 0).Glowing(),
            Ball(0.22f, Cloud).At(0, 0.5f, 0.06f).Glowing(),
            Many(
                8,
                i => Spike((0, 0, 0.26f), (0, 0, 0.5f), 0.07f, Bolt).Turned(20 * (i % 3 - 1), i * 45, 0).At(0, 0.5f, 0)
            ),
            AngryEye(0.1f, Cloud).Paired(0.26f, 26, 8).At(0, 0.5f, 0)
        )
            .Whirl(
                (0, 0.5f, 0),
                Vector3.UnitY,
                0.9f,
                Many(
                    3,
                    i =>
                        Ball(0.06f, ColdWick).At(0.5f * MathF.Cos(i * 2.1f), 0.5f, 0.5f * MathF.Sin(i * 2.1f)).Glowing()
                )
            )
            .Timed("Idle", 0.5f);

    /// <summary>A zig-zag of lightning standing on its lower end, so high.</summary>
    internal static Solid Bolt3(float height, Paint paint) =>
        Plate(
                0.04f,
                paint,
                (0, 0),
                (0.12f * height, 0.45f * height),
                (0.02f * height, 0.5f * height),
                (0.16f * height, height),
                (-0.06f * height, 0.42f * height),
                (0.04f * height, 0.38f * height)
            )
            .Glowing();
}
