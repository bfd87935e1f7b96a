/*
 * Builds a fresh set of nine action clips, scaled by how soft the body is. Tracks find limbs by
 * the names in Joints, and their key times are fractions of the clip's length. WindUp runs into
 * Strike and Rush into Recover, so the end of one and the start of the next must agree.
 * Creature.Playing and Timed look clips up by name, so a renamed clip is no longer replaced or
 * found.
 */
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;

namespace Brontal.Content;

/// <summary>The actions that all body plans share. Their lengths are rules of the game: a shot leaves when the wind-up ends.</summary>
internal static class CommonClips
{
    /// <param name="give">How soft the body is: 1 squashes like flesh, less like stone.</param>
    public static Clip[] All(float give) =>
        [
            WindUp(give),
            Strike(give),
            Flinch(give),
            Fall(),
            Summon(give),
            Rush(give),
            Recover(give),
            Channel(give),
            Reel(),
        ];

    /// <summary>
    /// Scales only the departure from 1, the height at rest. For 0.8, a give of 1 returns 0.8, 0.5
    /// returns 0.9 and 0 returns 1, no squash at all.
    /// </summary>
    private static float Soft(float give, float height) => 1f + (height - 1f) * give;

    /// <summary>Rears back and crouches, which is the warning.</summary>
    private static Clip WindUp(float give) =>
        new Clip("AttackPrev", 0.6f)
            .Pitch(Trunk, (0f, 0f), (0.75f, -16f), (1f, 6f))
            .Stretch(Pose, (0f, 1f), (0.75f, Soft(give, 0.8f)), (1f, Soft(give, 1.12f)))
            .Pitch(Head, (0f, 0f), (0.75f, -18f), (1f, 10f))
            .Pitch(Jaw, (0f, 0f), (0.7f, 8f), (1f, 35f))
            .Pitch(Tail, (0f, 0f), (0.75f, -14f), (1f, 22f))
            .Both(Arm, (0f, 0f), (0.75f, -140f, 0f, 12f), (1f, -75f, 0f, 0f))
            .Flap(2, 48f, 8f);

    /// <summary>
    /// The first keys repeat the last ones of WindUp (trunk 6, stretch 1.12, head 10, jaw 35, tail
    /// 22, arms -75). Change both together, or the body jumps between the clips. The lunge peaks
    /// after 0.08 seconds (0.2 of 0.4).
    /// </summary>
    private static Clip Strike(float give) =>
        new Clip("AttackEnd", 0.4f)
            .Pitch(Trunk, (0f, 6f), (0.2f, 14f), (1f, 0f))
            .Lunge(Pose, (0f, 0f), (0.2f, 0.16f), (1f, 0f))
            .Stretch(Pose, (0f, Soft(give, 1.12f)), (0.4f, Soft(give, 0.92f)), (1f, 1f))
            .Pitch(Head, (0f, 10f), (0.2f, 14f), (1f, 0f))
            .Pitch(Jaw, (0f, 35f), (0.4f, 35f), (1f, 0f))
            .Pitch(Tail, (0f, 22f), (1f, 0f))
            .Both(Arm, (0f, -75f, 0f, 0f), (0.25f, -40f, 0f, 0f), (1f, 0f))
            .Flap(1, 30f, -35f);

    /// <summary>
    /// An angle rests at 0, not 1, so give multiplies it directly without Soft: 0.5 makes the
    /// trunk's -14 into -7. Trunk, head and crest peak at 0.25, 0.3 and 0.4, so the jolt travels
    /// upwards.
    /// </summary>
    private static Clip Flinch(float give) =>
        new Clip("Hitted", 0.25f)
            .Pitch(Trunk, (0f, 0f), (0.25f, -14f * give), (1f, 0f))
            .Pitch(Head, (0f, 0f), (0.3f, -14f), (1f, 0f))
            .Pitch(Crest, (0f, 0f), (0.4f, 18f), (1f, 0f))
            .Both(Arm, (0f, 0f), (0.3f, -20f, 0f, 25f), (1f, 0f))
            .Flap(1);

    /// <summary>
    /// Unlike the other one-shot actions, this doesn't return to rest: it ends toppled and shrunk
    /// to a hundredth. The tumble's keys stop at 0.6, leaving the last 0.24 seconds to the
    /// shrinking, which InBack starts with a slight swell.
    /// </summary>
    private static Clip Fall() =>
        new Clip("Dead", 0.6f)
            .Lift(Pose, (0f, 0f), (0.3f, 0.45f), (0.6f, 0.05f))
            .Turn(Pose, (0f, 0f), (0.6f, -50f, 0f, 35f))
            .Scale(Pose, (0f, 1f), (0.2f, 1.12f), (0.6f, 1f), (1f, 0.01f, Ease.InBack))
            .Pitch(Jaw, (0f, 0f), (0.3f, 35f))
            .Both(Arm, (0f, 0f), (0.3f, -30f, 0f, 80f))
            .Both(Wing, (0f, 0f), (0.3f, 0f, 0f, 60f));

