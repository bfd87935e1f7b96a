namespace Brontal.Content;

/// <summary>Shorthand for the tracks that creatures' clips are made of. Moments run from 0 to 1, angles are degrees.</summary>
public static class Motion
{
    /// <summary>Tips a limb: positive bows its top forwards, and so swings a hanging limb back.</summary>
    public static Clip Pitch(this Clip clip, string limb, params (float At, float Degrees)[] keys) =>
        clip.Turn(limb, Along(Vector3.UnitX, keys));

    public static Clip Yaw(this Clip clip, string limb, params (float At, float Degrees)[] keys) =>
        clip.Turn(limb, Along(Vector3.UnitY, keys));

    public static Clip Roll(this Clip clip, string limb, params (float At, float Degrees)[] keys) =>
        clip.Turn(limb, Along(Vector3.UnitZ, keys));

    public static Clip Lift(this Clip clip, string limb, params (float At, float Height)[] keys) =>
        clip.Move(limb, Along(Vector3.UnitY, keys));

    public static Clip Lunge(this Clip clip, string limb, params (float At, float Distance)[] keys) =>
        clip.Move(limb, Along(Vector3.UnitZ, keys));

    /// <summary>Stretches (above 1) or squashes a limb, keeping its bulk.</summary>
    public static Clip Stretch(this Clip clip, string limb, params (float At, float Height)[] keys) =>
        clip.Scale(
            limb,
            [.. keys.Select(key => new ClipKey(key.At, new Vector3(1f / MathF.Sqrt(key.Height)).WithY(key.Height)))]
        );

    /// <summary>Turns the right limb of a pair by these keys, and the left one as its mirror image.</summary>
    public static Clip Both(this Clip clip, string pair, params ClipKey[] keys) =>
        clip.Turn(pair + Joints.Right, keys)
            .Turn(
                pair + Joints.Left,
                [.. keys.Select(key => key with { Value = key.Value * new Vector3(1f, -1f, -1f) })]
            );

    /// <summary>Swings the two limbs of a pair against each other, there and back.</summary>
    public static Clip Stride(this Clip clip, string pair, float degrees) =>
        clip.Pitch(pair + Joints.Right, Swing(degrees, -degrees)).Pitch(pair + Joints.Left, Swing(-degrees, degrees));

    /// <summary>Beats a pair of wings up and down.</summary>
    public static Clip Flap(this Clip clip, int beats, float up = 32f, float down = -22f) =>
        clip.Both(Joints.Wing, Along(Vector3.UnitZ, Swing(up, down, beats)));

    /// <summary>From one value to another and back, that many times.</summary>
    public static (float At, float Value)[] Swing(float from, float to, int times = 1) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => (i / (times * 2f), i % 2 == 0 ? from : to))];

    private static ClipKey[] Along(Vector3 axis, (float At, float Value)[] keys) =>
        [.. keys.Select(key => new ClipKey(key.At, axis * key.Value))];
}
