namespace Brontal.Engine;

/// <summary>A component whose opacity clips and tweens can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>A value at a moment of a clip, and how the value gets there from the key before.</summary>
/// <param name="At">From 0 to 1 of the clip's length.</param>
public readonly record struct ClipKey(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float At, float X, float Y, float Z) key) =>
        new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new(key.X, key.Y, key.Z), key.Ease);

    /// <summary>One number stands for all three axes, or for the opacity.</summary>
    public static implicit operator ClipKey((float At, float Value) key) => new(key.At, new(key.Value));

    public static implicit operator ClipKey((float At, float Value, Ease Ease) key) =>
        new(key.At, new(key.Value), key.Ease);
}

internal enum Channel
{
    Move,
    Turn,
    Scale,
    Fade,
    Show,
}

/// <summary>
/// Moves, turns, scales and fades named nodes over time. Movement is relative to each node's own resting placement, so
/// one clip suits many models. A target is a path or any descendant's name, "" being the player's own node; a target
/// that a model lacks is passed over.
/// </summary>
/// <example><c>new Clip("Idle", 1.2f, loop: true).Move("Head", (0, 0, 0, 0), (0.5f, 0, 0.1f, 0), (1, 0, 0, 0))</c></example>
public sealed class Clip(string name, float length, bool loop = false)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loop => loop;

    internal List<Track> Tracks { get; private init; } = [];
    internal List<(float At, Action<Node> Action)> Calls { get; private init; } = [];

    /// <summary>Keys are offsets from the resting position.</summary>
    public Clip Move(string target, params ClipKey[] keys) => Add(target, Channel.Move, keys);

    /// <summary>Keys are degrees about x, y and z, on top of the resting rotation and in the parent's axes.</summary>
    public Clip Turn(string target, params ClipKey[] keys) => Add(target, Channel.Turn, keys);

    /// <summary>Keys are factors on the resting scale.</summary>
    public Clip Scale(string target, params ClipKey[] keys) => Add(target, Channel.Scale, keys);

    /// <summary>Keys are the opacity of the target's first <see cref="IFadeable"/>.</summary>
    public Clip Fade(string target, params ClipKey[] keys) => Add(target, Channel.Fade, keys);

    /// <summary>Switches the target on or off from each moment onwards.</summary>
    public Clip Show(string target, params (float At, bool Shown)[] keys) =>
        Add(target, Channel.Show, [.. keys.Select(key => new ClipKey(key.At, new(key.Shown ? 1f : 0f), Ease.Step))]);

    /// <summary>Calls back with the player's node whenever playing forwards passes that moment.</summary>
    public Clip Call(float at, Action<Node> action)
    {
        Calls.Add((at, action));
        return this;
    }

    /// <summary>The same motion under another name, length or looping.</summary>
    public Clip With(string? name = null, float? length = null, bool? loop = null) =>
        new(name ?? Name, length ?? Length, loop ?? Loop) { Tracks = [.. Tracks], Calls = [.. Calls] };

    private Clip Add(string target, Channel channel, ClipKey[] keys)
    {
        Tracks.Add(new(target, channel, keys));
        return this;
    }

    internal sealed record Track(string Target, Channel Channel, ClipKey[] Keys)
    {
        public Vector3 Sample(float at)
        {
            if (at <= Keys[0].At)
                return Keys[0].Value;
            for (int i = 1; i < Keys.Length; i++)
            {
                if (at >= Keys[i].At)
                    continue;
                float t = (at - Keys[i - 1].At) / (Keys[i].At - Keys[i - 1].At);
                return Vector3.Lerp(Keys[i - 1].Value, Keys[i].Value, Keys[i].Ease.At(t));
            }
            return Keys[^1].Value;
        }
    }
}
