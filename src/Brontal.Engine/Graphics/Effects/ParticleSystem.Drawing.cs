/*
 * Draws the living particles as sprites, working out size and colour from each one's age as it
 * goes, so that the simulation need not store them. Draw picks the two axes that the sprites lie
 * along, and TurnOf, ScaleAt and ColorAt supply what differs between particles.
 */
namespace Brontal.Engine;

public sealed partial class ParticleSystem
{
    protected internal override void Draw(DrawList list)
    {
        if (ParticleCount == 0)
            return;
        var sprite = Sprite ?? Sprite.White;
        var toScreen = WorldSpace ? list.View : Node.LocalToWorld * list.View;
        // Includes the node's scale when particles are in its space; in world space that scale is
        // already in each particle's size.
        float zoom = toScreen.AxisX.Length();
        var (right, up) =
            Facing == ParticleFacing.Ground
                ? (toScreen.AxisX, toScreen.AxisZ)
                : (Vector3.UnitX * zoom, Vector3.UnitY * zoom);
        list.Blend = Additive ? Blend.Additive : Blend.Normal;
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            // A direction as long as half the sprite's width, since the axes below run from its
            // middle to its edges.
            var turn = TurnOf(particle, toScreen) * (particle.Size * ScaleAt(particle.Age) / 2f);
            list.Spanned(
                sprite,
                Vector3.Transform(particle.Position, toScreen),
                right * turn.X + up * turn.Y,
                (up * turn.X - right * turn.Y) * (sprite.Size.Y / sprite.Size.X),
                ColorAt(particle.Age)
            );
        }
    }

    private Vector2 TurnOf(in Particle particle, in Matrix4x4 toScreen) =>
        Facing == ParticleFacing.Motion
            ? Vector3.TransformNormal(particle.Velocity, toScreen).XY.Normalized
            : new(MathF.Cos(particle.Angle), MathF.Sin(particle.Angle));

    /// <summary>
    /// Growing to 2 reaches 1.75 at half its life; shrinking to 0 is still at 0.75 there.
    /// </summary>
    private float ScaleAt(float age) => Maths.Lerp(1f, EndScale, EndScale > 1f ? age * (2f - age) : age * age);

    private Color ColorAt(float age)
    {
        var color = EndColor is { } end ? Color.Lerp(StartColor, end, age) : StartColor;
        // A fade of 0 never passes its test, so nothing is divided by zero. With FadeOut 0.4, a
        // particle at age 0.8 has half its opacity.
        float appeared = age < FadeIn ? age / FadeIn : 1f;
        float remaining = 1f - age < FadeOut ? (1f - age) / FadeOut : 1f;
        return color.WithAlpha(color.A * Alpha * appeared * remaining);
    }
}
