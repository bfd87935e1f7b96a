namespace Brontal.Content;

// What happens once, each time that the node is shown.
public static partial class Fx
{
    private static readonly Between AnyAngle = (0f, 360f);

    /// <summary>A soft blink of light.</summary>
    public static Node Flash(Paint paint, float size = 2f, float seconds = 0.22f) =>
        Swell("glow", paint, size * 0.7f, size, seconds).Tuned(each => (each.Additive, each.FadeOut) = (true, 0.9f));

    /// <summary>The jagged star of a blow.</summary>
    public static Node Impact(Paint paint, float size = 1f) =>
        Swell("impact", paint, size * 0.5f, size, 0.16f).Tuned(each => each.Rotation = AnyAngle);

    /// <summary>A ring that runs out along the floor.</summary>
    public static Node Shockwave(Paint paint, float radius = 1.2f, float seconds = 0.4f) =>
        Swell("ring", paint, radius * 0.4f, radius * 2f, seconds)
            .Tuned(each => each.Facing = ParticleFacing.Ground)
            .OnLayer(SortingLayers.Ground, 1);

    /// <summary>A stain on the floor that fades away.</summary>
    public static Node Scorch(Paint paint, float radius = 0.8f, float seconds = 1.2f) =>
        Swell("splat", paint, radius * 1.9f, radius * 2f, seconds)
            .Tuned(each => (each.Facing, each.Rotation) = (ParticleFacing.Ground, AnyAngle))
            .OnLayer(SortingLayers.Ground);

    /// <summary>One picture that grows or shrinks from one width to another, and fades.</summary>
    public static Node Swell(string sprite, Paint paint, float from, float to, float seconds) =>
        Layer(
            sprite,
            new ParticleSystem
            {
                Sprite = Art(sprite),
                StartColor = paint,
                Burst = 1,
                Duration = seconds,
                Life = seconds,
                StartSize = from,
                EndScale = to / from,
                FadeOut = 0.6f,
            }
        );

    /// <summary>Quick streaks in all directions.</summary>
    public static Node Sparks(Paint paint, int count = 8, float reach = 1.1f) =>
        Burst("spark", paint, count, 0.75f, reach, 0.3f).Tuned(each => each.Facing = ParticleFacing.Motion);

    /// <summary>Twinkles that drift out and up.</summary>
    public static Node Stars(Paint paint, int count = 7, float reach = 1f) =>
        Burst("star", paint, count, 0.45f, reach, 0.65f).Tuned(each => each.Gravity = Vector3.UnitY * 3f);

    /// <summary>A cloud that rolls out along the floor.</summary>
    public static Node Puffs(Paint paint, int count = 7, float reach = 0.8f, float size = 0.8f) =>
        Burst("puff", paint, count, size, reach, 0.55f)
            .Tuned(each =>
                (each.Shape, each.Gravity, each.Spin) = (EmitterShape.Ring, Vector3.UnitY * 3f, (-90f, 90f))
            );

    public static Node Shards(Paint paint, int count = 7, float reach = 1f) =>
        Debris("shard", paint, count, 0.32f, reach);

    public static Node Drops(Paint paint, int count = 9, float reach = 1f) => Debris("dot", paint, count, 0.22f, reach);

    public static Node Leaves(Paint paint, int count = 6, float reach = 1f) =>
        Debris("leaf", paint, count, 0.38f, reach);

    /// <summary>Pieces that are thrown up, tumble and fall.</summary>
    public static Node Debris(string sprite, Paint paint, int count, float size, float reach) =>
        Burst(sprite, paint, count, size, reach, 0.6f)
            .Aimed(Vector3.UnitY, 60f)
            .Tuned(each =>
            {
                (each.Speed, each.Drag, each.Gravity) = ((reach * 4f, reach * 7f), 0.5f, Vector3.UnitY * -18f * reach);
                (each.Rotation, each.Spin) = (AnyAngle, (-400f, 400f));
            });

    /// <summary>Pictures that fly out in all directions, slow down and shrink away.</summary>
    public static Node Burst(string sprite, Paint paint, int count, float size, float reach, float seconds) =>
        Layer(
            sprite,
            new ParticleSystem
            {
                Sprite = Art(sprite),
                StartColor = paint,
                Burst = count,
                Duration = seconds,
                Life = (seconds * 0.7f, seconds),
                Radius = reach * 0.2f,
                Speed = (reach * 2f / seconds, reach * 3.2f / seconds),
                Drag = 3f / seconds,
                StartSize = size,
                SizeVariety = 0.4f,
                EndScale = 0.15f,
                FadeOut = 0.2f,
            }
        );

    /// <summary>A whole explosion of that radius.</summary>
    public static Node Blast(Paint paint, float radius = 1.5f) =>
        Group(
            Shockwave(paint, radius),
            Puffs(paint, 9, radius * 0.8f, radius * 0.8f).At(0f, 0.3f, 0f),
            Flash(paint, radius * 2.6f).At(0f, 0.4f, 0f),
            Impact(paint.Lighter(0.7f), radius * 1.2f).At(0f, 0.4f, 0f),
            Sparks(paint.Lighter(), 10, radius * 1.2f).At(0f, 0.4f, 0f)
        );
}
