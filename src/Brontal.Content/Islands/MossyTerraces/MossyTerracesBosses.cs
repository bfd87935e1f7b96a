/*
 * Builds the boss creatures of one island out of simple solids. Each public method gives a
 * Creature its body plan and body solids, then chains calls that add moving parts, each with a
 * joint position followed by solids placed in the same space as the body. Arms and legs are
 * modelled on the positive x side, and the face looks along positive z. Transforms apply from left
 * to right, so a Turned after an At swings the solid around the axis, while one before it tilts
 * the solid in place. The chains end in Boss, and the palette and some shapes come from
 * MossyTerracesMonsters.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.MossyTerracesMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Mossy Terraces.</summary>
internal static class MossyTerracesBosses
{
    /// <summary>
    /// A walking stump. The legs are drums 0.65 high standing on the ground, and the trunk starts
    /// at 0.5, so the two overlap and no gap opens at the hip. The claws start at the arm's end for
    /// the same reason. Their tips spread from x 1.25 through 1.49 to 1.73.
    /// </summary>
    [Model(5001)]
    public static Creature OldStumpfoot()
    {
        Paint ember = 0xffb02e;
        // The splinters on the rim are turned from 75 to 285 degrees, which leaves the front open
        // above the face. The beard's five leaves are tipped by 170 degrees to hang down, moved to
        // the front, then swung from -34 to 34 degrees. The middle one is longest: 0.46, 0.54,
        // 0.62, 0.54, 0.46.
        return new Creature(
            BodyPlan.Construct,
            Lathe(Bark, (0.8f, 0.5f), (0.98f, 0.75f), (0.88f, 1.5f), (0.9f, 2.2f), (1f, 2.6f)).Faceted(11),
            Rings(0.84f).At(0, 2.62f, 0),
            Many(
                6,
                i => Spike((0, 2.4f, 0.82f), (0, 3.05f + Scatter(i) * 0.22f, 1f), 0.22f, Bark).Turned(0, 75 + i * 42, 0)
            ),
            Group(
                    Spot(0.3f, Throat).Scaled(1.1f, 0.85f, 1),
                    Glare(0.19f, ember).At(0, 0, 0.07f),
                    Rod((-0.3f, 0.14f, 0.08f), (0.34f, 0.36f, 0.04f), 0.1f, Moss, 0.15f)
                )
                .Paired(0.92f, 26, 0)
                .At(0, 1.95f, 0),
            Rod((0, 1.8f, 0.85f), (0, 1.72f, 1.16f), 0.14f, Bark.Lighter(0.15f), 0.1f),
            Maw(0.85f, 0.55f, 4).At(0, 1.2f, 0.93f),
            Many(
                5,
                i =>
                    Leaf(0.36f, 0.62f - Math.Abs(i - 2) * 0.08f, Moss)
                        .Turned(170, 0, 0)
                        .At(0, 0.98f, 0.98f)
                        .Turned(0, (i - 2) * 17, 0)
            ),
            Toadstool(0.34f).Turned(0, 0, -14).At(0.48f, 2.6f, 0.1f),
            Toadstool(0.22f).Turned(10, 0, 10).At(0.1f, 2.6f, 0.42f)
        )
            .Crest(
                (-0.4f, 2.6f, -0.2f),
                Horn(0.13f, 0.07f, Bark, (-0.4f, 2.55f, -0.2f), (-0.45f, 3f, -0.2f), (-0.7f, 3.3f, -0.2f)),
                Many(
                    3,
                    i =>
                        Rock(0.33f, i == 1 ? Moss : Foliage, i)
                            .At(-1f + i * 0.3f, 3.3f + i % 2 * 0.2f, -0.2f + i % 2 * 0.15f)
                )
            )
            .Arms(
                (0.9f, 1.95f, 0),
                Horn(0.27f, 0.22f, Bark, (0.85f, 1.95f, 0), (1.4f, 1.7f, 0.05f), (1.5f, 1.05f, 0.3f)),
                Rock(0.36f, Foliage, 4).Scaled(1.1f, 0.7f, 1).At(1.15f, 2.12f, 0),
                Many(
                    3,
                    i =>
                        Horn(
                            0.14f,
                            0,
                            Heartwood,
                            (1.5f, 1.1f, 0.3f),
                            (1.25f + i * 0.27f, 0.8f, 0.52f),
                            (1.25f + i * 0.24f, 0.45f, 0.5f)
                        )
                )
            )
            .Legs(
                (0.5f, 0.65f, 0),
                Drum(0.42f, 0.65f, Bark.Darker(0.15f), 0.3f).At(0.52f, 0, 0.1f),
                Many(
                    3,
                    i => Spike((0.52f, 0.2f, 0.2f), (0.2f + i * 0.42f, 0, 0.95f - i * 0.15f), 0.2f, Bark.Darker(0.15f))
                )
            )
            .Muzzle((0, 1.1f, 1f))
            .Boss();
    }

    /// <summary>
    /// A flower stalk with two rings of bells. A turn of 90 degrees would point a bell straight
    /// outward, so 112 and 102 make them droop by 22 and 12. The five upper bells are turned by 36,
    /// half their spacing of 72, so the front falls between two of them.
    /// </summary>
    [Model(5002)]
    public static Creature QueenFoxglove()
    {
        Paint bloom = 0xd45fd0,
            blush = 0xffd6ec;
        var bell = Spout(0.3f, 0.6f, bloom, blush);
        // The head is modelled around the origin and lifted as one group, so the eyes and mouth
        // need only distances close to the ball's radius of 0.56. Its underside, at 1.99, swallows
        // the stalk's end at 2.3. The muzzle, at 2.4, is level with the mouth: 2.55 less 0.55
        // times the sine of 14 degrees is about 2.42.
        return new Creature(
            BodyPlan.Plant,
            Horn(0.3f, 0.16f, Foliage, (0, 0, 0), (0, 1.2f, -0.1f), (0, 2.3f, 0)),
            bell.Scaled(1.3f).Turned(112, 0, 0).At(0, 0.95f, 0.25f).Around(7),
            Spout(0.28f, 0.55f, bloom.Lighter(0.3f), Throat)
                .Turned(102, 0, 0)
                .At(0, 1.52f, 0.12f)
                .Turned(0, 36, 0)
                .Around(5)
        )
            .Base(Leaf(0.75f, 1.55f, Foliage, 0.2f).Turned(80, 22, 0).At(0, 0.05f, 0).Around(8))
            .Head(
                (0, 2.05f, 0),
                Group(
                        Ball(0.56f, blush),
                        AngryEye(0.16f, 0xe6ffb0).Paired(0.52f),
                        Maw(0.24f, 0.16f, 2, Ruby).OnBall(0.55f, 0, -14),
                        Leaf(0.52f, 0.72f, bloom.Darker(0.15f)).At(0, 0.4f, -0.2f).Fanned(9).Turned(-22, 0, 0),
                        Crown(0.34f).Turned(-8, 0, 0).At(0, 0.48f, 0.05f)
                    )
                    .At(0, 2.55f, 0.12f)
            )
            .Arms(
                (0.15f, 1.85f, 0),
                Horn(0.11f, 0.07f, Moss, (0.15f, 1.85f, 0), (0.85f, 1.62f, 0.1f), (1.3f, 1.9f, 0.15f)),
                Spout(0.3f, 0.55f, Gold).Turned(8, 0, -18).At(1.28f, 1.85f, 0.15f)
            )
            .Muzzle((0, 2.4f, 0.4f))
            .Boss();
    }

    /// <summary>
    /// An armoured beetle with a banner on its back. The banner takes the Tail part, and its joint
    /// lies on the pole, so it can move from there while pole and gem stay with the body. The
    /// antlers are mirrored inside the head's group and therefore follow the head.
    /// </summary>
    [Model(5003)]
    public static Creature SirStagbark()
    {
        Paint shell = 0xb03a3a,
            steel = 0xaab4d4;
        // Each shell half is 0.62 wide to a side but sits only 0.34 from the middle, so the
        // mirrored halves overlap and close the back. The banner's disc is 0.08 thick and is
        // lowered by 0.04 before Forward turns it, which centres it on the cloth so that it shows
        // on both faces.
        return new Creature(
            BodyPlan.Crawler,
            Group(
                    Egg(0.62f, 0.72f, 1.05f, shell).At(0.34f, 1.05f, -0.55f),
                    Spike((0.55f, 1.6f, -0.6f), (0.85f, 2.05f, -0.75f), 0.15f, Gold),
                    Group(Dome(0.4f, 0.34f, steel), Ring(0.38f, 0.06f, Gold)).Turned(0, 0, -48).At(0.68f, 1.2f, 0.3f)
                )
                .Mirrored(),
            Egg(0.72f, 0.58f, 0.5f, Chitin).At(0, 1f, 0.25f),
            Rod((0, 1.6f, -0.9f), (0, 3f, -1f), 0.05f, Heartwood),
            Gem(0.1f, 0.36f, Gold).At(0, 3.1f, -1f)
        )
            .Tail(
                (0, 2.6f, -0.98f),
                Group(
                        Plate(0.05f, 0x3a8fe8, (0, 0.32f), (1f, 0.3f), (0.72f, 0), (1f, -0.3f), (0, -0.32f)),
                        Drum(0.16f, 0.08f, Gold).At(0, -0.04f, 0).Forward().At(0.36f, 0, 0).Bare()
                    )
                    .At(0, 2.6f, -0.98f)
            )
            .Head(
                (0, 1f, 0.55f),
                Group(
                        Ball(0.55f, steel),
                        Egg(0.48f, 0.19f, 0.3f, Ink).Turned(-14, 0, 0).At(0, 0.12f, 0.29f).Bare(),
                        Glare(0.13f, Gold).Paired(0.6f, 21, 16),
                        Spike((0, 0.2f, 0.52f), (0, -0.4f, 0.62f), 0.08f, Gold),
                        Horn(0.15f, 0, Ruby, (0, 0.45f, 0.1f), (0, 0.9f, -0.05f), (0, 1f, -0.55f)),
                        Group(
                                Horn(
                                    0.17f,
                                    0,
                                    Heartwood,
                                    (0.35f, -0.15f, 0.25f),
                                    (0.85f, 0.2f, 0.6f),
                                    (0.95f, 0.95f, 0.85f),
                                    (0.45f, 1.6f, 0.9f)
                                ),
                                Spike((0.85f, 0.2f, 0.6f), (1.45f, 0.65f, 0.65f), 0.12f, Heartwood),
                                Spike((0.95f, 0.9f, 0.85f), (1.35f, 1.55f, 0.85f), 0.1f, Heartwood)
                            )
                            .Mirrored()
                    )
                    .At(0, 1.1f, 0.85f)
            )
            .Legs((0.4f, 0.6f, -0.3f), BugLegs(3, 0.62f, 1.55f, 0.13f, Chitin).At(0, 0, -0.3f))
            .Charges()
            .Boss();
    }

    /// <summary>
    /// Reuses the burr with a radius of 1.08, which puts its centre at 1.18 and its top at 2.26.
    /// The crown at 2.16 is sunk 0.1 into that. Crown and whiskers are hung on the crest and head,
    /// not on the whirling halves, so they don't spin. A change of radius means moving both by
    /// hand.
    /// </summary>
    [Model(5004)]
    public static Creature BurrKing() =>
        Burr(1.08f, 0x8d55c9, 0.55f)
            .Crest((0, 2.2f, 0), Crown(0.5f).Turned(-4, 0, 9).At(0, 2.16f, 0.1f))
            .Head(
                (0, 1.2f, 0),
                Horn(0.13f, 0, Bone, (0.04f, 1.26f, 1.1f), (0.42f, 1.14f, 1.14f), (0.75f, 1.36f, 1.05f)).Mirrored()
            )
            .Boss();

    [Model(5013)]
    public static Creature MotherThistle()
    {
        Paint sage = 0x4fae9a,
            tuft = 0xa85cf0;
        // Half the outline mirrors the other half across x = 0, from the root at (0, 0) to the tip
        // at (0, 1.6), with barbs at heights 0.5 and 1. Move a point together with its twin.
        var prickly = Plate(
            0.07f,
            sage.Darker(0.25f),
            (0, 0),
            (0.36f, 0.5f),
            (0.16f, 0.55f),
            (0.42f, 1f),
            (0.14f, 1f),
            (0, 1.6f),
            (-0.14f, 1f),
            (-0.42f, 1f),
            (-0.16f, 0.55f),
            (-0.36f, 0.5f)
        );
        // The two rows of spikes on the head run from 55 to 305 and from 45 to 315 degrees, which
        // keeps 110 and 90 degrees in front free for the eyes and mouth. The bud on each arm is a
        // ball around 1.45 with a radius of 0.3, so it covers the arm's end at 1.25.
        return new Creature(
            BodyPlan.Plant,
            Lathe(sage.Darker(0.2f), (0.55f, 0), (0.3f, 0.5f), (0.28f, 1.3f)),
            Leaf(0.5f, 1.2f, 0xdff2d8).Turned(84, 0, 0).At(0, 1.05f, 0).Around(10)
        )
            .Base(prickly.Turned(76, 0, 0).At(0, 0.05f, 0.1f).Around(7))
            .Head(
                (0, 1.2f, 0),
                Group(
                        Ball(0.85f, sage),
                        AngryEye(0.22f, Candlelight).Paired(0.81f, 23, 14),
                        Maw(0.75f, 0.34f, 5).OnBall(0.83f, 0, -16),
                        Spikes(7, 0.84f, 0, 0.4f, Bone, 55, 305),
                        Spikes(6, 0.84f, 28, 0.36f, Bone, 45, 315),
                        Drum(0.5f, 0.3f, tuft.Darker(), 0.58f).At(0, 0.66f, 0),
                        Spike((0, 0.85f, 0.4f), (0, 1.5f, 0.95f), 0.19f, tuft).Around(11),
                        Spike((0, 0.9f, 0.16f), (0, 1.85f, 0.42f), 0.19f, tuft.Lighter()).Around(6)
                    )
                    .At(0, 1.85f, 0)
            )
            .Arms(
                (0.3f, 0.6f, 0),
                Horn(0.14f, 0.09f, sage.Darker(0.2f), (0.3f, 0.6f, 0), (1.15f, 0.65f, 0.1f), (1.5f, 1.25f, 0.15f)),
                Group(Ball(0.3f, sage), Spikes(6, 0.29f, 0, 0.2f, Bone), Spout(0.25f, 0.32f, tuft).At(0, 0.2f, 0))
                    .At(1.52f, 1.45f, 0.15f)
            )
            .Muzzle((0, 1.6f, 0.6f))
            .Boss();
    }

    /// <summary>
    /// Modelled with a cap of radius 1 and scaled at the end, so the argument is the cap's radius
    /// and the height follows: 0.34 gives a toadstool 0.51 high. The spots are set on the round cap
    /// before both are flattened to 0.7, which keeps them on its surface. Its foot is at the
    /// origin.
    /// </summary>
    private static Solid Toadstool(float radius) =>
        Group(
                Drum(0.35f, 0.9f, Bone),
                Group(Dome(1, 1, Ruby), Spot(0.24f, White).OnBall(1, 0, 40).Around(4)).Scaled(1, 0.7f, 1).At(0, 0.8f, 0)
            )
            .Scaled(radius);
}
