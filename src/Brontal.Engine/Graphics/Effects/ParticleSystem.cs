/*
 * Simulates and emits the particles. Play and OnEnabled lead to Begin, which sets up a round; each
 * late tick then calls Advance, which ages and moves the living and lets EmitDue work out how many
 * are born, through Emit and Spawn. The living fill the front of the array without gaps, up to
 * ParticleCount. Simulate drives the same Advance by hand and then pauses the system.
 */
namespace Brontal.Engine;

/// <summary>Many short-lived sprites. It has dice of its own, so that no effect can change how a run goes.</summary>
[Recyclable]
public sealed partial class ParticleSystem : Renderer
{
    // Only the first ParticleCount mean anything, so a recycled system keeps the room that it had grown.
    [Scratch]
    private Particle[] particles = [];
    /// <summary>
    /// 0 means not yet seeded; Roll then seeds it from InstanceId.
    /// </summary>
    private uint dice;
    /// <summary>
    /// Seconds into the current round, negative during the start delay.
    /// </summary>
    private float time;
    /// <summary>
    /// The fraction of a particle that Rate has earned but not yet emitted.
    /// </summary>
    private float owed;
    private bool burstIsDue;

    public ParticleSystem() => SortingLayer = SortingLayers.SkillEffect;

    public int ParticleCount { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>True after <see cref="Simulate"/>, until <see cref="Play"/>: the ticks leave it alone.</summary>
    public bool IsPaused { get; private set; }

    public bool IsAlive => IsEmitting || ParticleCount > 0;

    /// <summary>Seconds from <see cref="Play"/> until the last particle of one round is gone.</summary>
    public float Length => StartDelay + (Rate > 0f ? Duration : 0f) + Life.Max;

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play(bool withChildren = true) => Each(withChildren, static system => system.Begin());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Each(withChildren, static system => system.IsEmitting = false);

    /// <summary>
    /// Does not stop emitting, so new particles can follow.
    /// </summary>
    public void Clear(bool withChildren = true) => Each(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Moves this system on by that much time, and leaves it paused there.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        // IsEmitting must be cleared first, or Begin would leave the running round as it is.
        if (restart)
        {
            (ParticleCount, IsEmitting) = (0, false);
            Begin();
        }
        // Goes in steps of a tick, with the remainder last, because drag, gravity and emission
        // depend on the step's length.
        for (float left = seconds; left > 0f; left -= Clock.TickLength)
            Advance(MathF.Min(left, Clock.TickLength));
        // Comes last, as Begin lifts the pause.
        IsPaused = true;
    }

    public void Emit(int count)
    {
        // Births beyond MaxParticles are dropped. If the limit was lowered below the living, the
        // count is negative and nothing is born.
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (ParticleCount + count > particles.Length)
            Array.Resize(ref particles, Math.Max(ParticleCount + count, particles.Length * 2));
        // Each particle of a group gets its own slice of the ring and strays over 0.6 of it at
        // most: of 4, the second lies between 0.25 and 0.4. A single one may land anywhere.
        for (int i = 0; i < count; i++)
            particles[ParticleCount++] = Spawn(turn: count == 1 ? Roll() : (i + Roll() * 0.6f) / count);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled() => (ParticleCount, IsEmitting) = (0, false);

    protected override void OnLateTick()
    {
        if (IsAlive && !IsPaused)
            Advance(UnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }

    /// <summary>
    /// Visits the node itself, with all the systems on it, then its whole subtree, including what
    /// lies below nodes without a system.
    /// </summary>
    private static void Below(Node node, Action<ParticleSystem> act)
    {
        foreach (var component in node.Components)
            if (component is ParticleSystem system)
                act(system);
        foreach (var child in node.Children)
            Below(child, act);
    }

    private void Each(bool withChildren, Action<ParticleSystem> act)
    {
        if (withChildren)
            Below(Node, act);
        else
            act(this);
    }

    private void Begin()
    {
        IsPaused = false;
        // A system that is already emitting keeps its round and is only unpaused.
        if (!IsEmitting)
            (IsEmitting, burstIsDue, time, owed) = (true, true, -StartDelay, 0f);
    }

    private void Advance(float delta)
    {
        // Held at 0 so that strong drag or a long step stops a particle instead of turning it
        // back.
        float slowing = MathF.Max(0f, 1f - Drag * delta);
        // Runs backwards because a dead particle is overwritten by the last one, which has then
        // already been moved on in this step.
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta / particle.Life;
            // Gravity is in the node's units, so in world space it grows with the scale that the
            // node had at birth.
            particle.Velocity = particle.Velocity * slowing + Gravity * (particle.Scale * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= 1f)
                particle = particles[--ParticleCount];
        }
        // Comes after the loop, so newborn particles are first moved in the next step. Time below
        // 0 is the start delay.
        if (IsEmitting && (time += delta) >= 0f)
            EmitDue(delta);
    }

    private void EmitDue(float delta)
    {
        // With Rate 25 and steps of 0.02 seconds, 0.5 is owed each time, so one is born every
        // second step.
        owed += Rate * delta;
        Emit((int)owed + (burstIsDue ? Burst : 0));
        // Keeps only the fraction; births refused by MaxParticles are not made up later.
        owed %= 1f;
        // Also marks the end of the round: the next burst falls in the following step, if the
        // system loops.
        burstIsDue = time >= Duration;
        if (!burstIsDue)
            return;
        // Keeps the overshoot, so loops do not drift: 1.01 with a Duration of 1 goes on from 0.01.
        time -= Duration;
        IsEmitting = Loops;
    }

    /// <param name="turn">From 0 to 1: its place round a ring, so that a burst spreads evenly.</param>
    private Particle Spawn(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // For a cone or box, a random vector as long as the sine of the spread is added to the
        // unit direction. At 30 degrees that is 0.5, which can tilt it by 30 degrees at most.
        var heading = Shape switch
        {
            EmitterShape.Sphere => RollDirection(),
            EmitterShape.Ring => new(sin, 0f, cos),
            EmitterShape.ScreenRing => new(sin, cos, 0f),
            _ => (Direction.Normalized + RollDirection() * MathF.Sin(Spread * Maths.DegToRad)).Normalized,
        };
        // A sphere's particles start along their own heading, a cone's at a spot unrelated to it;
        // rings start right on the circle.
        var place = Shape switch
        {
            EmitterShape.Sphere => heading * Radius * Roll(),
            EmitterShape.Cone => RollDirection() * Radius * Roll(),
            EmitterShape.Box => (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) * BoxSize,
            _ => heading * Radius,
        };
        // In world space the node's transform is applied once, here; otherwise Draw applies it in
        // each frame.
        var space = WorldSpace ? Node.LocalToWorld : Matrix4x4.Identity;
        float scale = space.AxisX.Length();
        // Life is at least one tick, which keeps the division in Advance away from zero.
        return new()
        {
            Position = Vector3.Transform(place, space),
            Velocity = Vector3.TransformNormal(heading * Roll(Speed), space),
            Scale = scale,
            Size = StartSize * scale * (1f - SizeVariety * Roll()),
            Life = MathF.Max(Roll(Life), Clock.TickLength),
            Angle = Roll(Rotation) * Maths.DegToRad,
            Spin = Roll(Spin) * Maths.DegToRad,
        };
    }

    private float Roll()
    {
        // Steps the state and drops its low 8 bits; the remaining 24 give a value from 0 up to,
        // but not including, 1.
        dice = (dice == 0 ? (uint)InstanceId * 2654435761u : dice) * 1664525u + 1013904223u;
        return (dice >> 8) / (float)(1 << 24);
    }

    private float Roll(Between bounds) => Maths.Lerp(bounds.Min, bounds.Max, Roll());

    private Vector3 RollDirection()
    {
        // An even height with a matching circle spreads directions evenly over the sphere: height
        // 0.6 leaves a circle of radius 0.8.
        float height = Roll() * 2f - 1f;
        return (Vector3.FromHeading(Roll() * 360f) * MathF.Sqrt(1f - height * height)).WithY(height);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        /// <summary>
        /// The node's scale at birth in world space, otherwise 1.
        /// </summary>
        public float Scale;
        public float Size;
        public float Life;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;
        /// <summary>
        /// In radians, and Spin in radians a second, unlike the settings in degrees.
        /// </summary>
        public float Angle;
        public float Spin;
    }
}
