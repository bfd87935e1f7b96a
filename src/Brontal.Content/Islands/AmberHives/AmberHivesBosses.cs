/*
 * Describes two boss creatures as trees of simple solids, each tagged with its number by the Model
 * attribute. The paints and the Cells, BeeWing and Stripes builders come from AmberHivesMonsters,
 * so a change there shows here too. A creature starts with the parts of its body, then chained
 * calls add the parts that hang on a joint. The first position in such a call is the joint, and
 * the parts after it are placed in the same space as the body, not relative to that joint.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.AmberHivesMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Amber Hives.</summary>
internal static class AmberHivesBosses
{
    /// <summary>
    /// She sits on a six-sided comb and has no legs. Stripes is given Honey as its dark paint and
    /// Soot as its bright one, so the abdomen is gold with black rings. The beads at her front run
    /// from x -0.24 to 0.24, and the middle one is highest, at 1.28 against 1.20 at the ends. Each
    /// drip on the base is moved out to 1.22 before it is turned, which carries it round the rim,
    /// at 30, 90, 150 degrees and so on. Each arm's first rod starts at its joint, so move both
    /// together.
    /// </summary>
    [Model(5042)]
    public static Creature AmberQueen()
    {
        Paint gown = 0x7a2f6a;
        return new Creature(
            BodyPlan.Biped,
            Stripes(0.62f, 1.1f, 3, Honey, Soot).Turned(-30, 0, 0).At(0, 1.5f, -0.9f),
            Egg(0.46f, 0.5f, 0.42f, gown).At(0, 1.56f, 0.08f),
            Egg(0.3f, 0.2f, 0.22f, Wax).At(0, 1.86f, 0.3f),
            Many(5, i => Ball(0.07f, Comb).At(-0.24f + i * 0.12f, 1.28f - MathF.Abs(i - 2) * 0.04f, 0.46f))
        )
            .Base(
                Lathe(Comb.Darker(0.1f), (1.3f, 0), (1.32f, 0.24f), (1.16f, 0.5f), (0.9f, 0.6f), (0, 0.62f)).Sides(6),
                Cells(3, 0.16f, Wax, Honey).Turned(-90, 0, 0).At(0, 0.63f, 0),
                Many(6, i => Teardrop(0.1f, Honey).Turned(180, 0, 0).At(0, 0.3f, 1.22f).Turned(0, i * 60 + 30, 0))
            )
            .Head(
                (0, 2.06f, 0.2f),
                Group(
                        Ball(0.4f, Soot),
                        Egg(0.2f, 0.16f, 0.1f, Band).At(0, -0.14f, 0.32f),
                        AngryEye(0.15f, Candlelight).Paired(0.37f, 34, 14),
                        Crown(0.26f).At(0, 0.36f, 0),
                        Rod((0.12f, 0.3f, 0.16f), (0.36f, 0.74f, 0.34f), 0.03f, Soot).Mirrored(),
                        Ball(0.06f, Band).At(0.36f, 0.76f, 0.34f).Mirrored().Glowing()
                    )
                    .At(0, 2.32f, 0.26f)
            )
            .Wings((0.36f, 1.86f, -0.2f), BeeWing(1.3f, Wing).At(0.36f, 1.9f, -0.2f))
            .Arms(
                (0.44f, 1.68f, 0.1f),
                Rod((0.44f, 1.68f, 0.1f), (0.76f, 1.3f, 0.46f), 0.07f, Soot),
                Rod((0.76f, 1.3f, 0.46f), (0.6f, 1.4f, 0.86f), 0.06f, Soot),
                Gem(0.14f, 0.3f, Honey.Lighter(0.1f)).At(0.6f, 1.48f, 0.9f).Glowing()
            )
            .Muzzle((0, 1.6f, 0.9f))
            .Boss();
    }

    /// <summary>
    /// A big bee with a brass winding key on its back. The key's parts are all centred on x 0 and z
    /// -0.6, the same as the pivot given to Whirl, so it turns on its own shaft; shift one without
    /// the other and it would swing in a circle. The legs take their depth from i % 3, which puts
    /// the hips at z 0.2, -0.2 and -0.6. They are parts of the body and have no joint of their own.
    /// </summary>
    [Model(5043)]
    public static Creature Honeyguard()
    {
        Paint brass = 0xc98b2a;
        return new Creature(
            BodyPlan.Flier,
            Stripes(0.86f, 1f, 3, Band, Soot).At(0, 1.5f, -0.3f),
            Ball(0.6f, Soot.Lighter(0.1f)).Scaled(1, 1, 0.7f).At(0, 1.46f, -1.06f),
            Spike((0, 1.3f, -1.5f), (0, 1.16f, -1.9f), 0.12f, Ink),
            Ring(0.82f, 0.06f, brass).Turned(90, 0, 0).At(0, 1.5f, 0.24f),
            Many(
                6,
                i => Rod((0, 1.1f, 0.2f - i % 3 * 0.4f), (0.62f, 0.42f, 0.36f - i % 3 * 0.44f), 0.05f, Soot).Mirrored()
            )
        )
            .Head(
                (0, 1.6f, 0.6f),
                Group(
                        Ball(0.52f, Soot),
                        Eye(0.18f, Candlelight).Paired(0.48f, 34, 14),
                        Egg(0.2f, 0.1f, 0.1f, brass).At(0, -0.14f, 0.48f),
                        Horn(0.05f, 0.02f, Soot, (0.16f, 0.38f, 0.2f), (0.4f, 0.86f, 0.2f), (0.62f, 0.9f, 0.44f))
                            .Mirrored(),
                        Ball(0.08f, Band).At(0.62f, 0.9f, 0.44f).Mirrored()
                    )
                    .At(0, 1.7f, 0.86f)
            )
            .Wings((0.5f, 2.2f, -0.3f), BeeWing(1.2f, Wing).At(0.5f, 2.26f, -0.3f))
            .Whirl(
                (0, 2.5f, -0.6f),
                Vector3.UnitY,
                2.4f,
                Rod((0, 2.1f, -0.6f), (0, 2.62f, -0.6f), 0.07f, brass),
                Ring(0.18f, 0.06f, brass).Turned(90, 0, 0).At(0.26f, 2.74f, -0.6f),
                Ring(0.18f, 0.06f, brass).Turned(90, 0, 0).At(-0.26f, 2.74f, -0.6f),
                Rod((-0.1f, 2.7f, -0.6f), (0.1f, 2.7f, -0.6f), 0.07f, brass)
            )
            .Muzzle((0, 1.5f, 1.4f))
            .Boss();
    }
}
