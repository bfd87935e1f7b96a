using static Brontal.Content.Joints;
using static Brontal.Content.Motion;

namespace Brontal.Content;

/// <summary>A way of standing and moving. Its clips suit any creature, which simply lacks the limbs that it has no use for.</summary>
public sealed class BodyPlan
{
    private BodyPlan(float give, Clip idle, Clip run) => Clips = [idle, run, .. CommonClips.All(give)];

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>Trots on two legs, or on four.</summary>
    public static BodyPlan Biped { get; } =
        new(
            0.8f,
            Rest(1.5f)
                .Stretch(Trunk, Swing(1f, 1.04f))
                .Pitch(Head, Swing(-2f, 3f))
                .Both(Arm, (0f, 0f), (0.5f, 0f, 0f, 7f), (1f, 0f)),
            Go(0.46f)
                .Lift(Pose, Swing(0f, 0.13f, 2))
                .Turn(Trunk, (0f, 7f, 7f, 0f), (0.5f, 7f, -7f, 0f), (1f, 7f, 7f, 0f))
                .Stride(Leg, 42f)
                .Stride(HindLeg, -42f)
                .Stride(Arm, -36f)
        );

    /// <summary>Wobbles, and gets about in hops.</summary>
    public static BodyPlan Blob { get; } =
        new(
            1.4f,
            Rest(1.1f).Stretch(Pose, Swing(0.94f, 1.07f)).Both(Arm, (0f, 0f), (0.5f, 0f, 0f, 16f), (1f, 0f)),
            Go(0.55f)
                .Lift(Pose, (0.15f, 0f), (0.5f, 0.36f), (0.85f, 0f))
                .Stretch(Pose, (0f, 0.78f), (0.3f, 1.18f), (0.6f, 1.02f), (0.82f, 1.08f), (1f, 0.78f))
                .Both(Leg, (0f, 0f), (0.4f, 35f, 0f, 0f), (1f, 0f))
        );

    /// <summary>Hovers; draw it off the floor.</summary>
    public static BodyPlan Flier { get; } =
        new(
            0.7f,
            Rest(1.2f, beats: 3).Lift(Pose, Swing(0f, 0.18f)).Both(Arm, (0f, 0f), (0.5f, 0f, 0f, 14f), (1f, 0f)),
            Go(0.8f, beats: 3)
                .Lift(Pose, Swing(0.04f, 0.16f))
                .Turn(Trunk, (0f, 7f, 0f, 4f), (0.5f, 7f, 0f, -4f), (1f, 7f, 0f, 4f))
        );

    /// <summary>Scuttles on rows of legs that stick out sideways.</summary>
    public static BodyPlan Crawler { get; } =
        new(
            0.7f,
            Rest(1.3f)
                .Lift(Trunk, Swing(0f, 0.04f))
                .Yaw(Head, Swing(-5f, 5f))
                .Both(Arm, (0f, 0f), (0.5f, -8f, 10f, 0f), (1f, 0f)),
            Go(0.3f)
                .Lift(Trunk, Swing(0f, 0.04f, 2))
                .Roll(Trunk, Swing(-3f, 3f))
                .Turn(Leg + Right, (0f, 0f, 16f, 0f), (0.25f, 0f, 0f, 12f), (0.5f, 0f, -16f, 0f), (1f, 0f, 16f, 0f))
                .Turn(Leg + Left, (0f, 0f, 16f, 0f), (0.5f, 0f, -16f, 0f), (0.75f, 0f, 0f, -12f), (1f, 0f, 16f, 0f))
                .Yaw(HindLeg + Right, Swing(-16f, 16f))
                .Yaw(HindLeg + Left, Swing(-16f, 16f))
        );

    /// <summary>Sways on its roots, and waddles if it must.</summary>
    public static BodyPlan Plant { get; } =
        new(
            1.1f,
            Rest(2f)
                .Roll(Trunk, Swing(-4f, 4f))
                .Roll(Head, Swing(6f, -6f))
                .Stretch(Trunk, Swing(1f, 1.04f, 2))
                .Both(Arm, (0f, 0f), (0.5f, 0f, 0f, 14f), (1f, 0f)),
            Go(0.6f)
                .Roll(Pose, Swing(-9f, 9f))
                .Lift(Pose, Swing(0f, 0.08f, 2))
                .Roll(Head, Swing(8f, -8f))
                .Stride(Leg, 25f)
        );

    /// <summary>Weaves, its head held up and its tail behind.</summary>
    public static BodyPlan Serpent { get; } =
        new(
            0.9f,
            Rest(1.8f).Roll(Trunk, Swing(-5f, 5f)).Turn(Head, (0f, 3f, 0f, 8f), (0.5f, -3f, 0f, -8f), (1f, 3f, 0f, 8f)),
            Go(0.6f, wag: 28f)
                .Yaw(Trunk, Swing(-13f, 13f))
                .Yaw(Head, Swing(15f, -15f))
                .Move(Pose, (0f, -0.07f, 0f, 0f), (0.5f, 0.07f, 0f, 0f), (1f, -0.07f, 0f, 0f))
        );

    /// <summary>Stone, brass or wood: heavy, stiff and slow.</summary>
    public static BodyPlan Construct { get; } =
        new(
            0.4f,
            Rest(2.2f)
                .Lift(Trunk, Swing(0f, 0.06f))
                .Yaw(Head, Swing(-7f, 7f))
                .Both(Arm, (0f, 0f), (0.5f, -4f, 0f, 5f), (1f, 0f)),
            Go(0.85f)
                .Roll(Pose, Swing(-5f, 5f))
                .Lift(Trunk, Swing(0f, 0.09f, 2))
                .Yaw(Trunk, Swing(8f, -8f))
                .Stride(Leg, 24f)
                .Stride(HindLeg, -24f)
                .Stride(Arm, -20f)
        );

    private static Clip Rest(float seconds, int beats = 0) =>
        Loose(new Clip("Idle", seconds, loop: true), beats, wag: 11f).Pitch(Jaw, Swing(0f, 7f));

    private static Clip Go(float seconds, int beats = 0, float wag = 16f) =>
        Loose(new Clip("Run", seconds, loop: true), beats, wag);

    /// <summary>The parts that trail behind whatever the body does. The wings of a walker only stir.</summary>
    private static Clip Loose(Clip clip, int beats, float wag) =>
        (beats > 0 ? clip.Flap(beats) : clip.Flap(1, 8f, -5f)).Yaw(Tail, Swing(wag, -wag)).Roll(Crest, Swing(-7f, 7f));
}
