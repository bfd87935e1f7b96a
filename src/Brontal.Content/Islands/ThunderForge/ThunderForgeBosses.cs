/*
 * Builds the two boss creatures of the forge out of simple solids, using the palette that
 * ThunderForgeMonsters declares, so a colour changed there changes here too. Each method returns a
 * new creature: the constructor takes the body, chained calls add the other joints, and Boss
 * closes the chain. A joint's first argument is a point in the creature's own space, and its parts
 * are placed in that same space, not relative to the point. ForgeHeart's lightning effect is tied
 * to the crest at 3.2, just above the orb at 3.16, so raising the middle rod means moving both.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.ThunderForgeMonsters;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Thunder Forge: the furnace that feeds the storm, and the wyrm that swims in its slag.</summary>
internal static class ThunderForgeBosses
{
    /// <summary>
    /// A great iron furnace banded with copper, with a grate for a mouth and a crown of lightning rods. Its body takes the
    /// colour of the pattern that it fires; the plinth under it follows.
    /// </summary>
    [Model(5041)]
    public static Creature ForgeHeart() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Iron.Lighter(0.15f), (0.7f, 0.2f), (1f, 0.6f), (1.08f, 1.1f), (0.96f, 1.6f), (0.62f, 1.94f), (0, 2f))
                .Sides(14),
            Ring(1.06f, 0.08f, Copper).At(0, 0.9f, 0),
            Ring(0.86f, 0.07f, Copper).At(0, 1.66f, 0),
            Many(10, i => Ball(0.07f, Brass).At(0, 1.3f, 1.02f).Turned(0, i * 36 + 18, 0)),
            Group(
                    Box(0.9f, 0.5f, 0.1f, Soot, 0.06f),
                    Many(5, i => Box(0.07f, 0.42f, 0.06f, Slag, 0).Glowing().At(-0.32f + i * 0.16f, 0, 0.04f))
                )
                .Turned(-8, 0, 0)
                .At(0, 0.6f, 0.98f),
            Group(Ball(0.24f, White), Glare(0.2f, Spark).At(0, 0, 0.1f)).At(0.38f, 1.3f, 0.86f).Mirrored(),
            Box(0.3f, 0.08f, 0.06f, Soot, 0.02f).Turned(0, 0, 18).At(0.38f, 1.6f, 0.9f).Mirrored()
        )
            .Crest(
                (0, 1.96f, 0),
                Drum(0.36f, 0.22f, Copper, 0.3f).At(0, 1.94f, 0),
                Group(
                        Spike((0, 0, 0), (0, 0.9f, 0), 0.07f, Brass),
                        Ball(0.12f, Spark).At(0, 0.95f, 0).Glowing(),
                        Ring(0.12f, 0.03f, Copper).At(0, 0.45f, 0)
                    )
                    .Turned(0, 0, 24)
                    .At(0, 2.08f, 0)
                    .Around(4),
                Spike((0, 2.1f, 0), (0, 3.1f, 0), 0.08f, Brass),
                Ball(0.16f, Spark).At(0, 3.16f, 0).Glowing()
            )
            .Arms(
                (0.96f, 1.2f, 0),
                Group(
                    Rod((0.96f, 1.2f, 0), (1.5f, 1.1f, 0.2f), 0.12f, Iron),
                    Many(3, i => Ring(0.16f, 0.05f, Copper).Turned(0, 0, 80).At(1.14f + i * 0.14f, 1.16f, 0.07f)),
                    Ball(0.2f, Brass).At(1.56f, 1.08f, 0.22f)
                )
            )
            .Muzzle((0, 1.2f, 1.2f))
            .Wearing(
                Joints.Crest,
                (0, 3.2f, 0),
                () => Fx.Group(Fx.Glow(Spark, 1.1f, 0.6f), Fx.Motes(Spark, 0.4f, 0.24f))
            )
            .Boss();

    /// <summary>A wyrm of riveted iron plates with slag glowing between them, a furnace door for a jaw and hammer horns.</summary>
    [Model(5044)]
    public static Creature SlagWyrm()
    {
        // Sets both the number of plates and their spacing, but not the taper: each plate is 0.05
        // narrower than the one below, from 0.72 at the bottom to 0.52 at the fifth. The upper
        // radius, 0.66 - i * 0.05, must stay above zero, which limits the count to 14.
        const int Plates = 5;
        // The neck height, shared by the body and the head. Plates start at 0, 0.44, 0.88, 1.32
        // and 1.76, the head joint sits at 2.2 and the head's centre at 2.7, so a change here
        // stretches the body and carries the head along.
        const float Height = 2.2f;
        // Each plate fills 0.62 of its 0.44 step, about 0.27, and the slag ring just under the
        // next plate glows through the gap of about 0.17. The sine bends the column: the plates' z
        // runs 0, -0.18, -0.16, 0.03, 0.19. Rivets turn 20 degrees further on each plate, so they
        // line up again only on the fourth.
        return new Creature(
            BodyPlan.Serpent,
            Many(
                Plates,
                i =>
                    Group(
                            Drum(
                                0.72f - i * 0.05f,
                                Height / Plates * 0.62f,
                                i % 2 == 0 ? Iron : Iron.Darker(0.12f),
                                0.66f - i * 0.05f
                            ),
                            Ring(0.7f - i * 0.05f, 0.06f, Slag).Glowing().At(0, -0.03f, 0),
                            Many(
                                6,
                                k =>
                                    Ball(0.05f, Brass)
                                        .At(0, Height / Plates * 0.32f, 0.7f - i * 0.05f)
                                        .Turned(0, k * 60 + i * 20, 0)
                            )
                        )
                        .At(0, Height * i / Plates, -MathF.Sin(i * 1.1f) * 0.2f)
            )
        )
            .Base(
                Dot(1.1f, Soot),
                Many(7, i => Rock(0.22f, i % 2 == 0 ? Slag : Soot, i).At(0, 0.05f, 1.05f).Turned(0, i * 360f / 7, 0))
            )
            .Head(
                (0, Height, 0),
                Group(
                        Egg(0.72f, 0.62f, 0.8f, Iron.Lighter(0.1f)),
                        Box(0.86f, 0.4f, 0.14f, Soot, 0.06f).At(0, -0.16f, 0.66f),
                        Many(4, i => Box(0.08f, 0.3f, 0.06f, Slag, 0).Glowing().At(-0.24f + i * 0.16f, -0.16f, 0.74f)),
                        Group(Ball(0.18f, White), Glare(0.15f, Slag).At(0, 0, 0.08f)).At(0.36f, 0.22f, 0.5f).Mirrored(),
                        Group(
                                Rod((0.5f, 0.3f, -0.1f), (0.9f, 0.7f, -0.3f), 0.1f, Copper),
                                Box(0.3f, 0.24f, 0.44f, Iron.Darker(0.2f), 0.05f).At(0.95f, 0.76f, -0.3f)
                            )
                            .Mirrored()
                    )
                    .At(0, Height + 0.5f, 0.1f)
            )
            .Burrows(0.8f)
            .Boss();
    }
}
