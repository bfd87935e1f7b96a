namespace Brontal.Engine.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A band of noise around the pitch.</summary>
    Noise,

    /// <summary>A plucked string, which keeps its first pitch.</summary>
    Pluck,

    /// <summary>Struck metal or glass.</summary>
    Bell,
}

/// <summary>One strand of a sound: a wave gliding through some pitches, shaped by an envelope and a filter.</summary>
/// <param name="Pitches">In hertz, evenly spread over the length.</param>
public sealed record Layer(Wave Wave, float[] Pitches)
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>Seconds after the sound begins.</summary>
    public float At { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds at full strength.</summary>
    public float Hold { get; init; }

    /// <summary>Seconds of dying away.</summary>
    public float Decay { get; init; } = 0.15f;

    public float Gain { get; init; } = 1f;

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>The low-pass filter's cut-off, gliding like the pitch; none if empty.</summary>
    public float[] LowPass { get; init; } = [];

    /// <summary>How narrow a band of noise is.</summary>
    public float Focus { get; init; } = 1f;

    /// <summary>Wavers by this many semitones, <see cref="WobbleRate"/> times a second.</summary>
    public float Wobble { get; init; }

    public float WobbleRate { get; init; } = 6f;

    /// <summary>Above 0, roughens the wave.</summary>
    public float Drive { get; init; }

    public float Length => Attack + Hold + Decay;

    public float[] Render(int seed)
    {
        var random = new Random(seed);
        var samples = new float[(int)(Length * Rate)];
        var plucked = Wave == Wave.Pluck ? new PluckedString(Pitches[0], random) : null;
        Filter band = default,
            low = default;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            float progress = (float)i / samples.Length;
            float pitch = Glide(Pitches, progress);
            if (Wobble > 0f)
                pitch *= MathF.Pow(2f, Wobble / 12f * MathF.Sin(time * WobbleRate * MathF.Tau));
            phase += pitch / Rate;
            float strength = Envelope(time);
            float value =
                plucked?.Next()
                ?? (Wave == Wave.Noise ? Hiss(ref band, random, pitch) : Oscillate(phase, pitch / Rate, strength));
            if (Drive > 0f)
                value = MathF.Tanh(value * (1f + Drive));
            if (LowPass.Length > 0)
                value = low.Run(value, Glide(LowPass, progress), focus: 0.8f).Low;
            samples[i] = value * strength * Gain;
        }
        return samples;
    }

    private float Envelope(float time)
    {
        if (time < Attack)
            return Ease.InOutSine.At(time / Attack);
        float left = 1f - Maths.Clamp01((time - Attack - Hold) / Decay);
        return left * left * left;
    }

    private float Oscillate(double phase, float step, float strength)
    {
        float t = (float)(phase % 1);
        return Wave switch
        {
            Wave.Triangle => 1f - 4f * MathF.Abs((t + 0.25f) % 1f - 0.5f),
            Wave.Saw => 0.7f * Saw(t, step),
            Wave.Square => 0.6f * (Saw(t, step) - Saw((t + 0.5f) % 1f, step)),
            // The clang of the overtones dies faster than the note.
            Wave.Bell => MathF.Sin(
                t * MathF.Tau + 1.6f * strength * strength * MathF.Sin((float)(phase * 3.5 % 1) * MathF.Tau)
            ),
            _ => MathF.Sin(t * MathF.Tau),
        };
    }

    /// <summary>A ramp whose jump is rounded over one sample on either side, which keeps it from rasping.</summary>
    private static float Saw(float t, float step)
    {
        float sinceJump = Maths.Clamp01(1f - t / step);
        float untilJump = Maths.Clamp01(1f - (1f - t) / step);
        return 2f * t - 1f + sinceJump * sinceJump - untilJump * untilJump;
    }

    private float Hiss(ref Filter band, Random random, float pitch)
    {
        // A narrower or lower band holds less of the noise; this keeps them all about as loud as a tone.
        float makeUp = MathF.Sqrt(Rate / (pitch * Focus * 8f));
        return band.Run(random.NextSingle() * 2f - 1f, pitch, Focus).Band * makeUp;
    }

    private static float Glide(float[] stops, float progress)
    {
        if (stops.Length == 1)
            return stops[0];
        float along = progress * (stops.Length - 1);
        int index = Math.Min((int)along, stops.Length - 2);
        return stops[index] * MathF.Pow(stops[index + 1] / stops[index], along - index);
    }

    /// <summary>A two-pole filter that stays stable while its frequency moves.</summary>
    private struct Filter
    {
        private float first;
        private float second;

        public (float Low, float Band) Run(float input, float frequency, float focus)
        {
            float g = MathF.Tan(MathF.PI * MathF.Min(frequency / Rate, 0.45f));
            float band = (first + g * (input - second)) / (1f + g * (g + 1f / focus));
            float low = second + g * band;
            (first, second) = (2f * band - first, 2f * low - second);
            return (low, band);
        }
    }

    /// <summary>A burst of noise that circles a delay of one period, losing its edge each time round.</summary>
    private sealed class PluckedString
    {
        private readonly float[] line;
        private readonly float tuning;
        private float lastTaken,
            lastMixed,
            lastTuned;
        private int at;

        public PluckedString(float pitch, Random random)
        {
            float period = Rate / pitch - 0.5f;
            line = new float[Math.Max(2, (int)(period - 0.1f))];
            tuning = (1f - (period - line.Length)) / (1f + (period - line.Length));
            for (int i = 0; i < line.Length; i++)
                line[i] = 0.8f * MathF.Sin(MathF.Tau * i / line.Length) + 0.8f * (random.NextSingle() - 0.5f);
            float offset = line.Average();
            for (int i = 0; i < line.Length; i++)
                line[i] -= offset;
        }

        public float Next()
        {
            float taken = line[at];
            float mixed = (taken + lastTaken) / 2f;
            line[at] = lastTuned = tuning * (mixed - lastTuned) + lastMixed;
            (lastTaken, lastMixed, at) = (taken, mixed, (at + 1) % line.Length);
            return taken;
        }
    }
}
