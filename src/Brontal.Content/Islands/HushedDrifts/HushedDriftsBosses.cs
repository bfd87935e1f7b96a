/*
 * Builds three boss creatures as chained expressions: body solids go to the Creature constructor,
 * then head, limbs, muzzle and clips are added, and Boss() closes the chain. Heights run along y
 * and faces look towards +z. Solids inside a head, crest or wing Group are written around a local
 * origin, and the Group's last At carries them to their place on the creature. Ice, Fur, Glacier
 * and the other shared colours come from HushedDriftsMonsters, so a change there recolours these
 * bosses too. The two private methods at the end build the clips that RimeHart and AuroraOwl pass
 * to Playing.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.HushedDriftsMonsters;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Hushed Drifts.</summary>
internal static class HushedDriftsBosses
{
    /// <summary>
    /// One antler is modelled on the +x side, and Mirrored, applied after At, reflects it across
    /// the body's middle. Both glowing gems repeat horn end points, (0.5, 1.36, -0.1) and (0.98,
    /// 1.04, 0), so a reshaped horn needs its gem moved as well. The Legs and HindLegs points are
    /// repeated inside Shank, and the copies must agree. Timed and the Skate clip likewise share
    /// the name "Skill" and the length 1.2, and should change together.
    /// </summary>
    [Model(5031)]
    public static Creature RimeHart()
    {
        // Local colours that tie separate parts together: hide covers trunk, ears and shanks, and
        // the skull is a lighter shade of it, while pale joins chest, muzzle, dapples and tail.
        Paint hide = 0x8a7fb8,
            pale = 0xe8e2f6;
        // The spine gems step down and back with i, from y 2.02, z 0.4 at i = 0 to y 1.9, z -0.72
        // at i = 4. The dapples take bearings 100 to 260 degrees in steps of 32, which centres
        // them on 180, the side away from the face.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.62f, 0.58f, 1.1f, hide).At(0, 1.5f, -0.2f),
            Egg(0.5f, 0.5f, 0.46f, pale).At(0, 1.62f, 0.56f),
            Many(5, i => Gem(0.12f, 0.34f, Ice).Turned(-20, 0, 0).At(0, 2.02f - i * 0.03f, 0.4f - i * 0.28f)),
            Many(6, i => Dot(0.09f, pale).OnBall(0.6f, 100 + i * 32, 30 + Scatter(i) * 30).At(0, 1.5f, -0.2f))
        )
            .Head(
                (0, 2f, 0.7f),
                Group(
                        Egg(0.36f, 0.36f, 0.44f, hide.Lighter(0.1f)),
                        Egg(0.2f, 0.18f, 0.26f, pale).At(0, -0.12f, 0.34f),
                        Dot(0.09f, Plum).At(0, -0.06f, 0.6f),
                        Glare(0.13f, Ice).Paired(0.34f, 34, 16),
                        Egg(0.22f, 0.06f, 0.12f, hide).Turned(0, 0, -30).At(0.36f, 0.14f, -0.08f).Mirrored()
                    )
                    .At(0, 2.36f, 0.94f)
            )
            .Crest(
                (0, 2.66f, 0.9f),
                Group(
                        Horn(
                            0.08f,
                            0.03f,
                            Ice,
                            (0.12f, 0, 0),
                            (0.46f, 0.38f, -0.1f),
                            (0.62f, 0.92f, -0.2f),
                            (0.5f, 1.36f, -0.1f)
                        ),
                        Horn(0.05f, 0.01f, Ice.Lighter(0.2f), (0.44f, 0.36f, -0.1f), (0.86f, 0.56f, 0.1f)),
                        Horn(0.05f, 0.01f, Heather.Lighter(0.3f), (0.6f, 0.82f, -0.2f), (0.98f, 1.04f, 0)),
                        Gem(0.1f, 0.2f, Heather.Lighter(0.4f)).Glowing().At(0.5f, 1.36f, -0.1f),
                        Gem(0.08f, 0.16f, Heather.Lighter(0.4f)).Glowing().At(0.98f, 1.04f, 0)
                    )
                    .Faceted(5)
                    .At(0, 2.62f, 0.86f)
                    .Mirrored()
            )
            .Legs((0.36f, 1.2f, 0.5f), Shank((0.36f, 1.2f, 0.5f), 0.14f, hide, Slate))
            .HindLegs((0.36f, 1.2f, -0.8f), Shank((0.36f, 1.2f, -0.8f), 0.15f, hide, Slate))
            .Tail((0, 1.7f, -1.24f), Egg(0.18f, 0.22f, 0.14f, pale).At(0, 1.74f, -1.3f))
            .Muzzle((0, 2.4f, 1.5f))
            .Timed("Skill", 1.2f)
            .Playing(Skate())
            .Boss();
    }

    /// <summary>
    /// The shawl's fringe depends on the order of its calls: a cone is turned point down, moved out
    /// to z 1.04, then turned about the vertical axis by i * 30, so twelve cones close a full
    /// circle close to the shawl's lower radius of 1.06. Turning before moving would pile them up
    /// in one spot. The fur clumps span bearings 140 to 220, across the back. The hat's profile
    /// ends at radius 0 and height 0.36 + 0.56 = 0.92, inside the bobble, which is centred at 0.96.
    /// </summary>
    [Model(5032)]
    public static Creature GrannyDrift()
    {
        // The fringe is a darker shade derived from this colour, so the two stay matched when it
        // changes.
        Paint shawl = 0xc23c5a;
        return new Creature(
            BodyPlan.Blob,
            Egg(1.1f, 1f, 0.95f, Fur).At(0, 1.1f, 0),
            Lathe(shawl, (1.06f, 0), (1.02f, 0.28f), (0.72f, 0.62f), (0.4f, 0.7f)).At(0, 1.2f, 0),
            Many(
                12,
                i => Cone(0.06f, 0.2f, shawl.Darker(0.2f)).Turned(180, 0, 0).At(0, 1.22f, 1.04f).Turned(0, i * 30, 0)
            ),
            Many(
                6,
                i =>
                    Ball(0.3f, Fur.Darker(0.04f))
                        .Sides(8)
                        .OnBall(0.92f, 140 + i * 16, -20 + Scatter(i) * 20)
                        .At(0, 1.1f, 0)
            )
        )
            .Head(
                (0, 2f, 0.1f),
                Group(
                        Ball(0.58f, Fur),
                        Egg(0.36f, 0.24f, 0.14f, Heather.Lighter(0.35f)).At(0, -0.12f, 0.48f).Bare(),
                        AngryEye(0.16f, Ice).Paired(0.54f, 26, 20),
                        Ring(0.16f, 0.03f, Slate).Forward().At(0.2f, 0.16f, 0.54f).Mirrored(),
                        Dot(0.1f, Plum).At(0, -0.02f, 0.6f),
                        Lathe(Glacier, (0.46f, 0), (0.44f, 0.2f), (0.2f, 0.5f), (0, 0.56f)).At(0, 0.36f, 0),
                        Ball(0.16f, Fur).At(0, 0.96f, 0)
                    )
                    .At(0, 2.4f, 0.12f)
            )
            .Arms(
                (0.9f, 1.4f, 0.1f),
                Egg(0.3f, 0.5f, 0.3f, Fur.Darker(0.03f)).Turned(0, 0, 30).At(1.1f, 1.1f, 0.16f),
                Ball(0.24f, Glacier).At(1.26f, 0.74f, 0.22f)
            )
            .Legs((0.42f, 0.3f, 0.1f), Egg(0.28f, 0.16f, 0.38f, Slate).At(0.46f, 0.12f, 0.2f))
            .Muzzle((0, 1.5f, 1.2f))
            .Boss();
    }

    /// <summary>
    /// The wings are modelled outwards from their root at the origin, tilted, and only then moved
    /// to the shoulder, so the tilt pivots on the root. Feather leaves step out from x 0.7 to 1.72
    /// while their roll opens from -76 to -16 degrees, which makes the fan. The Blizzard clip gives
    /// the same count, 6, to Flap and to the trunk's Swing, which keeps the body's stretch in time
    /// with the wingbeats.
    /// </summary>
    [Model(5033)]
    public static Creature AuroraOwl()
    {
        // The crown, breast flecks and ear tufts use night or a lighter shade of it, while down
        // colours the belly and the face disc.
        Paint down = 0xeef2ff,
            night = 0x384a86;
        // The breast flecks are laid out in rows of four by integer arithmetic: i % 4 picks the
        // column and i / 4 the row. So i = 3 lands at x 0.27, y 1.6, and i = 4 starts the next row
        // at x -0.27, y 1.9. With a floating-point division the rows would become a slope.
        return new Creature(
            BodyPlan.Flier,
            Egg(0.76f, 0.9f, 0.66f, night).At(0, 2f, 0),
            Egg(0.56f, 0.66f, 0.32f, down).At(0, 1.9f, 0.38f).Bare(),
            Many(
                7,
                i =>
                    Cone(0.06f, 0.14f, night.Lighter(0.2f))
                        .Turned(200, 0, 0)
                        .At((i % 4 - 1.5f) * 0.18f, 1.6f + i / 4 * 0.3f, 0.68f)
            ),
            Many(3, i => Leaf(0.2f, 0.7f, i == 1 ? Glacier : Heather).Turned(-130, (i - 1) * 22, 0).At(0, 1.5f, -0.5f))
        )
            .Head(
                (0, 2.7f, 0.1f),
                Group(
                        Ball(0.6f, night.Lighter(0.08f)),
                        Egg(0.5f, 0.38f, 0.18f, down).At(0, -0.04f, 0.46f),
                        Ring(0.2f, 0.06f, Amber).Forward().At(0.22f, 0.04f, 0.6f).Mirrored(),
                        Glare(0.17f, Amber).Paired(0.6f, 22, 4),
                        Cone(0.1f, 0.24f, Amber.Darker(0.2f)).Turned(160, 0, 0).At(0, -0.1f, 0.62f),
                        Cone(0.16f, 0.46f, night).Turned(0, 0, -24).At(0.36f, 0.46f, 0).Mirrored()
                    )
                    .At(0, 3.1f, 0.14f)
            )
            .Wings(
                (0.66f, 2.3f, -0.05f),
                Group(
                        Egg(1.1f, 0.06f, 0.5f, night).At(1f, 0, 0),
                        Many(
                            4,
                            i =>
                                Leaf(0.2f, 0.8f, i % 2 == 0 ? Glacier.Lighter(0.2f) : Heather.Lighter(0.2f))
                                    .Turned(-90, 0, -76 + i * 20)
                                    .At(0.7f + i * 0.34f, -0.04f, -0.2f)
                        ),
                        Many(3, i => Dot(0.08f, Ice).At(0.6f + i * 0.4f, 0.05f, 0.1f)).Glowing()
                    )
                    .Turned(10, 0, 10)
                    .At(0.6f, 2.3f, -0.05f)
            )
            .Legs((0.3f, 1.2f, 0.2f), Cone(0.12f, 0.3f, Amber).Turned(180, 0, 0).At(0.3f, 1.2f, 0.22f))
            .Muzzle((0, 3f, 1f))
            .Playing(Blizzard())
            .Boss();
    }

    /// <summary>Crouches low with its head down, then leans forward as it skates, and straightens as it bursts.</summary>
    private static Clip Skate() =>
        new Clip("Skill", 1.2f)
            .Stretch(Pose, (0f, 1f), (0.15f, 0.8f), (0.3f, 1f), (1f, 1f))
            .Pitch(Trunk, (0f, 0f), (0.15f, 10f), (0.3f, 18f), (0.6f, 18f), (0.75f, -6f), (1f, 0f))
            .Pitch(Head, (0f, 0f), (0.15f, 20f), (0.6f, 20f), (0.8f, 0f))
            .Both(Leg, (0.2f, 0f), (0.3f, -35f, 0f, 20f), (0.6f, -35f, 0f, 20f), (0.75f, 0f))
            .Both(HindLeg, (0.2f, 0f), (0.3f, 35f, 0f, 20f), (0.6f, 35f, 0f, 20f), (0.75f, 0f));

    /// <summary>Beats its wings hard for as long as the flakes fly.</summary>
    private static Clip Blizzard() =>
        new Clip("Continuous", 1.8f, loop: true).Flap(6, 55f, -35f).Stretch(Trunk, Swing(1f, 1.08f, 6));
}
