/*
 * Builds the island's two boss creatures out of primitive solids. Each method takes no input and
 * returns a new Creature: the constructor gets the body plan and the trunk solids, and the chained
 * calls then add head, limbs, crest or base, several of them led by the point where that part
 * joins the trunk. Paints such as Ringstone and Glass, and the lightning shape Bolt3, come from
 * EyeOfTheStormMonsters through the static using, so a change there shows here too.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.EyeOfTheStormMonsters;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Eye of the Storm.</summary>
internal static class EyeOfTheStormBosses
{
    /// <summary>
    /// The Stone Wyrm rises out of the ringstone in loose rings of rock, held together by the violet light of the
    /// storm that runs through its cracks.
    /// </summary>
    [Model(5045)]
    public static Creature StoneWyrm()
    {
        // Ring i starts at height 0.1 + i * 0.44, so a sixth would start at 2.3, which is the
        // height given to Head below. Another count or spacing therefore means moving the head and
        // the four back gems as well.
        const int Rings = 5;
        Paint crack = 0xc48cff;
        // Each drum is 0.34 tall on a 0.44 step, and its violet ring sits at 0.38, inside the gap.
        // The remainders tilt the rings unevenly: pitch runs -6, 0, 6, -6, 0 and roll flips
        // between -4 and 4. Turning before At tips a ring in place, whereas the base rocks are
        // moved out first and then turned, which swings them round the centre to 15, 75 and on to
        // 315 degrees.
        return new Creature(
            BodyPlan.Serpent,
            Many(
                Rings,
                i =>
                    Group(
                            Drum(0.72f - i * 0.05f, 0.34f, Ringstone.Darker(0.08f * (i % 2)), 0.68f - i * 0.05f),
                            Ring(0.64f - i * 0.05f, 0.05f, crack).At(0, 0.38f, 0).Glowing()
                        )
                        .Turned(6f * ((i % 3) - 1), i * 23, 4f * ((i % 2) * 2 - 1))
                        .At(0, 0.1f + i * 0.44f, -MathF.Sin(i * 0.9f) * 0.22f)
            ),
            Many(4, i => Gem(0.1f, 0.5f, Glass).Turned(-35, 0, 0).At(0, 0.4f + i * 0.44f, -0.66f + i * 0.04f))
        )
            .Base(
                Dot(1.1f, Slate.Darker(0.35f)),
                Many(6, i => Rock(0.22f, Ringstone.Darker(0.15f), i).At(0, 0.1f, 1f).Turned(0, i * 60 + 15, 0))
            )
            .Head(
                (0, 2.3f, 0),
                Group(
                        Egg(0.66f, 0.56f, 0.72f, Ringstone),
                        Egg(0.46f, 0.34f, 0.5f, Ringstone.Lighter(0.08f)).At(0, -0.08f, 0.5f),
                        Egg(0.58f, 0.2f, 0.6f, Slate).At(0, 0.4f, -0.1f),
                        Many(
                            5,
                            i =>
                                Gem(0.13f, 0.55f - Math.Abs(i - 2) * 0.08f, Ringstone.Lighter(0.15f))
                                    .Turned(-40, 0, (i - 2) * 22)
                                    .At(0, 0.38f, -0.2f)
                        ),
                        Group(Spot(0.44f, Throat), Spot(0.22f, crack).At(0, 0, 0.03f).Glowing())
                            .Scaled(1f, 0.55f, 1f)
                            .OnBall(0.7f, 0, -22),
                        Many(6, i => Cone(0.06f, 0.18f, Bone).Turned(180, 0, 0).At(-0.3f + i * 0.12f, -0.14f, 0.86f)),
                        Glare(0.15f, crack).Paired(0.64f, 34, 24)
                    )
                    .At(0, 2.55f, 0.1f)
            )
            .Burrows(0.8f)
            .Boss();
    }

    /// <summary>
    /// The Stormheart: a great toad of thundercloud with the storm's one warm light caught in its chest, crowned with
    /// a ring of broken stones that turns as the storm does.
    /// </summary>
    [Model(5046)]
    public static Creature Stormheart()
    {
        Paint hide = 0x463a86,
            belly = 0x8f7fd6,
            lantern = 0xffc23d;
        // The seven crown stones lie on a circle of radius 0.85 about x 0, z -0.1, the same centre
        // that Whirl is given; if the two differ, the crown swings off centre as it turns. MathF
        // takes radians, hence Tau / 7, while Turned takes degrees, hence 360 / 7. As seven is
        // odd, stones 6 and 0 are neighbours with the same paint and height. The cloud balls run
        // from 105 to 255 degrees, centred on the back.
        return new Creature(
            BodyPlan.Blob,
            Egg(1.05f, 0.82f, 0.95f, hide).At(0, 0.86f, 0),
            Egg(0.8f, 0.6f, 0.4f, belly).At(0, 0.72f, 0.5f),
            Many(
                7,
                i =>
                    Ball(0.34f - (i % 3) * 0.05f, CloudShade.Darker(0.1f))
                        .OnBall(0.9f, 105 + i * 25, 30 + (i % 2) * 20)
                        .At(0, 0.9f, -0.1f)
            ),
            Group(
                    Lathe(lantern, (0.08f, -0.26f), (0.24f, -0.16f), (0.26f, 0.1f), (0.14f, 0.26f), (0.04f, 0.3f)),
                    Ring(0.27f, 0.04f, Copper).At(0, -0.02f, 0)
                )
                .At(0, 0.78f, 0.86f)
                .Glowing(),
            Group(Ball(0.26f, belly.Lighter(0.2f)), AngryEye(0.2f, Bolt).At(0, 0.02f, 0.12f))
                .At(0.5f, 1.52f, 0.5f)
                .Mirrored(),
            Maw(1.1f, 0.12f, 6).OnBall(0.96f, 0, 4).At(0, 0.9f, 0)
        )
            .Crest(
                (0, 1.7f, 0),
                Many(3, i => Bolt3(0.7f, Bolt).Turned(0, -30 + i * 30, (i - 1) * 18).At((i - 1) * 0.3f, 1.62f, -0.2f))
            )
            .Whirl(
                (0, 2.05f, -0.1f),
                Vector3.UnitY,
                -6f,
                Many(
                    7,
                    i =>
                        Box(0.24f, 0.14f, 0.16f, i % 2 == 0 ? Ringstone : Ringstone.Lighter(0.12f), 0.3f)
                            .Turned(0, -i * 360f / 7, 0)
                            .At(
                                0.85f * MathF.Sin(i * MathF.Tau / 7),
                                2.05f + 0.06f * (i % 2),
                                0.85f * MathF.Cos(i * MathF.Tau / 7) - 0.1f
                            )
                )
            )
            .Legs(
                (0.7f, 0.5f, -0.3f),
                Egg(0.36f, 0.34f, 0.6f, hide.Darker(0.1f)).At(0.86f, 0.36f, -0.2f),
                Egg(0.26f, 0.08f, 0.34f, belly).At(0.96f, 0.06f, 0.24f)
            )
            .Arms(
                (0.7f, 0.6f, 0.5f),
                Egg(0.18f, 0.34f, 0.18f, hide.Darker(0.05f)).At(0.74f, 0.34f, 0.62f),
                Many(3, i => Ball(0.08f, belly).At(0.66f + i * 0.1f, 0.04f, 0.78f))
            )
            .Leaps(1.3f)
            .Boss();
    }
}
