/*
 * Reads sounds and music from recipe text, renders them to samples and checks pitch, length,
 * looping and error lines. The first test also encodes a note and pulls it through the mixer.
 */
using Brontal.Engine.Synthesis;

namespace Brontal.Engine.Tests;

public class AudioTests : EngineTest
{
    [Theory]
    [InlineData("sine")]
    [InlineData("saw")]
    [InlineData("pluck")]
    public void A_note_reaches_the_speakers_in_tune_and_then_ends(string wave)
    {
        byte[] file = SoundClip.Encode(RecipeReader.Read($"sound a\n {wave} A3 hold=1 low=500")[0].Render());
        var source = new Node().Add(new SoundSource { Clip = new("a", file.Length, () => file), AutoPlay = true });

        // Samples are interleaved, so stepping by two follows one channel. Upward zero crossings
        // in one second count the cycles, and A3 is 220 Hz.
        var second = new float[SoundClip.SampleRate * SoundClip.Channels];
        Mixer.Read(second);
        int cycles = Enumerable
            .Range(1, SoundClip.SampleRate - 1)
            .Count(i => second[2 * i - 2] < 0f && second[2 * i] >= 0f);
        Assert.InRange(cycles, 218, 222);

        Mixer.Read(second);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Music_is_as_long_as_its_steps_and_its_last_note_rings_into_its_start()
    {
        // Four steps fill two seconds, so C5 starts at 1.5 s and its decay runs past the end; only
        // that wrapped tail can make the opening loud.
        float[] loop = RecipeReader
            .Read("music m tempo=60 steps=2\n voice v sine A4 decay=2\n section s\n v . . | . C5\n play s")[0]
            .Render();
        Assert.Equal(2 * SoundClip.SampleRate * SoundClip.Channels, loop.Length);
        Assert.True(loop[..1000].Max() > 0.1f);
    }

    [Theory]
    [InlineData("sound a\n sine H4", 2)]
    [InlineData("sound a\n\n sine A4 dekay=1", 3)]
    [InlineData("sound a\nsound b\n sine A4", 1)]
    [InlineData("music a\n play verse", 2)]
    public void A_mistake_names_its_line(string text, int line) =>
        Assert.Equal(line, Assert.Throws<RecipeException>(() => RecipeReader.Read(text)).Line);
}
