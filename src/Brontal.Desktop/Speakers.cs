using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>Plays the engine's mix. The main thread keeps a ring of samples topped up, and the sound card's thread drains it.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 256 * SoundClip.Channels;

    /// <summary>About 70 ms: enough to ride out a slow frame, and little enough that a blow sounds when it lands.</summary>
    private const int RingSamples = 12 * BlockSamples;

    private static readonly float[] Ring = new float[RingSamples];
    private static long written;
    private static long played;

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, SoundClip.Channels);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Drain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null if there is no audio device; the game then plays silently.</summary>
    public static Speakers? Open()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void TopUp()
    {
        while (written + BlockSamples - Volatile.Read(ref played) <= RingSamples)
        {
            Mixer.Read(Ring.AsSpan((int)(written % RingSamples), BlockSamples));
            Volatile.Write(ref written, written + BlockSamples);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux it would print a page of complaints about each device that is not there.</summary>
    private static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(void* buffer, uint frames)
    {
        var wanted = new Span<float>(buffer, (int)frames * SoundClip.Channels);
        int ready = (int)Math.Min(wanted.Length, Volatile.Read(ref written) - played);
        for (int i = 0; i < ready; i++)
            wanted[i] = Ring[(played + i) % RingSamples];
        wanted[ready..].Clear();
        Volatile.Write(ref played, played + ready);
    }
}
