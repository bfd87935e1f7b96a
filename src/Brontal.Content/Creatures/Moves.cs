using static Brontal.Content.Joints;
using static Brontal.Content.Motion;

namespace Brontal.Content;

/// <summary>The clips of particular ways of fighting, which only some creatures have.</summary>
internal static class Moves
{
    private const float Gone = 0.01f;
    private const float BossWindUp = 0.7f;

    /// <summary>A boss warns for longer.</summary>
    public static Creature Boss(this Creature creature) => creature.Timed("AttackPrev", BossWindUp);

    /// <summary>A companion is quick to shoot.</summary>
    public static Creature Friend(this Creature creature) =>
        creature.Timed("AttackPrev", 0.3f).Timed("AttackEnd", 0.25f);

    /// <summary>Backs up with its head down, then spins as it rams.</summary>
    public static Creature Rams(this Creature creature) =>
        creature.Playing(
            Scramble("Skill", 0.8f),
            new Clip("CastSpell", 0.3f, loop: true).Turn(Pose, (0f, 0f), (1f, 0f, 360f, 0f, Ease.Linear))
        );

    public static Creature Charges(this Creature creature) => creature.Playing(Scramble("Continuous", 1f));

    /// <summary>Curls up and rolls about the joint of the named limb.</summary>
    public static Clip Rolling(string name, string limb) =>
        new Clip(name, 1f, loop: true)
            .Turn(limb, (0f, 0f), (1f, 720f, 0f, 0f, Ease.Linear))
            .Lift(Pose, Swing(0f, 0.12f, 4));

    /// <summary>Rocks from corner to corner.</summary>
    public static Creature Tumbles(this Creature creature) =>
        creature.Playing(
            new Clip("Run", 0.7f, loop: true)
                .Turn(Pose, (0f, 0f, -12f, 13f), (0.5f, 0f, 12f, -13f), (1f, 0f, -12f, 13f))
                .Lift(Pose, Swing(0.1f, 0.3f, 2))
        );

    public static Creature Hops(this Creature creature, float seconds) =>
        creature.Playing(
            new Clip("Skill", seconds)
                .Stretch(Pose, (0f, 1f), (0.18f, 0.7f), (0.35f, 1.25f), (0.7f, 1.05f), (0.86f, 0.78f), (1f, 1f))
                .Both(Leg, (0.18f, 0f), (0.4f, 45f, 0f, 0f), (0.8f, 0f))
                .Both(Wing, (0.1f, 0f), (0.4f, 0f, 0f, 55f), (1f, 0f))
        );

    /// <summary>Crouches, then stays stretched for as long as it is in the air.</summary>
    public static Creature Leaps(this Creature creature, float secondsAloft) =>
        creature.Playing(
            new Clip("Skill", 0.3f).Stretch(Pose, (0f, 1f), (0.85f, 0.6f)),
            new Clip("Call", secondsAloft)
                .Stretch(Pose, (0f, 0.6f), (0.12f, 1.35f), (0.5f, 0.95f), (0.9f, 1.2f), (1f, 0.8f))
                .Both(HindLeg, (0f, 0f), (0.15f, 40f, 0f, 0f), (0.9f, -10f, 0f, 0f), (1f, 0f))
                .Both(Arm, (0f, 0f), (0.5f, -30f, 0f, 50f), (1f, 0f))
        );

    /// <summary>Holds its aim, trembling, and then lets fly at once.</summary>
    /// <param name="seconds">Less than its attack aims for: no shot can start while this pose lasts.</param>
    public static Creature Aims(this Creature creature, float seconds, float release) =>
        creature.Playing(
            new Clip("AttackPrevReady", seconds)
                .Pitch(Trunk, (0f, 0f), (0.3f, -12f))
                .Pitch(Head, (0f, 0f), (0.3f, 12f))
                .Roll(Pose, Swing(-1f, 1f, 8))
                .Both(Wing, (0f, 0f), (0.3f, 0f, 0f, 45f))
                .Both(Arm, (0f, 0f), (0.3f, -25f, -15f, 0f)),
            new Clip("AttackPrev", release)
                .Pitch(Trunk, (0f, -12f), (1f, 6f))
                .Pitch(Head, (0f, 12f))
                .Both(Wing, (0f, 0f, 0f, 45f), (1f, 0f, 0f, 30f))
                .Both(Arm, (0f, -25f, -15f, 0f), (1f, -75f, 0f, 0f))
        );

    /// <summary>Rises out of the ground; played backwards, it dives.</summary>
    public static Creature Burrows(this Creature creature, float seconds, string clip = "Skill") =>
        creature.Playing(
            new Clip(clip, seconds)
                .Scale(Pose, (0f, Gone), (0.25f, 1f))
                .Scale(Trunk, (0.15f, 0.5f, Gone, 0.5f), (0.7f, 0.92f, 1.2f, 0.92f), (1f, 1f))
                .Yaw(Trunk, (0.15f, -150f), (0.8f, 0f))
        );

    /// <summary>Twirls away to nothing, and back.</summary>
    public static Creature Blinks(this Creature creature) =>
        creature.Playing(
            new Clip("MoveMiss", 0.9f)
                .Scale(Pose, (0f, 1f), (0.3f, 1.15f), (0.9f, Gone, 1.4f, Gone), (1f, Gone))
                .Yaw(Pose, (0f, 0f), (1f, 720f)),
            new Clip("MoveShow", 0.5f).Scale(Pose, (0f, Gone), (1f, 1f, Ease.OutBack)).Yaw(Pose, (0f, -360f), (1f, 0f))
        );

    public static Clip Twirl(string name, float seconds) =>
        new Clip(name, seconds).Yaw(Pose, (0f, 0f), (1f, 720f)).Both(Arm, (0f, 0f), (0.3f, 0f, 50f, 0f), (1f, 0f));

    private static Clip Scramble(string name, float seconds) =>
        new Clip(name, seconds, loop: true)
            .Pitch(Trunk, (0f, 10f))
            .Pitch(Head, (0f, 14f))
            .Roll(Pose, Swing(-4f, 4f, 6))
            .Stretch(Pose, (0f, 0.9f))
            .Yaw(Leg + Right, Swing(20f, -20f, 6))
            .Yaw(Leg + Left, Swing(20f, -20f, 6))
            .Both(Arm, (0f, -35f, 0f, 0f))
            .Flap(6);
}
