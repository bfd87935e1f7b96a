using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The parts that many creatures have. Faces look along +z; a single eye is the right one.</summary>
public static class Features
{
    public static readonly Paint Ink = Palette.Ink,
        White = 0xfffdf6,
        Bone = 0xfff1d8,
        Gold = 0xffc23d,
        Brass = 0xd9982b,
        Ruby = 0xe03a48,
        Throat = 0x4a1838,
        Candlelight = 0xffe98a;

    public static Solid Eye(float size, Paint? white = null) =>
        Group(
                Egg(size, size * 0.5f, size * 1.1f, white ?? White).Sides(10).Forward(),
                Bead(size * 0.52f).At(-size * 0.14f, 0, size * 0.47f)
            )
            .Glowing();

    public static Solid AngryEye(float size, Paint? white = null) =>
        Group(
            Eye(size, white),
            Horn(
                    size * 0.24f,
                    size * 0.13f,
                    Ink,
                    (-size * 0.85f, size * 0.62f, size * 0.25f),
                    (size * 0.95f, size * 1.3f, 0)
                )
                .Bare()
        );

    /// <summary>A small dark eye with a glint: a friend's.</summary>
    public static Solid Bead(float size) =>
        Group(
                Spot(size, Ink).Scaled(1, 1.2f, 1),
                Spot(size * 0.36f, White).Sides(6).At(size * 0.25f, size * 0.45f, size * 0.17f)
            )
            .Glowing();

    /// <summary>A slanted light in a dark socket.</summary>
    public static Solid Glare(float size, Paint light) =>
        Plate(
                size * 0.3f,
                light,
                (-size, 0),
                (-size * 0.5f, -size * 0.6f),
                (size * 0.6f, -size * 0.5f),
                (size * 1.1f, size * 0.8f)
            )
            .Glowing();

    public static Solid ShutEye(float size) =>
        Horn(size * 0.2f, size * 0.2f, Ink, (-size, size * 0.3f, 0), (0, -size * 0.3f, 0), (size, size * 0.3f, 0))
            .Bare();

    /// <summary>Both eyes, on a ball of that radius about the origin.</summary>
    public static Solid Paired(this Solid eye, float radius, float apart = 25f, float rise = 16f) =>
        eye.OnBall(radius, apart, rise).Mirrored();

    /// <summary>A ball of a head with a scowl.</summary>
    public static Solid Scowling(float radius, Paint paint, Paint? eyes = null) =>
        Group(Ball(radius, paint), AngryEye(radius * 0.3f, eyes).Paired(radius * 0.92f));

    /// <summary>A ball of a head with a friendly look.</summary>
    public static Solid Smiling(float radius, Paint paint) =>
        Group(
            Ball(radius, paint),
            Bead(radius * 0.22f).Paired(radius),
            Spot(radius * 0.15f, 0xff9d8a).Paired(radius, 46, -2)
        );

    /// <summary>An open mouth with fangs hanging from its upper lip.</summary>
    public static Solid Maw(float width, float height, int fangs = 2, Paint? inside = null) =>
        Group(
                Egg(width / 2f, 0.05f, height / 2f, inside ?? Throat).Sides(10).Forward(),
                Many(
                    fangs,
                    i =>
                        Plate(0.02f, White, (-1, 0), (1, 0), (0, -2))
                            .Scaled(width * 0.3f / fangs, height * 0.26f, 1)
                            .At(((i + 0.5f) / fangs - 0.5f) * width * 0.75f, height * 0.36f, 0.055f)
                )
            )
            .Bare()
            .Glowing();

    /// <summary>An upright pipe that flares to a dark opening: the mark of a creature that shoots.</summary>
    public static Solid Spout(float radius, float length, Paint paint, Paint? inside = null) =>
        Group(
            Lathe(paint, (radius * 0.62f, 0), (radius * 0.66f, length * 0.65f), (radius, length)),
            Dot(radius * 0.7f, inside ?? Throat).At(0, length + radius * 0.07f, 0).Glowing()
        );

    /// <summary>A round marking that faces up.</summary>
    public static Solid Dot(float radius, Paint paint) => Spot(radius, paint).Turned(-90, 0, 0);

    public static Solid Spike(Point from, Point to, float radius, Paint paint) => Rod(from, to, radius, paint, 0);

