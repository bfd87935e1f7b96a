/*
 * Builds four bosses as jointed models out of simple solids. Each method starts a new Creature
 * with the parts of the body, chains calls that hang more parts on joints, and ends with Boss. The
 * first point of a joint call is its pivot, given in the same space as the body, so pivot and
 * parts have to move together. Turned works about the origin: before At it spins a part in place,
 * after At it carries it round. Shared colours such as Tar come from GaleWharfMonsters.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.GaleWharfMonsters;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Gale Wharf.</summary>
internal static class GaleWharfBosses
{
    /// <summary>
    /// The bars along z belong to the body, while the side bar goes through Arms, written for +x
    /// alone, and can move apart from the drum. The bar ends at (1.9, 1.5, 0.1) and the rope starts
    /// there, so the two points change together.
    /// </summary>
    [Model(5037)]
    public static Creature CapstanKing()
    {
        // The locals are declared as Paint and not var, because a hex number has to be converted
        // before Darker or Lighter can be called on it.
        Paint wood = 0x9a5a34,
            iron = 0x4b4f66,
            slate = 0x5a6a8c;
        // The lathe profile lists radius and height from the bottom up and ends at radius 0, which
        // closes the top at 1.66. The crest sits at 1.64, sunk a little to leave no gap. The eight
        // battens start at 22 degrees, not 0, which leaves none standing straight ahead behind the
        // mouth.
        return new Creature(
            BodyPlan.Construct,
            Lathe(
                    slate,
                    (0.9f, 0),
                    (0.92f, 0.3f),
                    (0.7f, 0.55f),
                    (0.62f, 1.1f),
                    (0.78f, 1.4f),
                    (0.8f, 1.62f),
                    (0, 1.66f)
                )
                .Sides(12),
            Ring(0.9f, 0.06f, Brass2).At(0, 0.18f, 0),
            Ring(0.78f, 0.06f, Brass2).At(0, 1.5f, 0),
            Many(8, i => Box(0.08f, 0.5f, 0.06f, slate.Darker(0.3f), 0f).At(0, 0.84f, 0.64f).Turned(0, i * 45 + 22, 0)),
            Rod((0, 1.45f, 0.72f), (0, 1.5f, 1.8f), 0.09f, wood.Lighter(0.15f)),
            Rod((0, 1.45f, -0.72f), (0, 1.5f, -1.8f), 0.09f, wood.Lighter(0.15f)),
            Group(
                Glare(0.16f, Candlelight).At(0.24f, 1.1f, 0.62f).Mirrored(),
                Maw(0.5f, 0.14f, 4, Throat).At(0, 0.72f, 0.66f)
            )
        )
            .Crest(
                (0, 1.66f, 0),
                Group(
                        Drum(0.42f, 0.2f, Brass2, 0.5f),
                        Spike((0, 0.15f, 0.42f), (0, 0.5f, 0.5f), 0.09f, Brass2).Around(6),
                        Spot(0.08f, Signal).At(0, 0.12f, 0.46f).Glowing()
                    )
                    .At(0, 1.64f, 0)
            )
            .Arms(
                (0.72f, 1.45f, 0),
                Rod((0.72f, 1.45f, 0), (1.9f, 1.5f, 0.1f), 0.09f, wood.Lighter(0.15f)),
                Ring(0.1f, 0.03f, iron).Turned(0, 0, 90).At(1.6f, 1.49f, 0.08f),
                Rope((1.9f, 1.5f, 0.1f), (1.95f, 0.9f, 0.3f))
            )
            .Legs((0.4f, 0.25f, 0), Box(0.36f, 0.3f, 0.5f, iron, 0.2f).At(0.5f, 0.15f, 0.1f))
            .Boss();
    }

    /// <summary>
    /// The post is part of the body, and both it and the feet end at y 1.3, so raising one alone
    /// parts the bird from its perch. The head's pivot lies below and behind its centre, which
    /// makes it nod from the neck.
    /// </summary>
    [Model(5038)]
    public static Creature OldWeathervane()
    {
        Paint copper = 0x3fb598,
            patina = 0x2b8476;
        // Each arm of the cross is built along +z, turned to 45, 135, 225 or 315 degrees, and only
        // then lifted. The tail fans about its middle leaf: i from 0 to 4 gives a roll of -20 to
        // 20 degrees, with copper on both edges.
        return new Creature(
            BodyPlan.Flier,
            Rod((0, 0, 0), (0, 1.3f, 0), 0.08f, Tar.Lighter(0.2f)),
            Many(
                4,
                i =>
                    Group(
                            Rod((0, 0, 0), (0, 0, 1.1f), 0.04f, Tar.Lighter(0.2f)),
                            Cone(0.12f, 0.24f, Signal).Forward().At(0, 0, 1.1f)
                        )
                        .Turned(0, i * 90 + 45, 0)
                        .At(0, 0.6f, 0)
            ),
            Egg(0.52f, 0.5f, 0.7f, copper).At(0, 1.9f, -0.05f),
            Many(
                5,
                i =>
                    Leaf(0.3f, 1.1f, i % 2 == 0 ? copper : patina)
                        .Turned(-40 + i * 18, 180, (i - 2) * 10)
                        .At(0, 2.05f, -0.55f)
            )
        )
            .Head(
                (0, 2.3f, 0.35f),
                Group(
                        Ball(0.32f, copper.Lighter(0.12f)),
                        Glare(0.12f, Candlelight).Paired(0.3f, 36, 16),
                        Cone(0.12f, 0.34f, Gold).Forward().At(0, -0.04f, 0.3f),
                        Egg(0.06f, 0.16f, 0.08f, Signal).At(0, -0.28f, 0.22f),
                        Many(
                            3,
                            i => Leaf(0.16f, 0.34f, Signal).Turned(-20 + i * 25, 0, 0).At(0, 0.22f, 0.06f - i * 0.12f)
                        )
                    )
                    .At(0, 2.55f, 0.5f)
            )
            .Wings(
                (0.4f, 2f, 0),
                Group(
                        Leaf(0.45f, 1.1f, patina).Turned(-80, 0, 0).At(0.18f, 1.95f, 0.1f),
                        Leaf(0.3f, 0.85f, copper).Turned(-70, 10, 0).At(0.22f, 2f, 0.15f)
                    )
                    .Turned(0, 0, -15)
            )
            .Legs((0.18f, 1.5f, 0), Rod((0.18f, 1.5f, 0), (0.1f, 1.3f, 0.14f), 0.05f, Gold))
            .Timed("Skill", 1.25f)
            .Boss();
    }

    /// <summary>
    /// The jib hangs on the jaw joint, so boom, cable, hook and load swing together about (0, 2.4,
    /// 0.3). The boom ends at (0, 3.4, 2.2), the cable falls from there to (0, 2.1, 2.25), and the
    /// hook starts at that point; each end has to match the next start.
    /// </summary>
    [Model(5039)]
    public static Creature OldCrane()
    {
        Paint timber = 0xa8743e,
            cab = 0xe2393b,
            iron = 0x4b4f66;
        // Four-sided rings are turned by 45 degrees to bring their corners to the leaning legs,
        // and shrink with them: at y 0.8 a leg is 0.67 from the axis and the ring 0.62, at y 1.8
        // it is 0.47 against 0.42.
        return new Creature(
            BodyPlan.Construct,
            Drum(1f, 0.3f, 0xd8b07a, 0.9f).Sides(10),
            Ring(0.95f, 0.06f, iron).At(0, 0.28f, 0),
            Many(4, i => Rod((0.55f, 0.3f, 0.55f), (0.3f, 2f, 0.3f), 0.08f, timber).Turned(0, i * 90, 0)),
            Many(
                3,
                i =>
                    Ring(0.62f - i * 0.1f, 0.05f, timber.Darker(0.2f))
                        .Sides(4)
                        .Turned(0, 45, 0)
                        .At(0, 0.8f + i * 0.5f, 0)
            )
        )
            .Head(
                (0, 2f, 0),
                Group(
                        Box(1f, 0.7f, 0.9f, cab, 0.12f).At(0, 0.35f, 0),
                        Dome(0.5f, 0.14f, cab.Darker(0.2f)).At(0, 0.7f, 0),
                        Box(0.8f, 0.1f, 0.06f, cab.Darker(0.3f), 0.02f).At(0, 0.56f, 0.46f),
                        Glare(0.17f, Candlelight).At(0.22f, 0.4f, 0.46f).Mirrored(),
                        Maw(0.4f, 0.1f, 3, Throat).At(0, 0.18f, 0.47f),
                        Drum(0.26f, 0.3f, iron).Turned(0, 0, 90).At(0, 0.3f, -0.6f)
                    )
                    .At(0, 2f, -0.1f)
            )
            .Jaw(
                (0, 2.4f, 0.3f),
                Rod((0, 2.4f, 0.3f), (0, 3.4f, 2.2f), 0.1f, timber),
                Rod((0, 2.2f, 0.4f), (0, 3.3f, 2.1f), 0.05f, timber.Darker(0.2f)),
                Rod((0, 3.4f, 2.2f), (0, 2.1f, 2.25f), 0.03f, Hemp.Darker(0.1f)).Sides(6),
                Horn(0.09f, 0.03f, Brass2, (0, 2.1f, 2.25f), (0, 1.85f, 2.35f), (0, 1.85f, 2.6f), (0, 2.05f, 2.6f)),
                Box(0.5f, 0.4f, 0.5f, timber.Lighter(0.15f), 0.1f).At(0, 1.5f, 2.3f)
            )
            .Arms(
                (0.5f, 2.3f, 0),
                Rod((0.5f, 2.3f, 0), (0.8f, 2.1f, -0.6f), 0.06f, iron),
                Box(0.4f, 0.4f, 0.4f, iron, 0.15f).At(0.85f, 2f, -0.7f)
            )
            .Boss();
    }

    /// <summary>
    /// The wing's rod follows the upper edge of its plate: corners (0, 0.3) and (1.1, 0), moved by
    /// (0.75, 2.2), become (0.75, 2.5) and (1.85, 2.2), the two ends of the rod. The face stands at
    /// z 0.8 to clear the silk walls at 0.72.
    /// </summary>
    [Model(5040)]
    public static Creature KiteLord()
    {
        Paint silk = 0x7a55d6,
            silk2 = 0xf29a1c,
            frame = 0x6b4a2c;
        // A cell is 0.9 high about its centre, so the lower one spans y 1.05 to 1.95 and the upper
        // 2.25 to 3.15. The corner rods from 1.2 to 3 bridge the gap between them.
        return new Creature(
            BodyPlan.Flier,
            Cell(silk, frame).At(0, 2.7f, 0),
            Cell(silk2, frame).At(0, 1.5f, 0),
            Many(4, i => Rod((0.72f, 0, 0.72f), (0.72f, 1.8f, 0.72f), 0.04f, frame).Turned(0, i * 90, 0).At(0, 1.2f, 0))
        )
            .Head(
                (0, 1.9f, 0.75f),
                Group(
                        Glare(0.2f, Candlelight).At(0.3f, 0.15f, 0).Mirrored(),
                        Maw(0.7f, 0.2f, 4, Throat).At(0, -0.3f, 0),
                        Horn(0.04f, 0.03f, Tar, (-0.5f, 0.42f, 0), (-0.1f, 0.36f, 0)),
                        Horn(0.04f, 0.03f, Tar, (0.5f, 0.42f, 0), (0.1f, 0.36f, 0))
                    )
                    .At(0, 1.9f, 0.8f)
            )
            .Tail(
                (0, 1.2f, -0.7f),
                Horn(0.03f, 0.02f, Hemp, (0, 1.2f, -0.7f), (0.3f, 0.9f, -1.4f), (-0.3f, 0.8f, -2.1f), (0, 0.9f, -2.8f)),
                Many(
                    4,
                    i =>
                        Group(
                                Plate(0.02f, i % 2 == 0 ? Signal : Teal, (0, 0), (0.3f, 0.16f), (0.3f, -0.16f)),
                                Plate(0.02f, i % 2 == 0 ? Signal : Teal, (0, 0), (-0.3f, 0.16f), (-0.3f, -0.16f))
                            )
                            .Turned(0, 90, 0)
                            .At(0.1f * (i % 2 == 0 ? 1 : -1), 0.95f - i * 0.03f, -1.1f - i * 0.45f)
                )
            )
            .Wings(
                (0.75f, 2.2f, 0),
                Plate(0.03f, Gull, (0, 0.3f), (1.1f, 0), (0, -0.6f)).At(0.75f, 2.2f, 0),
                Rod((0.75f, 2.5f, 0), (1.85f, 2.2f, 0), 0.03f, frame)
            )
            .Boss();
    }

    /// <summary>One cell of a box kite: four silk walls on a square frame, open top and bottom.</summary>
    private static Solid Cell(Paint silk, Paint frame) =>
        Group(
            Box(1.44f, 0.9f, 0.04f, silk, 0f).At(0, 0, 0.72f).Around(4),
            Ring(1f, 0.03f, frame).Sides(4).Turned(0, 45, 0).At(0, 0.45f, 0),
            Ring(1f, 0.03f, frame).Sides(4).Turned(0, 45, 0).At(0, -0.45f, 0)
        );

    /// <summary>A hanging rope from one point to another.</summary>
    private static Solid Rope(Point from, Point to) => Rod(from, to, 0.035f, Hemp.Darker(0.1f)).Sides(6);
}
