namespace Brontal.Content;

/// <summary>
/// Puts projectile models together from the parts that the game looks for: "child" is the body, "trail" what it leaves
/// behind, "shadow" what tells where it really is. A weapon's row names its model.
/// </summary>
internal static class ShotModel
{
    // Whatever can hurt the hero is in these colours, and nothing else is.
    public static readonly Paint Pink = Fx.Hostile,
        Blush = 0xffe3ea,
        Wine = 0xb81f55;

    // The hero's side
    public static readonly Paint Cream = 0xfff6dc,
        Gold = 0xffc23d,
        Wood = 0xa9682c;

    /// <summary>Thicker than a creature's, so that a shot stands out on any floor.</summary>
    private const float Outline = 0.05f;

    public static Sprite Art(string name) => Sprites.Require("shots", name);

    public static void Register(string name, Func<Node> build) =>
        Templates.Register($"Game/BulletModels/{name}", build);

    public static void Register(string name, Solid body, float shadow, Func<Node>? trail = null) =>
        Register(name, () => Assemble(Body(body), shadow, trail?.Invoke()));

    public static Node Body(Solid solid, string name = "child") =>
        solid.ToNode(name, new ToonMaterial { OutlineWidth = Outline });

    public static Node Assemble(Node child, float shadow, Node? trail = null)
    {
        var model = new Node().AddChildren(child.Named("child"));
        if (shadow > 0f)
            model.AddChildren(new Node("shadow").Shadowed(shadow));
        if (trail != null)
            model.AddChildren(new Node("trail").AddChildren(trail));
        return model;
    }

    /// <summary>A trail that begins behind the body, since trails are drawn over it.</summary>
    public static Func<Node> Streak(Paint paint, float width, float seconds, float behind) =>
        () => Fx.Trail(paint.Color.WithAlpha(0.75f), width, seconds).At(0f, 0f, -behind);

    /// <summary>Little pictures shed along the way.</summary>
    public static Func<Node> Wake(string sprite, Paint paint, float size, float perSecond = 22f) =>
        () =>
            Fx.Burst(sprite, paint, 0, size, 0.15f, 0.35f)
                .Streaming(perSecond)
                .LeftBehind()
                .OnLayer(SortingLayers.BulletEffect, -1);

    /// <summary>A cut-out that lies level; the outline's y runs forward.</summary>
    public static Solid Flat(float thickness, Paint paint, params (float X, float Y)[] outline) =>
        Solids.Plate(thickness, paint, outline).Forward();

    public static Solid Star(int points, float outer, float inner, float thickness, Paint paint) =>
        Flat(
            thickness,
            paint,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => Vector3.FromHeading(-180f / points * i) * (i % 2 == 0 ? outer : inner))
                    .Select(corner => (corner.X, corner.Z)),
            ]
        );

    /// <summary>A new moon that bulges forward.</summary>
    public static Solid Crescent(float width, float thickness, Paint paint) =>
        Flat(
                thickness,
                paint,
                (-1f, -0.55f),
                (-0.5f, -0.1f),
                (0f, 0.02f),
                (0.5f, -0.1f),
                (1f, -0.55f),
                (0.82f, 0.1f),
                (0.45f, 0.48f),
                (0f, 0.6f),
                (-0.45f, 0.48f),
                (-0.82f, 0.1f)
            )
            .Scaled(width / 2f, 1f, width / 2f);

    /// <summary>A lens that looks like a ball when its row has it look at the camera, for a third of the triangles.</summary>
    public static Solid Orb(float radius, Paint paint, Paint core) =>
        Solids
            .Group(
                Solids.Lathe(paint, (0f, -radius * 0.7f), (radius, 0f), (0f, radius * 0.7f)).Sides(14),
                Dot(radius * 0.52f, core).At(-radius * 0.08f, radius * 0.75f, radius * 0.1f)
            )
            .Glowing();

    public static Solid Dot(float radius, Paint paint) => Solids.Cone(radius, 0.02f, paint).Sides(10).Bare();

    /// <summary>Pointed at both ends and thickest towards the front, with a bright spine.</summary>
    public static Solid Spindle(float radius, float length, Paint paint, Paint spine) =>
        Solids
            .Group(
                Solids
                    .Lathe(paint, (0f, -length * 0.6f), (radius, length * 0.08f), (0f, length * 0.4f))
                    .Sides(6)
                    .Forward(),
                Flat(
                        0.01f,
                        spine,
                        (0f, length * 0.26f),
                        (-radius * 0.4f, length * 0.06f),
                        (0f, -length * 0.3f),
                        (radius * 0.4f, length * 0.06f)
                    )
                    .At(0f, radius, 0f)
                    .Bare()
            )
            .Glowing();
}
