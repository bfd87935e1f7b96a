/*
 * Designs a spinning ring of spouts and a stone head in four fixed headings, found by their Model
 * ids. The four public gargoyle methods differ only in the angle they pass to Gargoyle, which aims
 * both the mesh and the muzzle.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Cast;

/// <summary>The traps that shoot. They never turn, so each model points its own muzzle.</summary>
internal static class Turrets
{
    private static readonly Paint Stone = 0x9a94c0;

    /// <summary>
    /// Each spout is rooted at 0.28, inside the ball's radius of 0.34, so no gap shows as the eight
    /// turn. Build works out the muzzle from the bounds, as none is set.
    /// </summary>
    [Model(8001)]
    public static Creature WhirlSpout() =>
        new Creature(
            BodyPlan.Construct,
            Drum(0.14f, 0.6f, Stone),
            Ball(0.34f, Stone.Lighter()).At(0, 0.8f, 0),
            Gem(0.11f, 0.36f, Fx.Hostile).Glowing().At(0, 1.22f, 0)
        )
            .Base(Drum(0.42f, 0.26f, Stone, 0.5f), Dot(0.42f, 0x4fb4d8).At(0, 0.3f, 0))
            .Whirl((0, 0.8f, 0), Vector3.UnitY, 4f, Spout(0.11f, 0.28f, Brass).Forward().At(0, 0.8f, 0.28f).Around(8));

    [Model(8002)]
    public static Creature GargoyleLeft() => Gargoyle(270f);

    [Model(8003)]
    public static Creature GargoyleRight() => Gargoyle(90f);

    [Model(8004)]
    public static Creature GargoyleDown() => Gargoyle(180f);

    [Model(8005)]
    public static Creature GargoyleUp() => Gargoyle(0f);

    /// <summary>
    /// Mesh and muzzle must share the heading: 90 turns the face from +z to +x and puts the muzzle
    /// at (0.6, 0.54, 0). That is just inside the spout's mouth, at 0.28 + 0.34 = 0.62. The base is
    /// square, so it needs no quarter turns.
    /// </summary>
    private static Creature Gargoyle(float heading) =>
        new Creature(
            BodyPlan.Construct,
            Group(
                    Box(0.7f, 0.66f, 0.66f, Stone, 0.22f).At(0, 0.68f, 0),
                    Spout(0.2f, 0.34f, Stone.Darker(0.2f), Fx.Hostile).Forward().At(0, 0.54f, 0.28f),
                    Group(
                            Glare(0.09f, Fx.Hostile).At(0.16f, 0.82f, 0.34f),
                            Horn(0.1f, 0, Bone, (0.24f, 0.95f, 0.05f), (0.4f, 1.15f, -0.02f), (0.32f, 1.4f, -0.15f)),
                            Leaf(0.3f, 0.5f, Stone.Darker(0.2f)).Turned(-30, 40, -55).At(0.28f, 0.6f, -0.2f)
                        )
                        .Mirrored()
                )
                .Turned(0, heading, 0)
        )
            .Base(Box(0.88f, 0.34f, 0.88f, Stone.Darker(0.3f)).At(0, 0.17f, 0))
            .Muzzle((Vector3.FromHeading(heading) * 0.6f).WithY(0.54f));
}