    /// <summary>A circle of spikes that stand out from a ball about the origin, some degrees above its waist.</summary>
    public static Solid Spikes(
        int count,
        float ball,
        float rise,
        float length,
        Paint paint,
        float from = 0f,
        float to = 360f
    ) =>
        Many(
            count,
            i =>
                Spike((0, 0, -0.04f), (0, 0, length), length * 0.32f, paint)
                    .OnBall(ball, Maths.Lerp(from, to, (i + 0.5f) / count), rise)
        );

    public static Solid Crown(float radius) =>
        Group(
            Drum(radius * 0.88f, radius * 0.5f, Gold, radius),
            Dot(radius * 0.8f, Ruby).At(0, radius * 0.56f, 0),
            Spike((0, radius * 0.4f, radius * 0.78f), (0, radius * 1.35f, radius * 1.1f), radius * 0.3f, Gold)
                .Around(5),
            Spot(radius * 0.19f, 0x5cd4ff).At(0, radius * 0.25f, radius * 0.98f).Glowing()
        );

    /// <summary>A row of jointed legs down the right side, fanning out from a hip to feet that far away.</summary>
    public static Solid BugLegs(int count, float hipHeight, float reach, float thickness, Paint paint) =>
        Many(
            count,
            i =>
                Group(
                        Rod((reach * 0.3f, hipHeight, 0), (reach * 0.78f, hipHeight * 1.15f, 0), thickness, paint),
                        Rod(
                            (reach * 0.78f, hipHeight * 1.15f, 0),
                            (reach, 0, 0),
                            thickness * 1.1f,
                            paint,
                            thickness * 0.4f
                        )
                    )
                    .Turned(0, (i - (count - 1) / 2f) * 34f, 0)
        );

    /// <summary>A stout leg from a hip down to a foot on the floor.</summary>
    public static Solid Shank(Point hip, float thickness, Paint leg, Paint foot) =>
        Group(
            Rod(hip, hip.Place.WithY(thickness), thickness, leg, thickness * 0.8f),
            Dome(thickness * 1.4f, thickness * 1.5f, foot)
                .Scaled(1, 1, 1.4f)
                .At(hip.Place.X, 0, hip.Place.Z + thickness * 0.6f)
        );

    /// <summary>An arm that ends in a round hand.</summary>
    public static Solid Limb(Point shoulder, Point hand, float thickness, Paint arm, Paint fist) =>
        Group(Rod(shoulder, hand, thickness, arm), Ball(thickness * 1.4f, fist).At(hand.Place));

    /// <summary>A fan of feathers for a right wing, from the origin outwards and back.</summary>
    public static Solid Feathers(float length, Paint paint, Paint tips) =>
        Many(
                3,
                i =>
                    Leaf(length * 0.42f, length * (1f - i * 0.15f), i == 0 ? paint : tips)
                        .Turned(0, 0, -72 - i * 28)
                        .At(0, 0, -i * 0.02f)
            )
            .Turned(-82, 0, 0);

    /// <summary>A drop with a curled tip, standing on the origin: a flame, or ink.</summary>
    public static Solid Teardrop(float radius, Paint paint) =>
        Group(
            Ball(radius, paint).At(0, radius, 0),
            Horn(
                radius * 0.8f,
                0,
                paint,
                (0, radius * 1.5f, 0),
                (0, radius * 2.3f, -radius * 0.2f),
                (radius * 0.45f, radius * 3f, -radius * 0.3f)
            )
        );

    public static Solid Fire(float radius, Paint outer, Paint core) =>
        Group(Teardrop(radius, outer), Teardrop(radius * 0.6f, core).At(0, radius * 0.45f, radius * 0.5f).Bare())
            .Glowing();

    /// <summary>A closed book that lies flat, its spine to the left.</summary>
    public static Solid Book(float width, float thickness, float depth, Paint cover) =>
        Group(
            Box(width * 0.92f, thickness * 0.7f, depth * 0.92f, Bone, 0).Bare(),
            Box(width, thickness * 0.2f, depth, cover, 0).At(0, thickness * 0.4f, 0),
            Box(width, thickness * 0.2f, depth, cover, 0).At(0, -thickness * 0.4f, 0),
            Box(width * 0.1f, thickness, depth, cover, 0).At(-width * 0.47f, 0, 0)
        );
}
