/*
 * Builds the bosses' models out of simple solids. Each method starts a Creature from a body plan
 * and its body solids, then chains on the parts that move by themselves, such as head, arms and
 * legs, each with its joint first, and ends with a way of moving and Boss. The shared colours come
 * from LampcapHollowMonsters, so a change there recolours these too. The models face along
 * positive z, and limbs are given on the positive x side only.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.LampcapHollowMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of Lampcap Hollow.</summary>
internal static class LampcapHollowBosses
{
    /// <summary>
    /// The drips of the hem show the order that rings of parts need: each of the 12 is first set
    /// out to 0.72, the radius of the dark ring, and then turned by i * 30 about the upright axis.
    /// Turned first, they would all end up at the same spot in front. The cap, its hem and the face
    /// are built around the origin and lifted together to 1.6, the height of the head's joint, so
    /// those two numbers must stay equal.
    /// </summary>
    [Model(5034)]
    public static Creature OldShaggymane()
    {
        // The tip colour goes to the leaves where i % 3 is 0, which is 7 of the 21 and just those
        // of the lowest row. The others take a darker shag, to stand out from the cap beneath.
        Paint shag = 0xeae2d2,
            tip = 0x7a6a8a;
        // The cap's 21 leaves fall into three rows at 8, 24 and 40 degrees, chosen by i % 3, while
        // each step goes 51 degrees around. The lowest row gets 0, 153, 306, 99, 252, 45 and 198,
        // which are gaps of 45 to 54 degrees, so each row is spread nearly evenly without a loop
        // of its own. Another step or count can bunch them up.
        return new Creature(
            BodyPlan.Biped,
            Lathe(Stem, (0.46f, 0.55f), (0.5f, 0.9f), (0.4f, 1.4f), (0.3f, 1.6f)).Sides(12),
            Ring(0.42f, 0.06f, Stem.Darker(0.12f)).At(0, 1.35f, 0),
            Many(
                5,
                i =>
                    Leaf(0.16f, 0.3f, Stem.Darker(0.1f))
                        .Turned(-96, 0, 0)
                        .OnBall(0.44f, i * 72 + 30, -10)
                        .At(0, 1.0f, 0)
            )
        )
            .Head(
                (0, 1.6f, 0),
                Group(
                        Lathe(
                                shag,
                                (0.72f, 0),
                                (0.74f, 0.3f),
                                (0.64f, 0.9f),
                                (0.42f, 1.35f),
                                (0.12f, 1.55f),
                                (0, 1.58f)
                            )
                            .Sides(14),
                        Ring(0.72f, 0.07f, Inkwash),
                        Many(
                            12,
                            i => Teardrop(0.07f, Inkwash).Turned(180, 0, 0).At(0, -0.02f, 0.72f).Turned(0, i * 30, 0)
                        ),
                        Many(
                            21,
                            i =>
                                Leaf(0.16f, 0.3f, i % 3 == 0 ? tip : shag.Darker(0.06f))
                                    .Turned(-104, 0, 0)
                                    .OnBall(0.74f, i * 51f % 360f, 8 + (i % 3) * 16)
                                    .At(0, 0.3f, 0)
                        ),
                        Group(
                                Ball(0.42f, Stem),
                                AngryEye(0.17f, Amber).Paired(0.4f, 30, 12),
                                Maw(0.34f, 0.14f, 4).OnBall(0.42f, 0, -22)
                            )
                            .At(0, 0.12f, 0.42f)
                    )
                    .At(0, 1.6f, 0)
            )
            .Arms(
                (0.46f, 1.3f, 0),
                Group(
                    Rod((0.46f, 1.3f, 0), (0.85f, 0.95f, 0.3f), 0.09f, Stem),
                    Many(
                        3,
                        i =>
                            Horn(
                                0.05f,
                                0.005f,
                                Inkwash,
                                (0.85f, 0.95f, 0.3f),
                                (0.98f + i * 0.04f, 0.8f, 0.5f),
                                (0.9f + i * 0.1f, 0.55f, 0.72f)
                            )
                    )
                )
            )
            .Legs((0.26f, 0.6f, 0), Shank((0.26f, 0.6f, 0), 0.17f, Stem, Umber))
            .Charges()
            .Boss();
    }

    /// <summary>
    /// The five little mushrooms of the crest fan out over the front at -52, -26, 0, 26 and 52
    /// degrees: each is tilted, moved out to 0.42 and only then turned about the middle. The muzzle
    /// at 2.4 lies just over the spout and under the first glowing puff at 2.45, so move the three
    /// together.
    /// </summary>
    [Model(5035)]
    public static Creature PuffballDowager()
    {
        // The lace colour serves the ring and, lightened, the 16 beads of the skirt, which at 22.5
        // degrees each close the full circle.
        Paint hide = 0xf2e6cc,
            lace = 0xc7b2e8;
        // Body, warts and face are each built around the origin and then lifted by 1.1, so a new
        // body height has to be set in all three. The 14 warts step by 26 degrees from 12 to 350,
        // which leaves a gap of 22 at the end that is hardly seen. Size and height use different
        // Scatter inputs, i and i + 5, so that big warts are not tied to one height.
        return new Creature(
            BodyPlan.Blob,
            Egg(1.2f, 1.05f, 1.15f, hide).At(0, 1.1f, 0),
            Many(
                    14,
                    i =>
                        Dome(0.12f + Scatter(i) * 0.05f, 0.08f, hide.Darker(0.12f))
                            .OnBall(1.08f, i * 26 + 12, 10 + Scatter(i + 5) * 55)
                )
                .At(0, 1.1f, 0),
            Ring(1.1f, 0.09f, lace).At(0, 0.7f, 0),
            Many(16, i => Ball(0.11f, lace.Lighter(0.15f)).At(0, 0.62f, 1.12f).Turned(0, i * 22.5f, 0)),
            Group(
                    AngryEye(0.26f, Amber).Paired(1.08f, 24, 12),
                    Maw(0.5f, 0.18f, 3).OnBall(1.12f, 0, -12),
                    Spot(0.16f, 0xf0a0a8).Paired(1.1f, 42, -4)
                )
                .At(0, 1.1f, 0)
        )
            .Crest(
                (0, 2.1f, 0),
                Group(
                    Spout(0.22f, 0.26f, hide.Darker(0.15f), Umber).At(0, 2.05f, 0),
                    Many(
                        5,
                        i =>
                            Group(
                                    Lathe(Stem, (0.04f, 0), (0.035f, 0.22f)).Sides(6),
                                    Dome(0.12f, 0.1f, i % 2 == 0 ? Ember : Amber).At(0, 0.22f, 0),
                                    Dot(0.03f, White).At(0.04f, 0.31f, 0.02f)
                                )
                                .Turned(-14, 0, 0)
                                .At(0, 2.0f, 0.42f)
                                .Turned(0, (i - 2) * 26, 0)
                    ),
                    Many(4, i => Ball(0.07f, Glow).Glowing().At(0.05f * (i % 2), 2.45f + i * 0.16f, 0))
                )
            )
            .Legs((0.5f, 0.3f, 0.2f), Egg(0.26f, 0.2f, 0.38f, Ochre).At(0.55f, 0.14f, 0.35f))
            .Muzzle((0, 2.4f, 0))
            .Hops(0.6f)
            .Boss();
    }

    /// <summary>
    /// It stands on four legs although its plan is Biped, because the rear pair is added through
    /// HindLegs. Each hind leg is two rods that meet at (0.36, 0.55, -0.85); move that point in
    /// both or the leg comes apart. The antler's beam, branches and lamps are grouped before they
    /// are mirrored, so one side is edited and the other follows. Each lamp sits 0.02 to 0.03 above
    /// the tip of its horn and must be moved with it.
    /// </summary>
    [Model(5036)]
    public static Creature LumenStag()
    {
        // The belly colour is also used for the snout and the tail, and the fur for the ears and
        // all four legs.
        Paint fur = 0x4c3a6e,
            belly = 0x9c86c4,
            antler = 0xe8dcc0;
        // The glowing spots run along the back: each is 0.14 further to the rear and 10 degrees
        // further round, from 140 to 180, and they switch between 40 and 54 degrees of height,
        // which makes a zigzag and not a line. The three mushrooms step the other way, from z -0.5
        // to -0.1, while crossing from x 0.18 to -0.14.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.5f, 0.5f, 1.05f, fur).At(0, 1.25f, -0.1f),
            Egg(0.36f, 0.3f, 0.8f, belly).At(0, 1.05f, -0.05f).Bare(),
            Many(
                5,
                i =>
                    Dot(0.09f, Glow)
                        .OnBall(0.48f, 160 + i * 10 - 20, 40 + (i % 2) * 14)
                        .At(0, 1.25f, -0.1f - i * 0.14f)
                        .Glowing()
            ),
            Many(
                3,
                i =>
                    Group(Lathe(Stem, (0.03f, 0), (0.03f, 0.12f)).Sides(6), Dome(0.1f, 0.08f, Ember).At(0, 0.12f, 0))
                        .At(0.18f - i * 0.16f, 1.68f, -0.5f + i * 0.2f)
            )
        )
            .Head(
                (0, 1.5f, 0.75f),
                Group(
                    Egg(0.3f, 0.32f, 0.36f, fur.Lighter(0.1f)).At(0, 1.85f, 1.0f),
                    Egg(0.18f, 0.17f, 0.3f, belly).At(0, 1.72f, 1.3f),
                    Ball(0.07f, Ink).At(0, 1.78f, 1.58f),
                    Glare(0.13f, Glow).Paired(0.3f, 34, 14).At(0, 1.85f, 1.0f),
                    Leaf(0.14f, 0.3f, fur).Turned(0, 0, -70).At(0.28f, 2.0f, 0.9f).Mirrored(),
                    Many(
                        4,
                        i =>
                            Leaf(0.06f, 0.26f, 0x6fa05a)
                                .Turned(0, 0, 180 + (i - 1.5f) * 16)
                                .At((i - 1.5f) * 0.06f, 1.64f, 1.2f)
                    )
                )
            )
            .Crest(
                (0, 2.1f, 0.95f),
                Group(
                        Horn(
                            0.07f,
                            0.03f,
                            antler,
                            (0.12f, 2.1f, 0.95f),
                            (0.4f, 2.55f, 0.8f),
                            (0.7f, 2.9f, 0.55f),
                            (0.8f, 3.25f, 0.5f)
                        ),
                        Horn(0.05f, 0.02f, antler, (0.36f, 2.5f, 0.82f), (0.5f, 2.8f, 1.1f), (0.48f, 3.0f, 1.25f)),
                        Horn(0.05f, 0.02f, antler, (0.62f, 2.82f, 0.6f), (0.95f, 2.95f, 0.7f), (1.12f, 3.1f, 0.62f)),
                        Ball(0.11f, Glow).At(0.8f, 3.28f, 0.5f).Glowing(),
                        Ball(0.09f, Glow).At(0.48f, 3.03f, 1.25f).Glowing(),
                        Ball(0.09f, Amber).At(1.12f, 3.12f, 0.62f).Glowing(),
                        Group(Lathe(Stem, (0.03f, 0), (0.03f, 0.1f)).Sides(6), Dome(0.09f, 0.07f, Ember).At(0, 0.1f, 0))
                            .At(0.52f, 2.62f, 0.72f)
                    )
                    .Mirrored()
            )
            .Legs(
                (0.32f, 1.05f, 0.5f),
                Rod((0.32f, 1.05f, 0.5f), (0.34f, 0.15f, 0.55f), 0.09f, fur, 0.07f),
                Egg(0.1f, 0.12f, 0.13f, Ink.Lighter(0.2f)).At(0.34f, 0.1f, 0.58f)
            )
            .HindLegs(
                (0.32f, 1.05f, -0.7f),
                Rod((0.32f, 1.05f, -0.7f), (0.36f, 0.55f, -0.85f), 0.12f, fur),
                Rod((0.36f, 0.55f, -0.85f), (0.34f, 0.15f, -0.7f), 0.08f, fur, 0.07f),
                Egg(0.1f, 0.12f, 0.13f, Ink.Lighter(0.2f)).At(0.34f, 0.1f, -0.68f)
            )
            .Tail((0, 1.4f, -1.1f), Egg(0.14f, 0.2f, 0.12f, belly).Turned(-30, 0, 0).At(0, 1.5f, -1.15f))
            .Hops(0.7f)
            .Boss();
    }
}
