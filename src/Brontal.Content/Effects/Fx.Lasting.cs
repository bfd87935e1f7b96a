namespace Brontal.Content;

// What lasts for as long as the node is shown.
public static partial class Fx
{
    /// <summary>A halo of light.</summary>
    public static Node Glow(Paint paint, float size = 1.2f, float strength = 0.6f) =>
        Picture(Art("glow"), paint.Color.WithAlpha(strength), size, Facing.Camera, SortingLayers.BulletEffect, true);

    /// <summary>A pool of light on the floor.</summary>
    public static Node Pool(Paint paint, float radius = 1.5f, float strength = 0.4f) =>
        Picture(Art("glow"), paint.Color.WithAlpha(strength), radius * 2f, Facing.Ground, SortingLayers.Ground, true);

    /// <summary>A picture that lies on the floor, its top towards +z.</summary>
    public static Node Mark(Sprite sprite, Paint paint, float width) =>
        Picture(sprite, paint, width, Facing.Ground, SortingLayers.Ground);

    /// <summary>A picture that faces the camera.</summary>
    public static Node Sign(Sprite sprite, Paint paint, float width) =>
        Picture(sprite, paint, width, Facing.Camera, SortingLayers.SkillEffect);

    /// <summary>The turning circle that shows where something is about to land.</summary>
    public static Node Warning(float radius) =>
        Group(Mark(Art("warning"), Hostile, radius * 2f).Spinning(Vector3.UnitY, 5f));

    public static Node Flames(Paint paint, float radius = 0.3f, float size = 0.5f) =>
        Rising("flame", paint.Lighter(0.5f), radius, size, 14f, 0.5f).Tuned(each => each.EndColor = paint);

    public static Node Smoke(Paint paint, float radius = 0.2f, float size = 0.5f) =>
        Rising("puff", paint, radius, size, 7f, 0.9f).Tuned(each => each.Rotation = AnyAngle);

    /// <summary>Twinkles that float up.</summary>
    public static Node Motes(Paint paint, float radius = 0.5f, float size = 0.28f) =>
        Rising("star", paint, radius, size, 8f, 0.9f);

    /// <summary>A steady stream of pictures that float up and shrink away.</summary>
    public static Node Rising(string sprite, Paint paint, float radius, float size, float perSecond, float seconds) =>
        Layer(
            sprite,
            new ParticleSystem
            {
                Sprite = Art(sprite),
                StartColor = paint,
                Loops = true,
                Rate = perSecond,
                Life = (seconds * 0.7f, seconds),
                Shape = EmitterShape.Cone,
                Radius = radius,
                Spread = 12f,
                Speed = (1f, 2f),
                StartSize = size,
                SizeVariety = 0.4f,
                EndScale = 0.2f,
                FadeIn = 0.15f,
            }
        );

    /// <summary>A streak behind whatever carries it.</summary>
    public static Node Trail(Paint paint, float width = 0.22f, float seconds = 0.14f) =>
        Layer(
            "Trail",
            new TrailRenderer
            {
                Sprite = Art("beam"),
                StartColor = paint,
                EndColor = paint.Color.WithAlpha(0f),
                StartWidth = width,
                EndWidth = width * 0.3f,
                Time = seconds,
            }
        );

    /// <summary>A ray with soft edges. Set the points of its <see cref="LineRenderer"/>, in the world.</summary>
    public static Node Beam(Paint paint, float width = 0.4f) => Line(Art("beam"), paint, width);

    /// <summary>Like <see cref="Beam"/>, but jagged.</summary>
    public static Node Lightning(Paint paint, float width = 0.7f) => Line(Art("bolt"), paint, width);

    public static Node Line(Sprite? sprite, Paint paint, float width) =>
        Layer(
            "Line",
            new LineRenderer
            {
                Sprite = sprite,
                Color = paint,
                StartWidth = width,
                EndWidth = width,
                SortingLayer = SortingLayers.BulletEffect,
            }
        );

    private static Node Picture(
        Sprite sprite,
        Color color,
        float width,
        Facing facing,
        string layer,
        bool adds = false
    ) =>
        Layer(
            sprite.Name,
            new SpriteRenderer
            {
                Sprite = sprite,
                Color = color,
                Size = sprite.Size * (width / sprite.Size.X),
                Facing = facing,
                SortingLayer = layer,
                Additive = adds,
            }
        );
}
