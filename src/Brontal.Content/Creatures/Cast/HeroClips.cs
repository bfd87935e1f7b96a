using static Brontal.Content.Joints;
using static Brontal.Content.Motion;

namespace Brontal.Content.Cast;

/// <summary>
/// The ways the heroes besides the fox move. Each hero picks his own idle, run, attack, flinch and fall from these, with
/// his own tempo; the attack clips keep the fox's lengths, since a shot leaves when the wind-up ends.
/// </summary>
internal static class HeroClips
{
    public const float WindUp = 0.3f;
    public const float Follow = 0.3f;

    /// <summary>Breathes, rocking from foot to foot by <paramref name="rock"/> degrees.</summary>
    public static Clip Idle(float seconds, float rock, float breath) =>
        new Clip("Idle", seconds, loop: true)
            .Stretch(Trunk, Swing(1f, 1f + breath))
            .Roll(Pose, Swing(-rock, rock))
            .Pitch(Head, Swing(-3f, 4f))
            .Both(Arm, (0f, 0f), (0.5f, 0f, 0f, 9f), (1f, 0f))
            .Yaw(Tail, Swing(12f, -12f))
            .Roll(Crest, Swing(-6f, 6f));

    /// <summary>A run: <paramref name="bounce"/> high, legs swinging by <paramref name="stride"/> degrees.</summary>
    public static Clip Run(float seconds, float bounce, float stride, float lean) =>
        new Clip("Run", seconds, loop: true)
            .Lift(Pose, Swing(0f, bounce, 2))
            .Turn(Trunk, (0f, lean, 6f, 0f), (0.5f, lean, -6f, 0f), (1f, lean, 6f, 0f))
            .Stride(Leg, stride)
            .Stride(Arm, -stride * 0.8f)
            .Yaw(Tail, Swing(20f, -20f))
            .Roll(Crest, Swing(-9f, 9f));

    /// <summary>Raises the right arm overhead and brings it down: a throw or a chop.</summary>
    public static Clip Overhead() =>
        new Clip("AttackPrev", WindUp)
            .Pitch(Trunk, (0f, 0f), (1f, -12f))
            .Turn(Arm + Right, (0f, 0f), (1f, -160f, 0f, -10f))
            .Turn(Arm + Left, (0f, 0f), (1f, -30f, 0f, 20f))
            .Stretch(Pose, (0f, 1f), (1f, 1.05f));

    public static Clip OverheadEnd() =>
        new Clip("AttackEnd", Follow)
            .Pitch(Trunk, (0f, -12f), (0.3f, 14f), (1f, 0f))
            .Turn(Arm + Right, (0f, -160f, 0f, -10f), (0.3f, -40f, 0f, 0f), (1f, 0f))
            .Turn(Arm + Left, (0f, -30f, 0f, 20f), (1f, 0f))
            .Stretch(Pose, (0f, 1.05f), (0.3f, 0.93f), (1f, 1f));

    /// <summary>Both arms held forward together, the body gathering: a cast.</summary>
    public static Clip Gather() =>
        new Clip("AttackPrev", WindUp)
            .Both(Arm, (0f, 0f), (1f, -95f, 0f, -15f))
            .Pitch(Head, (0f, 0f), (1f, -10f))
            .Stretch(Pose, (0f, 1f), (1f, 0.9f));

    public static Clip Release() =>
        new Clip("AttackEnd", Follow)
            .Both(Arm, (0f, -95f, 0f, -15f), (0.25f, -110f, 0f, 25f), (1f, 0f))
            .Pitch(Head, (0f, -10f), (0.25f, 6f), (1f, 0f))
            .Stretch(Pose, (0f, 0.9f), (0.25f, 1.1f), (1f, 1f))
            .Lift(Pose, (0f, 0f), (0.25f, 0.08f), (1f, 0f));

    /// <summary>Crouches low, then springs: a hop that shoots from the top of it.</summary>
    public static Clip Crouch() =>
        new Clip("AttackPrev", WindUp)
            .Stretch(Pose, (0f, 1f), (1f, 0.78f))
            .Pitch(Trunk, (0f, 0f), (1f, 10f))
            .Turn(Arm + Right, (0f, 0f), (1f, -70f, 0f, 0f));

    public static Clip Spring() =>
        new Clip("AttackEnd", Follow)
            .Stretch(Pose, (0f, 0.78f), (0.2f, 1.15f), (1f, 1f))
            .Lift(Pose, (0f, 0f), (0.3f, 0.22f), (1f, 0f))
            .Pitch(Trunk, (0f, 10f), (1f, 0f))
            .Turn(Arm + Right, (0f, -70f, 0f, 0f), (0.3f, -100f, 0f, 0f), (1f, 0f));

    /// <summary>Knocked back by <paramref name="give"/> of the fox's flinch.</summary>
    public static Clip Flinch(float give) =>
        new Clip("Hitted", 0.25f)
            .Pitch(Trunk, (0f, 0f), (0.3f, -18f * give), (1f, 0f))
            .Stretch(Pose, (0f, 1f), (0.3f, 1f - 0.12f * give), (1f, 1f))
            .Pitch(Head, (0f, 0f), (0.3f, -16f), (1f, 0f))
            .Both(Arm, (0f, 0f), (0.3f, -30f, 0f, 30f), (1f, 0f));

    /// <summary>Topples to one side and stays there, since he may be revived.</summary>
    public static Clip Topple(float side) =>
        new Clip("Dead", 1f)
            .Lift(Pose, (0f, 0f), (0.3f, 0.35f), (0.6f, 0.2f), (0.75f, 0.26f), (0.9f, 0.2f))
            .Turn(Pose, (0f, 0f), (0.6f, -20f, 0f, 75f * side))
            .Pitch(Head, (0f, 0f), (0.3f, -20f), (0.9f, 10f))
            .Both(Arm, (0f, 0f), (0.3f, -60f, 0f, 40f), (0.9f, -20f, 0f, 70f));
}
