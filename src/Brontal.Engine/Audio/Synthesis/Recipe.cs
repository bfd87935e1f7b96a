namespace Brontal.Engine.Synthesis;

/// <summary>A sound or a piece of music: layers on a timeline, in a room.</summary>
public sealed class Recipe(string path)
{
    private const float Inaudible = 0.002f;
    private const float RoomTail = 1.6f;

    /// <summary>Echo lengths in frames, with no common factor, so that they blur rather than ring.</summary>
    private static readonly int[] Echoes = [1123, 1291, 1459, 1621, 1787, 1949];

    private static readonly int[] Blurs = [347, 113];

    /// <summary>The resource path that it is loaded by.</summary>
    public string Path => path;

    public List<Layer> Layers { get; } = [];

    /// <summary>The height of its loudest peak, from 0 to 1.</summary>
    public float Level { get; set; } = 0.5f;

    /// <summary>How much reverberation it has, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>For a loop, its length in seconds: whatever rings on past that is heard at its start.</summary>
    public float? LoopLength { get; set; }

    /// <summary>The samples, left and right in turn; the same every time.</summary>
    public float[] Render()
    {
        float seconds = Layers.Max(layer => layer.At + layer.Length) + (Room > 0f ? RoomTail : 0f);
        var mix = new float[SampleAt(MathF.Max(seconds, LoopLength ?? 0f)) + 2 * SoundClip.Channels];
        Dictionary<Layer, float[]> rendered = [];
        foreach (var layer in Layers)
        {
            var timeless = layer with { At = 0f };
            if (!rendered.TryGetValue(timeless, out var samples))
                rendered[timeless] = samples = timeless.Render(seed: rendered.Count);
            Place(samples, mix.AsSpan(SampleAt(layer.At)), layer.Pan);
        }
        for (int channel = 0; channel < SoundClip.Channels && Room > 0f; channel++)
            Reverberate(mix, channel);
        if (LoopLength is { } loop)
            mix = Wrap(mix, SampleAt(loop));

        float scale = Level / MathF.Max(Inaudible, mix.Max(MathF.Abs));
        foreach (ref float sample in mix.AsSpan())
            sample *= scale;
        int lastHeard = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > Inaudible);
        return LoopLength is null ? mix[..((lastHeard | 1) + 1)] : mix;
    }

    private static int SampleAt(float seconds) => (int)((double)seconds * SoundClip.SampleRate) * SoundClip.Channels;

    private static void Place(float[] samples, Span<float> mix, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        for (int i = 0; i < Math.Min(samples.Length, mix.Length / 2); i++)
        {
            mix[2 * i] += samples[i] * left;
            mix[2 * i + 1] += samples[i] * right;
        }
    }

    private static float[] Wrap(float[] mix, int length)
    {
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    private void Reverberate(float[] mix, int channel)
    {
        const float Feedback = 0.8f,
            Dullness = 0.35f;
        var wet = new float[mix.Length / 2];
        foreach (int echo in Echoes)
        {
            var line = new float[echo + channel * 31];
            float dulled = 0f;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at];
                dulled = line[at] + (dulled - line[at]) * Dullness;
                // The tiny offset keeps the tail out of denormal numbers, which are very slow.
                line[at] = mix[2 * i + channel] + dulled * Feedback + 1e-20f;
            }
        }
        foreach (int blur in Blurs)
        {
            var line = new float[blur];
            for (int i = 0; i < wet.Length; i++)
            {
                float delayed = line[i % blur];
                line[i % blur] = wet[i] + delayed / 2f;
                wet[i] = delayed - line[i % blur] / 2f;
            }
        }
        for (int i = 0; i < wet.Length; i++)
            mix[2 * i + channel] += wet[i] * Room / Echoes.Length;
    }
}
