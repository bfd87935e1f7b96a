namespace Brontal.Engine;

/// <summary>Adds up the playing sources. With no speakers to draw on it, they run out by the ticks instead.</summary>
public sealed class Mixer() : WorldSystem(TickPhase.Presentation)
{
    /// <summary>A volley is one sound, not thirty: beyond this many of one clip, the oldest gives way.</summary>
    private const int MostOfOneClip = 3;

    /// <summary>Clips shorter than this are heard often, and vary in pitch so as not to drum.</summary>
    private const float ShortClip = 0.8f;

    private const float PitchSpread = 0.05f;

    /// <summary>Up to here the mix is untouched; above, it is bent smoothly towards full scale.</summary>
    private const float Knee = 0.6f;

    private readonly List<SoundSource> sources = [];
    private readonly Random variation = new(0);
    private bool heard;

    /// <summary>For the host, on the main thread: fills a buffer with what comes next, left and right in turn.</summary>
    public static void Read(Span<float> samples) => World.Current.System<Mixer>().Mix(samples);

    internal void Add(SoundSource source)
    {
        if (source.IsMixed)
            sources.Remove(source);
        source.IsMixed = true;
        int alike = 1;
        for (int i = sources.Count - 1; i >= 0; i--)
            if (sources[i].Clip == source.Clip && sources[i].IsPlaying && ++alike > MostOfOneClip)
                sources[i].Stop();
        bool varies = !source.Loop && source.Clip!.Length < ShortClip;
        source.Rate = varies ? 1f + (variation.NextSingle() * 2f - 1f) * PitchSpread : 1f;
        sources.Add(source);
    }

    protected internal override void Step()
    {
        int kept = 0;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (source.IsStarted)
                sources[kept++] = source;
            else
                source.IsMixed = false;
        }
        sources.RemoveRange(kept, sources.Count - kept);
        if (heard)
            return;
        foreach (var source in sources)
            if (source.IsPlaying)
                source.Skip(SoundClip.SampleRate / Clock.TicksPerSecond);
    }

    private void Mix(Span<float> output)
    {
        heard = true;
        output.Clear();
        foreach (var source in sources)
        {
            if (!source.IsPlaying)
                continue;
            if (source.Volume > 0f)
                AddTo(output, source);
            source.Skip(output.Length / SoundClip.Channels);
        }
        foreach (ref float sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)),
                    sample
                );
    }

    private static void AddTo(Span<float> output, SoundSource source)
    {
        var samples = source.Clip!.Samples;
        int frames = samples.Length / SoundClip.Channels;
        float gain = source.Volume / short.MaxValue;
        double position = source.Position;
        for (int i = 0; i + 1 < output.Length; i += SoundClip.Channels, position += source.Rate)
        {
            if (position >= frames && !source.Loop)
                return;
            int at = (int)position % frames * SoundClip.Channels;
            int next = (at + SoundClip.Channels) % samples.Length;
            float between = (float)(position - Math.Floor(position));
            output[i] += Maths.LerpUnclamped(samples[at], samples[next], between) * gain;
            output[i + 1] += Maths.LerpUnclamped(samples[at + 1], samples[next + 1], between) * gain;
        }
    }
}
