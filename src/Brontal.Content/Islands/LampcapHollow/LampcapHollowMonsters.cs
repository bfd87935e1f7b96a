/*
 * Builds the models of the island's common monsters out of simple solids and holds the palette
 * that they share with its bosses. Each method makes a new Creature from a body plan and body
 * solids, then chains on the moving parts, each with its joint first. Where a creature has a
 * muzzle or a way of moving, that comes at the end of the chain. Positions are mostly plain
 * numbers that repeat from part to part, so a part that is moved often needs its joint, its tip or
 * its muzzle moved as well.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of Lampcap Hollow: warm caps, cream stems and glowing lime and amber, so that they stand out from the
/// teal and violet of the cavern floor.
/// </summary>
internal static class LampcapHollowMonsters
{
    /// <summary>
    /// The hex numbers turn into Paint because the type is written out; with var they would be
    /// plain integers without Darker or Lighter. The bosses read several of these too, so a new
    /// shade here changes both.
    /// </summary>
    internal static readonly Paint Stem = 0xf1e2c4,
        Puff = 0xf4ead2,
        Umber = 0x6b4434,
        Ochre = 0xc98a3c,
        Ember = 0xe86a3a,
        Glow = 0xc6f46a,
        Amber = 0xffc861,
        Lilac = 0xc3a6e8,
        Plum = 0x5a3a78,
        Inkwash = 0x2c2a5a,
        Slate = 0x8c8fb0;

    /// <summary>
    /// The spout at 0.88, the muzzle at 1.05 and the three puffs at 1.12, 1.25 and 1.38 form one
    /// column over the body, so raise them together. The puffs also lean forward by 0.02 each.
    /// </summary>
    [Model(3071)]
    public static Creature Puffhopper()
    {
        // Used for the warts and also for the spout, so that the spout looks like one large wart.
        Paint wart = 0xd8c7a2;
        // Warts, eyes and mouth are placed on a ball around the origin and then lifted by 0.5 to
        // the body's centre. Their radii of 0.46 and 0.47 lie close to the body's own 0.44 to 0.5,
        // so they sit in its skin; a resized body needs them changed too. The nine warts at 40
        // degrees each close the circle.
        return new Creature(
            BodyPlan.Blob,
            Egg(0.5f, 0.44f, 0.48f, Puff).At(0, 0.5f, 0),
            Many(
                    9,
                    i =>
                        Dome(0.07f + Scatter(i) * 0.03f, 0.05f, wart)
                            .OnBall(0.46f, i * 40 + 10, 25 + Scatter(i + 2) * 45)
                )
                .At(0, 0.5f, 0),
            AngryEye(0.14f, Candlelight).Paired(0.46f, 28, 8).At(0, 0.5f, 0),
            Maw(0.28f, 0.1f, 2).OnBall(0.47f, 0, -14).At(0, 0.5f, 0),
            Egg(0.44f, 0.1f, 0.42f, Ochre).At(0, 0.12f, 0)
        )
            .Crest(
                (0, 0.92f, 0),
                Group(
                    Spout(0.13f, 0.16f, wart, Umber).At(0, 0.88f, 0),
                    Many(3, i => Ball(0.05f, Glow).Glowing().At(0, 1.12f + i * 0.13f, 0.02f * i))
                )
            )
            .Legs((0.26f, 0.2f, 0.05f), Egg(0.14f, 0.12f, 0.24f, Ochre).At(0.3f, 0.08f, 0.12f))
            .Muzzle((0, 1.05f, 0))
            .Hops(0.8f);
    }

    /// <summary>
    /// It is rooted, so it has no legs and no way of moving is set. The muzzle has the same height
    /// as the spout, 0.76, and lies 0.22 in front of it; if the upper shelf is moved, the spout,
    /// the eyes and the muzzle have to follow, as each has its own position.
    /// </summary>
    [Model(3072)]
    public static Creature ShelfSpitter()
    {
        // The head's shelf takes this colour as it is, and the two in the crest take darker
        // shades, so that the one with the face stands out.
        Paint wood = 0x5e4636,
            shelf = 0xf09a3c;
        // The three rings have radii of 0.14, 0.10 and 0.06 and lie at 1.065, a hair above the
        // pale disc at 1.06, so that they show on the cut top of the stump.
        return new Creature(
            BodyPlan.Plant,
            Lathe(wood, (0.38f, 0), (0.32f, 0.3f), (0.3f, 0.9f), (0.26f, 1.05f)).Sides(9),
            Dot(0.24f, wood.Lighter(0.25f)).At(0, 1.06f, 0),
            Many(3, i => Ring(0.14f - i * 0.04f, 0.012f, wood.Darker(0.2f)).At(0, 1.065f, 0))
        )
            .Base(
                Group(Horn(0.09f, 0.02f, wood, (0.2f, 0.12f, 0), (0.45f, 0.06f, 0.05f), (0.62f, 0, 0.18f)))
                    .Around(4)
                    .Turned(0, 20, 0)
            )
            .Head(
                (0, 0.72f, 0.2f),
                Group(
                    Group(
                            Egg(0.46f, 0.1f, 0.32f, shelf),
                            Egg(0.42f, 0.04f, 0.28f, Stem).At(0, -0.07f, 0.02f).Bare(),
                            Ring(0.4f, 0.03f, shelf.Lighter(0.25f)).Scaled(1, 1, 0.72f).At(0, 0.02f, 0)
                        )
                        .At(0, 0.8f, 0.28f),
                    AngryEye(0.12f, Candlelight).At(0.15f, 0.86f, 0.52f),
                    AngryEye(0.12f, Candlelight).Mirrored().At(-0.15f, 0.86f, 0.52f),
                    Spout(0.09f, 0.14f, shelf.Darker(0.2f)).Forward().At(0, 0.76f, 0.58f)
                )
            )
            .Crest(
                (0, 0.4f, 0.2f),
                Group(Egg(0.34f, 0.08f, 0.24f, shelf.Darker(0.15f)), Egg(0.3f, 0.03f, 0.2f, Amber).At(0, -0.05f, 0))
                    .Turned(0, 50, 0)
                    .At(0.18f, 0.42f, 0.16f),
                Group(Egg(0.3f, 0.08f, 0.22f, shelf.Darker(0.1f)), Egg(0.26f, 0.03f, 0.18f, Amber).At(0, -0.05f, 0))
                    .Turned(0, -60, 0)
                    .At(-0.18f, 1.0f, -0.08f)
            )
            .Muzzle((0, 0.76f, 0.8f));
    }

    /// <summary>
    /// The tail's four segments shrink and sink together: heights of 0.23, 0.195, 0.16 and 0.125 at
    /// centres of 0.25, 0.22, 0.19 and 0.16 keep their undersides between 0.02 and 0.035 above the
    /// ground. Each glowing dot repeats the segment's height formula to sit right on top, and the
    /// legs repeat its spacing of -0.36 - i * 0.3, so a change to one formula must be made in its
    /// copies.
    /// </summary>
    [Model(3075)]
    public static Creature Glowgrub() =>
        new Creature(
            BodyPlan.Serpent,
            Egg(0.3f, 0.26f, 0.3f, Lilac).At(0, 0.28f, 0.05f),
            Dot(0.08f, Glow).At(0, 0.54f, 0.05f).Glowing(),
            Many(2, i => Ring(0.27f, 0.03f, Lilac.Darker(0.18f)).Turned(90, 0, 0).At(0, 0.28f, -0.14f + i * 0.36f))
        )
            .Head(
                (0, 0.3f, 0.3f),
                Group(
                        Ball(0.27f, Lilac.Lighter(0.12f)),
                        Glare(0.1f, Glow).Paired(0.26f, 32, 16),
                        Maw(0.2f, 0.08f, 0).OnBall(0.27f, 0, -20),
                        Horn(0.05f, 0.01f, Umber, (0.08f, -0.1f, 0.2f), (0.2f, -0.12f, 0.36f), (0.08f, -0.14f, 0.46f))
                            .Mirrored()
                    )
                    .At(0, 0.34f, 0.42f)
            )
            .Tail(
                (0, 0.26f, -0.2f),
                Many(
                    4,
                    i =>
                        Group(
                                Egg(
                                    0.26f - i * 0.04f,
                                    0.23f - i * 0.035f,
                                    0.22f,
                                    i % 2 == 0 ? Lilac.Darker(0.08f) : Lilac
                                ),
                                Dot(0.07f - i * 0.008f, Glow).At(0, 0.23f - i * 0.035f, 0).Glowing()
                            )
                            .At(0, 0.25f - i * 0.03f, -0.36f - i * 0.3f)
                ),
                Many(4, i => BugLegs(1, 0.12f, 0.3f, 0.025f, Umber).At(0.12f, 0, -0.36f - i * 0.3f).Mirrored())
            )
            .Legs((0.18f, 0.16f, 0.1f), BugLegs(2, 0.14f, 0.36f, 0.03f, Umber));

    /// <summary>
    /// The face is part of the body and only the cap is the head, so a movement of the head moves
    /// the cap and leaves the eyes where they are. The cap is built upright with its pits, then
    /// tilted by 18 degrees and lifted to 0.86, the height of the head's joint, so the pits stay on
    /// its surface.
    /// </summary>
    [Model(3076)]
    public static Creature MorelRam()
    {
        // The rows below give the height and radius of each ring of pits and follow the cap's
        // outline: at height 0.12 the cap is about 0.39 wide from its axis, and at 0.72 about
        // 0.19. If the outline changes, these must be worked out again, or the pits float or sink.
        Paint cap = 0xb5773c,
            pit = 0x5b3520;
        (float Height, float Radius)[] rows = [(0.12f, 0.39f), (0.32f, 0.35f), (0.52f, 0.28f), (0.72f, 0.18f)];
        // The 16 pits take their row from i % 4 and their quarter from i / 4, which is a
        // whole-number division. For i = 5 that is row 1, at 90 + 45 + 20 = 155 degrees. Odd rows
        // are shifted by 45, half the gap between pits, so that neighbouring rows are staggered.
        return new Creature(
            BodyPlan.Biped,
            Lathe(Stem, (0.3f, 0.3f), (0.34f, 0.5f), (0.3f, 0.86f)).Sides(10),
            Group(AngryEye(0.13f, Candlelight).Paired(0.32f, 28, 10), Maw(0.2f, 0.08f, 2).OnBall(0.33f, 0, -14))
                .At(0, 0.52f, 0.02f)
        )
            .Head(
                (0, 0.86f, 0.05f),
                Group(
                        Lathe(cap, (0.4f, 0), (0.38f, 0.25f), (0.26f, 0.6f), (0.06f, 0.95f), (0, 1.0f)).Sides(10),
                        Many(
                            16,
                            i =>
                                Spot(0.075f, pit)
                                    .At(0, rows[i % 4].Height, rows[i % 4].Radius)
                                    .Turned(0, (i / 4) * 90 + (i % 2) * 45 + 20, 0)
                        )
                    )
                    .Turned(18, 0, 0)
                    .At(0, 0.86f, -0.04f)
            )
            .Arms((0.3f, 0.6f, 0), Limb((0.3f, 0.6f, 0), (0.46f, 0.38f, 0.16f), 0.06f, Stem, Stem.Darker(0.1f)))
            .Legs((0.16f, 0.32f, 0), Shank((0.16f, 0.32f, 0), 0.1f, Stem, Umber))
            .Charges();
    }

    /// <summary>
    /// The staff starts where the arm ends, at (0.34, 0.44, 0.2), and its tip at (0.36, 0.78, 0.36)
    /// is written again for the drop and, 0.04 higher, for the muzzle. Move all of them together,
    /// or the drop and the shots leave the staff.
    /// </summary>
    [Model(3077)]
    public static Creature ParasolTinker()
    {
        // The cap's knob and dots are shades of this colour, so changing it recolours the whole
        // parasol apart from the glowing underside and the drips.
        Paint cap = 0x7a58b8;
        // The cap tilts by -22 degrees, the opposite way to the ram's, which lifts it off the
        // face. Its glowing disc of 0.41 stays inside the rim of 0.44, and the eight drips are set
        // out to 0.42 before they are turned, 45 degrees apart, around the rim.
        return new Creature(
            BodyPlan.Biped,
            Lathe(Stem, (0.17f, 0.3f), (0.13f, 0.62f), (0.1f, 0.96f)).Sides(8),
            Ring(0.14f, 0.035f, Stem.Darker(0.12f)).At(0, 0.8f, 0),
            Group(
                    Ball(0.2f, Stem),
                    AngryEye(0.1f, Candlelight).Paired(0.19f, 30, 12),
                    Maw(0.1f, 0.05f, 0).OnBall(0.2f, 0, -20)
                )
                .At(0, 0.56f, 0.08f)
        )
            .Head(
                (0, 0.96f, 0),
                Group(
                        Lathe(cap, (0.44f, 0), (0.41f, 0.08f), (0.28f, 0.2f), (0.08f, 0.27f), (0, 0.28f)).Sides(12),
                        Egg(0.41f, 0.03f, 0.41f, Glow).Sides(12).At(0, 0.005f, 0).Glowing(),
                        Dome(0.08f, 0.07f, cap.Darker(0.25f)).At(0, 0.26f, 0),
                        Many(6, i => Dot(0.05f, cap.Lighter(0.3f)).OnBall(0.32f, i * 60 + 30, 24).At(0, -0.02f, 0)),
                        Many(
                            8,
                            i => Teardrop(0.035f, Inkwash).Turned(180, 0, 0).At(0, 0, 0.42f).Turned(0, i * 45 + 22, 0)
                        )
                    )
                    .Turned(-22, 0, 0)
                    .At(0, 1.0f, -0.08f)
            )
            .Arms(
                (0.14f, 0.52f, 0),
                Group(
                    Rod((0.14f, 0.52f, 0), (0.34f, 0.44f, 0.2f), 0.035f, Stem),
                    Rod((0.34f, 0.44f, 0.2f), (0.36f, 0.78f, 0.36f), 0.025f, Umber),
                    Teardrop(0.05f, Inkwash).At(0.36f, 0.78f, 0.36f)
                )
            )
            .Legs((0.08f, 0.3f, 0), Shank((0.08f, 0.3f, 0), 0.06f, Stem, Inkwash))
            .Muzzle((0.36f, 0.82f, 0.36f))
            .Charges();
    }

    /// <summary>
    /// The shell stands on an axis at z -0.28. Its four ribs are built leaning in towards the
    /// origin, turned to 45, 135, 225 and 315 degrees, and only then moved to that axis; moved
    /// first, they would swing around the wrong centre. The two bands at 0.4 and 0.68 lie at points
    /// of the shell's outline, 0.22 and 0.5, after its lift of 0.18. The spout and the muzzle
    /// repeat the same axis.
    /// </summary>
    [Model(3078)]
    public static Creature LampshellSnail()
    {
        // Also colours the head and the eye stalks. The foot takes a darker shade so that it can
        // be told from the body.
        Paint body = 0x8fa7c9;
        // The lower shape is flat but wider and longer than the body, 0.3 by 0.84 against 0.26 by
        // 0.78, so its edge shows all around as the foot.
        return new Creature(
            BodyPlan.Crawler,
            Egg(0.26f, 0.18f, 0.78f, body).At(0, 0.17f, 0.1f),
            Egg(0.3f, 0.04f, 0.84f, body.Darker(0.2f)).At(0, 0.03f, 0.1f)
        )
            .Head(
                (0, 0.3f, 0.6f),
                Group(
                    Ball(0.22f, body.Lighter(0.1f)).At(0, 0.32f, 0.74f),
                    Maw(0.14f, 0.05f, 0).OnBall(0.22f, 0, -10).At(0, 0.32f, 0.74f),
                    Rod((0.06f, 0.44f, 0.78f), (0.16f, 0.78f, 0.88f), 0.03f, body).Mirrored(),
                    AngryEye(0.1f, Candlelight).At(0.16f, 0.8f, 0.9f),
                    AngryEye(0.1f, Candlelight).Mirrored().At(-0.16f, 0.8f, 0.9f)
                )
            )
            .Crest(
                (0, 0.35f, -0.2f),
                Group(
                    Lathe(Amber, (0.26f, 0), (0.36f, 0.22f), (0.3f, 0.5f), (0.17f, 0.7f), (0.07f, 0.76f))
                        .Sides(10)
                        .At(0, 0.18f, -0.28f)
                        .Glowing(),
                    Ring(0.37f, 0.045f, Umber).At(0, 0.4f, -0.28f),
                    Ring(0.3f, 0.045f, Umber).At(0, 0.68f, -0.28f),
                    Many(
                        4,
                        i =>
                            Rod((0, 0.22f, 0.34f), (0, 0.86f, 0.1f), 0.03f, Umber)
                                .Turned(0, i * 90 + 45, 0)
                                .At(0, 0, -0.28f)
                    ),
                    Spout(0.1f, 0.1f, Ochre.Darker(0.2f), Amber).At(0, 0.92f, -0.28f)
                )
            )
            .Muzzle((0, 1.06f, -0.28f));
    }

    /// <summary>
    /// The legs are split into a front group of three and a rear group of two, each with its own
    /// joint, so that the two can move apart from each other. The feelers are given to the head
    /// outside the group that is lifted to (0, 0.34, 0.56), so they have to be moved by hand if the
    /// head is.
    /// </summary>
    [Model(3079)]
    public static Creature CinderLouse()
    {
        // The plate colour alternates with a lighter shade along the back and, darker, makes the
        // head. The shelf colour is used only for the growth on the head.
        Paint plate = 0x4a3f5c,
            shelf = 0xe8783a;
        // The width 0.46 - |i - 1.5| * 0.05 gives 0.385, 0.435, 0.435, 0.385 and 0.335, so the
        // back is broadest at the second and third plates and narrows to the rear. The glowing
        // rings use the same formula from 0.4 and lie 0.1 behind their plates, so they show in the
        // seams; keep both spacings at 0.22.
        return new Creature(
            BodyPlan.Crawler,
            Many(
                5,
                i =>
                    Egg(0.46f - Math.Abs(i - 1.5f) * 0.05f, 0.3f, 0.2f, i % 2 == 0 ? plate : plate.Lighter(0.12f))
                        .Sides(10)
                        .At(0, 0.32f + (i == 0 ? 0 : 0.02f), 0.3f - i * 0.22f)
            ),
            Many(
                5,
                i =>
                    Ring(0.4f - Math.Abs(i - 1.5f) * 0.05f, 0.03f, i % 2 == 0 ? Ember : Amber)
                        .Turned(90, 0, 0)
                        .At(0, 0.3f, 0.2f - i * 0.22f)
                        .Glowing()
            ),
            Many(4, i => Dot(0.06f, Amber).At(0.14f * (i % 2 == 0 ? 1 : -1), 0.62f, 0.2f - i * 0.24f).Glowing())
        )
            .Head(
                (0, 0.3f, 0.42f),
                Group(
                        Ball(0.24f, plate.Darker(0.1f)),
                        AngryEye(0.1f, Candlelight).Paired(0.22f, 38, 10),
                        Group(
                                Egg(0.3f, 0.07f, 0.22f, shelf),
                                Egg(0.26f, 0.03f, 0.18f, Amber).At(0, -0.05f, 0),
                                Egg(0.2f, 0.06f, 0.16f, shelf.Lighter(0.15f)).At(0, 0.1f, 0.1f)
                            )
                            .Turned(-20, 0, 0)
                            .At(0, 0.18f, 0.22f)
                    )
                    .At(0, 0.34f, 0.56f),
                Group(Rod((0, 0, 0), (0.18f, 0.14f, 0.3f), 0.02f, Umber), Ball(0.035f, Umber).At(0.18f, 0.14f, 0.3f))
                    .At(0.06f, 0.4f, 0.7f)
                    .Mirrored()
            )
            .Legs((0.3f, 0.22f, 0.1f), BugLegs(3, 0.2f, 0.52f, 0.035f, Umber))
            .HindLegs((0.3f, 0.22f, -0.5f), BugLegs(2, 0.2f, 0.48f, 0.035f, Umber))
            .Tail(
                (0, 0.3f, -0.75f),
                Many(
                    2,
                    i =>
                        Horn(0.04f, 0.01f, plate, (0.08f, 0.3f, -0.75f), (0.2f, 0.2f, -0.95f), (0.2f, 0.1f, -1.05f))
                            .Mirrored()
                )
            )
            .Rams();
    }

    /// <summary>
    /// The strands hang in the Arms, Wings and Tail slots, so each set gets its own joint and can
    /// swing by itself. Each strand starts exactly at its joint, and the glowing balls repeat the
    /// last point of their strand, so a longer strand needs its ball moved too. The Base holds the
    /// light under the bell.
    /// </summary>
    [Model(3080)]
    public static Creature SporeJelly()
    {
        // Colours the bell, with a darker shade for the rim below it.
        Paint bell = 0x7ed3c4;
        // Everything on the bell is built around the origin and lifted by 1.1, so a new height
        // goes into each of these lines. The mouth sits at 4 degrees, above the rim, and not below
        // zero as on the round faces, since a dome has no lower half to carry it. The six spots
        // are 60 degrees apart and start at 15.
        return new Creature(
            BodyPlan.Flier,
            Dome(0.42f, 0.4f, bell).At(0, 1.1f, 0),
            Egg(0.44f, 0.06f, 0.44f, bell.Darker(0.18f)).At(0, 1.1f, 0),
            Many(6, i => Dot(0.07f, Glow).OnBall(0.38f, i * 60 + 15, 38).At(0, 1.1f, 0).Glowing()),
            AngryEye(0.12f, Candlelight).Paired(0.4f, 26, 18).At(0, 1.1f, 0),
            Maw(0.16f, 0.06f, 0).OnBall(0.42f, 0, 4).At(0, 1.1f, 0)
        )
            .Base(Ball(0.1f, Glow).At(0, 0.62f, 0).Glowing())
            .Arms(
                (0.22f, 1.05f, 0.1f),
                Horn(0.04f, 0.01f, Lilac, (0.22f, 1.05f, 0.1f), (0.3f, 0.75f, 0.18f), (0.22f, 0.45f, 0.1f)),
                Ball(0.05f, Glow).At(0.22f, 0.45f, 0.1f).Glowing()
            )
            .Wings(
                (0.3f, 1.04f, -0.12f),
                Horn(
                    0.035f,
                    0.01f,
                    Lilac.Darker(0.1f),
                    (0.3f, 1.04f, -0.12f),
                    (0.42f, 0.78f, -0.26f),
                    (0.3f, 0.55f, -0.32f)
                ),
                Ball(0.045f, Glow).At(0.3f, 0.55f, -0.32f).Glowing()
            )
            .Tail(
                (0, 1.0f, -0.1f),
                Horn(0.05f, 0.01f, Lilac, (0, 1.0f, -0.1f), (0.05f, 0.7f, -0.2f), (-0.04f, 0.36f, -0.16f))
            );
    }
}
