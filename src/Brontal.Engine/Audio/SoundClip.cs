using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>A baked sound: 16-bit stereo in a WAV file, read when it is first heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int HeaderSize = 44;
    private const int FrameSize = Channels * sizeof(short);

    private readonly Lazy<byte[]> file;

    public SoundClip(string name, long fileSize, Func<byte[]> read)
    {
        Name = name;
        Frames = (int)Math.Max(0, (fileSize - HeaderSize) / FrameSize);
        file = new(read);
    }

    public string Name { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Left and right in turn.</summary>
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.Value.AsSpan(HeaderSize));

    /// <summary>The file for samples from -1 to 1, left and right in turn.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        const short PlainPcm = 1;
        int size = samples.Length * sizeof(short);
        var stream = new MemoryStream(HeaderSize + size);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PlainPcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameSize);
        writer.Write((short)FrameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(size);
        foreach (float sample in samples)
            writer.Write((short)(Maths.Clamp(sample, -1f, 1f) * short.MaxValue));
        return stream.ToArray();
    }
}

/// <summary>Every sound by its resource path, such as "Sound/ui/click".</summary>
public static class Sounds
{
    private static readonly Dictionary<string, SoundClip?> ByPath = [];

    /// <summary>Null if there is no such sound.</summary>
    public static SoundClip? Load(string path)
    {
        if (ByPath.TryGetValue(path, out var clip))
            return clip;
        var file = new FileInfo(Assets.FullPath(FileOf(path)));
        return ByPath[path] = file.Exists ? new(path, file.Length, () => File.ReadAllBytes(file.FullName)) : null;
    }

    /// <summary>Where among the baked content a sound lies.</summary>
    public static string FileOf(string path) => $"audio/{path}.wav";
}
