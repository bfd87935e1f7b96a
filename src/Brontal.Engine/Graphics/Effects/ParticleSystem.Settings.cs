namespace Brontal.Engine;

/// <summary>Where particles are born and which way they set off, in the space of their node.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outwards in any direction.</summary>
    Sphere,

    /// <summary>On a circle in the xz plane, outwards along the floor.</summary>
    Ring,

    /// <summary>On a circle in the xy plane, outwards across the screen: for panels.</summary>
    ScreenRing,

    /// <summary>Within the radius, along the direction give or take the spread.</summary>
    Cone,

    /// <summary>Within the box, along the direction give or take the spread.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the floor.</summary>
    Ground,

    /// <summary>Towards the camera, the sprite's right side pointing the way that it flies.</summary>
    Motion,
}

/// <summary>The bounds of a value that each particle draws for itself: write <c>0.5f</c> or <c>(0.3f, 0.6f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

// Lengths are in the node's units, so scaling the node scales the whole effect.
public sealed partial class ParticleSystem
{
    public Sprite? Sprite;
    public bool Additive;
    public ParticleFacing Facing;

    public bool PlayOnEnable = true;
    public bool Loops;

    /// <summary>Runs while the game's time is stopped.</summary>
    public bool UnscaledTime;

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool WorldSpace;

    public float StartDelay;

    /// <summary>Seconds of emitting; when it loops, the time between bursts.</summary>
    public float Duration = 1f;

    /// <summary>How many are born at once at the start.</summary>
    public int Burst;

    /// <summary>How many are born each second.</summary>
    public float Rate;

    public int MaxParticles = 128;

    public EmitterShape Shape;
    public float Radius;
    public Vector3 BoxSize = Vector3.One;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees.</summary>
    public float Spread;

    public Between Life = 0.5f;
    public Between Speed;

    /// <summary>An acceleration.</summary>
    public Vector3 Gravity;

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag;

    /// <summary>The width at birth; the height follows the sprite's shape.</summary>
    public float StartSize = 0.3f;

    /// <summary>Each particle is smaller by up to this fraction.</summary>
    public float SizeVariety;

    /// <summary>The size at death over that at birth. Growing slows towards the end; shrinking quickens.</summary>
    public float EndScale = 1f;

    /// <summary>Degrees at birth.</summary>
    public Between Rotation;

    /// <summary>Degrees a second.</summary>
    public Between Spin;

    public Color StartColor = Color.White;

    /// <summary>Null keeps the start colour.</summary>
    public Color? EndColor;

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn;

    /// <summary>The fraction of its life over which a particle vanishes.</summary>
    public float FadeOut = 0.4f;

    public override float Alpha { get; set; } = 1f;
}