    /// <summary>
    /// Crouches by 0.2, then holds tall with the jaw open from 0.42 to 0.8. The trunk's shake falls
    /// around that hold and is back at 0 by 0.85, before the body settles.
    /// </summary>
    private static Clip Summon(float give) =>
        new Clip("Call", 1f)
            .Stretch(
                Pose,
                (0f, 1f),
                (0.2f, Soft(give, 0.82f)),
                (0.42f, Soft(give, 1.18f)),
                (0.8f, Soft(give, 1.12f)),
                (1f, 1f)
            )
            .Roll(Trunk, (0.35f, 0f), (0.5f, 5f), (0.6f, -5f), (0.7f, 5f), (0.85f, 0f))
            .Pitch(Head, (0f, 0f), (0.2f, 10f), (0.42f, -24f), (0.8f, -24f), (1f, 0f))
            .Pitch(Jaw, (0.2f, 0f), (0.42f, 35f), (0.8f, 35f), (1f, 0f))
            .Both(Arm, (0f, 0f), (0.42f, -20f, 0f, 115f), (0.8f, -20f, 0f, 125f), (1f, 0f))
            .Flap(3, 50f, 0f);

    /// <summary>Head down and legs pumping: a charge, a leap or a dive.</summary>
    private static Clip Rush(float give) =>
        new Clip("Skill", 0.8f)
            .Pitch(Trunk, (0f, 0f), (0.12f, -10f), (0.28f, 14f), (0.9f, 14f), (1f, 0f))
            .Stretch(Pose, (0f, 1f), (0.12f, Soft(give, 0.8f)), (0.28f, Soft(give, 1.08f)), (1f, 1f))
            .Roll(Pose, Swing(-3f, 3f, 5))
            .Pitch(Jaw, (0f, 0f), (0.28f, 25f), (0.9f, 25f), (1f, 0f))
            .Both(Arm, (0f, 0f), (0.28f, 45f, 0f, 25f), (0.9f, 45f, 0f, 25f), (1f, 0f))
            .Pitch(Leg + Right, Swing(25f, -25f, 5))
            .Pitch(Leg + Left, Swing(-25f, 25f, 5))
            .Pitch(HindLeg + Right, Swing(-25f, 25f, 5))
            .Pitch(HindLeg + Left, Swing(25f, -25f, 5))
            .Flap(5);

    /// <summary>
    /// Starts from rest, where the trunk, stretch, jaw and arm keys of Rush end. The squash to 0.76
    /// is the deepest of these clips, and the rebound overshoots to 1.08 before settling.
    /// </summary>
    private static Clip Recover(float give) =>
        new Clip("SkillEnd", 0.4f)
            .Stretch(Pose, (0f, 1f), (0.25f, Soft(give, 0.76f)), (0.65f, Soft(give, 1.08f)), (1f, 1f))
            .Yaw(Head, (0f, 0f), (0.35f, 14f), (0.7f, -14f), (1f, 0f))
            .Both(Arm, (0f, 0f), (0.25f, 0f, 0f, 35f), (1f, 0f))
            .Flap(1);

    /// <summary>Keeps up a volley or a beam.</summary>
    private static Clip Channel(float give) =>
        new Clip("Continuous", 1f)
            .Stretch(Pose, Swing(1f, Soft(give, 0.88f), 4))
            .Pitch(Head, Swing(4f, -8f, 4))
            .Pitch(Jaw, Swing(18f, 35f, 4))
            .Both(Arm, (0f, 0f), (0.15f, -80f, 15f, 0f), (0.85f, -90f, 15f, 0f), (1f, 0f))
            .Flap(4);

    /// <summary>
    /// The trunk's first and last keys are equal, so the loop closes without a jump. Pitch and roll
    /// peak in turn, a quarter of the clip apart, which carries the trunk round in an oval. Head
    /// and crest roll in opposite directions, and the jaw's single key holds it open.
    /// </summary>
    private static Clip Reel() =>
        new Clip("Dizzy", 1f, loop: true)
            .Turn(
                Trunk,
                (0f, 8f, 0f, 0f),
                (0.25f, 0f, 0f, 9f),
                (0.5f, -5f, 0f, 0f),
                (0.75f, 0f, 0f, -9f),
                (1f, 8f, 0f, 0f)
            )
            .Roll(Head, Swing(-14f, 14f))
            .Roll(Crest, Swing(14f, -14f))
            .Pitch(Jaw, (0f, 18f))
            .Flap(1, -12f, -28f);
}
